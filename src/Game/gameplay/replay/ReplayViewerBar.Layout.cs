/*
 * Builds the widget tree a replay shows over the recorded level: a ribbon that stays up and a
 * panel of controls that can be hidden. Build runs once, from the viewer's constructor, and stores
 * the widgets in the fields that Show and ActionAt use. Show then rewrites the status, pause label
 * and button skins as the state changes, while the title and hint keep the text given here. The
 * buttons get no click handlers, because the viewer tests the pointer against their rectangles.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class ReplayViewerBar
{
    public const string OBJECT_NAME = "objReplayViewer";
    /// <summary>Above every dialog of the recorded game and its ads.</summary>
    public const int SORTING_ORDER = TheUIManager.CanvasSortingOrder + 600;

    /// <summary>Below the level's status board, clear of the tower card at the top.</summary>
    private static readonly Box RibbonBox = new(14, -84, 180, 46, Anchor.TopLeft);
    private static readonly Box RibbonTextBox = new(0, 2, 150, 36);
    private static readonly Box PanelBox = new(0, 6, 780, 112, Anchor.Bottom);
    private static readonly Color PanelTint = new(0.1f, 0.06f, 0.03f, 0.86f);
    /// <summary>
    /// The panel's content stands in three rows, at y 34 for the texts, -6 for the buttons and -43
    /// for the hint, so a change to the panel's height of 112 has to keep all three inside.
    /// </summary>
    private static readonly Box TitleBox = new(-150, 34, 440, 30);
    private static readonly Box StatusBox = new(230, 34, 280, 30);
    private static readonly Box PauseBox = new(-300, -6, 140, 50);
    /// <summary>The first speed button; the others follow one step right.</summary>
    private static readonly Box FirstSpeedBox = new(-176, -6, 72, 50);
    /// <summary>
    /// With buttons 72 wide this leaves a gap of 4; the four speeds stand at x -176, -100, -24 and
    /// 52.
    /// </summary>
    private const float SPEED_STEP = 76f;
    private static readonly Box NextWaveBox = new(168, -6, 170, 50);
    private static readonly Box LeaveBox = new(320, -6, 120, 50);
    private static readonly Box HintBox = new(0, -43, 740, 20);

    /// <summary>Builds the ribbon and the controls on a canvas of their own, kept across the recorded level's scene loads.</summary>
    public static ReplayViewerBar Build(ReplayFile replay)
    {
        var host = GameObject.CreateUI(OBJECT_NAME);
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<Canvas>().sortingOrder = SORTING_ORDER;
        var bar = host.AddComponent<ReplayViewerBar>();
        var root = UiKit.Stretch(host.transform, "objRoot");

        var ribbon = UiKit.Node(root, "imaRibbon", RibbonBox);
        UiKit.Image(ribbon, UiSkin.Get(UiSkin.ButtonName(UiSkin.ButtonStyle.Red)), Color.white, sliced: true);
        UiKit.Label(ribbon, "txtReplay", Words.Text("replay.title"), RibbonTextBox, TextStyle.Outlined(28, Palette.Cream));

        var panel = UiKit.Node(root, "imaPanel", PanelBox);
        // Only the panel is handed to Show for hiding; the ribbon is its sibling under the root
        // and so stays visible.
        bar.objControls = panel.gameObject;
        UiKit.Image(panel, UiSkin.Get(UiSkin.Panel), PanelTint, sliced: true);
        bar.txtTitle = UiKit.Label(panel, "txtTitle", TitleOf(replay), TitleBox, TextStyle.Outlined(24, Palette.Cream).Aligned(TextAnchor.MiddleLeft));
        // Starts empty; the first Show fills it, since the remembered state of -1 matches no real
        // one.
        bar.txtStatus = UiKit.Label(panel, "txtStatus", "", StatusBox, TextStyle.Outlined(22, Palette.Gold).Aligned(TextAnchor.MiddleRight));
        bar.buPause = UiKit.Button(panel, "buPause", Words.Text("replay.pause"), PauseBox, UiSkin.ButtonStyle.Green, fontSize: 22);
        // The index ties three lists together: SPEEDS[i], LIST_SPEED[i] and ACTION.speed1 + i must
        // mean the same speed. For i = 2 that is 4×, buSpeed4 and speed4.
        for (int i = 0; i < ReplayViewer.SPEEDS.Length; i++)
            bar.LIST_SPEED[i] = UiKit.Button(panel, "buSpeed" + ReplayViewer.SPEEDS[i], ReplayViewer.SPEEDS[i] + "×", FirstSpeedBox.Moved(i * SPEED_STEP, 0), UiSkin.ButtonStyle.Wood, fontSize: 22);
        bar.buNextWave = UiKit.Button(panel, "buNextWave", Words.Text("replay.next_wave"), NextWaveBox, UiSkin.ButtonStyle.Blue, fontSize: 20);
        bar.buLeave = UiKit.Button(panel, "buLeave", Words.Text("replay.leave"), LeaveBox, UiSkin.ButtonStyle.Red, fontSize: 22);
        bar.txtHint = UiKit.Label(panel, "txtHint", Words.Text("replay.keys"), HintBox,
            new TextStyle(16, Palette.CreamHint, Bold: false));

        // The recorded game's taps pass through the viewer untouched.
        var graphics = new List<Graphic>();
        // This has to follow the last widget, as one added later would keep its own raycast
        // setting; inactive ones are included because they may be shown later.
        host.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics) graphic.raycastTarget = false;
        return bar;
    }

    /// <summary>"LEVEL 5  EASY  VICTORY": what the replay is, as the file recorded it.</summary>
    public static string TitleOf(ReplayFile replay) =>
        Words.Format("replay.level_title", WordArg.Count("level", replay.Level),
            WordArg.Plain("difficulty", Words.Text("difficulty." + replay.Difficulty).ToUpperInvariant()), WordArg.Plain("outcome", ReplayViewer.OutcomeOf(replay)));
}

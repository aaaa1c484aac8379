using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Gameplay;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class Pause
{
    private static readonly Box FrameBox = new(0, -6, 760, 620);
    private static readonly Box ResumeBox = new(0, 180, 300, 86);
    /// <summary>The two-by-two grid under the resume button: its top-left cell and the spacing of columns and rows.</summary>
    private static readonly Box GridCellBox = new(-170, 80, 300, 76);
    private const float COLUMN_STEP = 340, ROW_STEP = -86;
    /// <summary>The keys' parchment; its dashed border sits about 16 px inside the edge, and the title and lines keep within it.</summary>
    private static readonly Box KeysBox = new(0, -172, 640, 216);
    private static readonly Box KeysTitleBox = new(0, 78, 300, 30);
    private static readonly Box ShortcutsBox = new(0, -12, 590, 150);

    public static Pause Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Pause");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "pause.title");
        var popup = root.gameObject.AddComponent<Pause>();
        popup.buBack = UiKit.Button(frame, "buResume", "pause.resume", ResumeBox, ButtonStyle.Green, UiIcons.Play, 32);
        popup.buReplay = Cell(frame, 0, 0, "buReplay", "pause.restart", ButtonStyle.Orange, UiIcons.ArrowLeft, popup.PressReplay);
        popup.buLevelSelecion = Cell(frame, 0, 1, "buLevelSelecion", "pause.level_map", ButtonStyle.Wood, UiIcons.Marker, popup.PressLevelSelection);
        popup.buSetting = Cell(frame, 1, 0, "buSetting", "pause.settings", ButtonStyle.Blue, UiIcons.Gear, popup.PressSetting);
        popup.buTutorial = Cell(frame, 1, 1, "buTutorial", "pause.how_to_play", ButtonStyle.Blue, UiIcons.Info, popup.PressTutorial);
        CaptionRow.Of(popup.buReplay, popup.buLevelSelecion, popup.buSetting, popup.buTutorial);

        var keys = UiKit.Node(frame, "Keys", KeysBox);
        UiKit.Image(keys, Get(Parchment), Color.white, sliced: true);
        UiKit.Label(keys, "txtKeysTitle", "pause.keyboard", KeysTitleBox, TextStyle.Ink(22));
        // The lines shrink to their box when a larger text size would carry them over the parchment's border.
        popup.txtShortcuts = UiKit.Label(keys, "txtShortcuts", KeyboardShortcuts.HelpText(), ShortcutsBox, TextStyle.InkPlain(19));
        return popup;
    }

    private static Button Cell(Transform frame, int row, int column, string name, string label, ButtonStyle style, string icon, Action action)
    {
        var button = UiKit.Button(frame, name, label, GridCellBox.Moved(column * COLUMN_STEP, row * ROW_STEP), style, icon, 26);
        button.Action = action;
        return button;
    }
}

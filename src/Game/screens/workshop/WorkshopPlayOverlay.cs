/*
 * Puts a back button over a level in play and stands in for the level's popups, so that the end of
 * play leads to a plain result box. Build creates the canvas and takes over the gameplay's popup
 * slot; victory and defeat then both arrive at ShowResult, and either button ends in
 * PressWorkshop. The toMap choice given to Build settles the button's words, the box's title and
 * the scene opened on leaving.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// Over a workshop level in play: the button back to the workshop, and once the level is decided, its result with the
/// same button. The level's own victory and defeat dialogs stay shut: nothing of the campaign is paid or moved.
/// </summary>
public sealed class WorkshopPlayOverlay : GameBehaviour, IGameplayPopups
{
    private static readonly Box BackBox = new(-16, -106, 200, 56, Anchor.TopRight);
    private static readonly Box ResultBox = new(0, 20, 560, 220);
    private static readonly Box ResultTextBox = new(0, 30, 500, 90);
    private static readonly Box ResultBackBox = new(0, -62, 260, 64);

    public Button? buWorkshop, buResultWorkshop;
    public GameObject? objResult;
    public Text? txtResult;
    private IGameplayPopups inner = new HeadlessGameplayPopups();
    private Main_Gameplay? gameplay;
    private bool toMap;

    public static WorkshopPlayOverlay Build(Main_Gameplay gameplay, bool toMap = false)
    {
        var canvas = GameObject.CreateUI("WorkshopPlayCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = 50;
        var root = canvas.rectTransform;
        var overlay = canvas.AddComponent<WorkshopPlayOverlay>();
        overlay.gameplay = gameplay;
        overlay.toMap = toMap;
        string back = toMap ? WorkshopWords.BackToMap : WorkshopWords.BackToWorkshop;
        // Must come before the next line: taken afterwards, inner would be this overlay itself and
        // IsShowing would call itself without end.
        overlay.inner = gameplay.POPUPS;
        gameplay.POPUPS = overlay;
        overlay.buWorkshop = UiKit.Button(root, "buWorkshop", back, BackBox, ButtonStyle.Wood, UiIcons.ArrowLeft, 22);
        overlay.buWorkshop.Action = overlay.PressWorkshop;
        var result = UiKit.Frame(root, "objResult", ResultBox, toMap ? WorkshopWords.Custom : WorkshopWords.TestPlay);
        overlay.objResult = result.gameObject;
        overlay.txtResult = UiKit.Label(result, "txtResult", "", ResultTextBox, TextStyle.Ink(26));
        overlay.buResultWorkshop = UiKit.Button(result, "buResultWorkshop", back, ResultBackBox, ButtonStyle.Green, UiIcons.ArrowLeft, 26);
        overlay.buResultWorkshop.Action = overlay.PressWorkshop;
        result.gameObject.SetActive(false);
        return overlay;
    }

    public bool IsShowing() => inner.IsShowing();
    public void ShowTutorial() { }
    public void ShowVictory() => ShowResult(true);
    public void ShowGameover() => ShowResult(false);

    private void ShowResult(bool won)
    {
        var level = ThePrefabLevel.Instance;
        // Without a level the box still opens, with no words. A defeat before any wave was
        // released is told as wave 1, not 0, and a win without a stored result counts 0 stars.
        string words = level == null ? "" : won
            ? string.Format(WorkshopWords.Won, gameplay?.VICTORY_RESULT?.iStar ?? 0, level.CURRENT_HEART, level.ORIGINAL_HEART)
            : string.Format(WorkshopWords.Lost, Math.Max(1, level.iWavesReleased), level.MAX_WAVE);
        if (txtResult != null) txtResult.text = words;
        objResult?.SetActive(true);
        // The result box has its own back button, so the corner one goes.
        buWorkshop?.gameObject.SetActive(false);
        // Left with the editor as its message, so the result can still be read there after this
        // scene is gone.
        if (WorkshopSession.Current is { } session) session.Editor.Message = words;
    }

    private void PressWorkshop()
    {
        UiSound.Back();
        // The session stops counting a level as being played before the next scene opens.
        if (WorkshopSession.Current is { } session) session.Playing = null;
        TheUIManager.Instance?.thisSceneManager.OpenScene(toMap ? TheUIManager.MySceneManager.SCENE.LevelSelection : TheUIManager.MySceneManager.SCENE.Workshop);
    }
}

using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Pause
{
    public static Pause Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Pause");
        var frame = UiKit.Frame(root, "imaFrame", 760, 580, "PAUSED", 0, -6);
        var popup = root.gameObject.AddComponent<Pause>();
        popup.buBack = UiKit.Button(frame, "buResume", "RESUME", 0, 180, 300, 86, ButtonStyle.Green, UiIcons.Play, 32);
        popup.buReplay = UiKit.Button(frame, "buReplay", "RESTART", -170, 80, 300, 76, ButtonStyle.Orange, UiIcons.ArrowLeft, 26);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "LEVEL MAP", 170, 80, 300, 76, ButtonStyle.Wood, UiIcons.Marker, 26);
        popup.buSetting = UiKit.Button(frame, "buSetting", "SETTINGS", -170, -6, 300, 76, ButtonStyle.Blue, UiIcons.Gear, 26);
        popup.buTutorial = UiKit.Button(frame, "buTutorial", "HOW TO PLAY", 170, -6, 300, 76, ButtonStyle.Blue, UiIcons.Info, 26);

        var keys = UiKit.Node(frame, "Keys", 0, -150, 620, 156);
        UiKit.Image(keys, Get(Parchment), Color.white, sliced: true);
        UiKit.Label(keys, "txtKeysTitle", "KEYBOARD", 0, 50, 300, 30, 22, UiKit.Ink);
        popup.txtShortcuts = UiKit.Label(keys, "txtShortcuts", string.Join("\n", KeyboardShortcuts.HELP_LINES),
            0, -16, 560, 100, 19, UiKit.Ink, TextAnchor.MiddleCenter, bold: false);
        popup.txtShortcuts.bestFit = false;
        return popup;
    }
}

using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Note
{
    public static Note Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Note");
        var frame = UiKit.Frame(root, "imaFrame", 640, 340, "MESSAGE");
        var popup = root.gameObject.AddComponent<Note>();
        popup.txtContent = UiKit.Label(frame, "txtContent", "", 0, 30, 540, 170, 30);
        popup.buOK = UiKit.Button(frame, "buOK", "OK", 0, -110, 220, 76, ButtonStyle.Green, fontSize: 32);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

/*
 * Builds the message box: a titled frame with a text, an OK button and a close button. The text
 * starts empty because ShowContent fills it, and ShowContent also decides which of the two buttons
 * are visible for each message.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class Note
{
    private static readonly Box FrameBox = new(0, 0, 640, 340);
    private static readonly Box ContentBox = new(0, 30, 540, 170);
    private static readonly Box OkBox = new(0, -110, 220, 76);

    public static Note Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Note");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "note.title");
        var popup = root.gameObject.AddComponent<Note>();
        popup.txtContent = UiKit.Label(frame, "txtContent", "", ContentBox, TextStyle.Ink(30));
        popup.buOK = UiKit.Button(frame, "buOK", "note.ok", OkBox, ButtonStyle.Green, fontSize: 32);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

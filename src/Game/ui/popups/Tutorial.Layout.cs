using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Ui;

public partial class Tutorial
{
    private static readonly Box FrameBox = new(0, -10, 960, 640);
    private static readonly Box PageBox = new(0, 12, 832, 468);
    private static readonly Box BackBox = Box.Square(-200, -262, 84);
    private static readonly Box NextBox = Box.Square(200, -262, 84);
    private static readonly Box IndexBox = new(0, -262, 200, 60);

    public static Tutorial Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Tutorial");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "pause.how_to_play");
        var popup = root.gameObject.AddComponent<Tutorial>();
        var page = UiKit.Image(frame, "imaMainImage", null, PageBox);
        page.preserveAspect = true;
        popup.imaMainImage = page;
        popup.buBackTutorial = UiKit.IconButton(frame, "buBackTutorial", UiIcons.ArrowLeft, BackBox);
        popup.buNextTutorial = UiKit.IconButton(frame, "buNextTutorial", UiIcons.ArrowRight, NextBox);
        popup.txtIndex = UiKit.Label(frame, "txtIndex", "1/6", IndexBox, TextStyle.Ink(34));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Tutorial
{
    public static Tutorial Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Tutorial");
        var frame = UiKit.Frame(root, "imaFrame", 960, 640, "HOW TO PLAY", 0, -10);
        var popup = root.gameObject.AddComponent<Tutorial>();
        var page = UiKit.Image(frame, "imaMainImage", null, 0, 12, 832, 468);
        page.preserveAspect = true;
        popup.imaMainImage = page;
        popup.buBackTutorial = UiKit.IconButton(frame, "buBackTutorial", UiIcons.ArrowLeft, -200, -262, 84);
        popup.buNextTutorial = UiKit.IconButton(frame, "buNextTutorial", UiIcons.ArrowRight, 200, -262, 84);
        popup.txtIndex = UiKit.Label(frame, "txtIndex", "1/6", 0, -262, 200, 60, 34);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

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
    /// <summary>The page's title over its dark top band, and its line over the light band at its foot.</summary>
    private static readonly Box TitleBox = new(0, PageBox.Y + PageBox.H / 2 - TutorialArt.TitleBand / 2 + 4, 780, 52);
    private static readonly Box LineBox = new(0, PageBox.Y - PageBox.H / 2 + TutorialArt.LineBand / 2 - 8, 790, 42);

    public static Tutorial Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Tutorial");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "pause.how_to_play");
        var popup = root.gameObject.AddComponent<Tutorial>();
        var page = UiKit.Image(frame, "imaMainImage", null, PageBox);
        page.preserveAspect = true;
        popup.imaMainImage = page;
        popup.txtTitle = UiKit.Label(frame, "txtTitle", "", TitleBox, new TextStyle(34, Palette.Gold, Outline: true));
        popup.txtLine = UiKit.Label(frame, "txtLine", "", LineBox, TextStyle.InkPlain(21));
        // One line in the light band: a long line shrinks rather than wrapping out of the band.
        popup.txtLine.wrap = false;
        popup.buBackTutorial = UiKit.IconButton(frame, "buBackTutorial", UiIcons.ArrowLeft, BackBox);
        popup.buNextTutorial = UiKit.IconButton(frame, "buNextTutorial", UiIcons.ArrowRight, NextBox);
        popup.txtIndex = UiKit.Label(frame, "txtIndex", " ", IndexBox, TextStyle.Ink(34));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

/*
 * Builds the rating dialog: a titled frame with five star icons, a question and two answer
 * buttons. The texts given here are those of the first step, and RateUs.SetStep rewrites them as
 * the dialog moves on. The stars are not kept in a field and take no part in the steps.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class RateUs
{
    private static readonly Box FrameBox = new(0, 0, 640, 360);
    /// <summary>The first of the five stars; the others follow a star apart.</summary>
    private static readonly Box FirstStarBox = Box.Square(-120, 95, 54);
    private const float STAR_STEP = 60;
    private static readonly Box ContentBox = new(0, 5, 560, 100);
    private static readonly Box YesBox = new(140, -110, 240, 76);
    private static readonly Box NoBox = new(-140, -110, 240, 76);

    public static RateUs Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "RateUs");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "rate.title");
        var popup = root.gameObject.AddComponent<RateUs>();
        // The x positions run -120, -60, 0, 60, 120, which centres the row in the frame; another
        // count or step needs a new first box.
        for (int i = 0; i < 5; i++) UiKit.Icon(frame, "imaStar" + i, UiIcons.Star, FirstStarBox.Moved(i * STAR_STEP, 0));
        popup.txtContent = UiKit.Label(frame, "txtContent", "rate.enjoying", ContentBox, TextStyle.Ink(32));
        popup.buYes = UiKit.Button(frame, "buYes", "rate.yes", YesBox, ButtonStyle.Green, fontSize: 28);
        popup.buNo = UiKit.Button(frame, "buNo", "rate.no_really", NoBox, ButtonStyle.Gray, fontSize: 26);
        return popup;
    }
}

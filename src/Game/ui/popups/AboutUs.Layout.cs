using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class AboutUs
{
    private static readonly Box FrameBox = new(0, 0, 700, 480);
    private static readonly Box LogoBox = new(0, 110, 420, 150);
    private static readonly Box WebAddressBox = new(0, 10, 600, 40);
    private static readonly Box EmailBox = new(0, -35, 600, 40);
    /// <summary>The middle one of the three buttons along the bottom; the others sit a button and a gap either side.</summary>
    private static readonly Box MiddleButtonBox = new(0, -150, 200, 72);
    /// <summary>
    /// Centre-to-centre distance: buttons 200 wide leave a gap of 15, and the outer ones reach 215
    /// + 100 = 315 from the middle, inside the frame's half width of 350.
    /// </summary>
    private const float BUTTON_STEP = 215;

    public static AboutUs Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "AboutUs");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "about.title");
        var popup = root.gameObject.AddComponent<AboutUs>();
        var logo = UiKit.Image(frame, "imaLogo", null, LogoBox);
        logo.preserveAspect = true;
        logo.sprite = UiSkin.Logo();
        popup.imaLogo = logo;
        popup.txtWebAddress = UiKit.Label(frame, "txtWebAddress", "", WebAddressBox, new TextStyle(26, Palette.Link));
        popup.txtEmailContact = UiKit.Label(frame, "txtEmailContact", "", EmailBox, TextStyle.InkPlain(24));
        popup.buContact = UiKit.Button(frame, "buContact", "about.contact", MiddleButtonBox.Moved(-BUTTON_STEP, 0), ButtonStyle.Blue, UiIcons.Mail, 22);
        // The longest caption goes without an icon, so the three read at one size as large as they fit.
        popup.buMoreGame = UiKit.Button(frame, "buMoreGame", "settings.more_games", MiddleButtonBox, ButtonStyle.Green, fontSize: 22);
        popup.buReset = UiKit.Button(frame, "buReset", "about.reset_game", MiddleButtonBox.Moved(BUTTON_STEP, 0), ButtonStyle.Red, fontSize: 22);
        CaptionRow.Of(popup.buContact, popup.buMoreGame, popup.buReset);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

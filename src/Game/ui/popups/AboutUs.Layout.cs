using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class AboutUs
{
    public static AboutUs Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "AboutUs");
        var frame = UiKit.Frame(root, "imaFrame", 700, 480, "ABOUT US");
        var popup = root.gameObject.AddComponent<AboutUs>();
        var logo = UiKit.Image(frame, "imaLogo", null, 0, 110, 420, 150);
        logo.preserveAspect = true;
        logo.sprite = UiSkin.Logo();
        popup.imaLogo = logo;
        popup.txtWebAddress = UiKit.Label(frame, "txtWebAddress", "", 0, 10, 600, 40, 26, new Color(0.16f, 0.3f, 0.55f, 1f));
        popup.txtEmailContact = UiKit.Label(frame, "txtEmailContact", "", 0, -35, 600, 40, 24, bold: false);
        popup.buContact = UiKit.Button(frame, "buContact", "CONTACT", -215, -150, 200, 72, ButtonStyle.Blue, UiIcons.Mail, 22);
        popup.buMoreGame = UiKit.Button(frame, "buMoreGame", "MORE GAMES", 0, -150, 200, 72, ButtonStyle.Green, UiIcons.More, 22);
        popup.buReset = UiKit.Button(frame, "buReset", "RESET GAME", 215, -150, 200, 72, ButtonStyle.Red, fontSize: 22);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

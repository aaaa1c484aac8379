using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Complete
{
    private static readonly Box EmblemBox = Box.Square(0, 232, 200);
    private static readonly Box BannerBox = new(0, 40, 640, 200);
    private static readonly Box BannerTextBox = new(0, 12, 460, 64);
    private static readonly Box ThanksBox = new(0, -78, 1100, 50);
    private static readonly Box ContinueBox = new(0, -168, 340, 96);
    /// <summary>The middle round button and its name below it; the others <see cref="RowStep"/> to each side.</summary>
    private static readonly Box RoundBox = Box.Square(0, -252, 84);
    private static readonly Box RoundCaptionBox = new(0, -304, RowStep - 6, 30);
    private const float RowStep = 150f;
    private const float BannerOutline = 2.5f;

    /// <summary>
    /// Builds the closing screen: the ridge at dusk, the emblem and the victory banner, a word of thanks, the big
    /// continue button and a row of five round buttons with their names below.
    /// </summary>
    public static MainCode_Complete Build(RectTransform canvas)
    {
        var backdrop = UiKit.Stretch(canvas, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white, raycast: true);
        UiKit.Icon(canvas, "imaEmblem", LogoArt.EmblemName, EmblemBox);
        var banner = UiKit.Image(canvas, "imaBanner", IconArt.VictoryBanner, BannerBox);
        banner.preserveAspect = true;
        UiKit.Label(banner.rectTransform, "txtBanner", "complete.title", BannerTextBox, TextStyle.Outlined(44, Palette.Cream)).outlineWidth = BannerOutline;
        var thanks = UiKit.Label(canvas, "txtThanks", "complete.thanks",
            ThanksBox, TextStyle.Outlined(28, Palette.Cream));
        thanks.shadow = true;
        thanks.wrap = false;

        var controller = canvas.gameObject.AddComponent<MainCode_Complete>();
        controller.buContinue = UiKit.Button(canvas, "buContinue", "victory.continue", ContinueBox, ButtonStyle.Green, UiIcons.Play, 38);
        controller.buContinue.Action = Continue;
        // The five captions under the round buttons read as one row.
        var captions = new TextSizeGroup();
        controller.buEmail = Round(canvas, "buEmail", UiIcons.Mail, "complete.mail_us", -2, captions, SendMail);
        controller.buAboutUs = Round(canvas, "buAboutUs", UiIcons.Info, "settings.about", -1, captions, ShowAboutUs);
        controller.buSocialPage = Round(canvas, "buSocialPage", UiIcons.Globe, "complete.community", 0, captions, OpenSocialPage);
        controller.buMoreGame = Round(canvas, "buMoreGame", UiIcons.More, "settings.more_games", 1, captions, OpenMoreGames);
        controller.buShare = Round(canvas, "buShare", UiIcons.Share, "settings.share", 2, captions, Share);
        return controller;
    }

    private static Button Round(RectTransform canvas, string name, string icon, string caption, int slot, TextSizeGroup captions, Action action)
    {
        float x = slot * RowStep;
        var button = UiKit.IconButton(canvas, name, icon, RoundBox.Moved(x, 0));
        button.Action = action;
        var label = UiKit.Label(canvas, name + "Caption", caption, RoundCaptionBox.Moved(x, 0), TextStyle.Outlined(20, Palette.Cream));
        label.wrap = false;
        captions.Add(label);
        return button;
    }
}

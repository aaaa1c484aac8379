using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Complete
{
    /// <summary>
    /// Builds the closing screen: the ridge at dusk, the emblem and the victory banner, a word of thanks, the big
    /// continue button and a row of five round buttons with their names below.
    /// </summary>
    public static class Layout
    {
        /// <summary>Named boxes (centre x, centre y, width, height) in canvas units.</summary>
        private static class Box
        {
            public static readonly Vector4 Emblem = new(0, 232, 180, 200);
            public static readonly Vector4 Banner = new(0, 40, 640, 200);
            public static readonly Vector4 Thanks = new(0, -78, 1100, 50);
            public static readonly Vector4 Continue = new(0, -168, 340, 96);
            public const float RowY = -280, RowStep = 150, RoundSize = 84, CaptionDrop = 56;
        }

        public static MainCode_Complete Build(RectTransform canvas)
        {
            var backdrop = UiKit.Stretch(canvas, "imaBackground");
            UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white, raycast: true);
            UiKit.Icon(canvas, "imaEmblem", "logo/emblem", Box.Emblem.X, Box.Emblem.Y, Box.Emblem.W);
            var banner = UiKit.Image(canvas, "imaBanner", "banner/victory", Box.Banner.X, Box.Banner.Y, Box.Banner.Z, Box.Banner.W);
            banner.preserveAspect = true;
            UiKit.Label(banner.rectTransform, "txtBanner", "CAMPAIGN COMPLETE", 0, 12, 460, 64, 44, UiKit.Cream, outline: true).outlineWidth = 2.5f;
            var thanks = UiKit.Label(canvas, "txtThanks", "The ridge is safe: every level is won. Thank you for playing!",
                Box.Thanks.X, Box.Thanks.Y, Box.Thanks.Z, Box.Thanks.W, 28, UiKit.Cream, outline: true);
            thanks.shadow = true;
            thanks.wrap = false;

            var controller = canvas.gameObject.AddComponent<MainCode_Complete>();
            controller.buContinue = UiKit.Button(canvas, "buContinue", "CONTINUE", Box.Continue.X, Box.Continue.Y, Box.Continue.Z, Box.Continue.W, ButtonStyle.Green, UiIcons.Play, 38);
            controller.buEmail = Round(canvas, "buEmail", UiIcons.Mail, "MAIL US", -2);
            controller.buAboutUs = Round(canvas, "buAboutUs", UiIcons.Info, "ABOUT", -1);
            controller.buSocialPage = Round(canvas, "buSocialPage", UiIcons.Globe, "COMMUNITY", 0);
            controller.buMoreGame = Round(canvas, "buMoreGame", UiIcons.More, "MORE GAMES", 1);
            controller.buShare = Round(canvas, "buShare", UiIcons.Share, "SHARE", 2);
            return controller;
        }

        private static Button Round(RectTransform canvas, string name, string icon, string caption, int slot)
        {
            float x = slot * Box.RowStep;
            var button = UiKit.IconButton(canvas, name, icon, x, Box.RowY + Box.CaptionDrop / 2f, Box.RoundSize);
            var label = UiKit.Label(canvas, name + "Caption", caption, x, Box.RowY - Box.CaptionDrop / 2f + 4, Box.RowStep - 6, 30, 20, UiKit.Cream, outline: true);
            label.wrap = false;
            return button;
        }
    }
}

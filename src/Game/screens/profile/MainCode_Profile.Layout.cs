using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Profile
{
    /// <summary>
    /// Builds the profile page on a canvas: a card with the flag on the left, the name, stars and statistics on the
    /// right, the share button below, and the flag chooser over everything, hidden.
    /// </summary>
    public static class Layout
    {
        /// <summary>Named boxes (centre x, centre y, width, height) in canvas units; inside the card from its centre.</summary>
        private static class Box
        {
            public static readonly Vector4 Card = new(30, -30, 980, 580);
            public static readonly Vector4 Flag = new(-290, 90, 270, 190);
            public static readonly Vector4 ChangeFlag = new(-290, -60, 250, 72);
            public static readonly Vector4 NameCaption = new(150, 190, 540, 34);
            public static readonly Vector4 Name = new(150, 140, 540, 64);
            public const float StarsY = 55, StarsStep = 180, StatsTop = -30, StatsStep = 48;
            public static readonly Vector4 Share = new(0, -200, 280, 76);
            public static readonly Vector4 Chooser = new(0, -20, 1040, 560);
        }

        private static readonly Color PageInk = new(0.28f, 0.17f, 0.08f, 1f);

        public static MainCode_Profile Build(RectTransform canvas, IReadOnlyList<string> flagKeys)
        {
            ScreenChrome.Backdrop(canvas);
            var card = UiKit.Frame(canvas, "imaCard", Box.Card.Z, Box.Card.W, "PROFILE", Box.Card.X, Box.Card.Y);
            var face = UiKit.Node(card, "imaFace", 0, 0, Box.Card.Z - 70, Box.Card.W - 70);
            UiKit.Image(face, UiSkin.Get(UiSkin.Parchment), Color.white, sliced: true);

            var controller = canvas.gameObject.AddComponent<MainCode_Profile>();
            controller.buBack = ScreenChrome.BackButton(canvas);

            var flagFrame = UiKit.Node(card, "imaAvatarFrame", Box.Flag.X, Box.Flag.Y, Box.Flag.Z, Box.Flag.W);
            UiKit.Image(flagFrame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true);
            controller.imaAvatar = UiKit.Image(UiKit.Node(flagFrame, "imaAvatar", 0, 0, Box.Flag.Z - 60, Box.Flag.W - 50), UiSkin.Find(ArtNames.Flag(flagKeys[0])), Color.white);
            controller.imaAvatar.preserveAspect = true;
            controller.buChangingAvatar = UiKit.Button(card, "buChangingAvatar", "CHANGE FLAG", Box.ChangeFlag.X, Box.ChangeFlag.Y, Box.ChangeFlag.Z, Box.ChangeFlag.W, ButtonStyle.Blue, UiIcons.Globe, 22);

            UiKit.Label(card, "txtNameCaption", "YOUR NAME", Box.NameCaption.X, Box.NameCaption.Y, Box.NameCaption.Z, Box.NameCaption.W, 22, new Color(0.62f, 0.36f, 0.06f, 1f), TextAnchor.MiddleLeft);
            controller.inpPlayerName = NameField(card);

            controller.txtWhiteStar = ScreenChrome.StarCounter(card, "White", UiIcons.StarWhite, ScreenChrome.StarCounterBox.Moved(Box.Name.X - Box.StarsStep, Box.StarsY));
            controller.txtBuleStar = ScreenChrome.StarCounter(card, "Blue", UiIcons.StarBlue, ScreenChrome.StarCounterBox.Moved(Box.Name.X, Box.StarsY));
            controller.txtYellowStar = ScreenChrome.StarCounter(card, "Yellow", UiIcons.Star, ScreenChrome.StarCounterBox.Moved(Box.Name.X + Box.StarsStep, Box.StarsY));

            controller.txtUnlockLevel = Statistic(card, "txtUnlockLevel", 0);
            controller.txtTotalKilled = Statistic(card, "txtTotalKilled", 1);
            controller.txtTotalMissed = Statistic(card, "txtTotalMissed", 2);

            controller.buShare = UiKit.Button(card, "buShare", "SHARE", Box.Share.X, Box.Share.Y, Box.Share.Z, Box.Share.W, ButtonStyle.Green, UiIcons.Share, 28);

            BuildChooser(canvas, controller.thisFlagManager, flagKeys);
            return controller;
        }

        private static InputField NameField(RectTransform card)
        {
            var node = UiKit.Node(card, "inpPlayerName", Box.Name.X, Box.Name.Y, Box.Name.Z, Box.Name.W);
            UiKit.Image(node, UiSkin.Find("ui/input") ?? UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
            var field = node.gameObject.AddComponent<InputField>();
            field.characterLimit = 18;
            field.textComponent = UiKit.Label(node, "txtValue", "", 0, 0, Box.Name.Z - 40, Box.Name.W - 16, 30, PageInk, TextAnchor.MiddleLeft);
            field.textComponent.wrap = false;
            field.placeholder = UiKit.Label(node, "txtHint", "Type your name", 0, 0, Box.Name.Z - 40, Box.Name.W - 16, 26, new Color(0.4f, 0.3f, 0.2f, 0.55f), TextAnchor.MiddleLeft, bold: false);
            return field;
        }

        private static Text Statistic(RectTransform card, string name, int row)
        {
            var label = UiKit.Label(card, name, "", Box.Name.X, Box.StatsTop - row * Box.StatsStep, Box.Name.Z, 40, 24, PageInk, TextAnchor.MiddleLeft, bold: false);
            label.wrap = false;
            return label;
        }

        /// <summary>The chooser: a shade over the page with a frame of flag buttons and a close button.</summary>
        private static void BuildChooser(RectTransform canvas, FlagManager flags, IReadOnlyList<string> flagKeys)
        {
            var screen = UiKit.Stretch(canvas, "objScreen");
            UiKit.Image(screen, null, UiKit.Shade, raycast: true);
            flags.objScreen = screen.gameObject;
            var frame = UiKit.Frame(screen, "imaChooser", Box.Chooser.Z, Box.Chooser.W, "CHOOSE YOUR FLAG", Box.Chooser.X, Box.Chooser.Y);
            flags.buClose = UiKit.CloseButton(frame);
            int rows = (flagKeys.Count + flags.iColumns - 1) / flags.iColumns;
            flags.tranFlagGroupButton = UiKit.Node(frame, "tranFlagGroupButton", 0, -6, flags.iColumns * flags.vCell.X, rows * flags.vCell.Y);

            var template = UiKit.Node(flags.tranFlagGroupButton, "buFlag", 0, 0, flags.vCell.X - 10, flags.vCell.Y - 8);
            var back = UiKit.Image(template, UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
            var button = template.gameObject.AddComponent<Button>();
            button.targetGraphic = back;
            UiKit.Image(UiKit.Node(template, "imaFlag", 0, 0, flags.vCell.X - 24, flags.vCell.Y - 18), null, Color.white).preserveAspect = true;
            template.gameObject.SetActive(false);
            flags.objFlagButtonTemple = template.gameObject;

            var pictures = new List<Sprite>(flagKeys.Count);
            foreach (var key in flagKeys)
                if (UiSkin.Find(ArtNames.Flag(key)) is Sprite flag) pictures.Add(flag);
            flags.LIST_FLAG = pictures.ToArray();
        }
    }
}

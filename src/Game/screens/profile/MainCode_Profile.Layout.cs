/*
 * Creates the profile page's widgets in code and hands them to the controller, which fills them
 * from the saved profile in Start. Build lays out the card first and the flag chooser last, over
 * the whole canvas. The chooser gets only its frame, its pictures and a BuildButton function here;
 * FlagManager.Init, called from Start, makes the flag buttons with that function and hides the
 * chooser. The pictures and the function therefore have to be in place before Start runs.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Profile
{
    private static readonly Box CardBox = new(30, -30, 980, 580);
    // Inside the card, from its centre.
    private static readonly Box FaceBox = new(0, 0, 910, 510);
    private static readonly Box FlagFrameBox = new(-290, 90, 270, 190);
    private static readonly Box FlagBox = new(0, 0, 210, 140);
    private static readonly Box ChangeFlagBox = new(-290, -60, 250, 72);
    private static readonly Box NameCaptionBox = new(150, 190, 540, 34);
    private static readonly Box NameBox = new(150, 140, 540, 64);
    /// <summary>
    /// Narrower than the name box by 40, which keeps the typed text and the hint 20 clear of each
    /// side.
    /// </summary>
    private static readonly Box NameTextBox = new(0, 0, 500, 48);
    /// <summary>The middle star counter, under the name; the others <see cref="StarsStep"/> to each side.</summary>
    private static readonly Box StarsBox = ScreenChrome.StarCounterBox.Moved(150, 55);
    private const float StarsStep = 180f;
    /// <summary>The first statistic line; the others <see cref="StatsStep"/> below it.</summary>
    private static readonly Box StatisticBox = new(150, -30, 540, 40);
    /// <summary>
    /// Puts the three lines at y -30, -78 and -126, above the share button, whose top edge is at
    /// -162.
    /// </summary>
    private const float StatsStep = 48f;
    private static readonly Box ShareBox = new(0, -200, 280, 76);

    // The flag chooser over the page: a grid of flag buttons, each a little inside its cell.
    private static readonly Box ChooserBox = new(0, -20, 1040, 560);
    /// <summary>
    /// Eight cells of 118 make the grid 944 wide, inside the chooser's 1040; a larger count needs a
    /// smaller cell or a wider chooser.
    /// </summary>
    private const int FlagColumns = 8;
    private static readonly Vector2 FlagCell = new(118, 84);
    /// <summary>
    /// Both are taken off the cell's full size, not off each side: a cell of 118 by 84 holds a
    /// button of 108 by 76 and a picture of 94 by 66.
    /// </summary>
    private static readonly Vector2 FlagButtonInset = new(10, 8), FlagPictureInset = new(24, 18);
    private const float FlagGridY = -6f;

    private static readonly Color PageInk = new(0.28f, 0.17f, 0.08f, 1f);
    private static readonly Color CaptionInk = new(0.62f, 0.36f, 0.06f, 1f);
    private static readonly Color HintInk = new(0.4f, 0.3f, 0.2f, 0.55f);

    /// <summary>
    /// Builds the profile page on a canvas: a card with the flag on the left, the name, stars and statistics on the
    /// right, the share button below, and the flag chooser (every flag of the art set) over everything, hidden.
    /// </summary>
    public static MainCode_Profile Build(RectTransform canvas)
    {
        var flagKeys = FlagArt.Keys;
        ScreenChrome.Backdrop(canvas);
        var card = UiKit.Frame(canvas, "imaCard", CardBox, "profile.title");
        var face = UiKit.Node(card, "imaFace", FaceBox);
        UiKit.Image(face, UiSkin.Get(UiSkin.Parchment), Color.white, sliced: true);

        var controller = canvas.gameObject.AddComponent<MainCode_Profile>();
        controller.buBack = ScreenChrome.BackButton(canvas);
        controller.buBack.Action = Back;

        var flagFrame = UiKit.Node(card, "imaAvatarFrame", FlagFrameBox);
        UiKit.Image(flagFrame, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true);
        // The first flag stands in until Start finds the picture of the saved country, and stays
        // if there is none. This needs at least one key in the list.
        controller.imaAvatar = UiKit.Image(flagFrame, "imaAvatar", ArtNames.Flag(flagKeys[0]), FlagBox);
        controller.imaAvatar.preserveAspect = true;
        controller.buChangingAvatar = UiKit.Button(card, "buChangingAvatar", "profile.change_flag", ChangeFlagBox, ButtonStyle.Blue, UiIcons.Globe, 22);
        // Opens the chooser through the controller's own FlagManager, so the handler is bound to
        // this controller, while Back and Share are static.
        controller.buChangingAvatar.Action = controller.ChangeFlag;

        UiKit.Label(card, "txtNameCaption", "profile.your_name", NameCaptionBox, new TextStyle(22, CaptionInk, TextAnchor.MiddleLeft));
        controller.inpPlayerName = NameField(card);

        // ShowStatistics gives white the stars of Easy, blue those of Normal and yellow those of
        // Hard.
        controller.txtWhiteStar = ScreenChrome.StarCounter(card, "White", UiIcons.StarWhite, StarsBox.Moved(-StarsStep, 0));
        controller.txtBuleStar = ScreenChrome.StarCounter(card, "Blue", UiIcons.StarBlue, StarsBox);
        controller.txtYellowStar = ScreenChrome.StarCounter(card, "Yellow", UiIcons.Star, StarsBox.Moved(StarsStep, 0));

        controller.txtUnlockLevel = Statistic(card, "txtUnlockLevel", 0);
        controller.txtTotalKilled = Statistic(card, "txtTotalKilled", 1);
        controller.txtTotalMissed = Statistic(card, "txtTotalMissed", 2);

        controller.buShare = UiKit.Button(card, "buShare", "settings.share", ShareBox, ButtonStyle.Green, UiIcons.Share, 28);
        controller.buShare.Action = Share;

        // Comes after the card so that the chooser lies over it.
        BuildChooser(canvas, controller.thisFlagManager, flagKeys);
        return controller;
    }

    private static InputField NameField(RectTransform card)
    {
        var node = UiKit.Node(card, "inpPlayerName", NameBox);
        // Uses the plain row picture when the art has no picture for the name field. As a raycast
        // target it lets the whole box take the press, not just the text.
        UiKit.Image(node, UiSkin.Find(UiSkinArt.InputName) ?? UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
        var field = node.gameObject.AddComponent<InputField>();
        field.characterLimit = 18;
        field.textComponent = UiKit.Label(node, "txtValue", "", NameTextBox, new TextStyle(30, PageInk, TextAnchor.MiddleLeft));
        field.textComponent.wrap = false;
        field.placeholder = UiKit.Label(node, "txtHint", "profile.type_name", NameTextBox, new TextStyle(26, HintInk, TextAnchor.MiddleLeft, Bold: false));
        return field;
    }

    private static Text Statistic(RectTransform card, string name, int row)
    {
        // Starts empty; ShowStatistics writes the text, and without a loaded profile the line
        // stays blank. Row 2, for example, sits 96 below the first.
        var label = UiKit.Label(card, name, "", StatisticBox.Moved(0, -row * StatsStep), new TextStyle(24, PageInk, TextAnchor.MiddleLeft, Bold: false));
        label.wrap = false;
        return label;
    }

    /// <summary>The chooser: a shade over the page with a frame of flag buttons and a close button.</summary>
    private static void BuildChooser(RectTransform canvas, FlagManager flags, IReadOnlyList<string> flagKeys)
    {
        var screen = UiKit.Stretch(canvas, "objScreen");
        // Covers the page and takes the pointer, so the buttons underneath cannot be pressed while
        // the chooser is open.
        UiKit.Image(screen, null, Palette.Shade, raycast: true);
        // Still active at this point; FlagManager.Init switches it off.
        flags.objScreen = screen.gameObject;
        var frame = UiKit.Frame(screen, "imaChooser", ChooserBox, "profile.choose_flag");
        flags.buClose = UiKit.CloseButton(frame);
        // Integer division rounded up, so a part-filled last row counts: 20 flags give 27 / 8 = 3
        // rows, and 16 give 23 / 8 = 2.
        int rows = (flagKeys.Count + FlagColumns - 1) / FlagColumns;
        var group = UiKit.Node(frame, "tranFlagGroupButton", new Box(0, FlagGridY, FlagColumns * FlagCell.X, rows * FlagCell.Y));
        // Runs later, once for each picture in LIST_FLAG, with the number of buttons made so far
        // as the index; it keeps hold of the group to add them to.
        flags.BuildButton = index => FlagButton(group, "buFlag_" + index, ListGrid.Cell(index, FlagColumns, FlagCell, FlagCell - FlagButtonInset));

        var pictures = new List<Sprite>(flagKeys.Count);
        // A key without a picture is left out. Button places follow this shortened list, so the
        // flags after it move up and no empty button appears.
        foreach (var key in flagKeys)
            if (UiSkin.Find(ArtNames.Flag(key)) is Sprite flag) pictures.Add(flag);
        flags.LIST_FLAG = pictures.ToArray();
    }

    private static FlagManager.FlagButton FlagButton(RectTransform group, string name, Box box)
    {
        var node = UiKit.Node(group, name, box);
        var back = UiKit.Image(node, UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        // The button has already lost its own inset from the cell, so only the difference, 14 by
        // 10, comes off here: 108 by 76 becomes 94 by 66.
        var inside = FlagPictureInset - FlagButtonInset;
        var picture = UiKit.Image(node, "imaFlag", null, new Box(0, 0, box.W - inside.X, box.H - inside.Y));
        // Flags of other proportions keep their shape inside the box instead of being stretched to
        // it.
        picture.preserveAspect = true;
        // The picture is still empty; FlagManager.Init sets its sprite and adds the press handler.
        return new FlagManager.FlagButton(button, picture);
    }
}

/*
 * Builds the campaign map's widgets on a canvas and ties them to the controller that runs the
 * screen. Build adds the controller first, then makes the scrolling map with its level buttons,
 * the bars, the side buttons, the debug panel and the custom level list, and stores the widgets
 * the controller needs in its fields. Later widgets lie over earlier ones, so the order of the
 * steps is also the stacking order. Many texts and pictures set here are starting values, which
 * Awake, Start and the level buttons' Init replace from the player's data.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class Main_LevelSelection
{
    private const float SCROLL_SENSITIVITY = 90f;
    /// <summary>
    /// X and Y are zero because BuildLevelButton puts the level's point on the map in their place.
    /// The size equals MedallionBox, so the press area covers the whole medallion; change the two
    /// together.
    /// </summary>
    private static readonly Box LevelButtonBox = new(0, 0, 104, 104, Anchor.BottomLeft, CentredOnAnchor: true);
    private static readonly Box MedallionBox = Box.Square(0, 0, 104);
    private static readonly Box MedallionNumberBox = new(0, -2, 70, 44);
    private static readonly Box OpenMedallionBox = Box.Square(0, 0, 100);
    private static readonly Box OpenNumberBox = new(0, 6, 60, 40);
    /// <summary>The waving flag planted beside the next level's medallion.</summary>
    private static readonly Box FlagBox = new(30, 52, 58, 82);
    /// <summary>
    /// How many flag pictures BuildLevelButton asks for, numbered 0 to 3.
    /// </summary>
    private const int FLAG_FRAMES = 4;
    private static readonly Box RingBox = new(0, -22, 84, 40);
    private static readonly Color RingTint = new(1f, 0.85f, 0.3f, 0.45f);
    private static readonly Box PinBox = Box.Square(0, 14, 76);
    private static readonly Box PinNumberBox = new(0, 8, 44, 34);

    private static readonly Box TopBarBox = new(0, 0, 1280, 92, Anchor.Top);
    private static readonly Box AvatarFrameBox = new(-570, -2, 96, 72);
    private static readonly Box AvatarBox = new(0, 3, 72, 48);
    private static readonly Box PlayerNameBox = new(-380, 12, 260, 36);
    private static readonly Box ProgressBox = new(-380, -22, 260, 26);
    private const float PROGRESS_BORDER = 3;
    private static readonly Box ProgressTextBox = new(0, 1, 240, 24);
    /// <summary>The gem board; the crystal board follows right of it.</summary>
    private static readonly Box GemBalanceBox = new(-165, -2, 140, 56);
    /// <summary>
    /// Space between the gem board and the crystal board, handed to Boards.BuildBalances.
    /// </summary>
    private const float BALANCE_GAP = 12;
    /// <summary>The star totals of the three difficulties, left to right; each box holds a star and its count.</summary>
    private static readonly Box FirstStarTotalBox = new(135, -2, 112, 56);
    /// <summary>
    /// From one star box to the next. The boxes are 112 wide, so a step of 122 leaves 10 between
    /// them; their X values come out as 135, 257 and 379.
    /// </summary>
    private const float STAR_TOTAL_STEP = 122;
    private static readonly Box StarTotalIconBox = Box.Square(-30, 3, 40);
    private static readonly Box StarTotalTextBox = new(18, 3, 56, 40);
    private static readonly Box BugReportBox = Box.Square(480, -4, 72);
    private static readonly Box SettingBox = Box.Square(580, -4, 72);

    /// <summary>The kept replays open from below the player's flag.</summary>
    private static readonly Box ReplaysBox = new(14, -102, 200, 60, Anchor.TopLeft);
    /// <summary>The workshop and the player's own levels open from below the replays.</summary>
    private static readonly Box WorkshopBox = new(-14, -102, 200, 60, Anchor.TopRight);
    /// <summary>
    /// The boxes are 60 high, so 68 lower leaves a gap of 8 under the workshop button. It is
    /// derived from WorkshopBox, so the pair moves together.
    /// </summary>
    private static readonly Box CustomBox = WorkshopBox.Moved(0, -68);

    /// <summary>
    /// The bar is as wide as TopBarBox, and the boxes below are placed relative to it, so a new X
    /// or width for one button has to be checked against its neighbours.
    /// </summary>
    private static readonly Box BottomBarBox = new(0, 10, 1280, 90, Anchor.Bottom);
    private static readonly Box ShopBox = new(-520, 0, 170, 76);
    private static readonly Box UpgradeBox = new(-330, 0, 190, 76);
    private static readonly Box HeroBox = new(-140, 0, 170, 76);
    private static readonly Box MissionBox = new(60, 0, 190, 76);
    private static readonly Box MissionGiftBox = Box.Square(84, 30, 36);
    private static readonly Box AlmanacBox = new(260, 0, 180, 76);
    private static readonly Box FreeGemBox = new(412, 0, 118, 76);
    private static readonly Box ComboBox = new(514, 0, 84, 76);
    private static readonly Box VideoRewardBox = new(598, 0, 76, 76);
    private static readonly Box VideoRewardGiftBox = new(22, 22, 30, 30);

    private static readonly Box DebugPanelBox = new(10, -40, 230, 300, Anchor.Left);
    private static readonly Color DebugPanelTint = new(1, 1, 1, 0.92f);
    private static readonly Box DebugTitleBox = new(0, 120, 200, 30);
    /// <summary>The debug panel's first button; the others follow one button lower each.</summary>
    private static readonly Box FirstDebugButtonBox = new(0, 75, 190, 50);
    /// <summary>
    /// Negative because a lower place has a smaller Y. The buttons are 50 high, so 53 leaves 3
    /// between them: their Y values are 75, 22 and -31.
    /// </summary>
    private const float DEBUG_BUTTON_STEP = -53;
    private static readonly Box FirstFieldBox = new(0, -80, 190, 38);
    /// <summary>
    /// Same scheme as the buttons: fields 38 high at a step of 42 leave 4 between them, at Y -80
    /// and -122.
    /// </summary>
    private const float FIELD_STEP = -42;
    private static readonly Box FieldTextBox = new(0, 0, 170, 30);
    /// <summary>The level map's widgets on its canvas: the painted campaign in a scroll view, the level buttons, the top and bottom bars.</summary>
    public static Main_LevelSelection Build(RectTransform canvas, int levels)
    {
        // The component comes first because the steps below write their widgets straight into its
        // fields.
        var controller = canvas.gameObject.AddComponent<Main_LevelSelection>();

        // The map.
        var view = UiKit.Stretch(canvas, "thisMapScroll");
        // Almost transparent, yet it takes the pointer, so the map can be dragged where no button
        // lies.
        UiKit.Image(view, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = view.gameObject.AddComponent<ScrollView>();
        // The map scrolls sideways only; its height is fixed by CampaignMapLayout.Height.
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.scrollSensitivity = SCROLL_SENSITIVITY;
        // The content has the full size of the painted campaign, and the tiles, the ambience and
        // the level buttons are its children, so they scroll as one.
        var content = UiKit.Node(view, "content", new Box(0, 0, CampaignMapLayout.Width, CampaignMapLayout.Height, Anchor.Left));
        scroll.content = content;
        controller.thisMapScroll = scroll;
        for (int t = 0; t < CampaignMapLayout.Tiles; t++)
        {
            // Tiles stand side by side from the left edge: tile 0 at X 0, tile 1 at one TileWidth,
            // tile 2 at two.
            var tile = UiKit.Node(content, "imaMap" + t, new Box(t * CampaignMapLayout.TileWidth, 0, CampaignMapLayout.TileWidth, CampaignMapLayout.TileHeight, Anchor.BottomLeft));
            UiKit.Image(tile, UiSkin.Find(CampaignMapArt.TileName(t)), Color.white);
        }
        // Built after the tiles and before the buttons, so clouds and birds pass over the painting
        // but under the medallions.
        MapAmbience.Build(content, levels);
        // Added in level order: the place in the list is the zero-based level index. Start passes
        // that place to Init, and NewestLevelButton searches from the end, so both depend on this
        // order.
        for (int i = 0; i < levels; i++) controller.LIST_BUTTON_LEVEL.Add(BuildLevelButton(content, i, CampaignMapLayout.LevelPoint(i, levels)));

        BuildTopBar(canvas, controller);
        controller.buReplays = UiKit.Button(canvas, "buReplays", "map.replays", ReplaysBox, ButtonStyle.Wood, UiIcons.Play, 22);
        controller.buReplays.Action = PressReplays;
        controller.buWorkshop = UiKit.Button(canvas, "buWorkshop", "workshop.title", WorkshopBox, ButtonStyle.Wood, UiIcons.Gear, 22);
        controller.buWorkshop.Action = CustomLevelsPanel.OpenWorkshop;
        controller.buCustom = UiKit.Button(canvas, "buCustom", "workshop.custom", CustomBox, ButtonStyle.Wood, UiIcons.Star, 22);
        BuildBottomBar(canvas, controller);
        BuildDebugPanel(canvas, controller);
        // Over everything else on the map, as a dialog is.
        controller.CUSTOM_LEVELS = CustomLevelsPanel.Build(canvas);
        // Set only now because the action belongs to the panel instance made just above, unlike
        // the workshop's static one.
        controller.buCustom.Action = controller.CUSTOM_LEVELS.Show;
        // The three read as one set of ways off the map.
        CaptionRow.Of(controller.buReplays, controller.buWorkshop, controller.buCustom);
        return controller;
    }

    /// <summary>
    /// Makes both looks of a level, the medallion of a won level and the marker of the next one, on
    /// a single node. Nothing is chosen here: TheButtonLevel.Init later shows one of the two or
    /// hides the node.
    /// </summary>
    private static TheButtonLevel BuildLevelButton(RectTransform content, int index, Vector2 point)
    {
        // The node's name counts from 1 as the player sees it, while index counts from 0: index 0
        // becomes buLevel1.
        var node = UiKit.Node(content, "buLevel" + (index + 1), LevelButtonBox with { X = point.X, Y = point.Y });
        UiKit.Image(node, null, Palette.PressArea, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        var level = node.gameObject.AddComponent<TheButtonLevel>();
        level.buThis = button;

        var render = UiKit.Image(node, "imaRender", null, MedallionBox);
        // A starting picture, that of one star on Easy. It also stays when Init finds no picture
        // for the player's result.
        render.sprite = UiSkin.Find(MapArt.WonLevelButton(nameof(TheEnumManager.DIFFICUFT.Easy), 1));
        level.imaRender = render;
        render.preserveAspect = true;
        level.txtLevel1 = UiKit.Label(render.rectTransform, "txtLevel1", "", MedallionNumberBox, TextStyle.Outlined(30, Palette.Cream));

        var marker = UiKit.Node(node, "objCurrentLevel", MedallionBox);
        // Whether this picture exists decides which marker is built. Both branches set txtLevel2,
        // so Init can write the number without knowing which one was made.
        var open = UiSkin.Find(MapArt.OpenLevelButton);
        if (open != null)
        {
            // The game's open medallion with the number, and the waving flag planted beside it.
            UiKit.Image(marker, "imaOpen", MapArt.OpenLevelButton, OpenMedallionBox).preserveAspect = true;
            level.txtLevel2 = UiKit.Label(marker, "txtLevel2", "", OpenNumberBox, TextStyle.Outlined(30, Palette.Cream));
            var flagNode = UiKit.Node(marker, "imaFlag", FlagBox);
            var flag = UiKit.Image(flagNode, UiSkin.Find(MapArt.NextMarker(0)), Color.white);
            flag.preserveAspect = true;
            var cycler = flagNode.gameObject.AddComponent<FrameCycler>();
            cycler.image = flag;
            // Only pictures that are found join the cycle, so a missing one shortens the animation
            // instead of leaving an empty frame.
            for (int f = 0; f < FLAG_FRAMES; f++) if (UiSkin.Find(MapArt.NextMarker(f)) is Sprite frame) cycler.frames.Add(frame);
        }
        else
        {
            // The marker without the medallion art: a tinted ring on the ground with a pin above
            // it.
            var ring = UiKit.Image(marker, "imaRing", null, RingBox, RingTint);
            ring.sprite = UiSkin.Find(UiSkin.Round);
            var pin = UiKit.Node(marker, "imaPin", PinBox);
            UiKit.Image(pin, UiSkin.Find(UiIcons.Marker), Color.white).preserveAspect = true;
            // The number is a child of the pin, not of the marker, so it moves with the pin.
            level.txtLevel2 = UiKit.Label(pin, "txtLevel2", "", PinNumberBox, TextStyle.Ink(26));
            pin.gameObject.AddComponent<BobbingMarker>();
        }
        // The whole marker is handed over as one object, so a single SetActive in Init switches
        // the number and its flag or pin together.
        level.objCurrentLevel = marker.gameObject;
        return level;
    }

    private static void BuildTopBar(RectTransform canvas, Main_LevelSelection controller)
    {
        var bar = UiKit.Node(canvas, "objTopBar", TopBarBox);
        UiKit.Image(bar, null, Palette.BarShade);

        // Player: flag and name.
        var avatarFrame = UiKit.Node(bar, "imaAvatarFrame", AvatarFrameBox);
        UiKit.Image(avatarFrame, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        // The first flag in the list stands here until Start puts the player's own in its place;
        // it remains if that flag has no picture.
        controller.imaAvatar = UiKit.Image(avatarFrame, "imaAvatar", ArtNames.Flag(Art.FlagArt.Keys[0]), AvatarBox);
        // The profile opens from the flag; the press area lies over it so the flag shows without the profile screen.
        var avatarPress = UiKit.Stretch(avatarFrame, "buAvatar");
        UiKit.Image(avatarPress, null, Palette.PressArea, raycast: true);
        controller.buAvatar = avatarPress.gameObject.AddComponent<Button>();
        controller.buAvatar.Action = PressAvatar;
        controller.txtPlayerName = UiKit.Label(bar, "txtPlayerName", "", PlayerNameBox, TextStyle.Outlined(26, Palette.Cream).Aligned(TextAnchor.MiddleLeft));

        // Progress of the campaign.
        controller.imaBarUnlockedLevel = UiKit.FillBar(bar, "objProgress", "imaBarUnlockedLevel", ProgressBox, PROGRESS_BORDER, out var progress);
        controller.txtUnlockedLevel = UiKit.Label(progress, "txtUnlockedLevel", "", ProgressTextBox, TextStyle.Outlined(18, Color.white));

        // Gems and crystals, so a reward taken from here is seen to arrive.
        Boards.BuildBalances(bar, GemBalanceBox, BALANCE_GAP);

        // Stars per difficulty.
        controller.txtTotalStar_Easy = StarTotal(bar, "Easy", UiIcons.StarWhite, 0);
        controller.txtTotalStar_Normal = StarTotal(bar, "Normal", UiIcons.StarBlue, 1);
        controller.txtTotalStar_Hard = StarTotal(bar, "Hard", UiIcons.Star, 2);

        controller.buBugReport = UiKit.IconButton(bar, "buBugReport", UiIcons.Bug, BugReportBox);
        controller.buSetting = UiKit.IconButton(bar, "buSetting", UiIcons.Gear, SettingBox);
        controller.buBugReport.Action = PressBugReport;
        controller.buSetting.Action = PressSetting;
    }

    /// <summary>
    /// Makes one star box, place steps right of the first, and returns its count label. The label
    /// reads 0 until Start writes the total, and keeps 0 if there is no profile.
    /// </summary>
    private static Text StarTotal(Transform bar, string name, string sprite, int place)
    {
        var box = UiKit.Node(bar, "imaStars" + name, FirstStarTotalBox.Moved(place * STAR_TOTAL_STEP, 0));
        UiKit.Image(box, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        var icon = UiKit.Icon(box, "imaStar", sprite, StarTotalIconBox);
        // The white and blue stars may have no picture of their own; the general star then fills
        // the box, so it is not left empty.
        if (icon.sprite == null) icon.sprite = UiSkin.Find(UiIcons.Star);
        return UiKit.Label(box, "txtTotalStar_" + name, "0", StarTotalTextBox, TextStyle.Outlined(28, Palette.Cream));
    }

    private static void BuildBottomBar(RectTransform canvas, Main_LevelSelection controller)
    {
        var bar = UiKit.Node(canvas, "objBottomBar", BottomBarBox);
        controller.buShop = UiKit.Button(bar, "buShop", "map.shop", ShopBox, ButtonStyle.Orange, UiIcons.Gem, 24);
        controller.buUpgrade = UiKit.Button(bar, "buUpgrade", "map.upgrades", UpgradeBox, ButtonStyle.Blue, UiIcons.Star, 22);
        controller.buHero = UiKit.Button(bar, "buHero", "map.heroes", HeroBox, ButtonStyle.Blue, UiIcons.Shield, 22);
        controller.buMission = UiKit.Button(bar, "buMission", "map.missions", MissionBox, ButtonStyle.Green, UiIcons.Check, 22);
        // A child of the mission button, so it follows that button when it is moved. Start decides
        // whether it shows.
        controller.objMissionMarker = UiKit.Icon(controller.buMission.transform, "imaMissionGift", UiIcons.Sparkle, MissionGiftBox).gameObject;
        controller.buEnciclopedia = UiKit.Button(bar, "buEnciclopedia", "map.almanac", AlmanacBox, ButtonStyle.Wood, UiIcons.Info, 22);
        // The shop stands out; the four screens beside it read at one size.
        CaptionRow.Of(controller.buUpgrade, controller.buHero, controller.buMission, controller.buEnciclopedia);
        // The free-gem button gets a node of its own because HandleRewardedVideoLoaded switches
        // the button's parent on and off. Placed straight on the bar, it would take the whole
        // bottom bar with it.
        var freeGem = UiKit.Node(bar, "objFreeGem", FreeGemBox);
        // The parent node already stands at X 412, so the button keeps the size 118 by 76 but goes
        // to 0, 0. Keeping the X would count the offset twice.
        controller.bufreeGem = UiKit.Button(freeGem, "bufreeGem", "briefing.free", FreeGemBox with { X = 0, Y = 0 }, ButtonStyle.Green, fontSize: 20);
        // No caption: SetIapCombo puts the picture of the drawn pack on this button when it finds
        // one.
        controller.buCombo = UiKit.Button(bar, "buCombo", "", ComboBox, ButtonStyle.Orange, UiIcons.Sparkle);
        // The gift slots open from the video picture: every gift there is a video away.
        var gifts = UiKit.Node(bar, "buVideoReward", VideoRewardBox);
        var giftsImage = UiKit.Image(gifts, UiSkin.Get(UiSkinArt.RoundName("video")), Color.white, raycast: true);
        giftsImage.preserveAspect = true;
        controller.buVideoReward = gifts.gameObject.AddComponent<Button>();
        controller.buVideoReward.targetGraphic = giftsImage;
        controller.buShop.Action = PressShop;
        controller.buUpgrade.Action = PressUpgrade;
        controller.buHero.Action = PressHero;
        controller.buMission.Action = PressMission;
        controller.buEnciclopedia.Action = PressEncyclopedia;
        controller.bufreeGem.Action = PressFreeGem;
        // An instance method, unlike its neighbours, because it reads the pack held in
        // thisIapCombo.
        controller.buCombo.Action = controller.PressCombo;
        controller.buVideoReward.Action = PressVideoReward;
        // The gift lies on the video picture and must not take the pointer, or presses on that
        // corner would miss the button beneath.
        UiKit.Icon(gifts, "imaGift", ArtNames.PowerUpIcon(nameof(TheEnumManager.POWER_UP.more_heart)), VideoRewardGiftBox).raycastTarget = false;
    }

    private static void BuildDebugPanel(RectTransform canvas, Main_LevelSelection controller)
    {
        // The panel is built in every case; Awake shows or hides it by the data manager's
        // bShowDebugUI.
        var panel = UiKit.Node(canvas, "objDebugUI", DebugPanelBox);
        // Takes the pointer, so a press between the panel's buttons does not reach the map behind
        // it.
        UiKit.Image(panel, UiSkin.Get(UiSkin.Panel), DebugPanelTint, sliced: true, raycast: true);
        controller.objDebugUI = panel.gameObject;
        UiKit.Label(panel, "txtDebug", "DEBUG", DebugTitleBox, TextStyle.Ink(22));
        // The captions "release" and "Easy" are starting values; Awake writes the current mode and
        // difficulty over them when there is a data manager.
        controller.buDebug_Mode = UiKit.Button(panel, "buDebug_Mode", "release", FirstDebugButtonBox, ButtonStyle.Gray, fontSize: 20);
        controller.buDebug_Dif = UiKit.Button(panel, "buDebug_Dif", "Easy", FirstDebugButtonBox.Moved(0, DEBUG_BUTTON_STEP), ButtonStyle.Gray, fontSize: 20);
        controller.buResetDDA = UiKit.Button(panel, "buResetDDA", "RESET DDA", FirstDebugButtonBox.Moved(0, 2 * DEBUG_BUTTON_STEP), ButtonStyle.Red, fontSize: 18);
        controller.buDebug_Mode.Action = controller.PressDebugMode;
        controller.buDebug_Dif.Action = controller.PressDebugDifficulty;
        controller.buResetDDA.Action = PressResetDDA;
        // Neither field has an action of its own. ReadDebugFields takes their text when the map is
        // disabled.
        controller.thisInputField = Field(panel, "thisInputField", "test level", FirstFieldBox);
        controller.thisInputFieldNumOfGroup = Field(panel, "thisInputFieldNumOfGroup", "enemies/wave", FirstFieldBox.Moved(0, FIELD_STEP));
    }

    /// <summary>
    /// Makes a number field whose typed text and grey hint share one box, so the hint stands just
    /// where the digits will appear.
    /// </summary>
    private static InputField Field(Transform panel, string name, string hint, Box box)
    {
        var node = UiKit.Node(panel, name, box);
        UiKit.Image(node, UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
        var field = node.gameObject.AddComponent<InputField>();
        field.integerOnly = true;
        // Four characters allow 9999 at most, which is far inside the range of the int that
        // ReadDebugFields parses.
        field.characterLimit = 4;
        field.textComponent = UiKit.Label(node, "txtValue", "", FieldTextBox, TextStyle.InkPlain(20).Aligned(TextAnchor.MiddleLeft));
        var placeholder = UiKit.Label(node, "txtHint", hint, FieldTextBox, new TextStyle(18, Palette.Placeholder, TextAnchor.MiddleLeft, Bold: false));
        field.placeholder = placeholder;
        return field;
    }
}

using System.Numerics;
using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Main_LevelSelection
{
    /// <summary>The level map's widgets on its canvas: the painted campaign in a scroll view, the level buttons, the top and bottom bars.</summary>
    public static Main_LevelSelection Build(RectTransform canvas, int levels)
    {
        var controller = canvas.gameObject.AddComponent<Main_LevelSelection>();

        // The map.
        var view = UiKit.Stretch(canvas, "thisMapScroll");
        UiKit.Image(view, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = view.gameObject.AddComponent<ScrollView>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.scrollSensitivity = 90f;
        var content = UiKit.Anchored(view, "content", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 0, 0, CampaignMapLayout.Width, CampaignMapLayout.Height);
        scroll.content = content;
        controller.thisMapScroll = scroll;
        for (int t = 0; t < CampaignMapLayout.Tiles; t++)
        {
            var tile = UiKit.Anchored(content, "imaMap" + t, Vector2.Zero, Vector2.Zero, t * CampaignMapLayout.TileWidth, 0, CampaignMapLayout.TileWidth, CampaignMapLayout.TileHeight);
            UiKit.Image(tile, UiSkin.Find(CampaignMapArt.TileName(t)), Color.white);
        }
        for (int i = 0; i < levels; i++) controller.LIST_BUTTON_LEVEL.Add(BuildLevelButton(content, i, CampaignMapLayout.LevelPoint(i, levels)));

        BuildTopBar(canvas, controller);
        BuildBottomBar(canvas, controller);
        BuildDebugPanel(canvas, controller);
        return controller;
    }

    private static TheButtonLevel BuildLevelButton(RectTransform content, int index, Vector2 point)
    {
        var node = UiKit.Anchored(content, "buLevel" + (index + 1), Vector2.Zero, new Vector2(0.5f, 0.5f), point.X, point.Y, 104, 104);
        UiKit.Image(node, null, new Color(0, 0, 0, 0.001f), raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        var level = node.gameObject.AddComponent<TheButtonLevel>();
        level.buThis = button;

        var render = UiKit.Image(node, "imaRender", null, 0, 0, 104, 104);
        render.sprite = UiSkin.Find("ui/level_button_easy_1");
        level.imaRender = render;
        render.preserveAspect = true;
        level.txtLevel1 = UiKit.Label(render.rectTransform, "txtLevel1", "", 0, -2, 70, 44, 30, UiKit.Cream, outline: true);

        var marker = UiKit.Node(node, "objCurrentLevel", 0, 0, 104, 104);
        var open = UiSkin.Find("ui/level_button_open");
        if (open != null)
        {
            // The game's open medallion with the number, and the waving flag planted beside it.
            UiKit.Image(marker, "imaOpen", "ui/level_button_open", 0, 0, 100, 100).preserveAspect = true;
            level.txtLevel2 = UiKit.Label(marker, "txtLevel2", "", 0, 6, 60, 40, 30, UiKit.Cream, outline: true);
            var flagNode = UiKit.Node(marker, "imaFlag", 30, 52, 58, 82);
            var flag = UiKit.Image(flagNode, UiSkin.Find("map/next_marker/0"), Color.white);
            flag.preserveAspect = true;
            var cycler = flagNode.gameObject.AddComponent<FrameCycler>();
            cycler.image = flag;
            for (int f = 0; f < 4; f++) if (UiSkin.Find("map/next_marker/" + f) is Sprite frame) cycler.frames.Add(frame);
        }
        else
        {
            var ring = UiKit.Image(marker, "imaRing", null, 0, -22, 84, 40, new Color(1f, 0.85f, 0.3f, 0.45f));
            ring.sprite = UiSkin.Find(UiSkin.Round);
            var pin = UiKit.Node(marker, "imaPin", 0, 14, 76, 76);
            UiKit.Image(pin, UiSkin.Find(UiIcons.Marker), Color.white).preserveAspect = true;
            level.txtLevel2 = UiKit.Label(pin, "txtLevel2", "", 0, 8, 44, 34, 26, UiKit.Ink);
            pin.gameObject.AddComponent<BobbingMarker>();
        }
        level.objCurrentLevel = marker.gameObject;
        return level;
    }

    private static void BuildTopBar(RectTransform canvas, Main_LevelSelection controller)
    {
        var bar = UiKit.Anchored(canvas, "objTopBar", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, 0, 1280, 92);
        UiKit.Image(bar, null, new Color(0.12f, 0.07f, 0.03f, 0.55f));

        // Player: flag and name.
        var avatarFrame = UiKit.Node(bar, "imaAvatarFrame", -570, -2, 96, 72);
        UiKit.Image(avatarFrame, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        controller.imaAvatar = UiKit.Image(avatarFrame, "imaAvatar", "flags/vietnam", 0, 3, 72, 48);
        // The profile opens from the flag; the press area lies over it so the flag shows without the profile screen.
        var avatarPress = UiKit.Stretch(avatarFrame, "buAvatar");
        UiKit.Image(avatarPress, null, new Color(0, 0, 0, 0.001f), raycast: true);
        controller.buAvatar = avatarPress.gameObject.AddComponent<Button>();
        controller.txtPlayerName = UiKit.Label(bar, "txtPlayerName", "", -380, 12, 260, 36, 26, UiKit.Cream, TextAnchor.MiddleLeft, outline: true);

        // Progress of the campaign.
        controller.imaBarUnlockedLevel = UiKit.FillBar(bar, "objProgress", "imaBarUnlockedLevel", -380, -22, 260, 26, 3, out var progress);
        controller.txtUnlockedLevel = UiKit.Label(progress, "txtUnlockedLevel", "", 0, 1, 240, 24, 18, Color.white, outline: true);

        // Stars per difficulty.
        controller.txtTotalStar_Easy = StarTotal(bar, "Easy", "ui/star_white", 20);
        controller.txtTotalStar_Normal = StarTotal(bar, "Normal", "ui/star_blue", 150);
        controller.txtTotalStar_Hard = StarTotal(bar, "Hard", "ui/star_yellow", 280);

        controller.buBugReport = UiKit.IconButton(bar, "buBugReport", UiIcons.Bug, 480, -4, 72);
        controller.buSetting = UiKit.IconButton(bar, "buSetting", UiIcons.Gear, 580, -4, 72);
    }

    private static Text StarTotal(Transform bar, string name, string sprite, float x)
    {
        var box = UiKit.Node(bar, "imaStars" + name, x, -2, 118, 56);
        UiKit.Image(box, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true);
        var icon = UiKit.Icon(box, "imaStar", sprite, -32, 3, 40);
        if (icon.sprite == null) icon.sprite = UiSkin.Find(UiIcons.Star);
        return UiKit.Label(box, "txtTotalStar_" + name, "0", 18, 3, 60, 40, 28, UiKit.Cream, outline: true);
    }

    private static void BuildBottomBar(RectTransform canvas, Main_LevelSelection controller)
    {
        var bar = UiKit.Anchored(canvas, "objBottomBar", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), 0, 10, 1280, 90);
        controller.buShop = UiKit.Button(bar, "buShop", "SHOP", -520, 0, 170, 76, ButtonStyle.Orange, UiIcons.Gem, 24);
        controller.buUpgrade = UiKit.Button(bar, "buUpgrade", "UPGRADES", -330, 0, 190, 76, ButtonStyle.Blue, UiIcons.Star, 22);
        controller.buHero = UiKit.Button(bar, "buHero", "HEROES", -140, 0, 170, 76, ButtonStyle.Blue, UiIcons.Shield, 22);
        controller.buMission = UiKit.Button(bar, "buMission", "MISSIONS", 60, 0, 190, 76, ButtonStyle.Green, UiIcons.Check, 22);
        controller.objMissionMarker = UiKit.Icon(controller.buMission.transform, "imaMissionGift", UiIcons.Sparkle, 84, 30, 36).gameObject;
        controller.buEnciclopedia = UiKit.Button(bar, "buEnciclopedia", "ALMANAC", 260, 0, 180, 76, ButtonStyle.Wood, UiIcons.Info, 22);
        var freeGem = UiKit.Node(bar, "objFreeGem", 420, 0, 110, 76);
        controller.bufreeGem = UiKit.Button(freeGem, "bufreeGem", "FREE", 0, 0, 110, 76, ButtonStyle.Green, UiIcons.Gem, 20);
        controller.buCombo = UiKit.Button(bar, "buCombo", "", 520, 0, 84, 76, ButtonStyle.Orange, UiIcons.Sparkle);
        controller.buVideoReward = UiKit.Button(bar, "buVideoReward", "", 600, 0, 76, 76, ButtonStyle.Red, UiIcons.Play);
    }

    private static void BuildDebugPanel(RectTransform canvas, Main_LevelSelection controller)
    {
        var panel = UiKit.Anchored(canvas, "objDebugUI", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 10, -40, 230, 300);
        UiKit.Image(panel, UiSkin.Get(UiSkin.Panel), new Color(1, 1, 1, 0.92f), sliced: true, raycast: true);
        controller.objDebugUI = panel.gameObject;
        UiKit.Label(panel, "txtDebug", "DEBUG", 0, 120, 200, 30, 22);
        controller.buDebug_Mode = UiKit.Button(panel, "buDebug_Mode", "release", 0, 75, 190, 50, ButtonStyle.Gray, fontSize: 20);
        controller.buDebug_Dif = UiKit.Button(panel, "buDebug_Dif", "Easy", 0, 22, 190, 50, ButtonStyle.Gray, fontSize: 20);
        controller.buResetDDA = UiKit.Button(panel, "buResetDDA", "RESET DDA", 0, -31, 190, 50, ButtonStyle.Red, fontSize: 18);
        controller.thisInputField = Field(panel, "thisInputField", "test level", -80);
        controller.thisInputFieldNumOfGroup = Field(panel, "thisInputFieldNumOfGroup", "enemies/wave", -122);
    }

    private static InputField Field(Transform panel, string name, string hint, float y)
    {
        var node = UiKit.Node(panel, name, 0, y, 190, 38);
        UiKit.Image(node, UiSkin.Get(UiSkin.Row), Color.white, sliced: true, raycast: true);
        var field = node.gameObject.AddComponent<InputField>();
        field.integerOnly = true;
        field.characterLimit = 4;
        field.textComponent = UiKit.Label(node, "txtValue", "", 0, 0, 170, 30, 20, align: TextAnchor.MiddleLeft, bold: false);
        var placeholder = UiKit.Label(node, "txtHint", hint, 0, 0, 170, 30, 18, new Color(0.4f, 0.3f, 0.2f, 0.6f), TextAnchor.MiddleLeft, bold: false);
        field.placeholder = placeholder;
        return field;
    }
}

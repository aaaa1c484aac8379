using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    /// <summary>The roster's boxes on the 1280x720 canvas: the figure on the left, the hero's panel on the right.</summary>
    private static class Box
    {
        public static readonly Centred Figure = new(-330, -30, 500, 560);
        public static readonly Centred Panel = new(270, -30, 640, 560);
        public const float ChooserY = -185f, StarsY = -100f, PortraitY = 70f, NameY = 222f;
        /// <summary>The hero's name keeps below the parchment's top edge, shrinking to its line at larger text sizes.</summary>
        public const float NameHeight = 36f;
        public const float TabsY = 235f, RowTopY = 130f, RowStep = 110f, ButtonsY = -210f;
        public const float StarSize = 34f, StarStep = 40f;
    }

    /// <summary>A box by its centre and size.</summary>
    private readonly record struct Centred(float x, float y, float width, float height);

    /// <summary>Colours of the roster that are not the skin's.</summary>
    private static class Palette
    {
        public static readonly Color Plinth = new(0.3f, 0.2f, 0.12f, 0.55f);
        public static readonly Color Label = new(0.42f, 0.3f, 0.18f, 1f);
    }

    /// <summary>Builds the roster's widgets under the canvas and returns its controller, every field assigned.</summary>
    public static MainCode_Hero BuildLayout(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Hero>();
        controller.buBack = ScreenChrome.Header(canvas, "HEROES");
        ScreenChrome.Balances(canvas);

        var figure = UiKit.Frame(canvas, "imaFigureFrame", Box.Figure.width, Box.Figure.height, null, Box.Figure.x, Box.Figure.y);
        var panel = UiKit.Frame(canvas, "imaPanelFrame", Box.Panel.width, Box.Panel.height, null, Box.Panel.x, Box.Panel.y);
        var properties = controller.PROPERTIES_MANAGER;
        BuildFigure(figure, properties);
        BuildChooser(figure, controller.CHOOSING_HERO);
        BuildPanel(panel, properties);
        BuildUnlockPanel(canvas, properties);
        return controller;
    }

    private static void BuildFigure(RectTransform frame, PropertiesHero p)
    {
        p.txtHeroName = UiKit.Label(frame, "txtHeroName", "", 0, Box.NameY, 400, Box.NameHeight, 30, UiKit.Ink);
        p.txtHeroName.wrap = false;
        UiKit.Image(frame, "imaPlinth", UiSkin.Round, 0, Box.PortraitY - 100, 300, 70, Palette.Plinth);
        UiKit.Image(frame, "imaGlow", "ui/rays", 0, Box.PortraitY + 10, 300, 300, new Color(1f, 0.95f, 0.75f, 0.45f)).preserveAspect = true;

        var effect = UiKit.Node(frame, "effUpgradedHero", 0, Box.PortraitY, 300, 300);
        var burst = effect.gameObject.AddComponent<LevelUpEffect>();
        burst.imaFlash = UiKit.Image(effect, "imaFlash", "ui/glow", 0, 0, 320, 320);
        for (int i = 0; i < 12; i++) burst.sparks.Add(UiKit.Icon(effect, "imaSpark" + i, UiIcons.Sparkle, 0, 0, 40));

        var portraitNode = UiKit.Node(frame, "imaMainIconl", 0, Box.PortraitY, 300, 300);
        var portrait = UiKit.Image(portraitNode, null, Color.white);
        portrait.preserveAspect = true;
        p.imaMainIconl = portrait;
        var animation = portraitNode.gameObject.AddComponent<HeroPortraitAnimation>();
        animation.image = portrait;
        p.aniMainAvatar = animation;
        effect.SetAsLastSibling();
        p.effUpgradedHero = burst;

        var stars = UiKit.Node(frame, "objLevelStars", 0, Box.StarsY, 10 * Box.StarStep, Box.StarSize);
        int levels = Enum.GetValues<Hero.LEVEL>().Length;
        for (int i = 0; i < levels; i++)
            p.LIST_LEVEL_STAR.Add(UiKit.Icon(stars, "imaStar" + i, "ui/star_yellow", (i - (levels - 1) / 2f) * Box.StarStep, 0, Box.StarSize));
    }

    private static void BuildChooser(RectTransform frame, ChoosingHero chooser)
    {
        var group = UiKit.Node(frame, "tranMainGroup", 0, Box.ChooserY, 440, 130);
        chooser.tranMainGroup = group;
        chooser.fButtonSpacing = 140f;

        var sample = UiKit.Node(group, "objButtonChoosingSameple", 0, 0, 112, 112);
        var image = UiKit.Image(sample, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true, raycast: true);
        var button = sample.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        UiKit.Icon(sample, "imaHeroIcon", "icons/hero/soldier_mercenary", 0, 4, 90).raycastTarget = false;
        UiKit.Icon(sample, "Lock", "icons/lock", 0, 0, 56).raycastTarget = false;
        UiKit.Icon(sample, "Used", "icons/check", 36, 36, 40).raycastTarget = false;
        // The level badge sits on top, in the corner.
        var badge = UiKit.Node(sample, "imaLevel", 34, -38, 46, 36);
        UiKit.Image(badge, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Blue)), Color.white, sliced: true);
        UiKit.Label(badge, ChoosingHero.UnitButton.LEVEL, "1", 0, 2, 36, 28, 22, UiKit.Cream, outline: true);
        chooser.objButtonChoosingSameple = sample.gameObject;
    }

    private static void BuildPanel(RectTransform frame, PropertiesHero p)
    {
        p.buSkillsPanel = UiKit.Button(frame, "buSkillsPanel", "SKILLS", -110, Box.TabsY, 200, 64, ButtonStyle.Blue, UiIcons.Star, 24);
        p.buInfoPanel = UiKit.Button(frame, "buInfoPanel", "INFO", 110, Box.TabsY, 200, 64, ButtonStyle.Blue, UiIcons.Info, 24);

        var skills = UiKit.Node(frame, "objSkillPanel", 0, 0, 600, 360);
        p.objSkillPanel = skills.gameObject;
        for (int i = 0; i < 3; i++) p.UPGRADE_SKILL_MANAGER._list.Add(new PropertiesHero.UpgradeSkill { tranTrack = SkillRow(skills, i) });

        var info = UiKit.Node(frame, "objInfoPanel", 0, 20, 600, 330);
        UiKit.Image(info, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        p.objInfoPanel = info.gameObject;
        p.txtDamage = Stat(info, "txtDamage", "icons/damage", 0);
        p.txtHP = Stat(info, "txtHP", "icons/hp", 1);
        p.txtFirerate = Stat(info, "txtFirerate", "icons/firerate", 2);
        p.txtHpRegeneration = Stat(info, "txtHpRegeneration", "icons/heart", 3);
        p.txtSpeedMovement = Stat(info, "txtSpeedMovement", UiIcons.Wave, 4);
        p.txtTimeToRevive = Stat(info, "txtTimeToRevive", UiIcons.Sparkle, 5);
        p.txtRange = Stat(info, "txtRange", "icons/range", 6);

        p.buUpgrade = UiKit.Button(frame, "buUpgrade", "LEVEL UP", -190, Box.ButtonsY, 220, 80, ButtonStyle.Green, null, 24);
        FitLabel(p.buUpgrade, -40, 124);
        p.txtUpgradePrice = PriceTag(p.buUpgrade.transform, "txtPrice", "icons/crystal", 70);
        p.buShowUnlockingPanel = UiKit.Button(frame, "buShowUnlockingPanel", "UNLOCK", -190, Box.ButtonsY, 220, 80, ButtonStyle.Orange, UiIcons.Lock, 26);
        p.buUse = UiKit.Button(frame, "buUse", "USE", 45, Box.ButtonsY, 210, 80, ButtonStyle.Blue, UiIcons.Shield, 28);
        p.txtUseLabel = UiKit.CaptionOf(p.buUse)!;
        p.buReset = UiKit.Button(frame, "buReset", "RESET", 235, Box.ButtonsY, 140, 80, ButtonStyle.Gray, null, 22);
    }

    private static Transform SkillRow(RectTransform panel, int index)
    {
        var row = UiKit.Node(panel, "Skill" + index, 0, Box.RowTopY - index * Box.RowStep, 600, 100);
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        UiKit.Icon(row, "imaIcon", UiIcons.Sparkle, -245, 0, 80);
        UiKit.Label(row, "Text", "", -40, 16, 330, 40, 24, UiKit.Ink, TextAnchor.MiddleLeft);
        var bar = UiKit.FillBar(row, "ValueBar", "imaBar", -40, -22, 330, 22, 3, out _);
        bar.fillMethod = FillMethod.Horizontal;
        var button = UiKit.Button(row, "buUpgrade", "", 215, 0, 140, 72, ButtonStyle.Green);
        PriceTag(button.transform, "txtPrice", "icons/crystal", 0);
        return row;
    }

    /// <summary>A price inside a button: the currency icon and the amount beside it.</summary>
    private static Text PriceTag(Transform button, string name, string icon, float x)
    {
        UiKit.Icon(button, "imaCurrency", icon, x - 30, 3, 36).raycastTarget = false;
        var label = UiKit.Label(button, name, "", x + 14, 3, 60, 40, 26, UiKit.Cream, TextAnchor.MiddleLeft, outline: true);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>Narrows a button's label to the left part, leaving the right for its price.</summary>
    private static void FitLabel(Button button, float x, float width)
    {
        var label = UiKit.CaptionOf(button)?.gameObject.rectTransform;
        if (label == null) return;
        label.anchoredPosition = new Vector2(x, label.anchoredPosition.Y);
        label.sizeDelta = new Vector2(width, label.sizeDelta.Y);
    }

    private static Text Stat(RectTransform info, string name, string icon, int row)
    {
        float y = 135 - row * 45;
        UiKit.Icon(info, name + "Icon", icon, -250, y, 38);
        return UiKit.Label(info, name, "", 20, y, 480, 40, 24, Palette.Label, TextAnchor.MiddleLeft);
    }

    private static void BuildUnlockPanel(RectTransform canvas, PropertiesHero p)
    {
        var shade = UiKit.Stretch(canvas, "objUnlockingPanel");
        UiKit.Image(shade, null, UiKit.Shade, raycast: true);
        p.objUnlockingPanel = shade.gameObject;
        var frame = UiKit.Frame(shade, "imaFrame", 520, 320, "UNLOCK HERO", 0, 0);
        UiKit.Label(frame, "txtContent", "Unlock this hero for good, then take it into every level.", 0, 40, 420, 90, 24, UiKit.Ink, bold: false);
        p.buUnlockWithGem = UiKit.Button(frame, "buUnlockWithGem", "", 0, -70, 240, 86, ButtonStyle.Orange);
        p.txtUnlockPrice = PriceTag(p.buUnlockWithGem.transform, "txtPrice", "icons/gem", 0);
        p.buCloseUnlockingPanel = UiKit.CloseButton(frame);
        shade.gameObject.SetActive(false);
    }
}

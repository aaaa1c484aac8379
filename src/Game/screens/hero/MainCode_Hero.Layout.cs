/*
 * Builds the hero roster screen in code: boxes give the places, and Build adds the controller to
 * the canvas and hands its parts to one helper for each area. The helpers create widgets and store
 * them in the controller's own PROPERTIES_MANAGER and CHOOSING_HERO, so the layout keeps no state
 * of its own. Button actions are bound here to methods of PropertiesHero, while most texts start
 * empty and are filled when that class refreshes. Boxes are centre and size with y pointing up,
 * and rows come from moving one template box by a fixed step.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Hero
{
    /// <summary>
    /// The two frames stand side by side: this one spans x from -580 to -80 and the panel frame
    /// from -50 to 590, which leaves a gap of 30. Boxes further down are relative to the parent
    /// they are built under, not to the canvas.
    /// </summary>
    private static readonly Box FigureFrameBox = new(-330, -30, 500, 560);
    private static readonly Box PanelFrameBox = new(270, -30, 640, 560);

    // The figure frame: the name, the portrait over its plinth and glow, the level stars and the hero buttons.
    /// <summary>The hero's name keeps below the parchment's top edge, shrinking to its line at larger text sizes.</summary>
    private static readonly Box NameBox = new(0, 222, 400, 36);
    /// <summary>
    /// The portrait's box also places the level-up effect, so moving it moves both together.
    /// </summary>
    private static readonly Box PortraitBox = Box.Square(0, 70, 300);
    private static readonly Box PlinthBox = new(0, -30, 300, 70);
    private static readonly Box GlowBox = Box.Square(0, 80, 300);
    private static readonly Box FlashBox = Box.Square(0, 0, 320);
    private static readonly Box SparkBox = Box.Square(0, 0, 40);
    private static readonly Box StarsBox = new(0, -100, 400, 34);
    /// <summary>A level star; the stars stand <see cref="StarStep"/> apart, centred.</summary>
    private static readonly Box StarBox = Box.Square(0, 0, 34);
    /// <summary>
    /// The step is wider than the 34 star, leaving 6 between neighbours. Ten stars would take 9 *
    /// 40 + 34 = 394 of the 400 in StarsBox.
    /// </summary>
    private const float StarStep = 40f;
    private static readonly Box ChooserBox = new(0, -185, 440, 130);
    /// <summary>A hero's button; the buttons stand <see cref="HeroButtonStep"/> apart, centred.</summary>
    private static readonly Box HeroButtonBox = Box.Square(0, 0, 112);
    /// <summary>
    /// With buttons 112 wide this leaves 28 between them. Three buttons span 392 of the chooser's
    /// 440, so a fourth would need a smaller step or a wider box.
    /// </summary>
    private const float HeroButtonStep = 140f;
    private static readonly Box HeroIconBox = Box.Square(0, 4, 90);
    private static readonly Box HeroLockBox = Box.Square(0, 0, 56);
    private static readonly Box HeroUsedBox = Box.Square(36, 36, 40);
    private static readonly Box HeroLevelBox = new(34, -38, 46, 36);
    private static readonly Box HeroLevelTextBox = new(0, 2, 36, 28);

    // The panel frame: the tabs, the skill rows or the figures, and the buttons under them.
    private static readonly Box SkillsTabBox = new(-110, 235, 200, 64);
    private static readonly Box InfoTabBox = new(110, 235, 200, 64);
    private static readonly Box SkillPanelBox = new(0, 0, 600, 360);
    /// <summary>The top skill row; the others <see cref="SkillRowStep"/> below it.</summary>
    private static readonly Box SkillRowBox = new(0, 130, 600, 100);
    /// <summary>
    /// Rows are 100 tall, so 10 stays free between them.
    /// </summary>
    private const float SkillRowStep = 110f;
    /// <summary>
    /// Across a row of 600, the icon ends at x -205 where the text and bar begin; those end at 125
    /// and the button starts at 145. Widening one of them means shifting its neighbour.
    /// </summary>
    private static readonly Box SkillIconBox = Box.Square(-245, 0, 80);
    private static readonly Box SkillTextBox = new(-40, 16, 330, 40);
    private static readonly Box SkillBarBox = new(-40, -22, 330, 22);
    private const float SkillBarBorder = 3f;
    private static readonly Box SkillButtonBox = new(215, 0, 140, 72);
    private static readonly Box InfoPanelBox = new(0, 20, 600, 330);
    /// <summary>The first figure line's icon and text; the others <see cref="StatStep"/> below.</summary>
    private static readonly Box StatIconBox = Box.Square(-250, 135, 38);
    private static readonly Box StatTextBox = new(20, 135, 480, 40);
    /// <summary>
    /// Seven lines run from y 135 down to 135 - 6 * 45 = -135, which still fits the info panel's
    /// half height of 165.
    /// </summary>
    private const float StatStep = 45f;
    /// <summary>
    /// Shares its place with UnlockBox. The two buttons never compete because
    /// PropertiesHero.Refresh shows one or the other by whether the hero is unlocked, so keep both
    /// boxes equal.
    /// </summary>
    private static readonly Box LevelUpBox = new(-190, -210, 220, 80);
    private static readonly Box UnlockBox = new(-190, -210, 220, 80);
    /// <summary>
    /// The lower buttons fill one line: level-up or unlock ends at x -80, this one runs from -60 to
    /// 150, and reset starts at 165.
    /// </summary>
    private static readonly Box UseBox = new(45, -210, 210, 80);
    private static readonly Box ResetBox = new(235, -210, 140, 80);
    /// <summary>A price inside a button, from the price's place: the currency icon and the amount beside it.</summary>
    private static readonly Box PriceIconBox = Box.Square(-30, 3, 36);
    private static readonly Box PriceTextBox = new(14, 3, 60, 40);

    // The unlock panel over the screen.
    private static readonly Box UnlockFrameBox = new(0, 0, 520, 320);
    private static readonly Box UnlockTextBox = new(0, 40, 420, 90);
    private static readonly Box UnlockWithGemBox = new(0, -70, 240, 86);

    private static readonly Color PlinthTint = new(0.3f, 0.2f, 0.12f, 0.55f);
    private static readonly Color GlowTint = new(1f, 0.95f, 0.75f, 0.45f);
    /// <summary>
    /// Left alignment keeps the amount's first digit beside the currency icon however many digits
    /// the price has.
    /// </summary>
    private static readonly TextStyle PriceStyle = TextStyle.Outlined(26, Palette.Cream).Aligned(TextAnchor.MiddleLeft);

    /// <summary>Builds the roster's widgets under the canvas and returns its controller, every field assigned.</summary>
    public static MainCode_Hero Build(RectTransform canvas)
    {
        // Parts are added from back to front: the backdrop comes first, and the unlock panel is
        // built last so that it lies over the frames.
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_Hero>();
        controller.buBack = ScreenChrome.Header(canvas, "map.heroes");
        ScreenChrome.Balances(canvas);

        var figure = UiKit.Frame(canvas, "imaFigureFrame", FigureFrameBox, null);
        var panel = UiKit.Frame(canvas, "imaPanelFrame", PanelFrameBox, null);
        // The controller creates this object itself, so the helpers fill the same instance that
        // its event and button handlers later read.
        var properties = controller.PROPERTIES_MANAGER;
        BuildFigure(figure, properties);
        BuildChooser(figure, controller.CHOOSING_HERO);
        BuildPanel(panel, properties);
        BuildUnlockPanel(canvas, properties);
        return controller;
    }

    /// <summary>
    /// Fills the left frame in drawing order: the plinth and glow go in before the portrait so they
    /// stay behind it. The name is left empty for ShowHero to write.
    /// </summary>
    private static void BuildFigure(RectTransform frame, PropertiesHero p)
    {
        p.txtHeroName = UiKit.Label(frame, "txtHeroName", "", NameBox, TextStyle.Ink(30));
        // The name box is a single line high, so a long name must not break onto a second line.
        p.txtHeroName.wrap = false;
        UiKit.Image(frame, "imaPlinth", UiSkin.Round, PlinthBox, PlinthTint);
        UiKit.Image(frame, "imaGlow", UiSkinArt.RaysName, GlowBox, GlowTint).preserveAspect = true;

        // The effect takes the portrait's box, so the flash and sparks, placed at 0, 0 inside it,
        // are centred on the portrait.
        var effect = UiKit.Node(frame, "effUpgradedHero", PortraitBox);
        var burst = effect.gameObject.AddComponent<LevelUpEffect>();
        burst.imaFlash = UiKit.Image(effect, "imaFlash", UiSkinArt.GlowName, FlashBox);
        for (int i = 0; i < 12; i++) burst.sparks.Add(UiKit.Icon(effect, "imaSpark" + i, UiIcons.Sparkle, SparkBox));

        var portrait = UiKit.Image(frame, "imaMainIconl", null, PortraitBox);
        portrait.preserveAspect = true;
        p.imaMainIconl = portrait;
        var animation = portrait.gameObject.AddComponent<HeroPortraitAnimation>();
        animation.image = portrait;
        p.aniMainAvatar = animation;
        // The effect was created before the portrait and would be drawn behind it; moving it to
        // the end of the siblings puts the flash and sparks in front.
        effect.SetAsLastSibling();
        p.effUpgradedHero = burst;

        var stars = UiKit.Node(frame, "objLevelStars", StarsBox);
        // One star for each value of Hero.LEVEL, so the row grows with the enum. Stars are added
        // from left to right in level order, because Refresh lights them by comparing list index
        // with level.
        int levels = Enum.GetValues<Hero.LEVEL>().Length;
        for (int i = 0; i < levels; i++)
            p.LIST_LEVEL_STAR.Add(UiKit.Icon(stars, "imaStar" + i, UiIcons.Star, StarBox.Moved((i - (levels - 1) / 2f) * StarStep, 0)));
    }

    private static void BuildChooser(RectTransform frame, ChoosingHero chooser)
    {
        var group = UiKit.Node(frame, "tranMainGroup", ChooserBox);
        // No button is made here. The chooser gets a way to build one and supplies the index and
        // the count, which HeroButton needs to centre the row.
        chooser.BuildButton = (index, count) => HeroButton(group, index, count);
    }

    /// <summary>Hero button <paramref name="index"/> of a row of <paramref name="count"/>, centred in the chooser.</summary>
    private static ChoosingHero.UnitButton HeroButton(RectTransform group, int index, int count)
    {
        // Subtracting half of count - 1 centres the row on 0: three buttons land at x -140, 0 and
        // 140, and two at -70 and 70.
        var node = UiKit.Node(group, "buHero_" + index, HeroButtonBox.Moved((index - (count - 1) / 2f) * HeroButtonStep, 0));
        // The wooden background is the button's raycast target; the icon, lock and check mark
        // above it switch theirs off.
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Wood)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var entry = new ChoosingHero.UnitButton { buButton = button };
        // Each button starts with the same hero's picture, whatever its index, so the icon shown
        // here says nothing about which hero the button stands for.
        entry.imaHeroIcon = UiKit.Icon(node, "imaHeroIcon", ArtNames.HeroIcon(nameof(TheEnumManager.HERO_ID.soldier_mercenary)), HeroIconBox);
        entry.imaHeroIcon.raycastTarget = false;
        entry.imaLock = UiKit.Icon(node, "Lock", UiIcons.Lock, HeroLockBox);
        entry.imaLock.raycastTarget = false;
        entry.imaUsed = UiKit.Icon(node, "Used", UiIcons.Check, HeroUsedBox);
        entry.imaUsed.raycastTarget = false;
        // The level badge sits on top, in the corner.
        var badge = UiKit.Node(node, "imaLevel", HeroLevelBox);
        UiKit.Image(badge, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Blue)), Color.white, sliced: true);
        entry.txtLvl = UiKit.Label(badge, "txtLvl", "1", HeroLevelTextBox, TextStyle.Outlined(22, Palette.Cream));
        return entry;
    }

    /// <summary>
    /// Fills the right frame. Both tab panels are built in the same area and ShowTab switches
    /// between them, while the buttons below belong to the frame and stay on either tab.
    /// </summary>
    private static void BuildPanel(RectTransform frame, PropertiesHero p)
    {
        p.buSkillsPanel = UiKit.Button(frame, "buSkillsPanel", "roster.skills", SkillsTabBox, ButtonStyle.Blue, UiIcons.Star, 24);
        p.buInfoPanel = UiKit.Button(frame, "buInfoPanel", "roster.info", InfoTabBox, ButtonStyle.Blue, UiIcons.Info, 24);
        // Actions are set through the Action property, which PropertiesHero.SetButton also invokes
        // to press a button from code.
        p.buSkillsPanel.Action = p.ShowSkills;
        p.buInfoPanel.Action = p.ShowInfo;
        CaptionRow.Of(p.buSkillsPanel, p.buInfoPanel);

        var skills = UiKit.Node(frame, "objSkillPanel", SkillPanelBox);
        p.objSkillPanel = skills.gameObject;
        // UpgradeSkillManager.Show fills only rows that exist, so this count limits how many
        // skills can be seen. A fourth row would land at y 130 - 330 = -200, on top of the buttons
        // at -210, so adding one needs a smaller step too.
        for (int i = 0; i < 3; i++) p.UPGRADE_SKILL_MANAGER._list.Add(SkillRow(skills, i));

        var info = UiKit.Node(frame, "objInfoPanel", InfoPanelBox);
        UiKit.Image(info, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        p.objInfoPanel = info.gameObject;
        // The last argument is the line number from the top, counted from 0; it has to be unique,
        // or two figures would be drawn over each other.
        p.txtDamage = Stat(info, "txtDamage", UiIcons.Damage, 0);
        p.txtHP = Stat(info, "txtHP", UiIcons.HitPoints, 1);
        p.txtFirerate = Stat(info, "txtFirerate", UiIcons.FireRate, 2);
        p.txtHpRegeneration = Stat(info, "txtHpRegeneration", UiIcons.Heart, 3);
        p.txtSpeedMovement = Stat(info, "txtSpeedMovement", UiIcons.Wave, 4);
        p.txtTimeToRevive = Stat(info, "txtTimeToRevive", UiIcons.Sparkle, 5);
        p.txtRange = Stat(info, "txtRange", UiIcons.Range, 6);

        p.buUpgrade = UiKit.Button(frame, "buUpgrade", "roster.level_up", LevelUpBox, ButtonStyle.Green, null, 24);
        // The label is moved to x -40 with width 124, so it ends at 22. The price tag at 70 puts
        // its 36 wide icon at 40, starting at that same 22.
        FitLabel(p.buUpgrade, -40, 124);
        p.txtUpgradePrice = PriceTag(p.buUpgrade.transform, "txtPrice", UiIcons.Crystal, 70);
        p.buShowUnlockingPanel = UiKit.Button(frame, "buShowUnlockingPanel", "roster.unlock", UnlockBox, ButtonStyle.Orange, UiIcons.Lock, 26);
        p.buUse = UiKit.Button(frame, "buUse", "roster.use", UseBox, ButtonStyle.Blue, UiIcons.Shield, 28);
        // The caption is kept because Refresh swaps it between the use and remove wording. The
        // button is made with a caption just above, hence the non-null mark.
        p.txtUseLabel = UiKit.CaptionOf(p.buUse)!;
        p.buReset = UiKit.Button(frame, "buReset", "roster.reset", ResetBox, ButtonStyle.Gray, null, 22);
        p.buUpgrade.Action = p.UpgradeHero;
        p.buShowUnlockingPanel.Action = p.ShowUnlockPanel;
        p.buUse.Action = p.UseHero;
        p.buReset.Action = p.PressReset;
    }

    /// <summary>
    /// Makes one empty skill row; its data, texts and click handler arrive later through
    /// UpgradeSkill.Setup, which runs again for each hero shown.
    /// </summary>
    private static PropertiesHero.UpgradeSkill SkillRow(RectTransform panel, int index)
    {
        // Index 0 stays at y 130, index 1 goes to 20 and index 2 to -90.
        var row = UiKit.Node(panel, "Skill" + index, SkillRowBox.Moved(0, -index * SkillRowStep));
        UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
        var skill = new PropertiesHero.UpgradeSkill { tranTrack = row };
        skill.imaIcon = UiKit.Icon(row, "imaIcon", UiIcons.Sparkle, SkillIconBox);
        skill.txtContent = UiKit.Label(row, "Text", "", SkillTextBox, TextStyle.Ink(24).Aligned(TextAnchor.MiddleLeft));
        skill.imaBar = UiKit.FillBar(row, "ValueBar", "imaBar", SkillBarBox, SkillBarBorder, out _);
        // The bar has to fill sideways, since UpgradeSkill.Refresh shows the level by changing
        // only fillAmount.
        skill.imaBar.fillMethod = FillMethod.Horizontal;
        skill.buUpgrade = UiKit.Button(row, "buUpgrade", "", SkillButtonBox, ButtonStyle.Green);
        skill.txtPrice = PriceTag(skill.buUpgrade.transform, "txtPrice", UiIcons.Crystal, 0);
        return skill;
    }

    /// <summary>A price inside a button, centred at x: the currency icon and the amount beside it.</summary>
    private static Text PriceTag(Transform button, string name, string icon, float x)
    {
        UiKit.Icon(button, "imaCurrency", icon, PriceIconBox.Moved(x, 0)).raycastTarget = false;
        // Returns only the amount's label, which callers keep to write the price; the currency
        // icon never changes after this.
        var label = UiKit.Label(button, name, "", PriceTextBox.Moved(x, 0), PriceStyle);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>Narrows a button's label to the left part, leaving the right for its price.</summary>
    private static void FitLabel(Button button, float x, float width)
    {
        var label = UiKit.CaptionOf(button)?.gameObject.rectTransform;
        // A button without a caption is left as it is.
        if (label == null) return;
        // Only x and width change; y and height are kept from the button's own caption layout.
        label.anchoredPosition = new Vector2(x, label.anchoredPosition.Y);
        label.sizeDelta = new Vector2(width, label.sizeDelta.Y);
    }

    private static Text Stat(RectTransform info, string name, string icon, int row)
    {
        // Y points up, so lower lines get a negative offset: row 2 moves by -90, from 135 to 45.
        float dy = -row * StatStep;
        UiKit.Icon(info, name + "Icon", icon, StatIconBox.Moved(0, dy));
        return UiKit.Label(info, name, "", StatTextBox.Moved(0, dy), new TextStyle(24, Palette.InkSoft, TextAnchor.MiddleLeft));
    }

    /// <summary>
    /// Builds the gem purchase dialog as a child of a full-canvas shade, so switching the shade on
    /// or off shows or hides all of it.
    /// </summary>
    private static void BuildUnlockPanel(RectTransform canvas, PropertiesHero p)
    {
        var shade = UiKit.Stretch(canvas, "objUnlockingPanel");
        // The shade takes raycasts, which keeps presses from reaching the roster behind while the
        // dialog is open.
        UiKit.Image(shade, null, Palette.Shade, raycast: true);
        p.objUnlockingPanel = shade.gameObject;
        var frame = UiKit.Frame(shade, "imaFrame", UnlockFrameBox, "roster.unlock_hero");
        UiKit.Label(frame, "txtContent", "roster.unlock_text", UnlockTextBox, TextStyle.InkPlain(24));
        p.buUnlockWithGem = UiKit.Button(frame, "buUnlockWithGem", "", UnlockWithGemBox, ButtonStyle.Orange);
        p.txtUnlockPrice = PriceTag(p.buUnlockWithGem.transform, "txtPrice", UiIcons.Gem, 0);
        p.buCloseUnlockingPanel = UiKit.CloseButton(frame);
        p.buUnlockWithGem.Action = p.UnlockWithGem;
        p.buCloseUnlockingPanel.Action = p.CloseUnlockPanel;
        // The dialog starts hidden; ShowUnlockPanel opens it.
        shade.gameObject.SetActive(false);
    }
}

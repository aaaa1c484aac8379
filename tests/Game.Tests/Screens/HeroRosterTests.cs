/*
 * Presses the buttons of the hero roster screen and compares the outcome with both the player's
 * profile and the widgets. A test creates a ShellWorld, fills in w.Data.PLAYER_DATA, and only then
 * calls OpenRoster, since several checks rely on what the screen shows as it opens. From the
 * returned MainCode_Hero a test reaches the hero buttons through CHOOSING_HERO and the details,
 * prices and skill rows through PROPERTIES_MANAGER. Choose switches to another hero, and ShownNote
 * tells which message a refused or completed press brought up. Each test disposes its own world,
 * but the language set through Words is static and has to be put back by hand.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class HeroRosterTests
{
    /// <summary>
    /// White with zero alpha. It differs from Color.white only in alpha, so comparing a lock or
    /// "used" mark with the two tells hidden from shown.
    /// </summary>
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Loads the Hero scene directly, without the switch that FinishSwitch completes elsewhere, and
    /// runs one step before reading the static Instance. The null-forgiving mark checks nothing at
    /// run time, so a roster that did not come up would surface as a null reference in the calling
    /// test.
    /// </summary>
    private static MainCode_Hero OpenRoster(ShellWorld w)
    {
        w.Runtime.Scenes.LoadNow("Hero");
        w.Step();
        return MainCode_Hero.Instance!;
    }

    /// <summary>
    /// First throws when no button carries the hero, so a wrong id fails here and not in a later
    /// assertion.
    /// </summary>
    private static MainCode_Hero.ChoosingHero.UnitButton ButtonOf(MainCode_Hero roster, HERO_ID hero) =>
        roster.CHOOSING_HERO.LIST_BUTTON.First(b => b.eHero == hero);

    /// <summary>
    /// Goes through the button's own click, as a player would, and returns the same roster so that
    /// calls can be chained. The properties panel is shared: after this call it describes the newly
    /// chosen hero.
    /// </summary>
    private static MainCode_Hero Choose(MainCode_Hero roster, HERO_ID hero)
    {
        ButtonOf(roster, hero).buButton!.Click();
        return roster;
    }

    /// <summary>
    /// Null means that no note is up. The screen is asked first, so a message left in Note.Instance
    /// from an earlier popup is not mistaken for a current one.
    /// </summary>
    private static Note.NOTE? ShownNote(ShellWorld w) => w.UI.IsShowing(SCREEN.note) ? Note.Instance!.eCurrentNote : null;

    private static string Label(Button button) => UiKit.CaptionOf(button)!.text;

    /// <summary>
    /// The two rows sit on either side of the price: 10 crystals buy the level and leave 0, while 9
    /// buy nothing, stay 9 and bring up the note about missing crystals.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void A_hero_level_costs_ten_crystals(int crystals, bool raised)
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        profile.iPlayerCrytal = crystals;
        var panel = OpenRoster(w).PROPERTIES_MANAGER;
        Assert.Equal("10", panel.txtUpgradePrice!.text);

        panel.buUpgrade!.Click();

        var record = profile.HERO.Get(HERO_ID.soldier_mercenary)!;
        Assert.Equal(raised ? Hero.LEVEL.lvl2 : Hero.LEVEL.lvl1, record.eLevel);
        Assert.Equal(raised ? 0 : 9, profile.iPlayerCrytal);
        Assert.Equal(raised ? (Note.NOTE?)null : Note.NOTE.not_enought_crytal, ShownNote(w));
        // Stars are indexed from zero, so index 1 is the star for level two: white once that level
        // is reached, black before.
        Assert.Equal(raised ? Color.white : Color.black, panel.LIST_LEVEL_STAR[1].color);
        Assert.Equal(raised, panel.effUpgradedHero!.isPlaying);
    }

    /// <summary>
    /// Takes one hero from level one to level two and compares the texts before and after: damage
    /// goes from 10 to 13, the fire interval from 1 to 0.98 seconds and the range from 0.6 to 0.62.
    /// </summary>
    [Fact]
    public void A_level_up_refreshes_the_statistics_and_the_hero_button()
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        var roster = OpenRoster(w);
        var panel = roster.PROPERTIES_MANAGER;
        Assert.Equal("DAMAGE: 10hp/atk", panel.txtDamage!.text);
        Assert.Equal("FIRERATE: 1s/atk", panel.txtFirerate!.text);
        Assert.Equal("RANGE: 0.6m", panel.txtRange!.text);
        Assert.Equal("SPEED: average", panel.txtSpeedMovement!.text);

        // The crystals arrive after the roster is open, so the press has to go by the balance at
        // that moment and not by one remembered from opening.
        profile.iPlayerCrytal = 10;
        panel.buUpgrade!.Click();

        Assert.Equal("DAMAGE: 13hp/atk", panel.txtDamage.text);
        Assert.Equal("HP: 260", panel.txtHP!.text);
        Assert.Equal("FIRERATE: 0.98s/atk", panel.txtFirerate.text);
        Assert.Equal("RANGE: 0.62m", panel.txtRange.text);
        Assert.Equal("TIME TO REVIVE: 19s", panel.txtTimeToRevive!.text);
        // The hero's button in the list is a separate widget from the panel, so its level number
        // has to be refreshed as well.
        Assert.Equal("2", ButtonOf(roster, HERO_ID.soldier_mercenary).txtLvl!.text);
    }

    [Fact]
    public void At_the_top_level_the_level_button_is_gray_and_a_press_changes_nothing()
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        // The level is written straight into the record before the roster opens, which saves nine
        // purchases and lets the screen build itself for a hero already at the top.
        profile.HERO.Get(HERO_ID.soldier_mercenary)!.eLevel = Hero.LEVEL.lvl10;
        // Far more than the 10 crystals of a first level, so an unchanged balance after the press
        // cannot be put down to a lack of money.
        profile.iPlayerCrytal = 100;
        var panel = OpenRoster(w).PROPERTIES_MANAGER;
        Assert.Equal(MainCode_Hero.PropertiesHero.Off, panel.buUpgrade!.GetComponent<Image>()!.color);
        Assert.All(panel.LIST_LEVEL_STAR, star => Assert.Equal(Color.white, star.color));

        panel.buUpgrade.Click();

        Assert.Equal(100, profile.iPlayerCrytal);
        Assert.Null(ShownNote(w));
    }

    /// <summary>
    /// With 52 crystals the skill rises, the balance drops to 0 and the next price reads 54. With
    /// 51 the level, balance, price, bar and text all stay as they were.
    /// </summary>
    [Theory]
    [InlineData(52, true)]
    [InlineData(51, false)]
    public void A_first_skill_level_costs_fifty_two_crystals(int crystals, bool raised)
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        profile.iPlayerCrytal = crystals;
        // Row 1 belongs to Hero.SKILL.skill_1, whose level is read back below; rows and skills are
        // paired by position.
        var row = OpenRoster(w).PROPERTIES_MANAGER.UPGRADE_SKILL_MANAGER._list[1];
        Assert.Equal("52", row.txtPrice!.text);

        row.buUpgrade!.Click();

        Assert.Equal(raised ? Hero.LEVEL.lvl2 : Hero.LEVEL.lvl1, profile.HERO.Get(HERO_ID.soldier_mercenary)!.GetSkillLvl(Hero.SKILL.skill_1).eSkillLvl);
        Assert.Equal(raised ? 0 : crystals, profile.iPlayerCrytal);
        Assert.Equal(raised ? (Note.NOTE?)null : Note.NOTE.not_enought_crytal, ShownNote(w));
        Assert.Equal(raised ? "54" : "52", row.txtPrice.text);
        // The bar fills by a tenth per level: 0.1 at level one, 0.2 at level two. The last
        // argument compares to four decimals, which absorbs float rounding.
        Assert.Equal(raised ? 0.2f : 0.1f, row.imaBar!.fillAmount, 4);
        // The text gives the damage now, an arrow, and the damage one level on. After the purchase
        // the former right-hand value, 57, moves to the left and 68 takes its place.
        Assert.Equal(raised ? "Dmg: 57   \u25BA 68" : "Dmg: 45   \u25BA 57", row.txtContent!.text);
    }

    [Fact]
    public void A_skill_at_level_ten_shows_MAX_and_a_press_does_nothing()
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        // Set before opening, so that the row is built at the top level: "MAX" replaces the price,
        // the text drops the arrow and the next value, and the bar is full.
        profile.HERO.Get(HERO_ID.soldier_mercenary)!.GetSkillLvl(Hero.SKILL.skill_2).eSkillLvl = Hero.LEVEL.lvl10;
        profile.iPlayerCrytal = 500;
        var row = OpenRoster(w).PROPERTIES_MANAGER.UPGRADE_SKILL_MANAGER._list[2];
        Assert.Equal("MAX", row.txtPrice!.text);
        Assert.Equal("Dmg: 90 (Max)", row.txtContent!.text);
        Assert.Equal(1f, row.imaBar!.fillAmount, 4);

        row.buUpgrade!.Click();

        Assert.Equal(500, profile.iPlayerCrytal);
        Assert.Null(ShownNote(w));
        Assert.Equal(Hero.LEVEL.lvl10, profile.HERO.Get(HERO_ID.soldier_mercenary)!.GetSkillLvl(Hero.SKILL.skill_2).eSkillLvl);
    }

    /// <summary>
    /// The argument is added to the price read from the hero's data, so the test holds whatever the
    /// price is. With 0 the player has exactly enough and ends with none; with -1 the player is one
    /// gem short and keeps price - 1.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Gems_equal_to_the_price_unlock_the_hero_and_leave_none(int overPrice, bool unlocked)
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        int price = w.Data.HERO_DATA_MANAGER.Get(HERO_ID.hushmode)!.DATA.thisIAPdata!.iGEM_PRICE;
        // A price of zero would make the second row start from a negative balance and the first
        // prove nothing about paying, so that is ruled out first.
        Assert.True(price > 0);
        profile.iPlayerGem = price + overPrice;
        var roster = Choose(OpenRoster(w), HERO_ID.hushmode);
        var panel = roster.PROPERTIES_MANAGER;
        Assert.Equal(price.ToString(), panel.txtUnlockPrice!.text);
        // Unlocking takes two presses: this one only opens the confirmation panel, and the gem
        // button inside it makes the purchase.
        panel.buShowUnlockingPanel!.Click();
        Assert.True(panel.objUnlockingPanel!.activeSelf);

        panel.buUnlockWithGem!.Click();

        Assert.Equal(unlocked, profile.HERO.IsUnlocked(HERO_ID.hushmode));
        Assert.Equal(unlocked ? 0 : price - 1, profile.iPlayerGem);
        Assert.Equal(unlocked ? Note.NOTE.unlocked_new_hero : Note.NOTE.not_enought_gem, ShownNote(w));
        Assert.Equal(unlocked ? Clear : Color.white, ButtonOf(roster, HERO_ID.hushmode).imaLock!.color);
        // A refusal leaves the confirmation panel open, while a purchase closes it and puts the
        // level button where the unlock button was.
        Assert.Equal(!unlocked, panel.objUnlockingPanel.activeSelf);
        Assert.Equal(unlocked, panel.buUpgrade!.gameObject.activeSelf);
        Assert.Equal(!unlocked, panel.buShowUnlockingPanel.gameObject.activeSelf);
    }

    [Fact]
    public void Using_hero_B_while_A_is_in_the_line_up_leaves_only_B_and_the_marks_follow()
    {
        using var w = new ShellWorld();
        var heroes = w.Data.PLAYER_DATA.HERO;
        heroes.Add(HERO_ID.soldier_mercenary);
        heroes.Add(HERO_ID.jumper);
        // Adding a hero only unlocks it; being in the line-up is a separate state, set here. The
        // roster then opens on this hero, as the check on CURRENT shows.
        heroes.SetEquipHero(HERO_ID.soldier_mercenary, true);
        var roster = OpenRoster(w);
        Assert.Same(ButtonOf(roster, HERO_ID.soldier_mercenary), roster.CHOOSING_HERO.CURRENT);
        var panel = Choose(roster, HERO_ID.jumper).PROPERTIES_MANAGER;
        Assert.Equal("USE", Label(panel.buUse!));

        panel.buUse!.Click();

        // The line-up is replaced, not extended: the mercenary is taken out by the same press that
        // puts the jumper in.
        Assert.Equal(new[] { HERO_ID.jumper }, heroes.LIST_USED_HERO);
        Assert.Equal(Clear, ButtonOf(roster, HERO_ID.soldier_mercenary).imaUsed!.color);
        Assert.Equal(Color.white, ButtonOf(roster, HERO_ID.jumper).imaUsed!.color);
        Assert.Equal("REMOVE", Label(panel.buUse));
        Assert.True(panel.aniMainAvatar!.IsCheering);

        // The same button now reads "REMOVE", so a second press takes the hero out again. An empty
        // line-up is allowed, and the label returns to "USE".
        panel.buUse.Click();

        Assert.Empty(heroes.LIST_USED_HERO);
        Assert.Equal(Clear, ButtonOf(roster, HERO_ID.jumper).imaUsed!.color);
        Assert.Equal("USE", Label(panel.buUse));
    }

    [Fact]
    public void With_nobody_in_the_line_up_the_first_hero_is_chosen_and_shows_as_chosen()
    {
        using var w = new ShellWorld();
        var roster = OpenRoster(w);
        var buttons = roster.CHOOSING_HERO.LIST_BUTTON;
        // The catalogue also has a flag that tells heroes from other entries; only those with
        // isHero get a button.
        Assert.Equal(w.Data.HERO_DATA_MANAGER._list.Count(h => h.isHero), buttons.Count);
        Assert.Same(buttons[0], roster.CHOOSING_HERO.CURRENT);
        Assert.Same(buttons[0].DATA, roster.CURRENT_HERO_DATA);
        Assert.Equal(Color.white, buttons[0].imaHeroIcon!.color);
        // White is the mark of the chosen hero's icon, so the others must be tinted, or two heroes
        // would look chosen at once.
        Assert.All(buttons.Skip(1), b => Assert.NotEqual(Color.white, b.imaHeroIcon!.color));
        Assert.Equal(buttons[0].DATA!.strName, roster.PROPERTIES_MANAGER.txtHeroName!.text);
    }

    [Fact]
    public void A_locked_hero_shows_black_stars_level_one_the_unlock_button_and_first_level_skill_prices()
    {
        using var w = new ShellWorld();
        // Enough crystals for a hero level and a first skill level, so the hidden level button and
        // gray use button come from the lock and not from an empty purse.
        w.Data.PLAYER_DATA.iPlayerCrytal = 500;
        var roster = Choose(OpenRoster(w), HERO_ID.jumper);
        var panel = roster.PROPERTIES_MANAGER;

        Assert.All(panel.LIST_LEVEL_STAR, star => Assert.Equal(Color.black, star.color));
        Assert.Equal("1", ButtonOf(roster, HERO_ID.jumper).txtLvl!.text);
        Assert.True(panel.buShowUnlockingPanel!.gameObject.activeSelf);
        Assert.False(panel.buUpgrade!.gameObject.activeSelf);
        Assert.Equal(MainCode_Hero.PropertiesHero.Off, panel.buUse!.GetComponent<Image>()!.color);
        var skills = w.Data.HERO_DATA_MANAGER.Get(HERO_ID.jumper)!.ArraySkillData;
        // Row i shows skill i of the hero's data. A locked hero has no record to read levels from,
        // so each row must fall back to level one: price 52, and damage from level one to level
        // two.
        for (int i = 0; i < skills.Length; i++)
        {
            var row = panel.UPGRADE_SKILL_MANAGER._list[i];
            Assert.Equal("52", row.txtPrice!.text);
            Assert.Equal("Dmg: " + skills[i].GetDamage(Hero.LEVEL.lvl1) + "   \u25BA " + skills[i].GetDamage(Hero.LEVEL.lvl2), row.txtContent!.text);
        }
    }

    [Fact]
    public void A_locked_hero_cannot_join_the_line_up_or_learn_a_skill_and_says_so()
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.iPlayerCrytal = 500;
        var panel = Choose(OpenRoster(w), HERO_ID.jumper).PROPERTIES_MANAGER;

        panel.buUse!.Click();
        Assert.Equal(Note.NOTE.need_unlock_hero, ShownNote(w));
        Assert.Empty(w.Data.PLAYER_DATA.HERO.LIST_USED_HERO);
        // The first note has to be closed, otherwise the next check would find it still up and
        // pass even if the skill press said nothing.
        w.UI.Hide(SCREEN.note);

        panel.UPGRADE_SKILL_MANAGER._list[0].buUpgrade!.Click();
        Assert.Equal(Note.NOTE.need_unlock_hero, ShownNote(w));
        // The refusal must come before any payment: the 500 crystals would have covered the 52 of
        // a first skill level.
        Assert.Equal(500, w.Data.PLAYER_DATA.iPlayerCrytal);
    }

    /// <summary>
    /// The skill page is the one open at the start. Pressing a tab turns its page on and the other
    /// off, and the colors follow: white for the open tab, Off for the other.
    /// </summary>
    [Fact]
    public void The_tabs_swap_the_skill_and_information_pages()
    {
        using var w = new ShellWorld();
        var panel = OpenRoster(w).PROPERTIES_MANAGER;
        Assert.True(panel.objSkillPanel!.activeSelf);
        Assert.False(panel.objInfoPanel!.activeSelf);

        panel.buInfoPanel!.Click();

        Assert.False(panel.objSkillPanel.activeSelf);
        Assert.True(panel.objInfoPanel.activeSelf);
        Assert.Equal(Color.white, panel.buInfoPanel.GetComponent<Image>()!.color);
        Assert.Equal(MainCode_Hero.PropertiesHero.Off, panel.buSkillsPanel!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void Spending_refreshes_the_currency_boards_and_the_back_button_returns_to_the_map()
    {
        using var w = new ShellWorld();
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        profile.iPlayerCrytal = 30;
        var roster = OpenRoster(w);
        var boards = new List<Board>();
        roster.GetComponentsInChildren(boards);
        // The board is looked up once and read again after the purchase, so the text of the
        // existing widget must change: 30 less the price of 10 gives 20.
        var crystals = boards.First(b => b.eKindOfBoard == Board.KIND_OF_BOARD.crytal);
        Assert.Equal("30", crystals.txtValue!.text);

        roster.PROPERTIES_MANAGER.buUpgrade!.Click();
        Assert.Equal("20", crystals.txtValue.text);

        roster.buBack!.Click();
        w.FinishSwitch();
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);
    }

    [Fact]
    public void The_back_key_closes_the_unlock_panel_first_then_returns_to_the_map()
    {
        using var w = new ShellWorld();
        // OpenRoster loads the scene through Runtime.Scenes, so the current scene of the UI's own
        // manager is set by hand before the back key is pressed.
        w.UI.thisSceneManager.eCurrentScene = TheUIManager.MySceneManager.SCENE.Hero;
        var panel = OpenRoster(w).PROPERTIES_MANAGER;
        panel.buShowUnlockingPanel!.Click();

        w.Back();
        Assert.False(panel.objUnlockingPanel!.activeSelf);
        // The first press must be used up by the panel. Without this check, a press that closed
        // the panel and also began leaving the roster would go unnoticed.
        Assert.False(w.UI.thisSceneManager.isLoadingScene);

        w.Back();
        w.FinishSwitch();
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);
    }

    /// <summary>
    /// Names the presses for the sound test, so that one theory can cover presses on different
    /// buttons and with different balances.
    /// </summary>
    public enum RosterPress { LevelUpWithoutCrystals, SkillWithoutCrystals, UnlockWithoutGems, LevelUp, Skill, Use }

    [Theory]
    [InlineData(RosterPress.LevelUpWithoutCrystals, "sfx_click")]
    [InlineData(RosterPress.SkillWithoutCrystals, "sfx_back")]
    [InlineData(RosterPress.UnlockWithoutGems, "sfx_back")]
    [InlineData(RosterPress.LevelUp, "upgrade_hero")]
    [InlineData(RosterPress.Skill, "upgrade_hero_skill")]
    [InlineData(RosterPress.Use, "remove_hero")]
    public void Each_press_sounds_as_it_should(RosterPress press, string sound)
    {
        using var w = new ShellWorld(withAudio: true);
        var profile = w.Data.PLAYER_DATA;
        profile.HERO.Add(HERO_ID.soldier_mercenary);
        // Only the two paid upgrades need money: 100 crystals cover either the 10 of a level or
        // the 52 of a skill. The other presses run with 0 crystals, and gems are 0 throughout.
        bool rich = press is RosterPress.LevelUp or RosterPress.Skill;
        profile.iPlayerCrytal = rich ? 100 : 0;
        profile.iPlayerGem = 0;
        var roster = OpenRoster(w);
        var panel = roster.PROPERTIES_MANAGER;
        // Counted after the roster has opened, so sounds started by the opening itself do not
        // satisfy the check at the end.
        int before = w.Sounds.Started(sound);

        switch (press)
        {
            case RosterPress.LevelUpWithoutCrystals or RosterPress.LevelUp: panel.buUpgrade!.Click(); break;
            case RosterPress.SkillWithoutCrystals or RosterPress.Skill: panel.UPGRADE_SKILL_MANAGER._list[0].buUpgrade!.Click(); break;
            // The jumper was not added to the profile, so it is still locked, and with 0 gems the
            // purchase is refused. Choosing it is part of the press here, so its sounds fall
            // inside the counted span too.
            case RosterPress.UnlockWithoutGems: Choose(roster, HERO_ID.jumper).PROPERTIES_MANAGER.buUnlockWithGem!.Click(); break;
            case RosterPress.Use: panel.buUse!.Click(); break;
        }
        w.Step();

        Assert.True(w.Sounds.Started(sound) > before, sound + " was not played");
    }

    [Fact]
    public void Choosing_a_hero_plays_its_greeting()
    {
        using var w = new ShellWorld(withAudio: true);
        var roster = OpenRoster(w);
        var jumper = w.Data.HERO_DATA_MANAGER.Get(HERO_ID.jumper)!.DATA;
        // The count is taken before the choice and must grow by exactly one, so a greeting started
        // twice fails as well as a missing one.
        int before = w.Sounds.Started(jumper.auHello!);

        Choose(roster, HERO_ID.jumper);
        w.Step();

        Assert.Equal(before + 1, w.Sounds.Started(jumper.auHello!));
    }
    [Fact]
    public void Each_hero_button_and_skill_row_shows_its_own_record_on_widgets_of_its_own()
    {
        using var w = new ShellWorld();
        var roster = OpenRoster(w);
        var buttons = roster.CHOOSING_HERO.LIST_BUTTON;
        // Compares the sequences in order, so the buttons must follow the catalogue and not merely
        // hold the same heroes.
        Assert.Equal(w.Data.HERO_DATA_MANAGER._list.Where(e => e.isHero).Select(e => e._id), buttons.Select(b => b.eHero));
        var rects = new List<Rect>();
        foreach (var b in buttons)
        {
            var own = b.buButton!.transform;
            Assert.All(new Component?[] { b.imaHeroIcon, b.imaLock, b.imaUsed, b.txtLvl }, c => Assert.True(c != null && c.transform.IsChildOf(own), b.eHero + " wears another's widget"));
            Assert.Same(UiSkin.Find(b.DATA!.sprIcon), b.imaHeroIcon!.sprite);
            var rect = b.buButton.rectTransform.GetCanvasRect();
            // Each rectangle is compared with those already collected and then joins them, so
            // every pair of buttons is compared once. For the first button the list is empty and
            // the check passes.
            Assert.All(rects, other => Assert.False(rect.Overlaps(other), b.eHero + " overlaps another hero's button"));
            rects.Add(rect);
        }
        // The average of the button centers must match the center of their parent to two decimals,
        // which means the row as a whole is centered.
        Assert.Equal(0f, rects.Sum(r => r.center.X) / rects.Count - buttons[0].buButton!.transform.parent!.rectTransform.GetCanvasRect().center.X, 2);

        // Rows without data are left out, since a hero may have fewer skills than there are rows.
        // The check that some remain keeps the loop below from passing on an empty list.
        var skills = roster.PROPERTIES_MANAGER.UPGRADE_SKILL_MANAGER._list.Where(r => r.DATA != null).ToList();
        Assert.NotEmpty(skills);
        foreach (var row in skills)
        {
            Assert.All(new Component?[] { row.imaIcon, row.txtContent, row.buUpgrade, row.txtPrice, row.imaBar }, c => Assert.True(c != null && c.transform.IsChildOf(row.tranTrack!), "a skill row wears another's widget"));
            Assert.Same(UiSkin.Find(row.DATA!.sprIcon), row.imaIcon!.sprite);
            Assert.True(row.txtPrice!.transform.IsChildOf(row.buUpgrade!.transform));
        }
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    public void The_use_button_speaks_the_players_language(string language)
    {
        using var w = new ShellWorld();
        var heroes = w.Data.PLAYER_DATA.HERO;
        heroes.Add(HERO_ID.soldier_mercenary);
        var roster = OpenRoster(w);
        // Words is shared by the whole process, so the finally block restores English even when an
        // assertion fails; other tests compare labels such as "USE" literally.
        try
        {
            Words.Use(language);
            // The roster was opened before the language changed; choosing the hero again makes the
            // panel write its label in the new language.
            var panel = Choose(roster, HERO_ID.soldier_mercenary).PROPERTIES_MANAGER;
            string before = Label(panel.buUse!);
            panel.buUse!.Click();

            var table = Words.Tables.Find(language)!;
            Assert.Equal(new[] { Words.Text(table, "roster.use"), Words.Text(table, "roster.remove") }, new[] { before, Label(panel.buUse) });
            // Matching the table alone would also pass if the table held the English words, so the
            // label after the press is checked against those too.
            Assert.DoesNotContain(Label(panel.buUse), new[] { "USE", "REMOVE" });
        }
        finally { Words.Use(StringTables.EnglishCode); }
    }
}

/*
 * Opens the encyclopedia scene and checks its tabs for towers, enemies and tips, the list buttons
 * on each, and the content page that shows the chosen entry. A press on a list button or tab
 * changes the tints in the list and fills thisContentManager, so most tests press something and
 * then read that page. Catalogue and profile values are set before Open, because the screen builds
 * its buttons and first entry from them. The last tests cover the ways in and out and the sounds
 * of the presses.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using PANEL = Ridgeguard.Game.Screens.MainCode_Encyclopedia.PanelManager.PANEL;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.Screens;

public class EncyclopediaTests
{
    /// <summary>
    /// The scene must be shown before Instance is read, and data a test changes should be set
    /// before this call.
    /// </summary>
    private static MainCode_Encyclopedia Open(ShellWorld w)
    {
        w.ShowScene(SCENE.Encyclopedia);
        return MainCode_Encyclopedia.Instance!;
    }

    /// <summary>
    /// Hidden enemy icons stay in place with an alpha of 0, so visibility is read from the colour
    /// and not from the active flag.
    /// </summary>
    private static float Alpha(Image? image) => image!.color.a;

    [Fact]
    public void Towers_list_every_kind_at_its_four_levels_in_catalogue_order_with_the_first_chosen()
    {
        using var w = new ShellWorld();
        var book = Open(w);
        var buttons = book.thisTowerButtonManager.LIST_TOWER_BUTTON;
        // Four kinds at four levels give sixteen entries, kind by kind, and other tests here rely
        // on this order when they pick buttons by index.
        var expected = new List<(TOWER, LEVEL)>();
        foreach (var kind in new[] { TOWER.archer, TOWER.turret, TOWER.mage, TOWER.barrack })
            foreach (var level in new[] { LEVEL.level_1, LEVEL.level_2, LEVEL.level_3, LEVEL.level_4 })
                expected.Add((kind, level));
        Assert.Equal(expected, buttons.Select(b => (b.eTower, b.eLevel)));
        // Index 9 is 2 * 4 + 1: the third kind, mage, at its second level.
        Assert.Same(Sprites.Get("icons/tower/mage_2"), buttons[9].imaIcon!.sprite);
        Assert.Equal(Color.white, buttons[0].buTower!.image!.color);
        // White marks the chosen entry, so the second button must carry another tint.
        Assert.NotEqual(Color.white, buttons[1].buTower!.image!.color);
        Assert.Equal("LEVEL 1", book.thisContentManager.txtLevel!.text);
        Assert.True(book.thisContentManager.objTowerinfo!.activeSelf);
        Assert.False(book.thisContentManager.objEnemyInfo!.activeSelf);
    }

    [Fact]
    public void Every_list_button_stands_in_a_cell_of_its_own_on_the_list_page_with_its_own_badge()
    {
        using var w = new ShellWorld();
        var book = Open(w);
        // The panel's parent is the list page, whose rectangle the buttons have to stay within.
        var page = book.thisPanelManager.LIST_PANEL[0].objPanel!.transform.parent!.rectTransform.GetCanvasRect();
        var towers = book.thisTowerButtonManager.LIST_TOWER_BUTTON;
        // Each list is reduced to pairs of a button and the part that identifies it, the icon for
        // towers and enemies and the label for tips, so the same checks run over all three.
        var lists = new[]
        {
            towers.Select(b => (b.buTower!, (Component)b.imaIcon!)).ToList(),
            book.thisEnemyButtonManager.LIST_ENEMY_BUTTON.Select(b => (b.buEnemy!, (Component)b.imaIcon!)).ToList(),
            book.thisTipButtonManager.LIST_BUTTON.Select(b => (b.Button, (Component)b.Label)).ToList(),
        };
        foreach (var list in lists)
        {
            // An empty list would pass the loops below without checking anything.
            Assert.NotEmpty(list);
            var rects = list.Select(e => e.Item1.rectTransform.GetCanvasRect()).ToList();
            for (int i = 0; i < list.Count; i++)
            {
                // A badge under another button would show the wrong entry even if the layout
                // looked right.
                Assert.True(list[i].Item2.transform.IsChildOf(list[i].Item1.transform), list[i].Item1.gameObject.name + " wears another's badge");
                Assert.True(rects[i].xMin >= page.xMin && rects[i].xMax <= page.xMax && rects[i].yMin >= page.yMin && rects[i].yMax <= page.yMax,
                    list[i].Item1.gameObject.name + " leaves the page");
                // Only earlier buttons are compared, which covers each pair once.
                for (int j = 0; j < i; j++) Assert.False(rects[i].Overlaps(rects[j]), list[i].Item1.gameObject.name + " overlaps " + list[j].Item1.gameObject.name);
            }
        }
        // One row per tower kind, the levels left to right.
        float Y(int i) => towers[i].buTower!.rectTransform.GetCanvasRect().center.Y;
        float X(int i) => towers[i].buTower!.rectTransform.GetCanvasRect().center.X;
        // Indexes 4 to 7 are the turret's row and 3 ends the archer's row above it. Indexes 1 and
        // 13 are level 2 of the archer and the barrack, so they share a column.
        Assert.Equal(Y(4), Y(7), 3);
        Assert.True(Y(4) < Y(3));
        Assert.True(X(5) > X(4));
        Assert.Equal(X(1), X(13), 3);
    }

    [Fact]
    public void The_barrack_at_level_3_shows_its_level_3_figures()
    {
        using var w = new ShellWorld();
        // Every array gets a value at index 2 that appears nowhere else, so a figure taken from
        // the wrong level or the wrong array shows up as a different text.
        var barrack = w.Data.TOWER_DATA_MANAGER.Get(TOWER.barrack)!.DATA;
        barrack.ArrayDamage = new[] { 1, 2, 13, 4 };
        barrack.ArrayHP = new[] { 10, 20, 170, 40 };
        barrack.ArrayRange = new[] { 1f, 2f, 2.45f, 4f };
        barrack.ArrayFireRate = new[] { 1f, 1f, 0.9f, 1f };
        var book = Open(w);

        var entry = book.thisTowerButtonManager.LIST_TOWER_BUTTON.Single(b => b.eTower == TOWER.barrack && b.eLevel == LEVEL.level_3);
        entry.buTower!.Click();

        var c = book.thisContentManager;
        Assert.Equal("LEVEL 3", c.txtLevel!.text);
        Assert.Equal(Words.Text("tower.barrack.name"), c.txtName!.text);
        Assert.Equal(Words.Text("tower.barrack.level3"), c.txtContent!.text);
        // Guards the text check above: if both levels had the same words, it could not tell them
        // apart.
        Assert.NotEqual(Words.Text("tower.barrack.level1"), c.txtContent.text);
        Assert.Equal("13", c.txtTowerDam!.text);
        Assert.Equal("170", c.txtTowerHeart!.text);
        Assert.Equal("2.45m", c.txtTowerRange!.text);
        Assert.Equal("0.9s", c.txtTowerReload!.text);
        // The barrack has soldiers, so its hit-point row is shown.
        Assert.True(c.objTowerHeartRow!.activeSelf);
        Assert.Same(Sprites.Get(barrack.GetIconSprite(LEVEL.level_3)), c.imaMainIcon!.sprite);
        Assert.Equal(Color.white, entry.buTower.image!.color);
        Assert.Equal(Color.white, entry.imaIcon!.color);
        // Choosing one entry must tint all the others, including the first, which was chosen when
        // the screen opened.
        Assert.All(book.thisTowerButtonManager.LIST_TOWER_BUTTON.Where(b => b != entry),
            b => Assert.Equal(MainCode_Encyclopedia.PanelManager.HiddenTint, b.imaIcon!.color));
    }

    /// <summary>
    /// The range upgrade adds a quarter, 2.4 * 1.25 = 3, shown as "3m" without decimals. The
    /// fire-rate upgrade takes 15 per cent off the reload, 0.8 * 0.85 = 0.68.
    /// </summary>
    [Theory]
    [InlineData(false, "2.4m", "0.8s")]
    [InlineData(true, "3m", "0.68s")]
    public void Tower_figures_include_bought_upgrades_in_their_shortest_form(bool upgraded, string range, string reload)
    {
        using var w = new ShellWorld();
        var archer = w.Data.TOWER_DATA_MANAGER.Get(TOWER.archer)!.DATA;
        archer.ArrayRange = new[] { 2.4f, 2.6f, 2.8f, 3.1f };
        archer.ArrayFireRate = new[] { 0.8f, 0.7f, 0.6f, 0.5f };
        if (upgraded)
        {
            w.Data.PLAYER_DATA.UPGRADE.Get(UPGRADE.ArcherTower_RangeUp_25per).isUpgraded = true;
            w.Data.PLAYER_DATA.UPGRADE.Get(UPGRADE.ArcherTower_FirerateUp_15per).isUpgraded = true;
        }
        var book = Open(w);
        // No press is needed, because the archer at level 1 is chosen on opening and its figures
        // come from index 0 of the arrays.
        Assert.Equal(range, book.thisContentManager.txtTowerRange!.text);
        Assert.Equal(reload, book.thisContentManager.txtTowerReload!.text);
        // Archers have no soldiers: their hit-point row stays hidden.
        Assert.False(book.thisContentManager.objTowerHeartRow!.activeSelf);
    }

    [Fact]
    public void A_profile_that_met_no_enemy_shows_empty_slots_and_question_marks_but_the_names()
    {
        using var w = new ShellWorld();
        var book = Open(w);
        var enemies = book.thisEnemyButtonManager;
        // The buttons must follow the catalogue's order, since the test picks button 2 and
        // catalogue entry 2 as the same enemy.
        Assert.Equal(w.Data.ENEMY_DATA_MANAGER._list.Select(e => e._id), enemies.LIST_ENEMY_BUTTON.Select(b => b.eEnemy));
        Assert.All(enemies.LIST_ENEMY_BUTTON, b =>
        {
            Assert.Same(enemies.sprEmptyDefault, b.buEnemy!.image!.sprite);
            // The icon must be invisible as well as the slot empty, or its outline would give the
            // enemy away.
            Assert.Equal(0f, Alpha(b.imaIcon));
        });

        book.thisPanelManager.Press(PANEL.enemies);
        enemies.LIST_ENEMY_BUTTON[2].buEnemy!.Click();
        var c = book.thisContentManager;
        var third = w.Data.ENEMY_DATA_MANAGER._list[2].DATA;
        // An unmet enemy keeps its name on the content page; the icon, text and figures are what
        // stay hidden.
        Assert.Equal(third.strName, c.txtName!.text);
        Assert.Same(enemies.sprEmptyDefault, c.imaMainIcon!.sprite);
        foreach (var label in new[] { c.txtContent, c.txtEnemyDam, c.txtEnemyHeart, c.txtEnemySpeed })
            Assert.Equal("?????", label!.text);
        // Enemies have no level, so the label left over from the tower shown before must be
        // emptied.
        Assert.Equal("", c.txtLevel!.text);
        Assert.False(c.objTowerinfo!.activeSelf);
        Assert.True(c.objEnemyInfo!.activeSelf);
        // Choosing an entry tints it white, and that must not bring back the alpha of an icon that
        // is meant to stay hidden.
        Assert.Equal(0f, Alpha(enemies.LIST_ENEMY_BUTTON[2].imaIcon));
    }

    [Fact]
    public void A_met_enemy_is_shown_in_full_beside_unmet_ones()
    {
        using var w = new ShellWorld();
        var dire = w.Data.ENEMY_DATA_MANAGER.Get(ENEMY_ID.dire)!.DATA;
        dire.iDamage = 7;
        dire.LIST_HP = new[] { 120, 200, 300 };
        dire.eSpeed = SPEED.average;
        // Adding the id to the profile is what makes the enemy count as met; it has to happen
        // before the screen is opened.
        w.Data.PLAYER_DATA.ENEMY.Add(ENEMY_ID.dire);
        var book = Open(w);
        var enemies = book.thisEnemyButtonManager;
        var met = enemies.LIST_ENEMY_BUTTON.Single(b => b.eEnemy == ENEMY_ID.dire);
        var unmet = enemies.LIST_ENEMY_BUTTON.First(b => b.eEnemy != ENEMY_ID.dire);
        Assert.Same(enemies.sprEmpty, met.buEnemy!.image!.sprite);
        // Also checks that the met slot is the intended art, since the line above only compares
        // the button with the manager's own sprite.
        Assert.Same(Sprites.Get(ArtNames.MetEnemySlot), enemies.sprEmpty);
        Assert.Equal(1f, Alpha(met.imaIcon));

        met.buEnemy.Click();
        var c = book.thisContentManager;
        Assert.Same(Sprites.Get(dire.sprIcon), c.imaMainIcon!.sprite);
        Assert.Equal(Words.Text("enemy.dire.text"), c.txtContent!.text);
        Assert.Equal("7", c.txtEnemyDam!.text);
        // LIST_HP holds three values and the page shows the first of them.
        Assert.Equal("120", c.txtEnemyHeart!.text);
        Assert.Equal("average", c.txtEnemySpeed!.text);
        Assert.Equal(Color.white, met.imaIcon!.color);
        Assert.Equal(MainCode_Encyclopedia.PanelManager.HiddenTint.r, unmet.buEnemy!.image!.color.r);
        // Meeting one enemy must not reveal its neighbours.
        Assert.Equal(0f, Alpha(unmet.imaIcon));
    }

    [Fact]
    public void Tabs_show_one_page_and_the_tips_tab_chooses_the_first_tip_in_the_selected_colour()
    {
        using var w = new ShellWorld();
        var book = Open(w);
        var panels = book.thisPanelManager.LIST_PANEL;
        Assert.Equal(new[] { PANEL.towers, PANEL.enemies, PANEL.tips }, panels.Select(p => p.ePanel));

        panels[2].buCall!.Click();

        // Exactly one page is active, so the towers page shown on opening must have been closed by
        // the press.
        Assert.Equal(new[] { false, false, true }, panels.Select(p => p.objPanel!.activeSelf));
        // The chosen tab stands at its original position, while the hidden ones are moved sideways
        // by HiddenTabShift and tinted.
        Assert.Equal(panels[2].vOriginalPos, panels[2].buCall!.rectTransform.anchoredPosition);
        Assert.Equal(Color.white, panels[2].buCall!.image!.color);
        foreach (var hidden in panels.Take(2))
        {
            Assert.Equal(hidden.vOriginalPos.X + MainCode_Encyclopedia.PanelManager.HiddenTabShift, hidden.buCall!.rectTransform.anchoredPosition.X);
            Assert.Equal(MainCode_Encyclopedia.PanelManager.HiddenTint, hidden.buCall.image!.color);
        }

        var tips = book.thisTipButtonManager.LIST_BUTTON;
        var first = w.Data.TIP_MANAGER._list[0];
        // The list shows the titles in capitals while the content page below keeps them as
        // written, so the two are compared differently.
        Assert.Equal(w.Data.TIP_MANAGER._list.Select(t => t.strTitle.ToUpperInvariant()), tips.Select(b => b.Label.text));
        Assert.Equal(w.UI.colTextOn, tips[0].Label.color);
        Assert.All(tips.Skip(1), b => Assert.Equal(w.UI.colTextOff, b.Label.color));
        var c = book.thisContentManager;
        Assert.Equal(first.strTitle, c.txtName!.text);
        Assert.Equal(first.strContent, c.txtContent!.text);
        Assert.Same(Sprites.Get(first.sprIcon), c.imaMainIcon!.sprite);
        // A tip has neither tower nor enemy figures, so both blocks must be hidden.
        Assert.False(c.objTowerinfo!.activeSelf);
        Assert.False(c.objEnemyInfo!.activeSelf);

        // A second choice has to return the first tip to the unselected colour, not only light up
        // its own.
        tips[3].Button.Click();
        Assert.Equal(w.Data.TIP_MANAGER._list[3].strContent, c.txtContent.text);
        Assert.Equal(w.UI.colTextOn, tips[3].Label.color);
        Assert.Equal(w.UI.colTextOff, tips[0].Label.color);

        // Back on the towers, the first tower is chosen again.
        book.thisTowerButtonManager.LIST_TOWER_BUTTON[5].buTower!.Click();
        // Button 5 is the turret at level 2, so the archer at level 1 appearing again shows that
        // the tab resets the choice and does not remember it.
        panels[0].buCall!.Click();
        Assert.Equal("LEVEL 1", c.txtLevel!.text);
        Assert.Equal(w.Data.TOWER_DATA_MANAGER.Get(TOWER.archer)!.DATA.strName, c.txtName.text);
    }

    [Fact]
    public void The_map_button_opens_the_encyclopedia_and_back_returns_to_the_map()
    {
        using var w = new ShellWorld();
        // The map is loaded directly so that the encyclopedia is reached through its real button,
        // not through ShowScene.
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Step();
        var map = Main_LevelSelection.Instance!;
        Assert.True(map.buEnciclopedia!.gameObject.activeInHierarchy);
        map.buEnciclopedia.Click();
        // The press only starts the scene change; the current scene may be read once the switch
        // has finished.
        w.FinishSwitch();
        Assert.Equal(SCENE.Encyclopedia, w.UI.thisSceneManager.eCurrentScene);

        MainCode_Encyclopedia.Instance!.buBack!.Click();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }

    [Fact]
    public void Escape_returns_from_the_encyclopedia_to_the_map()
    {
        using var w = new ShellWorld();
        Open(w);
        // Goes through the platform's back key and not the screen's button, which is a separate
        // way to the same map.
        w.Back();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }

    [Fact]
    public void Presses_click_and_leaving_by_the_back_button_clicks_too_rather_than_the_back_sound()
    {
        using var w = new ShellWorld(withAudio: true);
        var book = Open(w);
        // Opening the screen may already have made sounds, so later counts are measured from here.
        int clicks = w.Sounds.Started("sfx_click");
        book.thisTowerButtonManager.LIST_TOWER_BUTTON[3].buTower!.Click();
        Assert.Equal(clicks + 1, w.Sounds.Started("sfx_click"));
        book.thisPanelManager.LIST_PANEL[1].buCall!.Click();
        Assert.Equal(clicks + 2, w.Sounds.Started("sfx_click"));

        // The button counts as a third press with the click sound; the back sound must not have
        // started at all.
        book.buBack!.Click();
        Assert.Equal(clicks + 3, w.Sounds.Started("sfx_click"));
        Assert.Equal(0, w.Sounds.Started("sfx_back"));
    }
}

/*
 * Exercises the UI manager's popup stack: which popup the back key closes, what opening and
 * closing do to the list of showing popups, and which events are posted. Each test builds its own
 * ShellWorld, whose event counters are zeroed after its first frame, so the counts cover just the
 * test's own calls. Two orders matter here: LIST_SHOWING_POPUP keeps the order of opening, while
 * the child order under PopupParent decides which popup is in front. The black curtain stays
 * outside the list, though it can be asked for by id.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.UI;

public class PopupStackTests
{
    /// <summary>
    /// A null in the second column means the third press opens no popup. For "Upgrade", the first
    /// two presses close about_us and then setting, and the third leaves for LevelSelection; in
    /// "Gameplay" the third press opens pause and the scene stays.
    /// </summary>
    [Theory]
    [InlineData("LevelSelection", null, "LevelSelection")]
    [InlineData("Upgrade", null, "LevelSelection")]
    [InlineData("Mission", null, "LevelSelection")]
    [InlineData("Hero", null, "LevelSelection")]
    [InlineData("Gameplay", SCREEN.pause, "Gameplay")]
    public void Back_closes_the_newest_popup_first_then_acts_for_the_scene(string scene, SCREEN? opened, string sceneAfter)
    {
        using var w = new ShellWorld(firstScene: scene);
        w.UI.Show(SCREEN.setting);
        w.UI.Show(SCREEN.about_us);
        Assert.Equal(new[] { SCREEN.setting, SCREEN.about_us }, w.UI.LIST_SHOWING_POPUP.Select(p => p.ePopup));

        w.Back();
        Assert.False(w.UI.IsShowing(SCREEN.about_us));
        Assert.True(w.UI.IsShowing(SCREEN.setting));
        w.Back();
        Assert.False(w.UI.IsShowing());
        Assert.Empty(w.UI.LIST_SHOWING_POPUP);

        w.Back();
        if (opened is SCREEN id) Assert.True(w.UI.IsShowing(id));
        else Assert.False(w.UI.IsShowing());
        // Steps no frame when no switch is running and no curtain shows, so the one call serves
        // the rows that stay in their scene too.
        w.FinishSwitch();
        Assert.Equal(sceneAfter, SceneManager.activeSceneName);
    }

    [Fact]
    public void Back_over_a_bundles_contents_closes_only_them_and_the_shop_on_the_next_press()
    {
        using var w = new ShellWorld();
        var combo = w.Data.IAP_MANAGER._list.OfType<IAPdata_Combo>().First();
        w.UI.Show(SCREEN.setting);
        Shop.ShowCombo(combo);
        w.Step(2);
        var shop = (Shop)w.UI.GetPopup(SCREEN.shop)!;
        // The bundle's contents are a panel inside the shop and not an entry of their own in the
        // stack, so the shop has to take the first press itself.
        Assert.True(shop.thisInfoComboPopUp.IsShowing);

        w.Back();
        Assert.False(shop.thisInfoComboPopUp.IsShowing);
        Assert.True(w.UI.IsShowing(SCREEN.shop));
        w.Back();
        Assert.False(w.UI.IsShowing(SCREEN.shop));
        Assert.True(w.UI.IsShowing(SCREEN.setting));
    }

    [Fact]
    public void Back_closes_the_popup_in_front_even_when_an_older_one_was_brought_forward()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        w.UI.Show(SCREEN.about_us);
        // The list still reads setting, about_us after this, but setting is now in front. Going by
        // the list's end would close about_us; Back must go by what the player sees.
        w.UI.Show(SCREEN.setting);

        w.Back();
        Assert.False(w.UI.IsShowing(SCREEN.setting));
        Assert.True(w.UI.IsShowing(SCREEN.about_us));
    }

    [Fact]
    public void A_briefings_power_up_opens_the_shop_on_its_power_ups_whatever_tab_was_last_seen()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.shop);
        w.Step(2);
        var shop = (Shop)w.UI.GetPopup(SCREEN.shop)!;
        // Leaves the shop on another tab before it closes, so the booster panel found at the end
        // cannot be a leftover of this visit.
        shop.ShowPanel(Shop.KIND_OF_SHOP.free_gift);
        w.UI.Hide(SCREEN.shop);

        w.UI.Show(SCREEN.level_info);
        w.Step(2);
        var info = (LevelInfo)w.UI.GetPopup(SCREEN.level_info)!;
        info.thisPowerUpUI.LIST_BUTTON[0].Click();
        w.Step(2);
        Assert.True(w.UI.IsShowing(SCREEN.shop));
        Assert.Equal(Shop.KIND_OF_SHOP.booster, shop.eCurrentPanel);
    }

    [Fact]
    public void The_black_curtain_never_enters_the_showing_list_nor_posts_events()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.loading);
        Assert.True(w.UI.IsShowing(SCREEN.loading));
        // With an id, IsShowing sees the curtain; without one, it answers for the listed popups
        // and stays false.
        Assert.False(w.UI.IsShowing());
        Assert.Empty(w.UI.LIST_SHOWING_POPUP);
        Assert.Equal(0, w.ShowEvents);

        w.UI.Show(SCREEN.note);
        // HideAll closes the note, which posts the one hide event, and leaves the curtain up.
        // Hiding the curtain afterwards must not raise the count.
        w.UI.HideAll();
        Assert.True(w.UI.IsShowing(SCREEN.loading));
        Assert.False(w.UI.IsShowing(SCREEN.note));
        Assert.Equal(1, w.HideEvents);
        w.UI.Hide(SCREEN.loading);
        Assert.Equal(1, w.HideEvents);
    }

    [Fact]
    public void Reopening_an_open_popup_keeps_its_place_but_brings_it_to_the_front_and_posts_again()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        w.UI.Show(SCREEN.note);
        w.UI.Show(SCREEN.setting);
        Assert.Equal(new[] { SCREEN.setting, SCREEN.note }, w.UI.LIST_SHOWING_POPUP.Select(p => p.ePopup));
        // Three Show calls on two popups post three events: reopening counts, although the list
        // gains no second entry.
        Assert.Equal(3, w.ShowEvents);
        var parent = w.UI.PopupParent;
        Assert.Same(w.UI.GetPopup(SCREEN.setting)!.transform, parent.GetChild(parent.childCount - 1));
    }

    [Fact]
    public void A_popup_opened_without_the_manager_does_not_take_the_back_key()
    {
        using var w = new ShellWorld(firstScene: "Upgrade");
        // Active(true) makes the popup visible but goes round Show. Back then neither closes it
        // nor leaves the scene, although in "Upgrade" with nothing open it would lead to
        // LevelSelection.
        w.UI.GetPopup(SCREEN.setting)!.Active(true);
        w.Back();
        w.Step(5);
        Assert.True(w.UI.IsShowing(SCREEN.setting));
        Assert.False(w.UI.thisSceneManager.isLoadingScene);
        Assert.Equal("Upgrade", SceneManager.activeSceneName);
    }

    [Fact]
    public void Unknown_ids_do_nothing()
    {
        using var w = new ShellWorld(standInPopups: Array.Empty<SCREEN>());
        // C# does not check a cast from a number to an enum, so this id reaches the manager like a
        // real one.
        const SCREEN unknown = (SCREEN)999;
        w.UI.Show(unknown);
        w.UI.Hide(unknown);
        Assert.Null(w.UI.GetPopup(unknown));
        Assert.False(w.UI.IsShowing(unknown));
        Assert.Equal(0, w.ShowEvents + w.HideEvents);
    }

    [Fact]
    public void Delayed_show_counts_real_time_even_when_the_game_is_stopped()
    {
        using var w = new ShellWorld();
        Time.timeScale = 0f;
        w.UI.Show(SCREEN.tutorial, 1.5f);
        // 1.4 s falls short of the 1.5 s delay and the next 0.2 s brings it to 1.6 s, all with the
        // time scale at 0.
        w.StepSeconds(1.4f);
        Assert.False(w.UI.IsShowing(SCREEN.tutorial));
        w.StepSeconds(0.2f);
        Assert.True(w.UI.IsShowing(SCREEN.tutorial));
        Time.timeScale = 1f;
    }

    /// <summary>
    /// The flags say whether victory or gameover is already open, and the last column whether pause
    /// must appear. Only a level with neither popup open is paused.
    /// </summary>
    [Theory]
    [InlineData("Gameplay", false, false, true)]
    [InlineData("Gameplay", true, false, false)]
    [InlineData("Gameplay", false, true, false)]
    [InlineData("LevelSelection", false, false, false)]
    public void The_app_going_to_the_background_pauses_a_running_level(string scene, bool victory, bool gameover, bool pauses)
    {
        using var w = new ShellWorld(firstScene: scene);
        if (victory) w.UI.Show(SCREEN.victory);
        if (gameover) w.UI.Show(SCREEN.gameover);
        w.Platform.Script.PauseApp();
        w.Step();
        Assert.Equal(pauses, w.UI.IsShowing(SCREEN.pause));
    }
}

/*
 * Checks the profile page: the statistics it prints, the flag chooser, the player's name, sharing,
 * sounds and the way back to the map. Tests prepare PLAYER_DATA, open the page with Open, act on
 * its fields and buttons, and then compare both what is shown and what is stored. A chosen flag is
 * saved at once, whereas a typed name is checked in the stored data only after Leave has gone back
 * to the map. One test runs two worlds in turn on the same data paths to imitate a restart.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;

namespace Ridgeguard.Game.Tests.Screens;

public class ProfileTests
{
    private static MainCode_Profile Open(ShellWorld w)
    {
        w.ShowScene(SCENE.Profile);
        return MainCode_Profile.Instance!;
    }

    /// <summary>
    /// Presses the back button and lets the scene switch finish, so that callers can then read the
    /// name the page stored on the way out.
    /// </summary>
    private static void Leave(ShellWorld w, MainCode_Profile page)
    {
        page.buBack!.Click();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }

    [Fact]
    public void The_statistics_read_as_written()
    {
        using var w = new ShellWorld();
        var p = w.Data.PLAYER_DATA;
        w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel = 40;
        // The first five levels get three stars and the other seven get one, so Easy totals 5 × 3
        // + 7 × 1 = 22. The Normal and Hard stars below go to levels already won, so the unlocked
        // count stays at 12.
        for (int level = 0; level < 12; level++) p.LEVEL.Set(DIFFICUFT.Easy, level, level < 5 ? 3 : 1);
        p.LEVEL.Set(DIFFICUFT.Normal, 0, 2);
        p.LEVEL.Set(DIFFICUFT.Hard, 3, 1);
        p.DATA_WATCHER._totalDetroyedEnemy = 1234;
        p.DATA_WATCHER._totalSurvivedEnemy = 17;
        var page = Open(w);

        Assert.Equal("Total number of levels unlocked: 12/40", page.txtUnlockLevel!.text);
        Assert.Equal("Total number of enemies killed: 1234", page.txtTotalKilled!.text);
        Assert.Equal("Total number of enemies that survived: 17", page.txtTotalMissed!.text);
        Assert.Equal("22", page.txtWhiteStar!.text);
        Assert.Equal("2", page.txtBuleStar!.text);
        Assert.Equal("1", page.txtYellowStar!.text);
    }

    [Fact]
    public void A_fresh_profile_shows_its_name_and_the_default_flag_among_one_button_per_flag()
    {
        using var w = new ShellWorld();
        var page = Open(w);
        Assert.Equal(w.Data.PLAYER_DATA.strPLAYER_NAME, page.inpPlayerName!.text);
        Assert.Equal("vietnam", w.Data.PLAYER_DATA.strPlayerCountry);
        Assert.Same(Sprites.Get("flags/vietnam"), page.imaAvatar!.sprite);
        var flags = page.thisFlagManager;
        // The chooser lists flags in the order of FlagArt.Keys, so an index into Keys is also the
        // index of that flag's button. The test that picks Japan depends on this.
        Assert.Equal(FlagArt.Keys, flags.LIST_FLAG.Select(MainCode_Profile.FlagManager.KeyOf));
        Assert.Equal(FlagArt.Keys.Length, flags.LIST_BUTTON.Count);
        Assert.False(flags.objScreen!.activeSelf);
        Assert.Equal("Total number of levels unlocked: 0/" + w.Data.INFO_GAME_MANAGER.iTotalDesignedLevel, page.txtUnlockLevel!.text);
    }

    [Fact]
    public void A_chosen_flag_is_shown_stored_and_saved_at_once_and_the_chooser_closes()
    {
        using var w = new ShellWorld();
        var page = Open(w);
        var flags = page.thisFlagManager;
        page.buChangingAvatar!.Click();
        Assert.True(flags.objScreen!.activeSelf);

        int japan = Array.IndexOf(FlagArt.Keys, "japan");
        flags.LIST_BUTTON[japan].Click();

        Assert.False(flags.objScreen.activeSelf);
        Assert.Same(Sprites.Get("flags/japan"), page.imaAvatar!.sprite);
        Assert.Equal("japan", w.Data.PLAYER_DATA.strPlayerCountry);
        // Overwriting the value in memory before loading means that "japan" can only come back
        // from saved data. The page has not been left, so the choice itself must have saved it.
        w.Data.PLAYER_DATA.strPlayerCountry = "";
        w.Data.LoadDataPlayer();
        Assert.Equal("japan", w.Data.PLAYER_DATA.strPlayerCountry);
    }

    [Fact]
    public void The_chooser_closes_without_changing_the_flag()
    {
        using var w = new ShellWorld();
        var page = Open(w);
        page.buChangingAvatar!.Click();
        page.thisFlagManager.buClose!.Click();
        Assert.False(page.thisFlagManager.objScreen!.activeSelf);
        Assert.Equal("vietnam", w.Data.PLAYER_DATA.strPlayerCountry);
    }

    /// <summary>
    /// Empty input and input of spaces alone keep the old name, and spaces around a real name are
    /// trimmed before it is stored.
    /// </summary>
    [Theory]
    [InlineData("", "Old Name")]
    [InlineData("   ", "Old Name")]
    [InlineData("Thu Ha", "Thu Ha")]
    [InlineData("  Thu Ha ", "Thu Ha")]
    public void Leaving_keeps_the_stored_name_unless_a_new_one_was_typed(string typed, string kept)
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.strPLAYER_NAME = "Old Name";
        var page = Open(w);
        Assert.Equal("Old Name", page.inpPlayerName!.text);
        page.inpPlayerName.text = typed;
        Leave(w, page);
        Assert.Equal(kept, w.Data.PLAYER_DATA.strPLAYER_NAME);
    }

    [Theory]
    [InlineData(ThePlayerData.DEFAULT_PLAYER_NAME, null, "Ranger Ly")]   // never chosen: the account names the player
    [InlineData("Thu Ha", null, "Thu Ha")]                                // a chosen name stays
    [InlineData(ThePlayerData.DEFAULT_PLAYER_NAME, "Bao", "Bao")]         // what the player is typing stays
    public void A_sign_in_while_the_page_is_open_names_the_player_only_while_no_name_was_chosen(string stored, string? typing, string kept)
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.strPLAYER_NAME = stored;
        var page = Open(w);
        // A null in the typing column leaves the field untouched. The sign-in comes after any
        // typing and before leaving, so the name is checked twice: in the field, and in the data
        // once the page has closed.
        if (typing != null) page.inpPlayerName!.text = typing;
        ThePlayServices.Instance!.FinishSignIn("Ranger Ly");
        Assert.Equal(kept, page.inpPlayerName!.text);
        Leave(w, page);
        Assert.Equal(kept, w.Data.PLAYER_DATA.strPLAYER_NAME);
    }

    [Fact]
    public void A_name_typed_on_the_page_survives_a_restart_and_the_sign_in_that_comes_with_it()
    {
        // Both worlds share these paths, so the second one starts from what the first saved. The
        // first is disposed before the second is built, and the folder is removed even if an
        // assertion fails.
        var paths = DataPaths.Temporary();
        try
        {
            using (var w = new ShellWorld(paths))
            {
                // The first start signs in and, with no name chosen yet, takes the account's.
                Assert.Equal(ThePlayServices.DesktopUserName(), w.Data.PLAYER_DATA.strPLAYER_NAME);
                var page = Open(w);
                page.inpPlayerName!.text = "Thu Ha";
                Leave(w, page);
            }
            using (var w = new ShellWorld(paths))
            {
                var services = ThePlayServices.Instance!;
                Assert.True(services.isConnectedToPlayServices);
                Assert.Equal("Thu Ha", w.Data.PLAYER_DATA.strPLAYER_NAME);
                Assert.Equal("Thu Ha", Main_LevelSelection.Instance!.txtPlayerName!.text);
                // The posted score must carry the chosen name, not the account's, although this
                // second start has signed in again.
                services.PostingScoreToLeaderboard(120);
                Assert.Equal("Thu Ha", Assert.Single(services.STORE.Data.scores).name);
                Assert.Equal("Thu Ha", Open(w).inpPlayerName!.text);
            }
        }
        finally
        {
            paths.RemoveTemporary("the test's");
        }
    }

    [Fact]
    public void Share_sends_a_screenshot_of_the_page()
    {
        using var w = new ShellWorld();
        var page = Open(w);
        page.buShare!.Click();
        w.Step(3);
        Assert.EndsWith(TheSharingManager.FileName, Assert.Single(w.Platform.Captures));
    }

    [Fact]
    public void The_map_s_flag_opens_the_profile_and_escape_returns_to_the_map()
    {
        using var w = new ShellWorld();
        w.Runtime.Scenes.LoadNow("LevelSelection");
        w.Step();
        var map = Main_LevelSelection.Instance!;
        Assert.True(map.buAvatar!.gameObject.activeInHierarchy);
        map.buAvatar.Click();
        w.FinishSwitch();
        Assert.Equal(SCENE.Profile, w.UI.thisSceneManager.eCurrentScene);
        w.Back();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }

    [Fact]
    public void Choosing_a_flag_clicks_and_leaving_plays_the_back_sound()
    {
        using var w = new ShellWorld(withAudio: true);
        var page = Open(w);
        // Opening the chooser and picking a flag are one click sound each, hence the two above
        // this starting count. The index 3 is just some flag in the list.
        int clicks = w.Sounds.Started("sfx_click");
        page.buChangingAvatar!.Click();
        page.thisFlagManager.LIST_BUTTON[3].Click();
        Assert.Equal(clicks + 2, w.Sounds.Started("sfx_click"));
        page.buBack!.Click();
        Assert.Equal(1, w.Sounds.Started("sfx_back"));
    }

    [Fact]
    public void Escape_closes_an_open_flag_chooser_before_it_leaves_the_page()
    {
        using var w = new ShellWorld();
        var page = Open(w);
        page.buChangingAvatar!.Click();
        w.Back();
        Assert.False(page.thisFlagManager.objScreen!.activeSelf);
        // The current scene alone could still read Profile while a switch was under way, so this
        // also checks that escape started none.
        Assert.False(w.UI.thisSceneManager.isLoadingScene);
        Assert.Equal(SCENE.Profile, w.UI.thisSceneManager.eCurrentScene);
    }
}

/*
 * Checks the achievements, scores and sign-in that ThePlayServices provides on the desktop,
 * together with the popups that show them. Kill and upgrade counters in the player's DATA_WATCHER
 * trigger unlocks, and these and the posted scores end up in a PlayServicesStore, which keeps them
 * in a file in the data folder. A ShellWorld starts signed in, so tests of the signed-out state
 * sign out or fail a sign-in first. Sign-in changes are announced through TheEventManager, and a
 * new sign-in is given a frame to finish.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Services;

public class PlayServicesTests
{
    /// <summary>
    /// Landing exactly on 200 or 1 unlocks. Going from 199 to 201 steps over 200 and unlocks
    /// nothing, so code that adds several kills in one assignment can pass a number without its
    /// achievement.
    /// </summary>
    [Theory]
    [InlineData(199, 200, ThePlayServices.achievement_killed_200_enemies)]
    [InlineData(0, 1, ThePlayServices.achievement_first_blood)]
    [InlineData(199, 201, null)]
    [InlineData(498, 502, null)]
    public void A_kill_counter_unlocks_only_when_it_lands_on_the_number(int from, int to, string? unlocked)
    {
        using var w = new ShellWorld();
        var watcher = w.Data.PLAYER_DATA.DATA_WATCHER;
        var store = ThePlayServices.Instance!.STORE;
        // The field is written directly to reach the starting value without running the property's
        // check; the assignment to TOTAL_KILLED_ENEMY below is the one that can unlock.
        watcher._totalDetroyedEnemy = from;
        int before = store.Data.achievements.Count;
        watcher.TOTAL_KILLED_ENEMY = to;
        if (unlocked == null) Assert.Equal(before, store.Data.achievements.Count);
        else Assert.True(store.IsUnlocked(unlocked));
    }

    [Fact]
    public void Achievements_and_scores_are_kept_in_the_data_folder_across_runs()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        // The first game is disposed before the second opens the same folder, so what the second
        // one knows must come from the file.
        using (var w = new ShellWorld(paths))
        {
            Assert.True(ThePlayServices.Instance!.isConnectedToPlayServices);
            w.Data.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME = 1;
            ThePlayServices.Instance.PostingScoreToLeaderboard(350);
            // The lower score comes second and must not replace the best one: a single entry with
            // 350 remains, not two entries or 120.
            ThePlayServices.Instance.PostingScoreToLeaderboard(120);
        }
        Assert.True(File.Exists(Path.Combine(paths.DataPath, PlayServicesStore.FileName)));
        using (var w = new ShellWorld(paths))
        {
            var store = ThePlayServices.Instance!.STORE;
            Assert.True(store.IsUnlocked(ThePlayServices.achievement_first_upgrade));
            var mine = Assert.Single(store.Data.scores);
            Assert.Equal(350, mine.score);
        }
    }

    [Fact]
    public void A_broken_record_file_is_set_aside_and_a_fresh_one_started()
    {
        using var temp = new TempFolders();
        var folder = temp.NewFolder("ridgeguard-ps-");
        File.WriteAllText(Path.Combine(folder, PlayServicesStore.FileName), "{ not json");
        // The constructor does the loading. On unreadable JSON it moves the file to a .broken
        // name, so the old content is kept, and starts empty without throwing.
        var store = new PlayServicesStore(folder);
        Assert.Empty(store.Data.achievements);
        Assert.True(File.Exists(Path.Combine(folder, PlayServicesStore.FileName + ".broken")));
        // Unlock returns true when the achievement is new and false on a repeat, so a caller can
        // tell whether there is something to announce.
        Assert.True(store.Unlock(ThePlayServices.achievement_first_blood, DateTime.UtcNow));
        Assert.False(store.Unlock(ThePlayServices.achievement_first_blood, DateTime.UtcNow));
    }

    [Fact]
    public void Signing_in_takes_the_desktop_name_and_signing_out_then_in_again_starts_a_new_sign_in()
    {
        using var w = new ShellWorld();
        var services = ThePlayServices.Instance!;
        Assert.True(services.isConnectedToPlayServices);
        Assert.Equal(ThePlayServices.DesktopUserName(), services.GetUserName());
        Assert.Equal(ThePlayServices.DesktopUserName(), w.Data.PLAYER_DATA.strPLAYER_NAME);

        int outs = 0, successes = 0;
        // Named local functions allow the same handlers to be removed again further down; a lambda
        // written out a second time would not match the first.
        void Out() => outs++;
        void Ok() => successes++;
        TheEventManager.Instance.OnLogOut += Out;
        TheEventManager.Instance.OnLoginSuccess += Ok;
        services.SignOut();
        Assert.False(services.isConnectedToPlayServices);
        // While signed out the request must open nothing.
        services.ShowingAchievementsUI();
        Assert.False(w.UI.IsShowing(SCREEN.achievements));
        services.SignIn();
        w.Step();
        TheEventManager.Instance.OnLogOut -= Out;
        TheEventManager.Instance.OnLoginSuccess -= Ok;
        Assert.Equal(1, outs);
        Assert.Equal(1, successes);
        Assert.True(services.isConnectedToPlayServices);
    }

    [Fact]
    public void A_sign_in_with_no_user_name_fails_and_the_settings_buttons_turn_gray()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        Assert.Equal(Setting.OnTint, setting.buLeaderboard!.GetComponent<Image>()!.color);
        // Ends a sign-in directly with an empty name, which the test could not get from the
        // desktop account. The settings popup is already open, so its buttons must turn gray at
        // once, without being shown again.
        ThePlayServices.Instance!.FinishSignIn("");
        Assert.False(ThePlayServices.Instance.isConnectedToPlayServices);
        Assert.Equal(Setting.OffTint, setting.buLeaderboard.GetComponent<Image>()!.color);
        Assert.Equal(Setting.OffTint, setting.buArchievement!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void From_settings_a_signed_out_press_signs_in_and_the_next_press_opens_the_list()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        w.Step();
        ThePlayServices.Instance!.SignOut();
        // The first press just starts a sign-in and opens no list. After one frame the player is
        // connected, and it takes the second press to open the achievements.
        setting.buArchievement!.Click();
        Assert.False(w.UI.IsShowing(SCREEN.achievements));
        w.Step();
        Assert.True(ThePlayServices.Instance.isConnectedToPlayServices);
        setting.buArchievement.Click();
        Assert.True(w.UI.IsShowing(SCREEN.achievements));
        var list = (AchievementsPopup)w.UI.GetPopup(SCREEN.achievements)!;
        // Locked achievements have a row as well, so the number of rows equals the whole table and
        // not the unlocked part.
        Assert.Equal(ThePlayServices.ACHIEVEMENTS.Length, list.LIST_ROW.Count);
    }

    [Fact]
    public void The_lists_show_each_unlocked_achievement_with_its_date_and_the_scores_ranked()
    {
        using var w = new ShellWorld();
        var store = ThePlayServices.Instance!.STORE;
        var day = new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);
        store.Unlock(ThePlayServices.achievement_first_blood, day);
        // The lower score is posted first, so Bo in first place proves that rows are ordered by
        // score and not by time of posting.
        store.PostScore("Ann", 120, day);
        store.PostScore("Bo", 480, day);

        w.UI.Show(SCREEN.achievements);
        var achievements = (AchievementsPopup)w.UI.GetPopup(SCREEN.achievements)!;
        // Rows follow the order of ACHIEVEMENTS, so the position in that table is also the row to
        // look at.
        int first = Array.FindIndex(ThePlayServices.ACHIEVEMENTS, a => a.id == ThePlayServices.achievement_first_blood);
        var unlocked = achievements.LIST_ROW[first];
        Assert.Equal(Words.Text(ThePlayServices.ACHIEVEMENTS[first].titleKey), unlocked.Name.text);
        // The expected date goes through the same ShortDate as the popup, so the test does not
        // depend on the date format or time zone.
        Assert.Equal("Unlocked " + AchievementsPopup.ShortDate(day.ToString("O")), unlocked.State.text);
        // Picks a row other than the unlocked one: row 1 if that is row 0, otherwise row 0.
        Assert.Equal("Locked", achievements.LIST_ROW[first == 0 ? 1 : 0].State.text);

        w.UI.Show(SCREEN.leaderboard);
        var board = (LeaderboardPopup)w.UI.GetPopup(SCREEN.leaderboard)!;
        Assert.Equal(("#1", "Bo", "480"), (board.LIST_ROW[0].Rank.text, board.LIST_ROW[0].Name.text, board.LIST_ROW[0].Score.text));
        Assert.Equal(("#2", "Ann", "120"), (board.LIST_ROW[1].Rank.text, board.LIST_ROW[1].Name.text, board.LIST_ROW[1].Score.text));
        // With two scores the third row still exists but is switched off, and the text for an
        // empty board is hidden.
        Assert.False(board.LIST_ROW[2].Root.gameObject.activeSelf);
        Assert.False(board.txtEmpty!.gameObject.activeSelf);
    }
}

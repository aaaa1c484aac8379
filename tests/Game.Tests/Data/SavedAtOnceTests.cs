using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Combat;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>
/// What the player changes is in the save file at once, before the next screen: a game killed right after it (or a
/// crash) keeps it. Each case reads the file itself, never the profile in memory.
/// </summary>
public class SavedAtOnceTests
{
    private static Setting OpenSettings(ShellWorld w)
    {
        w.UI.Show(SCREEN.setting);
        w.Step();
        return (Setting)w.UI.GetPopup(SCREEN.setting)!;
    }

    private static ThePlayerData OnDisk(TheDataManager data) => data.DeserialzerPlayerData() ?? throw new InvalidOperationException("no save file reads");

    public static TheoryData<string, bool> ShellChanges => new()
    {
        { "music muted", true },
        { "music muted", false },
        { "sound muted", true },
        { "sound muted", false },
        { "a name typed on the profile page", false },
        { "the account's name at sign-in", false },
        { "the free gems of a video", false },
    };

    [Theory]
    [MemberData(nameof(ShellChanges))]
    public void A_change_outside_the_levels_is_on_disk_before_the_next_screen(string change, bool withAudio)
    {
        using var w = new ShellWorld(withAudio: withAudio);
        var p = w.Data.PLAYER_DATA;
        switch (change)
        {
            case "music muted":
                OpenSettings(w).buMusic!.Click();
                Assert.True(p.bMusicMuted);
                Assert.True(OnDisk(w.Data).bMusicMuted);
                break;
            case "sound muted":
                OpenSettings(w).buSound!.Click();
                Assert.True(p.bSoundMuted);
                Assert.True(OnDisk(w.Data).bSoundMuted);
                break;
            case "a name typed on the profile page":
                w.ShowScene(SCENE.Profile);
                MainCode_Profile.Instance!.inpPlayerName!.text = "Thu Ha";
                // The page goes with its scene (a tap elsewhere, a kill in the switch): the name is written as it goes.
                w.ShowScene(SCENE.LevelSelection);
                Assert.Equal("Thu Ha", OnDisk(w.Data).strPLAYER_NAME);
                break;
            case "the account's name at sign-in":
                // A fresh profile has no name chosen: the first start's sign-in names the player, on disk too.
                Assert.Equal(ThePlayServices.DesktopUserName(), p.strPLAYER_NAME);
                Assert.Equal(p.strPLAYER_NAME, OnDisk(w.Data).strPLAYER_NAME);
                break;
            case "the free gems of a video":
                int gems = p.iPlayerGem;
                Assert.True(RewardedVideoPayment.Pay(nameof(TheAdsManager.REWARED_VIDEO.free_coin), w.Data));
                Assert.Equal(gems + w.Data.GAME_CONFIG.iWATCH_ADS_GEMS, OnDisk(w.Data).iPlayerGem);
                break;
            default: throw new ArgumentException(change);
        }
    }

    [Theory]
    [InlineData(SCENE.Upgrade)]
    [InlineData(SCENE.Hero)]
    [InlineData(SCENE.LevelSelection)]
    public void The_level_and_difficulty_picked_are_on_disk_once_the_next_screen_is_up(SCENE next)
    {
        using var w = new ShellWorld(firstScene: nameof(SCENE.Mission));
        var p = w.Data.PLAYER_DATA;
        // Picked on the map and in the briefing, which save nothing themselves.
        p.LEVEL.Set(DIFFICUFT.Easy, 0, 3);
        p.LEVEL.iCURRENT_LEVEL = 1;
        p.eDifficuft = DIFFICUFT.Normal;
        w.UI.thisSceneManager.OpenScene(next);
        w.FinishSwitch();
        Assert.Equal(next, w.UI.thisSceneManager.eCurrentScene);
        var saved = OnDisk(w.Data);
        Assert.Equal(1, saved.LEVEL.iCURRENT_LEVEL);
        Assert.Equal(DIFFICUFT.Normal, saved.eDifficuft);
    }

    [Fact]
    public void The_free_power_up_s_use_counts_are_on_disk_as_it_is_used()
    {
        using var world = new CombatFixture();
        var bomb = world.Bar.Get(POWER_UP.tiny_bomb)!;
        bomb.fCountTime = 0f;
        bomb.Choose(true);
        bomb.Actived(System.Numerics.Vector2.Zero);
        var saved = OnDisk(world.Data);
        Assert.Equal(1, saved.POWER_UP.Get(POWER_UP.tiny_bomb).iUsedTimes);
        Assert.Equal(1, saved.DATA_WATCHER.TOTAL_USED_POWER_UP);
    }

    [Fact]
    public void A_level_left_before_its_end_keeps_what_it_counted()
    {
        using var world = new CombatFixture();
        world.Data.PLAYER_DATA.DATA_WATCHER._totalSurvivedEnemy += 5;
        GameObject.Destroy(world.Gameplay.gameObject);
        world.Seconds(0.1f);
        Assert.Equal(5, OnDisk(world.Data).DATA_WATCHER._totalSurvivedEnemy);
    }
}

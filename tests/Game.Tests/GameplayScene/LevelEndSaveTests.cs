/*
 * Proves that the result of a level reaches the disk when it happens, not when the scene closes.
 * Each test that checks the disk plays a scene, copies the live save files while that scene still
 * exists, and then starts a fresh GameWorld on the copy to read what was kept. The copy must be
 * taken inside the scene's using block, since disposal could otherwise write the very data under
 * test. One further test stays in a single scene and compares the profile before and after the
 * victory popup, so that no reward is paid twice.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>A level's end is saved at once: a crash or a power cut right after it loses nothing.</summary>
public sealed class LevelEndSaveTests : IDisposable
{
    /// <summary>
    /// Owns the folders of the live copies, and is disposed after each test, since xUnit creates a
    /// new instance of the class per test.
    /// </summary>
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>The save file as a crash would leave it: copied now, before anything else runs or is destroyed.</summary>
    private DataPaths KillNow()
    {
        var copy = temp.NewData();
        Directory.CreateDirectory(copy.DataPath);
        string live = Path.GetDirectoryName(TheDataManager.Instance!.SavePath)!;
        // File.Copy throws when a source file is missing, so a save that was never written fails
        // the test here.
        foreach (string file in new[] { "PlayerData.xml", "settings.json" })
            File.Copy(Path.Combine(live, file), Path.Combine(copy.DataPath, file));
        return copy;
    }

    [Fact]
    public void A_victory_survives_a_kill_right_after_it()
    {
        DataPaths afterCrash;
        int gems;
        using (var scene = new SceneFixture(levelIndex: 0))
        {
            // Full hearts at the end earn the three stars checked after the restart.
            scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
            scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
            // The victory popup does not come at once; 2.1 seconds is enough for it to be showing.
            scene.Seconds(2.1f);
            Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
            gems = TheDataManager.Instance!.PLAYER_DATA.iPlayerGem;
            afterCrash = KillNow();
        }
        using var restarted = new Data.GameWorld(paths: afterCrash);
        var profile = restarted.Manager.PLAYER_DATA;
        Assert.Equal(3, profile.LEVEL.Get(0)!.GetStar(TheEnumManager.DIFFICUFT.Normal));
        Assert.Equal(gems, profile.iPlayerGem);
    }

    /// <summary>
    /// With 0 frames and no closing window nothing runs between the decision and the copy, so
    /// SetStatus itself must have saved. The other cases show that the frames in the gap, or the
    /// window closing there, neither lose nor spoil that save.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(10, false)]
    [InlineData(1, true)]
    public void A_victory_is_on_the_disk_from_the_frame_it_is_decided(int framesAfter, bool windowClosed)
    {
        DataPaths afterCrash;
        int gems, crystals;
        using (var scene = new SceneFixture(levelIndex: 0))
        {
            var profile = TheDataManager.Instance!.PLAYER_DATA;
            gems = profile.iPlayerGem;
            crystals = profile.iPlayerCrytal;
            profile.DATA_WATCHER._totalDetroyedEnemy = 37;
            scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
            scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
            scene.Frames(framesAfter);
            // Confirms that the copy is taken before the popup, so the popup cannot be what saved
            // the result.
            Assert.False(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
            // The window closing (or a stop signal) in the gap before the popup saves with the victory too.
            if (windowClosed) WindowHost.FarewellFrame(scene.Runtime);
            afterCrash = KillNow();
        }
        using var restarted = new Data.GameWorld(paths: afterCrash);
        var kept = restarted.Manager.PLAYER_DATA;
        Assert.Equal(3, kept.LEVEL.Get(0)!.GetStar(TheEnumManager.DIFFICUFT.Normal));
        // The gem reward is checked as a gain over the balance read at the start: a profile with
        // 100 gems must come back with 242.
        Assert.Equal(gems + 142, kept.iPlayerGem);
        Assert.True(kept.iPlayerCrytal > crystals);
        Assert.Equal(2880, kept.iPlayerScore);
        // The 37 kills counted during the level must have been moved into the running total before
        // the save.
        Assert.Equal(37, kept.DATA_WATCHER.TOTAL_KILLED_ENEMY);
    }

    [Fact]
    public void The_victory_popup_pays_nothing_more_than_the_decision_recorded()
    {
        using var scene = new SceneFixture(levelIndex: 0);
        var profile = TheDataManager.Instance!.PLAYER_DATA;
        scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
        scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
        // Read after the victory is decided, so these amounts already include the reward, and the
        // popup must leave all three as they are.
        int gems = profile.iPlayerGem, crystals = profile.iPlayerCrytal, score = profile.iPlayerScore;
        scene.Seconds(2.1f);
        var victory = (Victory)scene.Ui.GetPopup(TheUIManager.SCREEN.victory)!;
        Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.victory));
        Assert.Equal((gems, crystals, score), (profile.iPlayerGem, profile.iPlayerCrytal, profile.iPlayerScore));
        Assert.Equal(scene.Gameplay.VICTORY_RESULT!.iGiftgem, victory.iGiftgem);
        Assert.Equal(3, victory.iStar);
    }

    [Fact]
    public void A_defeat_is_saved_as_it_happens()
    {
        DataPaths afterCrash;
        int adjustedPerWave;
        using (var scene = new SceneFixture(levelIndex: 0))
        {
            var profile = TheDataManager.Instance!.PLAYER_DATA;
            profile.DATA_WATCHER._totalDetroyedEnemy = 37;
            scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.gameover);
            scene.Frames(2);
            Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.gameover));
            // Read after the defeat, so it holds the number as the game left it, which the
            // restarted profile must match.
            adjustedPerWave = profile.DDA.iNumberSpawnedEnemiesEachWave;
            afterCrash = KillNow();
        }
        using var restarted = new Data.GameWorld(paths: afterCrash);
        Assert.Equal(37, restarted.Manager.PLAYER_DATA.DATA_WATCHER.TOTAL_KILLED_ENEMY);
        Assert.Equal(adjustedPerWave, restarted.Manager.PLAYER_DATA.DDA.iNumberSpawnedEnemiesEachWave);
    }

    [Fact]
    public void Going_away_on_the_last_frame_saves_the_progress()
    {
        DataPaths afterCrash;
        using (var scene = new SceneFixture(levelIndex: 0))
        {
            // Changed in memory with no frame stepped afterwards, so the farewell frame is what
            // has to carry the number to the disk.
            TheDataManager.Instance!.PLAYER_DATA.iPlayerGem = 4321;
            // What the window host runs when the window closes or a stop signal ends the loop.
            WindowHost.FarewellFrame(scene.Runtime);
            afterCrash = KillNow();
        }
        using var restarted = new Data.GameWorld(paths: afterCrash);
        Assert.Equal(4321, restarted.Manager.PLAYER_DATA.iPlayerGem);
    }
}

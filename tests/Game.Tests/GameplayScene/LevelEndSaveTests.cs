/*
 * Brings a level to its end, or closes the game in the middle of one, copies the save files at
 * that instant and opens the copy in a new GameWorld as a restart would. KillNow runs inside the
 * using block, while the scene is still alive, so a save made only during disposal cannot let a
 * test pass. Each test then compares the reloaded profile with values fixed before the copy.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>A level's end is saved at once: a crash or a power cut right after it loses nothing.</summary>
public class LevelEndSaveTests
{
    /// <summary>The save file as a crash would leave it: copied now, before anything else runs or is destroyed.</summary>
    private static DataPaths KillNow()
    {
        var copy = DataPaths.Temporary();
        Directory.CreateDirectory(copy.DataPath);
        string live = Path.GetDirectoryName(TheDataManager.Instance!.SavePath)!;
        // File.Copy throws if its source is missing, so this also demands that both files have
        // been written by now.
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
            // Full hearts earn the three stars that are looked for after the restart.
            scene.Level.iCurrentHeart = scene.Level.iOriginalHeart;
            scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.victory);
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

    [Fact]
    public void A_defeat_is_saved_as_it_happens()
    {
        DataPaths afterCrash;
        int adjustedPerWave;
        using (var scene = new SceneFixture(levelIndex: 0))
        {
            var profile = TheDataManager.Instance!.PLAYER_DATA;
            // Written to the field directly, without killing anything; after the restart it has to
            // come back through TOTAL_KILLED_ENEMY.
            profile.DATA_WATCHER._totalDetroyedEnemy = 37;
            scene.Gameplay.GAME_STATUS.SetStatus(Main_Gameplay.GameStatus.STATUS.gameover);
            scene.Frames(2);
            Assert.True(scene.Ui.IsShowing(TheUIManager.SCREEN.gameover));
            // Read after the defeat has been handled, so that the save is compared with the value
            // the defeat left behind, not the one the level began with.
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
            // The level has not ended here, so the farewell frame below is what has to bring this
            // number to disk.
            TheDataManager.Instance!.PLAYER_DATA.iPlayerGem = 4321;
            // What the window host runs when the window closes or a stop signal ends the loop.
            WindowHost.FarewellFrame(scene.Runtime);
            afterCrash = KillNow();
        }
        using var restarted = new Data.GameWorld(paths: afterCrash);
        Assert.Equal(4321, restarted.Manager.PLAYER_DATA.iPlayerGem);
    }
}

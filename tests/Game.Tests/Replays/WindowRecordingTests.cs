/*
 * Boots the whole game on the headless platform, records level 2 while a bot plays it, and checks
 * the replay file that is kept: its path, the profile data inside it and its result when played
 * back. The tests get that path from PlayRecordedLevel, load the file with ReplayFileFormat and
 * run it again with LevelReplay. xUnit creates a new instance for each test, so each has its own
 * temporary data folder, which Dispose deletes.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Replays;

/// <summary>The window's recording of a level, played here on the headless platform with the whole game around it.</summary>
public sealed class WindowRecordingTests : IDisposable
{
    private readonly DataPaths paths = DataPaths.Temporary();

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, so the check comes first.
        if (Directory.Exists(paths.DataPath)) Directory.Delete(paths.DataPath, recursive: true);
    }

    /// <summary>The whole game booted as the window boots it, then level 2 (the first has the tutorial over it) recorded while the bot plays it.</summary>
    private string PlayRecordedLevel(int seed, IAutoplay bot, Action<ThePlayerData>? profile = null)
    {
        using var runtime = new Runtime(new NullPlatform(), seed: seed, paths: paths);
        var kept = WholeGameRecording.Record(runtime, levelIndex: 1, bot, profile);
        // A null path means no replay was kept; the status, frame and first caught exception then
        // show where the run stopped.
        Assert.True(kept != null, $"status {Main_Gameplay.Instance?.GAME_STATUS.eStatus} at frame {runtime.Clock.frameCount}, caught {runtime.FirstCaughtException}");
        return kept!;
    }

    [Fact]
    public void A_finished_level_is_kept_under_its_outcome_and_replays_to_the_same_result_line()
    {
        var keptAt = PlayRecordedLevel(seed: 21, new DefendingAutoplay());
        Assert.NotNull(keptAt);
        var replay = ReplayFileFormat.Load(keptAt);
        // The outcome is read from the replay itself, so the path check holds whether the bot wins
        // or loses.
        string outcome = replay.ResultLine.StartsWith("result: victory", StringComparison.Ordinal) ? LevelSimulation.VICTORY : LevelSimulation.GAMEOVER;
        // Level index 1 counts from zero while the store counts from one, hence level 2 here.
        Assert.Equal(ReplayStore.PathOf(paths, 2, TheEnumManager.DIFFICUFT.Easy, outcome), keptAt);
        Assert.Equal(ReplayShell.WholeGame, replay.Shell);

        var played = LevelReplay.PlayHeadless(replay);
        Assert.Null(played.MismatchLine);
        Assert.Equal(replay.ResultLine, played.Result.ResultLine);
    }

    [Fact]
    public void A_kept_replay_holds_what_the_level_played_with_but_not_who_the_player_is()
    {
        var keptAt = PlayRecordedLevel(seed: 22, new DefendingAutoplay(), p =>
        {
            p.strPLAYER_NAME = "Ada Lovelace";
            p.strPlayerCountry = "france";
            p.iPlayerScore = 4321;
            p.iPlayerGem = 777;
        });
        var replay = ReplayFileFormat.Load(keptAt);
        Assert.DoesNotContain("Ada Lovelace", replay.Profile);
        Assert.DoesNotContain("france", replay.Profile);
        Assert.DoesNotContain("4321", replay.Profile);
        Assert.Equal(777, ProfileXml.Read(replay.Profile)!.iPlayerGem);
        Assert.Null(LevelReplay.PlayHeadless(replay).MismatchLine);
    }

    /// <summary>
    /// The "gameover" outcome is spelled "defeat" in the file name, and level 5 is padded to "05".
    /// </summary>
    [Theory]
    [InlineData(5, TheEnumManager.DIFFICUFT.Easy, "victory", "level-05-Easy-victory.rgr")]
    [InlineData(12, TheEnumManager.DIFFICUFT.Hard, "gameover", "level-12-Hard-defeat.rgr")]
    public void Each_level_keeps_its_last_victory_and_its_last_defeat_apart(int level, TheEnumManager.DIFFICUFT difficulty, string outcome, string name) =>
        Assert.Equal(name, ReplayStore.FileName(level, difficulty, outcome));
}

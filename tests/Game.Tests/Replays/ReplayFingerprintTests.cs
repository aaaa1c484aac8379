/*
 * Records the defending bot on level 1 and checks the fingerprints by which a replay is compared
 * with its recording. The first test looks at the recording itself. The other two change a copy of
 * it, in a fingerprint or in the seed, and play that with LevelReplay.PlayHeadless to see where it
 * stops and which reason it gives.
 */
namespace Ridgeguard.Game.Tests.Replays;

public class ReplayFingerprintTests
{
    private static ReplayFile RecordLevelOne(int seed) =>
        LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = seed, Autoplay = new DefendingAutoplay(), Record = true }).Replay!;

    [Fact]
    public void A_recording_takes_a_fingerprint_every_sixty_frames_and_ends_on_the_run_result_line()
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 6, Autoplay = new DefendingAutoplay(), Record = true });
        var replay = result.Replay!;
        Assert.Equal(result.ResultLine, replay.ResultLine);
        // Whole division drops the unfinished stretch: with a check every 60 frames, a run of 150
        // frames has two, at 60 and 120.
        Assert.Equal(replay.Input.FrameCount / LevelRecorder.FINGERPRINT_FRAMES, replay.Fingerprints.Count);
        Assert.All(replay.Fingerprints, (p, i) => Assert.Equal((i + 1) * LevelRecorder.FINGERPRINT_FRAMES, p.Frame));
        // The bot built and fought: the fingerprints saw coins move and waves come.
        Assert.True(replay.Fingerprints.Select(p => p.Coins).Distinct().Count() > 2);
        Assert.Equal(result.WavesReleased, replay.Fingerprints[^1].WaveIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_replay_that_no_longer_matches_this_build_names_its_build_and_the_frame(int check)
    {
        var original = RecordLevelOne(seed: 8);
        // ToArray copies, so the original keeps its true values for the "now" part of the expected
        // message.
        var prints = original.Fingerprints.ToArray();
        prints[check] = prints[check] with { Coins = prints[check].Coins + 1 };
        var older = original with { Build = "0.9.0 (commit 1234567)", Fingerprints = prints };

        // The trip through bytes makes the changed build and coins pass the file format too.
        var outcome = LevelReplay.PlayHeadless(ReplayFileFormat.FromBytes(ReplayFileFormat.ToBytes(older), "older.rgr"));
        Assert.Equal(
            $"this replay was recorded with build 0.9.0 (commit 1234567) and no longer matches this build ({Engine.Application.versionWithCommit}) at frame {prints[check].Frame}: " +
            $"recorded {prints[check]}, now {original.Fingerprints[check]}",
            outcome.MismatchLine);
    }

    [Fact]
    public void A_run_that_drifts_from_its_recording_is_stopped_at_the_first_check_that_differs()
    {
        // Another seed plays other draws under the same taps: the level drifts away from what was recorded.
        var original = RecordLevelOne(seed: 9);
        var drifted = original with { Seed = 10 };
        var outcome = LevelReplay.PlayHeadless(drifted);
        Assert.NotNull(outcome.MismatchLine);
        // The same build plays a recording the same way every time: only an edit of the file explains the drift.
        Assert.Contains("does not play as it was recorded", outcome.MismatchLine);
        Assert.Contains("damaged or was edited", outcome.MismatchLine);
        // The build was left as recorded, which is why the message speaks of damage and not of
        // another build.
        Assert.DoesNotContain("no longer matches this build", outcome.MismatchLine);
        // Less simulated time than the recording holds shows that the run stopped early.
        Assert.True(outcome.Result.SimulatedSeconds < original.Input.FrameCount * LevelSimulation.FRAME);
    }
}

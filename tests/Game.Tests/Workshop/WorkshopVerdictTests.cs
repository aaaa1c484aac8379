/*
 * Checks a verdict over a small level in three ways: played to its end on the calling thread,
 * started in the background and cancelled, and asked for single lines through the static Line. The
 * first two need real bot play, while the third feeds in made-up results, so the wording is
 * checked without playing a level.
 */
namespace Ridgeguard.Game.Tests.Workshop;

/// <summary>The bot's verdict on a level: what it plays, and the words it ends with.</summary>
public class WorkshopVerdictTests
{
    [Fact]
    public void The_bot_plays_three_seeds_on_each_difficulty_and_says_how_it_went()
    {
        var verdict = new WorkshopVerdict(WorkshopLevels.Small());
        Assert.Equal(0f, verdict.Progress);
        string words = verdict.Play();
        Assert.Equal(1f, verdict.Progress);
        var parts = words.Split("; ");
        Assert.Equal(3, parts.Length);
        Assert.StartsWith("won on Easy 3/3 seeds, ", parts[0]);
        Assert.Contains("on Normal", parts[1]);
        Assert.Contains("on Hard", parts[2]);
    }

    [Fact]
    public void The_verdict_is_played_on_a_worker_and_the_screen_only_reads_how_far_it_is()
    {
        var verdict = new WorkshopVerdict(WorkshopLevels.Small());
        var running = verdict.Start();
        // Cancelling must still bring the run to done, with no words, so the wait below ends well
        // before its two minutes.
        running.Cancel();
        SpinWait.SpinUntil(() => running.IsDone, TimeSpan.FromMinutes(2));
        Assert.True(running.IsDone);
        Assert.Equal("", running.Words);
    }

    /// <summary>
    /// Roads count from zero but are told from one: road 1 reads as "road 2", and -1 leaves the
    /// road out. A null outcome means no loss to tell.
    /// </summary>
    public static TheoryData<int, int, string?, int, int, string> Lines() => new()
    {
        { 3, 2, null, 0, -1, "won on Normal 3/3 seeds, 2 stars" },
        { 0, 0, LevelSimulation.GAMEOVER, 7, 1, "lost on Normal at wave 7 on road 2" },
        { 2, 1, LevelSimulation.GAMEOVER, 4, -1, "won on Normal 2/3 seeds, 1 star, lost on Normal at wave 4" },
        { 0, 0, LevelSimulation.TIMEOUT, 3, 0, "not finished on Normal" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_difficulty_is_told_in_one_line(int won, int stars, string? lost, int wave, int road, string said)
    {
        var loss = lost == null ? null : new LevelSimulation.Result { Outcome = lost, WavesReleased = wave, WorstRoad = road };
        Assert.Equal(said, WorkshopVerdict.Line(TheEnumManager.DIFFICUFT.Normal, won, stars, loss));
    }
}

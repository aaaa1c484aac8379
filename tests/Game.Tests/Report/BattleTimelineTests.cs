/*
 * Feeds a BattleTimeline by hand, frame by frame, and checks how it samples damage, hearts and
 * wave marks over time. Begin sets the starting hearts, then Run adds damage and ticks the clock
 * in steps of a sixtieth of a second.
 */
namespace Ridgeguard.Game.Tests.Report;

public class BattleTimelineTests
{
    private const float DT = 1f / 60f;

    private static void Run(BattleTimeline timeline, float seconds, int damagePerFrame, int hearts)
    {
        int frames = (int)MathF.Round(seconds / DT);
        for (int i = 0; i < frames; i++)
        {
            // Damage goes in before the tick, so it counts towards the sample that this frame
            // belongs to.
            timeline.AddDamage(damagePerFrame);
            timeline.Tick(DT, hearts);
        }
    }

    /// <summary>
    /// The period doubles once 240 samples no longer suffice. 241 seconds at 2 give 120 full
    /// samples and a half-filled one, 121; 1000 seconds would need 250 at 4, so the period becomes
    /// 8 and 125 remain.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 10)]
    [InlineData(240f, 1f, 240)]
    [InlineData(241f, 2f, 121)]
    [InlineData(1000f, 8f, 125)]
    public void A_long_level_still_fits_by_merging_samples(float seconds, float period, int samples)
    {
        var timeline = new BattleTimeline();
        timeline.Begin(20);
        Run(timeline, seconds, 1, 20);
        Assert.Equal(period, timeline.fPeriod);
        Assert.Equal(samples, timeline.SampleCount);
        Assert.Equal(seconds, timeline.fTime, 0.01f);
        for (int i = 0; i < timeline.SampleCount - 1; i++) Assert.Equal(60f, timeline.DamagePerSecond(i), 1);
        Assert.Equal(60f, timeline.PeakDamagePerSecond(), 1);
    }

    [Fact]
    public void The_hearts_line_and_the_wave_marks_follow_the_level()
    {
        var timeline = new BattleTimeline();
        timeline.Begin(20);
        timeline.MarkWave();
        Run(timeline, 3f, 0, 20);
        timeline.MarkWave();
        Run(timeline, 2f, 5, 12);
        Run(timeline, 0.5f, 5, 9);

        Assert.Equal(6, timeline.SampleCount);
        Assert.Equal(20, timeline.HeartsAt(2));
        Assert.Equal(12, timeline.HeartsAt(4));
        Assert.Equal(9, timeline.HeartsAt(5));
        Assert.Equal(0f, timeline.DamagePerSecond(0));
        Assert.Equal(300f, timeline.DamagePerSecond(4), 1);
        // The last sample covers half a second: 30 frames of 5 make 150 damage, and 150 / 0.5 =
        // 300. Dividing by the full period would give 150.
        Assert.Equal(300f, timeline.DamagePerSecond(5), 1);
        Assert.Equal(2, timeline.iWaveMarks);
        Assert.Equal(0f, timeline.WaveAt(0));
        Assert.Equal(3f, timeline.WaveAt(1), 2);
    }
}

/*
 * Plays whole levels headless and compares the BattleRecorder's figures with the counts the level
 * itself ends with. Shipped levels go through LevelSimulation by way of Play, and a level built
 * here with two roads goes through PlayTwoRoads, which steps the frames itself. A
 * DefendingAutoplay is used where the level must be won and a GateCallerAutoplay where it must be
 * lost, and the tests assert that outcome before they trust the figures. Watching wraps a bot to
 * hold on to scene objects that the simulation's result does not carry.
 */
using System.Numerics;
using Ridgeguard.Game.Tests.Level;

namespace Ridgeguard.Game.Tests.Report;

/// <summary>The battle report's figures against the level's own counts, after whole levels played headless.</summary>
public class BattleReportFiguresTests
{
    /// <summary>Plays like the given bot and keeps the scene's controller and level for reading afterwards.</summary>
    private sealed class Watching(IAutoplay bot) : IAutoplay
    {
        /// <summary>
        /// These stay null until the simulation calls Begin, so they may be read only after a run
        /// has started.
        /// </summary>
        public Main_Gameplay? Gameplay;
        public ThePrefabLevel? Level;
        public ThePlayerData.StorageDataWatcher? Statistics;

        public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
        {
            Gameplay = gameplay;
            Level = level;
            // The reference is taken while the level's data manager is the current instance, so a
            // later read does not depend on which instance is current by then.
            Statistics = TheDataManager.Instance!.PLAYER_DATA.DATA_WATCHER;
            bot.Begin(gameplay, level);
        }

        public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level) => bot.OnFrame(gameplay, level);
    }

    private static (LevelSimulation.Result result, BattleRecorder report, ThePrefabLevel level) Play(int levelNumber, int seed, IAutoplay bot)
    {
        // The wrapper plays exactly as the bot does, since both of its calls are passed on, and
        // afterwards gives access to the recorder and the level.
        var watching = new Watching(bot);
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = levelNumber, Seed = seed, Autoplay = watching });
        return (result, watching.Gameplay!.BATTLE_RECORDER, watching.Level!);
    }

    /// <summary>
    /// A level built here with two parallel roads, a gate on each and building positions along both, so every wave
    /// comes down both roads whatever the shipped levels and their rosters become.
    /// </summary>
    private static LevelTemplateData TwoRoads()
    {
        var data = LevelFixture.Data(maxWave: 6, roads: new List<List<Vector2>> { LevelFixture.StraightRoad(y: 2.5f), LevelFixture.StraightRoad(y: -2.5f) });
        // The fixture's own building positions are dropped, leaving the six added below: three x
        // values by two y values. A spot at y 1 is 1.5 from the road at 2.5 and 3.5 from the one
        // at -2.5, so each road has three spots near it.
        data.spots.Clear();
        foreach (float x in new[] { -4f, 0f, 4f })
            foreach (float y in new[] { 1f, -1f })
                data.spots.Add(new LevelTemplateData.SpotData { pos = new Vector2(x, y) });
        return data;
    }

    /// <summary>
    /// Enemies in each unit wave of the two-road level for an unguarded run: the hearts outlast the first two waves
    /// (one road each) and run out once the later waves come down both roads at once.
    /// </summary>
    private const int Overwhelming = 4;

    /// <summary>Plays the two-road level with the bot to its end, as the simulation plays a shipped one.</summary>
    private static (LevelSimulation.Result result, BattleRecorder report, int roads, ThePlayerData.StorageDataWatcher statistics) PlayTwoRoads(IAutoplay bot, int enemiesPerUnitWave)
    {
        using var fixture = new LevelFixture(TwoRoads(), enemiesPerUnitWave, seed: 3);
        fixture.Playing();
        bot.Begin(fixture.Gameplay, fixture.Level);
        // Timeout is the outcome unless a frame below ends the level, so a run that never finishes
        // fails the callers' outcome assertion.
        string outcome = LevelSimulation.TIMEOUT;
        // The cap of 72,000 frames keeps a level that neither side can end from hanging the test
        // run.
        for (int frame = 0; frame < 60 * 60 * 20; frame++)
        {
            fixture.Frames(1);
            // The status is read after the frame and before the bot's turn, so the bot does not
            // act on a level that has just ended.
            var status = fixture.Gameplay.GAME_STATUS.eStatus;
            if (status == Main_Gameplay.GameStatus.STATUS.gameover) { outcome = LevelSimulation.GAMEOVER; break; }
            if (status == Main_Gameplay.GameStatus.STATUS.victory) { outcome = LevelSimulation.VICTORY; break; }
            bot.OnFrame(fixture.Gameplay, fixture.Level);
        }
        fixture.Frames(1);
        var result = LevelSimulation.Measure(fixture.Level, outcome, 0, 0, "");
        return (result, fixture.Gameplay.BATTLE_RECORDER, fixture.Level.LIST_ROAD.Count, TheDataManager.Instance!.PLAYER_DATA.DATA_WATCHER);
    }

    /// <summary>
    /// Adds up the four places a kill can be credited to; compared with the level's own count, the
    /// sum reveals a kill that was missed or credited twice.
    /// </summary>
    private static int KillsInAll(BattleRecorder report) =>
        report.TOWERS.Sum(t => t.iKills) + report.iHeroKills + report.iPowerUpKills + report.iOtherKills;

    [Fact]
    public void A_won_level_credits_every_kill_and_every_point_of_damage_to_a_tower_the_hero_or_a_power_up()
    {
        var (result, report, _) = Play(3, 2, new DefendingAutoplay());
        Assert.Equal("victory", result.Outcome);

        // The total alone could match while the credits are wrong, so the sum over the sources is
        // checked as well, and the uncredited remainder must be zero.
        Assert.Equal(result.Killed, report.iKills);
        Assert.Equal(result.Killed, KillsInAll(report));
        Assert.Equal(0, report.iOtherKills);
        Assert.Equal(report.lTotalDamage, report.TOWERS.Sum(t => t.lDamage) + report.lHeroDamage + report.lPowerUpDamage);
        Assert.Contains(report.TOWERS, t => t.iKills > 0 && t.lDamage > 0);
        // At least one tower must stand above level 1, so that the sums also cover towers that
        // were upgraded during play.
        Assert.Contains(report.TOWERS, t => t.eLevel > TheEnumManager.LEVEL.level_1);
        Assert.True(report.PowerUpsUsedInAll() > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_profile_counts_each_kind_of_tower_the_kills_the_report_credits_to_its_towers(bool onTwoRoads)
    {
        LevelSimulation.Result result;
        BattleRecorder report;
        ThePlayerData.StorageDataWatcher profile;
        // Four enemies per unit wave is a load the defending bot has to beat here; the victory
        // assertion below fails if a balance change makes it too heavy.
        if (onTwoRoads) (result, report, _, profile) = PlayTwoRoads(new DefendingAutoplay(), enemiesPerUnitWave: 4);
        else
        {
            // Play does not hand back the profile's statistics, so the wrapper is used directly
            // and its Statistics field read after the run.
            var watching = new Watching(new DefendingAutoplay());
            result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 1, Autoplay = watching });
            (report, profile) = (watching.Gameplay!.BATTLE_RECORDER, watching.Statistics!);
        }
        Assert.Equal("victory", result.Outcome);

        // The report lists towers one by one while the profile keeps one total per kind, so the
        // kills of all towers of a kind are added first.
        int Reported(TheEnumManager.TOWER kind) => report.TOWERS.Where(t => t.eTower == kind).Sum(t => t.iKills);
        Assert.Equal(
            (Reported(TheEnumManager.TOWER.archer), Reported(TheEnumManager.TOWER.turret), Reported(TheEnumManager.TOWER.mage), Reported(TheEnumManager.TOWER.barrack)),
            (profile.iTotalDetroyedEnemy_byTowerArcher, profile.iTotalDetroyedEnemy_byTowerTurret, profile.iTotalDetroyedEnemy_byTowerMage, profile.iTotalDetroyedEnemy_byTowerBarract));
        // Without this, a run in which neither side counted anything would pass the comparison as
        // zeros against zeros.
        Assert.True(profile.iTotalDetroyedEnemy_byTowerArcher > 0);
        Assert.Equal(result.Killed, report.TOWERS.Sum(t => t.iKills) + report.iHeroKills + report.iPowerUpKills + report.iOtherKills);
    }

    [Fact]
    public void A_won_level_balances_its_coins_and_marks_every_wave_on_its_course()
    {
        var (result, report, level) = Play(3, 2, new DefendingAutoplay());
        Assert.Equal("victory", result.Outcome);

        // Coins must balance: with 200 at the start, 350 earned and 400 spent, for example, 150
        // must be left.
        Assert.Equal(level.ORIGINAL_COIN + report.iCoinsEarned - report.iCoinsSpent, result.Coins);
        Assert.True(report.iCoinsSpent > 0);
        Assert.Equal(result.MaxWave, report.TIMELINE.iWaveMarks);
        var timeline = report.TIMELINE;
        // Equal times are allowed, since two waves may be marked at the same moment; a mark may
        // only not go backwards.
        for (int w = 1; w < timeline.iWaveMarks; w++) Assert.True(timeline.WaveAt(w) >= timeline.WaveAt(w - 1));
        // The time played cannot end before the last wave was marked, nor exceed the time the
        // simulation ran.
        Assert.InRange(report.fTimePlayed, timeline.WaveAt(timeline.iWaveMarks - 1), (float)result.SimulatedSeconds);
        Assert.Equal(result.Hearts, timeline.HeartsAt(timeline.SampleCount - 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_level_counts_every_leak_on_its_road_and_every_heart_lost(bool onTwoRoads)
    {
        LevelSimulation.Result result;
        BattleRecorder report;
        int roads;
        // The unguarded bot needs enough enemies to lose all hearts on the two-road level, which
        // is why the wave size comes from Overwhelming.
        if (onTwoRoads) (result, report, roads, _) = PlayTwoRoads(new GateCallerAutoplay(), Overwhelming);
        else
        {
            ThePrefabLevel level;
            (result, report, level) = Play(1, 1, new GateCallerAutoplay());
            roads = level.LIST_ROAD.Count;
        }
        Assert.Equal("gameover", result.Outcome);

        Assert.Equal(result.Escaped, report.iLeaks);
        Assert.Equal(roads, report.iRoadCount);
        // Leaks and hearts are summed over the roads, so one booked on no road, or on two, makes
        // the sums differ from the totals.
        int leaks = 0, hearts = 0;
        for (int road = 0; road < report.iRoadCount; road++)
        {
            leaks += report.LeaksOnRoad(road);
            hearts += report.HeartsLostOnRoad(road);
        }
        Assert.Equal(result.Escaped, leaks);
        Assert.Equal(result.OriginalHearts - result.Hearts, report.iHeartsLost);
        Assert.Equal(report.iHeartsLost, hearts);
        Assert.Equal(result.Killed, KillsInAll(report));
        // A lost level ends with no hearts, and the last timeline sample must have caught that
        // final state.
        Assert.Equal(0, report.TIMELINE.HeartsAt(report.TIMELINE.SampleCount - 1));
        // Waves count from one here, and a heart cannot be lost to a wave that was not yet
        // released.
        Assert.InRange(report.iWaveOfFirstHeartLost, 1, result.WavesReleased);
        int worst = report.WorstRoad();
        // The comparison allows ties, so either road may be named the worst when both lost the
        // same number of hearts.
        for (int road = 0; road < report.iRoadCount; road++) Assert.True(report.HeartsLostOnRoad(road) <= report.HeartsLostOnRoad(worst));
        // Road indexes start at zero but are shown from one, so index 0 reads "road 1". With a
        // single road there is nothing to compare and the sentence is left out.
        string where = report.iRoadCount > 1 ? $" Most got through on road {worst + 1} ({report.HeartsLostOnRoad(worst)} hearts)." : "";
        Assert.Equal($"The first heart was lost in wave {report.iWaveOfFirstHeartLost}.{where}", BattleVerdict.Of(report, lost: true));
    }

    [Fact]
    public void On_a_level_of_two_roads_the_leaks_are_told_apart_by_road()
    {
        var (result, report, roads, _) = PlayTwoRoads(new GateCallerAutoplay(), Overwhelming);
        Assert.Equal("gameover", result.Outcome);
        Assert.Equal(2, roads);
        // Both roads must leak; otherwise the per-road sums of the two-road case above could hold
        // with everything booked on one road.
        Assert.True(report.LeaksOnRoad(0) > 0, "no leak on the first road");
        Assert.True(report.LeaksOnRoad(1) > 0, "no leak on the second road");
    }
}

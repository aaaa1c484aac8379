namespace Ridgeguard.Game.Tests.Report;

/// <summary>The battle report's figures against the level's own counts, after whole levels played headless.</summary>
public class BattleReportFiguresTests
{
    /// <summary>Plays like the given bot and keeps the scene's controller and level for reading afterwards.</summary>
    private sealed class Watching(IAutoplay bot) : IAutoplay
    {
        public Main_Gameplay? Gameplay;
        public ThePrefabLevel? Level;
        public ThePlayerData.StorageDataWatcher? Statistics;

        public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
        {
            Gameplay = gameplay;
            Level = level;
            Statistics = TheDataManager.Instance!.PLAYER_DATA.DATA_WATCHER;
            bot.Begin(gameplay, level);
        }

        public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level) => bot.OnFrame(gameplay, level);
    }

    private static (LevelSimulation.Result result, BattleRecorder report, ThePrefabLevel level) Play(int levelNumber, int seed, IAutoplay bot)
    {
        var watching = new Watching(bot);
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = levelNumber, Seed = seed, Autoplay = watching });
        return (result, watching.Gameplay!.BATTLE_RECORDER, watching.Level!);
    }

    private static int KillsInAll(BattleRecorder report) =>
        report.TOWERS.Sum(t => t.iKills) + report.iHeroKills + report.iPowerUpKills + report.iOtherKills;

    [Fact]
    public void A_won_level_credits_every_kill_and_every_point_of_damage_to_a_tower_the_hero_or_a_power_up()
    {
        var (result, report, _) = Play(3, 2, new DefendingAutoplay());
        Assert.Equal("victory", result.Outcome);

        Assert.Equal(result.Killed, report.iKills);
        Assert.Equal(result.Killed, KillsInAll(report));
        Assert.Equal(0, report.iOtherKills);
        Assert.Equal(report.lTotalDamage, report.TOWERS.Sum(t => t.lDamage) + report.lHeroDamage + report.lPowerUpDamage);
        Assert.Contains(report.TOWERS, t => t.iKills > 0 && t.lDamage > 0);
        Assert.Contains(report.TOWERS, t => t.eLevel > TheEnumManager.LEVEL.level_1);
        Assert.True(report.PowerUpsUsedInAll() > 0);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    public void The_profile_counts_each_kind_of_tower_the_kills_the_report_credits_to_its_towers(int levelNumber, int seed)
    {
        var watching = new Watching(new DefendingAutoplay());
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = levelNumber, Seed = seed, Autoplay = watching });
        Assert.Equal("victory", result.Outcome);
        var report = watching.Gameplay!.BATTLE_RECORDER;
        var profile = watching.Statistics!;

        int Reported(TheEnumManager.TOWER kind) => report.TOWERS.Where(t => t.eTower == kind).Sum(t => t.iKills);
        Assert.Equal(
            (Reported(TheEnumManager.TOWER.archer), Reported(TheEnumManager.TOWER.turret), Reported(TheEnumManager.TOWER.mage), Reported(TheEnumManager.TOWER.barrack)),
            (profile.iTotalDetroyedEnemy_byTowerArcher, profile.iTotalDetroyedEnemy_byTowerTurret, profile.iTotalDetroyedEnemy_byTowerMage, profile.iTotalDetroyedEnemy_byTowerBarract));
        Assert.True(profile.iTotalDetroyedEnemy_byTowerArcher > 0);
        Assert.Equal(result.Killed, report.TOWERS.Sum(t => t.iKills) + report.iHeroKills + report.iPowerUpKills + report.iOtherKills);
    }

    [Fact]
    public void A_won_level_balances_its_coins_and_marks_every_wave_on_its_course()
    {
        var (result, report, level) = Play(3, 2, new DefendingAutoplay());
        Assert.Equal("victory", result.Outcome);

        Assert.Equal(level.ORIGINAL_COIN + report.iCoinsEarned - report.iCoinsSpent, result.Coins);
        Assert.True(report.iCoinsSpent > 0);
        Assert.Equal(result.MaxWave, report.TIMELINE.iWaveMarks);
        var timeline = report.TIMELINE;
        for (int w = 1; w < timeline.iWaveMarks; w++) Assert.True(timeline.WaveAt(w) >= timeline.WaveAt(w - 1));
        Assert.InRange(report.fTimePlayed, timeline.WaveAt(timeline.iWaveMarks - 1), (float)result.SimulatedSeconds);
        Assert.Equal(result.Hearts, timeline.HeartsAt(timeline.SampleCount - 1));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    public void A_lost_level_counts_every_leak_on_its_road_and_every_heart_lost(int levelNumber, int seed)
    {
        var (result, report, level) = Play(levelNumber, seed, new GateCallerAutoplay());
        Assert.Equal("gameover", result.Outcome);

        Assert.Equal(result.Escaped, report.iLeaks);
        Assert.Equal(level.LIST_ROAD.Count, report.iRoadCount);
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
        Assert.Equal(0, report.TIMELINE.HeartsAt(report.TIMELINE.SampleCount - 1));
        Assert.InRange(report.iWaveOfFirstHeartLost, 1, result.WavesReleased);
        int worst = report.WorstRoad();
        for (int road = 0; road < report.iRoadCount; road++) Assert.True(report.HeartsLostOnRoad(road) <= report.HeartsLostOnRoad(worst));
        string where = report.iRoadCount > 1 ? $" Most got through on road {worst + 1} ({report.HeartsLostOnRoad(worst)} hearts)." : "";
        Assert.Equal($"The first heart was lost in wave {report.iWaveOfFirstHeartLost}.{where}", BattleVerdict.Of(report, lost: true));
    }

    [Fact]
    public void On_a_level_of_two_roads_the_leaks_are_told_apart_by_road()
    {
        var (result, report, _) = Play(4, 3, new GateCallerAutoplay());
        Assert.Equal("gameover", result.Outcome);
        Assert.True(report.LeaksOnRoad(0) > 0, "no leak on the first road");
        Assert.True(report.LeaksOnRoad(1) > 0, "no leak on the second road");
    }
}

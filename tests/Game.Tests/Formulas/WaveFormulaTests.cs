/*
 * Checks the MyMath rules that turn a level number into a roster of enemies, choose the enemy a
 * unit wave sends, and give an enemy its special status. The tests look strengths up in one small
 * catalogue, which is built once and only read afterwards. Outcomes that depend on chance are
 * repeated many times and their share is compared with a range around the computed probability,
 * while fixed rules are asserted on each draw. xUnit creates a new instance for each test case, so
 * each case runs with its own Runtime seeded with 5.
 */
using Ridgeguard.Engine;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Formulas;

public class WaveFormulaTests : IDisposable
{
    private readonly Runtime runtime = new(seed: 5);
    public void Dispose() => runtime.Dispose();

    private static readonly TheDataManager.EnemyDataManager Catalogue = MakeCatalogue();

    private static TheDataManager.EnemyDataManager MakeCatalogue()
    {
        var catalogue = new TheDataManager.EnemyDataManager();
        // The id goes in twice, on the entry and inside its config, and the two must agree. The
        // strength is what the roster tests compare.
        void Add(ENEMY_ID id, STRENGTH strength) =>
            catalogue._list.Add(new TheDataManager.UnitEnemyData { _id = id, DATA = new EnemyConfigData { eEnemy = id, eHPStrength = strength } });
        // Three weak, two medium, two average and one strong kind are fewer than the slots of the
        // larger rosters, so kinds must be able to repeat: at level 40 the single strong kind
        // fills five slots.
        Add(ENEMY_ID.knit, STRENGTH.weak); Add(ENEMY_ID.raven, STRENGTH.weak); Add(ENEMY_ID.creepy, STRENGTH.weak);
        Add(ENEMY_ID.gross, STRENGTH.medium); Add(ENEMY_ID.spider, STRENGTH.medium);
        Add(ENEMY_ID.grim, STRENGTH.average); Add(ENEMY_ID.taloned, STRENGTH.average);
        Add(ENEMY_ID.yarm, STRENGTH.strong);
        return catalogue;
    }

    private static STRENGTH StrengthOf(ENEMY_ID id) => Catalogue.Get(id)!.DATA.eHPStrength;

    /// <summary>
    /// The rows sit on both sides of each step: from 2 to 3 a medium slot and the first average one
    /// are added, and from 9 to 10 weak drops from 4 to 3 while average rises from 1 to 4 and
    /// strong begins. Levels 40 and 45 both give five strong slots.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 3, 0, 0)]
    [InlineData(2, 4, 3, 0, 0)]
    [InlineData(3, 4, 4, 1, 0)]
    [InlineData(9, 4, 4, 1, 0)]
    [InlineData(10, 3, 4, 4, 1)]
    [InlineData(20, 3, 4, 4, 3)]
    [InlineData(30, 3, 4, 4, 4)]
    [InlineData(40, 3, 4, 4, 5)]
    [InlineData(45, 3, 4, 4, 5)]
    public void A_roster_fills_weak_medium_average_and_strong_passes_in_order(int n, int weak, int medium, int average, int strong)
    {
        var roster = MyMath.GetConfigListEnemyForLevel(n, Catalogue);
        // The comparison covers order as well as counts. A count of 0 adds nothing, so level 1
        // expects exactly 4 + 3 = 7 entries and level 20 expects 3 + 4 + 4 + 3 = 14.
        var expected = Enumerable.Repeat(STRENGTH.weak, weak).Concat(Enumerable.Repeat(STRENGTH.medium, medium))
            .Concat(Enumerable.Repeat(STRENGTH.average, average)).Concat(Enumerable.Repeat(STRENGTH.strong, strong));
        Assert.Equal(expected, roster.Select(StrengthOf));
    }

    [Fact]
    public void A_roster_prefers_kinds_not_yet_listed()
    {
        // Three weak kinds for four weak slots: with eleven draws per slot the third slot repeats a kind only
        // with probability (2/3)^11, about 1.2 %.
        int distinct = 0;
        for (int i = 0; i < 5000; i++)
            distinct += MyMath.GetConfigListEnemyForLevel(1, Catalogue).Take(3).Distinct().Count() == 3 ? 1 : 0;
        // About 98.8 % of 5000 is 4942 rosters, so the bound of 4850 leaves ample room for chance
        // but fails if slots are drawn without regard to repeats.
        Assert.True(distinct >= 4850, $"{distinct} of 5000 rosters started with three distinct weak kinds");
    }

    [Fact]
    public void In_the_first_quarter_every_unit_wave_sends_a_weak_enemy()
    {
        var roster = new List<ENEMY_ID> { ENEMY_ID.knit, ENEMY_ID.gross, ENEMY_ID.grim, ENEMY_ID.yarm };
        // The positions run from 0 to 5 of 20, so the last one tried lies exactly on the quarter,
        // 5 / 20 = 0.25. Each position is tried 50 times.
        for (int i = 0; i < 300; i++)
            Assert.Equal(ENEMY_ID.knit, MyMath.ConfigEnemyOfUnitWave(roster, 20, i % 6, Catalogue));
    }

    [Fact]
    public void Without_average_and_strong_kinds_the_late_level_never_picks_them_and_medium_takes_their_share()
    {
        var roster = new List<ENEMY_ID> { ENEMY_ID.knit, ENEMY_ID.gross };
        int weak = 0, medium = 0;
        for (int i = 0; i < 4000; i++)
        {
            var id = MyMath.ConfigEnemyOfUnitWave(roster, 10, 9, Catalogue);
            if (id == ENEMY_ID.knit) weak++; else medium++;
        }
        // weak passes with 6/101; otherwise medium (share 95) passes with 96/101, and a miss of both draws a uniform roster entry.
        double weakShare = weak / 4000.0;
        // The fallback draw adds to the weak share: 6/101 + (95/101) × (5/101) × 1/2 ≈ 0.083,
        // which is why the range reaches above the bare 0.059.
        Assert.InRange(weakShare, 0.04, 0.10);
    }

    [Fact]
    public void The_unit_wave_picks_among_the_roster_positions_of_the_chosen_strength()
    {
        // Spider stands on two positions on purpose. A pick among positions gives it 2/3, while a
        // pick among distinct kinds would give 1/2 and fall outside the range below.
        var roster = new List<ENEMY_ID> { ENEMY_ID.knit, ENEMY_ID.gross, ENEMY_ID.spider, ENEMY_ID.spider };
        var picks = Enumerable.Range(0, 3000).Select(_ => MyMath.GetRandomEnemyFollowStrength(STRENGTH.medium, roster, Catalogue)).ToList();
        Assert.DoesNotContain(ENEMY_ID.knit, picks);
        double spiderShare = picks.Count(p => p == ENEMY_ID.spider) / 3000.0;
        Assert.InRange(spiderShare, 0.62, 0.71); // two of the three medium positions
        Assert.True(MyMath.CheckContainEnemy(STRENGTH.medium, roster, Catalogue));
        Assert.False(MyMath.CheckContainEnemy(STRENGTH.strong, roster, Catalogue));
    }

    [Fact]
    public void Bosses_come_first_in_the_last_unit_wave_of_the_last_wave()
    {
        int bosses = 2;
        var statuses = new List<TheEnemy.SPECIAL_STATUS>();
        // Each boss handed out lowers the counter through the ref, 2 to 1 to 0. The third call
        // finds none left and falls back to the ordinary rules, where a group of 3 gives normal.
        for (int i = 0; i < 3; i++)
            statuses.Add(MyMath.GetEnemiesSpeciaStatus(ref bosses, true, true, 3, false, 0.9f, 40));
        Assert.Equal(new[] { TheEnemy.SPECIAL_STATUS.boss, TheEnemy.SPECIAL_STATUS.boss, TheEnemy.SPECIAL_STATUS.normal }, statuses);
        Assert.Equal(0, bosses);

        // With only one of the two flags set, the boss must be neither handed out nor taken off
        // the counter.
        int waiting = 1;
        Assert.Equal(TheEnemy.SPECIAL_STATUS.normal, MyMath.GetEnemiesSpeciaStatus(ref waiting, true, false, 3, true, 0.9f, 40));
        Assert.Equal(TheEnemy.SPECIAL_STATUS.normal, MyMath.GetEnemiesSpeciaStatus(ref waiting, false, true, 3, true, 0.9f, 40));
        Assert.Equal(1, waiting);
    }

    [Fact]
    public void Small_groups_and_enemies_inside_a_group_are_always_normal()
    {
        int bosses = 0;
        for (int i = 0; i < 500; i++)
        {
            // The first call is the last enemy of a group of 3, the second an enemy inside a group
            // of 10. Both use a late wave and a high level, so only group size and place can keep
            // them normal.
            Assert.Equal(TheEnemy.SPECIAL_STATUS.normal, MyMath.GetEnemiesSpeciaStatus(ref bosses, false, false, 3, true, 0.9f, 44));
            Assert.Equal(TheEnemy.SPECIAL_STATUS.normal, MyMath.GetEnemiesSpeciaStatus(ref bosses, false, false, 10, false, 0.9f, 44));
        }
    }

    [Fact]
    public void The_last_of_a_large_group_is_stronger_about_half_the_time_and_giants_need_late_waves_and_late_levels()
    {
        int bosses = 0;
        int stronger = 0, giants = 0, earlyGiants = 0, lowLevelGiants = 0;
        for (int i = 0; i < 6000; i++)
        {
            // A group of 4 is the smallest that counts as large here, since 3 gives normal above.
            // The two later calls each change one condition, the wave share to 0.35 or the level
            // to 10, to show that either alone rules giants out.
            var late = MyMath.GetEnemiesSpeciaStatus(ref bosses, false, false, 4, true, 0.5f, 44);
            if (late == TheEnemy.SPECIAL_STATUS.stronger) stronger++;
            if (late == TheEnemy.SPECIAL_STATUS.giand) giants++;
            if (MyMath.GetEnemiesSpeciaStatus(ref bosses, false, false, 4, true, 0.35f, 44) == TheEnemy.SPECIAL_STATUS.giand) earlyGiants++;
            if (MyMath.GetEnemiesSpeciaStatus(ref bosses, false, false, 4, true, 0.9f, 10) == TheEnemy.SPECIAL_STATUS.giand) lowLevelGiants++;
        }
        Assert.InRange(stronger / 6000.0, 0.47, 0.54);            // 51 of 101
        Assert.InRange(giants / 6000.0, 0.10, 0.15);              // (50/101) × (26/101) ≈ 0.127
        Assert.Equal(0, earlyGiants);
        Assert.Equal(0, lowLevelGiants);
    }
}

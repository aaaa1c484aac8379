/*
 * Pins the number formulas of MyMath that set level length, spawning, prices, rewards, draw order
 * and range checks. Most tests are tables of arguments and expected results, with rows chosen on
 * both sides of a step so that a shifted limit fails. Two tests need a running engine: the debug
 * one sets the mode on a GameWorld's manager, and the crystal one seeds a Runtime for its random
 * draws.
 */
using System.Numerics;
using Ridgeguard.Game.Tests.Data;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Formulas;

public class MyMathTests
{
    /// <summary>
    /// The rows fit 5 + 0.6 × n with the fraction dropped: n = 2 gives 6.2, so 6 waves.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(10, 11)]
    [InlineData(20, 17)]
    [InlineData(30, 23)]
    [InlineData(40, 29)]
    [InlineData(45, 32)]
    [InlineData(50, 35)]
    public void Level_length(int n, int waves) => Assert.Equal(waves, MyMath.GetMaxWaveForLevel(n));

    /// <summary>
    /// From wave 7 on, one more unit wave comes every five waves (7, 12, 17 and so on) until wave
    /// 42 reaches the cap of 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(11, 3)]
    [InlineData(12, 4)]
    [InlineData(16, 4)]
    [InlineData(17, 5)]
    [InlineData(22, 6)]
    [InlineData(27, 7)]
    [InlineData(32, 8)]
    [InlineData(37, 9)]
    [InlineData(41, 9)]
    [InlineData(42, 10)]
    [InlineData(90, 10)]
    public void Unit_waves_per_wave(int k, int unitWaves) => Assert.Equal(unitWaves, MyMath.GetNumberOfUnitWaveForWave(k));

    /// <summary>
    /// Groups stay between 3 and 30. In between they grow faster than the count: 40 enemies come in
    /// tens, a quarter, while 66 come in groups of 29, almost half.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(16, 3)]
    [InlineData(17, 4)]
    [InlineData(22, 4)]
    [InlineData(23, 5)]
    [InlineData(26, 5)]
    [InlineData(27, 6)]
    [InlineData(30, 6)]
    [InlineData(40, 10)]
    [InlineData(50, 15)]
    [InlineData(66, 29)]
    [InlineData(67, 30)]
    [InlineData(100, 30)]
    public void Spawn_group_size(int count, int group) => Assert.Equal(group, MyMath.GetNumberOfEnemiesGroup(count));

    /// <summary>
    /// Each price band includes its upper end: 10 still costs 100 and 11 already costs 350.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 100)]
    [InlineData(11, 350)]
    [InlineData(15, 350)]
    [InlineData(16, 500)]
    [InlineData(20, 500)]
    [InlineData(21, 700)]
    [InlineData(26, 900)]
    [InlineData(31, 1200)]
    [InlineData(36, 1500)]
    [InlineData(40, 1500)]
    [InlineData(41, 2500)]
    public void Unlock_price_of_a_building_position(int L, int price) => Assert.Equal(price, MyMath.GetCoinPriceToUnlockBuildingPos(L));

    /// <summary>
    /// The rows up to L 29 fit a rate per wave, 35.6 at first, 30.5 at L 9 and 25.5 from L 10, with
    /// halves rounded to even: 11 × 30.5 = 335.5 gives 336, but 11 × 25.5 = 280.5 gives 280. A
    /// single wave would earn only 36, and is raised to 100.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 178)]
    [InlineData(5, 8, 285)]
    [InlineData(9, 11, 336)]
    [InlineData(10, 11, 280)]
    [InlineData(29, 23, 586)]
    [InlineData(0, 1, 100)]
    [InlineData(44, 60, 1200)]
    public void Starting_coins(int L, int waves, int coins) => Assert.Equal(coins, MyMath.GetOriginalCoinForEachLvl(L, waves));

    [Fact]
    public void In_debug_mode_every_level_starts_with_a_million_coins()
    {
        using var world = new GameWorld();
        // The formula takes no mode argument; it reads the mode from the running world's manager.
        world.Manager.eMode = TheDataManager.MODE.debug;
        Assert.Equal(1000000, MyMath.GetOriginalCoinForEachLvl(3, 7));
    }

    /// <summary>
    /// Three stars need more than nine tenths of the starting hearts: 18 of 20 is exactly 0.9 and
    /// gives two, 23 of 25 is 0.92 and gives three. Even zero hearts gives one star.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 3)]
    [InlineData(19, 20, 3)]
    [InlineData(18, 20, 2)]
    [InlineData(1, 20, 2)]
    [InlineData(0, 20, 1)]
    [InlineData(25, 25, 3)]
    [InlineData(22, 25, 2)]
    [InlineData(23, 25, 3)]
    public void Victory_stars(int heart, int start, int stars) => Assert.Equal(stars, MyMath.GetVictoryStar(heart, start));

    /// <summary>
    /// Two stars pay 1.2 times and three stars 1.5 times the one-star gems, in whole gems: 95 × 1.5
    /// = 142.5 pays 142. A star count of 0 or an unknown difficulty pays nothing.
    /// </summary>
    [Theory]
    [InlineData(DIFFICUFT.Easy, 1, 80)]
    [InlineData(DIFFICUFT.Easy, 2, 96)]
    [InlineData(DIFFICUFT.Easy, 3, 120)]
    [InlineData(DIFFICUFT.Normal, 1, 95)]
    [InlineData(DIFFICUFT.Normal, 2, 114)]
    [InlineData(DIFFICUFT.Normal, 3, 142)]
    [InlineData(DIFFICUFT.Hard, 1, 120)]
    [InlineData(DIFFICUFT.Hard, 2, 144)]
    [InlineData(DIFFICUFT.Hard, 3, 180)]
    [InlineData(DIFFICUFT.Hard, 0, 0)]
    [InlineData((DIFFICUFT)7, 3, 0)]
    public void Victory_gems(DIFFICUFT dif, int stars, int gems) => Assert.Equal(gems, MyMath.GetVictoryGem(dif, stars));

    /// <summary>
    /// Three stars double the one-star score, as 1680 becomes 3360 on Hard.
    /// </summary>
    [Theory]
    [InlineData(DIFFICUFT.Easy, 1, 1200)]
    [InlineData(DIFFICUFT.Easy, 3, 2400)]
    [InlineData(DIFFICUFT.Normal, 2, 2160)]
    [InlineData(DIFFICUFT.Hard, 1, 1680)]
    [InlineData(DIFFICUFT.Hard, 3, 3360)]
    public void Player_score(DIFFICUFT dif, int stars, int score) => Assert.Equal(score, MyMath.GetPlayerScore(dif, stars));

    [Theory]
    [InlineData(DIFFICUFT.Easy, 2, 3)]
    [InlineData(DIFFICUFT.Normal, 4, 5)]
    [InlineData(DIFFICUFT.Hard, 6, 9)]
    public void Victory_crystals_draw_their_base_from_the_difficulty_range(DIFFICUFT dif, int low, int high)
    {
        // The fixed seed makes the 400 draws repeatable, so the check that each base value turned
        // up cannot fail by chance.
        using var runtime = new Ridgeguard.Engine.Runtime(seed: 11);
        var seenBases = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            int one = MyMath.GetVictoryCrytal(dif, 1);
            Assert.InRange(one, low, high);
            seenBases.Add(one);
            // Three stars multiply the drawn base by 1.5 and drop the fraction, so Hard's 6 to 9
            // can give 9, 10, 12 or 13.
            Assert.Contains(MyMath.GetVictoryCrytal(dif, 3), Enumerable.Range(low, high - low + 1).Select(b => (int)(b * 1.5f)));
        }
        Assert.Equal(high - low + 1, seenBases.Count);
        Assert.Equal(0, MyMath.GetVictoryCrytal(dif, 4));
    }

    /// <summary>
    /// The price is 52 plus 2 for each level, counted from 0.
    /// </summary>
    [Theory]
    [InlineData(0, 52)]
    [InlineData(1, 54)]
    [InlineData(9, 70)]
    public void Hero_skill_upgrade_price(int level, int price) => Assert.Equal(price, MyMath.GetUpgradeSkillHeroPrice(level));

    /// <summary>
    /// The order is 10000 less 250 per unit of height, so lower units get higher numbers. The
    /// fraction of the product is dropped first: 0.999 × 250 = 249.75 counts as 249 and gives 9751.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 9750)]
    [InlineData(0f, 10000)]
    [InlineData(-2.5f, 10625)]
    [InlineData(0.999f, 9751)]
    public void Draw_order_from_height(float y, int order) => Assert.Equal(order, MyMath.GetOrderLayer(y));

    [Theory]
    [InlineData(3f, 4f, 5f, true)]    // exactly on the boundary
    [InlineData(3f, 4f, 4.99f, false)]
    [InlineData(0f, 0f, 0f, true)]
    public void Range_test_counts_the_boundary(float x, float y, float range, bool inRange) =>
        Assert.Equal(inRange, MyMath.CheckInRange(Vector2.Zero, new Vector2(x, y), range));

    /// <summary>
    /// The upper end belongs to each band, so 10 still gives 0 and 11 gives 6. Bands are ten levels
    /// wide up to 30 and five after that.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 6)]
    [InlineData(20, 6)]
    [InlineData(21, 11)]
    [InlineData(30, 11)]
    [InlineData(31, 16)]
    [InlineData(35, 16)]
    [InlineData(36, 21)]
    [InlineData(40, 21)]
    [InlineData(41, 26)]
    public void Giant_threshold_by_level_index(int L, int threshold) => Assert.Equal(threshold, MyMath.GiantThreshold(L));
}

using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The game's formulas: level length, rosters and each unit wave's enemy, spawn variants, hearts, coins, prices,
/// victory rewards and geometry. All float arithmetic is single precision in the order written; (int) truncates.
/// Every draw comes from the engine's seeded <see cref="GameRandom"/>. Two level numbers appear: the template
/// number n counted from 1 (authoring formulas) and the profile's level index L counted from 0 (play formulas).
/// </summary>
public static partial class MyMath
{
    // ---- level length and waves ----

    public static int GetMaxWaveForLevel(int n) => (int)(n * 0.6f + 5f);

    /// <param name="k">the wave's position, counted from 1</param>
    public static int GetNumberOfUnitWaveForWave(int k)
    {
        if (k < 3) return 1;
        return Math.Clamp((int)(k * 0.2f + 1.6f), 1, 10);
    }

    /// <summary>Size of a spawn group: how many enemies a unit wave releases before its longer pause.</summary>
    public static int GetNumberOfEnemiesGroup(int count) => Math.Clamp((int)(2f * MathF.Pow(0.96f, -count)), 3, 30);

    // ---- rosters and unit-wave enemies ----

    private static readonly int[,] RosterCounts =
    {
        // weak, medium, average, strong
        { 4, 3, 0, 0 }, // n 1 … 2
        { 4, 4, 1, 0 }, // n 3 … 9
        { 3, 4, 4, 1 }, // n 10 … 19
        { 3, 4, 4, 3 }, // n 20 … 29
        { 3, 4, 4, 4 }, // n 30 … 39
        { 3, 4, 4, 5 }, // n 40 and above
    };

    private static int RosterRow(int n) => n <= 2 ? 0 : n <= 9 ? 1 : n <= 19 ? 2 : n <= 29 ? 3 : n <= 39 ? 4 : 5;

    /// <summary>How many roster slots a strength gets on a level template (weak, medium, average, strong).</summary>
    public static int GetRosterSlots(int n, STRENGTH strength) => RosterCounts[RosterRow(n), (int)strength];

    public static List<ENEMY_ID> GetConfigListEnemyForLevel(int n) => GetConfigListEnemyForLevel(n, EnemyCatalogue);

    /// <summary>
    /// The enemy kinds a level may send: weak, medium, average and strong passes; each slot draws a kind of its
    /// strength, redrawing up to 10 times past kinds already listed, and keeps the last draw. A strength the
    /// catalogue lacks leaves its slots empty (the content check refuses such a catalogue).
    /// </summary>
    public static List<ENEMY_ID> GetConfigListEnemyForLevel(int n, TheDataManager.EnemyDataManager catalogue)
    {
        var roster = new List<ENEMY_ID>();
        for (int strength = 0; strength < 4; strength++)
        {
            int slots = RosterCounts[RosterRow(n), strength];
            for (int slot = 0; slot < slots; slot++)
            {
                var record = catalogue.Get((STRENGTH)strength);
                if (record == null) break;
                ENEMY_ID id = record._id;
                for (int redraw = 0; redraw < 10 && roster.Contains(id); redraw++)
                    id = catalogue.Get((STRENGTH)strength)!._id;
                roster.Add(id);
            }
        }
        return roster;
    }

    public static ENEMY_ID ConfigEnemyOfUnitWave(List<ENEMY_ID> roster, int maxWave, int waveIndex) =>
        ConfigEnemyOfUnitWave(roster, maxWave, waveIndex, EnemyCatalogue);

    /// <summary>The enemy kind of a unit wave from the level's progress and roster.</summary>
    public static ENEMY_ID ConfigEnemyOfUnitWave(List<ENEMY_ID> roster, int maxWave, int waveIndex, TheDataManager.EnemyDataManager catalogue)
    {
        float p = (float)waveIndex / maxWave;
        int weak, medium, average, strong;
        if (p <= 0.25f) { weak = 100; medium = 0; average = 0; strong = 0; }
        else if (p <= 0.5f) { weak = 30; medium = 65; average = 5; strong = 0; }
        else if (p <= 0.7f) { weak = 10; medium = 30; average = 40; strong = 20; }
        else { weak = 5; medium = 20; average = 30; strong = 45; }

        bool hasWeak = CheckContainEnemy(STRENGTH.weak, roster, catalogue);
        bool hasMedium = CheckContainEnemy(STRENGTH.medium, roster, catalogue);
        bool hasAverage = CheckContainEnemy(STRENGTH.average, roster, catalogue);
        bool hasStrong = CheckContainEnemy(STRENGTH.strong, roster, catalogue);

        // Shares of missing strengths fall to the next weaker class.
        if (!hasStrong) { average += strong; strong = 0; }
        if (!hasAverage) { medium += average; average = 0; }
        if (!hasMedium) { weak += medium; medium = 0; }

        STRENGTH? chosen = null;
        if (hasWeak && Passes(weak)) chosen = STRENGTH.weak;
        else if (hasMedium && Passes(medium)) chosen = STRENGTH.medium;
        else if (hasAverage && Passes(average)) chosen = STRENGTH.average;
        else if (hasStrong && Passes(strong)) chosen = STRENGTH.strong;

        if (chosen is STRENGTH strength) return GetRandomEnemyFollowStrength(strength, roster, catalogue);
        return roster[GameRandom.Range(0, roster.Count)];
    }

    public static bool CheckContainEnemy(STRENGTH strength, List<ENEMY_ID> roster) =>
        CheckContainEnemy(strength, roster, EnemyCatalogue);

    /// <summary>True when some roster entry's enemy record has that strength.</summary>
    public static bool CheckContainEnemy(STRENGTH strength, List<ENEMY_ID> roster, TheDataManager.EnemyDataManager catalogue)
    {
        foreach (var id in roster)
            if (catalogue.Get(id)?.DATA.eHPStrength == strength) return true;
        return false;
    }

    public static ENEMY_ID GetRandomEnemyFollowStrength(STRENGTH strength, List<ENEMY_ID> roster) =>
        GetRandomEnemyFollowStrength(strength, roster, EnemyCatalogue);

    /// <summary>A uniformly random roster position among those of that strength (positions drawn until one fits).</summary>
    public static ENEMY_ID GetRandomEnemyFollowStrength(STRENGTH strength, List<ENEMY_ID> roster, TheDataManager.EnemyDataManager catalogue)
    {
        if (!CheckContainEnemy(strength, roster, catalogue)) return roster[GameRandom.Range(0, roster.Count)];
        while (true)
        {
            var id = roster[GameRandom.Range(0, roster.Count)];
            if (catalogue.Get(id)?.DATA.eHPStrength == strength) return id;
        }
    }

    // ---- special variants ----

    /// <summary>
    /// The variant of an enemy a unit wave releases, judged after the unit wave counted it into its group.
    /// Bosses come first: while the level has bosses left, every enemy of the last unit wave of the last wave is
    /// one (and uses one up). Otherwise only the last enemy of a group larger than 3 may be stronger (51 of 101
    /// draws) or, past 35 % of the waves, a giant by the level index's threshold.
    /// </summary>
    /// <param name="iNumberOfBoss">the level's bosses still to place; lowered by one for a boss</param>
    /// <param name="isLastWave">the level's current wave is its last</param>
    /// <param name="isLastUnitWave">this unit wave is the last of its wave</param>
    /// <param name="iNumberOfGroup">the unit wave's group size</param>
    /// <param name="isLastOfGroup">this enemy is the last of its group</param>
    /// <param name="fProcessingOfWave">current wave index (from 0) ÷ number of waves</param>
    /// <param name="levelIndex">the profile's level index L</param>
    public static TheEnemy.SPECIAL_STATUS GetEnemiesSpeciaStatus(ref int iNumberOfBoss, bool isLastWave, bool isLastUnitWave,
        int iNumberOfGroup, bool isLastOfGroup, float fProcessingOfWave, int levelIndex)
    {
        if (iNumberOfBoss > 0 && isLastWave && isLastUnitWave)
        {
            iNumberOfBoss--;
            return TheEnemy.SPECIAL_STATUS.boss;
        }
        if (iNumberOfGroup <= 3 || !isLastOfGroup) return TheEnemy.SPECIAL_STATUS.normal;
        if (Draw100() <= 50) return TheEnemy.SPECIAL_STATUS.stronger;
        if (fProcessingOfWave <= 0.35f) return TheEnemy.SPECIAL_STATUS.normal;
        int threshold = GiantThreshold(levelIndex);
        return Draw100() < threshold ? TheEnemy.SPECIAL_STATUS.giand : TheEnemy.SPECIAL_STATUS.normal;
    }

    /// <summary>A draw below this makes a giant (0: never).</summary>
    public static int GiantThreshold(int levelIndex) =>
        levelIndex <= 10 ? 0 : levelIndex <= 20 ? 6 : levelIndex <= 30 ? 11 : levelIndex <= 35 ? 16 : levelIndex <= 40 ? 21 : 26;

    // ---- hearts, coins and prices ----

    public static int GetOriginalHeartForEachLevel(int L) => 20;

    public static int GetOriginalCoinForEachLvl(int L, int waves)
    {
        if (TheDataManager.Instance?.eMode == TheDataManager.MODE.debug) return 1000000;
        float f = L < 6 ? 1.4f : L <= 9 ? 1.2f : 1.0f;
        return Math.Clamp((int)(waves * 25.48f * f), 100, 1200);
    }

    public static int GetCoinPriceToUnlockBuildingPos(int L) =>
        L <= 10 ? 100 : L <= 15 ? 350 : L <= 20 ? 500 : L <= 25 ? 700 : L <= 30 ? 900 : L <= 35 ? 1200 : L <= 40 ? 1500 : 2500;

    /// <param name="skillLevel">numeric value of the skill's current level (0 for lvl1)</param>
    public static int GetUpgradeSkillHeroPrice(int skillLevel) => 2 * skillLevel + 52;

    // ---- victory rewards ----

    public static int GetVictoryStar(int heart, int startHeart)
    {
        if (heart < (int)(startHeart * 0.05f)) return 1;
        if (heart > (int)(startHeart * 0.9f)) return 3;
        return 2;
    }

    public static int GetVictoryGem(DIFFICUFT difficulty, int stars)
    {
        int basis = difficulty switch { DIFFICUFT.Easy => 80, DIFFICUFT.Normal => 95, DIFFICUFT.Hard => 120, _ => 0 };
        return StarFactor(basis, stars);
    }

    public static int GetVictoryCrytal(DIFFICUFT difficulty, int stars)
    {
        int basis = difficulty switch
        {
            DIFFICUFT.Easy => GameRandom.Range(2, 4),
            DIFFICUFT.Normal => GameRandom.Range(4, 6),
            DIFFICUFT.Hard => GameRandom.Range(6, 10),
            _ => 0,
        };
        return StarFactor(basis, stars);
    }

    private static int StarFactor(int basis, int stars) => stars switch
    {
        1 => basis,
        2 => (int)(basis * 1.2f),
        3 => (int)(basis * 1.5f),
        _ => 0,
    };

    public static int GetPlayerScore(DIFFICUFT difficulty, int stars) => ((int)difficulty * 120 + 600) * (stars + 1);

    // ---- geometry ----

    /// <summary>Sprite order of a unit standing at world height y: lower units draw over higher ones.</summary>
    public static int GetOrderLayer(float y) => 10000 - (int)(y * 250f);

    /// <summary>True when the squared distance is at most range²; the boundary counts as in range.</summary>
    public static bool CheckInRange(Vector2 from, Vector2 to, float range) => Vector2.DistanceSquared(from, to) <= range * range;

    public static bool CheckInRange(Vector3 from, Vector3 to, float range) =>
        CheckInRange(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), range);

    // ---- draws ----

    /// <summary>A whole number drawn uniformly from 0 to 100 inclusive.</summary>
    public static int Draw100() => GameRandom.Range(0, 101);

    /// <summary>A share s passes when s ≥ a fresh draw in 0 … 100 (probability (s + 1) / 101).</summary>
    public static bool Passes(int share) => share >= Draw100();

    private static TheDataManager.EnemyDataManager EnemyCatalogue =>
        TheDataManager.Instance?.ENEMY_DATA_MANAGER ?? throw new InvalidOperationException("the data manager is not up yet: the enemy catalogue is needed");
}

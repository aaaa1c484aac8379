using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Units;

/// <summary>
/// A tower kind's numbers, one table entry per tower level. The getters apply the star upgrades the player has
/// bought; which upgrade raises which tower value is settled here and nowhere else.
/// </summary>
public sealed class DefenderData
{
    public TOWER eTower;
    public DEFENDER_CAN_KILL eDefenderCanKill;
    /// <summary>The string-table key of the kind's name ("tower.archer.name").</summary>
    public string NameKey = "";
    /// <summary>The string-table key of each level's description (encyclopedia and tips).</summary>
    public string[] ContentKeys = new string[4];
    public string strName => Words.Text(NameKey);
    /// <summary>Icon picture name per level.</summary>
    public string[] ArraySpriteIcon = new string[4];
    public float fBuildingTime;
    /// <summary>Entry 0: build price; entry i: price of the upgrade from level i − 1 to level i.</summary>
    public int[] ArrayPrice = new int[4];
    public int[] ArrayDamage = new int[4];
    /// <summary>Pause between two shots (seconds; smaller is faster).</summary>
    public float[] ArrayFireRate = new float[4];
    /// <summary>Attack radius in world units (barrack: how far the rally flag may be placed).</summary>
    public float[] ArrayRange = new float[4];
    public int[] ArrayNumberOfAttacker = new int[4];
    /// <summary>Barrack only: hit points of each soldier.</summary>
    public int[] ArrayHP = new int[4];

    public float iBUILDING_TIME => fBuildingTime;

    public int GetBuildPrice() => ArrayPrice[0];

    /// <summary>The price of the next level; 0 at the top level, which cannot be upgraded.</summary>
    public int GetUpgradePrice(LEVEL current) => current == LEVEL.level_4 ? 0 : ArrayPrice[(int)current + 1];

    /// <summary>40 % of the price paid for the current level alone, truncated.</summary>
    public int GetSellPrice(LEVEL current) => (int)(ArrayPrice[(int)current] * 0.4f);

    public int GetDamage(LEVEL level)
    {
        int baseDamage = ArrayDamage[(int)level];
        UPGRADE upgrade = eTower switch
        {
            TOWER.archer => UPGRADE.ArcherTower_DamageUp_25per,
            TOWER.turret => UPGRADE.TuretTower_DamageUp_15per,
            TOWER.mage => UPGRADE.Magetower_DamageUp_15per,
            _ => UPGRADE.BarackTower_Damage_up_30per,
        };
        return (int)UpgradeData.Raised(upgrade, baseDamage);
    }

    public float GetFireRate(LEVEL level)
    {
        float pause = ArrayFireRate[(int)level];
        UPGRADE? upgrade = eTower switch
        {
            TOWER.archer => UPGRADE.ArcherTower_FirerateUp_15per,
            TOWER.turret => UPGRADE.TuretTower_FirerateUp_20per,
            TOWER.mage => UPGRADE.Magetower_FirerateUp_15per,
            _ => null,
        };
        return upgrade is UPGRADE u && UpgradeData.BoughtValue(u) is float v ? pause * (1f - v) : pause;
    }

    public float GetRange(LEVEL level)
    {
        float range = ArrayRange[(int)level];
        UPGRADE? upgrade = eTower switch
        {
            TOWER.archer => UPGRADE.ArcherTower_RangeUp_25per,
            TOWER.mage => UPGRADE.Magetower_RangeUp_15per,
            _ => null,
        };
        return upgrade is UPGRADE u ? UpgradeData.Raised(u, range) : range;
    }

    /// <summary>Soldier hit points of a barrack; 0 for every other tower.</summary>
    public int GetHp(LEVEL level)
    {
        if (eTower != TOWER.barrack) return 0;
        int hp = ArrayHP[(int)level];
        return (int)UpgradeData.Raised(UPGRADE.BarackTower_MoreHpForSoldier_10per, hp);
    }

    public int GetNumberOfAttacker(LEVEL level) => ArrayNumberOfAttacker[(int)level];

    /// <summary>Percent by which a mage tower of this level shortens its neighbours' fire pause.</summary>
    public float GetExtraExfectMageFirerate(LEVEL mageLevel) => mageLevel switch
    {
        LEVEL.level_1 => 10f,
        LEVEL.level_2 => 15f,
        LEVEL.level_3 => 20f,
        _ => 25f,
    };

    public string GetContent(LEVEL level) => ContentKeys[(int)level] is string key ? Words.Text(key) : "";

    public static string NameKeyOf(TOWER tower) => WordKeys.TowerName(tower);
    public static string ContentKeyOf(TOWER tower, int level) => WordKeys.TowerLevel(tower, level);

    public string GetIconSprite(LEVEL level) => ArraySpriteIcon[(int)level] ?? "";
}

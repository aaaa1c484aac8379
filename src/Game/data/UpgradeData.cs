using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>A permanent star upgrade: its price in stars of one colour and the size of its effect.</summary>
public sealed class UpgradeData
{
    public TheEnumManager.UPGRADE eUpgrade;
    /// <summary>The string-table keys of the name and the effect ("upgrade.ArcherTower_RangeUp_25per.name").</summary>
    public string NameKey = "", ContentKey = "";
    public string strName => Words.Text(NameKey);
    public string strContent => Words.Text(ContentKey);
    public TheEnumManager.KIND_OF_STAR eKindOfStar;
    public int iStarRequest;
    public string sprIcon = "";
    internal bool isPercent;
    internal float iValue;
    internal bool isAdded;

    /// <summary>The effect: the authored value as a fraction when it is a percentage, else the value itself.</summary>
    public float iVALUE => isPercent ? iValue * 0.01f : iValue;

    /// <summary>Whether the profile marks this upgrade bought (a missing profile record is created unbought).</summary>
    public bool IsUpgraded
    {
        get
        {
            var manager = TheDataManager.Instance;
            return manager != null && manager.PLAYER_DATA.UPGRADE.Get(eUpgrade).isUpgraded;
        }
    }

    public void Upgrade()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.UPGRADE.Get(eUpgrade).isUpgraded = true;
        manager.PLAYER_DATA.DATA_WATCHER.TOTAL_UPGRADED_TIME += 1;
        manager.SaveDataPlayer();
    }

    public void Remove()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.UPGRADE.Get(eUpgrade).isUpgraded = false;
        manager.SaveDataPlayer();
    }

    /// <summary>The value of an upgrade when its record exists and the profile marks it bought; otherwise none.</summary>
    public static float? BoughtValue(TheEnumManager.UPGRADE upgrade)
    {
        var record = TheDataManager.Instance?.UPGRADE_MANAGER.Get(upgrade);
        if (record == null || !record.IsUpgraded) return null;
        return record.iVALUE;
    }

    /// <summary>A value raised by an upgrade's share when that upgrade is bought, else the value itself.</summary>
    public static float Raised(TheEnumManager.UPGRADE upgrade, float value) => BoughtValue(upgrade) is float v ? value * (1f + v) : value;
}

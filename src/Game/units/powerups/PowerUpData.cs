using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>
/// A power-up's numbers and its stock. The effect of each kind (its <see cref="Actived"/> override) is written
/// with the power-up bar; this base counts the use.
/// </summary>
public partial class PowerUpData
{
    public TheEnumManager.POWER_UP _powerUp;
    /// <summary>The string-table keys of the name and the description ("powerup.freeze.name").</summary>
    public string NameKey = "", ContentKey = "";
    public string strName => Words.Text(NameKey);
    public string strContent => Words.Text(ContentKey);

    public static string NameKeyOf(TheEnumManager.POWER_UP powerUp) => WordKeys.PowerUpName(powerUp);
    public string sprIcon = "";
    /// <summary>Gem price of one purchase in the shop.</summary>
    public int iPriceInShop;
    /// <summary>Units one purchase adds to the stock.</summary>
    public int iValueToAddInShop;
    public bool bIsFree;
    public bool bRightAway;
    public int iInitValue = 2;
    /// <summary>Loading time in seconds.</summary>
    public float fTimeReset;

    /// <summary>Usable with an empty stock.</summary>
    public bool IS_FREE => bIsFree;
    /// <summary>Acts the moment it is chosen, without a target point.</summary>
    public bool bRIGHT_AWAY => bRightAway;
    /// <summary>The stock a new profile starts with.</summary>
    public int iINIT_VALUE => iInitValue;

    /// <summary>The profile's stock of this power-up; setting it saves the profile.</summary>
    public int iCurrentValue
    {
        get => TheDataManager.Instance?.PLAYER_DATA.POWER_UP.Get(_powerUp).iValue ?? 0;
        set
        {
            var manager = TheDataManager.Instance;
            if (manager == null) return;
            manager.PLAYER_DATA.POWER_UP.Get(_powerUp).iValue = Math.Max(0, value);
            manager.SaveDataPlayer();
        }
    }

    /// <summary>What a stock label shows for a free power-up: it is always at hand.</summary>
    public const string ALWAYS_AT_HAND = "\u221E";

    /// <summary>Usable now: a free power-up always, any other while some are in stock.</summary>
    public bool HAS_STOCK => IS_FREE || iCurrentValue > 0;

    /// <summary>The stock label of power-up buttons: "∞" for a free one, the count, or "+" (get more) when empty.</summary>
    public string StockText(int stock) => IS_FREE ? ALWAYS_AT_HAND : stock > 0 ? stock.ToString() : "+";

    public virtual float GetLoadingTime() => fTimeReset;

    /// <summary>The power-up acts at a point of <paramref name="level"/>; every use counts in the player's statistics.</summary>
    public virtual void Actived(LevelContext? level, Vector2 point)
    {
        var manager = level?.Data;
        if (manager != null) manager.PLAYER_DATA.DATA_WATCHER.TOTAL_USED_POWER_UP += 1;
    }

    /// <summary>Buys one shop purchase with gems; too few gems explains itself and changes nothing.</summary>
    public bool Buy()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return false;
        var profile = manager.PLAYER_DATA;
        if (profile.iPlayerGem < iPriceInShop)
        {
            GameFeedback.ShowNote("not_enought_gem");
            GameFeedback.PlaySound("sfx_back");
            return false;
        }
        profile.iPlayerGem -= iPriceInShop;
        iCurrentValue += iValueToAddInShop;
        profile.POWER_UP.Get(_powerUp).iBuyTimes += 1;
        manager.SaveDataPlayer();
        TheEventManager.Instance.PostEvent_UpdateBoard();
        GameFeedback.PlaySound("sfx_coin");
        GameFeedback.ReportBuyItem(_powerUp.ToString());
        return true;
    }

    /// <summary>The value of a star upgrade when bought, else none.</summary>
    protected static float? Bought(TheEnumManager.UPGRADE upgrade) => UpgradeData.BoughtValue(upgrade);
}

public partial class PowerUpData_MoreHeart : PowerUpData
{
    public int iHeartValueToAdd = 5;
}

public partial class PowerUpData_MoreCoin : PowerUpData
{
    public int iCoinValueToAdd = 300;
}

public partial class PowerUpData_Freezing : PowerUpData
{
    /// <summary>How long enemies stay frozen (seconds).</summary>
    public float fEffectTime;
    public float fRange;
    protected UpgradeData? _upgrade;

    public float fEFFECT_TIME
    {
        get
        {
            _upgrade = TheDataManager.Instance?.UPGRADE_MANAGER.Get(TheEnumManager.UPGRADE.powerup_freeze_movetime_50per);
            return UpgradeData.Raised(TheEnumManager.UPGRADE.powerup_freeze_movetime_50per, fEffectTime);
        }
    }

    public float fRANGE
    {
        get
        {
            _upgrade = TheDataManager.Instance?.UPGRADE_MANAGER.Get(TheEnumManager.UPGRADE.powerup_freeze_range_extra_50per);
            return UpgradeData.Raised(TheEnumManager.UPGRADE.powerup_freeze_range_extra_50per, fRange);
        }
    }
}

public partial class PowerUp_GodFire : PowerUpData
{
    public int iNumberOfFire = 10;
    /// <summary>Percent of a boss's full hit points taken by the whole rain (shared between the balls).</summary>
    public float fBloodForBoss;
    public int iDamage;
    public float fRange;
    /// <summary>The last fire ball thrown.</summary>
    public GameObject? objEffect;

    public int iDAMAGE => (int)UpgradeData.Raised(TheEnumManager.UPGRADE.powerup_godfire_damageup_50per, iDamage);
    public float fRANGE => UpgradeData.Raised(TheEnumManager.UPGRADE.powerup_godfire_explosion_radius_50per, fRange);
    /// <summary>Share of a boss's full hit points per fire ball (from the authored ball count, also when 15 fall).</summary>
    public float PERCENT_BLOOD_FOR_BOSS => fBloodForBoss / 100f / iNumberOfFire;
    public int NUMBER_OF_FIRE => Bought(TheEnumManager.UPGRADE.powerup_godfire_number_of_fire_is_15) != null ? 15 : iNumberOfFire;
}

public partial class PowerUp_SmallBoom : PowerUpData
{
    public float fBloodForBoss;
    public int iDamage;
    public float fRange;
    public GameObject? objEffect;
    protected UpgradeData? _upgrade;
    protected readonly WaitForSeconds _waitBoomAnimation = new(0.86f);

    public int iDAMAGE => (int)UpgradeData.Raised(TheEnumManager.UPGRADE.powerup_small_boom_damage_up_80per, iDamage);
    public float RANGE => fRange;
    public float PERCENT_BLOOD_FOR_BOSS => fBloodForBoss / 100f;

    /// <summary>Whole seconds with the loading upgrade bought (truncated), otherwise the authored loading time.</summary>
    public override float GetLoadingTime()
    {
        _upgrade = TheDataManager.Instance?.UPGRADE_MANAGER.Get(TheEnumManager.UPGRADE.powerup_small_boom_reduce_loading_time_50per);
        return Bought(TheEnumManager.UPGRADE.powerup_small_boom_reduce_loading_time_50per) is float v
            ? (int)(fTimeReset * (1f - v))
            : fTimeReset;
    }
}

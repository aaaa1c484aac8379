using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Units;

/// <summary>An enemy kind's numbers; the getters turn a difficulty and a spawn variant into the value in play.</summary>
public sealed class EnemyConfigData
{
    public ENEMY_ID eEnemy;
    public bool isAirforce;
    /// <summary>The string-table keys of the name and the description ("enemy.banshee.name").</summary>
    public string NameKey = "", ContentKey = "";
    public string strName => Words.Text(NameKey);
    public string strContent => Words.Text(ContentKey);
    public string sprIcon = "";
    /// <summary>Base hit points on Easy, Normal and Hard.</summary>
    public int[] LIST_HP = new int[3];
    public SPEED eSpeed;
    public STRENGTH eHPStrength;
    public int iHomeHeartLoss;
    public int iDamage;
    /// <summary>Pause between two attack attempts (seconds).</summary>
    public float fFireRate;
    /// <summary>Death sound clip name; none plays the generic enemy death sound.</summary>
    public string? auDie;
    public int iCoin;

    public int GetHp(DIFFICUFT difficulty, TheEnemy.SPECIAL_STATUS status)
    {
        int hp = LIST_HP[(int)difficulty];
        return status switch
        {
            TheEnemy.SPECIAL_STATUS.stronger => 10 * hp,
            TheEnemy.SPECIAL_STATUS.giand => 45 * hp,
            TheEnemy.SPECIAL_STATUS.boss => 30 * hp,
            _ => hp,
        };
    }

    public int GetDamage(TheEnemy.SPECIAL_STATUS status) => status switch
    {
        TheEnemy.SPECIAL_STATUS.stronger => 3 * iDamage,
        TheEnemy.SPECIAL_STATUS.giand => 5 * iDamage,
        TheEnemy.SPECIAL_STATUS.boss => 10 * iDamage,
        _ => iDamage,
    };

    public float GetFirerate(TheEnemy.SPECIAL_STATUS status) => status switch
    {
        TheEnemy.SPECIAL_STATUS.stronger => 1.5f * fFireRate,
        TheEnemy.SPECIAL_STATUS.giand => 8f * fFireRate,
        TheEnemy.SPECIAL_STATUS.boss => 3f * fFireRate,
        _ => fFireRate,
    };

    /// <summary>Hearts lost when this enemy reaches the gate; a boss always costs 100.</summary>
    public int GetHeartLoss(TheEnemy.SPECIAL_STATUS status) => status switch
    {
        TheEnemy.SPECIAL_STATUS.giand => iHomeHeartLoss + 2,
        TheEnemy.SPECIAL_STATUS.boss => 100,
        _ => iHomeHeartLoss,
    };

    /// <summary>Walking speed of the enemy's speed class, in world units per second.</summary>
    public float GetSpeedMovement() => TheDataManager.Instance?.SPEED_CONFIG.GetSpeed(eSpeed).fSpeed ?? 0f;

    /// <summary>Coins paid for a kill, with the kill-coin upgrade when bought.</summary>
    public int iCOIN => (int)UpgradeData.Raised(UPGRADE.coin_from_dead_enemy_up_50per, iCoin);

    public bool IS_AIRFORCE => isAirforce;

    /// <summary>Whether the player has met this enemy kind before (the encyclopedia shows only those).</summary>
    public bool bAppearedBefor => TheDataManager.Instance?.PLAYER_DATA.ENEMY.CheckAppearedBefore(eEnemy) ?? false;

    public void PlayDieSound() => GameFeedback.PlayEnemyDeath(auDie);
}

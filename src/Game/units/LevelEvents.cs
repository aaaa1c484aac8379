using System.Numerics;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The events of one level in play: its towers, soldiers, heroes, enemies, shots, power-up strikes, coins and
/// waves. The level owns them and hands them to every unit it makes, so they end with the level and a unit never
/// hears another level's. Every event keeps its handlers in subscription order (a handler subscribed twice is
/// called twice; unsubscribing removes its last occurrence); a post calls the handlers it read at its start,
/// synchronously, and does nothing when there are none. Points are world points of the level.
/// </summary>
public sealed class LevelEvents
{
    public delegate void DefenderEvent(TheDefender defender);
    /// <param name="radius">blast radius in world units</param>
    /// <param name="by">the tower whose shell burst (none when not known)</param>
    public delegate void DefenderBullet(Vector2 point, float radius, int damage, TheDefender? by);
    public delegate void HumanEvent(Human human);
    public delegate void HeroSkill(Hero.SKILL skill, Vector2 point, float radius, int damage);
    public delegate void EnemyEvent(TheEnemy enemy);
    public delegate void CoinEvent(int change);
    public delegate void EnemyHeartsEvent(TheEnemy enemy, int hearts);
    public delegate void PowerUpUsedEvent(TheEnumManager.POWER_UP powerUp);
    public delegate void HeroSkillUsedEvent(Hero.SKILL skill);
    public delegate void WaveEvent(int waveIndex);
    public delegate void EnemyHurtEvent(TheEnemy enemy, DamageDealer by, int damage);

    /// <summary>A power-up strikes at a point.</summary>
    public event TheEventManager.PowerUpEvent? OnPowerUpActived;
    public void PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP powerUp, Vector2 point) => OnPowerUpActived?.Invoke(powerUp, point);

    /// <summary>The player tapped the map at a point.</summary>
    public event TheEventManager.ClickEvent? OnClickBG;
    public void PostEvent_OnClickBG(Vector2 point) => OnClickBG?.Invoke(point);

    /// <summary>A tower went up one level.</summary>
    public event DefenderEvent? OnDefenderUpgrade;
    public void PostDefenderEvent_OnDefenderUpgrade(TheDefender defender) => OnDefenderUpgrade?.Invoke(defender);

    /// <summary>A tower was sold.</summary>
    public event DefenderEvent? OnDefenderSell;
    public void PostDefenderEvent_OnDefenderSell(TheDefender defender) => OnDefenderSell?.Invoke(defender);

    /// <summary>A tower stands.</summary>
    public event DefenderEvent? OnDefenderBuild;
    public void PostDefenderEvent_OnDefenderBuild(TheDefender defender) => OnDefenderBuild?.Invoke(defender);

    /// <summary>A tower left play.</summary>
    public event DefenderEvent? OnDefenderDestroy;
    public void PostDefenderEvent_OnDefenderDestroy(TheDefender defender) => OnDefenderDestroy?.Invoke(defender);

    /// <summary>The set of towers in play changed.</summary>
    public event DefenderEvent? OnUpdatedDefenseListInGameplay;
    public void PostDefenderEvent_OnUpdatedDefenseListInGameplay(TheDefender defender) => OnUpdatedDefenseListInGameplay?.Invoke(defender);

    /// <summary>Area damage at a point.</summary>
    public event DefenderBullet? OnDefenderBulletHit;
    public void PostDefenderBullet_OnDefenderBulletHit(Vector2 point, float radius, int damage, TheDefender? by = null) => OnDefenderBulletHit?.Invoke(point, radius, damage, by);

    /// <summary>A soldier or hero fell.</summary>
    public event HumanEvent? OnHumanDie;
    public void PostSoldierEvent_OnHumanDie(Human human) => OnHumanDie?.Invoke(human);

    /// <summary>A soldier or hero entered play.</summary>
    public event HumanEvent? OnHumanBorn;
    public void PostSoldierEvent_OnHumanBorn(Human human) => OnHumanBorn?.Invoke(human);

    /// <summary>Skill damage in an area.</summary>
    public event HeroSkill? OnHeroSkillActived;
    public void PostEvent_OnHeroSkillActived(Hero.SKILL skill, Vector2 point, float radius, int damage) => OnHeroSkillActived?.Invoke(skill, point, radius, damage);

    /// <summary>An enemy entered play.</summary>
    public event EnemyEvent? OnEnemyBorned;
    public void PostEnemyEvent_OnEnemyBorned(TheEnemy enemy) => OnEnemyBorned?.Invoke(enemy);

    /// <summary>An enemy got through; hearts are lost (posted before OnEnemyDestroy).</summary>
    public event EnemyEvent? OnEnemyCompletedRoad;
    public void PostEnemyEvent_CompletedRoad(TheEnemy enemy) => OnEnemyCompletedRoad?.Invoke(enemy);

    /// <summary>An enemy was killed; coins are paid (posted before OnEnemyDestroy).</summary>
    public event EnemyEvent? OnEnemyWasKilled;
    public void PostEnemyEvent_OnEnemyWasKilled(TheEnemy enemy) => OnEnemyWasKilled?.Invoke(enemy);

    /// <summary>An enemy is gone from the map.</summary>
    public event EnemyEvent? OnEnemyDestroy;
    public void PostEnemyEvent_OnEnemyDestroy(TheEnemy enemy) => OnEnemyDestroy?.Invoke(enemy);

    /// <summary>An enemy lost hit points (the points it really lost, never more than it had) to a dealer.</summary>
    public event EnemyHurtEvent? OnEnemyHurt;
    public void PostEnemyEvent_OnEnemyHurt(TheEnemy enemy, DamageDealer by, int damage) => OnEnemyHurt?.Invoke(enemy, by, damage);

    /// <summary>The level's coins changed by an amount (earned above 0, spent below).</summary>
    public event CoinEvent? OnCoinChanged;
    public void PostEvent_OnCoinChanged(int change) => OnCoinChanged?.Invoke(change);

    /// <summary>A wave started releasing its enemies (index from 0).</summary>
    public event WaveEvent? OnWaveReleased;
    public void PostEvent_OnWaveReleased(int waveIndex) => OnWaveReleased?.Invoke(waveIndex);

    /// <summary>The player used a power-up (once per use, however many strikes it makes).</summary>
    public event PowerUpUsedEvent? OnPowerUpUsed;
    public void PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP powerUp) => OnPowerUpUsed?.Invoke(powerUp);

    /// <summary>A hero started one of its skills.</summary>
    public event HeroSkillUsedEvent? OnHeroSkillUsed;
    public void PostEvent_OnHeroSkillUsed(Hero.SKILL skill) => OnHeroSkillUsed?.Invoke(skill);

    /// <summary>Hearts the player really lost to an enemy that got through (never more than were left).</summary>
    public event EnemyHeartsEvent? OnHeartsLost;
    public void PostEnemyEvent_OnHeartsLost(TheEnemy enemy, int hearts) => OnHeartsLost?.Invoke(enemy, hearts);
}

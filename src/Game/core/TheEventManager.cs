using System.Numerics;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Core;

/// <summary>
/// The game's global publish/subscribe hub. Every event keeps its handlers in subscription order; a post calls
/// the handlers it read at its start, synchronously, and does nothing when there are none. Scene components
/// subscribe when enabled and unsubscribe with the same handler when disabled; pooled units listen for their
/// whole lifetime. Points are world points, in the same units as roads and building positions.
/// </summary>
public static class TheEventManager
{
    public delegate void GameEvent();
    public delegate void PowerUpEvent(TheEnumManager.POWER_UP powerUp, Vector2 point);
    public delegate void ClickEvent(Vector2 point);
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

    private static GameEvent? _onUpdateBoard;
    /// <summary>The player's gems, crystals or power-up stock changed; boards and counters refresh.</summary>
    public static event GameEvent? OnUpdateBoard
    {
        add => HandlerList.Subscribe(ref _onUpdateBoard, value);
        remove => HandlerList.Unsubscribe(ref _onUpdateBoard, value);
    }
    public static void PostEvent_UpdateBoard() => Volatile.Read(ref _onUpdateBoard)?.Invoke();

    private static GameEvent? _onStartScene;
    /// <summary>A new scene is up.</summary>
    public static event GameEvent? OnStartScene
    {
        add => HandlerList.Subscribe(ref _onStartScene, value);
        remove => HandlerList.Unsubscribe(ref _onStartScene, value);
    }
    public static void PostEvent_StartScene() => Volatile.Read(ref _onStartScene)?.Invoke();

    private static GameEvent? _onShowPopup;
    /// <summary>A popup opened.</summary>
    public static event GameEvent? OnShowPopup
    {
        add => HandlerList.Subscribe(ref _onShowPopup, value);
        remove => HandlerList.Unsubscribe(ref _onShowPopup, value);
    }
    public static void PostEvent_ShowPopup() => Volatile.Read(ref _onShowPopup)?.Invoke();

    private static GameEvent? _onHidePopup;
    /// <summary>A popup closed.</summary>
    public static event GameEvent? OnHidePopup
    {
        add => HandlerList.Subscribe(ref _onHidePopup, value);
        remove => HandlerList.Unsubscribe(ref _onHidePopup, value);
    }
    public static void PostEvent_HidePopup() => Volatile.Read(ref _onHidePopup)?.Invoke();

    private static GameEvent? _onSoundTurnOnOff;
    /// <summary>Sound or music was switched on or off.</summary>
    public static event GameEvent? OnSoundTurnOnOff
    {
        add => HandlerList.Subscribe(ref _onSoundTurnOnOff, value);
        remove => HandlerList.Unsubscribe(ref _onSoundTurnOnOff, value);
    }
    public static void PostEvent_SoundTurnOnOff() => Volatile.Read(ref _onSoundTurnOnOff)?.Invoke();

    private static GameEvent? _onAdsOpened;
    /// <summary>An advertisement covers the game.</summary>
    public static event GameEvent? OnAdsOpened
    {
        add => HandlerList.Subscribe(ref _onAdsOpened, value);
        remove => HandlerList.Unsubscribe(ref _onAdsOpened, value);
    }
    public static void PostEvent_OnAdsOpened() => Volatile.Read(ref _onAdsOpened)?.Invoke();

    private static GameEvent? _onAdsClosed;
    /// <summary>The advertisement is gone.</summary>
    public static event GameEvent? OnAdsClosed
    {
        add => HandlerList.Subscribe(ref _onAdsClosed, value);
        remove => HandlerList.Unsubscribe(ref _onAdsClosed, value);
    }
    public static void PostEvent_OnAdsClosed() => Volatile.Read(ref _onAdsClosed)?.Invoke();

    private static GameEvent? _onRewardedVideoAdsLoaded;
    /// <summary>A rewarded video can be offered.</summary>
    public static event GameEvent? OnRewardedVideoAdsLoaded
    {
        add => HandlerList.Subscribe(ref _onRewardedVideoAdsLoaded, value);
        remove => HandlerList.Unsubscribe(ref _onRewardedVideoAdsLoaded, value);
    }
    public static void PostEvent_OnRewaredVideoLoaded() => Volatile.Read(ref _onRewardedVideoAdsLoaded)?.Invoke();

    private static GameEvent? _onAdsSuccess;
    /// <summary>A rewarded video was watched to the end; the reward is due.</summary>
    public static event GameEvent? OnAdsSuccess
    {
        add => HandlerList.Subscribe(ref _onAdsSuccess, value);
        remove => HandlerList.Unsubscribe(ref _onAdsSuccess, value);
    }
    public static void PostEvent_OnAdsSuccess() => Volatile.Read(ref _onAdsSuccess)?.Invoke();

    private static GameEvent? _onVictoty;
    /// <summary>The level was won.</summary>
    public static event GameEvent? OnVictoty
    {
        add => HandlerList.Subscribe(ref _onVictoty, value);
        remove => HandlerList.Unsubscribe(ref _onVictoty, value);
    }
    public static void PostEvent_OnVictory() => Volatile.Read(ref _onVictoty)?.Invoke();

    private static GameEvent? _onGameover;
    /// <summary>The level was lost.</summary>
    public static event GameEvent? OnGameover
    {
        add => HandlerList.Subscribe(ref _onGameover, value);
        remove => HandlerList.Unsubscribe(ref _onGameover, value);
    }
    public static void PostEvent_OnGameover() => Volatile.Read(ref _onGameover)?.Invoke();

    private static GameEvent? _onStartLevel;
    /// <summary>A level begins.</summary>
    public static event GameEvent? OnStartLevel
    {
        add => HandlerList.Subscribe(ref _onStartLevel, value);
        remove => HandlerList.Unsubscribe(ref _onStartLevel, value);
    }
    public static void PostEvent_OnStartLevel() => Volatile.Read(ref _onStartLevel)?.Invoke();

    private static GameEvent? _onStartEarlyWave;
    /// <summary>A wave was called early.</summary>
    public static event GameEvent? OnStartEarlyWave
    {
        add => HandlerList.Subscribe(ref _onStartEarlyWave, value);
        remove => HandlerList.Unsubscribe(ref _onStartEarlyWave, value);
    }
    public static void PostEvent_OnStartEarlyWave() => Volatile.Read(ref _onStartEarlyWave)?.Invoke();

    private static GameEvent? _onLoginFail;
    /// <summary>Play-games sign-in failed.</summary>
    public static event GameEvent? OnLoginFail
    {
        add => HandlerList.Subscribe(ref _onLoginFail, value);
        remove => HandlerList.Unsubscribe(ref _onLoginFail, value);
    }
    public static void PostEvent_OnLoginFail() => Volatile.Read(ref _onLoginFail)?.Invoke();

    private static GameEvent? _onLoginSuccess;
    /// <summary>Play-games sign-in succeeded.</summary>
    public static event GameEvent? OnLoginSuccess
    {
        add => HandlerList.Subscribe(ref _onLoginSuccess, value);
        remove => HandlerList.Unsubscribe(ref _onLoginSuccess, value);
    }
    public static void PostEvent_OnLoginSuccess() => Volatile.Read(ref _onLoginSuccess)?.Invoke();

    private static GameEvent? _onLogOut;
    /// <summary>The player signed out.</summary>
    public static event GameEvent? OnLogOut
    {
        add => HandlerList.Subscribe(ref _onLogOut, value);
        remove => HandlerList.Unsubscribe(ref _onLogOut, value);
    }
    public static void PostEvent_OnLogOut() => Volatile.Read(ref _onLogOut)?.Invoke();

    private static PowerUpEvent? _onPowerUpActived;
    /// <summary>A power-up strikes at a point.</summary>
    public static event PowerUpEvent? OnPowerUpActived
    {
        add => HandlerList.Subscribe(ref _onPowerUpActived, value);
        remove => HandlerList.Unsubscribe(ref _onPowerUpActived, value);
    }
    public static void PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP powerUp, Vector2 point) => Volatile.Read(ref _onPowerUpActived)?.Invoke(powerUp, point);

    private static ClickEvent? _onClickBG;
    /// <summary>The player tapped the map at a point.</summary>
    public static event ClickEvent? OnClickBG
    {
        add => HandlerList.Subscribe(ref _onClickBG, value);
        remove => HandlerList.Unsubscribe(ref _onClickBG, value);
    }
    public static void PostEvent_OnClickBG(Vector2 point) => Volatile.Read(ref _onClickBG)?.Invoke(point);

    private static DefenderEvent? _onDefenderUpgrade;
    /// <summary>A tower went up one level.</summary>
    public static event DefenderEvent? OnDefenderUpgrade
    {
        add => HandlerList.Subscribe(ref _onDefenderUpgrade, value);
        remove => HandlerList.Unsubscribe(ref _onDefenderUpgrade, value);
    }
    public static void PostDefenderEvent_OnDefenderUpgrade(TheDefender defender) => Volatile.Read(ref _onDefenderUpgrade)?.Invoke(defender);

    private static DefenderEvent? _onDefenderSell;
    /// <summary>A tower was sold.</summary>
    public static event DefenderEvent? OnDefenderSell
    {
        add => HandlerList.Subscribe(ref _onDefenderSell, value);
        remove => HandlerList.Unsubscribe(ref _onDefenderSell, value);
    }
    public static void PostDefenderEvent_OnDefenderSell(TheDefender defender) => Volatile.Read(ref _onDefenderSell)?.Invoke(defender);

    private static DefenderEvent? _onDefenderBuild;
    /// <summary>A tower stands.</summary>
    public static event DefenderEvent? OnDefenderBuild
    {
        add => HandlerList.Subscribe(ref _onDefenderBuild, value);
        remove => HandlerList.Unsubscribe(ref _onDefenderBuild, value);
    }
    public static void PostDefenderEvent_OnDefenderBuild(TheDefender defender) => Volatile.Read(ref _onDefenderBuild)?.Invoke(defender);

    private static DefenderEvent? _onDefenderDestroy;
    /// <summary>A tower left play.</summary>
    public static event DefenderEvent? OnDefenderDestroy
    {
        add => HandlerList.Subscribe(ref _onDefenderDestroy, value);
        remove => HandlerList.Unsubscribe(ref _onDefenderDestroy, value);
    }
    public static void PostDefenderEvent_OnDefenderDestroy(TheDefender defender) => Volatile.Read(ref _onDefenderDestroy)?.Invoke(defender);

    private static DefenderEvent? _onUpdatedDefenseListInGameplay;
    /// <summary>The set of towers in play changed.</summary>
    public static event DefenderEvent? OnUpdatedDefenseListInGameplay
    {
        add => HandlerList.Subscribe(ref _onUpdatedDefenseListInGameplay, value);
        remove => HandlerList.Unsubscribe(ref _onUpdatedDefenseListInGameplay, value);
    }
    public static void PostDefenderEvent_OnUpdatedDefenseListInGameplay(TheDefender defender) => Volatile.Read(ref _onUpdatedDefenseListInGameplay)?.Invoke(defender);

    private static DefenderBullet? _onDefenderBulletHit;
    /// <summary>Area damage at a point.</summary>
    public static event DefenderBullet? OnDefenderBulletHit
    {
        add => HandlerList.Subscribe(ref _onDefenderBulletHit, value);
        remove => HandlerList.Unsubscribe(ref _onDefenderBulletHit, value);
    }
    public static void PostDefenderBullet_OnDefenderBulletHit(Vector2 point, float radius, int damage, TheDefender? by = null) => Volatile.Read(ref _onDefenderBulletHit)?.Invoke(point, radius, damage, by);

    private static HumanEvent? _onHumanDie;
    /// <summary>A soldier or hero fell.</summary>
    public static event HumanEvent? OnHumanDie
    {
        add => HandlerList.Subscribe(ref _onHumanDie, value);
        remove => HandlerList.Unsubscribe(ref _onHumanDie, value);
    }
    public static void PostSoldierEvent_OnHumanDie(Human human) => Volatile.Read(ref _onHumanDie)?.Invoke(human);

    private static HumanEvent? _onHumanBorn;
    /// <summary>A soldier or hero entered play.</summary>
    public static event HumanEvent? OnHumanBorn
    {
        add => HandlerList.Subscribe(ref _onHumanBorn, value);
        remove => HandlerList.Unsubscribe(ref _onHumanBorn, value);
    }
    public static void PostSoldierEvent_OnHumanBorn(Human human) => Volatile.Read(ref _onHumanBorn)?.Invoke(human);

    private static HeroSkill? _onHeroSkillActived;
    /// <summary>Skill damage in an area.</summary>
    public static event HeroSkill? OnHeroSkillActived
    {
        add => HandlerList.Subscribe(ref _onHeroSkillActived, value);
        remove => HandlerList.Unsubscribe(ref _onHeroSkillActived, value);
    }
    public static void PostEvent_OnHeroSkillActived(Hero.SKILL skill, Vector2 point, float radius, int damage) => Volatile.Read(ref _onHeroSkillActived)?.Invoke(skill, point, radius, damage);

    private static EnemyEvent? _onEnemyBorned;
    /// <summary>An enemy entered play.</summary>
    public static event EnemyEvent? OnEnemyBorned
    {
        add => HandlerList.Subscribe(ref _onEnemyBorned, value);
        remove => HandlerList.Unsubscribe(ref _onEnemyBorned, value);
    }
    public static void PostEnemyEvent_OnEnemyBorned(TheEnemy enemy) => Volatile.Read(ref _onEnemyBorned)?.Invoke(enemy);

    private static EnemyEvent? _onEnemyCompletedRoad;
    /// <summary>An enemy got through; hearts are lost (posted before OnEnemyDestroy).</summary>
    public static event EnemyEvent? OnEnemyCompletedRoad
    {
        add => HandlerList.Subscribe(ref _onEnemyCompletedRoad, value);
        remove => HandlerList.Unsubscribe(ref _onEnemyCompletedRoad, value);
    }
    public static void PostEnemyEvent_CompletedRoad(TheEnemy enemy) => Volatile.Read(ref _onEnemyCompletedRoad)?.Invoke(enemy);

    private static EnemyEvent? _onEnemyWasKilled;
    /// <summary>An enemy was killed; coins are paid (posted before OnEnemyDestroy).</summary>
    public static event EnemyEvent? OnEnemyWasKilled
    {
        add => HandlerList.Subscribe(ref _onEnemyWasKilled, value);
        remove => HandlerList.Unsubscribe(ref _onEnemyWasKilled, value);
    }
    public static void PostEnemyEvent_OnEnemyWasKilled(TheEnemy enemy) => Volatile.Read(ref _onEnemyWasKilled)?.Invoke(enemy);

    private static EnemyEvent? _onEnemyDestroy;
    /// <summary>An enemy is gone from the map.</summary>
    public static event EnemyEvent? OnEnemyDestroy
    {
        add => HandlerList.Subscribe(ref _onEnemyDestroy, value);
        remove => HandlerList.Unsubscribe(ref _onEnemyDestroy, value);
    }
    public static void PostEnemyEvent_OnEnemyDestroy(TheEnemy enemy) => Volatile.Read(ref _onEnemyDestroy)?.Invoke(enemy);

    private static EnemyHurtEvent? _onEnemyHurt;
    /// <summary>An enemy lost hit points (the points it really lost, never more than it had) to a dealer.</summary>
    public static event EnemyHurtEvent? OnEnemyHurt
    {
        add => HandlerList.Subscribe(ref _onEnemyHurt, value);
        remove => HandlerList.Unsubscribe(ref _onEnemyHurt, value);
    }
    public static void PostEnemyEvent_OnEnemyHurt(TheEnemy enemy, DamageDealer by, int damage) => Volatile.Read(ref _onEnemyHurt)?.Invoke(enemy, by, damage);

    private static CoinEvent? _onCoinChanged;
    /// <summary>The level's coins changed by an amount (earned above 0, spent below).</summary>
    public static event CoinEvent? OnCoinChanged
    {
        add => HandlerList.Subscribe(ref _onCoinChanged, value);
        remove => HandlerList.Unsubscribe(ref _onCoinChanged, value);
    }
    public static void PostEvent_OnCoinChanged(int change) => Volatile.Read(ref _onCoinChanged)?.Invoke(change);

    private static WaveEvent? _onWaveReleased;
    /// <summary>A wave started releasing its enemies (index from 0).</summary>
    public static event WaveEvent? OnWaveReleased
    {
        add => HandlerList.Subscribe(ref _onWaveReleased, value);
        remove => HandlerList.Unsubscribe(ref _onWaveReleased, value);
    }
    public static void PostEvent_OnWaveReleased(int waveIndex) => Volatile.Read(ref _onWaveReleased)?.Invoke(waveIndex);

    private static PowerUpUsedEvent? _onPowerUpUsed;
    /// <summary>The player used a power-up (once per use, however many strikes it makes).</summary>
    public static event PowerUpUsedEvent? OnPowerUpUsed
    {
        add => HandlerList.Subscribe(ref _onPowerUpUsed, value);
        remove => HandlerList.Unsubscribe(ref _onPowerUpUsed, value);
    }
    public static void PostEvent_OnPowerUpUsed(TheEnumManager.POWER_UP powerUp) => Volatile.Read(ref _onPowerUpUsed)?.Invoke(powerUp);

    private static HeroSkillUsedEvent? _onHeroSkillUsed;
    /// <summary>A hero started one of its skills.</summary>
    public static event HeroSkillUsedEvent? OnHeroSkillUsed
    {
        add => HandlerList.Subscribe(ref _onHeroSkillUsed, value);
        remove => HandlerList.Unsubscribe(ref _onHeroSkillUsed, value);
    }
    public static void PostEvent_OnHeroSkillUsed(Hero.SKILL skill) => Volatile.Read(ref _onHeroSkillUsed)?.Invoke(skill);

    private static EnemyHeartsEvent? _onHeartsLost;
    /// <summary>Hearts the player really lost to an enemy that got through (never more than were left).</summary>
    public static event EnemyHeartsEvent? OnHeartsLost
    {
        add => HandlerList.Subscribe(ref _onHeartsLost, value);
        remove => HandlerList.Unsubscribe(ref _onHeartsLost, value);
    }
    public static void PostEnemyEvent_OnHeartsLost(TheEnemy enemy, int hearts) => Volatile.Read(ref _onHeartsLost)?.Invoke(enemy, hearts);
}

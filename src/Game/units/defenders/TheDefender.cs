using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// A tower on a building position: picks a target every 0.4 s, shoots on its fire pause, upgrades three times,
/// sells back for part of its last price and takes the fire-rate bonus of a nearby mage.
/// </summary>
public partial class TheDefender : BaseTransform, ILevelUnit
{
    public const float TARGET_TICK_FIRST = 0.1f;
    public const float TARGET_TICK_PERIOD = 0.4f;
    public const float TAP_RADIUS = 0.5f;
    public static readonly Vector3 GONE_POS = new(1000f, 1000f, 0f);
    public static readonly Vector3 BONUS_TEXT_OFFSET = new(0.2f, 1f, 0f);

    // Configuration.
    public TheEnumManager.TOWER eTower;
    public TheEnumManager.LEVEL eLevel = TheEnumManager.LEVEL.level_1;
    public TowerBody thisTowerBody = new();
    public GameObject? objIconUP;
    public GameObject? objIconMage;

    public DefenderData DATA = new();
    public int iDamage;
    public float fRange;
    public float fFireRate;
    protected TheEnemy? _currentEnemy;
    /// <summary>Enemies this tower killed: the ones whose last hit it (or its soldiers) dealt.</summary>
    public int iTotalEnemiesKilledByMe;
    public Transform thisTran = null!;

    private Action? shot;
    private Action? updateCurrentEnemy;
    private bool subscribed;
    // The level it subscribed to (the same one it unsubscribes from).
    private LevelContext? heard;

    /// <summary>The level this tower stands in, handed by the building position that built it before it woke.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    public int iDAMAGE { get => iDamage; set => iDamage = value; }
    public float fRANGE { get => fRange; set => fRange = value; }

    /// <summary>The pause between shots; a different value restarts the shot timer one pause from now.</summary>
    public float fFIRE_RATE
    {
        get => fFireRate;
        set
        {
            if (value == fFireRate) return;
            fFireRate = value;
            if (this.shot != null) CancelInvoke(this.shot);
            if (value > 0f) InvokeRepeating(this.shot ??= Shot, value, value);
        }
    }

    public TheEnemy? CURRENT_ENEMY { get => _currentEnemy; set => _currentEnemy = value; }

    public Vector3 POS => thisTran == null || thisTran.isDestroyed ? GONE_POS : thisTran.position;
    public Vector2 POS2 { get { var p = POS; return new Vector2(p.X, p.Y); } }
    public bool isMaxLevel => eLevel == TheEnumManager.LEVEL.level_4;

    protected override void Awake()
    {
        thisTran = transform;
        var record = Level?.Data?.TOWER_DATA_MANAGER.Get(eTower)?.DATA;
        if (record != null) DATA = record;
        var p = thisTran.position;
        thisTran.position = new Vector3(p.X, p.Y, p.Y);
    }

    protected override void Start()
    {
        thisTowerBody.Setup(this);
        iDAMAGE = DATA.GetDamage(eLevel);
        fRANGE = DATA.GetRange(eLevel);
        fFIRE_RATE = DATA.GetFireRate(eLevel);
        InvokeRepeating(updateCurrentEnemy ??= UpdateCurrentEnemy, TARGET_TICK_FIRST, TARGET_TICK_PERIOD);
        Init();
        var effects = Level?.Effects;
        effects?.ShowTowerCircleOfRange(POS2, fRange);
        effects?.ShowSmock(POS2);
        CombatSound.Play(CombatSound.BUILDING_TOWER);
        PlayTowerVoice();
        objIconUP?.SetActive(false);
        objIconMage?.SetActive(false);
        Level?.Events.PostDefenderEvent_OnDefenderBuild(this);
    }

    public virtual void Init() { }

    protected override void Update()
    {
        thisTowerBody.UpdatePictures();
    }

    public virtual void Shot() { }

    public virtual void PlayTowerVoice() { }

    /// <summary>Every 0.4 s: refresh the upgrade arrow and, without a target, take the nearest allowed enemy in range.</summary>
    public virtual void UpdateCurrentEnemy()
    {
        RefreshUpgradeArrow();
        if (_currentEnemy != null) return;
        var characters = Level?.Characters;
        if (characters == null) return;
        _currentEnemy = characters.GetEnemyTarget(DATA.eDefenderCanKill, POS2, fRange);
    }

    /// <summary>Shown below the top level while the coins exceed the upgrade price (equal is not enough).</summary>
    protected void RefreshUpgradeArrow()
    {
        if (objIconUP == null) return;
        var level = Level?.Controller;
        bool show = !isMaxLevel && level != null && level.COIN > DATA.GetUpgradePrice(eLevel);
        if (objIconUP.activeSelf != show) objIconUP.SetActive(show);
    }

    /// <summary>A living target that is still alive to shoot at; a target left at 0 hit points is dropped.</summary>
    protected bool HasLiveTarget()
    {
        if (_currentEnemy == null) return false;
        if (!_currentEnemy.thisHearth.isDie) return true;
        _currentEnemy = null;
        return false;
    }

    /// <summary>The target left play (killed by anyone, or through the gate): the tower looks for another.</summary>
    public virtual void HandleOnEnemyDestroy(TheEnemy enemy)
    {
        if (ReferenceEquals(enemy, _currentEnemy)) _currentEnemy = null;
    }

    /// <summary>
    /// A kill counts for the one who dealt the last hit, as the level's battle report credits it: a target that
    /// another tower, the hero or a power-up finished, or that got through the gate, is not this tower's kill.
    /// </summary>
    public void HandleOnEnemyWasKilled(TheEnemy enemy)
    {
        var by = enemy.LAST_DEALER;
        if (by.eFrom != DamageDealer.FROM.tower || !ReferenceEquals(by.Tower, this)) return;
        iTotalEnemiesKilledByMe++;
        var watcher = Level?.Data?.PLAYER_DATA?.DATA_WATCHER;
        if (watcher != null) AddKillTo(watcher);
    }

    public void HandleOnClickedBg(Vector2 point)
    {
        if (!IsUnder(point)) return;
        Level?.Play.ClickedTower(this);
        PlayTowerVoice();
    }

    public void HandleOnGameover()
    {
        CancelInvoke();
        OnGameoverStop();
    }

    /// <summary>Kinds stop what they run besides timers (volleys, squads).</summary>
    protected virtual void OnGameoverStop() { }

    public virtual void Upgrade()
    {
        if (isMaxLevel) return;
        eLevel += 1;
        thisTowerBody.ShowBody(eLevel);
        iDAMAGE = DATA.GetDamage(eLevel);
        fRANGE = DATA.GetRange(eLevel);
        fFIRE_RATE = DATA.GetFireRate(eLevel);
        var effects = Level?.Effects;
        effects?.ShowTowerCircleOfRange(POS2, fRange);
        effects?.ShowTowerUpgradeEffect(POS2);
        CombatSound.Play(CombatSound.TOWER_UPGRADE);
        if (isMaxLevel)
        {
            var watcher = Level?.Data?.PLAYER_DATA?.DATA_WATCHER;
            if (watcher != null) watcher.TOTAL_FULLY_UPGRADED_TOWER += 1;
        }
        RefreshUpgradeArrow();
        Level?.Events.PostDefenderEvent_OnDefenderUpgrade(this);
    }

    public virtual void Sell()
    {
        var level = Level?.Controller;
        if (level != null) level.COIN += DATA.GetSellPrice(eLevel);
        Level?.Events.PostDefenderEvent_OnDefenderSell(this);
        Level?.Effects.ShowSmock(POS2);
        CombatSound.Play(CombatSound.SFX_COIN);
        GameObject.Destroy(gameObject);
    }

    /// <summary>
    /// The mage bonus: the first mage in the towers-in-play list (other than this tower, never for a mage) whose
    /// range reaches this tower shortens its fire pause. The bonus follows both towers' current levels, so an
    /// upgrade of either re-applies it; the floating text and the icon appear only when the bonus is gained.
    /// </summary>
    public virtual void HandleOnUpdatedDefenseListInGameplay(TheDefender changed)
    {
        var mage = FindBuffingMage();
        if (mage != null)
        {
            float bonus = mage.DATA.GetExtraExfectMageFirerate(mage.eLevel);
            float pause = DATA.GetFireRate(eLevel) * (1f - bonus / 100f);
            bool iconShown = objIconMage != null && objIconMage.activeSelf;
            fFIRE_RATE = pause;
            if (iconShown) return;
            if (TheDataManager.IsDebugLogOn) TheDataManager.DebugLog("Firerate: " + eTower + ": " + fFIRE_RATE);
            ShowBonusText(bonus);
            objIconMage?.SetActive(true);
            hasMageBonus = true;
            return;
        }
        fFIRE_RATE = DATA.GetFireRate(eLevel);
        objIconMage?.SetActive(false);
        hasMageBonus = false;
        // The line is only built when it is written.
        if (TheDataManager.IsDebugLogOn) TheDataManager.DebugLog("Firerate: " + eTower + ": " + fFIRE_RATE);
    }

    private bool hasMageBonus;
    /// <summary>True while a mage's bonus shortens this tower's fire pause.</summary>
    public bool HAS_MAGE_BONUS => hasMageBonus;

    private TheDefender? FindBuffingMage()
    {
        if (eTower == TheEnumManager.TOWER.mage) return null;
        var list = Level?.Play.Towers;
        if (list == null) return null;
        var here = POS2;
        for (int i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (ReferenceEquals(other, this) || other == null || other.isDestroyed) continue;
            if (other.eTower != TheEnumManager.TOWER.mage) continue;
            if (MyMath.CheckInRange(other.POS2, here, other.fRange)) return other;
        }
        return null;
    }

    private void ShowBonusText(float bonus)
    {
        var text = Level?.Effects.Take(TheEnumManager.POOL.effInfoText, 1f);
        if (text == null) return;
        text.transform.position = POS + BONUS_TEXT_OFFSET;
        var label = text.GetComponentInChildren<WorldText>(true);
        if (label != null) label.text = "+" + bonus + "%";
        text.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (subscribed) return;
        subscribed = true;
        heard = Level;
        if (heard == null) return;
        var events = heard.Events;
        events.OnEnemyDestroy += HandleOnEnemyDestroy;
        events.OnEnemyWasKilled += HandleOnEnemyWasKilled;
        events.OnClickBG += HandleOnClickedBg;
        heard.Hub.OnGameover += HandleOnGameover;
        events.OnUpdatedDefenseListInGameplay += HandleOnUpdatedDefenseListInGameplay;
        events.OnDefenderUpgrade += HandleOnUpdatedDefenseListInGameplay;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        var level = heard;
        heard = null;
        if (level == null) return;
        var events = level.Events;
        events.OnEnemyDestroy -= HandleOnEnemyDestroy;
        events.OnEnemyWasKilled -= HandleOnEnemyWasKilled;
        events.OnClickBG -= HandleOnClickedBg;
        level.Hub.OnGameover -= HandleOnGameover;
        events.OnUpdatedDefenseListInGameplay -= HandleOnUpdatedDefenseListInGameplay;
        events.OnDefenderUpgrade -= HandleOnUpdatedDefenseListInGameplay;
        events.PostDefenderEvent_OnDefenderDestroy(this);
    }

    /// <summary>Counts one kill of this tower in its kind's lifetime statistic, at the moment of the kill.</summary>
    protected virtual void AddKillTo(ThePlayerData.StorageDataWatcher watcher) { }
}

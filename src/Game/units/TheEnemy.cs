using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// An enemy walking one road to the player's gate. Pooled: made when the level starts, switched on
/// for a run, and parked at the pools' hide position with a dead hearth when it leaves play.
/// </summary>
public partial class TheEnemy : GameBehaviour, ILevelUnit
{
    public enum STATUS { init, move, attack, complete, die, be_kill, freeze }

    // Configuration (set on the template).
    public TheEnumManager.ENEMY_ID eEnemy;
    public CharacterAnimationManager? thisAnimation;
    public Hearth thisHearth = new();
    public EnemyConfigData? thisData;
    public Transform? tranAttackPos;
    public Transform? tranBossIcon;

    // State.
    public STATUS eCurrentStatus;
    public SPECIAL_STATUS eCurrentSpecialStatus;
    public EnemyEffect thisEnemyEffect = null!;
    public EnemyMovement thisMovement = null!;
    private int iDamage;
    public float fFIRERATE;
    public float fSPEED_MOVEMENT;
    public int iHP;
    public Human? thisAttackingHuman;
    public Transform thisTran = null!;
    public GameObject thisGameobject = null!;

    /// <summary>The boss mark taken from its pool while this enemy runs as a boss.</summary>
    private GameObject? bossIcon;
    private bool created;
    // The pools' manager that passes the level's events on to this enemy (none: it listens on its own).
    private TheCharacterInGameplayManager? listener;

    /// <summary>The level this enemy belongs to, handed by its pool before it wakes; none for a bare figure.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;
    private Action? attack, updateHumanStatus;

    // Where this enemy's walking state stands, side by side with the rest of the crowd's.
    internal EnemyWalks WALKS = null!;
    internal int iWalkSlot = -1;
    private SpriteRenderer? look;

    /// <summary>Where this enemy stands in the list of enemies in play (-1: not listed).</summary>
    internal int iListedAt = -1;
    /// <summary>When it last entered play, counted by the manager: earlier entries win ties.</summary>
    internal long lEnteredPlay;

    /// <summary>Orders enemies by when they entered play.</summary>
    public static readonly Comparison<TheEnemy> ByEntry = static (a, b) => a.lEnteredPlay.CompareTo(b.lEnteredPlay);

    public int iDAMAGE { get => iDamage; set => iDamage = value; }
    /// <summary>Who hit this enemy last in its current run: the one credited with its kill.</summary>
    public DamageDealer LAST_DEALER { get; private set; }
    public Human? ATTACKING_HUMAN { get => thisAttackingHuman; set => thisAttackingHuman = value; }
    public EnemyConfigData? DATA => thisData;
    public bool IS_BOSS => eCurrentSpecialStatus == SPECIAL_STATUS.boss;
    public bool IS_ALIVE => !thisHearth.isDie;
    /// <summary>
    /// Out of play: switched off with a dead hearth. Only a parked enemy is free for its pool; one a hero's skill
    /// left at 0 hit points is still in play.
    /// </summary>
    public bool IS_PARKED => thisHearth.isDie && !gameObject.activeSelf;
    /// <summary>Told each time this enemy is parked, so that its pool may hand it out again.</summary>
    internal Action? parked;

    public Vector2 POS
    {
        get { var p = thisTran.position; return new Vector2(p.X, p.Y); }
        set { thisTran.position = new Vector3(value.X, value.Y, thisTran.position.Z); }
    }

    public Vector2 HIT_POS
    {
        get
        {
            if (tranAttackPos == null) return POS;
            var p = tranAttackPos.position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Where an engaging soldier or hero stands: half a unit to the enemy's right.</summary>
    public Vector2 ATTACKING_HUMAN_POS => POS + new Vector2(0.5f, 0f);

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        created = false;
        bossIcon = null;
        listener = null;
        this.attack = updateHumanStatus = null;
        WALKS = null!;
        iWalkSlot = -1;
        look = null;
        iListedAt = -1;
        lEnteredPlay = 0;
        parked = null;
    }

    protected override void Awake()
    {
        if (created) return;
        created = true;
        // Made with the pool, not in the enemy's first frames in play.
        attack = Attack;
        updateHumanStatus = UpdateHumanStatus;
        thisGameobject = gameObject;
        thisTran = transform;
        thisHearth ??= new Hearth();
        thisHearth.tranHpBar ??= FindHpBar();
        thisAnimation ??= GetComponentInChildren<CharacterAnimationManager>(true);
        tranAttackPos ??= transform.Find("AttackPos");
        tranBossIcon ??= transform.Find("BossIcon");

        listener = GetComponentInParent<TheCharacterInGameplayManager>();
        look = thisAnimation != null ? thisAnimation.thiSpriteRenderder ?? thisAnimation.GetComponent<SpriteRenderer>() : null;
        var crowd = listener?.ENEMY_WALKS;
        if (crowd != null && crowd.Join(thisTran, look, out iWalkSlot)) WALKS = crowd;
        else
        {
            WALKS = new EnemyWalks(thisTran.parent);
            WALKS.Join(thisTran, look, out iWalkSlot);
        }
        thisMovement = new EnemyMovement(this);
        thisEnemyEffect = new EnemyEffect(this);
        thisEnemyEffect.Link();
        // The pools hear the level's blasts, skills, power-ups and soldier deaths for all their enemies at once.
        listener?.Enlist(this);
        if (thisAnimation != null) thisAnimation.OnAnimationAttackPoint += HandleOnAnimationAttackPoint;

        if (thisData == null && Level?.Data is { } data)
            thisData = data.ENEMY_DATA_MANAGER.Get(eEnemy)?.DATA;
    }

    protected override void Start()
    {
        InvokeRepeating(updateHumanStatus ??= UpdateHumanStatus, 0.1f, 1f);
    }

    protected override void OnEnable()
    {
        thisAnimation?.PlayMove();
    }

    protected override void OnDisable()
    {
        // A pending thaw must never act on this enemy's next run.
        thisEnemyEffect?.DropThaw();
        if (thisHearth.isDie) parked?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (!created) return;
        listener?.Delist(this);
        listener = null;
        if (thisAnimation != null) thisAnimation.OnAnimationAttackPoint -= HandleOnAnimationAttackPoint;
        WALKS.Leave(iWalkSlot, thisTran, look);
        created = false;
    }

    private Transform? FindHpBar() => transform.Find("HpBar/Fill");

    protected override void Update()
    {
        if (eCurrentStatus != STATUS.move || Level == null || !Level.IsPlaying) return;
        // Only the crowd's packed arrays are read and written here: this is the cost of every walking enemy each frame.
        if (WALKS.Step(iWalkSlot, Time.deltaTime)) thisMovement.Complete();
    }

    /// <summary>Puts the enemy on road point 0 heading for a scattered point 1. Called before it is switched on.</summary>
    public void SetRoad(isRoad road)
    {
        thisMovement.SetRoad(road, fSPEED_MOVEMENT);
    }

    /// <summary>Sets the variant's size, speed and numbers, then starts the run (<see cref="Init"/>).</summary>
    public void SetSpecialStatus(SPECIAL_STATUS status)
    {
        eCurrentSpecialStatus = status;
        var data = thisData;
        fSPEED_MOVEMENT = data?.GetSpeedMovement() ?? 1f;
        float animationSpeed = 1f;
        float scale = 1f;
        switch (status)
        {
            case SPECIAL_STATUS.stronger:
                scale = 1.4f;
                fSPEED_MOVEMENT = SlowedByOneClass(data, fSPEED_MOVEMENT);
                animationSpeed = 0.5f;
                break;
            case SPECIAL_STATUS.giand:
                scale = 2.5f;
                fSPEED_MOVEMENT = SpeedOfClass(TheEnumManager.SPEED.slow, fSPEED_MOVEMENT);
                animationSpeed = 0.5f;
                break;
            case SPECIAL_STATUS.boss:
                scale = 2f;
                fSPEED_MOVEMENT = SlowedByOneClass(data, fSPEED_MOVEMENT);
                animationSpeed = 0.5f;
                ShowBossIcon();
                break;
        }
        if (status != SPECIAL_STATUS.boss) HideBossIcon();
        thisTran.localScale = new Vector3(scale, scale, 1f);
        WALKS.SetReach(iWalkSlot, tranAttackPos == null ? 0f : tranAttackPos.localPosition.Length() * scale);
        if (thisAnimation != null) thisAnimation.SPEED_ANIMATION = animationSpeed;

        if (data != null)
        {
            iDAMAGE = data.GetDamage(status);
            fFIRERATE = data.GetFirerate(status);
        }
        thisMovement.fSPEED = fSPEED_MOVEMENT;
        Init();
    }

    private float SlowedByOneClass(EnemyConfigData? data, float fallback)
    {
        if (data == null || data.eSpeed <= TheEnumManager.SPEED.slow) return fallback;
        return SpeedOfClass(data.eSpeed - 1, fallback);
    }

    private float SpeedOfClass(TheEnumManager.SPEED speed, float fallback)
    {
        var config = Level?.Data?.SPEED_CONFIG;
        if (config == null) return fallback;
        return config.GetSpeed(speed)?.fSpeed ?? fallback;
    }

    private void ShowBossIcon()
    {
        if (bossIcon == null)
        {
            bossIcon = Level?.Effects.Take(TheEnumManager.POOL.icon_boss, 1f);
            if (bossIcon == null) return;
            bossIcon.transform.SetParent(thisTran, false);
        }
        var anchor = tranBossIcon ?? thisTran;
        bossIcon.transform.position = anchor.position;
        bossIcon.SetActive(true);
    }

    // A reused enemy that runs as an ordinary one drops the mark of its boss run.
    private void HideBossIcon()
    {
        if (bossIcon != null) bossIcon.SetActive(false);
    }

    /// <summary>Starts a run: full hit points, walking, attack timer, and the born event.</summary>
    public void Init()
    {
        var difficulty = Level?.Data?.PLAYER_DATA?.eDifficuft ?? TheEnumManager.DIFFICUFT.Easy;
        iHP = thisData?.GetHp(difficulty, eCurrentSpecialStatus) ?? 1;
        thisHearth.Init(iHP);
        LAST_DEALER = default;
        Level?.Analytics?.AddEnemiesHp(iHP);

        SetStatus(STATUS.move);
        ATTACKING_HUMAN = null;
        thisAnimation?.SetFlipX(POS, Vector2.Zero);

        if (this.attack != null) CancelInvoke(this.attack);
        InvokeRepeating(this.attack ??= Attack, 1f, fFIRERATE > 0f ? fFIRERATE : 1f);
        Level?.Events.PostEnemyEvent_OnEnemyBorned(this);
    }
}

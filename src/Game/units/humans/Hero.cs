using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The player's hero: fights like a soldier, walks where the player sends it over the level's walkable area,
/// uses two skills with cool-downs, regains hit points while idle and comes back after its revive time.
/// </summary>
public partial class Hero : Human
{
    public const float TAP_RADIUS = 0.5f;
    public const float REGEN_FIRST = 5f;
    public const float REGEN_PERIOD = 3f;
    public const float REPLAN_DISTANCE = 0.25f;

    // Configuration.
    public TheEnumManager.HERO_ID eHeroID;
    public Transform? tranRangeCirlce;

    public HeroData? _data;
    public LEVEL eHeroLevel;
    public HeroSkillManager HERO_SKILL_MANAGER = new();
    public bool bIsReadyToMove;
    public bool bForcedmove;

    private bool heroSubscribed;
    private LevelContext? heroHeard;
    private Action? revive;
    private CharacterAnimationManager.AnimationEvent? heroAttackPoint;
    private CharacterAnimationManager.AnimationEvent? heroEndPoint;
    private Vector2 plannedDestination;
    private bool hasPlan;

    public HeroData? DATA => _data;

    public bool READY_TO_MOVE
    {
        get => bIsReadyToMove;
        set
        {
            bIsReadyToMove = value;
            if (value) ActiveRangeCircle(true);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        var entry = Level?.Data?.HERO_DATA_MANAGER.Get(eHeroID);
        _data = entry?.DATA;
        if (_data == null) return;
        eHeroLevel = _data.CURRENT_LVL;
        iDAMAGE = _data.GetDamage(eHeroLevel);
        iHP = _data.GetHp(eHeroLevel);
        thisHearth.Init(iHP);
        fRANGE = _data.GetRange(eHeroLevel);
        fFIRERATE = _data.GetFirerate(eHeroLevel);
        fSPEED = _data.GetSpeedMovement();
    }

    /// <summary>
    /// Listens to map taps and, a second time, to its animation's attack point: every attack point of a hero
    /// therefore lands twice (a blow hits twice, a skill strikes twice).
    /// </summary>
    protected override void OnEnable()
    {
        if (heroSubscribed) return;
        heroSubscribed = true;
        heroHeard = Level;
        if (heroHeard != null) heroHeard.Events.OnClickBG += HandleOnClickedBg;
        if (thisAnimationManager != null)
        {
            thisAnimationManager.OnAnimationAttackPoint += heroAttackPoint = HandleOnAnimationAttackPoint;
            thisAnimationManager.OnAnimationEndPoint += heroEndPoint = HandleOnAnimationEndPoint;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!heroSubscribed) return;
        heroSubscribed = false;
        if (heroHeard != null) heroHeard.Events.OnClickBG -= HandleOnClickedBg;
        heroHeard = null;
        if (thisAnimationManager != null)
        {
            if (heroAttackPoint != null) thisAnimationManager.OnAnimationAttackPoint -= heroAttackPoint;
            if (heroEndPoint != null) thisAnimationManager.OnAnimationEndPoint -= heroEndPoint;
        }
    }

    protected override void Start()
    {
        InvokeRepeating(this.revive ??= ReviceHP, REGEN_FIRST, REGEN_PERIOD);
        thisNavMeshAgent ??= GetComponent<NavAgent>() ?? gameObject.AddComponent<NavAgent>();
        thisNavMeshAgent.enabled = true;
        thisNavMeshAgent.speed = fSPEED;
        ActiveRangeCircle(true);
        vStandingPos = POS;
        SetStatus(STATUS.idie);
        HERO_SKILL_MANAGER.Setup(this);
        base.Start();
        var road = Level?.Controller?.LIST_ROAD;
        if (road != null && road.Count > 0) thisNavMeshAgent.Warp(road[0].GetMidPos());
        // The hero guards the spot it was put on: its reach is measured from its standing point, and a standing
        // point left at the scattered spawn point, off the road, kept it from ever meeting an enemy.
        vStandingPos = POS;
    }

    protected override void Update()
    {
        HERO_SKILL_MANAGER.CountDown(Time.deltaTime);
        SetOrderLayer();
        if (eStatus != STATUS.move || thisHearth.isDie) return;
        var enemy = ATTACKING_ENEMY;
        if (enemy == null || bForcedmove)
        {
            thisAnimationManager?.PlayMove();
            thisAnimationManager?.SetFlipX(POS, vStandingPos);
            GoTo(vStandingPos);
            if (IsNavMeshAgentMoving()) return;
            thisAnimationManager?.PlayIdie();
            bForcedmove = false;
            // Back at its standing point with nothing to fight, the hero rests (and regenerates).
            if (ATTACKING_ENEMY == null) SetStatus(STATUS.idie);
            hasPlan = false;
            return;
        }
        var spot = enemy.ATTACKING_HUMAN_POS;
        GoTo(spot);
        thisAnimationManager?.SetFlipX(POS, spot);
        thisAnimationManager?.PlayMove();
        if (IsNavMeshAgentMoving()) return;
        thisAnimationManager?.SetFlipX(false);
        thisAnimationManager?.PlayIdie();
        SetStatus(STATUS.attack);
        hasPlan = false;
    }

    /// <summary>Sends the agent to a point, planning again only when the point moved noticeably.</summary>
    private void GoTo(Vector2 destination)
    {
        var agent = thisNavMeshAgent;
        if (agent == null) return;
        if (hasPlan && Vector2.DistanceSquared(destination, plannedDestination) < REPLAN_DISTANCE * REPLAN_DISTANCE) return;
        plannedDestination = destination;
        hasPlan = true;
        agent.SetDestination(destination);
    }

    public override void SetStatus(STATUS status)
    {
        if (status != eStatus) hasPlan = false;
        base.SetStatus(status);
    }

    /// <summary>Swings only while fighting and not using a skill.</summary>
    public override void Attack()
    {
        if (HERO_SKILL_MANAGER.isRunning || eStatus != STATUS.attack) return;
        if (ATTACKING_ENEMY == null)
        {
            SetStatus(STATUS.move);
            return;
        }
        base.Attack();
    }

    protected override DamageDealer DEALER => DamageDealer.Hero;

    /// <summary>The blow or the running skill lands on the enemy the hero fights.</summary>
    public override void HandleOnAnimationAttackPoint()
    {
        var enemy = ATTACKING_ENEMY;
        if (thisHearth.fCURRENT == 0f || enemy == null) return;
        enemy.ATTACKING_HUMAN = this;
        if (HERO_SKILL_MANAGER.isRunning)
        {
            HERO_SKILL_MANAGER.CURRENT!.Attack(enemy);
            return;
        }
        StrikeEnemy(enemy);
    }

    /// <summary>
    /// A plain blow. An enemy a single-target skill left at 0 hit points is still in play; this blow is what
    /// finishes it.
    /// </summary>
    private void StrikeEnemy(TheEnemy enemy)
    {
        if (enemy.thisHearth.isDie)
        {
            if (enemy.eCurrentStatus != TheEnemy.STATUS.die && enemy.gameObject.activeSelf) enemy.SetStatus(TheEnemy.STATUS.be_kill);
            return;
        }
        enemy.HitButllet(iDAMAGE, DamageDealer.Hero);
    }

    /// <summary>The skill clip ended: back to fighting the enemy if it still stands, otherwise walk on.</summary>
    public void HandleOnAnimationEndPoint()
    {
        if (!HERO_SKILL_MANAGER.isRunning) return;
        HERO_SKILL_MANAGER.CURRENT = null;
        var enemy = ATTACKING_ENEMY;
        if (enemy == null || enemy.thisHearth.isDie) SetStatus(STATUS.move);
        else SetStatus(STATUS.attack);
    }

    /// <summary>Every 3 s while idle and hurt: regain the level's regeneration.</summary>
    public virtual void ReviceHP()
    {
        if (_data == null || eStatus != STATUS.idie || thisHearth.isFull) return;
        thisHearth.Add(_data.GetHpRegeneration(eHeroLevel));
    }

    public void HandleOnClickedBg(Vector2 point)
    {
        if (thisHearth.isDie || !MyMath.CheckInRange(point, POS, TAP_RADIUS)) return;
        ClickedMe();
    }

    public virtual void ClickedMe()
    {
        Level?.Play.ClickedHero(this);
        READY_TO_MOVE = true;
        ActiveRangeCircle(true);
        _data?.PlayHelloVoice("hello");
    }

    public void ActiveRangeCircle(bool show)
    {
        if (tranRangeCirlce == null) return;
        tranRangeCirlce.localScale = new Vector3(fRANGE, fRANGE, 1f);
        tranRangeCirlce.gameObject.SetActive(false);
        if (show) tranRangeCirlce.gameObject.SetActive(true);
    }

    /// <summary>The player's order: walk there, ignoring enemies on the way.</summary>
    public void SetNewPos(Vector2 point)
    {
        vStandingPos = point;
        SetStatus(STATUS.move);
        ATTACKING_ENEMY = null;
        READY_TO_MOVE = false;
        bForcedmove = true;
        hasPlan = false;
    }

    public override void Hit(int damage) => TakeBlow(damage);

    public override void Die()
    {
        _data?.PlayHelloVoice("die");
        var effects = Level?.Effects;
        effects?.ShowHumanHeadstone(POS);
        Level?.Events.PostSoldierEvent_OnHumanDie(this);
        effects?.BloodOnRoad(POS, 1.5f);
        GameObject.Destroy(gameObject);
    }
}

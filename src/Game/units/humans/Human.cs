using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Soldiers and heroes: hit points, engaging an enemy that passes within reach, walking to it or back to the
/// standing point, blows on a fixed pause and death. The damage of a blow lands at the animation's attack point.
/// </summary>
public partial class Human : BaseTransform, ILevelUnit
{
    public const float ENGAGE_TICK = 0.5f;
    public const float FIRST_BLOW_DELAY = 1f;
    /// <summary>Where the attack and end points fall in a unit that has no animation clips.</summary>
    public const float ATTACK_POINT_DELAY = 0.25f;
    public const float SKILL_END_DELAY = 0.6f;

    // Configuration.
    public CharacterAnimationManager? thisAnimationManager;
    public Transform? thisAttackPos;

    public int iDamange;
    public int iHp;
    public float fRange;
    public float fFireRate;
    public float fSpeed;
    public Vector2 vStandingPos;
    /// <summary>Enemies it was fighting when they left play, whoever finished them; the profile counts kills by their dealer.</summary>
    public int iTotalEnemiesKilledByMe;
    public NavAgent? thisNavMeshAgent;
    public Transform thisTran = null!;
    public GameObject thisGameoject = null!;

    private bool humanSubscribed;
    private Action? engage;
    private Action? attack;
    private Action? attackPointClock;
    private Action? endPointClock;
    private CharacterAnimationManager.AnimationEvent? attackPointHandler;

    public int iDAMAGE { get => iDamange; set => iDamange = value; }
    public int iHP { get => iHp; set => iHp = value; }
    public float fRANGE { get => fRange; set => fRange = value; }
    public float fFIRERATE { get => fFireRate; set => fFireRate = value; }
    public float fSPEED { get => fSpeed; set => fSpeed = value; }

    public Vector2 HIT_POS
    {
        get
        {
            var t = thisAttackPos ?? transform;
            var p = t.position;
            return new Vector2(p.X, p.Y);
        }
    }

    protected Action AttackAction => this.attack ??= Attack;

    /// <summary>The level this fighter belongs to, handed by whoever made it before it woke; none for a bare figure.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    // The level it subscribed to (the same one it unsubscribes from).
    private LevelContext? heard;

    protected override void Awake()
    {
        thisTran = transform;
        thisGameoject = gameObject;
        thisAnimationManager ??= GetComponentInChildren<CharacterAnimationManager>(true);
        thisAttackPos ??= transform.Find("AttackPos");
        InvokeRepeating(engage ??= UpdateCurrentEnemyToAttack, ENGAGE_TICK, ENGAGE_TICK);
        if (humanSubscribed) return;
        humanSubscribed = true;
        heard = Level;
        if (heard != null)
        {
            heard.Events.OnEnemyDestroy += HandleOnEnemyDestroy;
            heard.Hub.OnGameover += HandleOnGameover;
        }
        if (thisAnimationManager != null)
            thisAnimationManager.OnAnimationAttackPoint += attackPointHandler = HandleOnAnimationAttackPoint;
    }

    protected override void Start()
    {
        Level?.Events.PostSoldierEvent_OnHumanBorn(this);
        if (fFIRERATE > 0f) InvokeRepeating(AttackAction, FIRST_BLOW_DELAY, fFIRERATE);
        SetOrderLayer();
    }

    protected override void OnDestroy()
    {
        if (!humanSubscribed) return;
        humanSubscribed = false;
        if (heard != null)
        {
            heard.Events.OnEnemyDestroy -= HandleOnEnemyDestroy;
            heard.Hub.OnGameover -= HandleOnGameover;
            heard = null;
        }
        if (thisAnimationManager != null && attackPointHandler != null)
            thisAnimationManager.OnAnimationAttackPoint -= attackPointHandler;
    }

    protected void SetOrderLayer()
    {
        if (thisAnimationManager != null) thisAnimationManager.ORDER_LAYER = MyMath.GetOrderLayer(thisTran.position.Y);
    }

    public bool IS_ALIVE => !thisHearth.isDie;

    public virtual void SetStatus(STATUS status)
    {
        if (status != eStatus) eStatus = status;
    }

    /// <summary>Forgets the enemy and walks back to the standing point.</summary>
    public virtual void MoveToIdiePos()
    {
        ATTACKING_ENEMY = null;
        SetStatus(STATUS.move);
    }

    public virtual bool IsNavMeshAgentMoving()
    {
        var agent = thisNavMeshAgent;
        if (agent == null || !agent.enabled) return false;
        return agent.pathPending
            || agent.remainingDistance > agent.stoppingDistance
            || (agent.hasPath && agent.velocity != Vector2.Zero);
    }

    /// <summary>
    /// Every 0.5 s without an enemy: take the nearest living ground enemy within reach, but only when it is also
    /// within reach of the standing point and nobody else fights it. The next-nearest one is not tried.
    /// </summary>
    public virtual void UpdateCurrentEnemyToAttack()
    {
        if (thisHearth.isDie || ATTACKING_ENEMY != null) return;
        var characters = Level?.Characters;
        if (characters == null) return;
        var candidate = characters.GetEnemyTarget(TheEnumManager.DEFENDER_CAN_KILL.infantry_only, POS, fRANGE);
        if (candidate == null) return;
        if (!MyMath.CheckInRange(candidate.POS, vStandingPos, fRANGE) || candidate.ATTACKING_HUMAN != null) return;
        ATTACKING_ENEMY = candidate;
        candidate.ATTACKING_HUMAN = this;
        SetStatus(STATUS.move);
    }

    /// <summary>Every blow pause: swing at an enemy within reach while the level is played.</summary>
    public virtual void Attack()
    {
        var enemy = ATTACKING_ENEMY;
        if (thisHearth.isDie || enemy == null) return;
        if (!MyMath.CheckInRange(enemy.POS, POS, fRANGE))
        {
            // The enemy walked off while this fighter stood in place: go after it again.
            if (eStatus == STATUS.attack) SetStatus(STATUS.move);
            return;
        }
        if (Level == null || !Level.IsPlaying) return;
        PlayAttackAnimation();
        thisAnimationManager?.SetFlipX(POS, enemy.POS);
        GameSound.StartBattleNoise();
    }

    /// <summary>The attack clip; a unit without clips gets its attack point a moment later all the same.</summary>
    protected void PlayAttackAnimation()
    {
        thisAnimationManager?.PlayAttack();
        if (HasAnimationClips) return;
        var clock = attackPointClock ??= PostAttackPoint;
        if (!IsInvoking(clock)) Invoke(clock, ATTACK_POINT_DELAY);
    }

    /// <summary>A skill clip; without clips its attack and end points follow on a fixed beat.</summary>
    protected void PlaySkillAnimation(int index)
    {
        thisAnimationManager?.PlaySkill(index);
        if (HasAnimationClips) return;
        if (attackPointClock != null) CancelInvoke(attackPointClock);
        if (endPointClock != null) CancelInvoke(endPointClock);
        Invoke(attackPointClock ??= PostAttackPoint, ATTACK_POINT_DELAY);
        Invoke(endPointClock ??= PostEndPoint, SKILL_END_DELAY);
    }

    private bool HasAnimationClips => thisAnimationManager?.thisAnimator?.controller != null;

    private void PostAttackPoint()
    {
        if (thisAnimationManager != null) thisAnimationManager.PostEventAnimation_AttackPoint();
        else HandleOnAnimationAttackPoint();
    }

    private void PostEndPoint() => thisAnimationManager?.PostEventAnimation_EndPoint();

    /// <summary>Whom this fighter's blows are credited to in the level's report.</summary>
    protected virtual DamageDealer DEALER => default;

    /// <summary>The blow lands: the enemy is reminded who fights it and takes the damage.</summary>
    public virtual void HandleOnAnimationAttackPoint()
    {
        var enemy = ATTACKING_ENEMY;
        if (thisHearth.isDie || enemy == null) return;
        enemy.ATTACKING_HUMAN = this;
        enemy.HitButllet(iDAMAGE, DEALER);
    }

    public virtual void HandleOnEnemyDestroy(TheEnemy enemy)
    {
        if (thisHearth.isDie || !ReferenceEquals(enemy, ATTACKING_ENEMY)) return;
        ATTACKING_ENEMY = null;
        SetStatus(STATUS.move);
        iTotalEnemiesKilledByMe++;
    }

    public void HandleOnGameover()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>An enemy's blow: hit points down, blood, and death at 0.</summary>
    protected void TakeBlow(int damage)
    {
        if (thisHearth.isDie) return;
        thisHearth.Reduce(damage);
        Level?.Effects.BloodExplosion(HIT_POS, 1f);
        if (thisHearth.isDie) Die();
    }

    public virtual void Die() { }
}

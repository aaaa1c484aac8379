using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Drives a unit's animator and relays the clips' attack and end points to the unit's logic.
/// Freezes the unit when the level is lost.
/// </summary>
public class CharacterAnimationManager : GameBehaviour, ILevelUnit
{
    public delegate void AnimationEvent();

    public const string PARAM_MOVE = "move";
    public const string TRIGGER_ATTACK = "attack";
    public const string TRIGGER_SKILL_1 = "skill_1";
    public const string TRIGGER_SKILL_2 = "skill_2";

    public Animator? thisAnimator;
    public SpriteRenderer? thiSpriteRenderder;
    public float fSpeedAnimation = 1f;

    private AnimationEvent[] attackPoint = Array.Empty<AnimationEvent>();
    private AnimationEvent[] endPoint = Array.Empty<AnimationEvent>();
    private bool subscribed;
    private TheCharacterInGameplayManager? pools;

    public event AnimationEvent OnAnimationAttackPoint
    {
        add => attackPoint = Append(attackPoint, value);
        remove => attackPoint = RemoveLast(attackPoint, value);
    }

    public event AnimationEvent OnAnimationEndPoint
    {
        add => endPoint = Append(endPoint, value);
        remove => endPoint = RemoveLast(endPoint, value);
    }

    public float SPEED_ANIMATION
    {
        get => fSpeedAnimation;
        set
        {
            fSpeedAnimation = value;
            if (thisAnimator != null) thisAnimator.speed = value;
        }
    }

    public int ORDER_LAYER
    {
        get => thiSpriteRenderder?.sortingOrder ?? 0;
        set { if (thiSpriteRenderder != null) thiSpriteRenderder.sortingOrder = value; }
    }

    // The game's hub this figure hears the game over on, when no pools hear it for it.
    private TheEventManager? hub;

    /// <summary>The level this figure plays in; none for a figure shown outside a level.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    protected override void Awake()
    {
        thisAnimator ??= GetComponent<Animator>();
        thiSpriteRenderder ??= GetComponent<SpriteRenderer>();
        SPEED_ANIMATION = 1f;
        if (!subscribed)
        {
            // Pooled units hear the game over through their pools' manager (thousands of them would make
            // every subscription to the event slow).
            this.pools = GetComponentInParent<TheCharacterInGameplayManager>();
            if (this.pools != null) this.pools.Enlist(this);
            else
            {
                // A figure outside any level (a bare one, a hero shown on a screen) hears the game's hub all the same.
                this.hub = Level?.Hub ?? TheEventManager.Instance;
                this.hub.OnGameover += HandleOnGameover;
            }
            thisAnimator?.AddEventHandler(nameof(PostEventAnimation_AttackPoint), PostEventAnimation_AttackPoint);
            thisAnimator?.AddEventHandler(nameof(PostEventAnimation_EndPoint), PostEventAnimation_EndPoint);
            subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        if (subscribed)
        {
            if (this.pools != null) this.pools.Delist(this);
            else if (this.hub != null) this.hub.OnGameover -= HandleOnGameover;
            this.pools = null;
            this.hub = null;
            thisAnimator?.RemoveEventHandler(nameof(PostEventAnimation_AttackPoint), PostEventAnimation_AttackPoint);
            thisAnimator?.RemoveEventHandler(nameof(PostEventAnimation_EndPoint), PostEventAnimation_EndPoint);
            subscribed = false;
        }
    }

    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // A copy starts with its own empty handler lists; its owner subscribes again.
        attackPoint = Array.Empty<AnimationEvent>();
        endPoint = Array.Empty<AnimationEvent>();
        subscribed = false;
        this.pools = null;
        this.hub = null;
    }

    private void HandleOnGameover() => Pause();

    public void PlayMove() => SetBool(PARAM_MOVE, true);
    public void PlayIdie() => SetBool(PARAM_MOVE, false);
    public void PlayAttack() => SetTrigger(TRIGGER_ATTACK);
    public void PlaySkill(int index) => SetTrigger(index == 0 ? TRIGGER_SKILL_1 : TRIGGER_SKILL_2);

    // Without a controller (or one lacking the parameter) the calls do nothing.
    private void SetBool(string parameter, bool value)
    {
        if (thisAnimator != null && thisAnimator.HasParameter(parameter)) thisAnimator.SetBool(parameter, value);
    }

    private void SetTrigger(string parameter)
    {
        if (thisAnimator != null && thisAnimator.HasParameter(parameter)) thisAnimator.SetTrigger(parameter);
    }

    public void Pause()
    {
        if (thisAnimator != null) thisAnimator.speed = 0f;
    }

    public void Resume()
    {
        if (thisAnimator != null) thisAnimator.speed = fSpeedAnimation;
    }

    /// <summary>The art faces left: mirror when looking from a point to one at the same x or to its right.</summary>
    public void SetFlipX(Vector2 from, Vector2 to) => SetFlipX(from.X <= to.X);

    public void SetFlipX(bool value)
    {
        if (thiSpriteRenderder != null) thiSpriteRenderder.flipX = value;
    }

    /// <summary>Called by the clips at the frame where a blow or skill lands.</summary>
    public void PostEventAnimation_AttackPoint()
    {
        var handlers = attackPoint;
        for (int i = 0; i < handlers.Length; i++) handlers[i]();
    }

    /// <summary>Called by the clips at the last frame of a skill.</summary>
    public void PostEventAnimation_EndPoint()
    {
        var handlers = endPoint;
        for (int i = 0; i < handlers.Length; i++) handlers[i]();
    }

    private static AnimationEvent[] Append(AnimationEvent[] list, AnimationEvent handler)
    {
        var next = new AnimationEvent[list.Length + 1];
        Array.Copy(list, next, list.Length);
        next[^1] = handler;
        return next;
    }

    private static AnimationEvent[] RemoveLast(AnimationEvent[] list, AnimationEvent handler)
    {
        for (int i = list.Length - 1; i >= 0; i--)
        {
            if (!list[i].Equals(handler)) continue;
            var next = new AnimationEvent[list.Length - 1];
            Array.Copy(list, 0, next, 0, i);
            Array.Copy(list, i + 1, next, i, list.Length - i - 1);
            return next;
        }
        return list;
    }
}

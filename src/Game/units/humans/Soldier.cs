using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>A barrack soldier: walks to its standing point, stops passing enemies and trades blows with them.</summary>
public partial class Soldier : Human
{
    /// <summary>The barrack level this soldier's pool belongs to.</summary>
    public TheEnumManager.LEVEL eLevel;
    public const float SOLDIER_REACH = 1f;

    public string? auDie;
    public DefenderBarrack? thisBarrack;

    protected override DamageDealer DEALER => DamageDealer.OfTower(thisBarrack);

    /// <summary>
    /// Values from the barrack's record at this soldier's own level, full hit points and a fresh blow timer.
    /// A refresh (<paramref name="keepEnemy"/>) keeps the enemy it fights, so it goes on fighting it.
    /// </summary>
    public void Init(DefenderBarrack? barrack, bool keepEnemy = false)
    {
        if (barrack == null) return;
        thisBarrack = barrack;
        var data = barrack.DATA;
        iDAMAGE = data.GetDamage(eLevel);
        iHP = data.GetHp(eLevel);
        thisHearth.Init(iHP);
        fRANGE = SOLDIER_REACH;
        fFIRERATE = data.GetFireRate(eLevel);
        fSPEED = Level?.Data?.SPEED_CONFIG.GetSpeed(TheEnumManager.SPEED.fast)?.fSpeed ?? 2f;
        if (!keepEnemy) ATTACKING_ENEMY = null;
        CancelInvoke(AttackAction);
        if (fFIRERATE > 0f) InvokeRepeating(AttackAction, FIRST_BLOW_DELAY, fFIRERATE);
    }

    protected override void Update()
    {
        if (eStatus != STATUS.move || thisHearth.isDie) return;
        SetOrderLayer();
        var enemy = ATTACKING_ENEMY;
        if (enemy == null)
        {
            thisAnimationManager?.SetFlipX(POS, vStandingPos);
            thisAnimationManager?.PlayMove();
            MoveForward(thisTran, vStandingPos, fSPEED);
            if (vCurrentPos == vStandingPos)
            {
                thisAnimationManager?.PlayIdie();
                SetStatus(STATUS.idie);
            }
            return;
        }
        var spot = enemy.ATTACKING_HUMAN_POS;
        thisAnimationManager?.SetFlipX(POS, spot);
        thisAnimationManager?.PlayMove();
        MoveForward(thisTran, spot, fSPEED);
        if (vCurrentPos == spot)
        {
            thisAnimationManager?.SetFlipX(false);
            thisAnimationManager?.PlayIdie();
            SetStatus(STATUS.attack);
        }
    }

    public override void Hit(int damage) => TakeBlow(damage);

    /// <summary>Out of play: switched off with a dead hearth, and so free for its pool.</summary>
    public bool IS_PARKED => thisHearth.isDie && !gameObject.activeSelf;
    /// <summary>Told each time this soldier is parked, so that its pool may hand it out again.</summary>
    internal Action? parked;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (thisHearth.isDie) parked?.Invoke();
    }

    // A copy belongs to no pool until one takes it.
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        parked = null;
    }

    /// <summary>Falls (after a killing blow or when its barrack orders it) and goes back to its pool.</summary>
    public override void Die()
    {
        Level?.Events.PostSoldierEvent_OnHumanDie(this);
        thisHearth.isDie = true;
        Level?.Effects.BloodOnRoad(POS, 1f);
        if (!string.IsNullOrEmpty(auDie)) GameFeedback.PlayClip(auDie);
        ATTACKING_ENEMY = null;
        thisGameoject.SetActive(false);
    }
}

using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    public const float ENGAGE_HOLD_RANGE = 2f;
    public const float ATTACK_START_RANGE = 1.5f;
    public const float BLOW_RANGE = 1.1f;

    /// <summary>Every second: stand and fight an engaging human within 2 units, or forget one further away.</summary>
    public void UpdateHumanStatus()
    {
        if (eCurrentStatus == STATUS.die || !gameObject.activeSelf) return;
        if (thisHearth.isDie)
        {
            FallIfLetGo();
            return;
        }
        var human = thisAttackingHuman;
        if (human == null || eCurrentStatus == STATUS.freeze) return;
        if (MyMath.CheckInRange(POS, human.POS, ENGAGE_HOLD_RANGE))
        {
            SetStatus(STATUS.attack);
            thisAnimation?.PlayIdie();
        }
        else
        {
            thisAttackingHuman = null;
            SetStatus(STATUS.move);
        }
    }

    /// <summary>
    /// A hero's single-target skill can leave this enemy in play at 0 hit points, for the hero's next blow to
    /// finish. It stays so only while that hero still fights it: once the hero has fallen or gone elsewhere it
    /// falls as the hero's kill, rather than walk on untouchable or stand there for ever.
    /// </summary>
    private void FallIfLetGo()
    {
        var human = thisAttackingHuman;
        if (human != null && !human.isDestroyed && human.IS_ALIVE && ReferenceEquals(human.ATTACKING_ENEMY, this)) return;
        SetStatus(STATUS.be_kill);
    }

    /// <summary>Every blow pause: swing at an engaging human within 1.5 units.</summary>
    public void Attack()
    {
        var human = thisAttackingHuman;
        if (human == null || thisHearth.isDie) return;
        if (!MyMath.CheckInRange(POS, human.POS, ATTACK_START_RANGE)) return;
        thisAnimation?.SetFlipX(POS, human.POS);
        thisAnimation?.PlayAttack();
        GameSound.StartBattleNoise();
        SetStatus(STATUS.attack);
    }

    /// <summary>The attack clip's blow frame: the human takes the damage if still within 1.1 units.</summary>
    private void HandleOnAnimationAttackPoint()
    {
        var human = thisAttackingHuman;
        if (thisHearth.isDie || human == null) return;
        if (MyMath.CheckInRange(POS, human.POS, BLOW_RANGE)) human.Hit(iDAMAGE);
    }

    internal void HandleOnHumanDie(Human human)
    {
        if (thisHearth.isDie) return;
        if (!ReferenceEquals(human, thisAttackingHuman)) return;
        thisAttackingHuman = null;
        SetStatus(STATUS.move);
    }
}

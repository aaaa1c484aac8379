namespace Ridgeguard.Game.Units;

public partial class TheEnemy
{
    /// <summary>Why an enemy walks slower than its own pace, or not at all.</summary>
    public enum PACE { walking, frozen, fighting, slowed }

    /// <summary>What holds the enemy back now: the ice, a soldier it fights, a slowing; else it walks.</summary>
    public PACE PACE_NOW
    {
        get
        {
            if (eCurrentStatus == STATUS.freeze || thisEnemyEffect.isfreezing) return PACE.frozen;
            if (eCurrentStatus == STATUS.attack) return PACE.fighting;
            return thisMovement.fSpeed < fSPEED_MOVEMENT - 0.001f ? PACE.slowed : PACE.walking;
        }
    }

    /// <summary>
    /// The speed it walks at now (world units per second of game time): its variant's pace (bosses and giants are
    /// slower than their kind), nothing while frozen or fighting.
    /// </summary>
    public float SPEED_NOW => PACE_NOW is PACE.frozen or PACE.fighting ? 0f : thisMovement.fSpeed;
}

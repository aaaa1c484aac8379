using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>One fire ball of the fire rain: it falls from above and to the right onto its landing point and explodes there.</summary>
public class GodFire : BaseTransform, ILevelUnit
{
    public static readonly Vector2 DROP_OFFSET = new(2f, 5f);
    public const float EXPLOSION_SIZE = 4f;

    public float fSpeed = 10f;
    public Vector2 vTarget;
    public Transform? thisTran;
    public GameObject? objGameoject;
    private bool falling;

    /// <summary>The level the ball falls in, handed by the power-up bar that drops it.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    protected override void Awake()
    {
        thisTran = transform;
        objGameoject = gameObject;
    }

    public void Setup(Vector2 landing)
    {
        thisTran ??= transform;
        objGameoject ??= gameObject;
        vTarget = landing;
        // A landing at (1, 1) starts the ball at (3, 6).
        var start = landing + DROP_OFFSET;
        thisTran.position = new Vector3(start.X, start.Y, 0f);
        falling = true;
    }

    /// <summary>
    /// A ball switched off in mid-air stays still when enabled again, until the next Setup.
    /// </summary>
    protected override void OnDisable() => falling = false;

    protected override void Update()
    {
        if (!falling) return;
        MoveForward(thisTran!, vTarget, fSpeed);
    }

    public override void Complete()
    {
        if (!falling) return;
        falling = false;
        Level?.Effects.Explosion(vTarget, EXPLOSION_SIZE);
        objGameoject!.SetActive(false);
        Level?.Events.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.fire_rain, vTarget);
        CombatSound.Play(CombatSound.SFX_EXPLOSION);
    }
}

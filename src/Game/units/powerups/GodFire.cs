using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Gameplay;

namespace Ridgeguard.Game.Units;

/// <summary>One fire ball of the fire rain: it falls from above and to the right onto its landing point and explodes there.</summary>
public class GodFire : BaseTransform
{
    public static readonly Vector2 DROP_OFFSET = new(2f, 5f);
    public const float EXPLOSION_SIZE = 4f;

    public float fSpeed = 10f;
    public Vector2 vTarget;
    public Transform? thisTran;
    public GameObject? objGameoject;
    private bool falling;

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
        var start = landing + DROP_OFFSET;
        thisTran.position = new Vector3(start.X, start.Y, 0f);
        falling = true;
    }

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
        Main_Gameplay.Instance?.GAME_EFFECT_MANAGER.Explosion(vTarget, EXPLOSION_SIZE);
        objGameoject!.SetActive(false);
        TheEventManager.Instance.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.fire_rain, vTarget);
        CombatSound.Play(CombatSound.SFX_EXPLOSION);
    }
}

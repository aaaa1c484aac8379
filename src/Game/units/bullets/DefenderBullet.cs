using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The flying shot of the archer, the turret and the level-1 mage. It follows its target every frame, either on
/// an arc or in a straight line, and bursts on arrival: a hit on the target or a splash, an impact effect, and
/// back to its pool.
/// </summary>
public class DefenderBullet : GameBehaviour
{
    public const float ARC_END = 0.95f;
    public const float RAD_TO_DEG = 57.29578f;

    // Configuration.
    public TheEnumManager.TOWER eTower;
    public KIND_OF_MOVEMENT eKindOfMovement;
    public GameObject?[] LIST_BULLET = Array.Empty<GameObject?>();
    public bool IsRotation;
    public float fSpeed = 1f;
    public float fBezierHigh = 1f;

    // Per flight.
    public TheEnumManager.LEVEL eLevel;
    public int iDamage;
    public TheEnemy? thisEnemy;
    /// <summary>The tower that fired this flight: its hits are credited to it.</summary>
    public TheDefender? thisDefender;
    /// <summary>The level of the flight (the firing tower's, else its target's).</summary>
    public LevelContext? Level { get; private set; }
    public Vector2 vStartingPos, vCurrentPos, vTargetPos, vEnemyPos;
    public float fBezierTime;
    public float fHigh;
    public Transform? tranRender;
    public GameObject? objEffect;
    private Vector2 vTemp;
    private float fTempAngle;
    private bool flying;

    /// <summary>
    /// Prepares a flight; false (and nothing shown) when the target is already dead, so a shot at a target left
    /// at 0 hit points never takes off.
    /// </summary>
    public bool Setup(TheEnumManager.LEVEL level, int damage, Vector2 start, TheEnemy target, TheDefender? firedBy = null)
    {
        if (target == null || target.thisHearth.isDie) return false;
        thisEnemy = target;
        thisDefender = firedBy;
        Level = firedBy?.Level ?? target.Level;
        tranRender = null;
        for (int i = 0; i < LIST_BULLET.Length; i++)
        {
            var picture = LIST_BULLET[i];
            if (picture == null) continue;
            picture.SetActive(i == (int)level);
            if (i == (int)level) tranRender = picture.transform;
        }
        eLevel = level;
        iDamage = damage;
        transform.position = new Vector3(start.X, start.Y, transform.position.Z);
        vStartingPos = vCurrentPos = start;
        vTargetPos = target.HIT_POS;
        vEnemyPos = target.POS;
        fBezierTime = 0f;
        fHigh = fBezierHigh * GameRandom.Range(0.8f, 1.2f);
        this.flying = true;
        return true;
    }

    /// <summary>Turns the picture back to its authored angle before a new flight.</summary>
    public void ResetRotation()
    {
        if (tranRender != null) tranRender.localEulerZ = 0f;
    }

    protected override void OnDisable() => this.flying = false;

    protected override void Update()
    {
        if (!this.flying) return;
        FollowTarget();
        if (eKindOfMovement == KIND_OF_MOVEMENT.alignment) FlyStraight();
        else FlyArc();
    }

    private void FollowTarget()
    {
        if (thisEnemy == null) return;
        if (thisEnemy.isDestroyed || thisEnemy.thisHearth.isDie)
        {
            thisEnemy = null;
            return;
        }
        vTargetPos = thisEnemy.HIT_POS;
        vEnemyPos = thisEnemy.POS;
    }

    private void FlyStraight()
    {
        vCurrentPos = BaseTransform.StepTowards(vCurrentPos, vTargetPos, fSpeed * Time.deltaTime);
        transform.position = new Vector3(vCurrentPos.X, vCurrentPos.Y, transform.position.Z);
        if (vCurrentPos == vTargetPos) Burst();
    }

    private void FlyArc()
    {
        if (fBezierTime >= ARC_END)
        {
            Burst();
            return;
        }
        fBezierTime += fSpeed * Time.deltaTime;
        var before = new Vector2(transform.position.X, transform.position.Y);
        var point = Bezier.GetBezierPos(vStartingPos, vTargetPos, fBezierTime, fHigh);
        if (IsRotation && tranRender != null)
        {
            vTemp = before - point;
            if (vTemp != Vector2.Zero)
            {
                fTempAngle = MathF.Atan2(vTemp.Y, vTemp.X) * RAD_TO_DEG + 90f;
                tranRender.localEulerZ = fTempAngle;
            }
        }
        transform.position = new Vector3(point.X, point.Y, transform.position.Z);
        vCurrentPos = point;
    }

    /// <summary>Arrival: the kind and level decide the effect and the damage; then back to the pool.</summary>
    public void Burst()
    {
        this.flying = false;
        bool targetAlive = thisEnemy != null && !thisEnemy.isDestroyed && !thisEnemy.thisHearth.isDie;
        switch (eTower)
        {
            case TheEnumManager.TOWER.archer:
                if (targetAlive) thisEnemy!.HitButllet(iDamage, Dealer);
                else objEffect = Effect(TheEnumManager.POOL.arrow_detail, vCurrentPos, 1f);
                break;
            case TheEnumManager.TOWER.mage:
                if (eLevel == TheEnumManager.LEVEL.level_1)
                {
                    objEffect = Effect(TheEnumManager.POOL.eff_explosion_magic_ball, vCurrentPos, 1f);
                    if (targetAlive) thisEnemy!.HitButllet(iDamage, Dealer);
                }
                break;
            case TheEnumManager.TOWER.turret:
                BurstShell(targetAlive);
                break;
        }
        thisEnemy = null;
        thisDefender = null;
        gameObject.SetActive(false);
    }

    private void BurstShell(bool targetAlive)
    {
        objEffect = Effect(TheEnumManager.POOL.cannon_crack, vEnemyPos, 1f);
        if (eLevel == TheEnumManager.LEVEL.level_1)
        {
            CombatSound.Play(CombatSound.BULLET_HIT_ROCK);
            if (targetAlive) thisEnemy!.HitButllet(iDamage, Dealer);
            return;
        }
        float explosion = GetExplosionScale(eLevel);
        objEffect = Effect(TheEnumManager.POOL.eff_exploision, vCurrentPos, explosion);
        CombatSound.Play(CombatSound.SFX_EXPLOSION);
        Level?.Events.PostDefenderBullet_OnDefenderBulletHit(vCurrentPos, GetBurstRadius(eLevel), iDamage, thisDefender);
    }

    private DamageDealer Dealer => DamageDealer.OfTower(thisDefender);

    /// <summary>The turret's burst radius per level: none at level 1, then 0.3, 0.35 and 0.5.</summary>
    public static float GetSplashRadius(TheEnumManager.LEVEL level) => level switch
    {
        TheEnumManager.LEVEL.level_1 => 0f,
        TheEnumManager.LEVEL.level_2 => 0.3f,
        TheEnumManager.LEVEL.level_3 => 0.35f,
        _ => 0.5f,
    };

    /// <summary>The burst radius in play: the level's radius, widened by the turret's burst star upgrade when bought.</summary>
    public static float GetBurstRadius(TheEnumManager.LEVEL level)
    {
        float radius = GetSplashRadius(level);
        return UpgradeData.BoughtValue(TheEnumManager.UPGRADE.TuretTower_RangeOfExplosionBulletUp_15per) is float v
            ? radius * (1f + v)
            : radius;
    }

    public static float GetExplosionScale(TheEnumManager.LEVEL level) => level switch
    {
        TheEnumManager.LEVEL.level_3 => 2.5f,
        TheEnumManager.LEVEL.level_4 => 4f,
        _ => 2f,
    };

    private GameObject? Effect(TheEnumManager.POOL pool, Vector2 point, float scale) =>
        Level?.Effects.ShowEffect(pool, point, scale);
}

using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>The level's pooled effects, markers and shots, as the units show them.</summary>
public interface ILevelEffects
{
    /// <summary>A switched-off copy from the pool, scaled; null when the level has no such pool.</summary>
    GameObject? Take(TheEnumManager.POOL pool, float scale);
    /// <summary>A copy from the pool switched on at the point; null when the level has no such pool.</summary>
    GameObject? ShowEffect(TheEnumManager.POOL pool, Vector2 point, float size);
    void BloodExplosion(Vector2 point, float size);
    void BloodOnRoad(Vector2 point, float size);
    void ShowWrongIcon(Vector2 point);
    void ShowFlag(Vector2 point);
    void ShowSmock(Vector2 point);
    void ShowTowerUpgradeEffect(Vector2 point);
    void ShowHumanHeadstone(Vector2 point);
    void Explosion(Vector2 point, float size);
    void ShowTowerCircleOfRange(Vector2 towerPos, float range);
}

/// <summary>No effects: nothing is shown and no pool hands anything out.</summary>
public sealed class NullLevelEffects : ILevelEffects
{
    public static readonly NullLevelEffects Shared = new();

    public GameObject? Take(TheEnumManager.POOL pool, float scale) => null;
    public GameObject? ShowEffect(TheEnumManager.POOL pool, Vector2 point, float size) => null;
    public void BloodExplosion(Vector2 point, float size) { }
    public void BloodOnRoad(Vector2 point, float size) { }
    public void ShowWrongIcon(Vector2 point) { }
    public void ShowFlag(Vector2 point) { }
    public void ShowSmock(Vector2 point) { }
    public void ShowTowerUpgradeEffect(Vector2 point) { }
    public void ShowHumanHeadstone(Vector2 point) { }
    public void Explosion(Vector2 point, float size) { }
    public void ShowTowerCircleOfRange(Vector2 towerPos, float range) { }
}

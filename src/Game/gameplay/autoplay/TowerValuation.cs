using System.Numerics;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The bot's sense of worth: how much damage per second a tower of a kind and level puts on the road around a
/// point, so that every coin goes where it adds the most (a new tower or an upgrade).
/// </summary>
public sealed class TowerValuation
{
    public const float SAMPLE_STEP = 0.25f;
    /// <summary>What a squad holding the road is worth beyond its blows (blocked enemies stand under fire).</summary>
    public const float BLOCK_WORTH = 25f;
    public const float BARRACK_COVER = 12f;
    public const float SPLASH_FACTOR = 1.8f;
    public const float MAGE_TARGETS = 2f;

    private readonly List<Vector2> samples = new();

    public TowerValuation(ThePrefabLevel level)
    {
        foreach (var road in level.LIST_ROAD)
            for (int i = 1; i < road.LIST_ROAD.Count; i++)
            {
                var a = road.LIST_ROAD[i - 1];
                var b = road.LIST_ROAD[i];
                int steps = Math.Max(1, (int)(Vector2.Distance(a, b) / SAMPLE_STEP));
                for (int s = 0; s < steps; s++) this.samples.Add(Vector2.Lerp(a, b, s / (float)steps));
            }
    }

    /// <summary>Road samples within a radius of a point.</summary>
    public int Cover(Vector2 at, float radius)
    {
        int count = 0;
        for (int i = 0; i < this.samples.Count; i++)
            if (MyMath.CheckInRange(at, this.samples[i], radius)) count++;
        return count;
    }

    /// <summary>The nearest point on the roads (sampled).</summary>
    public float DistanceToRoad(Vector2 at)
    {
        float best = float.MaxValue;
        for (int i = 0; i < this.samples.Count; i++) best = Math.Min(best, Vector2.Distance(at, this.samples[i]));
        return best;
    }

    /// <summary>Damage per second on the road a tower of a kind and level brings at a point.</summary>
    public float Worth(DefenderData data, TheEnumManager.LEVEL level, Vector2 at)
    {
        float pause = Math.Max(0.1f, data.GetFireRate(level));
        switch (data.eTower)
        {
            case TheEnumManager.TOWER.barrack:
                if (DistanceToRoad(at) > data.GetRange(level)) return 0f;
                float squad = 3f * data.GetDamage(level) / pause + BLOCK_WORTH * (1f + (int)level) + data.GetHp(level) * 0.1f;
                return squad * BARRACK_COVER;
            case TheEnumManager.TOWER.archer:
                return data.GetDamage(level) * Math.Max(1, data.GetNumberOfAttacker(level)) / pause * Cover(at, data.GetRange(level));
            case TheEnumManager.TOWER.turret:
                float splash = level == TheEnumManager.LEVEL.level_1 ? 1f : SPLASH_FACTOR;
                return data.GetDamage(level) * splash / pause * Cover(at, data.GetRange(level));
            default:
                float targets = level == TheEnumManager.LEVEL.level_1 ? 1f : Math.Min(MAGE_TARGETS, data.GetNumberOfAttacker(level));
                return data.GetDamage(level) * targets / pause * Cover(at, data.GetRange(level));
        }
    }
}

using System.Numerics;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Level;

/// <summary>
/// Where a road's skull gate stands: at the road's start, or as far along the road as it takes for the whole arch
/// to be on screen (roads come in from the edge of the view, and an arch at the very edge shows only half).
/// </summary>
public static class EntrancePlacement
{
    /// <summary>The gate picture's reach around its feet, in world units.</summary>
    public static readonly float HalfWidth = GateArt.EntranceWidth / 2f / SpriteBaker.WorldPpu;
    public static readonly float Below = GateArt.EntranceHeight * GateArt.EntrancePivotY / SpriteBaker.WorldPpu;
    public static readonly float Above = GateArt.EntranceHeight * (1f - GateArt.EntrancePivotY) / SpriteBaker.WorldPpu;

    /// <summary>How finely the road is walked looking for a place that fits.</summary>
    private const float STEP = 0.05f;

    public static Vector2 On(IReadOnlyList<Vector2> road)
    {
        if (road.Count == 0) return Vector2.Zero;
        if (Fits(road[0])) return road[0];
        for (int i = 1; i < road.Count; i++)
        {
            var a = road[i - 1];
            var b = road[i];
            float length = Vector2.Distance(a, b);
            for (float d = STEP; d <= length; d += STEP)
            {
                var p = Vector2.Lerp(a, b, d / length);
                if (Fits(p)) return p;
            }
        }
        return road[0];
    }

    /// <summary>Whether the whole arch standing at the point is inside the view.</summary>
    public static bool Fits(Vector2 feet) =>
        feet.X - HalfWidth >= -LevelTemplateData.VIEW_HALF_WIDTH && feet.X + HalfWidth <= LevelTemplateData.VIEW_HALF_WIDTH &&
        feet.Y - Below >= -LevelTemplateData.VIEW_HALF_HEIGHT && feet.Y + Above <= LevelTemplateData.VIEW_HALF_HEIGHT;
}

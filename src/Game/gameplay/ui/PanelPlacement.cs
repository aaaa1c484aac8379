using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Where a map panel or card goes on the canvas (1280x720, y up): inside the screen, off the fixed HUD panels, and,
/// for a gate's card, beside the gate rather than over its countdown. Pure geometry over rectangles.
/// </summary>
public static class PanelPlacement
{
    /// <summary>How far a panel keeps from the screen's edges and from the HUD (canvas units).</summary>
    public const float MARGIN = 4f;
    private const int PASSES = 3;

    private static readonly Rect Screen = new(0f, 0f, Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    public static Rect RectAt(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);

    /// <summary>The centre moved the least that puts the whole panel inside the screen.</summary>
    public static Vector2 OnScreen(Vector2 centre, Vector2 size)
    {
        float halfW = size.X / 2f + MARGIN, halfH = size.Y / 2f + MARGIN;
        float x = halfW * 2f >= Screen.width ? Screen.center.X : Math.Clamp(centre.X, halfW, Screen.width - halfW);
        float y = halfH * 2f >= Screen.height ? Screen.center.Y : Math.Clamp(centre.Y, halfH, Screen.height - halfH);
        return new Vector2(x, y);
    }

    /// <summary>
    /// The centre of a panel kept on screen and, where the screen leaves room, off every HUD rectangle: each HUD
    /// panel it lands on pushes it the shortest way off (up, down, left or right) that stays on screen and lands on
    /// no other.
    /// </summary>
    public static Vector2 ClearOf(Vector2 centre, Vector2 size, IReadOnlyList<Rect> hud)
    {
        var at = OnScreen(centre, size);
        for (int pass = 0; pass < PASSES; pass++)
        {
            bool moved = false;
            for (int i = 0; i < hud.Count; i++)
            {
                var panel = RectAt(at, size);
                var block = hud[i];
                if (!panel.Overlaps(block)) continue;
                if (!TryShortestWayOff(at, size, block, hud, out var next)) continue;
                at = next;
                moved = true;
            }
            if (!moved) break;
        }
        return at;
    }

    private static bool TryShortestWayOff(Vector2 at, Vector2 size, Rect block, IReadOnlyList<Rect> hud, out Vector2 best)
    {
        var panel = RectAt(at, size);
        Span<Vector2> moves = stackalloc Vector2[4];
        moves[0] = new Vector2(0f, block.yMax + MARGIN - panel.yMin);
        moves[1] = new Vector2(0f, block.yMin - MARGIN - panel.yMax);
        moves[2] = new Vector2(block.xMax + MARGIN - panel.xMin, 0f);
        moves[3] = new Vector2(block.xMin - MARGIN - panel.xMax, 0f);
        best = at;
        float bestLength = float.MaxValue;
        for (int m = 0; m < moves.Length; m++)
        {
            var candidate = at + moves[m];
            float length = moves[m].Length();
            if (length >= bestLength || !Inside(RectAt(candidate, size)) || LandsOnAny(RectAt(candidate, size), hud)) continue;
            best = candidate;
            bestLength = length;
        }
        return bestLength < float.MaxValue;
    }

    /// <summary>
    /// The centre of a card set beside <paramref name="keepOut"/> (a gate and its countdown): on the side
    /// <paramref name="toward"/> points to when it fits there, else on another side, always on screen and off the HUD.
    /// </summary>
    public static Vector2 Beside(Rect keepOut, Vector2 size, Vector2 toward, IReadOnlyList<Rect> hud)
    {
        var c = keepOut.center;
        float dx = keepOut.width / 2f + size.X / 2f + MARGIN, dy = keepOut.height / 2f + size.Y / 2f + MARGIN;
        float sx = toward.X >= 0f ? 1f : -1f, sy = toward.Y >= 0f ? 1f : -1f;
        bool sideways = MathF.Abs(toward.X) >= MathF.Abs(toward.Y);
        Span<Vector2> sides = stackalloc Vector2[4];
        sides[0] = sideways ? new Vector2(sx * dx, 0f) : new Vector2(0f, sy * dy);
        sides[1] = sideways ? new Vector2(0f, sy * dy) : new Vector2(sx * dx, 0f);
        sides[2] = sideways ? new Vector2(0f, -sy * dy) : new Vector2(-sx * dx, 0f);
        sides[3] = sideways ? new Vector2(-sx * dx, 0f) : new Vector2(0f, -sy * dy);
        var first = Vector2.Zero;
        for (int i = 0; i < sides.Length; i++)
        {
            var at = ClearOf(c + sides[i], size, hud);
            if (i == 0) first = at;
            if (!RectAt(at, size).Overlaps(keepOut)) return at;
        }
        return first;
    }

    private static bool Inside(Rect r) =>
        r.xMin >= MARGIN - 0.01f && r.yMin >= MARGIN - 0.01f
        && r.xMax <= Screen.width - MARGIN + 0.01f && r.yMax <= Screen.height - MARGIN + 0.01f;

    private static bool LandsOnAny(Rect r, IReadOnlyList<Rect> hud)
    {
        for (int i = 0; i < hud.Count; i++)
            if (r.Overlaps(hud[i])) return true;
        return false;
    }
}

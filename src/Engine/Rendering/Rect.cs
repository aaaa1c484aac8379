using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>An axis-aligned rectangle: (x, y) is its minimum corner.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x; this.y = y; this.width = width; this.height = height;
    }

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>Edges included.</summary>
    public readonly bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    public readonly bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;

    /// <summary>The overlap of two rectangles (zero size when they do not overlap).</summary>
    public static Rect Intersect(Rect p, Rect q)
    {
        float x0 = MathF.Max(p.x, q.x), y0 = MathF.Max(p.y, q.y);
        float x1 = MathF.Min(p.xMax, q.xMax), y1 = MathF.Min(p.yMax, q.yMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public readonly bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect p, Rect q) => p.Equals(q);
    public static bool operator !=(Rect p, Rect q) => !p.Equals(q);
    public override readonly string ToString() => FormattableString.Invariant($"(x:{x:0.##}, y:{y:0.##}, w:{width:0.##}, h:{height:0.##})");
}

/// <summary>A rectangle of whole pixels; (x, y) is the top-left corner in y-down pixel space.</summary>
public readonly record struct PixelRect(int x, int y, int width, int height)
{
    /// <summary>The overlap of two pixel rectangles (zero size when they do not overlap).</summary>
    public static PixelRect Intersect(PixelRect p, PixelRect q)
    {
        int x0 = Math.Max(p.x, q.x), y0 = Math.Max(p.y, q.y);
        int x1 = Math.Min(p.x + p.width, q.x + q.width), y1 = Math.Min(p.y + p.height, q.y + q.height);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

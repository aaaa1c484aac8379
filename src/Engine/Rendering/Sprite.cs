using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A picture on an atlas page: its pixel rectangle, pivot and size in world units.</summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly AtlasPage texture;
    /// <summary>Pixel rectangle on the page (top-left origin).</summary>
    public readonly PixelRect rect;
    /// <summary>Pivot as a fraction of the size; (0, 0) is the bottom-left corner.</summary>
    public readonly Vector2 pivot;
    public readonly float pixelsPerUnit;
    /// <summary>Edges kept unstretched by sliced UI images: left, bottom, right, top in pixels.</summary>
    public Vector4 border;

    internal readonly float u0, v0, u1, v1;

    public Sprite(string name, AtlasPage texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), $"Sprite \"{name}\": pixels per unit must be positive");
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        u0 = rect.x / (float)texture.width;
        v0 = rect.y / (float)texture.height;
        u1 = (rect.x + rect.width) / (float)texture.width;
        v1 = (rect.y + rect.height) / (float)texture.height;
    }

    public int width => rect.width;
    public int height => rect.height;
    /// <summary>Size in world units when drawn by a sprite renderer at scale 1.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    public override string ToString() => $"Sprite \"{name}\" {rect.width}x{rect.height}";
}

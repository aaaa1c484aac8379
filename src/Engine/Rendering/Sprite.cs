using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>A picture on an atlas page: its pixel rectangle, pivot and size in world units.</summary>
public sealed class Sprite
{
    public readonly string name;
    public readonly AtlasPage texture;
    /// <summary>Pixel rectangle on the page (top-left origin): the whole picture as it was drawn.</summary>
    public readonly PixelRect rect;
    /// <summary>
    /// The part of <see cref="rect"/> that holds every pixel with any alpha, plus one clear pixel on each side for
    /// filtering: world drawing covers only this part, at the same place (zero size for a picture with nothing in it).
    /// </summary>
    public readonly PixelRect trimmedRect;
    /// <summary>Pivot as a fraction of the size; (0, 0) is the bottom-left corner.</summary>
    public readonly Vector2 pivot;
    public readonly float pixelsPerUnit;
    /// <summary>Edges kept unstretched by sliced UI images: left, bottom, right, top in pixels.</summary>
    public Vector4 border;

    internal readonly float u0, v0, u1, v1;
    /// <summary>Texture coordinates of <see cref="trimmedRect"/>.</summary>
    internal readonly float tu0, tv0, tu1, tv1;
    /// <summary>Where <see cref="trimmedRect"/> lies in the picture, as fractions of its size: x from the left, y from the bottom.</summary>
    internal readonly float trimXMin, trimXMax, trimYMin, trimYMax;

    public Sprite(string name, AtlasPage texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit)
        : this(name, texture, rect, rect, pivot, pixelsPerUnit)
    {
    }

    public Sprite(string name, AtlasPage texture, PixelRect rect, PixelRect trimmedRect, Vector2 pivot, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), $"Sprite \"{name}\": pixels per unit must be positive");
        if (trimmedRect.width < 0 || trimmedRect.height < 0 || trimmedRect.x < rect.x || trimmedRect.y < rect.y
            || trimmedRect.x + trimmedRect.width > rect.x + rect.width || trimmedRect.y + trimmedRect.height > rect.y + rect.height)
            throw new ArgumentOutOfRangeException(nameof(trimmedRect), $"Sprite \"{name}\": the trimmed rectangle {trimmedRect} is not inside {rect}");
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.trimmedRect = trimmedRect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        float pw = texture.width, ph = texture.height;
        u0 = rect.x / pw;
        v0 = rect.y / ph;
        u1 = (rect.x + rect.width) / pw;
        v1 = (rect.y + rect.height) / ph;
        tu0 = trimmedRect.x / pw;
        tv0 = trimmedRect.y / ph;
        tu1 = (trimmedRect.x + trimmedRect.width) / pw;
        tv1 = (trimmedRect.y + trimmedRect.height) / ph;
        float w = Math.Max(1, rect.width), h = Math.Max(1, rect.height);
        trimXMin = (trimmedRect.x - rect.x) / w;
        trimXMax = (trimmedRect.x + trimmedRect.width - rect.x) / w;
        trimYMin = (rect.y + rect.height - (trimmedRect.y + trimmedRect.height)) / h;
        trimYMax = (rect.y + rect.height - trimmedRect.y) / h;
    }

    public int width => rect.width;
    public int height => rect.height;
    /// <summary>Size in world units when drawn by a sprite renderer at scale 1.</summary>
    public Vector2 worldSize => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);
    /// <summary>Whether nothing of the picture is visible (drawing it would fill no pixel).</summary>
    public bool isEmpty => trimmedRect.width == 0 || trimmedRect.height == 0;

    public override string ToString() => $"Sprite \"{name}\" {rect.width}x{rect.height}";
}

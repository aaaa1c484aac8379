using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// The game's pictures, baked once and shared by every runtime of the process (they are immutable once drawn).
/// </summary>
public static class Sprites
{
    private static readonly SpriteAtlas atlas = new();
    private static Sprite? white, softDot, line;

    /// <summary>The sink the game's art code draws into at start-up.</summary>
    public static SpriteAtlas Atlas => atlas;
    public static ISpriteSink Sink => atlas;

    /// <summary>The sprite named <paramref name="name"/>; throws naming it when it was never baked.</summary>
    public static Sprite Get(string name) => atlas.Get(name);
    public static bool TryGet(string name, out Sprite sprite) => atlas.TryGet(name, out sprite);
    public static bool Contains(string name) => atlas.Contains(name);

    /// <summary>Bakes one picture now, e.g. a level's 1920x1080 map backdrop. Replaces an earlier one of the same name.</summary>
    public static Sprite BakeNow(string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
        => atlas.Bake(name, width, height, pivotX, pivotY, pixelsPerUnit, draw);

    /// <summary>Bakes a picture that replaces (and frees) the one last baked in the same slot.</summary>
    public static Sprite BakeInSlot(string slot, string name, int width, int height, float pivotX, float pivotY, float pixelsPerUnit, Action<SKCanvas> draw)
        => atlas.BakeInSlot(slot, name, width, height, pivotX, pivotY, pixelsPerUnit, draw);

    /// <summary>Frees a one-off picture baked with <see cref="BakeNow"/>.</summary>
    public static void Release(string name) => atlas.Release(name);

    /// <summary>A small opaque white square: solid fills, lines and untextured UI images.</summary>
    public static Sprite White
    {
        get
        {
            return white ??= atlas.TryGet("engine/white", out var s) ? s
                : atlas.Bake("engine/white", 4, 4, 0.5f, 0.5f, 100, c => c.Clear(SKColors.White));
        }
    }

    /// <summary>A soft round dot, the default particle.</summary>
    public static Sprite SoftDot
    {
        get
        {
            return softDot ??= atlas.TryGet("engine/dot", out var s) ? s
                : atlas.Bake("engine/dot", 32, 32, 0.5f, 0.5f, 32, c =>
                {
                    using var shader = SKShader.CreateRadialGradient(new SKPoint(16, 16), 16,
                        new[] { SKColors.White, SKColors.White, new SKColor(255, 255, 255, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
                    using var paint = new SKPaint { Shader = shader, IsAntialias = true };
                    c.DrawCircle(16, 16, 16, paint);
                });
        }
    }

    /// <summary>A strip that is opaque in the middle and fades at its top and bottom rows: lines with soft edges.</summary>
    internal static Sprite LineStrip
    {
        get
        {
            return line ??= atlas.TryGet("engine/line", out var s) ? s
                : atlas.Bake("engine/line", 4, 16, 0.5f, 0.5f, 16, c =>
                {
                    float[] edge = { 0f, 0.4f, 0.85f };
                    using var paint = new SKPaint();
                    for (int y = 0; y < 16; y++)
                    {
                        int fromEdge = Math.Min(y, 15 - y);
                        float a = fromEdge < edge.Length ? edge[fromEdge] : 1f;
                        paint.Color = new SKColor(255, 255, 255, (byte)(a * 255));
                        c.DrawRect(0, y, 4, 1, paint);
                    }
                });
        }
    }

    /// <summary>Interior point of <see cref="White"/>'s texture used for untextured fills (avoids the padding edge).</summary>
    internal static void WhiteUv(out float u, out float v)
    {
        var w = White;
        u = (w.rect.x + w.rect.width * 0.5f) / w.texture.width;
        v = (w.rect.y + w.rect.height * 0.5f) / w.texture.height;
    }
}

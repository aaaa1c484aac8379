/*
 * Draw gives SpriteBaker a named picture of fixed size together with a callback to Paint, which
 * does the drawing. Paint works from back to front: a ground gradient in the land's colours, forty
 * scattered dots, then the roads with a disc at both ends. Road points come in world units and
 * pass through ToPicture, while the dots are placed directly in pixels by a generator seeded from
 * the caller's seed.
 */
using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>A small picture of a level for its briefing: the ground of its land (desert, glass, land) and its roads.</summary>
public static class LevelThumbnail
{
    public const int Width = 448, Height = 252;
    /// <summary>
    /// Half the world area shown. The ratio must match Width to Height, or roads would stretch: 448
    /// / 17.7778 and 252 / 10 both give 25.2 pixels per unit.
    /// </summary>
    private const float HalfWidth = 8.8889f, HalfHeight = 5f;

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    /// <summary>Adds the picture of a level of the given land and roads (world points) to the sink.</summary>
    public static void Draw(ISpriteSink sink, string name, string land, IReadOnlyList<Vector2[]> roads, int seed) =>
        SpriteBaker.Ui(sink, name, Width, Height, c => Paint(c, land, roads, seed));

    /// <summary>
    /// World y grows upwards and picture y downwards, so y is flipped: (0, 0) lands on (224, 126)
    /// and (-8.8889, 5) on (0, 0). Points outside the area are not clamped.
    /// </summary>
    private static SKPoint ToPicture(Vector2 world) =>
        new((world.X + HalfWidth) / (2 * HalfWidth) * Width, (HalfHeight - world.Y) / (2 * HalfHeight) * Height);

    /// <summary>
    /// An unrecognised land gets the last set of colours instead of failing.
    /// </summary>
    private static (uint top, uint bottom, uint road, uint edge) Palette(string land) => land switch
    {
        "desert" => (0xe2b874, 0xc8944e, 0xf2dcaa, 0x9a6a3a),
        "glass" => (0x8cc152, 0x5d9a34, 0xd8b878, 0x8a6a3a),
        _ => (0xa8a070, 0x7a7a50, 0xd0c098, 0x6e5e3a),
    };

    private static void Paint(SKCanvas c, string land, IReadOnlyList<Vector2[]> roads, int seed)
    {
        var (top, bottom, road, edge) = Palette(land);
        using var ground = new SKPaint();
        ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), new[] { Hex(top), Hex(bottom) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, ground);
        var rng = new ArtRandom(seed * 13 + 1);
        for (int i = 0; i < 40; i++)
        {
            float x = rng.Range(0, Width), y = rng.Range(0, Height);
            using var dot = new SKPaint { IsAntialias = true, Color = land == "desert" ? Hex(0xa0603a, 160) : Hex(0x3f7f22, 200) };
            c.DrawCircle(x, y, 5 + rng.Range(0, 6), dot);
        }
        foreach (var pts in roads)
        {
            using var path = new SKPath();
            // A road needs at least one point, because its first and last are read without a
            // check.
            path.MoveTo(ToPicture(pts[0]));
            for (int i = 1; i < pts.Length; i++) path.LineTo(ToPicture(pts[i]));
            // The 22-wide edge goes under the 16-wide road, leaving 3 pixels visible on both
            // sides.
            using var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = Hex(edge), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, under);
            using var top2 = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Hex(road), StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, top2);
            var start = ToPicture(pts[0]);
            using var gate = new SKPaint { IsAntialias = true, Color = Hex(0xb3322a) };
            c.DrawCircle(start.X, start.Y, 9, gate);
            // Drawn after the start disc, so it covers that disc where the two ends coincide.
            var end = ToPicture(pts[^1]);
            using var goal = new SKPaint { IsAntialias = true, Color = Hex(0x2a6fb8) };
            c.DrawCircle(end.X, end.Y, 9, goal);
        }
    }
}

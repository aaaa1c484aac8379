using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The small pictures that give the maps their life: drifting cloud shadows and clouds, birds, water glints, chimney
/// smoke, and trees that stand apart from the ground picture so they can sway.
/// </summary>
public static class AmbientArt
{
    public const string CloudShadow = "ambient/cloud_shadow";
    public const string Cloud = "ambient/cloud";
    public const string Bird = "ambient/bird";
    public const string Glint = "ambient/glint";
    public const string Puff = "ambient/puff";

    /// <summary>The swaying tree of a terrain: "ambient/tree/glass" and so on.</summary>
    public static string Tree(string land) => "ambient/tree/" + ArtKeys.NormalizeLand(land);

    public static void Draw(ISpriteSink sink)
    {
        SpriteBaker.World(sink, CloudShadow, 420, 220, 0.5f, 0.5f, c => Blob(c, 1f, new SKColor(20, 30, 20, 46), 30));
        SpriteBaker.UiCentered(sink, Cloud, 300, 160, c =>
        {
            Blob(c, 0.62f, new SKColor(40, 50, 70, 40), 10, 10);
            Blob(c, 0.62f, new SKColor(255, 255, 255, 235), 3);
        });
        SpriteBaker.World(sink, Bird, 48, 28, 0.5f, 0.5f, c =>
        {
            using var wing = ArtKit.StrokePaint(ArtColor.Hex("#2a2420"), 3.2f);
            using var p = new SKPath();
            p.MoveTo(-20, -2); p.QuadTo(-10, -12, 0, 2); p.QuadTo(10, -12, 20, -2);
            c.DrawPath(p, wing);
        });
        SpriteBaker.World(sink, Glint, 48, 48, 0.5f, 0.5f, c =>
        {
            ArtKit.Glow(c, 0, 0, 20, SKColors.White, 0.5f);
            using var star = ArtKit.Star(0, 0, 20, 3, 4);
            ArtKit.Flat(c, star, ArtColor.WithAlpha(SKColors.White, 0.95f));
        });
        SpriteBaker.World(sink, Puff, 64, 64, 0.5f, 0.5f, c =>
        {
            using var soft = new SKPaint { IsAntialias = true, Color = new SKColor(236, 236, 232, 210), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            c.DrawCircle(0, 0, 20, soft);
        });
        foreach (var land in new[] { "glass", "land", "desert" })
        {
            string l = land;
            SpriteBaker.World(sink, Tree(l), 120, 130, 0.5f, 0.12f, c => SwayingTree(c, l));
        }
    }

    /// <summary>The tree each terrain grows most, drawn with its feet at the origin as the ground picture draws it.</summary>
    private static void SwayingTree(SKCanvas c, string land)
    {
        switch (land)
        {
            case "desert": SceneryPainter.PalmTree(c, 0, 0, 1f); break;
            case "land": SceneryPainter.RoundTree(c, 0, 0, 1f, ArtColor.Hex("#c8782a")); break;
            default: SceneryPainter.RoundTree(c, 0, 0, 1f, ArtColor.Hex("#5aaa3a")); break;
        }
    }

    /// <summary>A soft cloud-shaped blob of overlapping rounds, blurred at its edge.</summary>
    private static void Blob(SKCanvas c, float s, SKColor colour, float blur, float dy = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * s) };
        (float x, float y, float r)[] rounds = { (-110, 10, 60), (-40, -20, 80), (50, -10, 75), (120, 15, 55), (0, 30, 70) };
        foreach (var (x, y, r) in rounds) c.DrawCircle(x * s, (y + dy) * s, r * s, paint);
    }
}

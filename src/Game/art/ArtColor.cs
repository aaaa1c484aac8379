using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Colour helpers for the cartoon palette: lighter, darker, translucent and hex colours.</summary>
public static class ArtColor
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>A colour from a 0xRRGGBB number.</summary>
    public static SKColor Rgb(uint rgb, byte a = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, a);

    public static SKColor Lighten(SKColor c, float amount) => Mix(c, SKColors.White, amount);

    public static SKColor Darken(SKColor c, float amount) => Mix(c, new SKColor(10, 8, 20, c.Alpha), amount);

    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>The dark outline that goes with a fill colour: same hue, much darker.</summary>
    public static SKColor Outline(SKColor c) => Darken(c, 0.62f).WithAlpha(255);
}

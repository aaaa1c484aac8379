/*
 * Holds colours as four floats that are not clamped on construction, so sums and products may
 * leave 0..1 and still be worked on. Values come in as floats, bytes or hex text and are mixed by
 * Lerp and the operators. ToPremultiplied32 is the way out to bytes: it clamps, multiplies alpha
 * in and rounds.
 */
using System.Globalization;

namespace Ridgeguard.Engine;

/// <summary>An RGBA colour with channels in 0..1 (not premultiplied).</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color cyan => new(0, 1, 1, 1);
    public static Color magenta => new(1, 0, 1, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Color grey => gray;

    /// <summary>Colour from 0..255 channels.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.StartsWith('#') ? hex.AsSpan(1) : hex.AsSpan();
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            throw new FormatException($"Colour \"{hex}\" is not #RRGGBB or #RRGGBBAA");
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: "#FF8000"
        // becomes 0xFF8000FF, which the casts split into 255, 128, 0, 255.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        return FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    public static Color Lerp(Color x, Color y, float t)
    {
        // Keeps the result between the two colours: t = 1.5 acts as 1.
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha scales too, so white * 0.5f is half-transparent grey rather than opaque grey.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);

    /// <summary>
    /// Exact float comparison with no tolerance; colours that print alike, rounded to three
    /// decimals, can still differ.
    /// </summary>
    public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override string ToString() => FormattableString.Invariant($"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})");

    /// <summary>Premultiplied bytes for the backend's blending.</summary>
    internal readonly Color32 ToPremultiplied32()
    {
        // Alpha is clamped before it multiplies, so an alpha above 1 cannot brighten the channels.
        // (1, 0.5, 0, 0.5) gives 128, 64, 0, 128.
        float ca = Math.Clamp(a, 0f, 1f);
        return new Color32(ToByte(r * ca), ToByte(g * ca), ToByte(b * ca), ToByte(ca));
    }

    /// <summary>
    /// Adding a half makes the truncating cast round to nearest; the clamp caps the sum at 255.5,
    /// which still fits as 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}

/// <summary>Bytes of a colour as handed to the backend (premultiplied alpha).</summary>
public readonly struct Color32
{
    public readonly byte r, g, b, a;
    public Color32(byte r, byte g, byte b, byte a) { this.r = r; this.g = g; this.b = b; this.a = a; }
}

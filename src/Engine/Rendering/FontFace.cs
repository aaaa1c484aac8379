using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// One typeface in a <see cref="Font"/>'s chain: its main face, or a fallback that draws what the faces before it
/// lack. A face read from a file opens on the first character that asks for it, so a game that never shows such a
/// character never reads the file.
/// </summary>
public sealed class FontFace : IDisposable
{
    internal const float MeasureSize = 64f;

    public readonly string name;
    /// <summary>Drawn thicker than the face is: the bold chain's fallback where only one weight ships.</summary>
    public readonly bool embolden;
    private readonly Lazy<SKTypeface?> typeface;
    private readonly object gate = new();
    private SKFont? measureFont;
    private bool disposed;

    private FontFace(string name, Lazy<SKTypeface?> typeface, bool embolden)
    {
        this.name = name;
        this.typeface = typeface;
        this.embolden = embolden;
    }

    public FontFace(string name, SKTypeface typeface) : this(name, new Lazy<SKTypeface?>(typeface), false) { }

    /// <summary>A face read from <paramref name="path"/> when first needed; an unreadable file draws nothing (the next face does).</summary>
    public static FontFace FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), new Lazy<SKTypeface?>(() => Open(path)), false);

    /// <summary>The same typeface (opened once for both), drawn emboldened.</summary>
    public FontFace Emboldened() => new(name, typeface, true);

    /// <summary>Whether the typeface has been opened (a file face stays shut until a character needs it).</summary>
    public bool IsOpen => typeface.IsValueCreated;

    private static SKTypeface? Open(string path)
    {
        var tf = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (tf == null) Log.Warning($"Font {path} could not be read; its characters draw from the next face or as \"?\"");
        return tf;
    }

    internal SKTypeface? Typeface => typeface.Value;

    /// <summary>The face's glyph for a character, 0 when it has none.</summary>
    internal ushort GlyphOf(int codepoint)
    {
        lock (gate)
        {
            var f = MeasureFont();
            return f == null ? (ushort)0 : f.GetGlyph(codepoint);
        }
    }

    /// <summary>Horizontal advance of a glyph for a text of size 1 (unhinted, the same at every size).</summary>
    internal float AdvanceOf(ushort glyph)
    {
        lock (gate)
        {
            var f = MeasureFont();
            if (f == null) return 0f;
            Span<ushort> ids = stackalloc ushort[1] { glyph };
            Span<float> widths = stackalloc float[1];
            f.GetGlyphWidths(ids, widths, Span<SKRect>.Empty, null);
            return widths[0] / MeasureSize;
        }
    }

    /// <summary>Ascent, descent and leading per unit of size (zero for a face that could not be read).</summary>
    internal SKFontMetrics Metrics()
    {
        lock (gate) return MeasureFont()?.Metrics ?? default;
    }

    private SKFont? MeasureFont()
    {
        if (measureFont != null || disposed) return measureFont;
        var tf = typeface.Value;
        if (tf == null) return null;
        return measureFont = new SKFont(tf, MeasureSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            measureFont?.Dispose();
            measureFont = null;
        }
    }
}

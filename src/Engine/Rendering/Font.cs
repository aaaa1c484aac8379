using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// A TrueType face. Layout uses unhinted advances so text measures the same at every size and with or
/// without a window; glyphs are rasterised by SkiaSharp into glyph pages at a few pixel sizes on first use.
/// </summary>
public sealed class Font : IDisposable
{
    /// <summary>Pixel sizes glyphs are rasterised at; a text uses the smallest one not smaller than it needs.</summary>
    internal static readonly int[] BucketSizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128, 160 };

    private static Font? defaultFont, boldFont;
    private static readonly object staticGate = new();

    public readonly string name;
    internal readonly SKTypeface typeface;
    private readonly object gate = new();
    private readonly Dictionary<int, float> advances = new();
    /// <summary>Advances of the first 256 characters, filled at load: the common case needs no lock.</summary>
    private readonly float[] latinAdvances = new float[256];
    private readonly GlyphCache?[] caches = new GlyphCache?[BucketSizes.Length];
    private readonly SKFont measureFont;

    /// <summary>Distance from the baseline up to the top of the line box, per unit of size.</summary>
    public readonly float ascent;
    /// <summary>Distance from the baseline down to the bottom of the line box, per unit of size.</summary>
    public readonly float descent;
    /// <summary>Baseline-to-baseline distance per unit of size.</summary>
    public readonly float lineHeight;

    private const float MeasureSize = 64f;

    public Font(string name, SKTypeface typeface)
    {
        this.name = name;
        this.typeface = typeface;
        measureFont = new SKFont(typeface, MeasureSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var m = measureFont.Metrics;
        ascent = -m.Ascent / MeasureSize;
        descent = m.Descent / MeasureSize;
        lineHeight = (m.Descent - m.Ascent + m.Leading) / MeasureSize;
        for (int c = 0; c < latinAdvances.Length; c++) latinAdvances[c] = SlowAdvance(c);
    }

    public static Font Load(string path)
    {
        var tf = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Font file \"{path}\" could not be read", path);
        return new Font(Path.GetFileNameWithoutExtension(path), tf);
    }

    /// <summary>DejaVu Sans shipped in content/fonts (the system default face if it is missing).</summary>
    public static Font Default
    {
        get { lock (staticGate) return defaultFont ??= LoadShipped("DejaVuSans.ttf"); }
    }

    public static Font Bold
    {
        get { lock (staticGate) return boldFont ??= LoadShipped("DejaVuSans-Bold.ttf"); }
    }

    private static Font LoadShipped(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "content", "fonts", file);
        if (File.Exists(path)) return Load(path);
        Log.Warning($"Font {path} is missing; text uses the system face");
        return new Font(file, SKTypeface.Default);
    }

    /// <summary>Horizontal advance of a character for a text of size 1.</summary>
    public float Advance(int codepoint)
    {
        if ((uint)codepoint < (uint)latinAdvances.Length) return latinAdvances[codepoint];
        return SlowAdvance(codepoint);
    }

    private float SlowAdvance(int codepoint)
    {
        lock (gate)
        {
            if (advances.TryGetValue(codepoint, out float a)) return a;
            ushort glyph = measureFont.GetGlyph(codepoint);
            if (glyph == 0 && codepoint != '?') glyph = measureFont.GetGlyph('?');
            Span<ushort> ids = stackalloc ushort[1] { glyph };
            Span<float> widths = stackalloc float[1];
            measureFont.GetGlyphWidths(ids, widths, Span<SKRect>.Empty, null);
            a = widths[0] / MeasureSize;
            advances[codepoint] = a;
            return a;
        }
    }

    /// <summary>Width of a run of text at the given size (no wrapping; stops at the end of the run).</summary>
    public float Measure(string text, int start, int length, float size)
    {
        float w = 0;
        int end = start + length;
        for (int i = start; i < end; i++)
        {
            int cp = NextCodepoint(text, ref i, end);
            w += Advance(cp);
        }
        return w * size;
    }

    public float Measure(string text, float size) => Measure(text, 0, text.Length, size);

    internal static int NextCodepoint(string s, ref int i, int end)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < end && char.IsLowSurrogate(s[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, s[i]);
        }
        return c;
    }

    internal static int BucketIndexFor(float pixelSize)
    {
        for (int i = 0; i < BucketSizes.Length; i++)
            if (BucketSizes[i] >= pixelSize * 0.97f) return i;
        return BucketSizes.Length - 1;
    }

    internal GlyphCache Cache(int bucketIndex)
    {
        if (asked.IsNoting) NoteAsked(bucketIndex);
        return MakeCache(bucketIndex);
    }

    private GlyphCache MakeCache(int bucketIndex)
    {
        lock (gate)
            return caches[bucketIndex] ??= new GlyphCache(typeface, BucketSizes[bucketIndex]);
    }

    private static readonly AskedNames asked = new();

    /// <summary>Starts noting every glyph size asked for, as "face size" (e.g. "DejaVuSans-Bold 96"), once each.</summary>
    public static void RecordSizesAsked()
    {
        lock (staticGate) asked.Start();
    }

    /// <summary>The sizes asked for since <see cref="RecordSizesAsked"/>, in the order first asked; noting stops.</summary>
    public static List<string> TakeSizesAsked()
    {
        lock (staticGate) return asked.Take();
    }

    private void NoteAsked(int bucketIndex)
    {
        string size = name + " " + BucketSizes[bucketIndex].ToString(System.Globalization.CultureInfo.InvariantCulture);
        lock (staticGate) asked.Note(size);
    }

    /// <summary>
    /// Makes the glyphs of sizes noted by <see cref="TakeSizesAsked"/> ahead of their first text (a worker's job at
    /// start-up); entries naming another face or no size are passed over.
    /// </summary>
    public static void PrepareSizes(IReadOnlyList<string> sizes)
    {
        foreach (string entry in sizes)
        {
            int space = entry.LastIndexOf(' ');
            if (space <= 0 || !int.TryParse(entry.AsSpan(space + 1), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int size)) continue;
            string face = entry[..space];
            var font = face == Default.name ? Default : face == Bold.name ? Bold : null;
            if (font == null) continue;
            int bucket = Array.IndexOf(BucketSizes, size);
            // Made without being noted: the list is of what the game itself asked for.
            if (bucket >= 0) font.MakeCache(bucket);
        }
    }

    /// <summary>Frees the font's measuring and glyph-drawing objects (fonts normally live as long as the game).</summary>
    public void Dispose()
    {
        lock (gate)
        {
            measureFont.Dispose();
            for (int i = 0; i < caches.Length; i++)
            {
                caches[i]?.Dispose();
                caches[i] = null;
            }
        }
    }
}

using SkiaSharp;

namespace Ridgeguard.Engine;

/// <summary>
/// A chain of TrueType faces drawn as one: each character comes from the first face that has it (the main face,
/// then its fallbacks), so a name in any of their scripts draws. Layout uses unhinted advances so text measures
/// the same at every size and with or without a window; glyphs are rasterised by SkiaSharp into glyph pages at a
/// few pixel sizes on first use. Line metrics are the main face's.
/// </summary>
public sealed class Font : IDisposable
{
    /// <summary>Pixel sizes glyphs are rasterised at; a text uses the smallest one not smaller than it needs.</summary>
    internal static readonly int[] BucketSizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128, 160 };

    /// <summary>The shipped face that carries Chinese, Japanese and Korean (cut down to the characters the game uses).</summary>
    public const string CjkFile = "NotoSansCJKsc-Game.otf";

    private static Font? defaultFont, boldFont;
    private static FontFace? cjkFace;
    private static readonly object staticGate = new();

    public readonly string name;
    private readonly FontFace[] faces;
    private readonly object gate = new();
    private readonly Dictionary<int, FaceGlyph> resolved = new();
    /// <summary>The first 256 characters the main face has, filled at load: the common case needs no lock.</summary>
    private readonly FaceGlyph[] latin = new FaceGlyph[256];
    private readonly bool[] latinReady = new bool[256];
    private readonly GlyphCache?[] caches = new GlyphCache?[BucketSizes.Length];

    /// <summary>Distance from the baseline up to the top of the line box, per unit of size.</summary>
    public readonly float ascent;
    /// <summary>Distance from the baseline down to the bottom of the line box, per unit of size.</summary>
    public readonly float descent;
    /// <summary>Baseline-to-baseline distance per unit of size.</summary>
    public readonly float lineHeight;

    public Font(string name, SKTypeface typeface, params FontFace[] fallbacks) : this(new FontFace(name, typeface), fallbacks) { }

    public Font(FontFace main, params FontFace[] fallbacks)
    {
        name = main.name;
        faces = new FontFace[1 + fallbacks.Length];
        faces[0] = main;
        fallbacks.CopyTo(faces, 1);
        var m = main.Metrics();
        ascent = -m.Ascent / FontFace.MeasureSize;
        descent = m.Descent / FontFace.MeasureSize;
        lineHeight = (m.Descent - m.Ascent + m.Leading) / FontFace.MeasureSize;
        // Only what the main face has: a control character's "?" is looked up when asked, and no fallback opens here.
        for (int c = 0; c < latin.Length; c++)
        {
            ushort g = main.GlyphOf(c);
            if (g == 0) continue;
            latin[c] = new FaceGlyph(0, g, main.AdvanceOf(g), false);
            latinReady[c] = true;
        }
    }

    public static Font Load(string path, params FontFace[] fallbacks)
    {
        var tf = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Font file \"{path}\" could not be read", path);
        return new Font(Path.GetFileNameWithoutExtension(path), tf, fallbacks);
    }

    /// <summary>DejaVu Sans shipped in content/fonts (the system default face if it is missing), then the CJK face.</summary>
    public static Font Default
    {
        get { lock (staticGate) return defaultFont ??= LoadShipped("DejaVuSans.ttf", ShippedCjk()); }
    }

    /// <summary>DejaVu Sans Bold, then the CJK face emboldened.</summary>
    public static Font Bold
    {
        get { lock (staticGate) return boldFont ??= LoadShipped("DejaVuSans-Bold.ttf", ShippedCjk().Emboldened()); }
    }

    private static string ShippedPath(string file) => Path.Combine(AppContext.BaseDirectory, "content", "fonts", file);

    private static FontFace ShippedCjk() => cjkFace ??= FontFace.FromFile(ShippedPath(CjkFile));

    private static Font LoadShipped(string file, FontFace fallback)
    {
        string path = ShippedPath(file);
        if (File.Exists(path)) return Load(path, fallback);
        Log.Warning($"Font {path} is missing; text uses the system face");
        return new Font(file, SKTypeface.Default, fallback);
    }

    /// <summary>The faces drawn from, main face first.</summary>
    public IReadOnlyList<FontFace> Faces => faces;

    internal FontFace Face(int index) => faces[index];

    /// <summary>Horizontal advance of a character for a text of size 1.</summary>
    public float Advance(int codepoint) => Resolve(codepoint).advance;

    /// <summary>Which face draws a character and with which glyph (the main face's "?" when none has it).</summary>
    internal FaceGlyph Resolve(int codepoint)
    {
        if ((uint)codepoint < (uint)latin.Length && Volatile.Read(ref latinReady[codepoint])) return latin[codepoint];
        lock (gate)
        {
            if (resolved.TryGetValue(codepoint, out var r)) return r;
            r = Find(codepoint);
            resolved[codepoint] = r;
            return r;
        }
    }

    private FaceGlyph Find(int codepoint)
    {
        // A control character is never a fallback's business: it draws as the main face's "?".
        bool control = codepoint < 0x20 || (codepoint >= 0x7F && codepoint < 0xA0);
        int last = control ? 0 : faces.Length - 1;
        for (int f = 0; f <= last; f++)
        {
            ushort g = faces[f].GlyphOf(codepoint);
            if (g != 0) return new FaceGlyph((byte)f, g, faces[f].AdvanceOf(g), false);
        }
        ushort q = faces[0].GlyphOf('?');
        return new FaceGlyph(0, q, faces[0].AdvanceOf(q), true);
    }

    /// <summary>Whether some face of the chain has a glyph for the character.</summary>
    public bool Has(int codepoint) => !Resolve(codepoint).missing;

    /// <summary>
    /// The characters of a text that no face can draw (each once, in order; they would draw as "?"). Letters typed
    /// with separate combining marks count as the precomposed letters they draw as; line breaks draw nothing.
    /// </summary>
    public List<int> MissingGlyphs(string text)
    {
        var missing = new List<int>();
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextGlyph(text, ref i, text.Length);
            if (cp != '\n' && !Has(cp) && !missing.Contains(cp)) missing.Add(cp);
        }
        return missing;
    }

    /// <summary>Whether every character of the text draws (see <see cref="MissingGlyphs"/>).</summary>
    public bool CanDraw(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextGlyph(text, ref i, text.Length);
            if (cp != '\n' && !Has(cp)) return false;
        }
        return true;
    }

    /// <summary>Width of a run of text at the given size (no wrapping; stops at the end of the run).</summary>
    public float Measure(string text, int start, int length, float size)
    {
        float w = 0;
        int end = start + length;
        for (int i = start; i < end; i++)
        {
            int cp = NextGlyph(text, ref i, end);
            w += Advance(cp);
        }
        return w * size;
    }

    public float Measure(string text, float size) => Measure(text, 0, text.Length, size);

    /// <summary>
    /// The character drawn from position <paramref name="i"/>, left on its last UTF-16 unit: a surrogate pair read
    /// as one, and a letter followed by combining marks read with those of them that compose with it into a
    /// letter the font has (Vietnamese "e" + circumflex + acute draws as the font's own "ế"). A mark that does not
    /// compose is a character of its own, drawn over the letter before it.
    /// </summary>
    internal int NextGlyph(string s, ref int i, int end)
    {
        int cp = NextCodepoint(s, ref i, end);
        while (i + 1 < end && s[i + 1] >= MarkComposition.FirstMark)
        {
            int at = i + 1;
            int mark = NextCodepoint(s, ref at, end);
            if (!MarkComposition.IsMark(mark)) break;
            int composed = MarkComposition.Compose(cp, mark);
            if (composed == 0 || !Has(composed)) break;
            cp = composed;
            i = at;
        }
        return cp;
    }

    private static int NextCodepoint(string s, ref int i, int end)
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
            return caches[bucketIndex] ??= new GlyphCache(this, BucketSizes[bucketIndex]);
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
            faces[0].Dispose(); // fallbacks may be shared with other fonts
            for (int i = 0; i < caches.Length; i++)
            {
                caches[i]?.Dispose();
                caches[i] = null;
            }
        }
    }
}

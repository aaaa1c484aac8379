/*
 * Checks how a Font falls back through its chain of faces and how text with missing or combining
 * characters is measured and drawn. Face 0 is the main face and face 1 the CJK fallback, which is
 * opened only on need. Tests that depend on whether a face is open, or on a broken file, build
 * their own chain; the others use the shared Default and Bold fonts. GlyphQuads runs layout and
 * painting into a recorder, so that drawn positions can be compared.
 */
using System.Numerics;

namespace Ridgeguard.Engine.Tests.Rendering;

public class FontFallbackTests
{
    private static string Shipped(string file) => Path.Combine(AppContext.BaseDirectory, "content", "fonts", file);

    /// <summary>A chain of its own (the shared fonts' faces may already be open from other tests).</summary>
    private static Font FreshChain(string fallbackPath) => Font.Load(Shipped("DejaVuSans.ttf"), FontFace.FromFile(fallbackPath));

    [Theory]
    [InlineData("张伟", 1)]
    [InlineData("さくら", 1)]
    [InlineData("タワー守り", 1)]
    [InlineData("김민준", 1)]
    [InlineData("Дмитрий", 0)]
    [InlineData("Nguyễn Thị Hương", 0)]
    [InlineData("Ζωή", 0)]
    public void A_name_in_any_of_the_games_scripts_draws_from_the_first_face_that_has_it(string name, int face)
    {
        foreach (var font in new[] { Font.Default, Font.Bold })
        {
            Assert.True(font.CanDraw(name), $"{font.name} cannot draw {name}");
            Assert.Empty(font.MissingGlyphs(name));
            // Going char by char works because each letter in these names is a single UTF-16 unit.
            for (int i = 0; i < name.Length; i++)
                if (name[i] != ' ') Assert.Equal(face, font.Resolve(name[i]).face);
        }
    }

    [Fact]
    public void The_query_names_each_character_no_face_has_once_in_order_and_the_painter_draws_it_as_a_question_mark()
    {
        const string text = "Ann\u0E01 \U00020000 \u0E01\nok"; // Thai and a rare ideograph: in neither shipped face
        // Reported as code points, so the surrogate pair counts as one character. The second
        // U+0E01, the spaces and the line break are not listed.
        Assert.Equal(new[] { 0x0E01, 0x20000 }, Font.Default.MissingGlyphs(text));
        Assert.False(Font.Default.CanDraw(text));
        Assert.True(Font.Default.CanDraw("Ann\nok"));
        Assert.Equal(Font.Default.Advance('?'), Font.Default.Advance(0x0E01));
    }

    [Fact]
    public void The_cjk_face_is_read_only_when_a_character_needs_it()
    {
        using var font = FreshChain(Shipped(Font.CjkFile));
        var cjk = font.Faces[1];
        float latin = font.Measure("Ridgeguard Дмитрий Việt 123 (x)", 20f);
        // Fetching a glyph is tried as well as measuring, since either could open the fallback.
        // Both must come before the ideograph below, which does open it.
        font.Cache(Font.BucketIndexFor(20f)).Get('R');
        Assert.True(latin > 0);
        Assert.False(cjk.IsOpen, "Latin and Cyrillic text opened the CJK face");

        float wide = font.Measure("守", 20f);
        Assert.True(cjk.IsOpen);
        Assert.InRange(wide, 19f, 21f); // an ideograph is one em wide
    }

    [Fact]
    public void A_fallback_file_that_cannot_be_read_leaves_its_characters_missing_and_logs_once()
    {
        var logs = new List<string>();
        // The log sink is static, so it is put back in the finally block for the tests that
        // follow.
        var sink = Log.Sink;
        Log.Sink = (level, msg) => logs.Add(msg);
        try
        {
            using var font = FreshChain(Path.Combine(Path.GetTempPath(), "no-such-face-" + Guid.NewGuid() + ".otf"));
            // The character occurs twice in the text but is listed once.
            Assert.Equal(new[] { (int)'守' }, font.MissingGlyphs("守 the pass 守"));
            Assert.Equal(font.Advance('?'), font.Advance('城')); // drawn as "?", still laid out
            // Several lookups have needed the unreadable face by now, yet only one line names it.
            Assert.Single(logs, l => l.Contains("no-such-face"));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>
    /// Some letters take two steps to compose: e with U+0302 gives ê, and that with U+0303 gives ễ.
    /// </summary>
    [Theory]
    [InlineData("Nguye\u0302\u0303n", "Nguyễn")]
    [InlineData("Vie\u0323\u0302t", "Việt")]
    [InlineData("Hu\u031Bo\u031Bng", "Hương")]
    [InlineData("\u0418\u0306\u0435\u0308", "Йё")]
    [InlineData("\u304B\u3099\u30D5\u309A", "がプ")]
    public void Letters_typed_with_separate_marks_draw_and_measure_as_the_precomposed_letters(string typed, string composed)
    {
        var font = Font.Default;
        Assert.Equal(font.Measure(composed, 20f), font.Measure(typed, 20f), 3);
        Assert.Empty(font.MissingGlyphs(typed));
        // Compares the number of quads and their centres, so a mark drawn as a quad of its own
        // would fail here.
        Assert.Equal(GlyphQuads(composed), GlyphQuads(typed));
    }

    [Fact]
    public void A_mark_with_no_precomposed_letter_is_drawn_over_the_letter_before_it()
    {
        // A stressed Cyrillic vowel: Unicode has no precomposed letter for it.
        var font = Font.Default;
        // The mark adds no advance, so the text is as wide as the bare vowel.
        Assert.Equal(font.Measure("\u043E", 20f), font.Measure("\u043E\u0301", 20f), 2);
        var quads = GlyphQuads("\u043E\u0301");
        Assert.Equal(2, quads.Count);
        Assert.InRange(quads[1].X, quads[0].X - 6f, quads[0].X + 6f); // over the vowel, not after it
        // Y grows downwards, so the smaller value is the higher one.
        Assert.True(quads[1].Y < quads[0].Y, "the acute sits above the vowel");
    }

    [Fact]
    public void A_bold_text_draws_its_cjk_characters_emboldened()
    {
        int bucket = Font.BucketIndexFor(40f);
        var regular = Font.Default.Cache(bucket).Get('守');
        var bold = Font.Bold.Cache(bucket).Get('守');
        Assert.True(Font.Bold.Faces[1].embolden);
        Assert.True(bold.width > regular.width && bold.height > regular.height, $"bold {bold.width}x{bold.height}, regular {regular.width}x{regular.height}");
        // Emboldening makes the glyph picture larger but not its advance, so bold and regular CJK
        // text take the same room.
        Assert.Equal(Font.Default.Advance('守'), Font.Bold.Advance('守'));
    }

    /// <summary>Centres of the glyph quads a text draws at 20 px, left to right.</summary>
    private static List<Vector2> GlyphQuads(string text)
    {
        var font = Font.Default;
        var lines = new List<TextLine>();
        // Unlimited width keeps the text from being broken for lack of room, so the centres of two
        // spellings can be compared directly.
        TextLayout.Layout(text, font, 20f, float.PositiveInfinity, false, lines);
        var recorder = new DrawRecorder();
        TextPainter.Paint(recorder, text, lines, font, 20f, 1f, 0, 0, 400, 40, TextAnchor.UpperLeft, 1f, Color.white, Vector2.Zero);
        return recorder.Draws.Select(d => DrawRecorder.Centre(d.quad)).ToList();
    }
}

/*
 * Walks every JSON file below the output's content folder and asks both font weights which
 * characters of its texts they cannot draw. Strings flattens a parsed document into its text
 * values, and the test gathers one line per missing character, so a single run tells all of them.
 */
using System.Text.Json;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>Every word the content files hold draws with the shipped fonts (a new word's characters need the CJK face cut again).</summary>
public class ContentGlyphTests
{
    /// <summary>
    /// Recurses through objects and arrays down to the string values. Property names are not
    /// yielded, and numbers, booleans and nulls give nothing.
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                yield return e.GetString()!;
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                    foreach (var s in Strings(p.Value)) yield return s;
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                    foreach (var s in Strings(item)) yield return s;
                break;
        }
    }

    [Fact]
    public void Every_text_in_the_content_files_draws_in_the_regular_and_the_bold_font()
    {
        string root = Path.Combine(AppContext.BaseDirectory, "content");
        var faults = new List<string>();
        foreach (string file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Order())
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (string text in Strings(doc.RootElement))
                foreach (var font in new[] { Font.Default, Font.Bold })
                    foreach (int c in font.MissingGlyphs(text))
                        faults.Add($"{Path.GetRelativePath(root, file)}: U+{c:X4} in \"{text}\" ({font.name}); run tools/Fonts/reduce.sh");
        }
        // A text that stands twice in one file gives identical lines, which Distinct folds into
        // one.
        Assert.Empty(faults.Distinct());
    }
}

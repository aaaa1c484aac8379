using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Tests.Art;

/// <summary>The battle report's chart is a baked picture: its axis titles must be drawn with letters, not empty boxes, in every language.</summary>
public sealed class ChartLabelFaceTests
{
    public static TheoryData<string, string> ChartTitles()
    {
        var data = new TheoryData<string, string>();
        foreach (var table in Words.Tables.Languages)
            foreach (string key in new[] { "report.chart_damage", "report.chart_hearts", "report.chart_time" })
                data.Add(table.Code, key);
        return data;
    }

    [Theory]
    [MemberData(nameof(ChartTitles))]
    public void Every_chart_title_is_drawn_with_a_face_that_has_its_letters(string language, string key)
    {
        string title = Words.Text(Words.Tables.Find(language)!, key);

        Assert.True(ArtKit.FaceFor(title).ContainsGlyphs(title), $"'{title}' ({language}) would show empty boxes in the chart");
    }

    [Fact]
    public void Latin_titles_keep_the_bold_face()
    {
        Assert.Same(ArtKit.BoldFace, ArtKit.FaceFor("SCHADEN / S"));
    }
}

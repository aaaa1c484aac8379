namespace Ridgeguard.Game.Tests.UI.Views;

/// <summary>
/// Every label of every screen and popup keeps its text inside its box at each of the game's text sizes: no line
/// wider than the box, no wrapping past its height, no word cut in two.
/// </summary>
public class TextOverflowTests
{
    public static readonly int[] TextSizes = { 100, 125, 150 };

    /// <summary>The table: every view at every text size.</summary>
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var view in UiViews.All)
            foreach (int size in TextSizes)
                cases.Add(view.Name, size);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_label_keeps_its_text_inside_its_box(string viewName, int textSize)
    {
        var view = UiViews.All.Single(v => v.Name == viewName);
        using var opened = view.Open(textSize);
        var overflows = LabelOverflow.Under(opened.Roots);
        Assert.True(overflows.Count == 0,
            $"{viewName} at {textSize} % text size:\n  " + string.Join("\n  ", overflows));
    }

    /// <summary>The sizes the other languages and the pseudo-language are walked at: the smallest and the largest.</summary>
    public static readonly int[] LanguageTextSizes = { 100, 150 };

    /// <summary>The table's language axis: every view in every translation and in the pseudo-language.</summary>
    public static TheoryData<string, string, int> LanguageCases()
    {
        var cases = new TheoryData<string, string, int>();
        var languages = Words.Tables.Languages.Select(t => t.Code).Where(c => c != StringTables.EnglishCode).Append(PseudoLocale.Code);
        foreach (var view in UiViews.All)
            foreach (string language in languages)
                foreach (int size in LanguageTextSizes)
                    if (!KnownOverflows.Contains((view.Name, language, size))) cases.Add(view.Name, language, size);
        return cases;
    }

    /// <summary>Views known to run over, left out of the walk until mended: none now.</summary>
    private static readonly HashSet<(string View, string Language, int Size)> KnownOverflows = [];

    [Theory]
    [MemberData(nameof(LanguageCases))]
    public void Every_label_keeps_its_text_inside_its_box_in_every_language(string viewName, string language, int textSize)
    {
        var view = UiViews.All.Single(v => v.Name == viewName);
        using var opened = view.Open(textSize, language);
        var overflows = LabelOverflow.Under(opened.Roots);
        Assert.True(overflows.Count == 0,
            $"{viewName} in {language} at {textSize} % text size:\n  " + string.Join("\n  ", overflows));
    }

    [Theory]
    [InlineData("A caption that runs on past the frame's edge", false, "runs wider than its box")]
    [InlineData("See https://ridgeguard.example/help for more", true, "breaks a word")]
    [InlineData("Build towers where the roads meet and upgrade them before the last wave", true, "wraps past its box height")]
    public void The_walk_names_the_view_label_and_way_of_a_text_that_runs_over(string text, bool wrap, string how)
    {
        using var opened = UiViews.All.Single(v => v.Name == "popup setting").Open(150);
        var frame = opened.Roots.Single().Find("imaFrame")!;
        var planted = UiKit.Label(frame, "txtPlanted", text, new Box(0, 0, 160, 40), TextStyle.Ink(20));
        planted.bestFit = false;
        planted.wrap = wrap;

        var found = Assert.Single(LabelOverflow.Under(opened.Roots));
        Assert.Equal("TheUIManager/Setting/imaFrame/txtPlanted", found.Path);
        Assert.Contains(how, found.How());
        Assert.Contains("at size 30", found.ToString());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Buttons_and_labels_side_by_side_read_at_one_size(string viewName, int textSize)
    {
        var view = UiViews.All.Single(v => v.Name == viewName);
        using var opened = view.Open(textSize);
        var uneven = UnevenCaptions.Under(opened.Roots);
        Assert.True(uneven.Count == 0,
            $"{viewName} at {textSize} % text size:\n  " + string.Join("\n  ", uneven));
    }
}

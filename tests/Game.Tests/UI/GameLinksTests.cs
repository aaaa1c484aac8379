/*
 * Checks where the game's links lead, first as data and then as buttons. Problem judges one link
 * of the shipped InfoGames records by its form: a message to the player, a READ-ME section or an
 * address. The button tests open the settings in a shell world, click, and compare the Note text
 * with what the platform recorded in Files and Links. The READ-ME is read from the path GameLinks
 * gives, so these tests need that document beside them.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>The game's link buttons lead to pages that exist: the READ-ME beside the game, or a word to the player.</summary>
public class GameLinksTests
{
    /// <summary>
    /// Hosts are compared by ending, so the leading dot matters: ridgeguard.test matches .test,
    /// while a host ending in contest does not.
    /// </summary>
    private static readonly string[] ReservedEndings = [".example", ".test", ".invalid", ".localhost", "example.com", "example.net", "example.org"];

    /// <summary>
    /// A missing document throws here, so it can't pass as one without sections.
    /// </summary>
    private static string ReadMe() => File.ReadAllText(GameLinks.ReadMePath() ?? throw new InvalidOperationException("no READ-ME beside the tests"));

    /// <summary>The READ-ME's section headings: lines in capitals at the start of a line.</summary>
    private static HashSet<string> Sections() =>
        ReadMe().Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0 && l[0] != ' ' && l == l.ToUpperInvariant() && l.Any(char.IsLetter)).ToHashSet();

    /// <summary>
    /// Returns null for a good link and a sentence naming the field for a bad one. The prefixes are
    /// tried first, because a prefixed value is no address and must not reach the host check.
    /// </summary>
    private static string? Problem(string field, string value, HashSet<string> sections)
    {
        // The message after the prefix must have at least 11 characters.
        if (value.StartsWith(GameLinks.SAY_PREFIX, StringComparison.Ordinal))
            return value.Length > GameLinks.SAY_PREFIX.Length + 10 ? null : $"{field} says too little: '{value}'";
        if (value.StartsWith(GameLinks.README_PREFIX, StringComparison.Ordinal))
            return sections.Contains(value[GameLinks.README_PREFIX.Length..]) ? null : $"{field} names a READ-ME section that is not there: '{value}'";
        string host = Uri.TryCreate(value, UriKind.Absolute, out var uri) ? uri.Host : value[(value.IndexOf('@') + 1)..];
        return ReservedEndings.Any(e => host.EndsWith(e, StringComparison.OrdinalIgnoreCase)) || value.Length == 0
            ? $"{field} leads to an address that cannot exist: '{value}'" : null;
    }

    [Fact]
    public void No_shipped_link_leads_to_an_address_that_cannot_exist()
    {
        var sections = Sections();
        var problems = new List<string>();
        foreach (var info in GameContent.Shared.InfoGames._list)
        {
            // Good links add an empty string, removed after the loop, so a failure lists all the
            // bad links at once instead of stopping at the first.
            problems.Add(Problem(nameof(info.strSocialPage), info.strSocialPage, sections) ?? "");
            problems.Add(Problem(nameof(info.strLinkMoreGame), info.strLinkMoreGame, sections) ?? "");
            problems.Add(Problem(nameof(info.strLinkLike), info.strLinkLike, sections) ?? "");
            problems.Add(Problem(nameof(info.strPricavyPolicyLink), info.strPricavyPolicyLink, sections) ?? "");
            problems.Add(Problem(nameof(info.strEmailReport), info.strEmailReport, sections) ?? "");
            // These two are looked at only for reserved endings, anywhere in the text, so an empty
            // one passes here.
            foreach (string shown in new[] { info.strWebsite, info.strEmailUser })
                if (ReservedEndings.Any(e => shown.Contains(e, StringComparison.OrdinalIgnoreCase))) problems.Add($"'{shown}' names an address that cannot exist");
        }
        problems.RemoveAll(p => p.Length == 0);
        Assert.Empty(problems);
    }

    [Fact]
    public void The_read_me_names_the_world_time_request_the_game_sends()
    {
        string endpoint = GameContent.Shared.TimeEndpoint!;
        Assert.StartsWith("https://", endpoint);
        // The address must stand in the READ-ME letter for letter after GET, so changing the
        // endpoint means changing the document too.
        Assert.Contains("GET " + endpoint, ReadMe());
        Assert.Contains(TheDataManager.TimeManager.EndpointVariable + "=off", ReadMe());
    }

    private static Setting Open(ShellWorld w)
    {
        w.UI.Show(SCREEN.setting);
        w.Step();
        return (Setting)w.UI.GetPopup(SCREEN.setting)!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Privacy_opens_the_read_me_beside_the_game_at_its_privacy_section(bool opens)
    {
        using var w = new ShellWorld();
        w.Platform.FileOpens = opens;
        var setting = Open(w);

        setting.buPrivacyPolicy!.Click();

        // The file is asked for exactly once in both cases; FileOpens changes only whether the
        // note must also give the path.
        string path = Assert.Single(w.Platform.Files);
        Assert.Equal(GameLinks.ReadMePath(), path);
        Assert.Contains("PRIVACY", File.ReadAllText(path));
        Assert.True(w.UI.IsShowing(SCREEN.note));
        string told = Note.Instance!.txtContent!.text;
        Assert.Contains("\"PRIVACY\"", told);
        // A computer that cannot open the file is told where it is.
        Assert.Equal(!opens, told.Contains(path));
        Assert.Empty(w.Platform.Links);
    }

    [Fact]
    public void More_games_and_like_us_tell_the_player_what_there_is_instead_of_opening_nothing()
    {
        using var w = new ShellWorld();
        var setting = Open(w);
        var info = w.Data.INFO_GAME_MANAGER.CURRENT!;

        setting.buMoreGame!.Click();
        // The note shows the link's text with the prefix cut off and nothing added.
        Assert.Equal(info.strLinkMoreGame[GameLinks.SAY_PREFIX.Length..], Note.Instance!.txtContent!.text);
        w.UI.Hide(SCREEN.note);
        setting.buLikeUs!.Click();
        Assert.Equal(info.strLinkLike[GameLinks.SAY_PREFIX.Length..], Note.Instance.txtContent!.text);

        Assert.Empty(w.Platform.Links);
        Assert.Empty(w.Platform.Files);
    }

    [Fact]
    public void Every_bug_report_button_leads_to_the_read_mes_bug_section()
    {
        using var w = new ShellWorld();
        var setting = Open(w);
        setting.buBusReport!.Click();
        Assert.Contains("\"REPORTING A BUG\"", Note.Instance!.txtContent!.text);
        w.UI.Hide(SCREEN.note);
        setting.buAboutUs!.Click();
        w.Step();
        ((AboutUs)w.UI.GetPopup(SCREEN.about_us)!).buContact!.Click();
        Assert.Contains("\"REPORTING A BUG\"", Note.Instance.txtContent!.text);
        // One request from the settings and one from the about popup: each click asks for the file
        // again.
        Assert.Equal(2, w.Platform.Files.Count);
        Assert.Empty(w.Platform.Links);
    }

    [Fact]
    public void The_profile_shares_no_text_where_there_is_no_rating_page()
    {
        // A message to the player is nothing to share, so it gives empty text just as null does; a
        // web address comes back unchanged.
        Assert.Equal("", MainCode_Profile.ShareText("say:Thank you!"));
        Assert.Equal("https://store.test/ridgeguard", MainCode_Profile.ShareText("https://store.test/ridgeguard"));
        Assert.Equal("", MainCode_Profile.ShareText(null));
    }
}

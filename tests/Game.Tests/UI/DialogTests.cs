/*
 * Drives the message, rating and tutorial dialogs, and the bug report mail, through a fresh
 * ShellWorld wherever a screen is needed. A test shows a screen through the interface manager,
 * fetches the popup, presses its buttons by calling its methods or Click, then reads back the
 * texts, the popups still showing, the links opened or the active scene. Data that a dialog reads
 * is set before that dialog is shown.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

public class DialogTests
{
    /// <summary>
    /// Show comes first because the instance is read only once the popup is up. The note has no
    /// message of its own yet; the caller follows with ShowContent.
    /// </summary>
    private static Note OpenNote(ShellWorld w)
    {
        w.UI.Show(SCREEN.note);
        return Note.Instance!;
    }

    [Theory]
    [InlineData(Note.NOTE.not_enought_gem, true)]
    [InlineData(Note.NOTE.not_enought_crytal, true)]
    [InlineData(Note.NOTE.not_enought_coin, false)]
    [InlineData(Note.NOTE.not_enought_star_to_upgrade, false)]
    [InlineData(Note.NOTE.need_unlock_pre_level, true)]
    [InlineData(Note.NOTE.rewarded_video_congratulation, false)]
    [InlineData(Note.NOTE.not_enought_support, true)]
    [InlineData(Note.NOTE.need_unlock_hero, true)]
    [InlineData(Note.NOTE.unlocked_new_hero, true)]
    [InlineData(Note.NOTE.reset_game, true)]
    public void Every_message_kind_shows_its_text_with_OK_and_the_close_button_only_where_offered(Note.NOTE kind, bool close)
    {
        using var w = new ShellWorld();
        var note = OpenNote(w);
        // Plain text hides OK. Starting from that state proves that the message kind switches the
        // button back on, and not that it was merely left on.
        note.ShowContent("A shop description");
        Assert.False(note.buOK!.gameObject.activeSelf);

        note.ShowContent(kind);
        Assert.True(note.buOK.gameObject.activeSelf);
        Assert.Equal(close, note.buBack!.gameObject.activeSelf);
        Assert.Equal(Note.TextOf(kind), note.txtContent!.text);
        Assert.Equal(kind, note.eCurrentNote);
    }

    [Fact]
    public void The_texts_are_the_game_s_own()
    {
        Assert.Equal("You don't have enough gems. Do you want more gems?", Note.TextOf(Note.NOTE.not_enought_gem));
        Assert.Equal("Do you want to reset the game? \n All data will be deleted!", Note.TextOf(Note.NOTE.reset_game));
        Assert.Equal("Oops! Do you want more?", Note.TextOf(Note.NOTE.not_enought_support));
        Assert.Equal("You don't have enough crystals!", Note.TextOf(Note.NOTE.not_enought_crytal));
    }

    [Theory]
    [MemberData(nameof(NoteKinds))]
    public void No_message_shows_an_id_or_a_misspelling(Note.NOTE kind) => PlayerText.AssertReadable(Note.TextOf(kind));

    /// <summary>
    /// Lists the enum's values at run time, so a newly added message kind is checked without an
    /// edit here.
    /// </summary>
    public static TheoryData<Note.NOTE> NoteKinds() => new(Enum.GetValues<Note.NOTE>());

    [Theory]
    [InlineData(Note.NOTE.not_enought_gem)]
    [InlineData(Note.NOTE.not_enought_support)]
    public void OK_on_too_few_gems_or_power_ups_leaves_the_shop_open_and_the_back_key_then_closes_it(Note.NOTE kind)
    {
        using var w = new ShellWorld();
        var note = OpenNote(w);
        note.ShowContent(kind);
        w.Step();
        note.buOK!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.shop));
        Assert.False(w.UI.IsShowing(SCREEN.note));
        // Too few gems must lead to the gem tab, and too few power-ups to the booster tab.
        var tab = kind == Note.NOTE.not_enought_gem ? Shop.KIND_OF_SHOP.gem : Shop.KIND_OF_SHOP.booster;
        Assert.Equal(tab, ((Shop)w.UI.GetPopup(SCREEN.shop)!).eCurrentPanel);
        // The note closed when the shop opened, so a single back press must leave no popup at all.
        w.Back();
        Assert.False(w.UI.IsShowing());
    }

    [Fact]
    public void OK_on_reset_closes_everything_erases_progress_and_goes_to_the_splash()
    {
        using var w = new ShellWorld();
        // Gives the profile some progress, since the empty level list checked at the end would
        // prove nothing on a new profile.
        w.Data.PLAYER_DATA.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, 0, 3);
        w.UI.Show(SCREEN.setting);
        w.UI.Show(SCREEN.about_us);
        var note = OpenNote(w);
        note.ShowContent(Note.NOTE.reset_game);
        w.Step();
        note.buOK!.Click();
        // The popups must be gone as soon as OK is clicked, before the scene switch is completed.
        // The scene name and the erased data are checked only after FinishSwitch.
        Assert.Empty(w.UI.LIST_SHOWING_POPUP);
        w.FinishSwitch();
        Assert.Equal("Splash", SceneManager.activeSceneName);
        // Goes through the current instance, so the check applies to whichever data manager is
        // live after the switch.
        Assert.Empty(TheDataManager.Instance!.PLAYER_DATA.LEVEL._list);
        Assert.False(w.UI.IsShowing());
    }

    /// <summary>
    /// The dialog opens at indexes divisible by four, such as 4 and 8, except 0, which is divisible
    /// too but is the first level.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(8, true)]
    public void The_rating_dialog_comes_every_fourth_level_after_the_first(int levelIndex, bool opens)
    {
        using var w = new ShellWorld();
        w.Data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL = levelIndex;
        w.UI.ShowRatePopup();
        Assert.Equal(opens, w.UI.IsShowing(SCREEN.rate_us));
    }

    /// <summary>
    /// The first press answers whether the game is enjoyed: yes leads on to the rating question, no
    /// to the feedback question. Only a yes to that second question opens anything, so "yes,no" and
    /// "no,no" end with neither.
    /// </summary>
    [Theory]
    [InlineData("yes,yes", true, false)]
    [InlineData("no,yes", false, true)]
    [InlineData("no,no", false, false)]
    [InlineData("yes,no", false, false)]
    public void The_rating_steps_lead_to_a_rating_feedback_or_nothing(string presses, bool rated, bool mailed)
    {
        using var w = new ShellWorld();
        LinkFixture.WebLinks(w.Data);
        w.UI.Show(SCREEN.rate_us);
        var dialog = (RateUs)w.UI.GetPopup(SCREEN.rate_us)!;
        Assert.Equal(RateUs.TYLE.EnjoyingThisGame, dialog.eTyle);
        foreach (var press in presses.Split(','))
        {
            if (press == "yes") dialog.OnYes(); else dialog.OnNo();
        }
        Assert.False(w.UI.IsShowing(SCREEN.rate_us));
        Assert.Equal(rated, Application.settings.GetString(RateUs.LikeKey) == RateUs.LikeDone);
        string like = w.Data.INFO_GAME_MANAGER.CURRENT!.strLinkLike;
        Assert.Equal(rated, w.Platform.Links.Contains(like));
        Assert.Equal(mailed, w.Platform.Links.Any(l => l.StartsWith("mailto:", StringComparison.Ordinal)));
        // The total catches a link opened in addition to the expected one: exactly one after a
        // rating or feedback, none otherwise.
        Assert.Equal(rated || mailed ? 1 : 0, w.Platform.Links.Count);

        // The same dialog object is inspected again, so reopening must take it back from its last
        // step to the first question.
        w.UI.Show(SCREEN.rate_us);
        Assert.Equal(RateUs.TYLE.EnjoyingThisGame, dialog.eTyle);
        Assert.Equal("Enjoying this game?", dialog.txtContent!.text);
    }

    [Fact]
    public void The_bug_report_mail_is_addressed_and_percent_encoded()
    {
        string link = BugReportMail.Build("bugs@ridgeguard.example", "[Ridgeguard - Ver: 1.0.0] Bug Report", BugReportMail.Body);
        // A space must become %20 and not a plus sign, and brackets, colon and comma are escaped
        // as well.
        Assert.Equal("mailto:bugs@ridgeguard.example?subject=%5BRidgeguard%20-%20Ver%3A%201.0.0%5D%20Bug%20Report"
            + "&body=Hi%20team%2C%20%20%20%20%20%20%20%5BYour%20content...%5D", link);
        // The address is encoded too, apart from its @. An ampersand, question mark or equals sign
        // in it becomes %26, %3F or %3D, so it cannot add fields to the mail.
        Assert.Equal("mailto:a%26b@x.example%3Fcc%3Devil?subject=s&body=b", BugReportMail.Build("a&b@x.example?cc=evil", "s", "b"));
    }

    /// <summary>
    /// Back from page 1 of 6 lands on 6, two nexts reach 3, and with a single page next returns to
    /// that page.
    /// </summary>
    [Theory]
    [InlineData(6, "back", 6)]
    [InlineData(6, "next,next", 3)]
    [InlineData(1, "next", 1)]
    public void The_tutorial_pages_wrap_around(int pagesWanted, string presses, int expectedPage)
    {
        using var w = new ShellWorld();
        var pages = w.Data.TUTORIAL_MANAGER;
        // The list is cut before the popup opens. Take gives fewer when fewer exist, so the cases
        // with 6 need at least six pages in the records, or the "1/6" check fails.
        pages._list = pages._list.Take(pagesWanted).ToList();
        w.UI.Show(SCREEN.tutorial);
        var tutorial = (Tutorial)w.UI.GetPopup(SCREEN.tutorial)!;
        Assert.Equal("1/" + pagesWanted, tutorial.txtIndex!.text);
        foreach (var press in presses.Split(','))
        {
            if (press == "next") tutorial.Next(); else tutorial.Back();
        }
        Assert.Equal(expectedPage + "/" + pagesWanted, tutorial.txtIndex.text);
        // The number shown counts from one and the list from zero, so page 3 shows the picture at
        // index 2.
        Assert.Same(Sprites.Get(pages._list[expectedPage - 1]), tutorial.imaMainImage!.sprite);
    }

    [Fact]
    public void The_tutorial_has_pictures_for_building_upgrading_gates_the_hero_and_power_ups()
    {
        using var w = new ShellWorld();
        var pages = w.Data.TUTORIAL_MANAGER._list;
        Assert.True(pages.Count >= 5);
        // The page name is passed as the failure message, so a missing picture is named.
        foreach (var page in pages) Assert.True(Sprites.Contains(page), page);
    }
}

/*
 * Covers the path of a language from its source to the screen. FromDesktop is tested as a plain
 * function with its variables passed in, while Apply and Choose run inside a ShellWorld with the
 * stored setting and real popups. The pseudo-locale serves as the second language, because
 * PseudoLocale.Of gives the expected text from the English one without relying on any translation.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Strings;

/// <summary>The first start reads the desktop's language; the settings' list switches at once and keeps the choice.</summary>
public class LanguageChoiceTests
{
    private static string Caption(Button b) => UiKit.CaptionOf(b)!.text;

    /// <summary>
    /// On Linux the first variable set decides, in the order LC_ALL, LC_MESSAGES, LANG, and the UI
    /// culture is ignored. So "C" in LC_ALL gives English although LANG says Japanese. Elsewhere
    /// only the culture counts, and fr_FR in LC_ALL loses to vi-VN. Region, encoding and modifier
    /// don't prevent a match: pt_PT gives pt-BR and de_AT@euro gives de.
    /// </summary>
    [Theory]
    [InlineData(true, "fr_FR.UTF-8", null, "de_DE.UTF-8", "ja-JP", "fr")]
    [InlineData(true, null, "pt_BR.UTF-8", "en_US.UTF-8", "", "pt-BR")]
    [InlineData(true, null, null, "pt_PT.UTF-8", "", "pt-BR")]
    [InlineData(true, null, null, "zh_TW.UTF-8", "", "zh-Hans")]
    [InlineData(true, null, null, "ru_RU.KOI8-R", "", "ru")]
    [InlineData(true, null, null, "de_AT@euro", "", "de")]
    [InlineData(true, "C", null, "ja_JP.UTF-8", "", "en")]
    [InlineData(true, null, null, "nl_NL.UTF-8", "ja-JP", "en")]
    [InlineData(true, null, null, null, "ja-JP", "en")]
    [InlineData(false, "fr_FR.UTF-8", null, null, "vi-VN", "vi")]
    [InlineData(false, null, null, null, "zh-Hans-CN", "zh-Hans")]
    [InlineData(false, null, null, null, "", "en")]
    public void The_first_start_takes_the_desktops_language_or_English(bool linux, string? lcAll, string? lcMessages, string? lang,
        string uiCulture, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, LanguageChoice.FromDesktop(v => variables.GetValueOrDefault(v), uiCulture, linux, Words.Tables));
    }

    [Fact]
    public void A_kept_choice_wins_over_the_desktop_and_a_strange_one_is_replaced()
    {
        using var w = new ShellWorld();
        Application.settings.SetString(LanguageChoice.LANGUAGE_KEY, "de");
        LanguageChoice.Apply();
        Assert.Equal("de", Words.Language);

        // A stored value that is no known code must not be used. Apply has to settle on a language
        // with a table and write that code back over the bad one.
        Application.settings.SetString(LanguageChoice.LANGUAGE_KEY, "../../etc/passwd");
        LanguageChoice.Apply();
        Assert.NotNull(Words.Tables.Find(Words.Language));
        Assert.Equal(Words.Language, Application.settings.GetString(LanguageChoice.LANGUAGE_KEY));
    }

    [Fact]
    public void Choosing_a_language_relabels_the_open_popups_at_once_and_is_kept()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        w.Step();
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        var labels = new List<Text>();
        setting.GetComponentsInChildren(labels, includeInactive: true);
        // The label is found by its English text and kept, since after the switch a search for
        // that text would no longer find it.
        var title = labels.First(t => t.text == "SETTINGS");
        Assert.Equal("English", Caption(setting.buLanguage!));

        setting.buLanguage!.Click();
        w.Step();
        var list = (LanguagePopup)w.UI.GetPopup(SCREEN.language)!;
        Assert.True(list.gameObject.activeSelf);
        // The pseudo-locale is listed beside the shipped languages, so it is filtered out before
        // the names and their order are compared.
        Assert.Equal(Words.Tables.Languages.Select(t => t.OwnName), list.LIST_LANGUAGE.Where(l => l.Code != PseudoLocale.Code).Select(l => Caption(l.Button)));

        list.LIST_LANGUAGE.Single(l => l.Code == PseudoLocale.Code).Button.Click();

        // No frame is stepped after the click, so the new texts must be set within the click
        // itself.
        Assert.Equal(PseudoLocale.Of("SETTINGS"), title.text);
        Assert.Equal(PseudoLocale.Of("MUSIC ON"), Caption(setting.buMusic!));
        Assert.Equal(PseudoLocale.OwnName, Caption(setting.buLanguage));
        // Language names stay in their own language and are not passed through the pseudo-locale.
        Assert.Equal("English", Caption(list.LIST_LANGUAGE[0].Button));
        Assert.Equal(LanguagePopup.ChosenTint, list.LIST_LANGUAGE.Single(l => l.Code == PseudoLocale.Code).Button.image!.color);
        Assert.Equal(LanguagePopup.OtherTint, list.LIST_LANGUAGE[0].Button.image!.color);
        Assert.Equal(PseudoLocale.Code, Application.settings.GetString(LanguageChoice.LANGUAGE_KEY));

        list.LIST_LANGUAGE[0].Button.Click();
        Assert.Equal("SETTINGS", title.text);
    }

    [Fact]
    public void A_popup_closed_during_the_switch_shows_the_new_language_when_it_opens()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.pause);
        w.Step();
        w.UI.Hide(SCREEN.pause);
        w.Step();
        // The popup is hidden during the switch, so its captions must be brought up to date then
        // or when it is next shown.
        LanguageChoice.Choose(PseudoLocale.Code);
        w.UI.Show(SCREEN.pause);
        w.Step();
        var pause = (Pause)w.UI.GetPopup(SCREEN.pause)!;
        Assert.Equal(PseudoLocale.Of("RESUME"), Caption(pause.buBack!));
    }
}

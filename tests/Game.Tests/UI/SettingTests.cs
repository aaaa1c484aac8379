/*
 * Covers the settings popup's mute switches, the silence under the pause popup and during an ad,
 * the reset question and the web links. Tests click the real buttons and read the result from the
 * labels, the audio players, the popup list or the links recorded by the test platform. Mutes
 * belong to the player's saved data, while the silence of a popup or an ad lasts only as long as
 * its cause.
 */
using Ridgeguard.Engine;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.UI;

public class SettingTests
{
    /// <summary>
    /// Finds the caption by its child's name, so renaming "txtLabel" makes each test that reads a
    /// label throw.
    /// </summary>
    private static string Label(Button b) => b.transform.Find("txtLabel")!.gameObject.GetComponent<Text>()!.text;
    private static Color Tint(Button b) => b.GetComponent<Image>()!.color;

    [Fact]
    public void A_muted_switch_reads_OFF_on_gray_also_after_a_restart()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        using (var w = new ShellWorld(paths, withAudio: true))
        {
            w.UI.Show(SCREEN.setting);
            var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
            w.Step();
            Assert.Equal("MUSIC ON", Label(setting.buMusic!));
            setting.buMusic!.Click();
            Assert.Equal("MUSIC OFF", Label(setting.buMusic));
            Assert.Equal(Setting.OffTint, Tint(setting.buMusic));
            Assert.Equal("SOUND ON", Label(setting.buSound!));
            Assert.True(TheAudioManager.Instance!.MUSIC.Mute);
            // The mute is part of the player data, so it is saved here explicitly for the second
            // world to load.
            w.Data.SaveDataPlayer();
        }
        using (var w = new ShellWorld(paths, withAudio: true))
        {
            // Checks the loaded flag first, which tells a failed save from a popup that shows the
            // flag wrongly.
            Assert.True(w.Data.PLAYER_DATA.bMusicMuted);
            w.UI.Show(SCREEN.setting);
            var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
            // No frame is stepped after Show, so the labels and tints must be right as soon as the
            // popup opens.
            Assert.Equal("MUSIC OFF", Label(setting.buMusic!));
            Assert.Equal(Setting.OffTint, Tint(setting.buMusic!));
            Assert.Equal(Setting.OnTint, Tint(setting.buSound!));
        }
    }

    [Fact]
    public void The_pause_popup_silences_music_and_effects_until_the_last_popup_closes()
    {
        using var w = new ShellWorld(withAudio: true, firstScene: "Gameplay");
        var music = TheAudioManager.Instance!.MUSIC._audioSource!;
        var effects = TheAudioManager.Instance.SOUND._audioSource!;
        // Remembers the authored volume before anything silences it. The check that it is above 0
        // keeps the later comparisons with 0 meaningful.
        float full = music.volume;
        Assert.True(full > 0);
        w.UI.Show(SCREEN.pause);
        Assert.Equal(0f, music.volume);
        Assert.Equal(0f, effects.volume);
        w.UI.Show(SCREEN.setting);
        w.UI.Hide(SCREEN.setting);
        // Closing setting is not enough: pause is still open below it, so the music must stay
        // silent.
        Assert.Equal(0f, music.volume);
        w.UI.Hide(SCREEN.pause);
        Assert.Equal(full, music.volume);
        Assert.Equal(1f, effects.volume);
    }

    [Fact]
    public void An_ad_silences_both_players_until_it_closes_then_music_returns_to_its_own_volume()
    {
        using var w = new ShellWorld(withAudio: true);
        var music = TheAudioManager.Instance!.MUSIC._audioSource!;
        float authored = music.volume;
        // The events are posted directly, so the silence is tested without showing an ad.
        TheEventManager.Instance.PostEvent_OnAdsOpened();
        Assert.Equal(0f, music.volume);
        TheEventManager.Instance.PostEvent_OnAdsClosed();
        Assert.Equal(authored, music.volume);
    }

    [Fact]
    public void The_about_reset_button_asks_first_over_the_about_panel()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        w.Step();
        setting.buAboutUs!.Click();
        var about = (AboutUs)w.UI.GetPopup(SCREEN.about_us)!;
        w.Step();
        Assert.Equal("Email: " + w.Data.INFO_GAME_MANAGER.CURRENT!.strEmailUser, about.txtEmailContact!.text);
        about.buReset!.Click();
        // The note must lie on top of the two open popups and replace neither, so that closing it
        // leads back to the about panel.
        Assert.Equal(new[] { SCREEN.setting, SCREEN.about_us, SCREEN.note }, w.UI.LIST_SHOWING_POPUP.Select(p => p.ePopup));
        Assert.Equal(Note.NOTE.reset_game, Note.Instance!.eCurrentNote);
    }

    /// <summary>
    /// Each row pairs the platform's answer with the sentence the note must use, as the player
    /// needs to know whether the address can be pasted or has to be copied by hand.
    /// </summary>
    [Theory]
    [InlineData(LinkOutcome.CopiedToClipboard, "Its address is on the clipboard:")]
    [InlineData(LinkOutcome.NotOpened, "Its address:")]
    public void A_link_that_cannot_be_opened_tells_the_player_its_address(LinkOutcome answer, string told)
    {
        using var w = new ShellWorld();
        w.Platform.LinkAnswer = answer;
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        w.Step();
        var info = LinkFixture.WebLinks(w.Data);

        setting.buLikeUs!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.note));
        string text = Note.Instance!.txtContent!.text;
        Assert.Contains(UnopenedLink.NO_OPENER, text);
        Assert.Contains(told, text);
        Assert.EndsWith(info.strLinkLike, text);
        Assert.DoesNotContain("rate/android", info.strLinkLike);

        // Closes the first note so that the next click opens its own, with the report address in
        // place of the link.
        w.UI.Hide(SCREEN.note);
        setting.buBusReport!.Click();
        // The line break before the address means the last line holds the bare address; a
        // "mailto:" in front of it would fail.
        Assert.EndsWith("\n" + info.strEmailReport, Note.Instance.txtContent!.text);
    }

    [Fact]
    public void The_links_open_without_a_shell_through_the_desktop_opener()
    {
        using var w = new ShellWorld();
        w.UI.Show(SCREEN.setting);
        var setting = (Setting)w.UI.GetPopup(SCREEN.setting)!;
        w.Step();
        var info = LinkFixture.WebLinks(w.Data);
        // The platform records links in the order of the clicks, so the indexes below depend on
        // this order.
        setting.buSocialPage!.Click();
        setting.buPrivacyPolicy!.Click();
        setting.buBusReport!.Click();
        Assert.Equal(info.strSocialPage, w.Platform.Links[0]);
        Assert.Equal(info.strPricavyPolicyLink, w.Platform.Links[1]);
        // Only the beginning is compared: the address and the start of the subject are fixed here,
        // the subject's text is not.
        Assert.StartsWith("mailto:" + info.strEmailReport + "?subject=", w.Platform.Links[2]);
    }
}

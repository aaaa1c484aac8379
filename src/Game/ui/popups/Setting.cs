/*
 * Handles the settings popup's buttons and keeps their look in step with the game's state. Start
 * wires each button to SetButton, which finds the action by comparing the pressed button with the
 * fields. OnEnable repaints the audio switches from the player's profile and the leaderboard and
 * achievement buttons from the sign-in state. While the popup is enabled, the login events repaint
 * those last two.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>Settings: music and sound switches, links, the about panel, bug report, sharing and the play services.</summary>
public partial class Setting : Popup
{
    public Button? buMusic, buSound, buSocialPage, buAboutUs, buBusReport, buBuShare, buPrivacyPolicy,
        buLeaderboard, buArchievement, buMoreGame, buLikeUs;
    /// <summary>Opens the options: gate calls, colours, text size, focus, keys.</summary>
    public Button? buOptions;

    public static readonly Color OnTint = Color.white;
    /// <summary>
    /// Used for a muted switch and for the play service buttons while signed out. It is only a
    /// colour: a gray button still reacts to a press.
    /// </summary>
    public static readonly Color OffTint = new(0.55f, 0.55f, 0.55f, 1f);

    public Setting() => ePopup = TheUIManager.SCREEN.setting;

    protected override void Start()
    {
        base.Start();
        Wire(buMusic); Wire(buSound); Wire(buSocialPage); Wire(buAboutUs); Wire(buBusReport); Wire(buBuShare);
        Wire(buPrivacyPolicy); Wire(buLeaderboard); Wire(buArchievement); Wire(buMoreGame); Wire(buLikeUs);
        Wire(buOptions);
    }

    private void Wire(Button? button)
    {
        if (button == null) return;
        var pressed = button;
        button.onClick.AddListener(() => SetButton(pressed));
    }

    protected override void OnEnable()
    {
        // Each subscription here needs its match in OnDisable. Without it the event would go on
        // calling a closed popup, and each opening would add one more call.
        TheEventManager.OnLoginSuccess += UpdatePlayServicesLook;
        TheEventManager.OnLoginFail += UpdatePlayServicesLook;
        UpdateAudioButtons();
        UpdatePlayServicesLook();
    }

    protected override void OnDisable()
    {
        TheEventManager.OnLoginSuccess -= UpdatePlayServicesLook;
        TheEventManager.OnLoginFail -= UpdatePlayServicesLook;
    }

    public void SetButton(Button _bu)
    {
        var ui = TheUIManager.Instance;
        // Null when there is no data manager or current entry; the link branches below then pass
        // an empty string.
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        if (_bu == buMusic)
        {
            // UpdateAudioButtons reads the flags in the profile, not UiSound, so the label changes
            // only once the new value has reached the profile.
            UiSound.MusicMuted = !UiSound.MusicMuted;
            UpdateAudioButtons();
        }
        else if (_bu == buSound)
        {
            UiSound.SoundMuted = !UiSound.SoundMuted;
            UpdateAudioButtons();
        }
        else if (_bu == buOptions) ui?.Show(TheUIManager.SCREEN.play_options);
        else if (_bu == buSocialPage) ui?.OpenLink(info?.strSocialPage ?? "");
        else if (_bu == buMoreGame) ui?.OpenLink(info?.strLinkMoreGame ?? "");
        else if (_bu == buLikeUs) ui?.OpenLink(info?.strLinkLike ?? "");
        else if (_bu == buPrivacyPolicy) ui?.OpenLink(info?.strPricavyPolicyLink ?? "");
        else if (_bu == buAboutUs) ui?.Show(TheUIManager.SCREEN.about_us);
        else if (_bu == buBusReport) ui?.SentEmail();
        else if (_bu == buBuShare) TheSharingManager.Instance?.Share("You subject", "Your content", true);
        else if (_bu == buLeaderboard)
        {
            var services = ThePlayServices.Instance;
            // Without play services the press does nothing but click.
            if (services != null)
            {
                // A signed-out player is asked to sign in by the same press that opens the
                // leaderboard; the achievements branch works alike.
                if (!services.isConnectedToPlayServices) services.SignIn();
                services.ShowingLeaderboardI();
            }
        }
        else if (_bu == buArchievement)
        {
            var services = ThePlayServices.Instance;
            if (services != null)
            {
                if (!services.isConnectedToPlayServices) services.SignIn();
                services.ShowingAchievementsUI();
            }
        }
        UiSound.Click();
    }

    /// <summary>Muted switches read OFF on a gray button, so they always match the stored profile.</summary>
    public void UpdateAudioButtons()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        // Without a profile both switches read as not muted and show ON.
        bool musicMuted = profile?.bMusicMuted ?? false;
        bool soundMuted = profile?.bSoundMuted ?? false;
        Paint(buMusic, !musicMuted, musicMuted ? "MUSIC OFF" : "MUSIC ON");
        Paint(buSound, !soundMuted, soundMuted ? "SOUND OFF" : "SOUND ON");
    }

    private void UpdatePlayServicesLook()
    {
        // A missing service counts as signed out, so both buttons turn gray.
        bool signedIn = ThePlayServices.Instance?.isConnectedToPlayServices ?? false;
        Paint(buLeaderboard, signedIn, null);
        Paint(buArchievement, signedIn, null);
    }

    /// <summary>
    /// Tints the button and, if a label is given, replaces its text. A null label leaves the text
    /// alone, which the play service buttons rely on to keep their names. For example, muted music
    /// arrives as on = false with MUSIC OFF and gives a gray button.
    /// </summary>
    private static void Paint(Button? button, bool on, string? label)
    {
        if (button == null) return;
        var image = button.GetComponent<Image>();
        if (image != null) image.color = on ? OnTint : OffTint;
        if (label != null)
        {
            var text = button.gameObject.GetComponentInChildren<Text>(true);
            if (text != null) text.text = label;
        }
    }
}

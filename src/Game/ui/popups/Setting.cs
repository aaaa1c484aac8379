using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Settings: the volume sliders with the music and sound switches, the display switches (full screen, frame cap,
/// vsync) and the world-time switch, links, the about panel, bug report, sharing and the play services.
/// </summary>
public partial class Setting : Popup
{
    public Button? buMusic, buSound, buSocialPage, buAboutUs, buBusReport, buBuShare, buPrivacyPolicy,
        buLeaderboard, buArchievement, buMoreGame, buLikeUs;
    /// <summary>Opens the options: gate calls, colours, text size, focus, keys.</summary>
    public Button? buOptions;
    public Button? buFullScreen, buFrameCap, buVSync, buWorldTime;
    public Slider? sliMaster, sliMusic, sliEffects;
    public Text? txtMaster, txtMusic, txtEffects;

    /// <summary>What the player reads on switching the world-time request off.</summary>
    public const string WORLD_TIME_OFF_NOTE =
        "The daily gift needs today's date from the world-time service.\nWith the request off, no daily gift can be taken.";

    public static readonly Color OnTint = Color.white;
    public static readonly Color OffTint = new(0.55f, 0.55f, 0.55f, 1f);

    public Setting() => ePopup = TheUIManager.SCREEN.setting;

    protected override void Start()
    {
        base.Start();
        Wire(buMusic); Wire(buSound); Wire(buSocialPage); Wire(buAboutUs); Wire(buBusReport); Wire(buBuShare);
        Wire(buPrivacyPolicy); Wire(buLeaderboard); Wire(buArchievement); Wire(buMoreGame); Wire(buLikeUs);
        Wire(buOptions); Wire(buFullScreen); Wire(buFrameCap); Wire(buVSync); Wire(buWorldTime);
        sliMaster?.onValueChanged.AddListener(v => { SoundLevels.Master = (int)v; UpdateVolumes(); });
        sliMusic?.onValueChanged.AddListener(v => { SoundLevels.Music = (int)v; UpdateVolumes(); });
        sliEffects?.onValueChanged.AddListener(v => { SoundLevels.Effects = (int)v; UpdateVolumes(); });
    }

    private void Wire(Button? button)
    {
        if (button == null) return;
        var pressed = button;
        button.onClick.AddListener(() => SetButton(pressed));
    }

    protected override void OnEnable()
    {
        TheEventManager.OnLoginSuccess += UpdatePlayServicesLook;
        TheEventManager.OnLoginFail += UpdatePlayServicesLook;
        UpdateAudioButtons();
        UpdateVolumes();
        UpdateDisplayButtons();
        UpdatePlayServicesLook();
    }

    protected override void Update()
    {
        // F11 and Alt+Enter switch full screen behind the popup's back.
        if (buFullScreen != null && DisplayOptions.HasWindow && shownFullScreen != DisplayOptions.FullScreen) UpdateDisplayButtons();
    }

    private bool shownFullScreen;

    protected override void OnDisable()
    {
        TheEventManager.OnLoginSuccess -= UpdatePlayServicesLook;
        TheEventManager.OnLoginFail -= UpdatePlayServicesLook;
    }

    public void SetButton(Button _bu)
    {
        var ui = TheUIManager.Instance;
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        if (_bu == buMusic)
        {
            UiSound.MusicMuted = !UiSound.MusicMuted;
            UpdateAudioButtons();
        }
        else if (_bu == buSound)
        {
            UiSound.SoundMuted = !UiSound.SoundMuted;
            UpdateAudioButtons();
        }
        else if (_bu == buOptions) ui?.Show(TheUIManager.SCREEN.play_options);
        else if (_bu == buFullScreen)
        {
            DisplayOptions.FullScreen = !DisplayOptions.FullScreen;
            UpdateDisplayButtons();
        }
        else if (_bu == buFrameCap)
        {
            DisplayOptions.FrameCap = FramePacing.NextCap(DisplayOptions.FrameCap);
            UpdateDisplayButtons();
        }
        else if (_bu == buVSync)
        {
            DisplayOptions.VSync = !DisplayOptions.VSync;
            UpdateDisplayButtons();
        }
        else if (_bu == buWorldTime)
        {
            DisplayOptions.WorldTime = !DisplayOptions.WorldTime;
            UpdateDisplayButtons();
            if (!DisplayOptions.WorldTime && ui != null)
            {
                ui.Show(TheUIManager.SCREEN.note);
                Note.Instance?.ShowContent(WORLD_TIME_OFF_NOTE);
            }
        }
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
            if (services != null)
            {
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
        bool musicMuted = profile?.bMusicMuted ?? false;
        bool soundMuted = profile?.bSoundMuted ?? false;
        Paint(buMusic, !musicMuted, musicMuted ? "MUSIC OFF" : "MUSIC ON");
        Paint(buSound, !soundMuted, soundMuted ? "SOUND OFF" : "SOUND ON");
    }

    /// <summary>The sliders and their percentages show the stored levels.</summary>
    public void UpdateVolumes()
    {
        Show(sliMaster, txtMaster, SoundLevels.Master);
        Show(sliMusic, txtMusic, SoundLevels.Music);
        Show(sliEffects, txtEffects, SoundLevels.Effects);
    }

    private static void Show(Slider? slider, Text? percent, int level)
    {
        slider?.SetValueWithoutNotify(level);
        if (percent != null) percent.text = NumberTexts.Of(level) + " %";
    }

    public void UpdateDisplayButtons()
    {
        shownFullScreen = DisplayOptions.FullScreen;
        UiKit.SetLabel(buFullScreen, shownFullScreen ? "FULL SCREEN: ON" : "FULL SCREEN: OFF");
        int cap = DisplayOptions.FrameCap;
        UiKit.SetLabel(buFrameCap, cap == 0 ? "FRAME CAP: NONE" : "FRAME CAP: " + NumberTexts.Of(cap) + " FPS");
        UiKit.SetLabel(buVSync, DisplayOptions.VSync ? "VSYNC: ON" : "VSYNC: OFF");
        UiKit.SetLabel(buWorldTime, DisplayOptions.WorldTime ? "WORLD TIME: ON" : "WORLD TIME: OFF (NO DAILY GIFT)");
        // Without a window (a headless run) the display switches have nothing to change.
        bool window = DisplayOptions.HasWindow;
        if (buFullScreen != null) buFullScreen.interactable = window;
        if (buVSync != null) buVSync.interactable = window;
    }

    private void UpdatePlayServicesLook()
    {
        bool signedIn = ThePlayServices.Instance?.isConnectedToPlayServices ?? false;
        Paint(buLeaderboard, signedIn, null);
        Paint(buArchievement, signedIn, null);
    }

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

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
    /// <summary>Opens the language list; its caption is the language shown, in its own name.</summary>
    public Button? buLanguage;
    public Text? txtVersion;
    public Button? buFullScreen, buFrameCap, buVSync, buWorldTime;
    public Slider? sliMaster, sliMusic, sliEffects;
    public Text? txtMaster, txtMusic, txtEffects;

    /// <summary>The key of what the player reads on switching the world-time request off.</summary>
    public const string WORLD_TIME_OFF_NOTE = "settings.world_time_off_note";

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
        sliMaster?.onValueChanged.AddListener(v => { SoundLevels.Master = (int)v; UpdateVolumes(); });
        sliMusic?.onValueChanged.AddListener(v => { SoundLevels.Music = (int)v; UpdateVolumes(); });
        sliEffects?.onValueChanged.AddListener(v => { SoundLevels.Effects = (int)v; UpdateVolumes(); });
    }

    protected override void OnEnable()
    {
        TheEventManager.Instance.OnLoginSuccess += UpdatePlayServicesLook;
        TheEventManager.Instance.OnLoginFail += UpdatePlayServicesLook;
        Words.OnChange(Relabel);
        Relabel();
        UpdateVolumes();
        UpdatePlayServicesLook();
    }

    /// <summary>The captions code writes, in the language shown (again at once when it changes).</summary>
    private void Relabel()
    {
        UpdateAudioButtons();
        UpdateDisplayButtons();
        UiKit.SetLabel(buLanguage, Words.Current.OwnName);
        if (txtVersion != null) txtVersion.text = Words.Format("settings.version", WordArg.Plain("version", Application.version));
    }

    protected override void Update()
    {
        // F11 and Alt+Enter switch full screen behind the popup's back.
        if (buFullScreen != null && DisplayOptions.HasWindow && shownFullScreen != DisplayOptions.FullScreen) UpdateDisplayButtons();
    }

    private bool shownFullScreen;

    protected override void OnDisable()
    {
        TheEventManager.Instance.OnLoginSuccess -= UpdatePlayServicesLook;
        TheEventManager.Instance.OnLoginFail -= UpdatePlayServicesLook;
        Words.OffChange(Relabel);
    }

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>A settings button does its work, then clicks.</summary>
    private static void Does(Button button, Action work) => button.Action = () =>
    {
        work();
        UiSound.Click();
    };

    private static TheUIManager? Ui => TheUIManager.Instance;
    private static InfoGame? Info => TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;

    private void SwitchMusic()
    {
        UiSound.MusicMuted = !UiSound.MusicMuted;
        UpdateAudioButtons();
    }

    private void SwitchSound()
    {
        UiSound.SoundMuted = !UiSound.SoundMuted;
        UpdateAudioButtons();
    }

    private static void OpenOptions() => Ui?.Show(TheUIManager.SCREEN.play_options);
    private static void OpenLanguages() => Ui?.Show(TheUIManager.SCREEN.language);

    private void SwitchFullScreen()
    {
        DisplayOptions.FullScreen = !DisplayOptions.FullScreen;
        UpdateDisplayButtons();
    }

    private void NextFrameCap()
    {
        DisplayOptions.FrameCap = FramePacing.NextCap(DisplayOptions.FrameCap);
        UpdateDisplayButtons();
    }

    private void SwitchVSync()
    {
        DisplayOptions.VSync = !DisplayOptions.VSync;
        UpdateDisplayButtons();
    }

    private void SwitchWorldTime()
    {
        DisplayOptions.WorldTime = !DisplayOptions.WorldTime;
        UpdateDisplayButtons();
        if (!DisplayOptions.WorldTime && Ui is { } ui)
        {
            ui.Show(TheUIManager.SCREEN.note);
            Note.Instance?.ShowContent(Words.Text(WORLD_TIME_OFF_NOTE));
        }
    }

    private static void OpenSocialPage() => Ui?.OpenLink(Info?.strSocialPage ?? "");
    private static void OpenMoreGames() => Ui?.OpenLink(Info?.strLinkMoreGame ?? "");
    private static void OpenLikeUs() => Ui?.OpenLink(Info?.strLinkLike ?? "");
    private static void OpenPrivacyPolicy() => Ui?.OpenLink(Info?.strPricavyPolicyLink ?? "");
    private static void OpenAboutUs() => Ui?.Show(TheUIManager.SCREEN.about_us);
    private static void SendBugReport() => Ui?.SentEmail();
    private static void Share() => TheSharingManager.Instance?.Share("You subject", "Your content", true);

    private static void ShowLeaderboard()
    {
        var services = ThePlayServices.Instance;
        if (services == null) return;
        if (!services.isConnectedToPlayServices) services.SignIn();
        services.ShowingLeaderboardI();
    }

    private static void ShowAchievements()
    {
        var services = ThePlayServices.Instance;
        if (services == null) return;
        if (!services.isConnectedToPlayServices) services.SignIn();
        services.ShowingAchievementsUI();
    }

    /// <summary>Muted switches read OFF on a gray button, so they always match the stored profile.</summary>
    public void UpdateAudioButtons()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        bool musicMuted = profile?.bMusicMuted ?? false;
        bool soundMuted = profile?.bSoundMuted ?? false;
        Paint(buMusic, !musicMuted, Words.Text(musicMuted ? "settings.music_off" : "settings.music_on"));
        Paint(buSound, !soundMuted, Words.Text(soundMuted ? "settings.sound_off" : "settings.sound_on"));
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
        UiKit.SetLabel(buFullScreen, Words.Text(shownFullScreen ? "settings.full_screen_on" : "settings.full_screen_off"));
        int cap = DisplayOptions.FrameCap;
        UiKit.SetLabel(buFrameCap, cap == 0 ? Words.Text("settings.frame_cap_none") : Words.Format("settings.frame_cap", WordArg.Count("fps", cap)));
        UiKit.SetLabel(buVSync, Words.Text(DisplayOptions.VSync ? "settings.vsync_on" : "settings.vsync_off"));
        UiKit.SetLabel(buWorldTime, Words.Text(DisplayOptions.WorldTime ? "settings.world_time_on" : "settings.world_time_off"));
        // Without a window (a headless run) the display switches have nothing to change.
        bool window = DisplayOptions.HasWindow;
        if (buFullScreen != null) buFullScreen.interactable = window;
        if (buVSync != null) buVSync.interactable = window;
    }

    private void UpdatePlayServicesLook()
    {
        // A missing service counts as signed out, so both buttons turn gray.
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
            UiKit.SetLabel(button, label);
        }
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Audio;

/// <summary>
/// The one long-lived sound component: effects (<see cref="SOUND"/>), music (<see cref="MUSIC"/>) and the
/// battle noise (<see cref="SWORD_BG"/>). It applies the player's two mutes kept in the profile, and turns music
/// and effects down to silence while an advertisement or the pause popup covers the game.
/// </summary>
public sealed partial class TheAudioManager : GameBehaviour
{
    public static TheAudioManager? Instance { get => Singleton<TheAudioManager>.Value; set => Singleton<TheAudioManager>.Value = value; }

    public SoundManager SOUND = new();
    public MusicManager MUSIC = new();
    public WarSoundBg SWORD_BG = new();

    /// <summary>True while the pause popup is open. The UI shell sets this when it makes its popups.</summary>
    public Func<bool> IsPausePopupShowing = () => false;

    /// <summary>True while any popup other than the black curtain is open. Set by the UI shell.</summary>
    public Func<bool> IsAnyPopupShowing = () => false;

    /// <summary>True while a level is being played (the battle noise starts only then). Set by the gameplay scene.</summary>
    public Func<bool> IsLevelPlaying = () => false;

    private bool isDuplicate;
    private ThePlayerData? appliedProfile;

    /// <summary>
    /// Draws for the music pick and the death cries. Kept apart from the game's source on purpose: whether
    /// sound exists (headless runs have none) must never change how a seeded level plays out.
    /// </summary>
    internal readonly RandomSource SoundRandom = new(0x50_55_4e_44);

    /// <summary>Plays an effect if the audio manager exists; the null-safe form every screen and unit may call.</summary>
    public static void Play(SoundManager.SOUND sound) => Instance?.SOUND.PlaySound(sound);

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this))
        {
            isDuplicate = true;
            return;
        }
        GameFeedback.Install(AudioFeedback.Shared);
        Bind();
    }

    protected override void OnEnable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnAdsOpened += HandleAdsOpened;
        TheEventManager.Instance.OnAdsClosed += HandleAdsClosed;
        TheEventManager.Instance.OnShowPopup += HandleOnShowPopup;
        TheEventManager.Instance.OnHidePopup += HandleOnHidePopup;
    }

    protected override void OnDisable()
    {
        // Sounds still waiting are dropped, as a routine of a switched-off object would be.
        delayed.Clear();
        if (isDuplicate) return;
        TheEventManager.Instance.OnAdsOpened -= HandleAdsOpened;
        TheEventManager.Instance.OnAdsClosed -= HandleAdsClosed;
        TheEventManager.Instance.OnShowPopup -= HandleOnShowPopup;
        TheEventManager.Instance.OnHidePopup -= HandleOnHidePopup;
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        Bind();
        SOUND.Init();
        MUSIC.Init();
        SoundLevels.Apply();
        appliedProfile = Profile;
    }

    protected override void Update()
    {
        MUSIC.StartWaitingTrack();
        // The profile is replaced whole by its load and by a game reset: the players follow the new one's mutes.
        var profile = Profile;
        if (profile != null && !ReferenceEquals(profile, appliedProfile))
        {
            appliedProfile = profile;
            SOUND.ApplyMuteFromProfile();
            MUSIC.ApplyMuteFromProfile();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void Bind()
    {
        SOUND.owner = this;
        MUSIC.owner = this;
        SWORD_BG.owner = this;
    }

    /// <summary>The live profile, or none before the data manager exists.</summary>
    internal static ThePlayerData? Profile => TheDataManager.Instance?.PLAYER_DATA;

    public void HandleAdsOpened()
    {
        SOUND.SetVolume(0f);
        MUSIC.SetVolume(0f);
    }

    public void HandleAdsClosed()
    {
        SOUND.SetVolume(1f);
        MUSIC.SetVolume(1f);
    }

    public void HandleOnShowPopup()
    {
        if (!IsPausePopupShowing()) return;
        SOUND.SetVolume(0f);
        MUSIC.SetVolume(0f);
    }

    public void HandleOnHidePopup()
    {
        if (IsAnyPopupShowing()) return;
        SOUND.SetVolume(1f);
        MUSIC.SetVolume(1f);
    }

    // Sounds asked for with a delay of real time, in the order asked: a reused list instead of a routine and a
    // wait per sound. They play after the frame's routines, as a routine waiting that long would.
    private readonly List<(SoundManager.SOUND sound, double due)> delayed = new();

    internal void PlaySoundLater(SoundManager.SOUND sound, float delay) =>
        delayed.Add((sound, Time.realtimeSinceStartupExact + Math.Max(0f, delay)));

    protected override void LateUpdate()
    {
        if (delayed.Count == 0) return;
        double now = Time.realtimeSinceStartupExact + 1e-7;
        int write = 0;
        for (int read = 0; read < delayed.Count; read++)
        {
            var entry = delayed[read];
            if (entry.due > now) { delayed[write++] = entry; continue; }
            SOUND.PlaySound(entry.sound);
        }
        delayed.RemoveRange(write, delayed.Count - write);
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Reports the game's few named events to the analytics service: level starts, victories and defeats with level
/// and difficulty, power-ups bought with gems, buttons and rewarded videos. Every event carries one parameter.
/// </summary>
public sealed class TheAnalyticsManager : GameBehaviour, IAnalyticsService
{
    public const string OBJECT_NAME = "Analytics";

    /// <summary>
    /// The member names are written to the log as event names and AnalyticsReport matches them by
    /// name, so after a rename older log lines no longer count.
    /// </summary>
    public enum USER_PROPERTIES { BUY_ITEMS, CLICK_BUTTON, GAMEOVER, GAMEOVER_MODE, START_LEVEL, VIDEO_REWARDED, VICTORY, VICTORY_MODE }

    public static TheAnalyticsManager? Instance { get => Singleton<TheAnalyticsManager>.Value; set => Singleton<TheAnalyticsManager>.Value = value; }

    /// <summary>The service events are handed to; set by the boot before the first frame.</summary>
    public IAnalyticsBackend Service
    {
        get => service;
        // A backend put aside finishes what it was writing first (its file check too): nothing of it may touch the
        // data folder once the game is gone.
        set
        {
            if (ReferenceEquals(service, value)) return;
            service.Flush();
            service = value;
        }
    }
    private IAnalyticsBackend service = DisabledAnalyticsBackend.Shared;

    /// <summary>
    /// Set in Awake, before the other callbacks test it.
    /// </summary>
    private bool isDuplicate;
    private Task<DependencyStatus>? check;

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this)) isDuplicate = true;
    }

    protected override void OnEnable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnStartLevel += HandleOnStartLevel;
        TheEventManager.Instance.OnVictoty += HandleOnVictory;
        TheEventManager.Instance.OnGameover += HandleOnGameover;
    }

    protected override void OnDisable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnStartLevel -= HandleOnStartLevel;
        TheEventManager.Instance.OnVictoty -= HandleOnVictory;
        TheEventManager.Instance.OnGameover -= HandleOnGameover;
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        check = Service.CheckDependenciesAsync();
    }

    protected override void Update()
    {
        if (check == null || !check.IsCompleted) return;
        // Result would rethrow the exception of a failed check, so anything but a successful
        // finish becomes UnavailableOther.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        // Clearing the task makes this a one-time report.
        check = null;
        if (status != DependencyStatus.Available) Log.Error("analytics: could not resolve all dependencies: " + status);
    }

    protected override void OnDestroy()
    {
        if (isDuplicate) return;
        // Whatever is posted while the rest of the game is torn down goes nowhere: the data folder may be gone
        // the moment this returns, and a late line would make it again.
        var writing = service;
        service = DisabledAnalyticsBackend.Shared;
        writing.Flush();
        if (Instance == this) Instance = null;
        if (GameServices.Current.Analytics == this) GameServices.Current.Analytics = NullAnalyticsService.Shared;
    }

    private static ThePlayerData? Profile => TheDataManager.Instance?.PLAYER_DATA;

    /// <summary>The level number the player sees (the 0-based current level + 1).</summary>
    private static int LevelNumber(ThePlayerData profile) => profile.LEVEL.iCURRENT_LEVEL + 1;

    public void HandleOnStartLevel()
    {
        var profile = Profile;
        if (profile == null) return;
        string level = "lvl" + LevelNumber(profile);
        Send(USER_PROPERTIES.START_LEVEL, "total", level);
        // For level 5 with 250 gems the value is "lvl5 Gem: 250". AnalyticsReport.LevelOf needs
        // the "lvl" prefix and reads digits up to the space, so the level must come first.
        Send(USER_PROPERTIES.START_LEVEL, profile.eDifficuft.ToString(), level + " Gem: " + profile.iPlayerGem);
    }

    public void HandleOnVictory()
    {
        var profile = Profile;
        if (profile == null) return;
        string level = "lvl" + LevelNumber(profile);
        Send(USER_PROPERTIES.VICTORY, "total", level);
        Send(USER_PROPERTIES.VICTORY_MODE, profile.eDifficuft.ToString(), level);
    }

    public void HandleOnGameover()
    {
        var profile = Profile;
        if (profile == null) return;
        int level = LevelNumber(profile);
        // Picks the numeric overload, so this total is logged as 5 with type "int", while the
        // other totals are text such as "lvl5".
        Service.LogEvent(USER_PROPERTIES.GAMEOVER.ToString(), "total", (long)level);
        Send(USER_PROPERTIES.GAMEOVER_MODE, profile.eDifficuft.ToString(), "lvl" + level);
    }

    public void PostEvent_BuyItemInShop(string itemName) => Send(USER_PROPERTIES.BUY_ITEMS, "item", itemName);

    public void PostEvent_ClickButton(string buttonName) => Send(USER_PROPERTIES.CLICK_BUTTON, "button", buttonName);

    /// <summary>
    /// AnalyticsReport counts content containing " + " as a video started and any other content as
    /// one paid.
    /// </summary>
    public void PostEvent_VideoRewarded(string content) => Send(USER_PROPERTIES.VIDEO_REWARDED, "reward", content);

    private void Send(USER_PROPERTIES name, string parameter, string value) => Service.LogEvent(name.ToString(), parameter, value);
}

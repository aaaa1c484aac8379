using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Sign-in, achievements and the leaderboard. On the desktop there is no play-games service: a local stand-in
/// keeps the record in the data folder, signs in as the desktop user and shows its lists as the game's own popups.
/// The sign-in result arrives on the next frame, as a service's would.
/// </summary>
public partial class ThePlayServices : GameBehaviour, IPlayServices
{
    public static ThePlayServices? Instance { get => Singleton<ThePlayServices>.Value; set => Singleton<ThePlayServices>.Value = value; }

    public bool isConnectedToPlayServices;
    public string LEADERBOARD_ID = leaderboard_top_score;

    private PlayServicesStore? store;
    private bool signInPending;
    private string userName = "";
    /// <summary>
    /// Set in Awake on a second instance, so that its later callbacks neither subscribe to events
    /// nor start a sign-in.
    /// </summary>
    private bool isDuplicate;

    public PlayServicesStore STORE => store ??= new PlayServicesStore(Application.persistentDataPath);

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            isDuplicate = true;
            GameObject.Destroy(this);
            return;
        }
        Instance = this;
        GameServices.Current.PlayServices = this;
    }

    protected override void OnEnable()
    {
        if (!isDuplicate) TheEventManager.Instance.OnLoginSuccess += HandleLoginSuccess;
    }

    protected override void OnDisable()
    {
        if (!isDuplicate) TheEventManager.Instance.OnLoginSuccess -= HandleLoginSuccess;
    }

    protected override void OnDestroy()
    {
        // A duplicate fails both checks, so its destruction leaves the live instance and its
        // registration alone.
        if (Instance == this) Instance = null;
        var services = GameServices.Current;
        if (services.PlayServices == this) services.PlayServices = NullPlayServices.Shared;
    }

    protected override void Start()
    {
        if (!isDuplicate) SignIn();
    }

    protected override void Update()
    {
        if (!signInPending) return;
        // Cleared before the events go out, so a handler that calls SignIn again gets a new
        // attempt instead of having its request wiped.
        signInPending = false;
        FinishSignIn(DesktopUserName());
    }

    public void SignIn() => signInPending = true;

    /// <summary>The desktop account's name; an empty one fails the sign-in.</summary>
    public static string DesktopUserName()
    {
        try { return Environment.UserName ?? ""; }
        catch (PlatformNotSupportedException) { return ""; }
    }

    internal void FinishSignIn(string name)
    {
        if (!string.IsNullOrWhiteSpace(name))
        {
            userName = name.Trim();
            isConnectedToPlayServices = true;
            TheEventManager.Instance.PostEvent_OnLoginSuccess();
        }
        else
        {
            isConnectedToPlayServices = false;
            TheEventManager.Instance.PostEvent_OnLoginFail();
        }
    }

    public void SignOut()
    {
        signInPending = false;
        isConnectedToPlayServices = false;
        TheEventManager.Instance.PostEvent_OnLogOut();
    }

    public string GetUserName() => isConnectedToPlayServices ? userName : "";

    /// <summary>The account's name fills the player's name only while the player has never chosen one.</summary>
    private void HandleLoginSuccess()
    {
        if (isConnectedToPlayServices) TheDataManager.Instance?.PLAYER_DATA?.TakeAccountName(userName);
    }

    /// <summary>The name the player goes by on the lists: the profile's, or the account's while none was chosen.</summary>
    public string PlayerName()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        return profile == null || profile.IS_NAME_UNCHOSEN ? GetUserName() : profile.strPLAYER_NAME!.Trim();
    }

    public void UnlockingAchievement(string _id)
    {
        if (!IsKnownAchievement(_id)) return;
        if (STORE.Unlock(_id, DateTime.UtcNow)) TheDataManager.DebugLog("achievement unlocked: " + _id);
    }

    public void PostingScoreToLeaderboard(int _score)
    {
        if (!isConnectedToPlayServices) return;
        STORE.PostScore(PlayerName(), _score, DateTime.UtcNow);
    }

    public void ShowingAchievementsUI()
    {
        if (isConnectedToPlayServices) TheUIManager.Instance?.Show(TheUIManager.SCREEN.achievements);
    }

    public void ShowingLeaderboardI()
    {
        if (isConnectedToPlayServices) TheUIManager.Instance?.Show(TheUIManager.SCREEN.leaderboard);
    }
}

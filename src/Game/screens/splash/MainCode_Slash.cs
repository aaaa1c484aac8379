using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>The start screen: name and version, a bar that fills for a fixed time, then the continue button.</summary>
public partial class MainCode_Slash : GameBehaviour
{
    public static MainCode_Slash? instance { get => Singleton<MainCode_Slash>.Value; set => Singleton<MainCode_Slash>.Value = value; }

    public GameObject? objLogo;
    public LogoAnimation? aniLogo;
    public GameObject? objProcessingBar;
    public Image? imaBar;
    public GameObject? objButtonContinue;
    public Button? buContinue, buSetting, buLogIn;
    public Text? txtGamename, txtVersion, txtLogIn;

    /// <summary>
    /// Seconds the bar takes to go from empty to full; Start adds one more second, so by default
    /// the button comes after 5 seconds.
    /// </summary>
    public float fSetTime = 4f;
    public float fCountTime;

    /// <summary>The settings key set once a player has waited the splash through: later starts may skip the wait.</summary>
    public const string SEEN_KEY = "splash_seen";

    /// <summary>A returning player (the key above is set), decided when the screen opens.</summary>
    public bool bReturningPlayer { get; private set; }

    /// <summary>
    /// Slightly longer than LogoAnimation.ClipSeconds (0.6), so the exit clip can end before the
    /// scene changes. Both run on unscaled time; if the clip gets longer, this wait must too.
    /// </summary>
    private readonly WaitForSecondsRealtime waitLogoOut = new(0.7f);

    /// <summary>
    /// fCountTime is zero before Start as well as after the countdown, so isFullyShown needs this
    /// flag to tell the two apart.
    /// </summary>
    private bool started;

    /// <summary>Whether the logo has finished its entrance and the continue button is up: the screen as the player waits on it.</summary>
    public bool isFullyShown =>
        started && fCountTime <= 0f &&
        objLogo != null && objLogo.activeInHierarchy && aniLogo is { isPlaying: false } &&
        objButtonContinue != null && objButtonContinue.activeInHierarchy;

    protected override void Awake()
    {
        instance = this;
        if (txtVersion != null) txtVersion.text = Words.Format("settings.version", WordArg.Plain("version", Application.versionWithCommit));
    }

    protected override void OnEnable()
    {
        TheEventManager.Instance.OnLoginSuccess += RefreshLogIn;
        TheEventManager.Instance.OnLoginFail += RefreshLogIn;
        TheEventManager.Instance.OnLogOut += RefreshLogIn;
    }

    protected override void OnDisable()
    {
        TheEventManager.Instance.OnLoginSuccess -= RefreshLogIn;
        TheEventManager.Instance.OnLoginFail -= RefreshLogIn;
        TheEventManager.Instance.OnLogOut -= RefreshLogIn;
    }

    protected override void OnDestroy()
    {
        // A newer screen may already have taken the slot in its Awake, and it must not be cleared
        // by the older one.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        started = true;
        bReturningPlayer = Application.settings.GetInt(SEEN_KEY, 0) == 1;
        fCountTime = fSetTime + 1f;
        objProcessingBar?.SetActive(false);
        objButtonContinue?.SetActive(false);
        var data = TheDataManager.Instance;
        string name = data?.INFO_GAME_MANAGER.CURRENT?.NAME_GAME ?? Application.productName;
        if (txtGamename != null) txtGamename.text = name.ToUpperInvariant();
        if (data != null && data.eMode == TheDataManager.MODE.debug) AppendToVersion(" ----- Testing mode");
        objLogo?.SetActive(false);
        Invoke(ShowLogo, 0.8f);
        RefreshLogIn();
    }

    private void ShowLogo()
    {
        objLogo?.SetActive(true);
        // The logo is activated first, since the clip advances in the animation's Update.
        aniLogo?.Play(LogoAnimation.ClipIn);
        // If the countdown has already ended, showing the bar would put it back over the continue
        // button.
        objProcessingBar?.SetActive(fCountTime > 0f);
    }

    protected override void Update()
    {
        if (fCountTime <= 0f) return;
        if (SkipAsked())
        {
            EndWait();
            SetButton(buContinue);
            return;
        }
        fCountTime -= Time.deltaTime;
        if (imaBar != null) imaBar.fillAmount = 1f - fCountTime / fSetTime;
        if (fCountTime <= 0f) EndWait();
    }

    private void EndWait()
    {
        fCountTime = 0f;
        objProcessingBar?.SetActive(false);
        objButtonContinue?.SetActive(true);
        TheUIManager.Instance?.FocusFirst(buContinue);
        if (!bReturningPlayer) Application.settings.SetInt(SEEN_KEY, 1);
    }

    /// <summary>
    /// A returning player's key or click (not on one of the screen's buttons, and with no dialog open) once the game
    /// has finished loading: its dialogs are built and the logo is in.
    /// </summary>
    public bool SkipAsked()
    {
        if (!bReturningPlayer || objLogo == null || !objLogo.activeSelf) return false;
        var ui = TheUIManager.Instance;
        if (ui == null || ui.HasPopupsToBuild || ui.IsShowing()) return false;
        bool click = Input.GetMouseButtonDown(0) && !EventSystem.current.pointerOverSelectable;
        return click || Input.anyKeyReleased;
    }

    public void AppendToVersion(string text)
    {
        if (txtVersion != null) txtVersion.text += text;
    }

    /// <summary>Presses one of the screen's buttons from code (a returning player's skip): what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private static void PressSetting()
    {
        UiSound.Click();
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.setting);
    }

    /// <summary>Signs in, or out when signed in.</summary>
    private void PressLogIn()
    {
        UiSound.Click();
        var services = ThePlayServices.Instance;
        if (services == null) return;
        if (services.isConnectedToPlayServices) services.SignOut();
        else services.SignIn();
        RefreshLogIn();
    }

    private void PressContinue()
    {
        UiSound.Click();
        StartCoroutine(Leave());
    }

    private IEnumerator Leave()
    {
        aniLogo?.Play(LogoAnimation.ClipOut);
        yield return waitLogoOut;
        TheUIManager.Instance?.thisSceneManager.OpenScene(NextScene());
    }

    /// <summary>The daily gift when one may be received today, else the level map.</summary>
    public static TheUIManager.MySceneManager.SCENE NextScene()
    {
        var profile = TheDataManager.Instance?.PLAYER_DATA;
        // Without player data there is no gift to check, so the level map is chosen.
        bool gift = profile != null && profile.DAILY_GIFT.AllowReceiveDailygift();
        return gift ? TheUIManager.MySceneManager.SCENE.DailyGift : TheUIManager.MySceneManager.SCENE.LevelSelection;
    }

    private void RefreshLogIn()
    {
        if (txtLogIn == null) return;
        var services = ThePlayServices.Instance;
        txtLogIn.text = services != null && services.isConnectedToPlayServices
            ? Words.Format("splash.signed_in", WordArg.Plain("name", services.GetUserName())) : Words.Text("splash.not_signed_in");
    }
}

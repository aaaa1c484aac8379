using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The long-lived owner of every popup and of the scene switcher. Popups are siblings under the manager's own
/// canvas; the one opened last is moved to the end so it draws above the rest. A later duplicate removes itself.
/// </summary>
public partial class TheUIManager : GameBehaviour
{
    public static TheUIManager? Instance { get => Singleton<TheUIManager>.Value; set => Singleton<TheUIManager>.Value = value; }

    public MySceneManager thisSceneManager;
    public Canvas? thisCanvas;
    /// <summary>The gem-burst effect, restarted by <see cref="ShowGiftgemEffect"/>.</summary>
    public GameObject? objEffGiftgem;
    /// <summary>Tab label colours for the selected and unselected tab of other screens.</summary>
    public Color colTextOn = new(1f, 0.86f, 0.3f, 1f);
    public Color colTextOff = new(0.78f, 0.72f, 0.62f, 1f);

    public List<Popup> LIST_POP_UP = new();
    public List<Popup> LIST_SHOWING_POPUP = new();

    public Text? txtFPS;
    public float count;

    /// <summary>Sorting order of the manager's canvas, above every scene canvas.</summary>
    public const int CanvasSortingOrder = 10000;

    private readonly WaitForSeconds wait01 = new(0.1f);
    private readonly WaitForSeconds wait05 = new(0.5f);
    private bool isDuplicate;

    public TheUIManager() => thisSceneManager = new MySceneManager(this);

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this))
        {
            isDuplicate = true;
            return;
        }
        GameFeedback.Install(ShellMessages.Shared);
        thisCanvas ??= GetComponent<Canvas>();
        if (thisCanvas != null) thisCanvas.sortingOrder = CanvasSortingOrder;
    }

    protected override void OnEnable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnStartScene += UpdateCameraForUICanvas;
    }

    protected override void OnDisable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnStartScene -= UpdateCameraForUICanvas;
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        // The frame-rate readout belongs to the debug display.
        if (txtFPS != null && (TheDataManager.Instance?.bShowDebugUI ?? false))
        {
            txtFPS.gameObject.SetActive(true);
            StartCoroutine(CountFPS(txtFPS));
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        if (isDuplicate) return;
        if (Input.appPaused) OnApplicationPause(true);
        UpdateFocusFront();
        thisSceneManager.Step();
        BuildLaterPopupOfThisFrame();
    }

    // ---- Popups ---------------------------------------------------------------------------

    /// <summary>Where popups are built: the manager's canvas.</summary>
    public Transform PopupParent => thisCanvas != null ? thisCanvas.transform : transform;

    /// <summary>Adds a popup built elsewhere (another screen's dialog) under the manager's canvas, closed.</summary>
    public T AddPopup<T>(T popup) where T : Popup
    {
        if (thisCanvas != null && popup.transform.parent != thisCanvas.transform)
            popup.transform.SetParent(thisCanvas.transform, false);
        popup.gameObject.SetActive(false);
        if (!LIST_POP_UP.Contains(popup)) LIST_POP_UP.Add(popup);
        Wordings.Bind(popup.transform);
        // The curtains keep their own animations; every dialog opens with the same short motion.
        if (popup.ePopup is not (SCREEN.loading or SCREEN.loading_scene) && popup.GetComponent<PopupMotion>() == null)
            popup.gameObject.AddComponent<PopupMotion>();
        return popup;
    }

    /// <summary>The first popup with that id (built now when it was handed over to be built later), or none.</summary>
    public Popup? GetPopup(SCREEN _popup)
    {
        var built = FindBuiltPopup(_popup);
        if (built != null || !BuildPopupsUpTo(_popup)) return built;
        return FindBuiltPopup(_popup);
    }

    private Popup? FindBuiltPopup(SCREEN _popup)
    {
        for (int i = 0; i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p != null && !p.isDestroyed && p.ePopup == _popup) return p;
        }
        return null;
    }

    public void Show(SCREEN _popup)
    {
        var popup = GetPopup(_popup);
        if (popup == null) return;
        popup.gameObject.SetActive(true);
        popup.transform.SetAsLastSibling();
        if (_popup == SCREEN.loading) return;
        if (!LIST_SHOWING_POPUP.Contains(popup)) LIST_SHOWING_POPUP.Add(popup);
        RefreshCovering();
        TheEventManager.Instance.PostEvent_ShowPopup();
    }

    /// <summary>Opens the popup after <paramref name="_delay"/> seconds of real time.</summary>
    public void Show(SCREEN _popup, float _delay) => StartCoroutine(IeShowPopup(_popup, _delay));

    private IEnumerator IeShowPopup(SCREEN _popup, float _delay)
    {
        yield return new WaitForSecondsRealtime(_delay);
        Show(_popup);
    }

    public void Hide(SCREEN _popup)
    {
        // A popup not built yet is not open: closing it changes nothing but is still announced, as for a closed one.
        var popup = FindBuiltPopup(_popup);
        if (popup == null)
        {
            if (!IsHandedOver(_popup) || _popup == SCREEN.loading) return;
            RefreshCovering();
            TheEventManager.Instance.PostEvent_HidePopup();
            return;
        }
        if (popup.gameObject.activeSelf) FadeShadeOf(popup);
        popup.gameObject.SetActive(false);
        if (_popup == SCREEN.loading) return;
        LIST_SHOWING_POPUP.Remove(popup);
        RefreshCovering();
        TheEventManager.Instance.PostEvent_HidePopup();
    }

    /// <summary>Closes every open popup except the black curtain; posts one close event.</summary>
    public void HideAll()
    {
        for (int i = 0; i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p == null || p.isDestroyed || p.ePopup == SCREEN.loading || !p.gameObject.activeSelf) continue;
            p.gameObject.SetActive(false);
            LIST_SHOWING_POPUP.Remove(p);
        }
        RefreshCovering();
        TheEventManager.Instance.PostEvent_HidePopup();
    }

    private PopupCloseFade? closeFade;

    /// <summary>The open popup drawn in front of the others (the one the back key closes), or none.</summary>
    public Popup? FrontPopup()
    {
        Popup? top = null;
        int front = -1;
        for (int i = 0; i < LIST_SHOWING_POPUP.Count; i++)
        {
            var p = LIST_SHOWING_POPUP[i];
            if (p == null || p.isDestroyed || !p.gameObject.activeSelf) continue;
            int order = p.transform.GetSiblingIndex();
            if (order > front) { front = order; top = p; }
        }
        return top;
    }

    /// <summary>Only the popup drawn in front stands out; the ones under it dim.</summary>
    private void RefreshCovering()
    {
        var top = FrontPopup();
        for (int i = 0; i < LIST_SHOWING_POPUP.Count; i++)
        {
            var p = LIST_SHOWING_POPUP[i];
            if (p == null || p.isDestroyed) continue;
            var motion = p.GetComponent<PopupMotion>();
            if (motion != null) motion.isCovered = p != top;
        }
    }

    /// <summary>The closing popup's shade lingers a moment and fades, so a close is not a cut.</summary>
    private void FadeShadeOf(Popup popup)
    {
        if (popup.GetComponent<PopupMotion>() is not { } motion || motion.isCovered) return;
        var shade = popup.GetComponent<Image>();
        if (shade == null || shade.color.a <= 0f) return;
        if (closeFade == null || closeFade.isDestroyed) closeFade = PopupCloseFade.Build(PopupParent);
        closeFade.Play(shade.color.a * motion.alpha);
    }

    /// <summary>Whether any popup other than the black curtain is open.</summary>
    public bool IsShowing()
    {
        for (int i = 0; i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p != null && !p.isDestroyed && p.ePopup != SCREEN.loading && p.gameObject.activeInHierarchy) return true;
        }
        return false;
    }

    public bool IsShowing(SCREEN _popup)
    {
        for (int i = 0; i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p != null && !p.isDestroyed && p.ePopup == _popup && p.gameObject.activeInHierarchy) return true;
        }
        return false;
    }

    // ---- App, camera, links and small effects ----------------------------------------------

    /// <summary>The app went to the background: a running level pauses unless it has just ended.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        if (thisSceneManager.eCurrentScene != MySceneManager.SCENE.Gameplay) return;
        if (IsShowing(SCREEN.victory) || IsShowing(SCREEN.gameover)) return;
        if (!PlayOptions.PauseOnFocusLoss) return;
        Show(SCREEN.pause);
    }

    /// <summary>A new scene is up: the popups draw through its main camera, above the scene.</summary>
    public void UpdateCameraForUICanvas()
    {
        if (thisCanvas == null) return;
        thisCanvas.sortingOrder = CanvasSortingOrder;
    }

    /// <summary>The bug-report mail, or the game's own page for reporting when the content names no address.</summary>
    public void SentEmail()
    {
        string address = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.strEmailReport ?? "";
        OpenLink(GameLinks.IsOwn(address) ? address : BugReportMail.Build());
    }

    public void OpenLink(string _link)
    {
        if (string.IsNullOrWhiteSpace(_link))
        {
            TheDataManager.DebugLog("open link: no link is configured");
            return;
        }
        if (GameLinks.TryOpen(_link, this)) return;
        var outcome = Application.OpenURL(_link);
        if (outcome == LinkOutcome.Opened) return;
        Log.Warning($"the link could not be opened here: {_link}");
        Show(SCREEN.note);
        Note.Instance?.ShowContent(UnopenedLink.Message(_link, outcome));
    }

    /// <summary>Every fourth level after the first (shown as 5, 9, 13 ...) asks for a rating.</summary>
    public static bool IsRateMoment(int levelIndex) => levelIndex != 0 && levelIndex % 4 == 0;

    public void ShowRatePopup()
    {
        var data = TheDataManager.Instance;
        if (data == null) return;
        if (IsRateMoment(data.PLAYER_DATA.LEVEL.iCURRENT_LEVEL)) Show(SCREEN.rate_us);
    }

    public void ShowGiftgemEffect()
    {
        if (!isActiveAndEnabled) return;
        StartCoroutine(IeGiftgemEffect());
    }

    private IEnumerator IeGiftgemEffect()
    {
        yield return wait05;
        if (objEffGiftgem != null)
        {
            if (objEffGiftgem.activeSelf) objEffGiftgem.SetActive(false);
            objEffGiftgem.SetActive(true);
        }
        UiSound.Play(UiSound.sfx_coin);
    }

    /// <summary>Frame-rate readout: "FPS: 60", refreshed twice a second.</summary>
    public IEnumerator CountFPS(Text _text)
    {
        while (true)
        {
            yield return wait01;
            float dt = Time.unscaledDeltaTime;
            count = dt > 0f ? 1f / dt : 0f;
            _text.text = "FPS: " + Math.Round(count, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return wait05;
        }
    }
}

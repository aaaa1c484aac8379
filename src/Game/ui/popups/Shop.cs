using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The shop: power-ups and bundles of power-ups for gems, the ways to earn gems (the game sells none) and the video
/// offer. Four tabs; the tab last shown stays shown when the shop is closed and opened again.
/// </summary>
public partial class Shop : Popup
{
    public enum KIND_OF_SHOP { gem = 0, booster = 1, combo = 2, free_gift = 3 }

    public static Shop? Instance { get => Singleton<Shop>.Value; set => Singleton<Shop>.Value = value; }

    public List<Panel> LIST_PANEL = new();
    public EarnGems EARN_GEMS = new();
    public List<comboTrack> LIST_COMBO_TRACKS = new();
    public List<powerUpTrack> LIST_POWER_UP_TRACKS = new();
    public InfoComboPopup thisInfoComboPopUp = new();
    /// <summary>The player's gems in the shop's corner (the value label of its gem board).</summary>
    public Text? txtGem;
    /// <summary>The free-gift tab's video offer.</summary>
    public Button? buWatchVideo;

    public KIND_OF_SHOP eCurrentPanel { get; private set; } = KIND_OF_SHOP.booster;

    /// <summary>
    /// Keeps adding and removing the handler in pairs, so repeated enables never leave it on the
    /// event twice.
    /// </summary>
    private bool subscribed;

    public Shop() => ePopup = TheUIManager.SCREEN.shop;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy(this);
            return;
        }
        Instance = this;
        foreach (var panel in LIST_PANEL) panel.Setup(this);
        FocusTabs.On(gameObject, LIST_PANEL, p => p.buCallPanel, p => p.eKindOfShop == eCurrentPanel);
        ShowPanel(KIND_OF_SHOP.booster);
        EARN_GEMS.Setup(this);
        foreach (var row in LIST_COMBO_TRACKS)
        {
            row.detail = thisInfoComboPopUp;
            row.Start();
        }
        foreach (var row in LIST_POWER_UP_TRACKS) row.Start();
        thisInfoComboPopUp.Setup();
        buWatchVideo?.onClick.AddListener(WatchVideo);
    }

    protected override void OnDestroy()
    {
        // Clears the Instance only if it is this shop; otherwise destroying a duplicate would
        // unregister the real one.
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        if (!subscribed)
        {
            subscribed = true;
            TheEventManager.Instance.OnUpdateBoard += HandleOnUpdateBoard;
        }
        HandleOnUpdateBoard();
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        TheEventManager.Instance.OnUpdateBoard -= HandleOnUpdateBoard;
    }

    public void HandleOnUpdateBoard()
    {
        foreach (var row in LIST_POWER_UP_TRACKS) row.Refresh();
        EARN_GEMS.Refresh();
    }

    /// <summary>The back key closes an open bundle's contents first, and the shop only on the next press.</summary>
    public override void PressBackKey()
    {
        if (thisInfoComboPopUp.IsShowing)
        {
            thisInfoComboPopUp.Close();
            return;
        }
        base.PressBackKey();
    }

    /// <summary>Shows the tab of that kind and hides the others.</summary>
    public void ShowPanel(KIND_OF_SHOP _kindOfShop)
    {
        eCurrentPanel = _kindOfShop;
        foreach (var panel in LIST_PANEL) panel.SetShown(panel.eKindOfShop == _kindOfShop);
    }

    /// <summary>The shop opened on one of its tabs, whichever was last looked at.</summary>
    public static void ShowTab(KIND_OF_SHOP tab)
    {
        var ui = TheUIManager.Instance;
        ui?.Show(TheUIManager.SCREEN.shop);
        if (ui?.GetPopup(TheUIManager.SCREEN.shop) is Shop shop) shop.ShowPanel(tab);
    }

    /// <summary>The shop opened on its bundle tab with one bundle's contents laid out (the map's bundle button).</summary>
    public static void ShowCombo(IAPdata_Combo? combo)
    {
        var ui = TheUIManager.Instance;
        ui?.Show(TheUIManager.SCREEN.shop);
        // Stops here when there is no UI manager, or when the popup registered for that screen
        // isn't a Shop.
        if (ui?.GetPopup(TheUIManager.SCREEN.shop) is not Shop shop) return;
        shop.ShowPanel(KIND_OF_SHOP.combo);
        // With no bundle given, the shop still opens on the bundle tab, just without the detail.
        if (combo != null) shop.thisInfoComboPopUp.Show(combo);
    }

    /// <summary>The free-gift tab's video: paid by the advertising service when one is ready, otherwise explained.</summary>
    private void WatchVideo()
    {
        UiSound.Click();
        var ads = GameServices.Current.Ads;
        if (ads.isReadyRewardedVideoAd())
        {
            // Only starts the video; no gems are added here. The id passed along tells which offer
            // the video was watched for.
            ads.WatchRewardedVideo(Board.FREE_GEM_VIDEO_ID);
            return;
        }
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(NO_VIDEO);
    }

    public const string NO_VIDEO = "No video is ready right now. Please try again later.";

    /// <summary>One tab: its button and its page.</summary>
    public sealed class Panel
    {
        public const float RAISE = 5f, SCALE = 1.05f, DIM = 0.95f;
        public static readonly Color Dimmed = new(0.6f, 0.6f, 0.6f, 1f);

        public KIND_OF_SHOP eKindOfShop;
        public Shop? thisShop;
        public Button? buCallPanel;
        public GameObject? objPanel;
        public Vector2 vOriginalPos;
        public Color thisTextColor = Color.white;

        private Text? label;

        /// <summary>
        /// Call once, while the button is still in its built place and colours, since both are
        /// saved as the resting state. Without a button the page can still be shown and hidden.
        /// </summary>
        public void Setup(Shop shop)
        {
            thisShop = shop;
            if (buCallPanel == null) return;
            label = UiKit.CaptionOf(buCallPanel);
            if (label != null) thisTextColor = label.color;
            vOriginalPos = buCallPanel.rectTransform.anchoredPosition;
            buCallPanel.onClick.AddListener(() =>
            {
                UiSound.Click();
                shop.ShowPanel(eKindOfShop);
            });
        }

        /// <summary>
        /// Sets the look from the saved values rather than from the current ones, so showing the
        /// same tab twice doesn't raise it twice: a button resting at y = 232 goes to 237 each
        /// time.
        /// </summary>
        public void SetShown(bool shown)
        {
            objPanel?.SetActive(shown);
            if (buCallPanel == null) return;
            var image = buCallPanel.GetComponent<Image>();
            if (image != null) image.color = shown ? Color.white : Dimmed;
            var rect = buCallPanel.rectTransform;
            rect.anchoredPosition = shown ? vOriginalPos + new Vector2(0f, RAISE) : vOriginalPos;
            float s = shown ? SCALE : 1f;
            rect.localScale = new Vector3(s, s, 1f);
            // DIM is used for the alpha as well, so a hidden tab's caption is slightly see-through
            // as well as greyer.
            if (label != null) label.color = shown ? thisTextColor : new Color(DIM, DIM, DIM, DIM);
        }
    }
}

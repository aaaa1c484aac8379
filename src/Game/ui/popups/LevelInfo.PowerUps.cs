/*
 * Holds the briefing's two power-up helpers: the row of stock buttons and the offer of a power-up
 * for watching a video. Both read the catalogue in SUPPORT_MANAGER and cope with its absence.
 * LevelInfo calls their Setup once from Awake, then UpdateUI and Open on each enabling, and Close
 * on disabling. A finished video reaches the offer through OnAdsSuccess, and the offer in turn
 * asks the stock row to redraw.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Ui;

public partial class LevelInfo
{
    /// <summary>The player's power-up stocks, one button per catalogue entry; any press leads to the shop.</summary>
    [Serializable]
    public sealed class PowerUpUI
    {
        public static readonly Color InStock = Color.white;
        public static readonly Color Empty = new(0.5f, 0.5f, 0.5f, 1f);

        public List<Button> LIST_BUTTON = new();
        /// <summary>Each button's icon and stock label, in the buttons' order (set by the layout).</summary>
        public List<Image> LIST_ICON = new();
        public List<Text> LIST_VALUE = new();

        /// <summary>
        /// Call it once, after the layout has filled LIST_BUTTON: each call adds another listener
        /// to every button, and one press would then open the shop repeatedly.
        /// </summary>
        public void Setup()
        {
            for (int i = 0; i < LIST_BUTTON.Count; i++)
            {
                // A for loop has a single i that all lambdas would share, so without this copy
                // each press would report the final count instead of its own index.
                int index = i;
                LIST_BUTTON[i].onClick.AddListener(() => ClickedButton(index));
            }
        }

        public void UpdateUI()
        {
            var catalogue = TheDataManager.Instance?.SUPPORT_MANAGER;
            for (int i = 0; i < LIST_BUTTON.Count; i++)
            {
                var button = LIST_BUTTON[i];
                var power = catalogue != null && i < catalogue._list.Count ? catalogue._list[i] : null;
                // Buttons beyond the end of the catalogue, or all of them when there is no
                // catalogue, are hidden.
                if (power == null) { button.gameObject.SetActive(false); continue; }
                var icon = i < LIST_ICON.Count ? LIST_ICON[i] : null;
                var picture = UiSkin.Find(power.sprIcon);
                // An unknown picture leaves the present icon in place rather than blanking it.
                if (icon != null && picture != null) icon.sprite = picture;
                // Gray marks an empty stock but does not disable the button, since a press is how
                // the player gets to the shop.
                bool usable = power.HAS_STOCK;
                var image = button.GetComponent<Image>();
                if (image != null) image.color = usable ? InStock : Empty;
                if (icon != null) icon.color = usable ? InStock : Empty;
                var label = i < LIST_VALUE.Count ? LIST_VALUE[i] : null;
                if (label != null) label.text = power.StockText(power.iCurrentValue);
            }
        }

        /// <summary>Any power-up opens the shop on its power-ups, where stocks are bought.</summary>
        public void ClickedButton(int index)
        {
            UiSound.Click();
            Shop.ShowTab(Shop.KIND_OF_SHOP.booster);
        }
    }

    /// <summary>Watch a video for one power-up: the one with the smallest stock is offered first.</summary>
    [Serializable]
    public sealed class WatchAdToGetPowerUp
    {
        public GameObject? objGroup;
        public Button? buNext, buBack, buWatch;
        public Image? imaPowerUp;
        public GameObject? objLock;
        public LevelInfo? thisLevelInfo;
        public PowerUpData? thisPowerUpGift;
        /// <summary>
        /// Position in the catalogue's list. It may step one past either end for a moment;
        /// SetupPowerUpGift wraps it before use.
        /// </summary>
        public int iIndexOfPowerUpGift;

        public void Setup(LevelInfo info)
        {
            thisLevelInfo = info;
        }

        public static bool IsVideoReady() => GameServices.Current.Ads.isReadyRewardedVideoAd();

        /// <summary>Rewarded videos exist only with an advertising service; without one the offer stays hidden.</summary>
        public static bool HasAdvertising() => GameServices.Current.Ads is not NullAdsService;

        /// <summary>
        /// Every Open needs its Close: subscribing twice would run the handler twice for one video.
        /// LevelInfo pairs them in OnEnable and OnDisable.
        /// </summary>
        public void Open()
        {
            TheEventManager.Instance.OnAdsSuccess += HandleOnAdsSuccess;
            objGroup?.SetActive(HasAdvertising());
            iIndexOfPowerUpGift = SmallestStockIndex();
            SetupPowerUpGift();
        }

        public void Close() => TheEventManager.Instance.OnAdsSuccess -= HandleOnAdsSuccess;

        /// <summary>The first power-up (in catalogue order) whose stock is the smallest; its id value.</summary>
        public static int SmallestStockIndex()
        {
            var catalogue = TheDataManager.Instance?.SUPPORT_MANAGER;
            if (catalogue == null || catalogue._list.Count == 0) return 0;
            // Tries stock 0, then 1 and so on, so the first match is the smallest and a tie goes
            // to the earlier entry. Stocks of 3, 1 and 1 find nothing at 0 and the second entry at
            // 1. Stocks outside 0 to 9999 are not matched, and the result is then 0.
            for (int n = 0; n <= 9999; n++)
                foreach (var power in catalogue._list)
                    if (power.iCurrentValue == n) return (int)power._powerUp;
            return 0;
        }

        /// <summary>
        /// Wraps the index round the catalogue and shows that entry. With five entries, 5 becomes 0
        /// and -1 becomes 4. An empty or missing catalogue changes nothing.
        /// </summary>
        public void SetupPowerUpGift()
        {
            var catalogue = TheDataManager.Instance?.SUPPORT_MANAGER;
            if (catalogue == null || catalogue._list.Count == 0) return;
            if (iIndexOfPowerUpGift < 0) iIndexOfPowerUpGift = catalogue._list.Count - 1;
            if (iIndexOfPowerUpGift > catalogue._list.Count - 1) iIndexOfPowerUpGift = 0;
            thisPowerUpGift = catalogue._list[iIndexOfPowerUpGift];
            var image = buWatch?.GetComponent<Image>();
            // Gray goes with the refusal in Watch, which tests the same flag.
            if (image != null) image.color = thisPowerUpGift.bIsFree ? new Color(0.5f, 0.5f, 0.5f, 1f) : Color.white;
            var picture = UiSkin.Find(thisPowerUpGift.sprIcon);
            if (imaPowerUp != null && picture != null) imaPowerUp.sprite = picture;
        }

        /// <summary>Presses one of the offer's buttons from code: what that button does.</summary>
        public void SetButton(Button? button) => button?.Action?.Invoke();

        internal void OfferNext()
        {
            iIndexOfPowerUpGift++;
            SetupPowerUpGift();
            UiSound.Click();
        }

        internal void OfferPrevious()
        {
            iIndexOfPowerUpGift--;
            SetupPowerUpGift();
            UiSound.Click();
        }

        /// <summary>
        /// Requests a video under the power-up's enum name. With no gift chosen nothing happens,
        /// and a gift flagged bIsFree only plays the back sound.
        /// </summary>
        internal void Watch()
        {
            if (thisPowerUpGift == null) return;
            if (thisPowerUpGift.bIsFree) { UiSound.Back(); return; }
            GameServices.Current.Ads.WatchRewardedVideo(thisPowerUpGift._powerUp.ToString());
            UiSound.Click();
            // Locks at once after the request; the next CheckedAds sets the lock again from
            // whether a video is ready.
            objLock?.SetActive(true);
        }

        public void Lock(bool locked) => objLock?.SetActive(locked);

        /// <summary>
        /// Only redraws the stocks; it does not change any number itself.
        /// </summary>
        public void HandleOnAdsSuccess() => thisLevelInfo?.thisPowerUpUI.UpdateUI();
    }
}

/*
 * Fills the shop's power-up and bundle rows and turns presses on them into purchases. The rows are
 * plain objects, so Shop.Awake calls Start on each one, which looks up the row's data, writes its
 * labels and attaches its listeners. A press then runs Clicked, which plays the sound and calls
 * Buy on that data. Owned counts change on screen only through Refresh, which Shop also calls on
 * board updates. The bundle rows share one detail popup, which Shop assigns before it starts them.
 */
using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Ui;

public partial class Shop
{
    /// <summary>An item row of the shop: its press button, name and price, handed over by the layout.</summary>
    public abstract class shop_track
    {
        public Transform? thisTran;
        public Button? buClick;
        public Text? txtName, txtPrice, txtValueToAdd;
        public Image? imaIcon;

        /// <summary>
        /// Call it once per row: it adds listeners, and a repeated listener would make one press
        /// buy twice.
        /// </summary>
        public virtual void Start()
        {
            buClick?.onClick.AddListener(Clicked);
        }

        public virtual void Clicked() => UiSound.Click();
    }

    /// <summary>A power-up for gems: owned count and the purchase's amount ("2+3"), the price, and a mark while none is owned.</summary>
    public sealed class powerUpTrack : shop_track
    {
        public TheEnumManager.POWER_UP ePowerUp;
        public PowerUpData? thisData;
        public Button? buInfo;
        public ShopRowPulse? aniAnimator;
        public GameObject? objNote;

        public override void Start()
        {
            base.Start();
            // Without data the row stops here: it keeps the layout's texts, and a press only
            // clicks and pulses.
            thisData = TheDataManager.Instance?.SUPPORT_MANAGER.Get(ePowerUp);
            if (thisData == null) return;
            if (txtName != null) txtName.text = thisData.strName;
            if (imaIcon != null) imaIcon.sprite = UiSkin.Find(thisData.sprIcon) ?? imaIcon.sprite;
            if (txtPrice != null) txtPrice.text = thisData.iPriceInShop.ToString(CultureInfo.InvariantCulture);
            buInfo?.onClick.AddListener(ShowDescription);
            Refresh();
        }

        public void Refresh()
        {
            if (thisData == null) return;
            int owned = thisData.iCurrentValue;
            if (txtValueToAdd != null) txtValueToAdd.text = owned + "+" + thisData.iValueToAddInShop;
            objNote?.SetActive(owned == 0);
        }

        /// <summary>
        /// The pulse answers the press whether or not anything is bought, and the owned count waits
        /// for the next Refresh.
        /// </summary>
        public override void Clicked()
        {
            base.Clicked();
            aniAnimator?.Restart();
            thisData?.Buy();
        }

        private void ShowDescription()
        {
            if (thisData == null) return;
            UiSound.Click();
            TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
            Note.Instance?.ShowContent(thisData.strContent);
        }
    }

    /// <summary>A bundle of power-ups for its gem price; its info button lays out the contents.</summary>
    public sealed class comboTrack : shop_track
    {
        public TheEnumManager.IAP_PACKAGE eProduct;
        public Button? buInfo;
        public IAPdata_Combo? thisData;
        internal InfoComboPopup? detail;

        public override void Start()
        {
            base.Start();
            // The cast makes a product that is no bundle count as missing, so the row stays
            // unfilled and its info button gets no listener.
            thisData = TheDataManager.Instance?.IAP_MANAGER.Get(eProduct) as IAPdata_Combo;
            if (thisData == null) return;
            if (txtName != null) txtName.text = thisData.strName;
            if (txtPrice != null) txtPrice.text = NumberTexts.Of(thisData.iGEM_PRICE);
            if (imaIcon != null) imaIcon.sprite = UiSkin.Find(thisData.sprIcon) ?? imaIcon.sprite;
            buInfo?.onClick.AddListener(() =>
            {
                UiSound.Click();
                if (thisData != null) detail?.Show(thisData);
            });
        }

        public override void Clicked()
        {
            base.Clicked();
            thisData?.Buy();
        }
    }

    /// <summary>The bundle detail: one line per content, "+" and the amount; the gem line only when it holds gems.</summary>
    public sealed class InfoComboPopup
    {
        public GameObject? objPoup;
        public Button? buClose;
        public Text? tranContent_Gem, tranContent_MoreHeart, tranContent_FireRain, tranContent_ExtraCoin, tranContent_Freeze;
        public Text? txtTitle;
        public Image? imaThumbnail;
        public IAPdata_Combo? COMBO_DATA;

        /// <summary>
        /// Reads the popup's own flag, so hiding a parent around an open bundle does not make it
        /// false.
        /// </summary>
        public bool IsShowing => objPoup != null && objPoup.activeSelf;

        public void Setup()
        {
            buClose?.onClick.AddListener(Close);
        }

        public void Close()
        {
            UiSound.Back();
            objPoup?.SetActive(false);
        }

        /// <summary>
        /// One popup serves all bundles, so each label is overwritten before the popup is made
        /// visible, and no amount from the bundle shown before remains.
        /// </summary>
        public void Show(IAPdata_Combo _data)
        {
            COMBO_DATA = _data;
            Set(tranContent_Gem, _data.iGIFT_GEM);
            Set(tranContent_MoreHeart, _data.iMORE_HEART);
            Set(tranContent_FireRain, _data.iFIRE_RAIN);
            Set(tranContent_ExtraCoin, _data.iEXTRA_COIN);
            Set(tranContent_Freeze, _data.iFREEZE);
            // The label's parent is switched so the whole gem line goes, and it is set both ways
            // because the next bundle may hold gems. The other lines stay, and read "+0" for an
            // amount of zero.
            tranContent_Gem?.transform.parent?.gameObject.SetActive(_data.iGIFT_GEM > 0);
            if (txtTitle != null) txtTitle.text = _data.strName;
            if (imaThumbnail != null) imaThumbnail.sprite = UiSkin.Find(_data.sprThumnail) ?? imaThumbnail.sprite;
            objPoup?.SetActive(true);
        }

        private static void Set(Text? label, int amount)
        {
            if (label != null) label.text = "+" + amount;
        }
    }
}

using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_DailyGift
{
    /// <summary>One day's card: "DAY n", the amount and picture, the tick once taken, and the pulse on the next gift.</summary>
    public sealed class DailyGiftTrack
    {
        public Transform thisTran;
        public DailyGiftData thisGiftData;
        public Text? txtTitle, txtValue;
        public Image? imaIcon;
        public GameObject? objReceivecTick;
        public GiftHighlight? thisAnimator;
        public Button? buThis;

        /// <summary>A day's row on its card; the layout hands it the card's widgets.</summary>
        public DailyGiftTrack(Transform _row, DailyGiftData _gift)
        {
            thisTran = _row;
            thisGiftData = _gift;
        }

        public void Init()
        {
            Highlight(false);
            if (txtValue != null) txtValue.text = "x" + NumberTexts.Of(thisGiftData.GIFT_VALUE);
            if (txtTitle != null) txtTitle.text = "DAY " + thisGiftData.iGiftIndex;
            if (imaIcon != null) imaIcon.sprite = UiSkin.Find(thisGiftData.GetSpriteIcon());
            objReceivecTick?.SetActive(thisGiftData.isReceived);
            buThis?.onClick.AddListener(GetGift);
            int received = TheDataManager.Instance?.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex ?? 0;
            if (thisGiftData.iGiftIndex - received == 1 && !thisGiftData.isReceived) Highlight(true);
        }

        /// <summary>Takes the day's gift when it is the next one and today is a later day than the last gift's.</summary>
        public void GetGift()
        {
            var store = TheDataManager.Instance?.PLAYER_DATA.DAILY_GIFT;
            // A refused press ends here with no sound and no change to the card; all the
            // conditions must hold before Receive is called.
            if (store == null || store.TODAY_RECEIVED || !store.AllowReceiveDailygift() || !thisGiftData.isCurrent) return;
            thisGiftData.Receive();
            objReceivecTick?.SetActive(true);
            Highlight(false);
            // Disabling the pulse hides the glow but leaves the card at whatever scale the last
            // frame gave it, so the scale is reset by hand.
            thisTran.localScale = Vector3.One;
            UiSound.Click();
        }

        private void Highlight(bool on)
        {
            // Toggling the component is enough, since GiftHighlight shows and hides its glow in
            // OnEnable and OnDisable.
            if (thisAnimator != null) thisAnimator.enabled = on;
        }
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Mission
{
    /// <summary>One mission's row: number, description with progress, bar and percent, gem gift, get button and tick.</summary>
    public sealed class ElementMissionUI
    {
        public const string ReceivedLabel = "RECEIVED";
        /// <summary>Nine spaces between the description and the progress.</summary>
        private const string ProgressGap = "         ";
        /// <summary>A get button with nothing to take.</summary>
        public static readonly Color IdleTint = new(0.5f, 0.5f, 0.5f, 1f);

        public Transform thisTranTrack;
        public Image? imaCompleteBar;
        public Text? txtCompleteValue;
        public GameObject? imaRecived;
        public Text? txtID;
        public GameObject? imaGiftIcon;
        public Text? txtGiftgem;
        public Text? txtContent;
        public Button? buGet;
        public MissionData? thisMisisonData;

        public int iIndexTrack
        {
            // The number is the row's place on its tab, counted from 1, and not the mission's id.
            set { if (txtID != null) txtID.text = value + "."; }
        }

        private bool wired;

        /// <summary>A row on its node; the layout hands it the widgets.</summary>
        public ElementMissionUI(Transform _track) => thisTranTrack = _track;

        /// <summary>Shows a mission on the row; the first time, the get button starts taking its gift.</summary>
        public void Init(MissionData _mission)
        {
            if (!wired && buGet != null)
            {
                buGet.onClick.AddListener(GetGift);
                wired = true;
            }
            thisMisisonData = _mission;
            int progress = _mission.GetCurrentValue();
            if (txtContent != null) txtContent.text = _mission.GetRequestContent() + ProgressGap + progress + "/" + _mission.iREQUEST_VALUE;
            if (txtGiftgem != null) txtGiftgem.text = NumberTexts.Of(_mission.iGIFTGEM);
            float done = _mission.fCompletedValue;
            if (txtCompleteValue != null) txtCompleteValue.text = (int)(done * 100) + "%";
            if (imaCompleteBar != null) imaCompleteBar.fillAmount = done;
            UpdateUI();
        }

        public void UpdateUI()
        {
            var mission = thisMisisonData;
            if (mission == null) return;
            bool received = mission.isReceived;
            var image = buGet?.GetComponent<Image>();
            // Grey covers both an unfinished mission and a gift already taken. It is only a tint:
            // the button still reacts, and GetGift decides what the press does.
            if (image != null) image.color = mission.IsCompleted && !received ? Color.white : IdleTint;
            imaRecived?.SetActive(received);
            if (received) UiKit.SetLabel(buGet, ReceivedLabel);
        }

        public void GetGift()
        {
            var mission = thisMisisonData;
            // Checked on every press, so a second press on a received gift only plays the back
            // sound.
            if (mission != null && mission.IsCompleted && !mission.isReceived)
            {
                mission.GetGift();
                // Runs after the gift is taken because it reads isReceived again for the tint,
                // tick and label.
                UpdateUI();
                UiSound.Click();
            }
            else UiSound.Back();
        }
    }
}

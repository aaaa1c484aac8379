/*
 * Holds one tab's widgets and rows and switches its page on or off. Rows have to be in LIST_TRACK
 * before Init, which numbers and stacks them and decides whether the gift marker shows. A press on
 * the tab goes to the owner's ShowPanel, which calls Actived on every panel in its list, so a tab
 * does not hide its neighbours itself.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Mission
{
    /// <summary>One tab: its button, its scrolling page of rows and the marker that says a gift waits on it.</summary>
    public sealed class PanelMissionUI
    {
        /// <summary>A tab that is not in front.</summary>
        public static readonly Color OffTint = new(0.6f, 0.6f, 0.6f, 1f);

        public KIND_OF_MISSON eKindOfMission;
        public Button? buCall;
        public GameObject? objPanel;
        public GameObject? objNote;
        public RectTransform? tranContainer;
        public List<ElementMissionUI> LIST_TRACK = new();
        internal MissionConfigManager? owner;
        private bool wired;

        public Button? buCallThisPanel => buCall;

        /// <summary>The tab button's label.</summary>
        internal Text? Label => UiKit.CaptionOf(buCall);

        public void Init()
        {
            // Init adds a listener, so the flag keeps a second call from making one press run
            // Clicked twice.
            if (!wired && buCall != null)
            {
                buCall.onClick.AddListener(Clicked);
                wired = true;
            }
            for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].iIndexTrack = i + 1;
            if (tranContainer != null) StackRows(tranContainer, LIST_TRACK);
            var scroll = objPanel?.GetComponent<ScrollView>();
            // 1 is the top of the page. It is set after StackRows because that changes the
            // content's height.
            if (scroll != null) scroll.verticalNormalizedPosition = 1f;
            bool waiting = false;
            foreach (var row in LIST_TRACK)
            {
                var mission = row.thisMisisonData;
                if (mission != null && mission.IsCompleted && !mission.isReceived) { waiting = true; break; }
            }
            objNote?.SetActive(waiting);
        }

        public void Actived(bool _active)
        {
            var image = buCall?.GetComponent<Image>();
            if (image != null) image.color = _active ? Color.white : OffTint;
            objPanel?.SetActive(_active);
        }

        public void Clicked()
        {
            UiSound.Click();
            // SetUp assigns the owner; before that a press only plays the sound.
            owner?.ShowPanel(eKindOfMission);
        }
    }
}

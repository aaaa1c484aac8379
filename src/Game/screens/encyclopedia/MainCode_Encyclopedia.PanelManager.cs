using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>The three tabs: the shown one stands out white at its place, the others sit gray and tucked in.</summary>
    public sealed class PanelManager
    {
        public enum PANEL { towers = 0, enemies = 1, tips = 2 }

        public sealed class Panel
        {
            public Button? buCall;
            public GameObject? objPanel;
            public PANEL ePanel;
            /// <summary>Where the tab button stands when its tab is shown, taken when the screen is built.</summary>
            public Vector2 vOriginalPos;
        }

        /// <summary>How far a hidden tab's button moves right: 0.2 world units of the 10-unit-high view.</summary>
        public const float HiddenTabShift = 0.2f * Canvas.ReferenceHeight / 10f;
        public static readonly Color ShownTint = Color.white;
        public static readonly Color HiddenTint = new(0.7f, 0.7f, 0.7f, 1f);

        public List<Panel> LIST_PANEL = new();
        public PANEL eShown;

        private MainCode_Encyclopedia? owner;

        internal void Init(MainCode_Encyclopedia controller)
        {
            owner = controller;
            foreach (var panel in LIST_PANEL)
            {
                if (panel.buCall == null) continue;
                panel.vOriginalPos = panel.buCall.rectTransform.anchoredPosition;
                var shown = panel.ePanel;
                panel.buCall.onClick.AddListener(() => Press(shown));
            }
        }

        /// <summary>A tab press shows its tab with the click sound.</summary>
        public void Press(PANEL panel)
        {
            Show(panel);
            UiSound.Click();
        }

        public void Show(PANEL panel)
        {
            eShown = panel;
            foreach (var p in LIST_PANEL)
            {
                bool shown = p.ePanel == panel;
                p.objPanel?.SetActive(shown);
                if (p.buCall == null) continue;
                p.buCall.rectTransform.anchoredPosition = shown ? p.vOriginalPos : p.vOriginalPos + new Vector2(HiddenTabShift, 0f);
                if (p.buCall.image != null) p.buCall.image.color = shown ? ShownTint : HiddenTint;
            }
            owner?.SelectFirstOf(panel);
        }
    }
}

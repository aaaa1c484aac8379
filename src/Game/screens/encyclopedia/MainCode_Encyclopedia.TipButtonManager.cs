using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>One labelled button per tip, in tip order.</summary>
    public sealed class TipButtonManager
    {
        public RectTransform? tranGroup;
        public GameObject? objButtonTemple;
        /// <summary>The small picture on every tip button.</summary>
        public Sprite? sprTipIcon;
        public Vector2 vCell = new(420, 62);
        public List<Button> LIST_BUTTON = new();

        private readonly List<TipData> tips = new();
        private ContentManager? content;

        internal void Init(ContentManager contentManager, TheDataManager.TipManager? catalogue)
        {
            content = contentManager;
            if (tranGroup == null || objButtonTemple == null || catalogue == null) return;
            foreach (var tip in catalogue._list)
            {
                var copy = TemplateGrid.Spawn(objButtonTemple, tranGroup, LIST_BUTTON.Count, 1, vCell);
                var button = copy.GetComponent<Button>();
                if (button == null) continue;
                var label = Label(button);
                if (label != null) label.text = tip.strTitle.ToUpperInvariant();
                var icon = copy.transform.Find("imaIcon")?.gameObject.GetComponent<Image>();
                if (icon != null && sprTipIcon != null) icon.sprite = sprTipIcon;
                int index = tips.Count;
                button.onClick.AddListener(() => Select(index));
                tips.Add(tip);
                LIST_BUTTON.Add(button);
            }
        }

        public void SelectFirst()
        {
            if (LIST_BUTTON.Count > 0) Select(0);
        }

        /// <summary>Shows a tip and marks its button; a tip is always chosen with the click sound.</summary>
        public void Select(int index)
        {
            if (index < 0 || index >= tips.Count) return;
            var ui = TheUIManager.Instance;
            for (int i = 0; i < LIST_BUTTON.Count; i++)
            {
                bool chosen = i == index;
                var button = LIST_BUTTON[i];
                if (button.image != null) button.image.color = chosen ? PanelManager.ShownTint : PanelManager.HiddenTint;
                var label = Label(button);
                if (label != null && ui != null) label.color = chosen ? ui.colTextOn : ui.colTextOff;
            }
            content?.ShowTip(tips[index]);
            UiSound.Click();
        }

        /// <summary>The label of a tip button: the text on its first child.</summary>
        public static Text? Label(Button button) => TemplateGrid.FirstChild<Text>(button.gameObject);
    }
}

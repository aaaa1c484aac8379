using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Encyclopedia
{
    /// <summary>One labelled button per tip, in tip order.</summary>
    public sealed class TipButtonManager
    {
        /// <summary>A tip's button as the layout built it: the button and its label.</summary>
        public readonly record struct TipButton(Button Button, Text Label);

        /// <summary>Builds the button of list place <c>index</c> (the layout's column of tips).</summary>
        public Func<int, TipButton>? BuildButton;
        public List<TipButton> LIST_BUTTON = new();

        /// <summary>
        /// Runs parallel to LIST_BUTTON: tips[i] belongs to LIST_BUTTON[i], so both must grow
        /// together.
        /// </summary>
        private readonly List<TipData> tips = new();
        private ContentManager? content;

        internal void Init(ContentManager contentManager, TheDataManager.TipManager? catalogue)
        {
            content = contentManager;
            if (BuildButton == null || catalogue == null) return;
            foreach (var tip in catalogue._list)
            {
                var entry = BuildButton(LIST_BUTTON.Count);
                entry.Label.text = tip.strTitle.ToUpperInvariant();
                int index = tips.Count;
                entry.Button.onClick.AddListener(() => Select(index));
                tips.Add(tip);
                LIST_BUTTON.Add(entry);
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
                var entry = LIST_BUTTON[i];
                if (entry.Button.image != null) entry.Button.image.color = chosen ? PanelManager.ShownTint : PanelManager.HiddenTint;
                if (ui != null) entry.Label.color = chosen ? ui.colTextOn : ui.colTextOff;
            }
            content?.ShowTip(tips[index]);
            UiSound.Click();
        }
    }
}

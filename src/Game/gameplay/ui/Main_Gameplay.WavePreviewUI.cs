using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public WavePreviewUI WAVE_PREVIEW_UI = new();

    /// <summary>
    /// The card of a waiting gate: the kinds of its next wave, drawn small with their counts and what sets them apart.
    /// It shows while the pointer rests on the gate, or after a first tap when the player asked to confirm calls.
    /// </summary>
    public partial class WavePreviewUI
    {
        /// <summary>Rows on the card; a wave of more kinds shows the last row as "+N more" naming the rest.</summary>
        public const int MAX_ROWS = 6;
        /// <summary>How far round the gate's centre its picture and countdown reach, kept clear by the card (world units).</summary>
        public const float GATE_RADIUS = 0.75f;

        public Main_Gameplay? owner;
        public GameObject? objCard;
        public RectTransform? tranCard;
        public Text? txtTitle;
        public readonly List<Row> LIST_ROW = new();

        public CallingWave? SHOWN_FOR { get; private set; }
        /// <summary>Opened by a first tap (confirm mode): it stays until the wave is called or the map is tapped.</summary>
        public bool isPinned { get; private set; }
        public readonly List<WavePreview.Entry> LIST_ENTRY = new();

        private Wave? shownWave;

        public sealed class Row
        {
            public GameObject? objRow;
            public Image? imaIcon;
            public Text? txtCount, txtName, txtTraits;
        }

        public bool IsShowing => objCard != null && objCard.activeSelf;

        /// <summary>Shows the card of a gate; pinned cards stay after the pointer leaves.</summary>
        public void Show(CallingWave gate, bool pin)
        {
            var level = ThePrefabLevel.Instance;
            var wave = level?.CURRENT_WAVE;
            if (level == null || wave == null || objCard == null) return;
            isPinned |= pin;
            if (!ReferenceEquals(gate, SHOWN_FOR) || !ReferenceEquals(wave, shownWave))
            {
                SHOWN_FOR = gate;
                shownWave = wave;
                WavePreview.Compose(wave, gate.thisRoad, level, LIST_ENTRY);
                Fill(wave, level);
            }
            if (!objCard.activeSelf) objCard.SetActive(true);
            owner?.PANEL_PLACER?.Beside(objCard, gate.POS, GATE_RADIUS);
        }

        /// <summary>Hides a card the pointer opened; a pinned one only when <paramref name="evenPinned"/>.</summary>
        public void Hide(bool evenPinned)
        {
            if (isPinned && !evenPinned) return;
            isPinned = false;
            SHOWN_FOR = null;
            shownWave = null;
            if (objCard != null && objCard.activeSelf) objCard.SetActive(false);
        }

        private void Fill(Wave wave, ThePrefabLevel level)
        {
            if (txtTitle != null) txtTitle.text = Data.Words.Format("hud.next_wave", WordArg.Count("wave", wave.iIndex + 1), WordArg.Count("waves", level.MAX_WAVE));
            int kinds = LIST_ENTRY.Count;
            bool overflow = kinds > LIST_ROW.Count;
            int single = overflow ? LIST_ROW.Count - 1 : kinds;
            for (int i = 0; i < LIST_ROW.Count; i++)
            {
                var row = LIST_ROW[i];
                bool used = i < single || (overflow && i == single);
                row.objRow?.SetActive(used);
                if (!used) continue;
                if (i == single)
                {
                    FillMore(row, single);
                    continue;
                }
                var entry = LIST_ENTRY[i];
                if (row.imaIcon != null)
                {
                    row.imaIcon.enabled = true;
                    row.imaIcon.sprite = UiSkin.Find(entry.sprIcon) ?? row.imaIcon.sprite;
                }
                if (row.txtCount != null) row.txtCount.text = "\u00D7" + entry.iCount;
                if (row.txtName != null) row.txtName.text = entry.strName;
                if (row.txtTraits != null) row.txtTraits.text = WavePreview.Words(entry.eTraits);
            }
            FitHeight(Math.Min(kinds, LIST_ROW.Count));
        }

        /// <summary>The last row of a crowded card: how many kinds more, and each of them with its count.</summary>
        private void FillMore(Row row, int from)
        {
            if (row.imaIcon != null) row.imaIcon.enabled = false;
            int more = LIST_ENTRY.Count - from;
            if (row.txtCount != null) row.txtCount.text = "+" + more;
            if (row.txtName != null) row.txtName.text = Data.Words.Format("hud.more_kinds", WordArg.Count("count", more));
            if (row.txtTraits == null) return;
            var rest = new System.Text.StringBuilder();
            for (int i = from; i < LIST_ENTRY.Count; i++)
            {
                var entry = LIST_ENTRY[i];
                if (rest.Length > 0) rest.Append(", ");
                rest.Append(entry.strName).Append(" \u00D7").Append(entry.iCount);
                if ((entry.eTraits & WavePreview.TRAIT.boss) != 0) rest.Append(' ').Append(Data.Words.Text("trait.boss"));
            }
            row.txtTraits.text = rest.ToString();
        }
    }
}

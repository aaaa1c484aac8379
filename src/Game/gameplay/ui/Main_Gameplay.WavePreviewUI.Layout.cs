/*
 * Builds the card that previews a gate's next wave: a title and MAX_ROWS rows with icon, count,
 * name and traits. BuildWidgets adds the rows to LIST_ROW and leaves the card hidden. For each new
 * gate or wave, Fill rewrites these same rows, switches off the unused ones and calls FitHeight.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class WavePreviewUI
    {
        private const float CARD_WIDTH = 330f, TITLE_HEIGHT = 46f, ROW_HEIGHT = 46f, BOTTOM_MARGIN = 10f;
        private static readonly Box TitleBox = new(0, -8, 300, 32, Anchor.Top);
        private static readonly Box FirstRowBox = new(0, -TITLE_HEIGHT, 306, ROW_HEIGHT, Anchor.Top);
        private static readonly Box IconBox = new(4, 0, 40, 40, Anchor.Left);
        private static readonly Box CountBox = new(48, 0, 58, 30, Anchor.Left);
        private static readonly Box NameBox = new(110, 8, 192, 24, Anchor.Left);
        private static readonly Box TraitsBox = new(110, -12, 192, 20, Anchor.Left);
        private static readonly TextStyle TitleStyle = new(20, Palette.Gold, TextAnchor.MiddleCenter, Outline: true);
        private static readonly TextStyle CountStyle = new(22, Palette.Cream, TextAnchor.MiddleLeft, Outline: true);
        private static readonly TextStyle NameStyle = new(17, Palette.Cream, TextAnchor.MiddleLeft, Outline: true);
        private static readonly TextStyle TraitsStyle = new(15, Palette.Gold, TextAnchor.MiddleLeft, Bold: false);

        internal void BuildWidgets(RectTransform canvas)
        {
            // Built at full height, 46 + 6 * 46 + 10 = 332; FitHeight sets the real one when the
            // card is filled.
            var card = UiKit.Node(canvas, "objWavePreview", new Box(0, 0, CARD_WIDTH, TITLE_HEIGHT + MAX_ROWS * ROW_HEIGHT + BOTTOM_MARGIN));
            UiKit.Image(card, UiSkin.Get(HudArt.Plate), Color.white, sliced: true);
            txtTitle = UiKit.Label(card, "txtTitle", "", TitleBox, TitleStyle);
            for (int i = 0; i < MAX_ROWS; i++)
            {
                // Each row lies one ROW_HEIGHT below the last: y is -46 for the first, -92 for the
                // second and -276 for the sixth.
                var node = UiKit.Node(card, "row" + i, FirstRowBox.Moved(0, -i * ROW_HEIGHT));
                var row = new Row { objRow = node.gameObject };
                row.imaIcon = UiKit.Image(UiKit.Node(node, "imaIcon", IconBox), null, Color.white);
                row.imaIcon.preserveAspect = true;
                row.txtCount = UiKit.Label(node, "txtCount", "", CountBox, CountStyle);
                row.txtName = UiKit.Label(node, "txtName", "", NameBox, NameStyle);
                row.txtTraits = UiKit.Label(node, "txtTraits", "", TraitsBox, TraitsStyle);
                row.txtName.wrap = false;
                row.txtTraits.wrap = false;
                // The order matters: Fill writes entry i into row i and keeps the last row for "+N
                // more" when there are too many kinds.
                LIST_ROW.Add(row);
            }
            tranCard = card;
            objCard = card.gameObject;
            objCard.SetActive(false);
        }

        /// <summary>The card grows with its rows, so a wave of one kind is a small card.</summary>
        private void FitHeight(int rows)
        {
            if (tranCard == null) return;
            // No rows still leaves room for one, giving 46 + 46 + 10 = 102; three rows give 194.
            // Fill passes no more than LIST_ROW.Count, so the card does not outgrow its built
            // rows.
            tranCard.sizeDelta = new Vector2(CARD_WIDTH, TITLE_HEIGHT + Math.Max(1, rows) * ROW_HEIGHT + BOTTOM_MARGIN);
        }
    }
}

/*
 * Builds the two widgets the hover code fills in: a canvas card for an enemy's name and figures,
 * and a sprite on the map for a tower's range. BuildWidgets leaves both inactive; Update then
 * finds what is under the pointer, and ShowCard and ShowRange fill, place and switch them. Until
 * it has run the fields are null, and the hover code skips them.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class PointerHintsUI
    {
        private static readonly Box CardBox = new(0, 0, 250, 66);
        private static readonly Box NameBox = new(0, -6, 230, 28, Anchor.Top);
        private static readonly Box FiguresBox = new(0, 8, 230, 24, Anchor.Bottom);
        private static readonly TextStyle NameStyle = new(19, Palette.Gold, TextAnchor.MiddleCenter, Outline: true);
        private static readonly TextStyle FiguresStyle = new(16, Palette.Cream, TextAnchor.MiddleCenter, Outline: true);

        /// <summary>The enemy card on the canvas (under the fixed panels) and the hover range circle on the map.</summary>
        internal void BuildWidgets(RectTransform canvas)
        {
            var card = UiKit.Node(canvas, "objEnemyCard", CardBox);
            UiKit.Image(card, UiSkin.Get(HudArt.Plate), Color.white, sliced: true);
            txtEnemyName = UiKit.Label(card, "txtEnemyName", "", NameBox, NameStyle);
            txtEnemyFigures = UiKit.Label(card, "txtEnemyFigures", "", FiguresBox, FiguresStyle);
            // A long text stays on its one line instead of wrapping into the other label.
            txtEnemyName.wrap = false;
            txtEnemyFigures.wrap = false;
            objEnemyCard = card.gameObject;
            objEnemyCard.SetActive(false);

            objHoverRange = new GameObject("HoverRange");
            var circle = objHoverRange.AddComponent<SpriteRenderer>();
            circle.sprite = LevelArt.Find(CombatArt.RANGE_CIRCLE);
            // ShowRange later uses the tower's fRANGE directly as the x and y scale.
            circle.sortingOrder = LevelTemplateBuilder.ROAD_MARK_ORDER;
            objHoverRange.SetActive(false);
        }
    }
}

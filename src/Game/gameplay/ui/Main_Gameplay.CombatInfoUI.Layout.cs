using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Gameplay;

public partial class Main_Gameplay
{
    public partial class CombatInfoUI
    {
        private static readonly Box PlateBox = new(150, -6, 576, 100, Anchor.Top);
        private static readonly Box IconBox = new(16, 0, 78, 78, Anchor.Left);
        private static readonly Box NameBox = new(102, -12, 460, 30, Anchor.TopLeft);
        /// <summary>The four figures side by side along the plate's bottom, each this wide; the last ends clear of the plate's rim.</summary>
        private const float ROW_WIDTH = 116f;
        /// <summary>
        /// Cells step by 116, giving left edges 98, 214, 330 and 446. Each is 114 wide, so the last
        /// ends at 560 on a plate of 576.
        /// </summary>
        private static readonly Box FirstRowBox = new(98, 12, ROW_WIDTH - 2, 46, Anchor.BottomLeft);
        private static readonly Box RowIconBox = new(0, 0, 30, 30, Anchor.Left);
        /// <summary>
        /// Starts 2 past the 30-wide icon and is 80 wide, ending at 112 within the cell's 114.
        /// </summary>
        private static readonly Box RowTextBox = new(32, 0, ROW_WIDTH - 36, 40, Anchor.Left);
        private static readonly TextStyle RowStyle = new(17, Palette.Cream, TextAnchor.MiddleLeft, Outline: true);

        /// <summary>The figures of a tower or hero, along the top between the status board and the speed and pause buttons.</summary>
        internal void BuildWidgets(RectTransform canvas)
        {
            var plate = UiKit.Node(canvas, "objCombatInfo", PlateBox);
            UiKit.Image(plate, UiSkin.Get(HudArt.Plate), Color.white, sliced: true);
            imaTowericon = UiKit.Image(UiKit.Node(plate, "imaTowericon", IconBox), null, Color.white);
            imaTowericon.preserveAspect = true;
            txtName = UiKit.Label(plate, "txtName", "", NameBox, new TextStyle(22, Palette.Gold, TextAnchor.MiddleLeft, Outline: true));
            objDamage = Row(plate, "objDamage", UiIcons.Damage, 0, out txtDamage);
            objRange = Row(plate, "objRange", UiIcons.Range, 1, out txtRange);
            objFireRate = Row(plate, "objFireRate", UiIcons.FireRate, 2, out txtFireRate);
            objHP = Row(plate, "objHP", UiIcons.HitPoints, 3, out txtHP);
            objPopUp = plate.gameObject;
        }

        /// <summary>A figure's row: its icon and, handed back, its value.</summary>
        private static GameObject Row(RectTransform plate, string name, string icon, int index, out Text? value)
        {
            var row = UiKit.Node(plate, name, FirstRowBox.Moved(index * ROW_WIDTH, 0));
            UiKit.Image(UiKit.Node(row, "ima", RowIconBox), UiSkin.Find(icon), Color.white).preserveAspect = true;
            var text = UiKit.Label(row, "txt", "", RowTextBox, RowStyle);
            text.wrap = false;
            value = text;
            return row.gameObject;
        }
    }
}

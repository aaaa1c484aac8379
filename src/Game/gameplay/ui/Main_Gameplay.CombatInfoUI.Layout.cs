using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class Main_Gameplay
{
    public partial class CombatInfoUI
    {
        /// <summary>The figures of a tower or hero, along the top between the status board and the speed and pause buttons.</summary>
        internal void BuildWidgets(RectTransform canvas)
        {
            var popup = UiKit.Anchored(canvas, "objCombatInfo", new Vector2(0.5f, 1), new Vector2(0.5f, 1), 150, -6, 576, 100);
            UiKit.Image(popup, UiSkin.Get(HudArt.Plate), Color.white, sliced: true);
            var iconNode = UiKit.Anchored(popup, "imaTowericon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 16, 0, 78, 78);
            imaTowericon = UiKit.Image(iconNode, null, Color.white);
            imaTowericon.preserveAspect = true;
            txtName = UiKit.Label(popup, "txtName", "", 0, 0, 300, 30, 22, UiKit.Gold, TextAnchor.MiddleLeft, outline: true);
            txtName.gameObject.rectTransform.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(102, -12), new Vector2(460, 30));
            objDamage = Row(popup, "objDamage", "icons/damage", 0);
            objRange = Row(popup, "objRange", "icons/range", 1);
            objFireRate = Row(popup, "objFireRate", "icons/firerate", 2);
            objHP = Row(popup, "objHP", "icons/hp", 3);
            objPopUp = popup.gameObject;
        }

        private static GameObject Row(RectTransform popup, string name, string icon, int index)
        {
            const float width = 118f;
            var row = UiKit.Anchored(popup, name, new Vector2(0, 0), new Vector2(0, 0), 100 + index * width, 12, width - 2, 46);
            var iconNode = UiKit.Anchored(row, "ima", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 0, 0, 34, 34);
            UiKit.Image(iconNode, UiSkin.Find(icon), Color.white).preserveAspect = true;
            var text = UiKit.Label(row, "txt", "", 0, 0, 80, 40, 18, UiKit.Cream, TextAnchor.MiddleLeft, outline: true);
            text.wrap = false;
            text.gameObject.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(35, 0), new Vector2(width - 37, 40));
            return row.gameObject;
        }
    }
}

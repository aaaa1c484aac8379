/*
 * Lays out the in-level information panel and stores its widgets in the CombatInfoUI it is given.
 * BuildCombatInfo creates the backing, picture and name, then calls Row for the figures. The
 * picture and texts start empty, so whoever holds that object has to fill them.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public static partial class GameplayHud
{
    /// <summary>The figures of a tower or hero, at the bottom centre between the hero panel and the power-up bar.</summary>
    public static void BuildCombatInfo(RectTransform canvas, Main_Gameplay.CombatInfoUI ui)
    {
        var popup = UiKit.Anchored(canvas, "objCombatInfo", new Vector2(0.5f, 0), new Vector2(0.5f, 0), -20, 8, 600, 104);
        UiKit.Image(popup, UiSkin.Get(UiSkin.Panel), Color.white, sliced: true);
        var iconNode = UiKit.Anchored(popup, "imaTowericon", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 16, 0, 78, 78);
        ui.imaTowericon = UiKit.Image(iconNode, null, Color.white);
        ui.imaTowericon.preserveAspect = true;
        ui.txtName = UiKit.Label(popup, "txtName", "", 0, 0, 300, 30, 22, UiKit.Ink, TextAnchor.MiddleLeft);
        ui.txtName.gameObject.rectTransform.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(104, -12), new Vector2(460, 28));
        // The last argument is the column: 0 to 3 start at x = 100, 220, 340 and 460, so the
        // fourth ends at 576, inside the panel's 600.
        ui.objDamage = Row(popup, "objDamage", HudArt.Name("icons/damage", HudArt.Damage), 0);
        ui.objRange = Row(popup, "objRange", HudArt.Name("icons/range", HudArt.Range), 1);
        ui.objFireRate = Row(popup, "objFireRate", HudArt.Name("icons/firerate", HudArt.FireRate), 2);
        ui.objHP = Row(popup, "objHP", HudArt.Name("icons/hp", HudArt.Hp), 3);
        ui.objPopUp = popup.gameObject;
    }

    /// <summary>
    /// Returns the row object alone; the label inside it is not handed to the caller.
    /// </summary>
    private static GameObject Row(RectTransform popup, string name, string icon, int index)
    {
        const float width = 120f;
        var row = UiKit.Anchored(popup, name, new Vector2(0, 0), new Vector2(0, 0), 100 + index * width, 14, width - 4, 46);
        var iconNode = UiKit.Anchored(row, "ima", new Vector2(0, 0.5f), new Vector2(0, 0.5f), 0, 0, 34, 34);
        UiKit.Image(iconNode, HudArt.Find(icon), Color.white).preserveAspect = true;
        var text = UiKit.Label(row, "txt", "", 0, 0, 80, 40, 19, UiKit.Ink, TextAnchor.MiddleLeft);
        // Starts 2 past the 34-wide icon and takes 120 - 40 = 80, ending at 116, the row's width.
        text.gameObject.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(width - 40, 40));
        return row.gameObject;
    }
}

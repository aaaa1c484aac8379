using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class AchievementsPopup
{
    public static AchievementsPopup Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Achievements");
        var frame = UiKit.Frame(root, "imaFrame", 820, 600, "ACHIEVEMENTS", 0, -10);
        var popup = root.gameObject.AddComponent<AchievementsPopup>();
        popup.txtSummary = UiKit.Label(frame, "txtSummary", "", 0, 238, 700, 36, 24, bold: false);
        const float rowH = 84f;
        var content = UiKit.ScrollList(frame, new Vector2(740, 440), -22, ThePlayServices.ACHIEVEMENTS.Length * rowH);
        for (int i = 0; i < ThePlayServices.ACHIEVEMENTS.Length; i++)
        {
            var row = UiKit.Anchored(content, "row" + i, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, -i * rowH, 720, rowH - 6);
            UiKit.Image(row, UiSkin.Get(UiSkin.Row), Color.white, sliced: true);
            UiKit.Icon(row, "imaIcon", UiIcons.Lock, -318, 0, 54);
            UiKit.Label(row, "txtName", "", -70, 14, 440, 30, 24, align: TextAnchor.MiddleLeft);
            UiKit.Label(row, "txtDetail", "", -70, -16, 440, 26, 19, new Color(0.36f, 0.25f, 0.14f, 1f), TextAnchor.MiddleLeft, bold: false);
            UiKit.Label(row, "txtState", "", 262, 0, 180, 30, 19, new Color(0.25f, 0.45f, 0.15f, 1f), TextAnchor.MiddleRight);
            popup.LIST_ROW.Add(row);
        }
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

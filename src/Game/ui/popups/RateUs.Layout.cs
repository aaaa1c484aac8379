using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class RateUs
{
    public static RateUs Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "RateUs");
        var frame = UiKit.Frame(root, "imaFrame", 640, 360, "RATE US");
        var popup = root.gameObject.AddComponent<RateUs>();
        for (int i = 0; i < 5; i++) UiKit.Icon(frame, "imaStar" + i, UiIcons.Star, -120 + i * 60, 95, 54);
        popup.txtContent = UiKit.Label(frame, "txtContent", "Enjoying this game?", 0, 5, 560, 100, 32);
        popup.buYes = UiKit.Button(frame, "buYes", "YES", 140, -110, 240, 76, ButtonStyle.Green, fontSize: 28);
        popup.buNo = UiKit.Button(frame, "buNo", "NO REALLY", -140, -110, 240, 76, ButtonStyle.Gray, fontSize: 26);
        return popup;
    }
}

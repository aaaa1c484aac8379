using Ridgeguard.Engine;
using static Ridgeguard.Game.UiSkin;

namespace Ridgeguard.Game;

public partial class Gameover
{
    public static Gameover Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Gameover", 0.7f);
        var frame = UiKit.Frame(root, "imaFrame", 760, 440, "DEFEAT");
        var popup = root.gameObject.AddComponent<Gameover>();
        UiKit.Icon(frame, "imaBrokenHeart", "icons/hp", 0, 96, 96).color = new Color(0.55f, 0.45f, 0.45f, 1f);
        UiKit.Label(frame, "txtMessage", "The enemy broke through the ridge.", 0, 10, 580, 44, 28, UiKit.Ink);
        UiKit.Label(frame, "txtHint", "Build and upgrade towers where the roads meet, then try again.", 0, -34, 600, 34, 20, UiKit.Ink, bold: false);
        popup.buShop = UiKit.Button(frame, "buShop", "SHOP", -205, -122, 180, 76, ButtonStyle.Blue, UiIcons.Gem, 26);
        popup.buReplay = UiKit.Button(frame, "buReplay", "REPLAY", 0, -122, 200, 80, ButtonStyle.Green, UiIcons.Play, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "MAP", 205, -122, 180, 76, ButtonStyle.Wood, UiIcons.Marker, 26);
        return popup;
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class WatchAd
{
    private static readonly Rect OfferBox = new(0, 45, 300, 210);

    public static WatchAd Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "WatchAd");
        var frame = UiKit.Frame(root, "imaFrame", 600, 420, "FREE GEMS");
        var popup = root.gameObject.AddComponent<WatchAd>();
        UiKit.Image(frame, "imaGlow", "ui/rays", OfferBox.x, OfferBox.y, 300, 300, new Color(1f, 0.95f, 0.7f, 0.55f));
        UiKit.Icon(frame, "imaOffer", "icons/shop/watch_ads_free_gem", OfferBox.x, OfferBox.y, OfferBox.height);
        popup.txtContent = UiKit.Label(frame, "txtContent", "", 0, -75, 520, 56, 30);
        popup.buWatch = UiKit.Button(frame, "buWatch", "WATCH", 0, -150, 260, 80, ButtonStyle.Green, UiIcons.Play, 30);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

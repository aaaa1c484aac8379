/*
 * Builds the free-gem offer popup and gives its component the label and buttons, which Start then
 * fills with the gem count and connects to OnWatch.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class WatchAd
{
    private static readonly Box FrameBox = new(0, 0, 600, 420);
    /// <summary>
    /// Shares the offer picture's centre; 300 against 210 leaves 45 units of glow on each side.
    /// </summary>
    private static readonly Box OfferGlowBox = Box.Square(0, 45, 300);
    private static readonly Box OfferBox = Box.Square(0, 45, 210);
    private static readonly Box ContentBox = new(0, -75, 520, 56);
    private static readonly Box WatchBox = new(0, -150, 260, 80);
    private static readonly Color GlowTint = new(1f, 0.95f, 0.7f, 0.55f);

    public static WatchAd Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "WatchAd");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "freegems.title");
        var popup = root.gameObject.AddComponent<WatchAd>();
        UiKit.Image(frame, "imaGlow", UiSkinArt.RaysName, OfferGlowBox, GlowTint);
        UiKit.Icon(frame, "imaOffer", ShopArt.VideoGems, OfferBox);
        // Empty here because the gem count comes from the game's configuration, which Start reads.
        popup.txtContent = UiKit.Label(frame, "txtContent", "", ContentBox, TextStyle.Ink(30));
        popup.buWatch = UiKit.Button(frame, "buWatch", "replays.watch", WatchBox, ButtonStyle.Green, UiIcons.Play, 30);
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }
}

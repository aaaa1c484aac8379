/*
 * Builds the defeat dialog: a tinted heart, two fixed messages and a row of four buttons. The
 * captions are given as text keys here, so nothing has to be filled in later. Each button's Action
 * is bound to a press method of the popup just created, which is why the component is added before
 * the buttons.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class Gameover
{
    private static readonly Box FrameBox = new(0, 0, 760, 440);
    private static readonly Box BrokenHeartBox = Box.Square(0, 96, 96);
    private static readonly Box MessageBox = new(0, 10, 580, 44);
    private static readonly Box HintBox = new(0, -34, 600, 34);
    /// <summary>
    /// The four buttons share one line from x -348 to 348 with gaps of 6 to 8, so widening one
    /// means shifting its neighbours.
    /// </summary>
    private static readonly Box ShopBox = new(-268, -122, 160, 76);
    private static readonly Box ReportBox = new(-90, -122, 180, 76);
    private static readonly Box ReplayBox = new(96, -122, 180, 80);
    private static readonly Box MapBox = new(270, -122, 156, 76);

    public static Gameover Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Gameover", 0.7f);
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "defeat.title");
        var popup = root.gameObject.AddComponent<Gameover>();
        UiKit.Icon(frame, "imaBrokenHeart", UiIcons.HitPoints, BrokenHeartBox).color = Palette.LostHeart;
        UiKit.Label(frame, "txtMessage", "defeat.broke_through", MessageBox, TextStyle.Ink(28));
        UiKit.Label(frame, "txtHint", "defeat.advice", HintBox, TextStyle.InkPlain(20));
        popup.buShop = UiKit.Button(frame, "buShop", "defeat.shop", ShopBox, ButtonStyle.Blue, UiIcons.Gem, 26);
        popup.buReport = UiKit.Button(frame, "buReport", "defeat.report", ReportBox, ButtonStyle.Orange, UiIcons.Info, 26);
        popup.buReplay = UiKit.Button(frame, "buReplay", "defeat.retry", ReplayBox, ButtonStyle.Green, UiIcons.ArrowLeft, 28);
        popup.buLevelSelecion = UiKit.Button(frame, "buLevelSelecion", "defeat.map", MapBox, ButtonStyle.Wood, UiIcons.Marker, 26);
        // The retry button stays out of this group: it is the taller one, with caption size 28
        // against the others' 26.
        CaptionRow.Of(popup.buShop, popup.buReport, popup.buLevelSelecion);
        popup.buShop.Action = popup.PressShop;
        popup.buReport.Action = popup.PressReport;
        popup.buReplay.Action = popup.PressReplay;
        popup.buLevelSelecion.Action = popup.PressLevelSelection;
        return popup;
    }
}

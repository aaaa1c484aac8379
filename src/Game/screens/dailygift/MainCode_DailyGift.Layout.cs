using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_DailyGift
{
    public const int Columns = 7;
    public const float CardWidth = 148f, CardHeight = 200f, CardGap = 14f;

    private static readonly Rect PageBox = new(-600, -325, 1200, 520);
    /// <summary>The hint sits between the title row and the page.</summary>
    private const float HintY = 232f;
    private static readonly Color Caption = new(0.42f, 0.3f, 0.18f, 1f);

    /// <summary>Builds the screen on a canvas: the days' page and the hidden template card.</summary>
    public static MainCode_DailyGift Build(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_DailyGift>();
        controller.buBack = ScreenChrome.Header(canvas, "DAILY GIFT");
        ScreenChrome.Balances(canvas);
        UiKit.Label(canvas, "txtHint", "One gift a day. Come back tomorrow for the next!", 0, HintY, 900, 40, 24, UiKit.Cream, outline: true);

        var frame = UiKit.Frame(canvas, "imaFrame", PageBox.width, PageBox.height, null, PageBox.center.X, PageBox.center.Y);
        var page = UiKit.Stretch(frame, "thisScrollRect");
        page.offsetMin = new Vector2(40, 40);
        page.offsetMax = new Vector2(-40, -40);
        UiKit.Image(page, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = page.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var group = UiKit.Anchored(page, "GROUP_TRACK", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), 0, -10,
            Columns * (CardWidth + CardGap) - CardGap, CardHeight);
        scroll.content = group;
        controller.thisScrollRect = scroll;
        controller.GROUP_TRACK = group;
        controller.objSampleTrack = BuildCard(frame).gameObject;
        return controller;
    }

    private static RectTransform BuildCard(RectTransform parent)
    {
        var card = UiKit.Node(parent, "objSampleTrack", 0, 0, CardWidth, CardHeight);
        var face = UiKit.Image(card, "imaFace", UiSkin.Row, 0, 0, CardWidth, CardHeight, sliced: true);
        face.raycastTarget = false;
        var glow = UiKit.Image(card, "imaGlow", "ui/glow", 0, 4, 150, 150, new Color(1f, 0.8f, 0.2f, 1f));
        glow.raycastTarget = false;
        UiKit.Image(card, null, new Color(0, 0, 0, 0.001f), raycast: true);
        var button = card.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        UiKit.Label(card, "txtDay", "DAY 1", 0, 70, CardWidth - 20, 36, 26, Caption);
        UiKit.Icon(card, "imaIcon", UiIcons.Gem, 0, 4, 88).raycastTarget = false;
        UiKit.Label(card, "txtValue", "x1", 0, -66, CardWidth - 20, 40, 30, UiKit.Ink);
        UiKit.Icon(card, "imaTick", UiIcons.Check, 40, 40, 64).gameObject.SetActive(false);
        var highlight = card.gameObject.AddComponent<GiftHighlight>();
        highlight.objGlow = glow.gameObject;
        highlight.enabled = false;
        glow.gameObject.SetActive(false);
        return card;
    }

    /// <summary>Lays the cards out in rows of <see cref="Columns"/> from the top and makes the page as tall as they are.</summary>
    internal static void PlaceTracks(RectTransform group, List<DailyGiftTrack> tracks)
    {
        float left = -(Columns - 1) * (CardWidth + CardGap) / 2f;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].thisTran is not RectTransform card) continue;
            card.anchorMin = card.anchorMax = new Vector2(0.5f, 1f);
            card.pivot = new Vector2(0.5f, 0.5f);
            card.anchoredPosition = new Vector2(left + i % Columns * (CardWidth + CardGap), -CardHeight / 2f - i / Columns * (CardHeight + CardGap));
        }
        int rows = Math.Max(1, (tracks.Count + Columns - 1) / Columns);
        group.sizeDelta = new Vector2(group.sizeDelta.X, rows * (CardHeight + CardGap) - CardGap);
    }
}

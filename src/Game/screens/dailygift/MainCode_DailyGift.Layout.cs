/*
 * Builds the daily gift screen's widgets and arranges its cards in a grid. Build makes the fixed
 * parts and leaves a card factory in BuildTrack; the controller's Start calls that factory once
 * per gift, runs Init on each track, and then hands the whole list to PlaceTracks. Cards therefore
 * have no useful position until PlaceTracks has run, which also sets the height of the scrolled
 * group.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_DailyGift
{
    public const int Columns = 7;
    public const float CardWidth = 148f, CardHeight = 200f, CardGap = 14f;

    /// <summary>The hint sits between the title row and the page.</summary>
    private static readonly Box HintBox = new(0, 232, 900, 40);
    private static readonly Box PageBox = new(0, -65, 1200, 520);
    /// <summary>How far the scrolling page stays inside the frame's border.</summary>
    private static readonly Vector2 PageInset = new(40, 40);
    /// <summary>
    /// Seven cards and the six gaps between them: 7 * (148 + 14) - 14 = 1120, exactly the page's
    /// 1200 less an inset of 40 on both sides. Changing the columns, card width or gap breaks that
    /// fit unless PageBox or PageInset changes too.
    /// </summary>
    private static readonly Box GroupBox = new(0, -10, Columns * (CardWidth + CardGap) - CardGap, CardHeight, Anchor.Top);

    // A day's card.
    private static readonly Box CardBox = new(0, 0, CardWidth, CardHeight);
    private static readonly Box CardGlowBox = Box.Square(0, 4, 150);
    private static readonly Box CardDayBox = new(0, 70, CardWidth - 20, 36);
    private static readonly Box CardIconBox = Box.Square(0, 4, 88);
    private static readonly Box CardValueBox = new(0, -66, CardWidth - 20, 40);
    private static readonly Box CardTickBox = Box.Square(40, 40, 64);
    private static readonly Color CardGlowTint = new(1f, 0.8f, 0.2f, 1f);

    /// <summary>Builds the screen on a canvas: the days' page; the cards are built as the gifts are read.</summary>
    public static MainCode_DailyGift Build(RectTransform canvas)
    {
        ScreenChrome.Backdrop(canvas);
        var controller = canvas.gameObject.AddComponent<MainCode_DailyGift>();
        controller.buBack = ScreenChrome.Header(canvas, "shop.daily_gift");
        controller.buBack.Action = Back;
        ScreenChrome.Balances(canvas);
        UiKit.Label(canvas, "txtHint", "daily.come_back", HintBox, TextStyle.Outlined(24, Palette.Cream));

        var frame = UiKit.Frame(canvas, "imaFrame", PageBox, null);
        var page = UiKit.Stretch(frame, "thisScrollRect");
        page.offsetMin = PageInset;
        // Negative because this offset is measured from the top-right corner, so the page shrinks
        // inward there as well.
        page.offsetMax = -PageInset;
        // A nearly invisible picture that takes the pointer over the page's whole area, including
        // the gaps between cards.
        UiKit.Image(page, null, new Color(0, 0, 0, 0.01f), raycast: true);
        var scroll = page.gameObject.AddComponent<ScrollView>();
        scroll.vertical = true;
        scroll.horizontal = false;
        var group = UiKit.Node(page, "GROUP_TRACK", GroupBox);
        scroll.content = group;
        controller.thisScrollRect = scroll;
        controller.GROUP_TRACK = group;
        controller.BuildTrack = gift => Card(group, gift);
        return controller;
    }

    /// <summary>A day's card in the page's group, its widgets handed to the day's row.</summary>
    private static DailyGiftTrack Card(RectTransform group, DailyGiftData gift)
    {
        var card = UiKit.Node(group, "objTrack", CardBox);
        var track = new DailyGiftTrack(card, gift);
        // The face and the glow ignore the pointer; the card's own press area takes it, on the
        // same object as the button. The button still uses the face as its target graphic.
        var face = UiKit.Image(card, "imaFace", UiSkin.Row, CardBox, sliced: true);
        face.raycastTarget = false;
        var glow = UiKit.Image(card, "imaGlow", UiSkinArt.GlowName, CardGlowBox, CardGlowTint);
        glow.raycastTarget = false;
        UiKit.Image(card, null, Palette.PressArea, raycast: true);
        track.buThis = card.gameObject.AddComponent<Button>();
        track.buThis.targetGraphic = face;
        // The day, the amount and the gem picture are placeholders that the track's Init replaces
        // with the gift's own values.
        track.txtTitle = UiKit.Label(card, "txtDay", "DAY 1", CardDayBox, new TextStyle(26, Palette.InkSoft));
        track.imaIcon = UiKit.Icon(card, "imaIcon", UiIcons.Gem, CardIconBox);
        track.imaIcon.raycastTarget = false;
        track.txtValue = UiKit.Label(card, "txtValue", "x1", CardValueBox, TextStyle.Ink(30));
        var tick = UiKit.Icon(card, "imaTick", UiIcons.Check, CardTickBox);
        tick.gameObject.SetActive(false);
        track.objReceivecTick = tick.gameObject;
        var highlight = card.gameObject.AddComponent<GiftHighlight>();
        highlight.objGlow = glow.gameObject;
        // Starts switched off; Init enables it only for the gift that directly follows the last
        // one received.
        highlight.enabled = false;
        track.thisAnimator = highlight;
        // Hidden directly, so the glow's first state does not depend on the highlight's enable and
        // disable callbacks.
        glow.gameObject.SetActive(false);
        return track;
    }

    /// <summary>Lays the cards out in rows of <see cref="Columns"/> from the top and makes the page as tall as they are.</summary>
    internal static void PlaceTracks(RectTransform group, List<DailyGiftTrack> tracks)
    {
        // Centre of the first column, with the row centred on the group: -(7 - 1) * 162 / 2 =
        // -486, so the last column's centre lies at +486.
        float left = -(Columns - 1) * (CardWidth + CardGap) / 2f;
        for (int i = 0; i < tracks.Count; i++)
        {
            // A skipped track still uses up its index, so its place in the grid stays empty and
            // the later cards do not shift.
            if (tracks[i].thisTran is not RectTransform card) continue;
            card.anchorMin = card.anchorMax = new Vector2(0.5f, 1f);
            card.pivot = new Vector2(0.5f, 0.5f);
            // The remainder gives the column and the whole division the row; y runs downward from
            // the group's top edge. For i = 9 that is column 2, row 1: x = -486 + 2 * 162 = -162
            // and y = -100 - 214 = -314.
            card.anchoredPosition = new Vector2(left + i % Columns * (CardWidth + CardGap), -CardHeight / 2f - i / Columns * (CardHeight + CardGap));
        }
        // Division rounded up, so a part-filled row counts: 8 cards give (8 + 6) / 7 = 2 rows and
        // a height of 2 * 214 - 14 = 414. An empty list still keeps the height of one row.
        int rows = Math.Max(1, (tracks.Count + Columns - 1) / Columns);
        group.sizeDelta = new Vector2(group.sizeDelta.X, rows * (CardHeight + CardGap) - CardGap);
    }
}

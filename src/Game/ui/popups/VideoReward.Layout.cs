/*
 * Builds the gift popup's object tree in code and hands the component the parts its logic works
 * on. Build makes the frame, then calls BuildSlot once per entry of
 * RewardedVideoPayment.GiftSlots, so the number of slots follows that list. Each slot's button and
 * claimed tick join two parallel lists, whose shared index is also what a press passes to
 * PressSlot.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Services;
using static Ridgeguard.Game.Ui.UiSkin;
using POWER_UP = Ridgeguard.Game.Core.TheEnumManager.POWER_UP;

namespace Ridgeguard.Game.Ui;

public partial class VideoReward
{
    /// <summary>
    /// Four slots take 4 × 200 + 3 × 20 = 860 of the frame's 960; a fifth would need 1080 and stick
    /// out.
    /// </summary>
    private const float SlotWidth = 200, SlotHeight = 284, SlotGap = 20;
    private static readonly Box FrameBox = new(0, 0, 960, 480);
    private static readonly Box HintBox = new(0, 168, 820, 36);
    private static readonly Box StatusBox = new(0, -188, 820, 36);
    /// <summary>A gift's slot; the slots stand side by side, <see cref="SlotGap"/> apart, centred.</summary>
    private static readonly Box SlotBox = new(0, -8, SlotWidth, SlotHeight);
    // Inside a slot: its name, the gift's rows (one per power-up, RowStep apart), the video mark and the claimed tick.
    private static readonly Box SlotNameBox = new(0, 106, SlotWidth - 30, 40);
    private static readonly Box GiftIconBox = Box.Square(-30, 52, 46);
    private static readonly Box GiftCountBox = new(30, 52, 70, 40);
    /// <summary>
    /// Rows centre on y 52, 2 and -48; the third icon ends at -71, just above the video mark's edge
    /// at -80, so a fourth row would overlap the mark.
    /// </summary>
    private const float RowStep = 50f;
    private static readonly Box VideoMarkBox = Box.Square(0, -106, 52);
    private static readonly Box ClaimedBox = Box.Square(SlotWidth / 2f - 24, SlotHeight / 2f - 24, 56);
    private static readonly Color StatusInk = new(0.7f, 0.18f, 0.1f, 1f);

    public static VideoReward Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "VideoReward");
        var frame = UiKit.Frame(root, "imaFrame", FrameBox, "gifts.title");
        var popup = root.gameObject.AddComponent<VideoReward>();
        UiKit.Label(frame, "txtHint", "gifts.watch_each", HintBox, TextStyle.InkPlain(22) with { Color = Palette.InkSoft });

        var slots = RewardedVideoPayment.GiftSlots;
        // Centre of the first slot: four slots give -3 × 220 / 2 = -330, then -110, 110 and 330.
        float left = -(slots.Count - 1) * (SlotWidth + SlotGap) / 2f;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = BuildSlot(frame, i, slots[i], left + i * (SlotWidth + SlotGap), out var claimed);
            // The loop's i is one variable shared by all the lambdas; without this copy each press
            // would pass the final slots.Count, past the end of the list.
            int index = i;
            slot.Action = () => popup.PressSlot(index);
            popup.LIST_BUTTON_WATCH_ADS.Add(slot);
            popup.LIST_CLAIMED.Add(claimed);
        }
        popup.txtStatus = UiKit.Label(frame, "txtStatus", "", StatusBox, new TextStyle(22, StatusInk));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Button BuildSlot(RectTransform frame, int index, RewardedVideoPayment.GiftSlot gift, float x, out GameObject claimed)
    {
        var node = UiKit.Node(frame, "buSlot" + (index + 1), SlotBox.Moved(x, 0));
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Orange)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        // Tint colours a slot through targetGraphic and skips a button that has none.
        button.targetGraphic = image;

        Passive(UiKit.Label(node, "txtName", "GIFT " + (index + 1), SlotNameBox, TextStyle.Outlined(28, Palette.Cream)));
        // Only counts above zero become rows, so a gift without hearts leaves no gap at the top.
        var rows = new List<(string icon, int count)>();
        if (gift.hearts > 0) rows.Add((ArtNames.PowerUpIcon(nameof(POWER_UP.more_heart)), gift.hearts));
        if (gift.freezes > 0) rows.Add((ArtNames.PowerUpIcon(nameof(POWER_UP.freeze)), gift.freezes));
        if (gift.fireRains > 0) rows.Add((ArtNames.PowerUpIcon(nameof(POWER_UP.fire_rain)), gift.fireRains));
        for (int r = 0; r < rows.Count; r++)
        {
            float dy = -r * RowStep;
            Passive(UiKit.Icon(node, "imaGift" + r, rows[r].icon, GiftIconBox.Moved(0, dy)));
            Passive(UiKit.Label(node, "txtGift" + r, "x" + rows[r].count, GiftCountBox.Moved(0, dy), TextStyle.Outlined(28, Palette.Cream).Aligned(TextAnchor.MiddleLeft)));
        }
        Passive(UiKit.Icon(node, "imaVideo", UiIcons.Play, VideoMarkBox));
        var tick = UiKit.Icon(node, "imaClaimed", UiIcons.Check, ClaimedBox);
        Passive(tick);
        claimed = tick.gameObject;
        return button;
    }

    private static void Passive(Graphic graphic) => graphic.raycastTarget = false;
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Services;
using static Ridgeguard.Game.Ui.UiSkin;

namespace Ridgeguard.Game.Ui;

public partial class VideoReward
{
    private const float SlotWidth = 200, SlotHeight = 284, SlotGap = 20, SlotsY = -8;
    private static readonly Color Caption = new(0.42f, 0.3f, 0.18f, 1f);

    public static VideoReward Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "VideoReward");
        var frame = UiKit.Frame(root, "imaFrame", 960, 480, "FREE GIFTS");
        var popup = root.gameObject.AddComponent<VideoReward>();
        UiKit.Label(frame, "txtHint", "Watch a video to unlock each gift, one after another.", 0, 168, 820, 36, 22, Caption, bold: false);

        var slots = RewardedVideoPayment.GiftSlots;
        float left = -(slots.Count - 1) * (SlotWidth + SlotGap) / 2f;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = BuildSlot(frame, i, slots[i], left + i * (SlotWidth + SlotGap), out var claimed);
            popup.LIST_BUTTON_WATCH_ADS.Add(slot);
            popup.LIST_CLAIMED.Add(claimed);
        }
        popup.txtStatus = UiKit.Label(frame, "txtStatus", "", 0, -188, 820, 36, 22, new Color(0.7f, 0.18f, 0.1f, 1f));
        popup.buBack = UiKit.CloseButton(frame);
        return popup;
    }

    private static Button BuildSlot(RectTransform frame, int index, RewardedVideoPayment.GiftSlot gift, float x, out GameObject claimed)
    {
        var node = UiKit.Node(frame, "buSlot" + (index + 1), x, SlotsY, SlotWidth, SlotHeight);
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(ButtonStyle.Orange)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;

        Passive(UiKit.Label(node, "txtName", "GIFT " + (index + 1), 0, 106, SlotWidth - 30, 40, 28, UiKit.Cream, outline: true));
        var rows = new List<(string icon, int count)>();
        if (gift.hearts > 0) rows.Add(("icons/powerup/more_heart", gift.hearts));
        if (gift.freezes > 0) rows.Add(("icons/powerup/freeze", gift.freezes));
        if (gift.fireRains > 0) rows.Add(("icons/powerup/fire_rain", gift.fireRains));
        for (int r = 0; r < rows.Count; r++)
        {
            float y = 52 - r * 50;
            Passive(UiKit.Icon(node, "imaGift" + r, rows[r].icon, -30, y, 46));
            Passive(UiKit.Label(node, "txtGift" + r, "x" + rows[r].count, 30, y, 70, 40, 28, UiKit.Cream, TextAnchor.MiddleLeft, outline: true));
        }
        Passive(UiKit.Icon(node, "imaVideo", UiIcons.Play, 0, -106, 52));
        var tick = UiKit.Icon(node, "imaClaimed", UiIcons.Check, SlotWidth / 2f - 24, SlotHeight / 2f - 24, 56);
        Passive(tick);
        claimed = tick.gameObject;
        return button;
    }

    private static void Passive(Graphic graphic) => graphic.raycastTarget = false;
}

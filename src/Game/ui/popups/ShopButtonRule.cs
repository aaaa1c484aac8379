using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// A popup's shop button shows only when the game has a shop to open; without it the remaining buttons of the
/// row close up around the centre, so no button on screen does nothing when pressed.
/// </summary>
public static class ShopButtonRule
{
    public static bool ShopExists => TheUIManager.Instance?.GetPopup(TheUIManager.SCREEN.shop) != null;

    /// <param name="shop">the shop button</param>
    /// <param name="spacing">distance between the centres of the buttons left in the row</param>
    /// <param name="others">the row's other buttons, left to right</param>
    public static void Apply(Button? shop, float spacing, params Button?[] others)
    {
        if (shop == null || ShopExists) return;
        shop.gameObject.SetActive(false);
        float x = -spacing * (others.Length - 1) / 2f;
        foreach (var button in others)
        {
            if (button == null) continue;
            var rect = button.rectTransform;
            rect.anchoredPosition = new System.Numerics.Vector2(x, rect.anchoredPosition.Y);
            x += spacing;
        }
    }
}

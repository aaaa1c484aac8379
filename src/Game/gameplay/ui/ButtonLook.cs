using Ridgeguard.Engine;

namespace Ridgeguard.Game.Gameplay;

/// <summary>The picture of a button: its target graphic, or the image on the same object.</summary>
public static class ButtonLook
{
    public static Image? ImageOf(Button? button) =>
        button == null ? null : button.targetGraphic as Image ?? button.GetComponent<Image>();

    public static Sprite? SpriteOf(Button? button) => ImageOf(button)?.sprite;

    /// <summary>Shows a sprite on the button; no sprite leaves the picture as it is.</summary>
    public static void SetSprite(Button? button, Sprite? sprite)
    {
        var image = ImageOf(button);
        if (image != null && sprite != null) image.sprite = sprite;
    }

    /// <summary>Shows exactly this sprite on the button, none included.</summary>
    public static void ShowSprite(Button? button, Sprite? sprite)
    {
        var image = ImageOf(button);
        if (image != null) image.sprite = sprite;
    }

    public static void SetTint(Button? button, Color color)
    {
        var image = ImageOf(button);
        if (image != null) image.color = color;
    }

    /// <summary>Shows a named sprite on the button when the atlas has it.</summary>
    public static void SetSprite(Button? button, string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName) || !Sprites.TryGet(spriteName, out var sprite)) return;
        SetSprite(button, sprite);
    }
}

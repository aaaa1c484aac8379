using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>What the ambient effects share: the place of a map sprite or an interface image, and its opacity.</summary>
internal static class AmbientKit
{
    public static void SetAlpha(SpriteRenderer? sprite, Image? image, float alpha)
    {
        if (sprite != null) { var c = sprite.color; c.a = alpha; sprite.color = c; }
        if (image != null) { var c = image.color; c.a = alpha; image.color = c; }
    }

    /// <summary>World units for a map object; canvas units for an interface one.</summary>
    public static Vector2 GetPlace(Transform t) =>
        t is RectTransform rt ? rt.anchoredPosition : new Vector2(t.localPosition.X, t.localPosition.Y);

    public static void SetPlace(Transform t, Vector2 place)
    {
        if (t is RectTransform rt) rt.anchoredPosition = place;
        else t.localPosition = new Vector3(place.X, place.Y, t.localPosition.Z);
    }
}

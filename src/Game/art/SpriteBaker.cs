using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Adds pictures to a sink with the drawing origin moved to the picture's pivot (design pixels, y down).</summary>
public static class SpriteBaker
{
    /// <summary>Pixels per world unit of every world picture (units, towers, effects).</summary>
    public const float WorldPpu = 100f;

    /// <summary>Pixels per unit reported for interface pictures: they are drawn at 1.5 times their size on the 1280x720 canvas.</summary>
    public const float UiPpu = 150f;

    public static void World(ISpriteSink sink, string name, int w, int h, float pivotX, float pivotY, Action<SKCanvas> draw)
    {
        sink.Add(name, w, h, pivotX, pivotY, WorldPpu, c =>
        {
            c.Save();
            c.Translate(w * pivotX, h * (1f - pivotY));
            draw(c);
            c.Restore();
        });
    }

    /// <summary>An interface picture, drawn with the origin at its top-left corner and pivot in the middle.</summary>
    public static void Ui(ISpriteSink sink, string name, int w, int h, Action<SKCanvas> draw)
        => sink.Add(name, w, h, 0.5f, 0.5f, UiPpu, draw);

    /// <summary>An interface picture drawn around its centre.</summary>
    public static void UiCentered(ISpriteSink sink, string name, int w, int h, Action<SKCanvas> draw)
        => sink.Add(name, w, h, 0.5f, 0.5f, UiPpu, c =>
        {
            c.Save();
            c.Translate(w / 2f, h / 2f);
            draw(c);
            c.Restore();
        });

    /// <summary>Converts a point in design pixels relative to the pivot (y down) into world units (y up).</summary>
    public static System.Numerics.Vector2 ToWorld(float px, float py) => new(px / WorldPpu, -py / WorldPpu);
}

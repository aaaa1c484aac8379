/*
 * Composes the round tip icons by reusing the painters of towers, enemies, heroes and single
 * icons. Draw gives Tip a short callback for each subject; Tip paints the badge, limits drawing to
 * a circle inside it and then runs the callback around the centre.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Tip icons of the encyclopedia, composed from the game's own pictures.</summary>
public static class TipArt
{
    /// <summary>The picture of a tip (<c>barrack</c>, <c>stars</c> …).</summary>
    public static string Name(string tip) => $"icons/tips/{tip}";

    public static void Draw(ISpriteSink sink)
    {
        Tip(sink, "barrack", c => { c.Translate(0, 40); c.Scale(0.5f); TowerArt.DrawBody(c, "barrack", 2); });
        Tip(sink, "bomb", c => IconPainter.Bomb(c, 0, 6, 1.3f));
        // Scale precedes Translate here, so the shift of -10 is scaled too and moves the picture 7
        // pixels left.
        Tip(sink, "early_wave", c => { c.Scale(0.7f); c.Translate(-10, 0); GateCall(c); IconPainter.Coin(c, 40, 40, 0.7f); });
        // The negative X scale mirrors the figure; the same is done for the giant and the hero.
        Tip(sink, "flyers", c => { c.Translate(0, 50); c.Scale(-0.85f, 0.85f); FlyerRig.Draw(c, FlyerRig.Kind.Bat, 1f, new UnitPose("walk", 0, 6)); });
        Tip(sink, "giants", c => { c.Translate(0, 46); c.Scale(-0.75f, 0.75f); EnemyArt.Get("fearsome").Rig(c, new UnitPose("idle", 0, 2)); });
        Tip(sink, "hearts", c => IconPainter.Heart(c, 0, 0, 1.5f));
        Tip(sink, "heroes", c => { c.Translate(0, 48); c.Scale(-1.1f, 1.1f); HumanoidRig.Draw(c, HeroArt.Look("soldier_mercenary"), new UnitPose("idle", 0, 2)); });
        Tip(sink, "stars", c => { IconPainter.Star(c, -26, 10, 0.8f, ArtColor.Hex("#ffcc1a")); IconPainter.Star(c, 26, 10, 0.8f, ArtColor.Hex("#ffcc1a")); IconPainter.Star(c, 0, -16, 1f, ArtColor.Hex("#ffcc1a")); });
    }

    private static void Tip(ISpriteSink sink, string name, Action<SKCanvas> inside)
        => SpriteBaker.UiCentered(sink, Name(name), 128, 128, c =>
        {
            IconPainter.Badge(c, 0, 0, 60, ArtColor.Hex("#f0dcaa"), ArtColor.Hex("#8a5a32"));
            using var clip = ArtKit.Circle(0, 0, 47);
            // Clipping at radius 47 starts after the badge is painted, so its rim stays whole. The
            // Restore after the callback drops both the clip and whatever transforms the callback
            // left.
            c.Save(); c.ClipPath(clip, SKClipOperation.Intersect, true);
            inside(c);
            c.Restore();
        });

    private static void GateCall(SKCanvas c)
    {
        c.Save(); c.Scale(0.8f);
        using var face = ArtKit.Circle(0, 0, 40);
        ArtKit.Shape(c, face, ArtColor.Hex("#d8342a"), 3f, gloss: true);
        IconPainter.Skull(c, 0, 0, 0.8f);
        c.Restore();
    }
}

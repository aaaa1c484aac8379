/*
 * Bakes the projectile and strike sprites and hands them to the sprite sink under string keys.
 * Draw picks the key, canvas size and anchor, and passes SpriteBaker.World a callback that paints
 * round the local origin, where negative y is up. The private painters hold the shapes and take
 * the tower level, which changes colour, size and extras such as glows. Some pictures are
 * registered under two keys, so a change to a painter shows under both.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Projectiles, one look per tower level where a tower shoots them. Every projectile points up (towards the top
/// of the picture) at rotation 0; the game turns it along its flight.
/// </summary>
public static class ProjectileArt
{
    public static void Draw(ISpriteSink sink)
    {
        for (int level = 1; level <= ArtKeys.TowerLevels; level++)
        {
            // The callbacks below capture this copy. A for loop has one shared variable, so a
            // callback run after the loop would otherwise see TowerLevels + 1 instead of its own
            // level.
            int l = level;
            // each look is also offered under the firing tower's name, "bullet/<tower kind>/<level>"
            foreach (var prefix in new[] { ("projectile/arrow", "bullet/archer"), ("projectile/shell", "bullet/turret"), ("projectile/magic_ball", "bullet/mage") })
            {
                // At level 2 the first pair gives "projectile/arrow/2" and "bullet/archer/2", both
                // painted by the same case with the same size and anchor.
                string own = $"{prefix.Item1}/{l}", byTower = $"{prefix.Item2}/{l}";
                foreach (var name in new[] { own, byTower })
                    switch (prefix.Item1)
                    {
                        // The arrow reaches from -31 at the tip to 30 at the fletching, so 76
                        // units of height leave a margin round it for outline and glow.
                        case "projectile/arrow": SpriteBaker.World(sink, name, 28, 76, 0.5f, 0.5f, c => Arrow(c, l)); break;
                        case "projectile/shell": SpriteBaker.World(sink, name, 56, 64, 0.5f, 0.5f, c => Shell(c, l)); break;
                        default: SpriteBaker.World(sink, name, 48, 48, 0.5f, 0.5f, c => MagicBall(c, l)); break;
                    }
            }
        }
        SpriteBaker.World(sink, "projectile/arrow_stuck", 50, 64, 0.5f, 0.25f, c =>
        {
            // The shadow is painted before the canvas is turned, so it stays flat on the ground
            // while the arrow leans.
            ArtKit.GroundShadow(c, 2, 0, 10, 3, 0.3f);
            c.RotateDegrees(20);
            // Coming after the rotation, this shift runs along the tilted axis: the arrow's origin
            // lands near (6.8, -18.8), not straight above the anchor.
            c.Translate(0, -20);
            Arrow(c, 1, headless: true);
        });
        // a tileable bolt segment: stretch it along x between the mage and its target
        SpriteBaker.World(sink, "projectile/lightning", 128, 32, 0f, 0.5f, c => LightningSegment(c, 128));
        // the spark on an enemy struck by lightning, also known by its pool's effect name
        foreach (var name in new[] { "projectile/lightning_spark", "fx/eff_explosion_magic_ball/0" })
            SpriteBaker.World(sink, name, 48, 48, 0.5f, 0.5f, c =>
            {
                ArtKit.Glow(c, 0, 0, 22, ArtColor.Hex("#7fe6ff"), 0.9f);
                using var st = ArtKit.Star(0, 0, 14, 4, 6); ArtKit.Flat(c, st, ArtColor.Hex("#eaffff"));
            });
        // Both keys get the same fireball, so code asking by effect name and code asking by
        // projectile name find one look.
        foreach (var name in new[] { "projectile/fire_ball", "fx/fire_ball/0" })
            SpriteBaker.World(sink, name, 72, 96, 0.5f, 0.35f, c => IconPainter.Fireball(c, 0, 0, 1f, -90));
        SpriteBaker.World(sink, "projectile/bomb", 56, 64, 0.5f, 0.45f, c => IconPainter.Bomb(c, 0, 0, 0.9f));
    }

    private static void Arrow(SKCanvas c, int level, bool headless = false)
    {
        var shaft = level >= 4 ? ArtColor.Hex("#f2c23a") : ArtColor.Hex("#a0683a");
        // The last arm catches level 4 and anything above it, so a new top level keeps the blue
        // fletching until it gets an arm of its own.
        var fletch = level switch { 1 => ArtColor.Hex("#f4f0e0"), 2 => ArtColor.Hex("#6ad43a"), 3 => ArtColor.Hex("#e8453a"), _ => ArtColor.Hex("#3ac0ff") };
        // Painted first so the glow lies behind shaft and head; it is yellow at level 3 and blue
        // from level 4.
        if (level >= 3) ArtKit.Glow(c, 0, -18, 10, level >= 4 ? ArtColor.Hex("#7fe6ff") : ArtColor.Hex("#ffd84a"), 0.5f);
        using (var s = ArtKit.RoundRect(-2, -20, 4, 46, 2)) ArtKit.Shape(c, s, shaft, 1.4f);
        // i takes only -1 and 1, which mirrors one vane to both sides of the shaft.
        for (int i = -1; i <= 1; i += 2)
        {
            using var f = ArtKit.Poly(0, 14, i * 8, 20, i * 8, 30, 0, 24);
            ArtKit.Shape(c, f, fletch, 1.4f);
        }
        if (!headless)
        {
            using var head = ArtKit.Poly(0, -31, 6, -18, 0, -20, -6, -18);
            ArtKit.Shape(c, head, ArtColor.Hex("#c8d0dc"), 1.4f, gloss: true);
        }
    }

    private static void Shell(SKCanvas c, int level)
    {
        var metal = level >= 3 ? ArtColor.Hex("#2a2e3a") : ArtColor.Hex("#3a3e4c");
        // The radius grows from 10.8 at level 1 to 16.2 at level 4. There the glow below reaches
        // 27.5, just inside the 28 units from centre to side of the 56 wide sprite, so larger
        // factors need a wider sprite.
        float r = 9 + level * 1.8f;
        if (level >= 2) ArtKit.Glow(c, 0, 0, r * 1.7f, ArtColor.Hex("#ff8a2a"), 0.25f + level * 0.08f);
        using var ball = ArtKit.Circle(0, 0, r);
        ArtKit.Shape(c, ball, metal, 2.2f, 0.4f, 0.3f, gloss: true);
        if (level >= 4)
        {
            using var band = ArtKit.StrokePaint(ArtColor.Hex("#f2c23a"), 2.4f);
            // The band stops 2 units short of the rim at both ends, which leaves the ball's
            // outline showing.
            c.DrawLine(-r + 2, 0, r - 2, 0, band);
        }
        if (level >= 2)
        {
            using var fuse = ArtKit.StrokePaint(ArtColor.Hex("#8a5a32"), 2);
            c.DrawLine(0, -r, 2, -r - 5, fuse);
            ArtKit.Glow(c, 2, -r - 6, 5, ArtColor.Hex("#ffd84a"), 0.9f);
        }
    }

    private static void MagicBall(SKCanvas c, int level)
    {
        var color = level switch { 1 => ArtColor.Hex("#7fd6ff"), 2 => ArtColor.Hex("#c08cff"), 3 => ArtColor.Hex("#e07fff"), _ => ArtColor.Hex("#7fe6ff") };
        using var trail = new SKPaint { IsAntialias = true };
        // The ball flies upwards, so its trail hangs below it, fading from 70 percent colour at
        // the centre to nothing at y = 22, where the triangle ends.
        trail.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 22), new[] { ArtColor.WithAlpha(color, 0.7f), SKColors.Transparent }, null, SKShaderTileMode.Clamp);
        using var tp = ArtKit.Poly(-8, 0, 8, 0, 0, 22);
        c.DrawPath(tp, trail);
        ArtKit.Glow(c, 0, 0, 20, color, 0.8f);
        using var core = ArtKit.Circle(0, 0, 8);
        using var f = new SKPaint { IsAntialias = true };
        // Moving the white centre to (-2, -2) puts the highlight at the upper left. The far rim of
        // the core lies outside the 9 unit radius, and Clamp fills it with the plain colour.
        f.Shader = SKShader.CreateRadialGradient(new SKPoint(-2, -2), 9, new[] { SKColors.White, color }, null, SKShaderTileMode.Clamp);
        c.DrawPath(core, f);
    }

    private static void LightningSegment(SKCanvas c, float length)
    {
        // The constant seed keeps the zigzag the same from one bake to the next.
        var rnd = new ArtRandom(77);
        using var p = new SKPath();
        p.MoveTo(0, 0);
        // A length of 128 gives bends at 10, 20 and so on to 120. The path starts and ends at y =
        // 0, so segments laid end to end meet without a step.
        for (float x = 10; x < length; x += 10) p.LineTo(x, rnd.Range(-8, 8));
        p.LineTo(length, 0);
        // The same path is stroked three times from wide to narrow, 12, 5 and 2, so the white core
        // ends on top of the blue and its blurred halo.
        using var glow = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Hex("#7fe6ff"), 0.45f), 12);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        c.DrawPath(p, glow);
        using var mid = ArtKit.StrokePaint(ArtColor.Hex("#7fe6ff"), 5);
        c.DrawPath(p, mid);
        using var core = ArtKit.StrokePaint(ArtColor.Hex("#ffffff"), 2);
        c.DrawPath(p, core);
    }
}

/*
 * Bakes the effect frames, plus two still ground decals, into named sprites. Draw walks the
 * Effects table, turns each frame number into a time t and hands SpriteBaker a callback; that
 * callback goes to Paint, which seeds a generator and looks up the painter by effect name.
 * Painters draw around the origin and size everything from half, so a new entry in the table can
 * change size without new drawing code. Some painters serve several effects and branch on the
 * name, so a name has to match in Effects, in Painters and inside the painter.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Effect animations: "fx/&lt;effect&gt;/&lt;frame&gt;", centred on the point where they happen.</summary>
public static class EffectArt
{
    /// <summary>
    /// Frames sets how finely t is sampled, and Size is the side of the square sprite in pixels. A
    /// name with no entry in Painters still gets its sprites, but nothing is painted on them.
    /// </summary>
    public static readonly (string Name, int Frames, int Size)[] Effects =
    {
        ("explosion", 6, 180), ("blood", 4, 90), ("hit_spark", 4, 80), ("magic_hit", 4, 110), ("freeze_burst", 4, 220),
        ("fire_impact", 4, 160), ("coin_pop", 4, 90), ("gem_burst", 4, 110), ("smoke", 4, 150), ("portal", 4, 150),
        ("level_up", 4, 150), ("heal", 4, 110), ("hero_appear", 4, 170), ("hero_die", 4, 150), ("small_boom", 5, 200),
    };

    public static void Draw(ISpriteSink sink)
    {
        foreach (var (name, frames, size) in Effects)
            for (int f = 0; f < frames; f++)
            {
                // Sampling mid-frame keeps t strictly between 0 and 1. Four frames give 0.125,
                // 0.375, 0.625 and 0.875, so shapes scaled by 1 - t never shrink to nothing and
                // the last frame still shows something.
                float t = (f + 0.5f) / frames;
                string n = name;
                // The for loop shares a single f between its iterations, so a callback run after
                // the loop moved on would read a later value. This copy holds the number that
                // belongs to this sprite.
                int frame = f;
                SpriteBaker.World(sink, ArtNames.Fx(n, f), size, size, 0.5f, 0.5f, c => Paint(c, n, t, frame, size / 2f));
            }
        SpriteBaker.World(sink, "fx/crater/0", 110, 60, 0.5f, 0.5f, c =>
        {
            using var scorch = ArtKit.Ellipse(0, 0, 48, 22);
            using var p = new SKPaint { IsAntialias = true };
            // The scorch is darkest in the middle, browner at 60% of the radius and clear at the
            // rim, so the crater has no hard edge against the ground.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 48, new[] { ArtColor.WithAlpha(ArtColor.Hex("#1a1010"), 0.7f), ArtColor.WithAlpha(ArtColor.Hex("#3a2a20"), 0.4f), SKColors.Transparent }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            // The gradient is round, so the canvas is squashed instead: a circle of radius 48
            // comes out 22 high, and its shading flattens with it.
            c.Save(); c.Scale(1, 22f / 48f); c.DrawCircle(0, 0, 48, p); c.Restore();
            // A fixed seed puts the specks in the same places on each bake. Each speck draws x, y
            // and radius in that order, so an extra draw would move those after it.
            var rnd = new ArtRandom(4);
            for (int i = 0; i < 7; i++) ArtKit.Dot(c, rnd.Range(-36, 36), rnd.Range(-14, 14), rnd.Range(2, 4), ArtColor.WithAlpha(ArtColor.Hex("#2a1a10"), 0.7f));
        });
        SpriteBaker.World(sink, "fx/blood_on_road/0", 90, 50, 0.5f, 0.5f, c => Splat(c, 34, ArtColor.WithAlpha(ArtColor.Hex("#8a1a1a"), 0.65f), 11));
    }

    /// <summary>
    /// Adds an oval and seven droplets to one path and fills it once, so a translucent color does
    /// not darken where they overlap. With r = 34 the droplets lie 17 to 34 out, before their
    /// height is squeezed to 0.45 to suit a flat road.
    /// </summary>
    private static void Splat(SKCanvas c, float r, SKColor color, int seed)
    {
        var rnd = new ArtRandom(seed);
        using var p = new SKPath();
        p.AddOval(new SKRect(-r * 0.6f, -r * 0.35f, r * 0.6f, r * 0.35f));
        for (int i = 0; i < 7; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2), d = rnd.Range(r * 0.5f, r), rr = rnd.Range(r * 0.08f, r * 0.2f);
            p.AddCircle(MathF.Cos(a) * d, MathF.Sin(a) * d * 0.45f, rr);
        }
        ArtKit.Flat(c, p, color);
    }

    /// <summary>One frame of an effect at time t (0..1 through the animation), drawn around the origin.</summary>
    private delegate void FramePainter(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd);

    /// <summary>
    /// Effects that differ only in colour or small details share a painter, which tells them apart
    /// by the name it is given.
    /// </summary>
    private static readonly Dictionary<string, FramePainter> Painters = new()
    {
        ["explosion"] = Explosion,
        ["small_boom"] = Explosion,
        ["blood"] = Blood,
        ["hit_spark"] = HitSpark,
        ["magic_hit"] = RisingGlow,
        ["heal"] = RisingGlow,
        ["level_up"] = RisingGlow,
        ["freeze_burst"] = FreezeBurst,
        ["fire_impact"] = FireImpact,
        ["coin_pop"] = Pop,
        ["gem_burst"] = Pop,
        ["smoke"] = Smoke,
        ["portal"] = Portal,
        ["hero_appear"] = Portal,
        ["hero_die"] = HeroDie,
    };

    private static void Paint(SKCanvas c, string name, float t, int frame, float half)
    {
        // The seed depends on name length and frame, so a frame repeats exactly while its
        // neighbours get other values: "blood" frame 2 uses 502. Renaming an effect to another
        // length therefore changes its random shapes. Passing by ref lets the painter advance this
        // one generator.
        var rnd = new ArtRandom(name.Length * 100 + frame);
        if (Painters.TryGetValue(name, out var paint)) paint(c, name, t, frame, half, ref rnd);
    }

    private static void Explosion(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        // With half = 90 and six frames, r grows from 36 to 81.
        float r = half * (0.35f + 0.6f * t);
        // Full strength lasts until t = 0.5, then falls to about 0.33 on the last of six frames.
        float fade = 1 - MathF.Max(0, t - 0.5f) * 1.6f;
        // The flash belongs to the opening only: with six frames, t is 0.083 and 0.25 on the two
        // frames that pass.
        if (t < 0.3f) ArtKit.Glow(c, 0, 0, half, ArtColor.Hex("#fff4c0"), 0.9f);
        // smoke puffs ring
        for (int i = 0; i < 8; i++)
        {
            var pt = ArtKit.Polar(new SKPoint(0, 0), r * 0.75f, i * 45 + frame * 7);
            using var puff = ArtKit.Circle(pt.X, pt.Y, r * 0.38f);
            // Puffs are orange while t is below 0.4 and grey smoke after that, so a six-frame
            // blast changes colour at its third frame.
            ArtKit.Shape(c, puff, ArtColor.WithAlpha(t < 0.4f ? ArtColor.Hex("#ff9a2a") : ArtColor.Hex("#6a605a"), fade), 0, 0.3f, 0.3f);
        }
        // The fireball shrinks while r grows, from about 28 to 16 across the six-frame blast,
        // leaving the smoke ring to take over.
        using var core = ArtKit.Circle(0, 0, r * 0.7f * (1.2f - t));
        using var f = new SKPaint { IsAntialias = true };
        f.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), MathF.Max(1, r * 0.7f), new[] { ArtColor.WithAlpha(ArtColor.Hex("#fffbe0"), fade), ArtColor.WithAlpha(ArtColor.Hex("#ffb21a"), fade), ArtColor.WithAlpha(ArtColor.Hex("#e0401a"), fade * 0.8f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(core, f);
        for (int i = 0; i < 6; i++)
        {
            // Both ends of a spark share one angle, so the streak points away from the centre.
            var a = rnd.Range(0, 360);
            var p0 = ArtKit.Polar(new SKPoint(0, 0), r * 0.9f, a);
            var p1 = ArtKit.Polar(new SKPoint(0, 0), r * 1.15f, a);
            ArtKit.Line(c, p0.X, p0.Y, p1.X, p1.Y, ArtColor.WithAlpha(ArtColor.Hex("#ffe45a"), fade), 3);
        }
    }

    private static void Blood(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        for (int i = 0; i < 7; i++)
        {
            float a = rnd.Range(0, 360);
            // Drops fly outwards and shrink. With half = 45 the distance goes from about 13 to 37
            // and the radius from about 6.1 to 1.4, while the extra t * 10 below makes them sag.
            // Angles are drawn afresh per frame, so no drop is followed from one frame to the
            // next.
            var p = ArtKit.Polar(new SKPoint(0, 0), half * (0.2f + 0.7f * t), a);
            ArtKit.Dot(c, p.X, p.Y + t * 10, half * 0.14f * (1.1f - t), ArtColor.Hex("#c0202a"));
        }
        ArtKit.Dot(c, 0, 0, half * 0.25f * (1 - t), ArtColor.Hex("#e0303a"));
    }

    private static void HitSpark(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        float r = half * (0.3f + 0.6f * t);
        using var st = ArtKit.Star(0, 0, r, r * 0.25f, 8, frame * 11);
        // The glow has to be painted before the star is filled, or it would wash over the bright
        // points.
        ArtKit.Glow(c, 0, 0, r * 1.2f, ArtColor.Hex("#ffe45a"), 0.7f * (1 - t));
        ArtKit.Flat(c, st, ArtColor.WithAlpha(ArtColor.Hex("#fffbe0"), 1 - t * 0.6f));
    }

    private static void RisingGlow(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        // The fallback gold is the colour of level_up, and any other name added to this painter
        // would get it too.
        var col = name switch { "magic_hit" => ArtColor.Hex("#c08cff"), "heal" => ArtColor.Hex("#6ad43a"), _ => ArtColor.Hex("#ffd84a") };
        ArtKit.Glow(c, 0, 0, half * (0.5f + 0.5f * t), col, 0.8f * (1 - t * 0.7f));
        using var ring = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Lighten(col, 0.4f), 1 - t), 4);
        c.DrawCircle(0, 0, half * (0.3f + 0.6f * t), ring);
        for (int i = 0; i < 6; i++)
        {
            // The added 6 keeps the six marks from piling up at the centre when t is small.
            var p = ArtKit.Polar(new SKPoint(0, 0), half * 0.6f * t + 6, i * 60 + frame * 15);
            if (name == "magic_hit") { using var sp = ArtKit.Star(p.X, p.Y, 6, 2.4f); ArtKit.Flat(c, sp, ArtColor.Lighten(col, 0.6f)); }
            else
            {
                // Heal and level_up marks also drift upwards, by about 24 when half = 55 and t =
                // 0.875. The stars of magic_hit only spread.
                float y = p.Y - t * half * 0.5f;
                if (name == "heal") { using var cross = ArtKit.StrokePaint(ArtColor.Hex("#eaffd0"), 3.5f); c.DrawLine(p.X - 4, y, p.X + 4, y, cross); c.DrawLine(p.X, y - 4, p.X, y + 4, cross); }
                else IconPainter.Arrow(c, p.X, y, 0.22f, col);
            }
        }
    }

    private static void FreezeBurst(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        float r = half * (0.3f + 0.65f * t);
        using var fill = new SKPaint { IsAntialias = true };
        // With no positions given the colours are spaced evenly. The rim is more opaque than the
        // centre, so the burst reads as an expanding ring of frost.
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), r, new[] { ArtColor.WithAlpha(ArtColor.Hex("#eaffff"), 0.2f), ArtColor.WithAlpha(ArtColor.Hex("#7fe6ff"), 0.55f * (1 - t * 0.6f)) }, null, SKShaderTileMode.Clamp);
        c.Save(); c.Scale(1, 0.55f); c.DrawCircle(0, 0, r, fill); c.Restore();
        for (int i = 0; i < 10; i++)
        {
            float a = i * 36 + frame * 5;
            var p = ArtKit.Polar(new SKPoint(0, 0), r * 0.8f, a);
            // Only the shard's base point is flattened to the ground ellipse. Squashing the canvas
            // here would shorten the upright shards as well.
            p.Y *= 0.55f;
            using var shard = ArtKit.Poly(p.X - 6, p.Y, p.X, p.Y - 22 * (1 - t * 0.3f), p.X + 6, p.Y);
            ArtKit.Shape(c, shard, ArtColor.Hex("#bff2ff"), 1.6f, 0.5f, 0.1f);
        }
        IconPainter.Snowflake(c, 0, -8, 0.9f * (1 - t * 0.5f), ArtColor.Hex("#eaffff"));
    }

    private static void FireImpact(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        float r = half * (0.35f + 0.55f * t);
        using var scorch = ArtKit.Ellipse(0, half * 0.3f, r, r * 0.4f);
        ArtKit.Flat(c, scorch, ArtColor.WithAlpha(ArtColor.Hex("#2a1010"), 0.5f));
        for (int i = 0; i < 7; i++)
        {
            float x = -r * 0.8f + i * r * 0.27f;
            // Each flame takes a random height, then the whole row dies down with t. At half = 80
            // and t = 0.125 heights fall between about 37 and 67.
            float h = half * (0.5f + rnd.Range(0, 0.4f)) * (1 - t * 0.6f);
            using var flame = new SKPath();
            flame.MoveTo(x - 9, half * 0.3f);
            flame.QuadTo(x - 10, half * 0.3f - h * 0.6f, x + rnd.Range(-4, 4), half * 0.3f - h);
            flame.QuadTo(x + 10, half * 0.3f - h * 0.6f, x + 9, half * 0.3f);
            flame.Close();
            using var f = new SKPaint { IsAntialias = true };
            // The gradient spans this flame's own height, so short and tall flames alike run from
            // a pale tip to a red base.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(0, half * 0.3f - h), new SKPoint(0, half * 0.3f), new[] { ArtColor.Hex("#fff4a0"), ArtColor.Hex("#ff8a1a"), ArtColor.Hex("#e0301a") }, null, SKShaderTileMode.Clamp);
            c.DrawPath(flame, f);
        }
        ArtKit.Glow(c, 0, 0, half, ArtColor.Hex("#ff8a1a"), 0.5f * (1 - t));
    }

    private static void Pop(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        float rise = t * half * 0.8f;
        if (name == "coin_pop")
        {
            // The coin starts below the centre and climbs past it: with half = 45 its y goes from
            // 9 to -18, while it shrinks slightly.
            IconPainter.Coin(c, 0, half * 0.3f - rise, 0.7f * (1 - t * 0.3f));
            for (int i = 0; i < 4; i++) { var p = ArtKit.Polar(new SKPoint(0, half * 0.3f - rise), 24 + t * 10, i * 90 + 45); using var s = ArtKit.Star(p.X, p.Y, 5, 1.8f); ArtKit.Flat(c, s, ArtColor.WithAlpha(ArtColor.Hex("#fff4a0"), 1 - t)); }
        }
        else
        {
            ArtKit.Glow(c, 0, 0, half * 0.9f, IconPainter.GemBlue, 0.6f * (1 - t));
            for (int i = 0; i < 5; i++)
            {
                // Five gems sit 72 degrees apart, and the -90 sends the first straight up. Colours
                // alternate by index, so the last and first neighbours are both blue.
                var p = ArtKit.Polar(new SKPoint(0, 0), half * 0.65f * t, i * 72 - 90);
                IconPainter.Gem(c, p.X, p.Y, 0.32f, i % 2 == 0 ? IconPainter.GemBlue : IconPainter.CrystalPurple);
            }
        }
    }

    private static void Smoke(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        for (int i = 0; i < 6; i++)
        {
            var p = ArtKit.Polar(new SKPoint(0, half * 0.2f), half * 0.5f * t + 10, i * 60 + frame * 9);
            // Lifting the whole ring as it widens makes the smoke rise as well as spread, while
            // its opacity drops from about 0.81 to 0.29.
            p.Y -= t * half * 0.35f;
            using var puff = ArtKit.Circle(p.X, p.Y, half * (0.2f + 0.18f * t));
            ArtKit.Shape(c, puff, ArtColor.WithAlpha(ArtColor.Hex("#e8e0d4"), 0.9f - t * 0.7f), 0, 0.3f, 0.25f);
        }
    }

    private static void Portal(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        var col = name == "portal" ? ArtColor.Hex("#9a3aff") : ArtColor.Hex("#ffd84a");
        c.Save(); c.Scale(1, 0.45f);
        ArtKit.Glow(c, 0, 0, half, col, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            using var swirl = new SKPath();
            // Three arcs at 0.3, 0.5 and 0.7 of half start 120 degrees apart. Each frame turns
            // them by 40 degrees, which makes the swirl spin.
            swirl.AddArc(new SKRect(-half * (0.3f + i * 0.2f), -half * (0.3f + i * 0.2f), half * (0.3f + i * 0.2f), half * (0.3f + i * 0.2f)), frame * 40 + i * 120, 200);
            using var sp = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Lighten(col, 0.4f), 0.9f), 5);
            c.DrawPath(swirl, sp);
        }
        // The flattening ends here, because the beam below has to stand at full height.
        c.Restore();
        if (name == "hero_appear")
        {
            using var beam = new SKPaint { IsAntialias = true };
            beam.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, 0), new[] { SKColors.Transparent, ArtColor.WithAlpha(col, 0.8f * (1 - t * 0.5f)) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(-half * 0.3f, -half, half * 0.6f, half, beam);
        }
    }

    private static void HeroDie(SKCanvas c, string name, float t, int frame, float half, ref ArtRandom rnd)
    {
        for (int i = 0; i < 8; i++)
        {
            // Each wisp lies 3 further out than the one before, which bends the ring into a
            // spiral. With half = 75 the radii run from 22.5 to 43.5.
            var p = ArtKit.Polar(new SKPoint(0, 0), half * 0.3f + i * 3, i * 45 + frame * 20);
            p.Y -= t * half * 0.7f;
            ArtKit.Glow(c, p.X, p.Y, 10, ArtColor.Hex("#bfe6ff"), 0.9f * (1 - t));
        }
    }
}

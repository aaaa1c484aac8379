/*
 * Bakes the ground sprites each land needs, free pad, locked pad and grass patch, then the
 * construction pieces all lands share. The land's palette and name steer the ground drawings: the
 * palette gives colours, the name's length seeds the random layout, and "desert" selects its own
 * dirt and decoration. Drawings are centred on the origin except the scaffold, which stands on y =
 * 0, and the progress fill, which grows from x = 0. Hammer is drawn both as its own sprite and on
 * top of the scaffold.
 */
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>Building positions (free and locked), the ground under a tower, and the construction bar and hammer.</summary>
public static class SpotArt
{
    public static void Draw(ISpriteSink sink)
    {
        foreach (var land in ArtKeys.Lands)
        {
            // Declared inside the foreach, pal and land are new for each pass, so the lambdas can
            // capture them without a copy.
            var pal = TerrainPalette.For(land);
            SpriteBaker.World(sink, $"ground/{land}_build_pos", 160, 100, 0.5f, 0.5f, c => Pad(c, pal, land, false));
            SpriteBaker.World(sink, $"ground/{land}_locked_pos", 160, 110, 0.5f, 0.45f, c => Pad(c, pal, land, true));
            SpriteBaker.World(sink, $"ground/{land}_grass", 180, 90, 0.5f, 0.5f, c => Ground(c, pal, land));
        }
        SpriteBaker.World(sink, "build/progress_frame", 110, 22, 0.5f, 0.5f, c =>
        {
            using var frame = ArtKit.RoundRect(-53, -9, 106, 18, 9);
            ArtKit.DropShadow(c, frame, 0, 2, 2, 0.4f);
            ArtKit.Shape(c, frame, ArtColor.Hex("#5a3a22"), 2.5f);
            // The well is 96 by 10, the size of the fill sprite below. Placing the fill's pivot 48
            // units left of the frame's centre makes a full bar cover it exactly.
            using var well = ArtKit.RoundRect(-48, -5, 96, 10, 5);
            ArtKit.Flat(c, well, ArtColor.Hex("#241812"));
        });
        // the fill's pivot is its left end so the game can scale it along x from 0 to 1
        SpriteBaker.World(sink, "build/progress_fill", 96, 10, 0f, 0.5f, c =>
        {
            using var fill = ArtKit.RoundRect(0, -5, 96, 10, 5);
            ArtKit.Shape(c, fill, ArtColor.Hex("#f2b23a"), 0, 0.45f, 0.2f, gloss: true);
        });
        SpriteBaker.World(sink, "build/hammer", 64, 64, 0.5f, 0.5f, c => Hammer(c, 1f));
        SpriteBaker.World(sink, "build/scaffold", 180, 180, 0.5f, 0.2f, Scaffold);
    }

    public static void Hammer(SKCanvas c, float s)
    {
        c.Save();
        c.Scale(s);
        // Turns about the origin, which lies inside the handle rather than at the head, so the
        // tool tilts in place.
        c.RotateDegrees(-35);
        using (var handle = ArtKit.RoundRect(-4, -8, 8, 34, 4)) ArtKit.Shape(c, handle, ArtColor.Hex("#a0683a"), 2.4f);
        // Overlaps the handle's top by 2 units and is drawn after it, hiding the joint.
        using (var head = ArtKit.RoundRect(-17, -20, 34, 14, 4)) ArtKit.Shape(c, head, ArtColor.Hex("#9aa4b4"), 2.6f, gloss: true);
        c.Restore();
    }

    /// <summary>A tower under construction: a timber frame with a plank platform, a crate and a rope.</summary>
    private static void Scaffold(SKCanvas c)
    {
        ArtKit.GroundShadow(c, 4, 4, 60, 16, 0.35f);
        var wood = ArtColor.Hex("#b07a44");
        using (var stones = ArtKit.RoundRect(-50, -22, 100, 22, 6)) BuildingKit.Masonry(c, stones, BuildingKit.WarmStone, 18, 11, 90);
        foreach (var x in new[] { -44f, 44f, -16f, 16f })
        {
            // Posts run from -110 to -18. Their feet overlap the stone base, whose top is at -22,
            // and the upper platform drawn later covers their heads.
            using var post = ArtKit.RoundRect(x - 4, -110, 8, 92, 3);
            ArtKit.Shape(c, post, wood, 2.2f);
        }
        // Each brace links an outer post to the inner post on the other side, so the mirrored pair
        // crosses on the centre line.
        using (var brace = ArtKit.Capsule(new SKPoint(-44, -30), new SKPoint(16, -100), 5)) ArtKit.Shape(c, brace, BuildingKit.DarkWood, 2f);
        using (var brace = ArtKit.Capsule(new SKPoint(44, -30), new SKPoint(-16, -100), 5)) ArtKit.Shape(c, brace, BuildingKit.DarkWood, 2f);
        using (var deck = ArtKit.RoundRect(-56, -72, 112, 10, 3)) BuildingKit.Planks(c, deck, wood, 14, true);
        using (var top = ArtKit.RoundRect(-52, -116, 104, 10, 3)) BuildingKit.Planks(c, top, wood, 14, true);
        // The crate's bottom is at -96 + 24 = -72, the top of the lower platform, so it appears to
        // rest there.
        using (var crate = ArtKit.RoundRect(22, -96, 24, 24, 3)) BuildingKit.Planks(c, crate, ArtColor.Hex("#c8904a"), 8);
        using var rope = ArtKit.StrokePaint(ArtColor.Hex("#e0c890"), 2);
        c.DrawLine(-30, -116, -30, -80, rope);
        // Drawn after the rope and overlapping it by 2 units, which hides the rope's end.
        using (var bucket = ArtKit.RoundRect(-36, -82, 12, 12, 3)) ArtKit.Shape(c, bucket, ArtColor.Hex("#8a8f9c"), 1.8f);
        c.Save(); c.Translate(-10, -132); Hammer(c, 0.7f); c.Restore();
    }

    private static void Pad(SKCanvas c, TerrainPalette pal, string land, bool locked)
    {
        ArtKit.GroundShadow(c, 0, 6, 72, 36, 0.3f);
        // packed earth with a stone rim
        using var rim = ArtKit.Ellipse(0, 0, 66, 32);
        ArtKit.Shape(c, rim, ArtColor.Hex("#9a8e80"), 2.5f, 0.3f, 0.2f);
        // Two lands whose names are equally long get the same stone layout and differ only in
        // colour. The extra 7 gives the locked pad another layout than the free one: for "desert",
        // 193 against 186.
        var rnd = new ArtRandom(land.Length * 31 + (locked ? 7 : 0));
        for (int i = 0; i < 14; i++)
        {
            // Neighbouring stones are about 0.45 radians apart and each strays by at most 0.1, so
            // they look uneven but keep their order around the rim.
            float a = i / 14f * MathF.PI * 2 + rnd.Range(-0.1f, 0.1f);
            float x = MathF.Cos(a) * 58, y = MathF.Sin(a) * 26;
            using var stone = ArtKit.Ellipse(x, y, rnd.Range(8, 11), rnd.Range(5, 7));
            ArtKit.Shape(c, stone, ArtColor.Mix(ArtColor.Hex("#b8ada0"), pal.Ground, 0.15f), 1.8f, 0.35f, 0.25f);
        }
        // Drawn after the stones and wide enough to cover their inner edges, so they seem set into
        // the earth.
        using var dirt = ArtKit.Ellipse(0, -1, 52, 23);
        ArtKit.Shape(c, dirt, land == "desert" ? ArtColor.Hex("#d8b06a") : ArtColor.Hex("#a07a50"), 2f, 0.05f, 0.2f);
        using var inner = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.Black, 0.12f), 2f);
        c.DrawOval(new SKRect(-40, -15, 40, 13), inner);
        if (!locked)
        {
            // a little flag peg says "build here"
            ArtKit.Line(c, 0, -2, 0, -30, ArtColor.Hex("#5a3a22"), 3);
            using var flag = ArtKit.Poly(0, -30, 18, -25, 0, -19);
            ArtKit.Shape(c, flag, ArtColor.Hex("#f2c23a"), 1.8f);
        }
        else
        {
            using var dim = ArtKit.Ellipse(0, 0, 66, 32);
            // Dims the pad before the planks and padlock are added, so those keep their full
            // colour.
            ArtKit.Flat(c, dim, ArtColor.WithAlpha(ArtColor.Hex("#1a1020"), 0.35f));
            for (int i = -1; i <= 1; i += 2)
            {
                using var plank = ArtKit.RoundRect(-44, -6, 88, 12, 3);
                // The plank is centred on the origin, so turning the canvas by -14 and then 14
                // degrees crosses the two in the middle.
                c.Save(); c.RotateDegrees(i * 14);
                BuildingKit.Planks(c, plank, ArtColor.Hex("#8a5a32"), 11);
                c.Restore();
            }
            IconPainter.Padlock(c, 0, -12, 0.9f);
        }
    }

    private static void Ground(SKCanvas c, TerrainPalette pal, string land)
    {
        using var patch = new SKPath();
        // Seeded by name length, so a land's patch and decoration come out the same on each bake.
        var rnd = new ArtRandom(land.Length * 13);
        for (int i = 0; i <= 24; i++)
        {
            float a = i / 24f * MathF.PI * 2;
            // Varies the radius by up to 6%, so x reaches at most 84.8 and y 38.2, inside the
            // 180x90 sprite. The last point repeats the first angle with its own radius, and Close
            // bridges the small step.
            float r = 1 + rnd.Range(-0.06f, 0.06f);
            float x = MathF.Cos(a) * 80 * r, y = MathF.Sin(a) * 36 * r;
            if (i == 0) patch.MoveTo(x, y); else patch.LineTo(x, y);
        }
        patch.Close();
        ArtKit.Shape(c, patch, pal.Ground, 0, 0.2f, 0.2f);
        using var edge = ArtKit.StrokePaint(ArtColor.WithAlpha(pal.GroundDark, 0.8f), 2.5f);
        c.DrawPath(patch, edge);
        for (int i = 0; i < 12; i++)
        {
            float x = rnd.Range(-70, 70), y = rnd.Range(-28, 28);
            // Rejects points outside the ellipse with half axes 70 and 28, whose squares are 4900
            // and 784. (60, 20) gives 1.25 and is skipped, while (40, 15) gives 0.61 and stays, so
            // a patch may hold fewer than 12 items.
            if (x * x / 4900 + y * y / 784 > 1) continue;
            if (land == "desert") ArtKit.Dot(c, x, y, rnd.Range(1.5f, 3f), ArtColor.WithAlpha(pal.GroundDark, 0.7f));
            else SceneryPainter.GrassTuft(c, x, y, 0.7f, pal);
        }
    }
}

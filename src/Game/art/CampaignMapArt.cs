/*
 * Paints the whole campaign map as one wide picture and bakes it into tiles, and reports where
 * painted features lie. Draw turns the level places into trail points, then for each tile shifts
 * the canvas and runs Paint over the entire picture, whose fixed random seeds make neighbouring
 * tiles agree at their seams. Painting works in picture pixels with y down, while RiverAt and
 * Chimneys answer in map units with y up. The river's course, the village places and the trail's
 * curve each come from one helper that serves both the painting and the reported positions, so the
 * two stay aligned.
 */
using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Paints the campaign map in four tiles: meadows and farms, the river forest, the red canyon and the snowy pass
/// with the fortress, joined by the trail through every level's place.
/// </summary>
public static class CampaignMapArt
{
    public static string TileName(int tile) => "ui/map/" + tile;

    private static SKColor Hex(uint rgb, byte a = 255) => ArtColor.Rgb(rgb, a);

    /// <summary>Adds the map's tiles for a campaign of <paramref name="levels"/> levels to the sink.</summary>
    public static void Draw(ISpriteSink sink, int levels)
    {
        var points = TrailPoints(levels);
        for (int t = 0; t < CampaignMapLayout.Tiles; t++)
        {
            // A for loop has one variable for all its rounds, and the lambda captures variables,
            // not values. Without this copy, a lambda run after the loop would see the final count
            // instead of its own tile.
            int tile = t;
            SpriteBaker.Ui(sink, TileName(tile), CampaignMapLayout.TileWidth, CampaignMapLayout.TileHeight, c =>
            {
                // Brings this tile's part of the picture to the canvas origin: tile 2 shifts by
                // -2560, so picture x from 2560 to 3840 lands on 0 to 1280.
                c.Translate(-tile * CampaignMapLayout.TileWidth, 0);
                Paint(c, points);
            });
        }
    }

    /// <summary>The level places the trail runs through, in picture pixels (y down).</summary>
    public static SKPoint[] TrailPoints(int levels)
    {
        // One point per level, in level order. Zero levels give an empty array, which makes
        // DrawTrail and Bridges return early; a single level gives the one point (160, 360).
        var points = new SKPoint[levels];
        for (int i = 0; i < levels; i++)
        {
            var p = CampaignMapLayout.LevelPoint(i, levels);
            // Flips the layout's upward y into the picture's downward y: a level at height 120 is
            // painted at 720 - 120 = 600.
            points[i] = new SKPoint(p.X, CampaignMapLayout.Height - p.Y);
        }
        return points;
    }

    /// <summary>A point on the river's middle, <paramref name="t"/> from the top (0) to the bottom (1) of the map, in map units (y up).</summary>
    public static Vector2 RiverAt(float t)
    {
        // Runs t through the same RiverX that the painting uses, then flips y. For t = 0 the
        // result is (1620, 720), the river's upper end. Values outside 0 to 1 aren't clamped and
        // follow the curve past the map's edge.
        float h = CampaignMapLayout.Height, y = t * h;
        return new Vector2(RiverX(y, h), h - y);
    }

    /// <summary>The chimney of each village's middle house, in map units (y up): where its smoke rises.</summary>
    public static List<Vector2> Chimneys(int levels)
    {
        var chimneys = new List<Vector2>();
        // The middle house stands at the village's x and 12 below its y, so its roof peak is 7
        // above the village point. The smoke starts 16 above that point and 6 to the right, so
        // changes in DrawVillages or House must be carried over here. The level count must match
        // the one given to Draw, or the smoke misses the houses.
        foreach (var village in VillagePlaces(TrailPoints(levels)))
            chimneys.Add(new Vector2(village.X + 6, CampaignMapLayout.Height - (village.Y - 16)));
        return chimneys;
    }

    /// <summary>
    /// Horizontal position counted in tile widths, so 1.0 is x = 1280 and 2.05 is x = 2624. Paint
    /// uses it to choose which scenery grows where.
    /// </summary>
    private static float Region(float x) => x / CampaignMapLayout.TileWidth;

    /// <summary>
    /// Paints the full picture from back to front: ground, river, cliffs, mountains and fields,
    /// then scattered scenery, villages, trail, bridges and landmarks, with the edge shading over
    /// all of it. Later layers cover earlier ones, so moving a call changes what hides what.
    /// </summary>
    private static void Paint(SKCanvas c, SKPoint[] points)
    {
        float w = CampaignMapLayout.Width, h = CampaignMapLayout.Height;
        using var ground = new SKPaint();
        // The stops are fractions of the full width. Forest green turns to canyon brown between
        // 0.45 and 0.55, x 2304 to 2816, so the colours blend across the tile border at 2560
        // instead of changing on it.
        ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { Hex(0x8cc152), Hex(0x7ab648), Hex(0x5f9a3a), Hex(0xcf9a5a), Hex(0xd8a86a), Hex(0xb8c4cc), Hex(0xe8eef2) },
            new[] { 0f, 0.2f, 0.45f, 0.55f, 0.7f, 0.8f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, ground);

        // One generator serves the blotches, mountains, fields and scenery in turn. Adding or
        // removing a single draw anywhere shifts the look of everything painted after it.
        var rng = new ArtRandom(11);
        // Texture: soft blotches of lighter and darker ground.
        for (int i = 0; i < 900; i++)
        {
            float x = rng.Float() * w, y = rng.Float() * h;
            bool light = rng.Range(0, 2) == 0;
            using var blot = new SKPaint { IsAntialias = true, Color = light ? new SKColor(255, 255, 220, 22) : new SKColor(40, 30, 10, 20) };
            c.DrawOval(new SKRect(x - 40, y - 18, x + 40, y + 18), blot);
        }

        DrawRiver(c, h);
        DrawCanyonCliffs(c, h);
        DrawMountains(c, ref rng, h);
        DrawFields(c, ref rng);

        // Scenery kept off the trail.
        for (int i = 0; i < 1400; i++)
        {
            float x = rng.Float() * w, y = 20 + rng.Float() * (h - 40);
            // A spot is dropped before any scenery is rolled for it, so changing the level count
            // moves the trail and also reshuffles the plants that follow.
            if (NearTrail(points, x, y, 78) || NearRiver(x, y, h)) continue;
            float r = Region(x);
            // Each region rolls for its main plant first and, where it has rocks, rolls for one
            // only if that fails. In the meadows about one spot in five gets a tree, and about one
            // in nine of the remaining spots a rock.
            if (r < 1.0f) { if (rng.Range(0, 5) == 0) Tree(c, x, y, 0x3f8a24, ref rng); else if (rng.Range(0, 9) == 0) Rock(c, x, y, 0x9a958a); }
            else if (r < 2.05f) { if (rng.Range(0, 3) > 0) Tree(c, x, y, rng.Range(0, 3) == 0 ? 0x2d6a1cu : 0x3a7d22u, ref rng); }
            else if (r < 3.05f) { if (rng.Range(0, 6) == 0) Cactus(c, x, y); else if (rng.Range(0, 4) == 0) Rock(c, x, y, 0xa0603a); }
            else { if (rng.Range(0, 4) == 0) Pine(c, x, y); else if (rng.Range(0, 8) == 0) Rock(c, x, y, 0x8a96a0); }
        }
        DrawVillages(c, points);
        DrawTrail(c, points);
        // Bridges come after the trail because their decks have to cover the dirt and footsteps
        // where it crosses the water.
        foreach (var (at, angle) in Bridges(points)) DrawBridge(c, at, angle);
        DrawFortress(c, w - 120, h / 2f + 10);
        DrawCompass(c, 80, h - 150);

        using var edge = new SKPaint();
        // Darkens only the upper 12% and the lower 15% of the picture; between y 86 and 612 the
        // overlay is fully transparent.
        edge.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(30, 20, 10, 90), new SKColor(30, 20, 10, 0), new SKColor(30, 20, 10, 0), new SKColor(30, 20, 10, 110) },
            new[] { 0f, 0.12f, 0.85f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, edge);
    }

    /// <summary>
    /// Tells whether a spot lies closer than the distance to the straight lines between
    /// neighbouring points. The trail itself is drawn as curves between the same points, so this is
    /// an approximation of it. Without points the answer is false.
    /// </summary>
    private static bool NearTrail(SKPoint[] points, float x, float y, float distance)
    {
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            // The last point is paired with itself, so a campaign of one level still keeps a clear
            // circle around its only place.
            var b = i + 1 < points.Length ? points[i + 1] : a;
            var ab = new Vector2(b.X - a.X, b.Y - a.Y);
            var ap = new Vector2(x - a.X, y - a.Y);
            // Finds the nearest place on the segment as a fraction from 0 to 1. For a segment from
            // (0, 0) to (100, 0) and a spot at (150, 0) the raw value 1.5 is clamped to 1, leaving
            // a distance of 50. A segment without length takes 0, which avoids dividing by zero.
            float t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(ap, ab) / ab.LengthSquared(), 0, 1) : 0;
            if ((ap - ab * t).LengthSquared() < distance * distance) return true;
        }
        return false;
    }

    /// <summary>
    /// The river's middle for a picture y: a base of 1700, a sway of up to 90 either way and a
    /// drift from -80 at the top to 80 at the bottom. At y = 0 that gives 1620, at half height
    /// about 1734. Drawing, scenery, villages and bridges all depend on it, so a change here moves
    /// them together.
    /// </summary>
    private static float RiverX(float y, float h) => 1700 + 90 * MathF.Sin(y / h * 5.5f) + (y / h - 0.5f) * 160;
    /// <summary>
    /// Measures along x only. The painted bank reaches 35 from the middle, so 60 leaves a margin of
    /// 25 beyond it where the river runs straight down.
    /// </summary>
    private static bool NearRiver(float x, float y, float h) => MathF.Abs(x - RiverX(y, h)) < 60;

    private static void DrawRiver(SKCanvas c, float h)
    {
        using var path = new SKPath();
        path.MoveTo(RiverX(0, h), 0);
        // Follows the curve in steps of 10, which divide the height of 720 evenly, so the last
        // point lies exactly on the lower edge.
        for (float y = 10; y <= h; y += 10) path.LineTo(RiverX(y, h), y);
        using var bank = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 70, Color = Hex(0xc9b27a) };
        c.DrawPath(path, bank);
        // The same path is stroked again, narrower: 52 of water over 70 of sand leaves a bank of 9
        // on each side.
        using var water = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 52, Color = Hex(0x3f8fc8) };
        c.DrawPath(path, water);
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(220, 240, 255, 140), PathEffect = SKPathEffect.CreateDash(new[] { 30f, 40f }, 0) };
        c.DrawPath(path, shine);
    }

    /// <summary>
    /// Each cliff is a dark rounded block with a lighter cap over its upper part, both sized by s.
    /// The places are fixed, and neither the trail nor the scenery avoids them.
    /// </summary>
    private static void DrawCanyonCliffs(SKCanvas c, float h)
    {
        using var cliff = new SKPaint { IsAntialias = true, Color = Hex(0xa0502e) };
        using var top = new SKPaint { IsAntialias = true, Color = Hex(0xc87a48) };
        foreach (var (x, y, s) in new[] { (2700f, 40f, 1f), (3050f, 650f, 1.2f), (3400f, 70f, 0.9f), (2850f, 680f, 0.8f) })
        {
            var r = new SKRect(x - 120 * s, y - 50 * s, x + 120 * s, y + 50 * s);
            c.DrawRoundRect(r, 30, 30, cliff);
            c.DrawRoundRect(new SKRect(r.Left + 10, r.Top, r.Right - 10, r.Top + 40 * s), 20, 20, top);
        }
    }

    private static void DrawMountains(SKCanvas c, ref ArtRandom rng, float h)
    {
        for (int i = 0; i < 26; i++)
        {
            // Even peaks line the upper edge and odd ones the lower edge, which leaves the middle
            // of the pass open for the trail.
            float x = 3800 + i * 52 + rng.Range(0, 30), baseY = i % 2 == 0 ? 120 + rng.Range(0, 40) : h - 40 - rng.Range(0, 30);
            float size = 70 + rng.Range(0, 50);
            using var rock = new SKPaint { IsAntialias = true, Color = Hex(0x7d8a96) };
            using var shade = new SKPaint { IsAntialias = true, Color = Hex(0x5e6a76) };
            using var snow = new SKPaint { IsAntialias = true, Color = Hex(0xf6f9fb) };
            using var p = new SKPath(); p.MoveTo(x - size, baseY); p.LineTo(x, baseY - size * 1.2f); p.LineTo(x + size, baseY); p.Close();
            c.DrawPath(p, rock);
            // Darkens the right flank from the peak down to a foot slightly right of the centre,
            // as if light came from the left.
            using var s2 = new SKPath(); s2.MoveTo(x, baseY - size * 1.2f); s2.LineTo(x + size, baseY); s2.LineTo(x + size * 0.2f, baseY); s2.Close();
            c.DrawPath(s2, shade);
            // The cap's outer corners lie exactly on the slopes: at 0.35 of the size from the
            // centre a slope is 1.2 * (1 - 0.35) = 0.78 of the size high. A change to the peak's
            // 1.2 needs new numbers here. The points between them form the jagged snow line.
            using var cap = new SKPath(); cap.MoveTo(x - size * 0.35f, baseY - size * 0.78f); cap.LineTo(x, baseY - size * 1.2f); cap.LineTo(x + size * 0.35f, baseY - size * 0.78f);
            cap.LineTo(x + size * 0.12f, baseY - size * 0.86f); cap.LineTo(x, baseY - size * 0.76f); cap.LineTo(x - size * 0.14f, baseY - size * 0.86f); cap.Close();
            c.DrawPath(cap, snow);
        }
    }

    private static void DrawFields(SKCanvas c, ref ArtRandom rng)
    {
        uint[] crops = { 0xd8c05a, 0xa8c84a, 0xc8a448 };
        foreach (var (x, y) in new[] { (330f, 90f), (760f, 640f), (1050f, 110f), (520f, 600f) })
        {
            using var field = new SKPaint { IsAntialias = true, Color = Hex(crops[rng.Range(0, crops.Length)]) };
            // Turns the canvas around the field's own middle, so the furrows below can be drawn
            // upright and still follow the field's tilt. Restore undoes the turn before the next
            // field.
            c.Save(); c.RotateDegrees(rng.Range(-12, 12), x, y);
            c.DrawRoundRect(new SKRect(x - 90, y - 45, x + 90, y + 45), 8, 8, field);
            using var rows = new SKPaint { IsAntialias = true, StrokeWidth = 2, Color = new SKColor(90, 70, 20, 70) };
            for (int k = -80; k <= 80; k += 14) c.DrawLine(x + k, y - 40, x + k, y + 40, rows);
            c.Restore();
        }
    }

    /// <summary>The middle of each village of three houses beside the trail, in picture pixels (y down).</summary>
    private static List<SKPoint> VillagePlaces(SKPoint[] points)
    {
        var villages = new List<SKPoint>();
        // Takes levels 2, 9, 16 and so on. The step is odd, so the index alternates between even
        // and odd and the villages switch between the upper and lower side of the trail. Fewer
        // than three levels give no village.
        for (int i = 2; i < points.Length; i += 7)
        {
            var p = points[i];
            float side = i % 2 == 0 ? -1 : 1;
            float x = p.X + 40, y = p.Y + side * 95;
            // A village that would stand within 40 of the upper or lower edge or near the river is
            // left out, not moved.
            if (y < 40 || y > CampaignMapLayout.Height - 40 || NearRiver(x, y, CampaignMapLayout.Height)) continue;
            villages.Add(new SKPoint(x, y));
        }
        return villages;
    }

    private static void DrawVillages(SKCanvas c, SKPoint[] points)
    {
        // The villages have their own generator, so their roof colours don't depend on how many
        // draws the scenery used.
        var rng = new ArtRandom(5);
        // The three houses stand 30 apart with the middle one 12 lower. Chimneys relies on this
        // layout.
        foreach (var v in VillagePlaces(points))
            for (int k = 0; k < 3; k++) House(c, v.X + k * 30 - 30, v.Y + (k % 2) * 12, ref rng);
    }

    /// <summary>
    /// Paints walls from y - 6 to y + 10 and a roof with its peak at y - 19, and takes one random
    /// draw for the roof's colour.
    /// </summary>
    private static void House(SKCanvas c, float x, float y, ref ArtRandom rng)
    {
        using var wall = new SKPaint { IsAntialias = true, Color = Hex(0xf0e0c0) };
        c.DrawRect(x - 11, y - 6, 22, 16, wall);
        using var roof = new SKPaint { IsAntialias = true, Color = Hex(rng.Range(0, 2) == 0 ? 0xb3322au : 0x8a5a32u) };
        using var p = new SKPath(); p.MoveTo(x - 15, y - 5); p.LineTo(x, y - 19); p.LineTo(x + 15, y - 5); p.Close();
        c.DrawPath(p, roof);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Hex(0x4e2e17) };
        c.DrawRect(x - 11, y - 6, 22, 16, edge);
        c.DrawPath(p, edge);
    }

    /// <summary>
    /// Takes one random draw for the crown's radius, which the shadow, trunk and highlight all
    /// scale with. The crown is painted after the trunk and hides its top.
    /// </summary>
    private static void Tree(SKCanvas c, float x, float y, uint leaf, ref ArtRandom rng)
    {
        float r = 13 + rng.Range(0, 8);
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 45) };
        c.DrawOval(new SKRect(x - r, y + r * 0.5f, x + r, y + r * 1.1f), shadow);
        using var trunk = new SKPaint { IsAntialias = true, Color = Hex(0x6e4524) };
        c.DrawRect(x - 3, y, 6, r * 0.8f, trunk);
        using var crown = new SKPaint { IsAntialias = true, Color = Hex(leaf) };
        c.DrawCircle(x, y - r * 0.3f, r, crown);
        using var light = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 200, 50) };
        c.DrawCircle(x - r * 0.3f, y - r * 0.6f, r * 0.5f, light);
    }

    private static void Pine(SKCanvas c, float x, float y)
    {
        using var leaf = new SKPaint { IsAntialias = true, Color = Hex(0x2d5a3a) };
        using var p = new SKPath(); p.MoveTo(x - 13, y + 10); p.LineTo(x, y - 26); p.LineTo(x + 13, y + 10); p.Close();
        c.DrawPath(p, leaf);
        using var snow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        // The snow keeps to the tree's outline: 14 below the tip the sides are 13 * 14 / 36, about
        // 5, away from the centre.
        using var s = new SKPath(); s.MoveTo(x - 5, y - 12); s.LineTo(x, y - 26); s.LineTo(x + 5, y - 12); s.Close();
        c.DrawPath(s, snow);
    }

    private static void Cactus(SKCanvas c, float x, float y)
    {
        // The paint needs no stroke style, since DrawLine strokes whatever the style says. Round
        // caps soften the ends and close the elbows of the arms.
        using var p = new SKPaint { IsAntialias = true, StrokeWidth = 8, Color = Hex(0x5a8a3a), StrokeCap = SKStrokeCap.Round };
        c.DrawLine(x, y + 12, x, y - 16, p);
        c.DrawLine(x - 9, y - 4, x - 9, y - 12, p);
        c.DrawLine(x - 9, y - 4, x, y - 2, p);
        c.DrawLine(x + 9, y - 8, x + 9, y - 16, p);
        c.DrawLine(x + 9, y - 8, x, y - 6, p);
    }

    private static void Rock(SKCanvas c, float x, float y, uint colour)
    {
        using var p = new SKPaint { IsAntialias = true, Color = Hex(colour) };
        c.DrawOval(new SKRect(x - 12, y - 8, x + 12, y + 8), p);
        using var light = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 60) };
        c.DrawOval(new SKRect(x - 8, y - 7, x + 3, y - 1), light);
    }

    /// <summary>
    /// Joins the points with one curve each, and the caller disposes the path. It reads the first
    /// point without checking, so callers turn away short arrays beforehand.
    /// </summary>
    private static SKPath TrailPath(SKPoint[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            var a = points[i - 1];
            var b = points[i];
            // Both control points share the middle x, one at the start's height and one at the
            // end's, so the trail passes every level horizontally and without a kink. From (0, 0)
            // to (100, 40) they are (50, 0) and (50, 40).
            path.CubicTo(new SKPoint(a.X + (b.X - a.X) * 0.5f, a.Y), new SKPoint(a.X + (b.X - a.X) * 0.5f, b.Y), b);
        }
        return path;
    }

    /// <summary>
    /// Where the trail through the level places (picture pixels, y down) crosses the river, with the trail's heading
    /// there in degrees: each crossing gets a bridge.
    /// </summary>
    public static List<(SKPoint At, float Angle)> Bridges(SKPoint[] points)
    {
        var bridges = new List<(SKPoint, float)>();
        if (points.Length < 2) return bridges;
        float h = CampaignMapLayout.Height;
        using var path = TrailPath(points);
        using var measure = new SKPathMeasure(path);
        const float step = 4f;
        float before = float.NaN;
        // Walks along the trail in steps of 4 and watches on which side of the river each sample
        // lies. A change of side marks a crossing, and the reported spot is the first sample after
        // it, at most one step past the river's middle.
        for (float d = 0; d <= measure.Length; d += step)
        {
            if (!measure.GetPositionAndTangent(d, out var p, out var tangent)) continue;
            float side = p.X - RiverX(p.Y, h);
            // The first sample has nothing to compare with, and the NaN test must come first
            // because MathF.Sign throws on NaN. With y down a positive angle turns clockwise, as
            // RotateDegrees expects, so DrawBridge can use it unchanged.
            if (!float.IsNaN(before) && MathF.Sign(side) != MathF.Sign(before))
                bridges.Add((p, MathF.Atan2(tangent.Y, tangent.X) * 180f / MathF.PI));
            before = side;
        }
        return bridges;
    }

    /// <summary>A plank bridge with rails, laid along the trail across the river.</summary>
    private static void DrawBridge(SKCanvas c, SKPoint at, float angle)
    {
        // Works in the bridge's own space, with x along the trail and the origin at the crossing.
        // The 96 of length outreaches the 70 of river and bank, and the 34 of width covers the
        // trail's 30.
        const float length = 96, width = 34;
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(angle);
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(20, 30, 50, 90) };
        c.DrawRoundRect(new SKRect(-length / 2 + 4, -width / 2 + 6, length / 2 + 4, width / 2 + 8), 6, 6, shadow);
        using var deck = new SKPaint { IsAntialias = true, Color = Hex(0xb07a44) };
        c.DrawRoundRect(new SKRect(-length / 2, -width / 2, length / 2, width / 2), 5, 5, deck);
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 2, Color = Hex(0x6e4524) };
        for (float x = -length / 2 + 9; x < length / 2; x += 9) c.DrawLine(x, -width / 2 + 2, x, width / 2 - 2, seam);
        using var rail = new SKPaint { IsAntialias = true, StrokeWidth = 5, Color = Hex(0x6e4524), StrokeCap = SKStrokeCap.Round };
        c.DrawLine(-length / 2, -width / 2, length / 2, -width / 2, rail);
        c.DrawLine(-length / 2, width / 2, length / 2, width / 2, rail);
        using var post = new SKPaint { IsAntialias = true, Color = Hex(0x4e2e17) };
        foreach (float x in new[] { -length / 2, 0f, length / 2 })
        {
            c.DrawCircle(x, -width / 2, 4.5f, post);
            c.DrawCircle(x, width / 2, 4.5f, post);
        }
        c.Restore();
    }

    /// <summary>
    /// Strokes one path three times, widest first: 30 of dark edge under 22 of dirt leaves a border
    /// of 4 on each side. The steps are dashes of 2 that their round caps lengthen to about 7.
    /// </summary>
    private static void DrawTrail(SKCanvas c, SKPoint[] points)
    {
        if (points.Length < 2) return;
        using var path = TrailPath(points);
        using var under = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 30, Color = new SKColor(90, 60, 30, 110), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, under);
        using var dirt = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22, Color = Hex(0xe2c68c), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(path, dirt);
        using var steps = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Hex(0x8a5a32), StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash(new[] { 2f, 16f }, 0) };
        c.DrawPath(path, steps);
    }

    private static void DrawFortress(SKCanvas c, float x, float y)
    {
        using var stone = new SKPaint { IsAntialias = true, Color = Hex(0x8a8478) };
        using var dark = new SKPaint { IsAntialias = true, Color = Hex(0x5e5a50) };
        c.DrawRect(x - 70, y - 50, 140, 80, stone);
        c.DrawRect(x - 90, y - 90, 40, 120, dark);
        c.DrawRect(x + 50, y - 90, 40, 120, dark);
        // Four merlons of 7 at intervals of 11 end at 33 + 7 = 40, flush with the tower's width.
        for (int i = 0; i < 4; i++) { c.DrawRect(x - 90 + i * 11, y - 100, 7, 12, dark); c.DrawRect(x + 50 + i * 11, y - 100, 7, 12, dark); }
        using var door = new SKPaint { IsAntialias = true, Color = Hex(0x3a2412) };
        c.DrawRoundRect(new SKRect(x - 18, y - 10, x + 18, y + 30), 18, 18, door);
        using var flag = new SKPaint { IsAntialias = true, Color = Hex(0xd6453a) };
        using var fp = new SKPath(); fp.MoveTo(x - 70, y - 130); fp.LineTo(x - 40, y - 120); fp.LineTo(x - 70, y - 110); fp.Close();
        c.DrawPath(fp, flag);
        // The pole runs from just above the flag down to y - 88, slightly into the left tower, so
        // that no gap shows.
        c.DrawRect(x - 72, y - 132, 3, 44, dark);
    }

    /// <summary>
    /// The two needle halves share their base on the centre line and each reach 40 out, inside the
    /// ring of 46. The letter is placed above the ring, 48 up from the centre.
    /// </summary>
    private static void DrawCompass(SKCanvas c, float x, float y)
    {
        using var disc = new SKPaint { IsAntialias = true, Color = new SKColor(250, 240, 210, 200) };
        c.DrawCircle(x, y, 46, disc);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Hex(0x6e4524) };
        c.DrawCircle(x, y, 46, ring);
        using var needle = new SKPaint { IsAntialias = true, Color = Hex(0xb3322a) };
        using var n = new SKPath(); n.MoveTo(x, y - 40); n.LineTo(x + 9, y); n.LineTo(x - 9, y); n.Close();
        c.DrawPath(n, needle);
        using var south = new SKPaint { IsAntialias = true, Color = Hex(0x4e2e17) };
        using var s = new SKPath(); s.MoveTo(x, y + 40); s.LineTo(x + 9, y); s.LineTo(x - 9, y); s.Close();
        c.DrawPath(s, south);
        TutorialArt.Text(c, "N", x, y - 48, 18, Hex(0x4e2e17), SKTextAlign.Center, false);
    }
}

/*
 * Paints one level's background onto a canvas, from the bare ground up to a darkened border. Paint
 * turns the roads and building spots from world units into pixels, then runs its layers in a fixed
 * order: ground, lake and cliffs, small decals, roads, standing scenery and vignette. One random
 * generator is passed by reference through these steps, so the same inputs repeat the same
 * picture, and an extra draw in an early step shifts what the later ones place. LakeOf and
 * PropFits answer placement questions in world units, without a canvas, and have to agree with the
 * pixel tests used while painting.
 */
using System.Numerics;
using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// Paints the whole background of a level: the terrain ground, its edges (lake shore or cliffs), scenery kept clear
/// of the roads, and the roads themselves as smooth dirt or cobble paths about 1.1 world units wide.
/// </summary>
public static class LevelBackdropPainter
{
    /// <summary>
    /// In world units: at 100 pixels a unit the road is painted 110 pixels wide. Decals also relies
    /// on it, keeping half this width plus 0.2 units free on both sides of a centre line.
    /// </summary>
    public const float RoadWidth = 1.1f;

    /// <summary>Scenery never stands closer than this to a road centre line, leaving room for building positions.</summary>
    public const float ClearBand = 1.9f;

    /// <summary>A prop's picture around its feet, in world units: this far to either side and this tall (the tallest palm).</summary>
    public const float PropHalfWidth = 0.45f, PropHeight = 1.05f;
    /// <summary>A building position's picture around its centre (160 by 100 pixels at 100 a unit), with a little air.</summary>
    public const float SpotHalfWidth = 0.9f, SpotHalfHeight = 0.6f;

    /// <summary>Draws a level's ground into the sink's <paramref name="slot"/>, freeing the ground drawn there before.</summary>
    public static void Draw(ISpriteSink sink, string slot, string name, int width, int height, string terrain,
        IReadOnlyList<IReadOnlyList<Vector2>> roadsInWorldUnits, float pixelsPerUnit, Vector2 worldOrigin, int seed, IReadOnlyList<Vector2> spots) =>
        sink.AddInSlot(slot, name, width, height, 0.5f, 0.5f, pixelsPerUnit, canvas =>
            Paint(canvas, width, height, terrain, roadsInWorldUnits, pixelsPerUnit, worldOrigin, seed, spots));

    /// <param name="worldOrigin">the world point at the picture's bottom-left corner (y grows upwards in the world)</param>
    /// <param name="spots">building positions (world units) no tree, rock or bush may stand on or in front of</param>
    /// <param name="placedScenery">when given, receives the feet of every prop painted, in world units</param>
    public static void Paint(SKCanvas canvas, int width, int height, string terrain, IReadOnlyList<IReadOnlyList<Vector2>> roadsInWorldUnits, float pixelsPerUnit, Vector2 worldOrigin, int seed,
        IReadOnlyList<Vector2>? spots = null, List<Vector2>? placedScenery = null)
    {
        // The checks on the land in the steps below compare exact strings, so they get this
        // normalised name. LakeOf is handed the raw terrain instead because it normalises for
        // itself.
        var land = ArtKeys.NormalizeLand(terrain);
        var pal = TerrainPalette.For(land);
        float ppu = pixelsPerUnit;
        // World y grows upwards and picture y downwards, hence the subtraction from the height.
        // With 100 pixels a unit, a height of 1000 and an origin of (-5, -5), the world point (0,
        // 0) lands on pixel (500, 500).
        SKPoint ToPx(Vector2 w) => new((w.X - worldOrigin.X) * ppu, height - (w.Y - worldOrigin.Y) * ppu);
        var roads = new List<RoadPath>();
        foreach (var r in roadsInWorldUnits)
        {
            var pts = new List<SKPoint>(r.Count);
            foreach (var p in r) pts.Add(ToPx(p));
            roads.Add(new RoadPath(pts));
        }
        float k = ppu / 100f; // scenery is designed at 100 pixels per unit
        // The length of the land's name shifts the seed, so "desert" (+6) and "glass" (+5) start
        // from different values for the same level seed.
        var rnd = new ArtRandom(seed * 7919 + land.Length);

        Ground(canvas, width, height, pal, land, ref rnd, ppu);
        // The lake is planned in world units, so the picture size is divided by the pixels per
        // unit first. Only its centre is then turned into pixels; its size step stays in units and
        // Lake scales it.
        var lakePlan = LakeOf(terrain, roadsInWorldUnits, worldOrigin, new Vector2(width / ppu, height / ppu));
        var lake = Edges(canvas, width, height, pal, land, roads, lakePlan is { } plan ? (ToPx(plan.Centre), plan.Size) : null, ref rnd, ppu, k);
        Decals(canvas, width, height, pal, land, roads, lake, ref rnd, ppu, k);
        // Roads go over the ground and decals but under the scenery, so a crown that leans over a
        // road is not cut by it.
        RoadPainter.PaintAll(canvas, roads, RoadWidth * ppu, pal, land, seed);
        var spotsPx = new List<SKPoint>();
        if (spots != null) foreach (var spot in spots) spotsPx.Add(ToPx(spot));
        var props = Scenery(canvas, width, height, pal, land, roads, lake, spotsPx, ref rnd, ppu, k);
        // This is ToPx solved for the world point. The feet come back in the order they were
        // painted, from the top of the picture to the bottom, and are added to whatever the list
        // already holds.
        if (placedScenery != null)
            foreach (var prop in props) placedScenery.Add(new Vector2(prop.X / ppu + worldOrigin.X, (height - prop.Y) / ppu + worldOrigin.Y));
        Vignette(canvas, width, height);
        // The road paths can only be released here, since the cliffs, the decals and the scenery
        // all measure their distance to them.
        foreach (var road in roads) road.Dispose();
    }

    private static void Ground(SKCanvas c, int w, int h, TerrainPalette pal, string land, ref ArtRandom rnd, float ppu)
    {
        // With no positions given, the three colours are spread evenly: lighter at the top, the
        // plain ground colour halfway down, darker at the bottom.
        using (var bg = new SKPaint())
        {
            bg.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { ArtColor.Lighten(pal.Ground, 0.06f), pal.Ground, ArtColor.Darken(pal.Ground, 0.06f) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, bg);
        }
        // broad soft patches of lighter and darker ground
        using var patch = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ppu * 0.5f) };
        // Each of the four sides draws its own reach from the random point, so the point is seldom
        // the middle of its oval and the patches differ in both size and proportion.
        for (int i = 0; i < 26; i++)
        {
            bool light = rnd.Chance(0.5f);
            patch.Color = ArtColor.WithAlpha(light ? pal.GroundLight : pal.GroundDark, rnd.Range(0.25f, 0.5f));
            float x = rnd.Range(0, w), y = rnd.Range(0, h);
            c.DrawOval(new SKRect(x - rnd.Range(1, 3) * ppu, y - rnd.Range(0.5f, 1.5f) * ppu, x + rnd.Range(1, 3) * ppu, y + rnd.Range(0.5f, 1.5f) * ppu), patch);
        }
        if (land == "desert")
        {
            // dune ripples
            using var ripple = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ppu * 0.035f, Color = ArtColor.WithAlpha(pal.GroundDark, 0.35f), StrokeCap = SKStrokeCap.Round };
            for (int i = 0; i < 40; i++)
            {
                // A quadratic curve rises only half way to its control point, so a control point
                // 0.12 units up gives a ripple about 0.06 units high.
                float x = rnd.Range(0, w), y = rnd.Range(0, h), len = rnd.Range(0.6f, 1.6f) * ppu;
                using var p = new SKPath();
                p.MoveTo(x - len / 2, y);
                p.QuadTo(x, y - ppu * 0.12f, x + len / 2, y);
                c.DrawPath(p, ripple);
            }
        }
    }

    /// <summary>A level's lake: its centre (a corner of the view) and half-axes in world units, and its size step.</summary>
    public readonly record struct LakePlan(Vector2 Centre, Vector2 Radii, float Size);

    /// <summary>
    /// The lake (an oasis in the desert) in the corner of the view farthest from every road, below the cliffs where
    /// there are cliffs; none when every corner is too near a road.
    /// </summary>
    public static LakePlan? LakeOf(string terrain, IReadOnlyList<IReadOnlyList<Vector2>> roads, Vector2 origin, Vector2 size)
    {
        var land = ArtKeys.NormalizeLand(terrain);
        float left = origin.X, right = origin.X + size.X, bottom = origin.Y, top = origin.Y + size.Y;
        // Cliffs take up the top edge on "land" and "desert", so only "glass" offers its top
        // corners. The order decides ties: the search below keeps the first of equal corners, so
        // with no roads the lake goes top left on "glass" and bottom left elsewhere.
        var corners = land == "glass"
            ? new[] { new Vector2(left, top), new Vector2(right, top), new Vector2(left, bottom), new Vector2(right, bottom) }
            : new[] { new Vector2(left, bottom), new Vector2(right, bottom) };
        var best = corners[0];
        float bestD = -1;
        foreach (var corner in corners)
        {
            // Distance is measured from a point 1.2 units in from the side and 1.0 in from the top
            // or bottom, which lies within the future lake, not from the corner itself. The exact
            // comparisons work because the corners were built from these same values.
            var probe = new Vector2(corner.X == left ? left + 1.2f : right - 1.2f, corner.Y == top ? top - 1.0f : bottom + 1.0f);
            float d = DistanceToRoads(roads, probe);
            if (d > bestD) { bestD = d; best = corner; }
        }
        // A distance above 2.2 means the size step is always greater than 1. For example, a
        // distance of 3 gives 1.8 on "glass", with half-axes of 3.0 by 2.25; the desert caps it at
        // 1.6, giving 2.8 by 2.1. Without roads the distance is float.MaxValue and the cap alone
        // decides.
        if (bestD <= 2.2f) return null;
        float lakeSize = MathF.Min(bestD - 1.2f, land == "desert" ? 1.6f : 3.2f);
        // Lake works out the same half-axes again from the size step, so the two formulas must
        // change together or PropFits will test against a different ellipse from the one painted.
        return new LakePlan(best, new Vector2(lakeSize + 1.2f, lakeSize * 0.75f + 0.9f), lakeSize);
    }

    /// <summary>Whether a tree standing at the point (world units) keeps clear of the roads, the building spots and the lake.</summary>
    public static bool PropFits(Vector2 feet, IReadOnlyList<IReadOnlyList<Vector2>> roads, IReadOnlyList<Vector2> spots, LakePlan? lake)
    {
        // The three tests mirror those in Scenery, with the same clear band, the same 0.4 unit
        // lake margin and the same spot check. Crowding between props is not tested here.
        if (DistanceToRoads(roads, feet) < ClearBand) return false;
        if (lake is { } l)
        {
            // Dividing by the widened half-axes turns the ellipse into a unit circle, so a squared
            // length of 1 or less means inside. The direction of y does not matter because the
            // ellipse is symmetrical.
            var d = (feet - l.Centre) / (l.Radii + new Vector2(0.4f));
            if (d.LengthSquared() <= 1f) return false;
        }
        // The spot test works in picture terms (y down); one unit to the pixel.
        var flipped = new List<SKPoint>(spots.Count);
        foreach (var spot in spots) flipped.Add(new SKPoint(spot.X, -spot.Y));
        return !CoversSpot(new SKPoint(feet.X, -feet.Y), flipped, 1f);
    }

    /// <summary>
    /// The shortest distance from the point to any road segment. Roads with fewer than two points
    /// have no segments and are ignored, and if nothing is left the result is float.MaxValue, which
    /// callers read as "far from every road".
    /// </summary>
    private static float DistanceToRoads(IReadOnlyList<IReadOnlyList<Vector2>> roads, Vector2 p)
    {
        float best = float.MaxValue;
        foreach (var road in roads)
            for (int i = 1; i < road.Count; i++)
            {
                var a = road[i - 1];
                var ab = road[i] - a;
                // The point is projected onto the segment and held between its ends. From (0, 0)
                // to (4, 0), the point (6, 3) gives 1.5, held to 1, so the distance is taken to
                // (4, 0), about 3.6. Two equal points use 0, which avoids dividing zero by zero.
                float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
                best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
            }
        return best;
    }

    /// <returns>the lake's ellipse (centre and radii), or an empty rectangle when there is none</returns>
    private static SKRect Edges(SKCanvas c, int w, int h, TerrainPalette pal, string land, List<RoadPath> roads, (SKPoint Corner, float Size)? lakePlan, ref ArtRandom rnd, float ppu, float k)
    {
        var lakeRect = SKRect.Empty;
        if (lakePlan is { } plan) lakeRect = Lake(c, plan.Corner, pal, land, ref rnd, ppu, plan.Size);
        if (land == "land" || land == "desert")
        {
            // a cliff edge along the top, broken where a road comes through
            var rock = land == "desert" ? ArtColor.Hex("#c8905a") : ArtColor.Hex("#8a8478");
            float step = ppu * 0.55f;
            // Starting one step off the picture covers both side edges. Blocks reach 0.62 of a
            // step to each side of their centre, so neighbours overlap at the top and only a
            // skipped block leaves a gap.
            for (float x = -step; x < w + step; x += step)
            {
                var probe = new SKPoint(x, ppu * 0.4f);
                // The skip comes before the random draws for the block, so moving a road near the
                // top also changes the scenery that is placed later.
                if (RoadPath.DistanceTo(roads, probe) < ppu * 1.3f) continue;
                float ch = ppu * rnd.Range(0.45f, 0.8f);
                using var block = new SKPath();
                block.MoveTo(x - step * 0.62f, -2);
                block.LineTo(x + step * 0.62f, -2);
                block.LineTo(x + step * 0.58f, ch * 0.8f);
                block.LineTo(x + step * 0.1f, ch);
                block.LineTo(x - step * 0.5f, ch * 0.9f);
                block.Close();
                ArtKit.GroundShadow(c, x, ch, step * 0.8f, ppu * 0.12f, 0.3f);
                ArtKit.Shape(c, block, ArtColor.Mix(rock, SKColors.Black, rnd.Range(0, 0.12f)), 2.4f * k, 0.2f, 0.35f);
                using var strata = ArtKit.StrokePaint(ArtColor.WithAlpha(ArtColor.Darken(rock, 0.4f), 0.5f), 1.5f * k);
                c.DrawLine(x - step * 0.45f, ch * 0.45f, x + step * 0.45f, ch * 0.5f, strata);
                // grass lip on top of the cliff
                if (land == "land")
                {
                    using var lip = ArtKit.RoundRect(x - step * 0.66f, -4, step * 1.32f, ppu * 0.12f, ppu * 0.06f);
                    ArtKit.Shape(c, lip, pal.GroundDark, 1.6f * k);
                }
            }
        }
        return lakeRect;
    }

    /// <summary>
    /// Paints the lake around a corner of the picture, so only the part of the ellipse that falls
    /// inside the picture shows. It returns the plain ellipse in pixels, which the decals and the
    /// scenery use to stay out of the water.
    /// </summary>
    private static SKRect Lake(SKCanvas c, SKPoint corner, TerrainPalette pal, string land, ref ArtRandom rnd, float ppu, float sizeUnits)
    {
        float rx = ppu * (sizeUnits + 1.2f), ry = ppu * (sizeUnits * 0.75f + 0.9f);
        var centre = corner;
        using var shore = new SKPath();
        int n = 28;
        for (int i = 0; i <= n; i++)
        {
            float a = i / (float)n * MathF.PI * 2;
            // The two sine waves keep this factor between 0.87 and 1.13. The last point repeats
            // the first angle with a new random shift, so closing the path bridges a small step
            // there.
            float r = 1 + 0.08f * MathF.Sin(a * 3 + rnd.Range(0, 0.3f)) + 0.05f * MathF.Sin(a * 7);
            var p = new SKPoint(centre.X + MathF.Cos(a) * rx * r, centre.Y + MathF.Sin(a) * ry * r);
            if (i == 0) shore.MoveTo(p); else shore.LineTo(p);
        }
        shore.Close();
        // The sand is stroked before the water is filled, so the water hides the inner half and
        // about 0.175 units of beach remain outside the shore.
        using (var sand = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ppu * 0.35f, Color = ArtColor.Hex("#e6d29a"), StrokeJoin = SKStrokeJoin.Round })
            c.DrawPath(shore, sand);
        using (var water = new SKPaint { IsAntialias = true })
        {
            water.Shader = SKShader.CreateRadialGradient(centre, MathF.Max(rx, ry),
                new[] { ArtColor.Hex("#1f6fb0"), ArtColor.Hex("#3a9ad8"), ArtColor.Hex("#6ac8e8") }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(shore, water);
        }
        using (var edge = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.6f), ppu * 0.05f))
        {
            c.Save();
            // Moving the centre to the origin, scaling and moving back shrinks the shoreline
            // towards the lake's centre; scaling alone would also drag it towards the canvas
            // origin.
            c.Translate(centre.X, centre.Y); c.Scale(0.9f); c.Translate(-centre.X, -centre.Y);
            c.DrawPath(shore, edge);
            c.Restore();
        }
        c.Save();
        // Waves and lily pads may reach past the wobbly shore, so they are clipped to it. Their
        // middles stay within 0.7 of both half-axes, and 0.49 + 0.49 = 0.98 keeps them inside the
        // plain ellipse.
        c.ClipPath(shore, SKClipOperation.Intersect, true);
        using var wave = ArtKit.StrokePaint(ArtColor.WithAlpha(SKColors.White, 0.45f), ppu * 0.03f);
        for (int i = 0; i < 10; i++)
        {
            float x = centre.X + rnd.Range(-rx, rx) * 0.7f, y = centre.Y + rnd.Range(-ry, ry) * 0.7f;
            using var p = new SKPath();
            p.MoveTo(x - ppu * 0.2f, y); p.QuadTo(x, y - ppu * 0.08f, x + ppu * 0.2f, y);
            c.DrawPath(p, wave);
        }
        for (int i = 0; i < 4; i++)
        {
            float x = centre.X + rnd.Range(-rx, rx) * 0.6f, y = centre.Y + rnd.Range(-ry, ry) * 0.6f;
            using var pad = ArtKit.Ellipse(x, y, ppu * 0.16f, ppu * 0.1f);
            ArtKit.Shape(c, pad, ArtColor.Hex("#4fa83a"), ppu * 0.015f);
            if (i % 2 == 0) ArtKit.Dot(c, x, y - ppu * 0.03f, ppu * 0.04f, ArtColor.Hex("#f49ac8"));
        }
        // The clip ends here so that the shore outline keeps its full width and the reeds can
        // stand outside the water.
        c.Restore();
        using (var o = ArtKit.StrokePaint(ArtColor.Hex("#8a7448"), ppu * 0.025f)) c.DrawPath(shore, o);
        // reeds on the shore
        for (int i = 0; i < 7; i++)
        {
            float a = rnd.Range(0, MathF.PI * 2);
            float x = centre.X + MathF.Cos(a) * rx * 1.02f, y = centre.Y + MathF.Sin(a) * ry * 1.02f;
            for (int j = -1; j <= 1; j++) ArtKit.Line(c, x + j * ppu * 0.05f, y, x + j * ppu * 0.08f, y - ppu * 0.3f, ArtColor.Hex("#5a8a2a"), ppu * 0.025f);
            ArtKit.Dot(c, x, y - ppu * 0.28f, ppu * 0.035f, ArtColor.Hex("#7a4a2a"));
        }
        return new SKRect(centre.X - rx, centre.Y - ry, centre.X + rx, centre.Y + ry);
    }

    private static bool InEllipse(SKRect e, SKPoint p, float margin)
    {
        // Without this check an empty rectangle plus a margin would act as a small ellipse at the
        // canvas origin and keep things out of that corner.
        if (e.IsEmpty) return false;
        float rx = e.Width / 2 + margin, ry = e.Height / 2 + margin;
        float dx = (p.X - e.MidX) / rx, dy = (p.Y - e.MidY) / ry;
        return dx * dx + dy * dy <= 1f;
    }

    private static void Decals(SKCanvas c, int w, int h, TerrainPalette pal, string land, List<RoadPath> roads, SKRect lake, ref ArtRandom rnd, float ppu, float k)
    {
        // About 3.2 tries per square unit: 1920 by 1080 pixels at 100 a unit covers 207.36 square
        // units and gives 663. Points on a road or in the lake are dropped, not drawn again, so
        // this is an upper limit.
        int count = (int)(w * h / (ppu * ppu) * 3.2f);
        for (int i = 0; i < count; i++)
        {
            var p = new SKPoint(rnd.Range(0, w), rnd.Range(0, h));
            if (RoadPath.DistanceTo(roads, p) < ppu * (RoadWidth * 0.5f + 0.2f)) continue;
            if (InEllipse(lake, p, ppu * 0.1f)) continue;
            float roll = rnd.Float();
            if (land == "desert")
            {
                // The roll shares out roughly 60% dark dots, 2% bones, 18% rocks and 20% light
                // dots. Bones also need 1.2 units of distance from a road; nearer than that, the
                // roll falls through to a rock.
                if (roll < 0.6f) ArtKit.Dot(c, p.X, p.Y, rnd.Range(1.5f, 3.5f) * k, ArtColor.WithAlpha(pal.GroundDark, 0.6f));
                else if (roll < 0.62f && RoadPath.DistanceTo(roads, p) > ppu * 1.2f) SceneryPainter.Bones(c, p.X, p.Y, 0.8f * k);
                else if (roll < 0.8f) SceneryPainter.Rock(c, p.X, p.Y, 0.3f * k, ArtColor.Hex("#c8a070"), i);
                else ArtKit.Dot(c, p.X, p.Y, 2 * k, ArtColor.WithAlpha(pal.GroundLight, 0.9f));
            }
            else
            {
                if (roll < 0.55f) SceneryPainter.GrassTuft(c, p.X, p.Y, rnd.Range(0.6f, 1.0f) * k, pal);
                else if (roll < 0.75f) SceneryPainter.Flower(c, p.X, p.Y, 0.9f * k, rnd.Chance(0.5f) ? ArtColor.Hex("#ffffff") : (land == "land" ? pal.Accent : ArtColor.Hex("#f2e05a")));
                else if (roll < 0.85f) SceneryPainter.Rock(c, p.X, p.Y, 0.3f * k, ArtColor.Hex("#a8a39a"), i);
                else ArtKit.Dot(c, p.X, p.Y, 2 * k, ArtColor.WithAlpha(pal.GroundLight, 0.8f));
            }
        }
    }

    /// <summary>
    /// X and Y are the feet in pixels. Kind, from 0 to 9, is turned into a figure by the land's
    /// branch in Scenery, and Seed is the number of the try that placed the prop, so it differs
    /// between props.
    /// </summary>
    private readonly record struct Prop(float X, float Y, int Kind, float Scale, int Seed);

    /// <summary>Whether a prop standing at the point (pixels, y down) would cover a building position's picture.</summary>
    private static bool CoversSpot(SKPoint feet, List<SKPoint> spots, float ppu)
    {
        foreach (var spot in spots)
        {
            // Half widths add up to 0.45 + 0.9 = 1.35 units. Vertically, feet from 0.7 units above
            // the spot's centre to 1.65 below it are refused, because a prop in front reaches up
            // over the picture.
            bool besideX = MathF.Abs(feet.X - spot.X) < (PropHalfWidth + SpotHalfWidth) * ppu;
            // The prop reaches from a little under its feet up to its top; the picture's y grows downwards.
            bool besideY = feet.Y + 0.1f * ppu > spot.Y - SpotHalfHeight * ppu && feet.Y - PropHeight * ppu < spot.Y + SpotHalfHeight * ppu;
            if (besideX && besideY) return true;
        }
        return false;
    }

    /// <summary>
    /// Works in two passes: it first collects places that pass every test, then sorts and paints
    /// them. Painting during the first pass would overlap the props in random order.
    /// </summary>
    private static List<Prop> Scenery(SKCanvas c, int w, int h, TerrainPalette pal, string land, List<RoadPath> roads, SKRect lake, List<SKPoint> spots, ref ArtRandom rnd, float ppu, float k)
    {
        var props = new List<Prop>();
        int attempts = (int)(w * h / (ppu * ppu) * 1.1f);
        for (int i = 0; i < attempts; i++)
        {
            // Feet may lie up to 0.4 units below the picture, since a prop's top still reaches
            // into view. They start 0.6 units down from the top edge.
            var p = new SKPoint(rnd.Range(-0.2f * ppu, w + 0.2f * ppu), rnd.Range(0.6f * ppu, h + 0.4f * ppu));
            if (RoadPath.DistanceTo(roads, p) < ppu * ClearBand) continue;
            if (InEllipse(lake, p, ppu * 0.4f)) continue;
            if (CoversSpot(p, spots, ppu)) continue;
            bool crowded = false;
            // Squared distances save a square root: half a square unit means props stand at least
            // about 0.71 units apart.
            foreach (var q in props) if ((q.X - p.X) * (q.X - p.X) + (q.Y - p.Y) * (q.Y - p.Y) < ppu * ppu * 0.5f) { crowded = true; break; }
            if (crowded) continue;
            props.Add(new Prop(p.X, p.Y, rnd.Range(0, 10), rnd.Range(0.85f, 1.2f), i));
        }
        // Props lower in the picture count as nearer, so they are painted last and cover those
        // behind them.
        props.Sort((a, b) => a.Y.CompareTo(b.Y));
        foreach (var pr in props)
        {
            float s = pr.Scale * k;
            // Each case spreads the ten kinds over its figures, so the thresholds are the odds: in
            // the desert, four in ten are cacti and two each are rocks, palms and dead trees.
            switch (land)
            {
                case "desert":
                    if (pr.Kind < 4) SceneryPainter.Cactus(c, pr.X, pr.Y, s);
                    else if (pr.Kind < 6) SceneryPainter.Rock(c, pr.X, pr.Y, s * 1.3f, ArtColor.Hex("#c8905a"), pr.Seed);
                    else if (pr.Kind < 8) SceneryPainter.PalmTree(c, pr.X, pr.Y, s);
                    else SceneryPainter.DeadTree(c, pr.X, pr.Y, s);
                    break;
                case "glass":
                    if (pr.Kind < 4) SceneryPainter.RoundTree(c, pr.X, pr.Y, s, ArtColor.Hex(pr.Kind % 2 == 0 ? "#4f9a34" : "#5aaa3a"));
                    else if (pr.Kind < 6) SceneryPainter.PineTree(c, pr.X, pr.Y, s, ArtColor.Hex("#2f7a3a"));
                    else if (pr.Kind < 8) SceneryPainter.Bush(c, pr.X, pr.Y, s, ArtColor.Hex("#3f8a2a"), pr.Kind == 6 ? ArtColor.Hex("#e0403a") : null);
                    else if (pr.Kind < 9) SceneryPainter.Rock(c, pr.X, pr.Y, s * 1.2f, ArtColor.Hex("#a8a39a"), pr.Seed);
                    else SceneryPainter.Mushroom(c, pr.X, pr.Y, s * 1.4f);
                    break;
                default:
                    if (pr.Kind < 3) SceneryPainter.PineTree(c, pr.X, pr.Y, s, ArtColor.Hex("#3a6a3a"));
                    else if (pr.Kind < 5) SceneryPainter.RoundTree(c, pr.X, pr.Y, s, ArtColor.Hex(pr.Kind == 3 ? "#c8782a" : "#8aa03a"));
                    else if (pr.Kind < 7) SceneryPainter.Rock(c, pr.X, pr.Y, s * 1.4f, ArtColor.Hex("#9a948a"), pr.Seed);
                    else if (pr.Kind < 9) SceneryPainter.Bush(c, pr.X, pr.Y, s, ArtColor.Hex("#6a8a2a"));
                    else SceneryPainter.DeadTree(c, pr.X, pr.Y, s);
                    break;
            }
        }
        return props;
    }

    private static void Vignette(SKCanvas c, int w, int h)
    {
        using var p = new SKPaint();
        // The shade starts at 0.45 of the longer side from the centre. At 1920 by 1080 that is 864
        // pixels, so a corner about 1101 pixels out gets roughly 0.12 black, well short of the
        // full 0.28.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), MathF.Max(w, h) * 0.75f,
            new[] { SKColors.Transparent, SKColors.Transparent, ArtColor.WithAlpha(SKColors.Black, 0.28f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    }
}

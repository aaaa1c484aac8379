/*
 * Hangs an "Ambience" object under the level's root and fills it with sprites, each given a drift,
 * pulse or sway component that holds its motion settings. Add makes one random sequence from the
 * level's seed and passes it by reference through clouds, birds, glints and trees, in that order.
 * The same level data therefore gives the same layout, and a draw added to one step shifts
 * everything placed after it. Glints and trees ask the backdrop painter for the lake with the same
 * terrain, roads and view, so both work from the same shape.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The life over a level's ground picture: cloud shadows drifting across, a few birds, glints on the lake and trees
/// that sway, each a single sprite moved by its transform. Places come from the level's own seed.
/// </summary>
public static class LevelAmbience
{
    /// <summary>
    /// Birds sort above cloud shadows, and glints sit one step above the ground picture.
    /// </summary>
    public const int CLOUD_ORDER = 30000, BIRD_ORDER = 30100, GLINT_ORDER = LevelTemplateBuilder.BACKDROP_ORDER + 1;
    private const int CLOUD_SHADOWS = 2, BIRDS = 3, GLINTS = 6, TREES = 5;
    private const float WRAP = LevelTemplateData.VIEW_HALF_WIDTH + 3f;

    public static void Add(GameObject root, LevelTemplateData data)
    {
        var holder = new GameObject("Ambience");
        holder.transform.SetParent(root.transform, false);
        var rnd = new ArtRandom(data.seed * 31 + 7);
        AddCloudShadows(holder, ref rnd);
        AddBirds(holder, ref rnd);
        AddGlints(holder, data, ref rnd);
        AddTrees(holder, data, ref rnd);
    }

    /// <summary>
    /// Positions are local to the holder, so the scene moves with the level's root. When the
    /// picture is missing, Find gives null and the object stays without a sprite.
    /// </summary>
    private static SpriteRenderer Sprite(GameObject holder, string name, string picture, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder.transform, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = LevelArt.Find(picture);
        sr.sortingOrder = order;
        return sr;
    }

    private static void AddCloudShadows(GameObject holder, ref ArtRandom rnd)
    {
        for (int i = 0; i < CLOUD_SHADOWS; i++)
        {
            var at = new Vector2(rnd.Range(-WRAP, WRAP), rnd.Range(-3.5f, 3.5f));
            var sr = Sprite(holder, "CloudShadow", AmbientArt.CloudShadow, at, CLOUD_ORDER);
            float size = rnd.Range(1.1f, 1.6f);
            sr.transform.localScale = new Vector3(size, size * 0.8f, 1f);
            var drift = sr.gameObject.AddComponent<AmbientDrift>();
            drift.velocity = new Vector2(rnd.Range(0.18f, 0.3f), 0f);
            // The range reaches 2 units past WRAP on both sides, so a cloud's random start is
            // already inside it.
            drift.fromX = -WRAP - 2f;
            drift.toX = WRAP + 2f;
        }
    }

    private static void AddBirds(GameObject holder, ref ArtRandom rnd)
    {
        // One small flock crossing now and then: it flies a stretch far wider than the view.
        var lead = new Vector2(rnd.Range(-WRAP, WRAP), rnd.Range(0f, 3.5f));
        for (int i = 0; i < BIRDS; i++)
        {
            // The flock trails its leader in a widening V: bird 0 is at the lead, bird 1 at (-0.5,
            // 0.25) from it, bird 2 at (-1, -0.5). The trail runs to the left because the birds
            // fly right.
            var at = lead + new Vector2(-0.5f * i, (i % 2 == 0 ? -0.25f : 0.25f) * i);
            var sr = Sprite(holder, "Bird", AmbientArt.Bird, at, BIRD_ORDER);
            var drift = sr.gameObject.AddComponent<AmbientDrift>();
            drift.velocity = new Vector2(1.1f, 0.12f);
            drift.fromX = -WRAP * 3f;
            drift.toX = WRAP * 3f;
            // Rates of 2.2, 2.5 and 2.8 with phases of 0, 0.37 and 0.74 keep the birds from
            // flapping in step.
            drift.flapsPerSecond = 2.2f + 0.3f * i;
            drift.bobHeight = 0.08f;
            drift.phase = i * 0.37f;
        }
    }

    private static void AddGlints(GameObject holder, LevelTemplateData data, ref ArtRandom rnd)
    {
        // Without a lake nothing is drawn from the random sequence here, so the trees carry on
        // from where the birds stopped.
        if (LevelBackdropPainter.LakeOf(data.land.ToString(), Roads(data), ViewOrigin, ViewSize) is not { } lake) return;
        // The lake's centre is a corner of the view: only the part on screen gets glints.
        int placed = 0;
        // The cap of 60 tries ends the loop when little of the lake is on screen; the level then
        // gets fewer than GLINTS.
        for (int attempt = 0; attempt < 60 && placed < GLINTS; attempt++)
        {
            // Area grows with the square of the radius, so the square root spreads points evenly
            // instead of crowding them at the centre. The 0.7 keeps them away from the shore.
            float a = rnd.Range(0f, MathF.Tau), r = MathF.Sqrt(rnd.Float()) * 0.7f;
            var at = lake.Centre + new Vector2(MathF.Cos(a) * lake.Radii.X * r, MathF.Sin(a) * lake.Radii.Y * r);
            if (!LevelTemplateData.InsideView(at, 0.3f)) continue;
            placed++;
            var sr = Sprite(holder, "Glint", AmbientArt.Glint, at, GLINT_ORDER);
            var pulse = sr.gameObject.AddComponent<AmbientPulse>();
            pulse.sprite = sr;
            pulse.period = rnd.Range(1.8f, 3.2f);
            pulse.phase = rnd.Range(0f, 3f);
        }
    }

    private static void AddTrees(GameObject holder, LevelTemplateData data, ref ArtRandom rnd)
    {
        var roads = Roads(data);
        var spots = new List<Vector2>(data.spots.Count);
        foreach (var spot in data.spots) spots.Add(spot.pos);
        var lake = LevelBackdropPainter.LakeOf(data.land.ToString(), roads, ViewOrigin, ViewSize);
        int placed = 0;
        // A crowded map may use up its 200 tries and end with fewer than TREES.
        for (int attempt = 0; attempt < 200 && placed < TREES; attempt++)
        {
            var at = new Vector2(rnd.Range(-LevelTemplateData.VIEW_HALF_WIDTH + 0.6f, LevelTemplateData.VIEW_HALF_WIDTH - 0.6f),
                rnd.Range(-LevelTemplateData.VIEW_HALF_HEIGHT + 0.3f, LevelTemplateData.VIEW_HALF_HEIGHT - 1.8f));
            // A refused place has used only its two position draws; period and phase are drawn for
            // placed trees alone.
            if (!LevelBackdropPainter.PropFits(at, roads, spots, lake)) continue;
            // The sorting order follows the tree's own height on the map, unlike the fixed orders
            // of the other sprites.
            var sr = Sprite(holder, "Tree", AmbientArt.Tree(data.land.ToString()), at, MyMath.GetOrderLayer(at.Y));
            var sway = sr.gameObject.AddComponent<AmbientSway>();
            sway.period = rnd.Range(2.8f, 4.2f);
            sway.phase = rnd.Range(0f, 4f);
            placed++;
        }
    }

    private static readonly Vector2 ViewOrigin = new(-LevelTemplateData.VIEW_HALF_WIDTH, -LevelTemplateData.VIEW_HALF_HEIGHT);
    private static readonly Vector2 ViewSize = new(LevelTemplateData.VIEW_HALF_WIDTH * 2f, LevelTemplateData.VIEW_HALF_HEIGHT * 2f);

    /// <summary>
    /// The outer list is new but holds the level's own point lists, so callers must only read them.
    /// </summary>
    private static List<IReadOnlyList<Vector2>> Roads(LevelTemplateData data)
    {
        var roads = new List<IReadOnlyList<Vector2>>(data.roads.Count);
        foreach (var road in data.roads) roads.Add(road);
        return roads;
    }
}

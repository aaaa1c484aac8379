/*
 * Decorates the campaign map with small moving pictures on one layer as large as the map. Build
 * makes the layer and a random generator, then passes both through the glints, smoke, clouds and
 * birds, so later kinds lie over earlier ones. Each step places its pictures through Picture and
 * adds a motion component with its speeds and phases; nothing here runs after that.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>
/// The campaign map's life, laid over the painted tiles under the level buttons: clouds drifting east, birds, glints
/// on the river and smoke from the villages. Each is one image moved by its transform; places come from a fixed seed.
/// </summary>
public static class MapAmbience
{
    private const int CLOUDS = 7, FLOCKS = 2, BIRDS_PER_FLOCK = 3, GLINTS = 12, PUFFS_PER_CHIMNEY = 3;
    /// <summary>
    /// How far past either edge a drifting picture travels. The widest cloud is 300 * 0.8 = 240, so
    /// at 260 outside it is wholly out of sight when it changes sides.
    /// </summary>
    private const float WRAP_MARGIN = 260f;
    private static readonly Vector2 CloudSize = new(300, 160), BirdSize = new(30, 18), GlintSize = new(30, 30), PuffSize = new(26, 26);
    private static readonly Color CloudTint = new(1f, 1f, 1f, 0.5f);

    public static void Build(RectTransform content, int levels)
    {
        var layer = UiKit.Node(content, "Ambience", new Box(0, 0, CampaignMapLayout.Width, CampaignMapLayout.Height, Anchor.BottomLeft));
        // The seed depends only on the number of levels, so the same campaign gets the same
        // scenery at each visit; 40 levels give 39085. The generator goes by ref, so each step
        // continues the sequence, and an extra draw in one step shifts the places in those after
        // it.
        var rnd = new ArtRandom(levels * 977 + 5);
        AddGlints(layer, ref rnd);
        AddSmoke(layer, levels, ref rnd);
        AddClouds(layer, ref rnd);
        AddBirds(layer, ref rnd);
    }

    private static Image Picture(RectTransform layer, string name, string picture, Vector2 at, Vector2 size, Color tint)
    {
        var node = UiKit.Node(layer, name, new Box(at.X, at.Y, size.X, size.Y, Anchor.BottomLeft, CentredOnAnchor: true));
        var image = UiKit.Image(node, UiSkin.Find(picture), tint);
        // The layer covers the whole map, so a picture that took the pointer would block dragging
        // there.
        image.raycastTarget = false;
        return image;
    }

    private static void AddClouds(RectTransform layer, ref ArtRandom rnd)
    {
        for (int i = 0; i < CLOUDS; i++)
        {
            // The width is cut into seven equal strips with one cloud in each, at most 0.8 into
            // its strip. Cloud 2 starts between 2/7 and 2.8/7 of the width, so no two start at the
            // same X.
            var at = new Vector2((i + rnd.Range(0f, 0.8f)) * CampaignMapLayout.Width / CLOUDS, rnd.Range(160f, CampaignMapLayout.Height - 140f));
            float scale = rnd.Range(0.5f, 0.8f);
            var cloud = Picture(layer, "Cloud", AmbientArt.Cloud, at, CloudSize * scale, CloudTint);
            var drift = cloud.gameObject.AddComponent<AmbientDrift>();
            drift.velocity = new Vector2(rnd.Range(9f, 15f), 0f);
            drift.fromX = -WRAP_MARGIN;
            drift.toX = CampaignMapLayout.Width + WRAP_MARGIN;
        }
    }

    private static void AddBirds(RectTransform layer, ref ArtRandom rnd)
    {
        for (int f = 0; f < FLOCKS; f++)
        {
            var lead = new Vector2(rnd.Range(0f, CampaignMapLayout.Width), rnd.Range(200f, CampaignMapLayout.Height - 120f));
            for (int i = 0; i < BIRDS_PER_FLOCK; i++)
            {
                // Birds trail behind the leader on alternating sides: offsets are 0, 0, then -26,
                // 12, then -52, -24.
                var at = lead + new Vector2(-26f * i, (i % 2 == 0 ? -12f : 12f) * i);
                var bird = Picture(layer, "Bird", AmbientArt.Bird, at, BirdSize, Color.white);
                var drift = bird.gameObject.AddComponent<AmbientDrift>();
                // One velocity for the whole flock keeps its formation; only flapping and phase
                // differ from bird to bird.
                drift.velocity = new Vector2(46f, 5f);
                drift.fromX = -WRAP_MARGIN;
                drift.toX = CampaignMapLayout.Width + WRAP_MARGIN;
                drift.flapsPerSecond = 2.3f + 0.3f * i;
                drift.bobHeight = 5f;
                drift.phase = i * 0.4f + f;
            }
        }
    }

    private static void AddGlints(RectTransform layer, ref ArtRandom rnd)
    {
        for (int i = 0; i < GLINTS; i++)
        {
            // One glint in each twelfth of the river, away from the section's ends: glint 3 lies
            // between 3.2/12 and 3.8/12 of the way along.
            var at = CampaignMapArt.RiverAt((i + rnd.Range(0.2f, 0.8f)) / GLINTS) + new Vector2(rnd.Range(-10f, 10f), 0f);
            var glint = Picture(layer, "Glint", AmbientArt.Glint, at, GlintSize, Color.white);
            var pulse = glint.gameObject.AddComponent<AmbientPulse>();
            pulse.image = glint;
            pulse.period = rnd.Range(1.6f, 3f);
            pulse.phase = rnd.Range(0f, 3f);
        }
    }

    private static void AddSmoke(RectTransform layer, int levels, ref ArtRandom rnd)
    {
        foreach (var chimney in CampaignMapArt.Chimneys(levels))
        {
            // Drawn once per chimney, because its puffs must share a period to stay evenly spaced.
            float period = rnd.Range(2.6f, 3.4f);
            for (int i = 0; i < PUFFS_PER_CHIMNEY; i++)
            {
                var puff = Picture(layer, "Smoke", AmbientArt.Puff, chimney, PuffSize, Color.white);
                var motion = puff.gameObject.AddComponent<AmbientPuff>();
                motion.image = puff;
                motion.period = period;
                // Spreads the puffs over the period: with a period of 3 the phases are 0, 1 and 2,
                // so the smoke rises without a break.
                motion.phase = period * i / PUFFS_PER_CHIMNEY;
                motion.travel = new Vector2(12f, 48f);
            }
        }
    }
}

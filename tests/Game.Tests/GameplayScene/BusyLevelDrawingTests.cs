using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

/// <summary>
/// A level in full swing (towers firing, a crowd walking, dying and escaping) draws every frame from a kept order and
/// kept matrices: each frame, just as drawing begins, they must be what sorting afresh and working the matrices out
/// through the parents give.
/// </summary>
public class BusyLevelDrawingTests
{
    /// <summary>Checks the world's drawing state when the first camera begins, then draws nothing.</summary>
    private sealed class CheckingSink(Runtime runtime) : IDrawSink
    {
        private readonly List<Renderer2D> expected = new();
        private readonly List<Renderer2D> found = new();
        public int FramesChecked, MostRenderers;
        public string? Fault;

        public void BeginView(PixelRect viewport, bool clear, Color clearColor)
        {
            if (Fault != null || !clear) return; // the UI's view follows the cameras'
            var order = RenderWorld.For(runtime).renderers;
            expected.Clear();
            foreach (var root in runtime.RootObjects)
            {
                root.GetComponentsInChildren(found);
                foreach (var r in found)
                    if (r.enabled) expected.Add(r);
            }
            expected.Sort(Renderer2D.Compare);
            if (order.Count != expected.Count) { Fault = $"frame {Time.frameCount}: {order.Count} renderers in order, {expected.Count} live"; return; }
            for (int i = 0; i < order.Count; i++)
            {
                if (order[i] != expected[i]) { Fault = $"frame {Time.frameCount}: place {i} holds {order[i]}, a full sort puts {expected[i]}"; return; }
                var t = order[i].transform;
                var kept = t.localToWorldMatrix;
                var fresh = TransformMath.World(t);
                if (Vector2.Distance(Vector2.Transform(Vector2.One, kept), Vector2.Transform(Vector2.One, fresh)) > 1e-4f)
                {
                    Fault = $"frame {Time.frameCount}: {order[i]} kept {kept}, afresh {fresh}";
                    return;
                }
            }
            FramesChecked++;
            MostRenderers = Math.Max(MostRenderers, order.Count);
        }

        public void Draw(AtlasPage page, in Quad quad, Color color) { }
        public void DrawTriangle(AtlasPage page, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color color) { }
        public void SetClip(PixelRect? clip) { }
    }

    [Fact]
    public void Every_frame_of_a_busy_level_draws_in_sorted_order_from_current_matrices()
    {
        using var scene = new SceneFixture();
        var sink = new CheckingSink(scene.Runtime);
        var world = RenderWorld.For(scene.Runtime);
        var bot = new DefendingAutoplay();
        bot.Begin(scene.Gameplay, scene.Level);
        var characters = TheCharacterInGameplayManager.Instance!;
        var pools = characters.ENEMY_POOL.LIST_POOL;
        var road = scene.Level.LIST_ROAD[0];
        for (int frame = 0; frame < 60 * 30 && sink.Fault == null; frame++)
        {
            // on top of the waves, a newcomer every few frames so that the crowd keeps joining and leaving
            if (frame % 6 == 0 && pools.Count > 0 && pools[0].GetEnemy() is { } enemy)
            {
                enemy.SetRoad(road);
                enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
                enemy.gameObject.SetActive(true);
            }
            scene.Level.iCurrentHeart = 1000;
            scene.Frames(1);
            world.Render(sink); // the fixture's platform does not draw: the frame is drawn here, as a window would
            bot.OnFrame(scene.Gameplay, scene.Level);
        }
        Assert.Null(sink.Fault);
        Assert.True(sink.FramesChecked > 1000, $"only {sink.FramesChecked} frames drawn");
        Assert.True(sink.MostRenderers > 60, $"at most {sink.MostRenderers} renderers: not a busy level");
    }
}

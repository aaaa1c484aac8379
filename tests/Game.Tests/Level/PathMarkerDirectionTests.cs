/*
 * Runs a gate's path marker down each road of the campaign and compares the way it points with the
 * way it moves. For each road the test builds a bare road, gate and marker in a new runtime,
 * starts the effect by hand, and follows the marker frame by frame. It also requires the run to
 * end at the road's last point.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Level;

/// <summary>The gate's path marker runs and points the way the enemies walk, on every road of every level.</summary>
public class PathMarkerDirectionTests
{
    public static IEnumerable<object[]> Levels() => CampaignTemplateTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_marker_runs_from_the_gate_and_points_down_the_road(int n)
    {
        var data = LevelTemplateJson.Load(LevelTemplateLoader.FileOf(n));
        for (int r = 0; r < data.roads.Count; r++)
        {
            using var runtime = new Runtime(seed: 1);
            runtime.MakeCurrent();
            var points = data.roads[r];
            var roadObject = new GameObject("Road");
            foreach (var p in points)
            {
                var point = new GameObject("p");
                point.transform.SetParent(roadObject.transform);
                point.transform.position = new Vector3(p.X, p.Y, 0f);
            }
            var road = roadObject.AddComponent<isRoad>();

            var gateObject = new GameObject("Gate");
            var marker = new GameObject("PathMarker");
            marker.transform.SetParent(gateObject.transform);
            marker.SetActive(false);
            var gate = gateObject.AddComponent<CallingWave>();
            gate.tranEffectMove = marker.transform;
            // The gate is given its road before the effect is started, since the marker has to run
            // along that road.
            gate.Active(true, road);
            gate.PlayEffect();

            Vector2 last = points[0];
            int checkedFrames = 0;
            // The limit of 6000 frames, 100 seconds of game time, keeps a marker that does not
            // finish from hanging the test.
            for (int frame = 0; frame < 6000 && gate.bEffectMoving; frame++)
            {
                // The heading the marker shows while it runs this frame's stretch.
                float angle = marker.transform.localEulerZ * MathF.PI / 180f;
                runtime.Step(1f / 60f);
                var now = new Vector2(marker.transform.position.X, marker.transform.position.Y);
                Vector2 moved = now - last;
                // The marker's next run starts again at the gate: this run is over.
                if (moved.Length() > 1f) break;
                last = now;
                // Steps shorter than 0.001 are skipped: they give no reliable direction, and
                // normalizing a zero vector gives NaN.
                if (moved.LengthSquared() < 1e-6f) continue;
                var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // A dot product of unit vectors above 0.99 allows about 8 degrees between heading
                // and movement.
                Assert.True(Vector2.Dot(heading, Vector2.Normalize(moved)) > 0.99f,
                    $"level {n} road {r}: the marker points {heading} but runs {moved}");
                checkedFrames++;
            }
            Assert.True(checkedFrames > 0, $"level {n} road {r}: the marker never ran");
            // The last position noted may be up to one frame's travel short of the end, plus 0.01
            // for rounding.
            Assert.True(Vector2.Distance(last, points[^1]) <= CallingWave.MARKER_SPEED / 60f + 0.01f, $"level {n} road {r}: the marker stopped at {last}, not at the road's end");
        }
    }
}

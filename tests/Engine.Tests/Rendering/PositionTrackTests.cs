/*
 * Checks that a transform placed on a PositionTrack and its slot stay one and the same position.
 * Scene builds a small hierarchy with the unit in slot 5; the tests then write the slot or the
 * transform and compare local and world positions, matrices and drawn quads. The slot holds local
 * x and y, so the turned and scaled parent makes any mix-up of local and world space show.
 * Releasing, taking over a slot, copying and growing the track are covered as well.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>A transform on a track is wherever its slot says, for every reader, and writing it writes the slot.</summary>
public class PositionTrackTests
{
    /// <summary>A turned, scaled parent; a unit on the track under it, with a drawn child; a drawn unit off the track.</summary>
    private sealed class Scene
    {
        public readonly PositionTrack track = new();
        public readonly Transform parent = new GameObject("parent").transform;
        public readonly SpriteRenderer unit, child, bystander;

        public Scene()
        {
            DrawWorld.Camera();
            var pic = DrawWorld.Solid("test/white", SKColors.White);
            parent.localPosition = new Vector3(1, -1, 0);
            // The turn and the scale make local and world coordinates differ, so a slot wrongly
            // treated as world space would fail the tests.
            parent.localEulerZ = 30f;
            parent.localScale = new Vector3(2, 2, 1);
            unit = DrawWorld.SpriteAt("unit", pic, Vector2.Zero);
            unit.transform.SetParent(parent, false);
            unit.transform.localPosition = new Vector3(0.5f, 0.25f, 0);
            child = DrawWorld.SpriteAt("child", pic, Vector2.Zero, order: 1);
            child.transform.SetParent(unit.transform, false);
            child.transform.localPosition = new Vector3(0, 1, 0);
            bystander = DrawWorld.SpriteAt("bystander", pic, new Vector2(-3, 2), order: 2);
            // Placing must come after the local position is set, because the slot starts from
            // where the transform already is.
            track.Place(unit.transform, 5);
        }
    }

    [Fact]
    public void Every_reader_of_a_tracked_transform_sees_what_the_slot_was_given()
    {
        using var w = new DrawWorld();
        var s = new Scene();
        Assert.Equal(new Vector2(0.5f, 0.25f), s.track[5]);
        w.Frame(); // every matrix read and kept

        // drawn first, with nothing read since the slot was written
        s.track[5] = new Vector2(-1.5f, 2f);
        var draws = w.Frame();
        // The sorting orders 0, 1 and 2 fix each renderer's index in the list of draws.
        foreach (var (r, at) in new[] { (s.unit, 0), (s.child, 1), (s.bystander, 2) })
        {
            var m = TransformMath.World(r.transform);
            var drawnCentre = DrawRecorder.Centre(draws[at].quad);
            // The view's centre is pixel (640, 360) at 72 px per unit, and world y points up while
            // screen y points down. The bystander at (-3, 2) is drawn at 640 - 216 = 424 and 360 -
            // 144 = 216.
            Assert.Equal(640 + m.M31 * 72, drawnCentre.X, 2);
            Assert.Equal(360 - m.M32 * 72, drawnCentre.Y, 2);
            Assert.Equal(m, r.transform.localToWorldMatrix);
        }
        Assert.Equal(new Vector3(-1.5f, 2f, 0), s.unit.transform.localPosition);

        // a child read first picks up its parent's new place
        s.track[5] = new Vector2(0.75f, -0.5f);
        // Worked out through the parent, so the unit itself is not read before its child; reading
        // it first could refresh the matrix and hide a stale one.
        var unitAt = s.parent.TransformPoint(new Vector3(0.75f, -0.5f, 0));
        var childAt = s.child.transform.position;
        Assert.Equal(s.unit.transform.TransformPoint(new Vector3(0, 1, 0)), childAt);
        Assert.Equal(unitAt, s.unit.transform.position);
    }

    [Fact]
    public void Writing_a_tracked_transform_writes_its_slot_and_its_depth_stays_its_own()
    {
        using var w = new DrawWorld();
        var s = new Scene();
        var t = s.unit.transform;
        t.localPosition = new Vector3(3, 4, 7);
        Assert.Equal(new Vector2(3, 4), s.track[5]);
        // The slot holds two numbers, so z = 7 has to be kept by the transform.
        Assert.Equal(7f, t.localPosition.Z);

        t.position = new Vector3(2, 2, 0);
        var local = s.parent.InverseTransformPoint(new Vector3(2, 2, 0));
        // A world position is turned into the parent's space before it reaches the slot.
        Assert.Equal(new Vector2(local.X, local.Y), s.track[5]);
        // Compared to 4 decimals, since going through the parent's rotation and back rounds.
        Assert.Equal(2f, t.position.X, 4);
        Assert.Equal(2f, t.position.Y, 4);
    }

    [Fact]
    public void A_released_transform_keeps_its_last_place_and_no_longer_follows_the_slot()
    {
        using var w = new DrawWorld();
        var s = new Scene();
        var t = s.unit.transform;
        s.track[5] = new Vector2(9, 8);
        s.track.Release(t);
        Assert.Null(s.track.HolderOf(5));
        s.track[5] = new Vector2(-4, -4);
        Assert.Equal(new Vector3(9, 8, 0), t.localPosition);
        t.localPosition = new Vector3(1, 1, 0);
        // The link is cut both ways: the slot no longer moves the transform, and the transform no
        // longer writes the slot.
        Assert.Equal(new Vector2(-4, -4), s.track[5]);
    }

    [Fact]
    public void A_slot_given_to_another_transform_lets_the_first_go_and_a_copy_stands_off_the_track()
    {
        using var w = new DrawWorld();
        var s = new Scene();
        s.track[5] = new Vector2(6, 1);
        var copy = GameObject.Instantiate(s.unit.gameObject, s.parent).transform;
        // The copy takes the slot's current value as its own local position, without joining the
        // track.
        Assert.Equal(new Vector3(6, 1, 0), copy.localPosition);
        s.track[5] = new Vector2(0, 0);
        Assert.Equal(new Vector3(6, 1, 0), copy.localPosition); // the copy is not on the track
        Assert.Equal(s.unit.transform.TransformPoint(new Vector3(0, 1, 0)), s.child.transform.position);

        s.track.Place(copy, 5);
        Assert.Same(copy, s.track.HolderOf(5));
        // The slot takes the newcomer's position (6, 1) in place of the (0, 0) it held; the unit
        // that was let go keeps (0, 0).
        Assert.Equal(new Vector2(6, 1), s.track[5]);
        s.track[5] = new Vector2(2, 3);
        Assert.Equal(new Vector3(0, 0, 0), s.unit.transform.localPosition);
        Assert.Equal(new Vector3(2, 3, 0), copy.localPosition);

        // far past the first size: the track grows and keeps what it held
        var other = new GameObject("far").transform;
        // Slot 1000 is far beyond slot 5, so the storage has to grow without losing values or
        // holders.
        s.track.Place(other, 1000);
        Assert.Equal(new Vector2(2, 3), s.track[5]);
        Assert.Same(other, s.track.HolderOf(1000));
    }
}

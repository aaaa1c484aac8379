/*
 * Checks that a transform's localToWorldMatrix, once read and kept, stays right after a change to
 * it or to a transform above it. Tree builds a small hierarchy and reads each matrix, so a kept
 * value exists before anything changes; Apply then makes one named change and the theory compares
 * each node with TransformMath.World, used here as the reference. The order matters: without a
 * read before the change there would be no stale value to catch. Two further tests cover copied
 * trees and the quads that reach the screen.
 */
using System.Numerics;
using SkiaSharp;

namespace Ridgeguard.Engine.Tests.Rendering;

/// <summary>Kept world matrices follow every change of a transform and of its parents, and only then change.</summary>
public class WorldMatrixCacheTests
{
    /// <summary>root ─ mid ─ leaf, and a second root to move things under; every matrix read once (kept).</summary>
    private sealed class Tree
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so root already exists when mid is
        /// hung under it. The turns and uneven scales are deliberate test values: a wrong
        /// multiplication order would give a visibly different matrix, which plain moves alone
        /// would hide.
        /// </summary>
        public readonly Transform root = Node("root", null, new Vector2(1, 2), 30f, new Vector2(2, 2));
        public readonly Transform mid;
        public readonly Transform leaf;
        public readonly Transform other = Node("other", null, new Vector2(-3, 1), 90f, new Vector2(1, 3));

        public Tree()
        {
            mid = Node("mid", root, new Vector2(0.5f, 0), -15f, new Vector2(1, 0.5f));
            leaf = Node("leaf", mid, new Vector2(0, 1), 0f, Vector2.One);
            ReadAll();
        }

        /// <summary>
        /// Children come before their parents here. A read in this order makes the leaf bring its
        /// own chain up to date instead of profiting from a parent that was read just before it.
        /// </summary>
        public Transform[] All => new[] { leaf, mid, root, other };

        public void ReadAll()
        {
            // The value is thrown away; the read itself is the point, because it leaves each node
            // with a kept matrix that the next change has to make stale.
            foreach (var t in All) _ = t.localToWorldMatrix;
        }

        private static Transform Node(string name, Transform? parent, Vector2 at, float turn, Vector2 scale)
        {
            var t = new GameObject(name).transform;
            // Parented first with false, then given its local values, so the numbers passed in are
            // local to the parent whatever that parent's own place is.
            t.SetParent(parent, false);
            t.localPosition = new Vector3(at, 0);
            t.localEulerZ = turn;
            t.localScale = new Vector3(scale, 1);
            return t;
        }
    }

    /// <summary>
    /// Each string must match a case label in Apply exactly, since an unknown one throws
    /// ArgumentException there. A new case in Apply is not run until its name is added here.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move the root", "place the root in the world", "turn the middle", "scale the root", "move the leaf",
        "place the leaf in the world", "turn the leaf in the world", "move the leaf to another parent",
        "move the leaf to another parent keeping its local place", "lift the leaf to the top", "hang the middle by its parent property",
        "move the new parent after a move", "move the old parent after a move", "switch the root off, move it, switch it on",
        "make the middle the first sibling", "move the root twice between reads",
    };

    private static void Apply(string change, Tree t)
    {
        switch (change)
        {
            case "move the root": t.root.localPosition += new Vector3(1, -2, 0); break;
            case "place the root in the world": t.root.position = new Vector3(-4, 3, 0); break;
            case "turn the middle": t.mid.localEulerZ = 75f; break;
            case "scale the root": t.root.localScale = new Vector3(3, 0.5f, 1); break;
            case "move the leaf": t.leaf.localPosition = new Vector3(2, 2, 0); break;
            case "place the leaf in the world": t.leaf.position = new Vector3(4, -1, 0); break;
            case "turn the leaf in the world": t.leaf.eulerZ = 10f; break;
            case "move the leaf to another parent": t.leaf.SetParent(t.other, true); break;
            case "move the leaf to another parent keeping its local place": t.leaf.SetParent(t.other, false); break;
            case "lift the leaf to the top": t.leaf.SetParent(null, false); break;
            case "hang the middle by its parent property": t.mid.parent = t.other; break;
            case "move the new parent after a move":
                t.leaf.SetParent(t.other, false);
                // This read in the middle keeps a matrix for the leaf under its new parent. The
                // move that follows must then reach the leaf through the new link; without the
                // read the leaf could still be stale from SetParent and the case would prove
                // nothing.
                t.ReadAll();
                t.other.localPosition += new Vector3(0.25f, 5, 0);
                break;
            case "move the old parent after a move":
                t.leaf.SetParent(t.other, true);
                t.ReadAll();
                // The leaf has left this branch, so changes to root and mid must reach each other
                // but leave the leaf at the place that other gives it.
                t.root.localPosition += new Vector3(3, 3, 0);
                t.mid.localEulerZ = 40f;
                break;
            case "switch the root off, move it, switch it on":
                t.root.gameObject.SetActive(false);
                // The move happens while the root is inactive, so the change must be noticed even
                // then, not only on active objects.
                t.root.localPosition = new Vector3(6, 0, 0);
                t.root.gameObject.SetActive(true);
                break;
            case "make the middle the first sibling":
                _ = new GameObject("sibling").transform.parent = t.root;
                t.mid.SetAsFirstSibling();
                break;
            case "move the root twice between reads":
                // No read falls between the two writes, so the second one hits matrices that are
                // already stale. The result must come from (-1, 0.5), not from (7, 7).
                t.root.localPosition = new Vector3(7, 7, 0);
                t.root.localPosition = new Vector3(-1, 0.5f, 0);
                break;
            default: throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_every_kept_matrix_is_the_one_worked_out_afresh(string change)
    {
        using var w = new DrawWorld();
        var t = new Tree();
        var before = t.leaf.localToWorldMatrix;
        Apply(change, t);
        // the leaf first: it must not lean on a parent's matrix that nobody has read since the change
        foreach (var x in t.All) AssertClose(TransformMath.World(x), x.localToWorldMatrix, x.name);
        // These two changes are left out because they keep the leaf's world place: sibling order
        // is no part of a matrix, and SetParent with true holds the world position. For the others
        // an equal matrix would mean that the change did nothing and the comparison above was
        // empty.
        if (change != "make the middle the first sibling" && change != "move the leaf to another parent")
            Assert.NotEqual(before, t.leaf.localToWorldMatrix);
    }

    [Fact]
    public void A_copied_tree_keeps_its_own_matrices()
    {
        using var w = new DrawWorld();
        var t = new Tree();
        t.root.SetParent(t.other, true);
        var original = t.leaf.localToWorldMatrix;
        // a copy of a hung tree stands at the top with the same local values: a different place in the world
        var copy = GameObject.Instantiate(t.root.gameObject).transform;
        var copiedLeaf = copy.Find("mid/leaf")!;
        AssertClose(TransformMath.World(copy), copy.localToWorldMatrix, "copied root");
        AssertClose(TransformMath.World(copiedLeaf), copiedLeaf.localToWorldMatrix, "copied leaf");

        // Both copied matrices were read just above, so turning the copy has to make its leaf
        // stale. The original leaf is then compared exactly, as nothing in its own chain has
        // moved.
        copy.localEulerZ = -60f;
        AssertClose(TransformMath.World(copiedLeaf), copiedLeaf.localToWorldMatrix, "copied leaf, turned");
        Assert.Equal(original, t.leaf.localToWorldMatrix);
    }

    [Fact]
    public void Drawn_children_follow_their_parent_and_their_own_moves()
    {
        using var w = new DrawWorld();
        DrawWorld.Camera();
        var pic = DrawWorld.Solid("test/white", SKColors.White);
        var unit = new GameObject("unit").transform;
        var body = DrawWorld.SpriteAt("body", pic, Vector2.Zero);
        body.transform.SetParent(unit, false);
        // Order 1 draws the bar after the body, which is why index 0 is the body and index 1 the
        // bar in each frame below.
        var bar = DrawWorld.SpriteAt("bar", pic, Vector2.Zero, order: 1);
        bar.transform.SetParent(unit, false);
        bar.transform.localPosition = new Vector3(0, 1, 0);

        var first = Centres(w.Frame());
        Assert.Equal(new Vector2(640, 360), first[0]);
        Assert.Equal(new Vector2(640, 360 - 72), first[1]); // 72 px per unit, y down

        unit.position = new Vector3(2, 0, 0);
        var moved = Centres(w.Frame());
        Assert.Equal(new Vector2(640 + 144, 360), moved[0]);
        Assert.Equal(new Vector2(640 + 144, 360 - 72), moved[1]);

        bar.transform.localPosition = new Vector3(0, -1, 0); // the parent stays put
        var lowered = Centres(w.Frame());
        Assert.Equal(moved[0], lowered[0]);
        Assert.Equal(new Vector2(640 + 144, 360 + 72), lowered[1]);

        // The bar's local y of -1 becomes -2 units in the world, so it lands 2 * 72 = 144 px below
        // the body, and the body's width doubles from 72 to 144 px.
        unit.localScale = new Vector3(2, 2, 1);
        var grown = w.Frame();
        Assert.Equal(new Vector2(640 + 144, 360 + 144), DrawRecorder.Centre(grown[1].quad));
        Assert.Equal(144f, grown[0].quad.p2.X - grown[0].quad.p0.X, 3);
    }

    private static Vector2[] Centres(List<DrawRecorder.Entry> draws) => draws.Select(d => DrawRecorder.Centre(d.quad)).ToArray();

    private static void AssertClose(Matrix3x2 expected, Matrix3x2 actual, string what)
    {
        float[] e = { expected.M11, expected.M12, expected.M21, expected.M22, expected.M31, expected.M32 };
        float[] a = { actual.M11, actual.M12, actual.M21, actual.M22, actual.M31, actual.M32 };
        // The tolerance is absolute for small values and relative for large ones: 0.0001 for an
        // expected 0.5, but 0.005 for an expected 50. A NaN fails too, since its comparison is
        // false.
        for (int i = 0; i < e.Length; i++)
            Assert.True(MathF.Abs(e[i] - a[i]) <= 1e-4f * MathF.Max(1f, MathF.Abs(e[i])), $"{what}: kept {actual} but afresh {expected}");
    }
}

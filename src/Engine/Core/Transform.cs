using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// Place of an object in the world: local position (x, y, z), local scale and a rotation about z (degrees),
/// relative to the parent. z only orders things (smaller z is in front for point queries).
/// </summary>
public class Transform : Component
{
    private Vector3 localPos;
    private Vector3 localScl = Vector3.One;
    private float localRotZ;
    private Transform? parentTransform;
    internal List<Transform> children = new();

    // What drawing reads, kept until something changes it: the matrix to the world. A change marks only the transform itself; a child sees that its parent's matrix
    // changed by the parent's count of refreshes. So moving a unit costs nothing per child, and reading the
    // matrix of an unchanged subtree does no arithmetic.
    private Matrix3x2 worldMatrix;
    private bool localStale = true;
    private int worldRefreshes;
    private int parentRefreshesSeen;

    // A crowd's pass may keep this transform's x and y on a track; localPos then holds what was last read from it.
    internal PositionTrack? track;
    internal int trackSlot;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform != null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 localPosition
    {
        get
        {
            Pull();
            return localPos;
        }
        set
        {
            Pull();
            // z only orders point queries: it does not reach the drawn matrix
            if (localPos.X != value.X || localPos.Y != value.Y) localStale = true;
            localPos = value;
            if (track != null) track.xy[trackSlot] = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>Picks up the x and y a track's pass wrote since this transform was last read.</summary>
    internal void Pull()
    {
        var t = track;
        if (t == null) return;
        var p = t.xy[trackSlot];
        if (localPos.X != p.X || localPos.Y != p.Y) localStale = true;
        localPos.X = p.X;
        localPos.Y = p.Y;
    }

    public Vector3 localScale
    {
        get => localScl;
        set
        {
            bool changed = localScl.X != value.X || localScl.Y != value.Y;
            localScl = value;
            if (changed) localStale = true;
        }
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float localEulerZ
    {
        get => localRotZ;
        set
        {
            bool changed = localRotZ != value;
            localRotZ = value;
            if (changed) localStale = true;
        }
    }

    /// <summary>Rotation about z in degrees in the world.</summary>
    public float eulerZ
    {
        get => parentTransform == null ? localRotZ : parentTransform.eulerZ + localRotZ;
        set => localEulerZ = parentTransform == null ? value : value - parentTransform.eulerZ;
    }

    public Vector3 position
    {
        get
        {
            Pull();
            return parentTransform == null ? localPos : parentTransform.TransformPoint(localPos);
        }
        set => localPosition = parentTransform == null ? value : parentTransform.InverseTransformPoint(value);
    }

    /// <summary>
    /// Local space to world space (scale, then rotation about z, then translation; the parents' after), as drawing
    /// uses it. Worked out again only after this transform or one of its parents changed.
    /// </summary>
    public Matrix3x2 localToWorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    private void Refresh()
    {
        Pull();
        var p = parentTransform;
        if (p == null)
        {
            if (localStale) RefreshWorld(null);
            return;
        }
        p.Refresh();
        if (localStale || parentRefreshesSeen != p.worldRefreshes) RefreshWorld(p);
    }

    private void RefreshWorld(Transform? p)
    {
        var m = TransformMath.Linear(localScl, localRotZ);
        m.M31 += localPos.X;
        m.M32 += localPos.Y;
        if (p != null)
        {
            m *= p.worldMatrix;
            parentRefreshesSeen = p.worldRefreshes;
        }
        worldMatrix = m;
        worldRefreshes++;
        localStale = false;
    }

    /// <summary>The world position's x and y.</summary>
    public Vector2 position2D
    {
        get { var p = position; return new Vector2(p.X, p.Y); }
        set { var p = position; position = new Vector3(value.X, value.Y, p.Z); }
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var t = parentTransform; t != null; t = t.parentTransform)
                s *= t.localScl;
            return s;
        }
    }

    /// <summary>Turns a point in this transform's local space into world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Pull();
        var p = ApplyLocal(local);
        return parentTransform == null ? p : parentTransform.TransformPoint(p);
    }

    /// <summary>Turns a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = parentTransform == null ? world : parentTransform.InverseTransformPoint(world);
        Pull();
        var d = inParent - localPos;
        float rad = -localRotZ * (MathF.PI / 180f);
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        float x = d.X * cos - d.Y * sin;
        float y = d.X * sin + d.Y * cos;
        return new Vector3(
            localScl.X == 0 ? 0 : x / localScl.X,
            localScl.Y == 0 ? 0 : y / localScl.Y,
            d.Z);
    }

    private Vector3 ApplyLocal(Vector3 p)
    {
        float x = p.X * localScl.X, y = p.Y * localScl.Y;
        if (localRotZ != 0)
        {
            float rad = localRotZ * (MathF.PI / 180f);
            float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
        return new Vector3(x + localPos.X, y + localPos.Y, p.Z + localPos.Z);
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        for (var t = newParent; t != null; t = t.parentTransform)
            if (t == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent!.name}'");

        Vector3 world = position;
        float worldRot = eulerZ;
        Vector3 worldScale = lossyScale;

        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        localStale = true;

        if (worldPositionStays)
        {
            position = world;
            eulerZ = worldRot;
            if (newParent != null)
            {
                var ps = newParent.lossyScale;
                localScl = new Vector3(ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y, ps.Z == 0 ? 0 : worldScale.Z / ps.Z);
            }
            else localScl = worldScale;
            localStale = true;
        }
        gameObject.OnParentChanged();
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        int start = 0;
        while (current != null && start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var part = path.AsSpan(start, end - start);
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
            {
                if (part.SequenceEqual(current.children[i].gameObject.name))
                {
                    next = current.children[i];
                    break;
                }
            }
            current = next;
            if (slash < 0) break;
            start = slash + 1;
        }
        return current;
    }

    /// <summary>Depth-first search of the whole subtree by name.</summary>
    public Transform? FindDeep(string childName)
    {
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.gameObject.name == childName) return c;
            var d = c.FindDeep(childName);
            if (d != null) return d;
        }
        return null;
    }

    public int GetSiblingIndex() => parentTransform == null ? 0 : parentTransform.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null) return;
        var list = parentTransform.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentTransform)
            if (t == other) return true;
        return false;
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        // The copy stands off the track with the original's place.
        var o = (Transform)original;
        if (o.track != null)
        {
            var p = o.track.xy[o.trackSlot];
            localPos.X = p.X;
            localPos.Y = p.Y;
        }
        track = null;
        localStale = true;
    }

    internal void ResetHierarchyLinks()
    {
        parentTransform = null;
        children = new List<Transform>();
        localStale = true;
    }

    internal void AttachChildForClone(Transform child)
    {
        child.parentTransform = this;
        children.Add(child);
        child.localStale = true;
    }
}

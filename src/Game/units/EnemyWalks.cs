using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Where a crowd of enemies stands, where each heads and how fast, kept side by side: a frame of walking reads and
/// writes these packed arrays, and never the thousands of enemy objects, transforms and renderers themselves.
/// The pools' manager keeps one for all its enemies; an enemy outside the pools keeps its own.
/// </summary>
public sealed class EnemyWalks
{
    /// <summary>The enemies' local x and y: their transforms read and write them here.</summary>
    public readonly PositionTrack POSITIONS = new();
    /// <summary>The enemies' drawing orders: their renderers read them here.</summary>
    public readonly OrderTrack ORDERS = new();

    private readonly Transform? parent;
    private Vector2[] next = new Vector2[16];
    private float[] speed = new float[16];
    private float[] reach = new float[16];
    private bool[] drawn = new bool[16];
    private readonly Stack<int> free = new();
    private int used;
    private int checkedFrame = -1;
    private bool localIsWorld;

    /// <param name="parent">The transform the enemies stand under (null: at the top of the scene).</param>
    public EnemyWalks(Transform? parent) { this.parent = parent; }

    /// <summary>
    /// Takes the enemy on: its transform and renderer read their place and order from a new slot. False when the
    /// enemy does not stand under this crowd's transform (it walks on tracks of its own).
    /// </summary>
    public bool Join(Transform body, Renderer2D? look, out int slot)
    {
        slot = -1;
        if (body.parent != parent) return false;
        slot = free.Count > 0 ? free.Pop() : used++;
        if (slot >= next.Length)
        {
            Array.Resize(ref next, next.Length * 2);
            Array.Resize(ref speed, speed.Length * 2);
            Array.Resize(ref reach, reach.Length * 2);
            Array.Resize(ref drawn, drawn.Length * 2);
        }
        next[slot] = default;
        speed[slot] = 0f;
        reach[slot] = float.PositiveInfinity;
        POSITIONS.Place(body, slot);
        drawn[slot] = look != null;
        if (look != null) ORDERS.Place(look, slot);
        return true;
    }

    /// <summary>Lets the slot go: the transform and renderer keep their last place and order.</summary>
    public void Leave(int slot, Transform body, Renderer2D? look)
    {
        if (POSITIONS.HolderOf(slot) != body) return;
        POSITIONS.Release(body);
        if (look != null) ORDERS.Release(look);
        free.Push(slot);
    }

    public Vector2 NextOf(int slot) => next[slot];
    public void SetNext(int slot, Vector2 point) => next[slot] = point;
    public float SpeedOf(int slot) => speed[slot];
    public void SetSpeed(int slot, float value) => speed[slot] = value;

    /// <summary>How far from where the enemy stands its hit point may lie (unknown until set: without end).</summary>
    public void SetReach(int slot, float value) => reach[slot] = value;

    /// <summary>
    /// Whether the enemy in the slot is surely further than the radius from a world point: its hit point lies within its
    /// reach of where it stands. Read from the packed arrays alone, so a search of the crowd visits only the near ones.
    /// </summary>
    public bool SurelyBeyond(int slot, Vector2 world, float radius)
    {
        if (!LocalIsWorld()) return false;
        float far = radius + reach[slot] + 1e-3f;
        return Vector2.DistanceSquared(POSITIONS[slot], world) > far * far;
    }

    /// <summary>
    /// One frame of walking: the drawing order from where the enemy stands, then a step of at most speed × frame time
    /// towards its next point, depth 0. True when it arrived there.
    /// </summary>
    public bool Step(int slot, float deltaTime)
    {
        var target = next[slot];
        Vector2 now;
        if (LocalIsWorld())
        {
            ref var place = ref POSITIONS[slot];
            if (drawn[slot]) ORDERS.Set(slot, MyMath.GetOrderLayer(place.Y));
            place = BaseTransform.StepTowards(place, target, speed[slot] * deltaTime);
            now = place;
        }
        else
        {
            // Under a moved, turned or scaled parent the step is taken in the world, through the transform.
            var body = POSITIONS.HolderOf(slot)!;
            var p = body.position;
            if (drawn[slot]) ORDERS.Set(slot, MyMath.GetOrderLayer(p.Y));
            now = BaseTransform.StepTowards(new Vector2(p.X, p.Y), target, speed[slot] * deltaTime);
            body.position = new Vector3(now.X, now.Y, 0f);
        }
        return Vector2.DistanceSquared(now, target) <= BaseTransform.ARRIVAL_EPSILON * BaseTransform.ARRIVAL_EPSILON;
    }

    // Whether a slot's local x and y are the world's: looked at once a frame.
    private bool LocalIsWorld()
    {
        int frame = Time.frameCount;
        if (frame == checkedFrame) return localIsWorld;
        checkedFrame = frame;
        localIsWorld = parent == null || (parent.localToWorldMatrix.IsIdentity && parent.position.Z == 0f);
        return localIsWorld;
    }
}

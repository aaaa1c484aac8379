namespace Ridgeguard.Engine;

/// <summary>
/// The sorting orders of many renderers kept side by side, so that a crowd's pass can set thousands of them a frame
/// without visiting each renderer. A renderer placed on a track reads its sorting order from its slot; the orders
/// that changed are told to the draw order just before the world's renderers are next put in order. The owner of the
/// track hands out the slots; a track serves the renderers of one world.
/// </summary>
public sealed class OrderTrack
{
    private int[] orders = new int[16];
    private bool[] waiting = new bool[16];
    private Renderer2D?[] holders = new Renderer2D?[16];
    private readonly List<int> changed = new();
    private RenderWorld? world;
    private int placed;

    /// <summary>The sorting order in the slot.</summary>
    public int this[int slot] => orders[slot];

    /// <summary>Sets the sorting order in the slot; the renderer there draws by it from the next frame drawn.</summary>
    public void Set(int slot, int order)
    {
        if (orders[slot] == order) return;
        orders[slot] = order;
        if (waiting[slot]) return;
        waiting[slot] = true;
        changed.Add(slot);
    }

    /// <summary>Puts the renderer in the slot: the slot starts at its sorting order. A renderer stands on one track at a time.</summary>
    public void Place(Renderer2D r, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        var rendererWorld = RenderWorld.Of(r);
        if (world != null && world != rendererWorld)
            throw new InvalidOperationException($"'{r.gameObject.name}' is drawn in another world than this track's renderers");
        if (r.orderTrack != null) r.orderTrack.Release(r);
        if (slot < holders.Length && holders[slot] is { } other) Release(other);
        if (slot >= orders.Length)
        {
            int size = Math.Max(slot + 1, orders.Length * 2);
            Array.Resize(ref orders, size);
            Array.Resize(ref waiting, size);
            Array.Resize(ref holders, size);
        }
        orders[slot] = r.sortingOrder;
        holders[slot] = r;
        r.orderTrack = this;
        r.orderSlot = slot;
        if (placed++ == 0)
        {
            world = rendererWorld;
            world.AddOrderTrack(this);
        }
    }

    /// <summary>Takes the renderer off the track; it keeps the order its slot last held.</summary>
    public void Release(Renderer2D r)
    {
        if (r.orderTrack != this) return;
        r.TakeOrder(orders[r.orderSlot]);
        holders[r.orderSlot] = null;
        r.orderTrack = null;
        if (--placed == 0 && world != null)
        {
            world.RemoveOrderTrack(this);
            world = null;
        }
    }

    /// <summary>Hands the changed orders to their renderers, which tell the draw order.</summary>
    internal void Tell()
    {
        for (int i = 0; i < changed.Count; i++)
        {
            int slot = changed[i];
            waiting[slot] = false;
            holders[slot]?.TakeOrder(orders[slot]);
        }
        changed.Clear();
    }
}

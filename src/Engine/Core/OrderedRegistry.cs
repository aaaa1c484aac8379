namespace Ridgeguard.Engine;

/// <summary>
/// A set that keeps its members in the order they joined, with constant-time join, leave and membership test:
/// a member that leaves leaves a hole, and the holes are closed in one pass once they outnumber the members.
/// Walk it by index from 0 to <see cref="SlotCount"/>, skipping nulls; members that join during a walk are
/// visited by the same walk.
/// </summary>
public sealed class OrderedRegistry<T> where T : class
{
    private readonly List<T?> slots = new();
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => slotOf.Count;
    public int SlotCount => slots.Count;
    public T? this[int slot] => slots[slot];

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        if (!slotOf.TryAdd(item, slots.Count)) return;
        slots.Add(item);
    }

    public void Remove(T item)
    {
        if (!slotOf.Remove(item, out int slot)) return;
        slots[slot] = null;
    }

    /// <summary>Closes the holes when they are many; never call it while walking the slots.</summary>
    public void Compact()
    {
        int holes = slots.Count - slotOf.Count;
        if (holes == 0 || holes < slotOf.Count) return;
        int write = 0;
        for (int read = 0; read < slots.Count; read++)
        {
            var item = slots[read];
            if (item == null) continue;
            slots[write] = item;
            slotOf[item] = write++;
        }
        slots.RemoveRange(write, slots.Count - write);
    }

    /// <summary>The members in order (allocates; for tests and tools).</summary>
    public List<T> ToList()
    {
        var list = new List<T>(slotOf.Count);
        for (int i = 0; i < slots.Count; i++)
            if (slots[i] is { } item) list.Add(item);
        return list;
    }
}

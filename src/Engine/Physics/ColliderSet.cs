namespace Ridgeguard.Engine;

/// <summary>
/// The enabled colliders of a runtime, each stamped with the order it was enabled in (the queries order by the
/// stamp, so a leaving collider is swapped out in constant time).
/// </summary>
public sealed class ColliderSet
{
    private readonly List<Collider2D> items = new();
    private int order;

    internal List<Collider2D> Items => items;
    public int Count => items.Count;

    internal void Add(Collider2D c)
    {
        c.registrationOrder = ++order;
        if (Holds(c)) return;
        c.setIndex = items.Count;
        items.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        if (!Holds(c)) return;
        int at = c.setIndex, last = items.Count - 1;
        if (at != last)
        {
            items[at] = items[last];
            items[at].setIndex = at;
        }
        items.RemoveAt(last);
        c.setIndex = -1;
    }

    private bool Holds(Collider2D c) => c.setIndex >= 0 && c.setIndex < items.Count && ReferenceEquals(items[c.setIndex], c);
}

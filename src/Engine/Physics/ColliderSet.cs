namespace Ridgeguard.Engine;

/// <summary>The enabled colliders of a runtime, in the order they were enabled.</summary>
public sealed class ColliderSet
{
    private readonly List<Collider2D> items = new();
    private int order;

    internal List<Collider2D> Items => items;
    public int Count => items.Count;

    internal void Add(Collider2D c)
    {
        c.registrationOrder = ++order;
        items.Add(c);
    }

    internal void Remove(Collider2D c) => items.Remove(c);
}

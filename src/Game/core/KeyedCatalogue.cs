namespace Ridgeguard.Game;

/// <summary>
/// A <see cref="TheGeneric{T}"/> whose items each carry an id of their own: looking an id up is one walk over the
/// list. Stores that create a record on a miss override <see cref="Get(TKey)"/> and build on <see cref="Find"/>.
/// </summary>
public abstract class KeyedCatalogue<T, TKey> : TheGeneric<T> where T : class where TKey : struct, Enum
{
    protected abstract TKey KeyOf(T item);

    /// <summary>The first item with the id, or none. The current position does not move.</summary>
    public virtual T? Get(TKey id) => Find(id);

    protected T? Find(TKey id)
    {
        foreach (var item in _list)
            if (EqualityComparer<TKey>.Default.Equals(KeyOf(item), id)) return item;
        return null;
    }
}

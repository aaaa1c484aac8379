namespace Ridgeguard.Game.Core;

/// <summary>
/// A <see cref="TheGeneric{T}"/> whose items each carry an id of their own: looking an id up is one walk over the
/// list. Stores that create a record on a miss override <see cref="Get(TKey)"/> with <see cref="GetOrAdd"/>.
/// </summary>
public abstract class KeyedCatalogue<T, TKey> : TheGeneric<T> where T : class where TKey : struct, Enum
{
    protected abstract TKey KeyOf(T item);

    /// <summary>The first item with the id, or none. The current position does not move.</summary>
    public virtual T? Get(TKey id) => Find(id);

    /// <summary>The item with the id, made and added to the list when there is none yet.</summary>
    protected T GetOrAdd(TKey id, Func<TKey, T> make)
    {
        if (Find(id) is { } found) return found;
        var created = make(id);
        _list.Add(created);
        return created;
    }

    protected T? Find(TKey id)
    {
        foreach (var item in _list)
            if (EqualityComparer<TKey>.Default.Equals(KeyOf(item), id)) return item;
        return null;
    }
}

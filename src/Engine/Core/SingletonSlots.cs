namespace Ridgeguard.Engine;

/// <summary>
/// The one-of-a-kind objects of a running game (its managers), one slot per type. They belong to the runtime:
/// disposing it empties every slot, so the next game (or test) starts from none.
/// </summary>
public sealed class SingletonSlots
{
    private static int typeCount;
    private object?[] slots = new object?[16];

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref typeCount) - 1;
    }

    public T? Get<T>() where T : class
    {
        int i = Index<T>.Value;
        return i < slots.Length ? (T?)slots[i] : null;
    }

    public void Set<T>(T? value) where T : class
    {
        int i = Index<T>.Value;
        if (i >= slots.Length)
        {
            if (value == null) return;
            Array.Resize(ref slots, Math.Max(i + 1, slots.Length * 2));
        }
        slots[i] = value;
    }

    public void Clear() => Array.Clear(slots);
}

/// <summary>
/// The <typeparamref name="T"/> of the game running on this thread, for a manager's <c>Instance</c>: none when no
/// game runs. Setting it with no game running is allowed only for clearing it.
/// </summary>
public static class Singleton<T> where T : class
{
    public static T? Value
    {
        get => Runtime.HasCurrent ? Runtime.Current.Singletons.Get<T>() : null;
        set
        {
            if (Runtime.HasCurrent) Runtime.Current.Singletons.Set(value);
            else if (value != null) throw new InvalidOperationException($"{typeof(T).Name} can only be installed while a game runtime runs on this thread");
        }
    }
}

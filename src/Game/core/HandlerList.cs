namespace Ridgeguard.Game.Core;

/// <summary>
/// One event's ordered handlers, kept as an immutable delegate chain. Subscribe and unsubscribe swap the whole
/// chain in one compare-and-swap step (retrying when another change came first), so a post that has read the
/// chain calls exactly the handlers it saw, whatever its handlers subscribe or unsubscribe meanwhile.
/// </summary>
internal static class HandlerList
{
    /// <summary>Appends the handler at the end; a handler subscribed twice is called twice.</summary>
    public static void Subscribe<T>(ref T? slot, T? handler) where T : Delegate
    {
        if (handler == null) return;
        T? seen = Volatile.Read(ref slot);
        while (true)
        {
            var next = (T)Delegate.Combine(seen, handler);
            T? found = Interlocked.CompareExchange(ref slot, next, seen);
            if (ReferenceEquals(found, seen)) return;
            seen = found;
        }
    }

    /// <summary>Removes the last occurrence of an equal handler (same target, same method); nothing when absent.</summary>
    public static void Unsubscribe<T>(ref T? slot, T? handler) where T : Delegate
    {
        if (handler == null) return;
        T? seen = Volatile.Read(ref slot);
        while (true)
        {
            var next = (T?)Delegate.Remove(seen, handler);
            if (ReferenceEquals(next, seen)) return;
            T? found = Interlocked.CompareExchange(ref slot, next, seen);
            if (ReferenceEquals(found, seen)) return;
            seen = found;
        }
    }
}

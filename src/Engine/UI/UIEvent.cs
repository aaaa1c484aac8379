namespace Ridgeguard.Engine;

/// <summary>An ordered list of parameterless handlers (a button's click).</summary>
public sealed class UIEvent
{
    private readonly List<Action> handlers = new();

    public int Count => handlers.Count;
    public void AddListener(Action handler) => handlers.Add(handler ?? throw new ArgumentNullException(nameof(handler)));
    public void RemoveListener(Action handler) => handlers.Remove(handler);
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Calls every handler in order; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        for (int i = 0; i < handlers.Count; i++) Run(handlers[i]);
    }

    /// <summary>Calls one handler; one that throws is logged, so the interface goes on.</summary>
    internal static void Run(Action handler)
    {
        try { handler(); }
        catch (Exception e) { Log.Error($"UI handler {handler.Method.Name} failed: {e}"); }
    }

    internal UIEvent Copy()
    {
        var c = new UIEvent();
        c.handlers.AddRange(handlers);
        return c;
    }
}

/// <summary>An ordered list of handlers taking a text (an input field's end of editing).</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> handlers = new();

    public int Count => handlers.Count;
    public void AddListener(Action<T> handler) => handlers.Add(handler ?? throw new ArgumentNullException(nameof(handler)));
    public void RemoveListener(Action<T> handler) => handlers.Remove(handler);
    public void RemoveAllListeners() => handlers.Clear();

    public void Invoke(T value)
    {
        for (int i = 0; i < handlers.Count; i++)
        {
            try { handlers[i](value); }
            catch (Exception e) { Log.Error($"UI handler {handlers[i].Method.Name} failed: {e}"); }
        }
    }

    internal UIEvent<T> Copy()
    {
        var c = new UIEvent<T>();
        c.handlers.AddRange(handlers);
        return c;
    }
}

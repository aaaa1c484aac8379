namespace Ridgeguard.Engine;

/// <summary>One pending named call of a behaviour.</summary>
internal sealed class InvokeEntry
{
    public GameBehaviour Owner = null!;
    public Action Method = null!;
    public float Period;            // negative: call once
    public bool Cancelled;
    public int LastFrame = -1;
    /// <summary>Where the entry stands in the runtime's list of pending calls (its due time is kept beside that list).</summary>
    public int Slot;
    private string? name;

    /// <summary>The method's name, read only when a cancel or a query by name needs it.</summary>
    public string Name => name ??= Method.Method.Name;

    public void Reset(GameBehaviour owner, Action method)
    {
        Owner = owner;
        Method = method;
        name = null;
        Cancelled = false;
        LastFrame = -1;
    }

    public void Clear()
    {
        Owner = null!;
        Method = null!;
        name = null;
    }
}

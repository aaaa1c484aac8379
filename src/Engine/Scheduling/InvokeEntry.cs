namespace Ridgeguard.Engine;

/// <summary>One pending named call of a behaviour.</summary>
internal sealed class InvokeEntry
{
    public GameBehaviour Owner = null!;
    public string Name = "";
    public Action Method = null!;
    public double Due;
    public float Period;            // negative: call once
    public bool Cancelled;
    public int LastFrame = -1;
}

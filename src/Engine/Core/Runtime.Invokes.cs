namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    private readonly List<InvokeEntry> invokes = new();
    private readonly Stack<InvokeEntry> freeInvokes = new();
    private bool invokesDirty;

    internal void AddInvoke(GameBehaviour owner, Action method, float delay, float period)
    {
        if (owner.isDestroyed) return;
        var entry = freeInvokes.Count > 0 ? freeInvokes.Pop() : new InvokeEntry();
        entry.Owner = owner;
        entry.Method = method;
        entry.Name = method.Method.Name;
        entry.Due = Clock.timeExact + Math.Max(0f, delay);
        entry.Period = period;
        entry.Cancelled = false;
        entry.LastFrame = -1;
        invokes.Add(entry);
    }

    internal void CancelInvokesOf(GameBehaviour owner, string? name)
    {
        for (int i = 0; i < invokes.Count; i++)
        {
            var e = invokes[i];
            if (e.Owner == owner && !e.Cancelled && (name == null || e.Name == name))
            {
                e.Cancelled = true;
                invokesDirty = true;
            }
        }
    }

    internal bool IsInvoking(GameBehaviour owner, string? name)
    {
        for (int i = 0; i < invokes.Count; i++)
        {
            var e = invokes[i];
            if (e.Owner == owner && !e.Cancelled && (name == null || e.Name == name)) return true;
        }
        return false;
    }

    private void RunInvokes()
    {
        double now = Clock.timeExact + 1e-7;
        int frame = Clock.frameCount;
        // Index loop: calls may add invokes; those added with no delay run in this pass too.
        for (int i = 0; i < invokes.Count; i++)
        {
            var e = invokes[i];
            if (e.Cancelled || e.Due > now || e.LastFrame == frame) continue;
            if (e.Owner.isDestroyed) { e.Cancelled = true; invokesDirty = true; continue; }
            e.LastFrame = frame;
            if (e.Period < 0) { e.Cancelled = true; invokesDirty = true; }
            else e.Due += Math.Max(e.Period, 1e-6f);
            try { e.Method(); }
            catch (Exception ex) { Report(e.Owner, e.Name, ex); }
        }
        if (invokesDirty)
        {
            invokesDirty = false;
            int write = 0;
            for (int read = 0; read < invokes.Count; read++)
            {
                var e = invokes[read];
                if (e.Cancelled) { e.Method = null!; e.Owner = null!; freeInvokes.Push(e); }
                else invokes[write++] = e;
            }
            invokes.RemoveRange(write, invokes.Count - write);
        }
    }
}

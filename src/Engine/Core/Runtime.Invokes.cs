namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    // Every pending call in the order it was asked for (the order they run in); each owner also keeps its own,
    // so that cancelling or asking about one behaviour's calls does not walk everybody's.
    private readonly List<InvokeEntry> invokes = new();
    private readonly Stack<InvokeEntry> freeInvokes = new();
    private bool invokesDirty;

    /// <summary>Number of named calls waiting to run.</summary>
    public int PendingInvokeCount => invokes.Count;

    internal void AddInvoke(GameBehaviour owner, Action method, float delay, float period)
    {
        if (owner.isDestroyed) return;
        var entry = freeInvokes.Count > 0 ? freeInvokes.Pop() : new InvokeEntry();
        entry.Reset(owner, method);
        entry.Due = Clock.timeExact + Math.Max(0f, delay);
        entry.Period = period;
        invokes.Add(entry);
        (owner.ownInvokes ??= new List<InvokeEntry>(2)).Add(entry);
    }

    internal void CancelInvokesOf(GameBehaviour owner, string? name)
    {
        var own = owner.ownInvokes;
        if (own == null) return;
        for (int i = 0; i < own.Count; i++)
        {
            var e = own[i];
            if (!e.Cancelled && (name == null || e.Name == name))
            {
                e.Cancelled = true;
                invokesDirty = true;
            }
        }
    }

    internal bool IsInvoking(GameBehaviour owner, string? name)
    {
        var own = owner.ownInvokes;
        if (own == null) return false;
        for (int i = 0; i < own.Count; i++)
        {
            var e = own[i];
            if (!e.Cancelled && (name == null || e.Name == name)) return true;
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
        if (invokesDirty) DropCancelledInvokes();
    }

    private void DropCancelledInvokes()
    {
        invokesDirty = false;
        int write = 0;
        for (int read = 0; read < invokes.Count; read++)
        {
            var e = invokes[read];
            if (!e.Cancelled) { invokes[write++] = e; continue; }
            e.Owner.ownInvokes?.Remove(e);
            e.Clear();
            freeInvokes.Push(e);
        }
        invokes.RemoveRange(write, invokes.Count - write);
    }
}

namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    // Every pending call in the order it was asked for (the order they run in); each owner also keeps its own,
    // so that cancelling or asking about one behaviour's calls does not walk everybody's.
    private readonly List<InvokeEntry> invokes = new();
    // When each of them is due, side by side (never, once cancelled): the frame's pass reads only these and touches
    // an entry only when it is due, as thousands of units each wait on their own calls. Cancelled entries stay
    // until they outnumber the pending ones, then one pass drops them all.
    private double[] invokeDue = new double[64];
    private int cancelledInvokes;
    private readonly Stack<InvokeEntry> freeInvokes = new();

    /// <summary>Number of named calls waiting to run.</summary>
    public int PendingInvokeCount => invokes.Count - cancelledInvokes;

    internal void AddInvoke(GameBehaviour owner, Action method, float delay, float period)
    {
        if (owner.isDestroyed) return;
        var entry = freeInvokes.Count > 0 ? freeInvokes.Pop() : new InvokeEntry();
        entry.Reset(owner, method);
        entry.Period = period;
        if (invokes.Count == invokeDue.Length) Array.Resize(ref invokeDue, invokeDue.Length * 2);
        entry.Slot = invokes.Count;
        invokeDue[entry.Slot] = Clock.timeExact + Math.Max(0f, delay);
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
            if (!e.Cancelled && (name == null || e.Name == name)) Cancel(e);
        }
    }

    private void Cancel(InvokeEntry e)
    {
        e.Cancelled = true;
        invokeDue[e.Slot] = double.PositiveInfinity;
        cancelledInvokes++;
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
            if (invokeDue[i] > now) continue;
            var e = invokes[i];
            if (e.Cancelled || e.LastFrame == frame) continue;
            if (e.Owner.isDestroyed) { Cancel(e); continue; }
            e.LastFrame = frame;
            if (e.Period < 0) Cancel(e);
            else invokeDue[i] += Math.Max(e.Period, 1e-6f);
            try { e.Method(); }
            catch (Exception ex) { Report(e.Owner, e.Name, ex); }
        }
        if (cancelledInvokes > 0 && cancelledInvokes >= invokes.Count - cancelledInvokes) DropCancelledInvokes();
    }

    private void DropCancelledInvokes()
    {
        cancelledInvokes = 0;
        int write = 0;
        for (int read = 0; read < invokes.Count; read++)
        {
            var e = invokes[read];
            if (!e.Cancelled)
            {
                invokeDue[write] = invokeDue[read];
                e.Slot = write;
                invokes[write++] = e;
                continue;
            }
            e.Owner.ownInvokes?.Remove(e);
            e.Clear();
            freeInvokes.Push(e);
        }
        invokes.RemoveRange(write, invokes.Count - write);
    }
}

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
        // Backwards: a cancelled call leaves its owner's list at once.
        for (int i = own.Count - 1; i >= 0; i--)
            if (name == null || own[i].Name == name) Cancel(own[i], i);
    }

    internal void CancelCallsOf(GameBehaviour owner, Action method)
    {
        var own = owner.ownInvokes;
        if (own == null) return;
        for (int i = own.Count - 1; i >= 0; i--)
            if (own[i].Method.Equals(method)) Cancel(own[i], i);
    }

    internal bool IsCalling(GameBehaviour owner, Action method)
    {
        var own = owner.ownInvokes;
        if (own == null) return false;
        for (int i = 0; i < own.Count; i++)
            if (!own[i].Cancelled && own[i].Method.Equals(method)) return true;
        return false;
    }

    /// <summary>
    /// Makes room now for that many more calls waiting at once: a pool of units that each keep calls waiting makes
    /// their bookkeeping when it is filled, not while its units come into play. Cancelled calls keep their places
    /// until they outnumber the waiting ones, so the room is twice the count.
    /// </summary>
    public void ReserveInvokes(int count)
    {
        if (count <= 0) return;
        // On top of the room already made, whether or not it is in use yet (pools are filled one after another
        // before any of their units has asked for a call).
        invokes.Capacity = Math.Max(invokes.Count, invokes.Capacity) + 2 * count;
        Array.Resize(ref invokeDue, Math.Max(invokeDue.Length, invokes.Capacity));
        for (int i = 0; i < 2 * count; i++) freeInvokes.Push(new InvokeEntry());
    }

    /// <summary>Cancels a pending call; it leaves its owner's list now and the runtime's list with the next batch.</summary>
    private void Cancel(InvokeEntry e, int ownIndex = -1)
    {
        var own = e.Owner.ownInvokes;
        if (own != null)
        {
            // Swapped out: the owner's list only answers which calls it has, in no order.
            int at = ownIndex >= 0 ? ownIndex : own.IndexOf(e);
            if (at >= 0)
            {
                own[at] = own[^1];
                own.RemoveAt(own.Count - 1);
            }
        }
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
            e.Clear();
            freeInvokes.Push(e);
        }
        invokes.RemoveRange(write, invokes.Count - write);
    }
}

namespace Ridgeguard.Engine;

/// <summary>
/// The renderers of a world kept in draw order: sorting layer, then sorting order, then creation order. Renderers
/// that join, leave or change their sorting key wait in a queue; before a frame is drawn the queue is worked into
/// the order (a few changes by moving one slot each, many by one merge), so a frame where nothing changed order
/// sorts nothing and the order is always exactly the one a full sort gives.
/// </summary>
internal sealed class DrawOrder
{
    /// <summary>A renderer where it stands, with the key it was placed under (the order compares slots only).</summary>
    internal struct Slot
    {
        public long key;
        public long sequence;
        public Renderer2D? renderer;
    }

    // Up to this many changes are made one by one; more are merged in one pass over the whole order.
    private const int OneByOneLimit = 8;
    private const int OverdueMargin = 4096;

    private Slot[] slots = new Slot[64];
    private Slot[] spare = new Slot[64];
    private int count;
    private readonly List<Renderer2D> queue = new();
    private Slot[] joining = new Slot[16];

    private static readonly Comparison<Slot> slotOrder = Compare;

    /// <summary>Renderers that stand in the order (as of the last <see cref="Settle"/>).</summary>
    public int Count => count;

    public Renderer2D this[int index] => slots[index].renderer!;

    /// <summary>
    /// More renderers wait than stand in the order by a wide margin: a world that is not drawn (headless) lets
    /// renderers come and go without end, and the queue would hold every one that ever left.
    /// </summary>
    public bool Overdue => queue.Count > count + OverdueMargin;

    public void Add(Renderer2D r)
    {
        r.drawOrder = this;
        r.wanted = true;
        Touch(r);
    }

    public void Remove(Renderer2D r)
    {
        if (r.drawOrder != this) return;
        r.wanted = false;
        Touch(r);
    }

    /// <summary>The renderer joined, left or changed its key: it is placed again before the next frame is drawn.</summary>
    public void Touch(Renderer2D r)
    {
        if (r.queued) return;
        r.queued = true;
        queue.Add(r);
    }

    /// <summary>Works the queued changes into the order.</summary>
    public void Settle()
    {
        if (queue.Count == 0) return;
        if (queue.Count <= OneByOneLimit) SettleOneByOne();
        else SettleAll();
        queue.Clear();
    }

    /// <summary>A few changes: each renderer leaves its slot and takes its new one.</summary>
    private void SettleOneByOne()
    {
        for (int q = 0; q < queue.Count; q++)
        {
            var r = queue[q];
            r.queued = false;
            long key = r.orderKey;
            if (r.placed && r.wanted && r.placedKey == key) continue;
            if (r.placed)
            {
                int at = IndexOf(r);
                Array.Copy(slots, at + 1, slots, at, count - at - 1);
                slots[--count] = default;
                r.placed = false;
            }
            if (!r.wanted) continue;
            var slot = new Slot { key = key, sequence = r.sequence, renderer = r };
            int to = InsertionPoint(slot);
            if (count == slots.Length) Array.Resize(ref slots, count * 2);
            Array.Copy(slots, to, slots, to + 1, count - to);
            slots[to] = slot;
            count++;
            r.placed = true;
            r.placedKey = key;
        }
    }

    /// <summary>
    /// Many changes: one pass drops the leavers and reads every key again, an insertion sort mends the order (keys
    /// move a little from frame to frame, so this is close to one pass), and the newcomers are merged in.
    /// </summary>
    private void SettleAll()
    {
        int joins = 0;
        for (int q = 0; q < queue.Count; q++)
        {
            var r = queue[q];
            r.queued = false;
            if (r.placed && !r.wanted) r.placed = false;
            else if (!r.placed && r.wanted)
            {
                if (joins == joining.Length) Array.Resize(ref joining, joins * 2);
                joining[joins++] = new Slot { key = r.orderKey, sequence = r.sequence, renderer = r };
            }
        }
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var r = slots[i].renderer!;
            if (!r.placed) continue;
            long key = r.orderKey;
            r.placedKey = key;
            slots[kept++] = new Slot { key = key, sequence = r.sequence, renderer = r };
        }
        Array.Clear(slots, kept, count - kept);
        count = kept;
        if (!InsertionSort(slots.AsSpan(0, count), 4 * count + 64)) slots.AsSpan(0, count).Sort(slotOrder);
        if (joins == 0) return;
        if (joins > 1) joining.AsSpan(0, joins).Sort(slotOrder);
        Merge(joins);
        for (int j = 0; j < joins; j++)
        {
            var r = joining[j].renderer!;
            r.placed = true;
            r.placedKey = joining[j].key;
            joining[j].renderer = null;
        }
    }

    /// <summary>Sorts a nearly sorted run in place; gives up (false) once it has moved more than the budget.</summary>
    private static bool InsertionSort(Span<Slot> run, int budget)
    {
        for (int i = 1; i < run.Length; i++)
        {
            if (Compare(run[i - 1], run[i]) <= 0) continue;
            var s = run[i];
            int j = i;
            do
            {
                run[j] = run[j - 1];
                j--;
                if (--budget < 0)
                {
                    run[j] = s;
                    return false;
                }
            }
            while (j > 0 && Compare(run[j - 1], s) > 0);
            run[j] = s;
        }
        return true;
    }

    /// <summary>Merges the sorted newcomers into the sorted order.</summary>
    private void Merge(int joins)
    {
        int total = count + joins;
        if (spare.Length < total) spare = new Slot[Math.Max(total, spare.Length * 2)];
        int i = 0, j = 0, k = 0;
        while (i < count || j < joins)
        {
            if (j == joins || (i < count && Compare(slots[i], joining[j]) < 0)) spare[k++] = slots[i++];
            else spare[k++] = joining[j++];
        }
        Array.Clear(slots, 0, count);
        (slots, spare) = (spare, slots);
        count = k;
    }

    /// <summary>Where a placed renderer stands: found by the key it was placed under.</summary>
    private int IndexOf(Renderer2D r)
    {
        var probe = new Slot { key = r.placedKey, sequence = r.sequence };
        int lo = 0, hi = count - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >>> 1;
            int c = Compare(slots[mid], probe);
            if (c == 0) return mid;
            if (c < 0) lo = mid + 1;
            else hi = mid - 1;
        }
        throw new InvalidOperationException($"The draw order lost the renderer on \"{r.gameObject.name}\"");
    }

    private int InsertionPoint(in Slot s)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (Compare(slots[mid], s) < 0) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private static int Compare(Slot a, Slot b)
    {
        int c = a.key.CompareTo(b.key);
        return c != 0 ? c : a.sequence.CompareTo(b.sequence);
    }
}

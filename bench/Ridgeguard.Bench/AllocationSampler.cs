/*
 * Adds up the runtime's allocation samples by type name while sampling is on. The runtime's event
 * source is enabled as soon as the listener learns of it, so the flag set by Start and Stop
 * decides which samples count. Samples can arrive on other threads, so the totals are touched only
 * under a lock.
 */
using System.Diagnostics.Tracing;

namespace Ridgeguard.Bench;

/// <summary>
/// Which types a run allocates, from the runtime's allocation samples (one about every 100 KB allocated): enough to
/// name what makes the garbage without a profiler.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const int AllocationTick = 10;
    private readonly Dictionary<string, long> bytesByType = new();
    private volatile bool on;

    public void Start() => on = true;
    public void Clear() { lock (bytesByType) bytesByType.Clear(); }
    public void Stop() => on = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Allocation ticks are verbose events under the GC keyword, 0x1; a lower level would bring
        // none.
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!on || e.EventId != AllocationTick || e.Payload == null || e.PayloadNames == null) return;
        int typeAt = e.PayloadNames.IndexOf("TypeName"), amountAt = e.PayloadNames.IndexOf("AllocationAmount64");
        if (typeAt < 0) return;
        string type = e.Payload[typeAt] as string ?? "?";
        long amount = amountAt >= 0 && e.Payload[amountAt] is ulong a ? (long)a : 100_000;
        lock (bytesByType) bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
    }

    public IEnumerable<string> Top(int n)
    {
        // ToList runs the query before the lock is released.
        lock (bytesByType)
            return bytesByType.OrderByDescending(p => p.Value).Take(n).Select(p => $"{p.Value / 1024,8} KB  {p.Key}").ToList();
    }
}

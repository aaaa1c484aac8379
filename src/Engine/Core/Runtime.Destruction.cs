/*
 * Holds objects and components until their destruction is due, then destroys them in
 * RunDestruction. QueueDestroy stores an absolute due time and treats a negative delay as zero, so
 * such an entry is due at the next run.
 */
namespace Ridgeguard.Engine;

public sealed partial class Runtime
{
    private struct PendingDestroy
    {
        public GameObject? Object;
        public Component? Component;
        public double Due;
    }

    private readonly List<PendingDestroy> destroyQueue = new();

    internal void QueueDestroy(GameObject? obj, Component? component, float delay)
    {
        destroyQueue.Add(new PendingDestroy { Object = obj, Component = component, Due = Clock.timeExact + Math.Max(0f, delay) });
    }

    private void RunDestruction()
    {
        if (destroyQueue.Count == 0) return;
        double now = Clock.timeExact + 1e-7;
        // Destroy handlers may destroy more; those wait for their own frame end.
        int count = destroyQueue.Count;
        int write = 0;
        // Entries not yet due move to the front in their old order.
        for (int i = 0; i < count; i++)
        {
            var d = destroyQueue[i];
            if (d.Due > now) { destroyQueue[write++] = d; continue; }
            if (d.Object != null) d.Object.DestroyNow();
            else if (d.Component != null && !d.Component.isDestroyed)
            {
                var owner = d.Component.gameObject;
                owner.RemoveComponentNow(d.Component);
            }
        }
        // Entries queued by destroy handlers during the loop move up behind the kept ones, before
        // the leftover tail is cut off.
        for (int i = count; i < destroyQueue.Count; i++) destroyQueue[write++] = destroyQueue[i];
        destroyQueue.RemoveRange(write, destroyQueue.Count - write);
    }
}

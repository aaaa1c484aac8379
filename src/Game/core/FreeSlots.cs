namespace Ridgeguard.Game.Core;

/// <summary>
/// The slots of a pool that may be free, smallest first, so that taking "the first free unit" does not walk
/// the whole pool. A slot is offered when its unit becomes free; the pool checks the smallest offered slot and
/// drops it when the unit turned out to be in use again (it is offered anew when it next becomes free).
/// </summary>
internal sealed class FreeSlots
{
    private readonly PriorityQueue<int, int> heap = new();
    private readonly List<bool> offered = new();

    public void Offer(int slot)
    {
        while (offered.Count <= slot) offered.Add(false);
        if (offered[slot]) return;
        offered[slot] = true;
        heap.Enqueue(slot, slot);
    }

    public bool TryPeek(out int slot) => heap.TryPeek(out slot, out _);

    /// <summary>Drops the smallest offered slot.</summary>
    public void DropFirst()
    {
        if (!heap.TryDequeue(out int slot, out _)) return;
        offered[slot] = false;
    }
}

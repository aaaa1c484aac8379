using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// The local x and y of many transforms kept side by side, so that a pass moving a crowd reads and writes one packed
/// array instead of visiting thousands of objects scattered in memory. A transform placed on a track takes its x and
/// y from its slot: reading the transform (its position, its matrix, a child's position) picks up what the pass
/// wrote, and writing the transform writes the slot. The owner of the track hands out the slots.
/// </summary>
public sealed class PositionTrack
{
    internal Vector2[] xy = new Vector2[16];
    private Transform?[] holders = new Transform?[16];

    /// <summary>The local x and y of the transform in the slot; write it to move the transform.</summary>
    public ref Vector2 this[int slot] => ref xy[slot];

    /// <summary>The transform placed in the slot, if any.</summary>
    public Transform? HolderOf(int slot) => (uint)slot < (uint)holders.Length ? holders[slot] : null;

    /// <summary>Puts the transform in the slot: the slot starts at its local x and y. A transform stands on one track at a time.</summary>
    public void Place(Transform t, int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        if (t.track != null) t.track.Release(t);
        if (slot < holders.Length && holders[slot] is { } other) Release(other);
        if (slot >= xy.Length)
        {
            int size = Math.Max(slot + 1, xy.Length * 2);
            Array.Resize(ref xy, size);
            Array.Resize(ref holders, size);
        }
        var local = t.localPosition;
        xy[slot] = new Vector2(local.X, local.Y);
        holders[slot] = t;
        t.track = this;
        t.trackSlot = slot;
    }

    /// <summary>Takes the transform off the track; it keeps the x and y its slot last held.</summary>
    public void Release(Transform t)
    {
        if (t.track != this) return;
        t.Pull();
        holders[t.trackSlot] = null;
        t.track = null;
    }
}

namespace Ridgeguard.Engine;

/// <summary>The pads' whole state on one recorded frame: buttons held, went down and up, axes, how many and which kind.</summary>
public sealed class PadFrame
{
    public uint Held, Pressed, Released;
    public int Count;
    public PadKind Kind;
    public bool PluggedIn, Unplugged;
    /// <summary>One value per <see cref="PadAxis"/>, after the dead zones.</summary>
    public float[] Axes = new float[PadNames.AxisCount];

    public static PadFrame Of(PadState pad)
    {
        var frame = new PadFrame
        {
            Held = pad.Held, Pressed = pad.Pressed, Released = pad.Released, Count = pad.Count, Kind = pad.Kind,
            PluggedIn = pad.PluggedIn, Unplugged = pad.Unplugged,
        };
        pad.Axes.CopyTo(frame.Axes);
        return frame;
    }

    /// <summary>The same held buttons, axes, count and kind (what lasts from frame to frame).</summary>
    public bool SameLastingState(PadState pad)
    {
        if (pad.Held != Held || pad.Count != Count || pad.Kind != Kind) return false;
        var axes = pad.Axes;
        for (int i = 0; i < Axes.Length; i++)
            if (BitConverter.SingleToUInt32Bits(axes[i]) != BitConverter.SingleToUInt32Bits(Axes[i])) return false;
        return true;
    }

    internal void RestoreInto(PadState pad, bool withEvents) =>
        pad.Restore(Held, withEvents ? Pressed : 0, withEvents ? Released : 0, Axes, Count, Kind, withEvents && PluggedIn, withEvents && Unplugged);
}

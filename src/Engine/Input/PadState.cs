using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// The pads this frame, as one: the buttons held on any of them, the stick pushed furthest, the kind of the pad used
/// last. Sticks have a round dead zone (a resting stick that drifts reads 0) and their directions act as buttons,
/// going down past half way and up again below about a third, so a stick held near the threshold does not flicker.
/// </summary>
public sealed class PadState
{
    public const float StickPress = 0.5f;
    public const float StickLetGo = 0.35f;

    /// <summary>The part of a stick's travel that reads as rest.</summary>
    public float DeadZone = 0.2f;
    /// <summary>The part of a trigger's travel that reads as rest.</summary>
    public float TriggerDeadZone = 0.1f;

    /// <summary>How many pads are plugged in.</summary>
    public int Count { get; private set; }
    public bool Connected => Count > 0;
    /// <summary>The pictures of the pad the player used last (or plugged in last).</summary>
    public PadKind Kind { get; private set; }
    /// <summary>The name the pad used last reports ("" with none).</summary>
    public string Name { get; private set; } = "";
    /// <summary>A pad was plugged in this frame.</summary>
    public bool PluggedIn { get; private set; }
    /// <summary>A pad was unplugged this frame (others may still be there: see <see cref="Count"/>).</summary>
    public bool Unplugged { get; private set; }

    /// <summary>One bit per <see cref="PadButton"/>.</summary>
    public uint Held, Pressed, Released;

    private readonly float[] axes = new float[PadNames.AxisCount];

    public float Axis(PadAxis axis) => axes[(int)axis];

    /// <summary>A stick's direction and travel (length 0 to 1, y down).</summary>
    public Vector2 Stick(bool left) => left
        ? new Vector2(axes[(int)PadAxis.LeftX], axes[(int)PadAxis.LeftY])
        : new Vector2(axes[(int)PadAxis.RightX], axes[(int)PadAxis.RightY]);

    public static uint Bit(PadButton button) => 1u << (int)button;

    public bool IsHeld(PadButton button) => (Held & Bit(button)) != 0;
    public bool WasPressed(PadButton button) => (Pressed & Bit(button)) != 0;
    public bool WasReleased(PadButton button) => (Released & Bit(button)) != 0;

    public void ClearFrameEvents()
    {
        Pressed = Released = 0;
        PluggedIn = Unplugged = false;
    }

    /// <summary>
    /// How many pads are in and which one speaks for them. When the last pad goes, what it held is let go without a
    /// release: pulling the cable is no button press.
    /// </summary>
    public void SetConnection(int count, string name, PadKind kind)
    {
        if (count > Count) PluggedIn = true;
        if (count < Count) Unplugged = true;
        Count = Math.Max(0, count);
        Name = name;
        Kind = kind;
        if (Count == 0)
        {
            Held = 0;
            Array.Clear(axes);
        }
    }

    /// <summary>
    /// The frame's reading: the buttons held, the buttons that went down and up again since the last frame (too
    /// quick to be seen held), and the raw axes (sticks -1..1 y down, triggers 0..1). Works out the dead zones, the
    /// stick directions and what went down or up.
    /// </summary>
    public void Apply(uint held, uint tapped, ReadOnlySpan<float> raw)
    {
        var left = Round(Read(raw, PadAxis.LeftX), Read(raw, PadAxis.LeftY));
        var right = Round(Read(raw, PadAxis.RightX), Read(raw, PadAxis.RightY));
        axes[(int)PadAxis.LeftX] = left.X;
        axes[(int)PadAxis.LeftY] = left.Y;
        axes[(int)PadAxis.RightX] = right.X;
        axes[(int)PadAxis.RightY] = right.Y;
        axes[(int)PadAxis.LeftTrigger] = Trigger(Read(raw, PadAxis.LeftTrigger));
        axes[(int)PadAxis.RightTrigger] = Trigger(Read(raw, PadAxis.RightTrigger));

        const uint physical = (1u << (int)PadButton.LeftStickUp) - 1;
        uint now = held & physical;
        now |= Directions(left, PadButton.LeftStickUp);
        now |= Directions(right, PadButton.RightStickUp);
        uint before = Held;
        tapped &= physical & ~now;
        Pressed |= (now & ~before) | tapped;
        Released |= (before & ~now) | tapped;
        Held = now;
    }

    private static float Read(ReadOnlySpan<float> raw, PadAxis axis)
    {
        int i = (int)axis;
        return i < raw.Length && float.IsFinite(raw[i]) ? raw[i] : 0f;
    }

    private Vector2 Round(float x, float y)
    {
        var v = new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));
        float length = v.Length();
        if (length <= DeadZone || length <= 0f) return Vector2.Zero;
        float travel = MathF.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return v * (travel / length);
    }

    private float Trigger(float value)
    {
        value = Math.Clamp(value, 0f, 1f);
        return value <= TriggerDeadZone ? 0f : (value - TriggerDeadZone) / (1f - TriggerDeadZone);
    }

    /// <summary>The stick's four directions as held buttons (Up, Down, Left, Right from <paramref name="up"/> on).</summary>
    private uint Directions(Vector2 stick, PadButton up)
    {
        uint bits = 0;
        bits |= Direction(-stick.Y, up);
        bits |= Direction(stick.Y, up + 1);
        bits |= Direction(-stick.X, up + 2);
        bits |= Direction(stick.X, up + 3);
        return bits;
    }

    private uint Direction(float push, PadButton button)
    {
        bool was = IsHeld(button);
        return push >= StickPress || (was && push >= StickLetGo) ? Bit(button) : 0;
    }

    /// <summary>Puts a recorded frame back as it was read.</summary>
    internal void Restore(uint held, uint pressed, uint released, ReadOnlySpan<float> recordedAxes, int count, PadKind kind, bool pluggedIn, bool unplugged)
    {
        Held = held;
        Pressed = pressed;
        Released = released;
        for (int i = 0; i < axes.Length; i++) axes[i] = i < recordedAxes.Length ? recordedAxes[i] : 0f;
        Count = count;
        Kind = kind;
        PluggedIn = pluggedIn;
        Unplugged = unplugged;
    }

    internal ReadOnlySpan<float> Axes => axes;
}

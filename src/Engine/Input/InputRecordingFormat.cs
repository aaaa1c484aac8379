/*
 * Stores a recording as one sequential binary stream: the frame count, the time steps as (value,
 * length) runs, then the events with frame gaps and only the fields their flags announce. Nothing
 * in the stream labels a field, so Write and Read must keep the same order, types and flag tests;
 * a change to one needs the same change in the other. Read checks each count before using it and
 * returns the recording only once everything has passed.
 */
namespace Ridgeguard.Engine;

/// <summary>
/// Writes an <see cref="InputRecording"/> compactly and reads it back. Reading refuses a stream that does not add
/// up (with <see cref="InvalidDataException"/> saying what), so a damaged file never plays half-read.
/// </summary>
public static class InputRecordingFormat
{
    /// <summary>More frames than a day of play at 60 frames a second is not a recording.</summary>
    public const int MaxFrames = 24 * 3600 * 60;
    public const int MaxKeysPerFrame = 64;
    public const int MaxTextPerFrame = 4096;

    /// <summary>
    /// Steps of 0.5, 0.5, 0.25 become count 3, run count 2, then (0.5, 2) and (0.25, 1).
    /// </summary>
    public static void Write(BinaryWriter writer, InputRecording recording)
    {
        var steps = recording.Steps;
        writer.Write7BitEncodedInt(steps.Count);
        // Runs of equal time steps (a headless run has one run; a window's steps wander).
        int runs = 0;
        // Comparing bits rather than values lets a NaN equal itself and keeps 0 and -0 apart. The
        // loop below must use the same test, or the run count written here would not match the
        // runs that follow.
        for (int i = 0; i < steps.Count; i++)
            if (i == 0 || BitConverter.SingleToUInt32Bits(steps[i]) != BitConverter.SingleToUInt32Bits(steps[i - 1])) runs++;
        writer.Write7BitEncodedInt(runs);
        for (int i = 0; i < steps.Count;)
        {
            int j = i + 1;
            while (j < steps.Count && BitConverter.SingleToUInt32Bits(steps[j]) == BitConverter.SingleToUInt32Bits(steps[i])) j++;
            writer.Write(steps[i]);
            writer.Write7BitEncodedInt(j - i);
            i = j;
        }

        var events = recording.Events;
        writer.Write7BitEncodedInt(events.Count);
        int lastFrame = 0;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Gaps keep the numbers short: events on frames 0, 3 and 10 write 0, 3 and 7.
            writer.Write7BitEncodedInt(e.Frame - lastFrame);
            lastFrame = e.Frame;
            writer.Write((ushort)e.What);
            if (e.Has(InputEvent.Parts.Position)) { writer.Write(e.Position.X); writer.Write(e.Position.Y); }
            if (e.Has(InputEvent.Parts.Wheel)) writer.Write(e.Wheel);
            if (e.Has(InputEvent.Parts.Keys))
            {
                writer.Write7BitEncodedInt(e.Keys.Length);
                foreach (var key in e.Keys) writer.Write(key);
            }
            if (e.Has(InputEvent.Parts.Text)) writer.Write(e.Text);
            if (e.Has(InputEvent.Parts.Screen)) { writer.Write7BitEncodedInt(e.ScreenWidth); writer.Write7BitEncodedInt(e.ScreenHeight); }
        }
    }

    /// <summary>
    /// Mirrors Write field by field, rebuilding absolute frame numbers from the gaps and full
    /// events from the partial ones.
    /// </summary>
    public static InputRecording Read(BinaryReader reader)
    {
        var recording = new InputRecording();
        int frames = Count(reader, MaxFrames, "frames");
        int runs = Count(reader, frames, "runs of time steps");
        int stepped = 0;
        for (int r = 0; r < runs; r++)
        {
            float dt = reader.ReadSingle();
            if (!float.IsFinite(dt) || dt < 0) throw new InvalidDataException($"a frame's time step is {dt}");
            // The bound is what is still uncovered, so runs can't overshoot the frame count; the
            // check after the loop catches those that fall short.
            int length = Count(reader, frames - stepped, "frames in a run of time steps");
            for (int k = 0; k < length; k++) recording.AddStep(dt);
            stepped += length;
        }
        if (stepped != frames) throw new InvalidDataException($"the time steps cover {stepped} frames, not {frames}");

        int count = Count(reader, MaxFrames, "input events");
        int frame = 0;
        // Position and window size carry over from event to event, because playback copies an
        // event's Position whether or not its flag is set.
        var vector = System.Numerics.Vector2.Zero;
        int width = 0, height = 0;
        for (int i = 0; i < count; i++)
        {
            int delta = Count(reader, frames, "frames between input events");
            // Only the first event may have a gap of 0, meaning frame 0. Playback takes one event
            // per frame, so a second on the same frame would never match again and would hold up
            // the rest.
            if (i > 0 && delta == 0) throw new InvalidDataException("two input events on one frame");
            frame += delta;
            if (frame >= frames) throw new InvalidDataException($"an input event on frame {frame}, after the last frame");
            var what = (InputEvent.Parts)reader.ReadUInt16();
            var e = new InputEvent { Frame = frame, What = what };
            if (e.Has(InputEvent.Parts.Position)) vector = new(Finite(reader.ReadSingle()), Finite(reader.ReadSingle()));
            e.Position = vector;
            if (e.Has(InputEvent.Parts.Wheel)) e.Wheel = Finite(reader.ReadSingle());
            if (e.Has(InputEvent.Parts.Keys))
            {
                var keys = new string[Count(reader, MaxKeysPerFrame, "keys on one frame")];
                for (int k = 0; k < keys.Length; k++) keys[k] = Text(reader);
                e.Keys = keys;
            }
            if (e.Has(InputEvent.Parts.Text)) e.Text = Text(reader);
            if (e.Has(InputEvent.Parts.Screen))
            {
                width = Count(reader, 1 << 15, "screen width");
                height = Count(reader, 1 << 15, "screen height");
            }
            e.ScreenWidth = width;
            e.ScreenHeight = height;
            recording.AddEvent(e);
        }
        return recording;
    }

    /// <summary>
    /// Reads a length and rejects it outside 0 to most, both inclusive, before a caller loops or
    /// allocates by it. The encoding can also yield negative numbers, hence the lower bound.
    /// </summary>
    private static int Count(BinaryReader reader, int most, string what)
    {
        int n = reader.Read7BitEncodedInt();
        if (n < 0 || n > most) throw new InvalidDataException($"{n} {what} (expected 0 to {most})");
        return n;
    }

    private static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new InvalidDataException($"a pointer or wheel value is {value}");

    /// <summary>
    /// Serves key names as well as typed text, so both share the same length limit.
    /// </summary>
    private static string Text(BinaryReader reader)
    {
        string text = reader.ReadString();
        return text.Length <= MaxTextPerFrame ? text : throw new InvalidDataException($"{text.Length} characters typed on one frame");
    }
}

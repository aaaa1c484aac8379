/*
 * Stores a recording as two sections: the time steps as runs of equal values, then the events,
 * each with its gap from the event before, its flag bits and only the values those flags announce.
 * Nothing in the stream labels a field, so Write and Read, and likewise WritePad and ReadPad, must
 * go through the fields in the same order and change together. On the way in, each count is
 * checked against a limit before it sizes a loop or an array, and values an event leaves out are
 * rebuilt from earlier events.
 */
namespace Ridgeguard.Engine;

/// <summary>
/// Writes an <see cref="InputRecording"/> compactly and reads it back. Reading refuses a stream that does not add
/// up (with <see cref="InvalidDataException"/> saying what), so a damaged file never plays half-read.
/// </summary>
public static class InputRecordingFormat
{
    /// <summary>More frames than five hours of play at 60 frames a second is not a recording of one level.</summary>
    public const int MaxFrames = 5 * 3600 * 60;
    public const int MaxKeysPerFrame = 64;
    /// <summary>
    /// Counted in UTF-16 characters, not bytes; Text turns it into a byte limit of 12,288 for the
    /// read itself.
    /// </summary>
    public const int MaxTextPerFrame = 4096;
    /// <summary>Key names are short words ("Space", "F11"); a recording names only a few different keys.</summary>
    public const int MaxKeyNameBytes = 64;
    public const int MaxDistinctKeys = 256;
    /// <summary>Whole-recording budgets: no hand releases a key on every frame for hours, nor types a book.</summary>
    public const int MaxKeysInRecording = MaxFrames;
    /// <summary>
    /// 1,048,576 characters, which 256 frames filled to MaxTextPerFrame would use up.
    /// </summary>
    public const int MaxTextInRecording = 1 << 20;

    /// <summary>
    /// Expects events in rising frame order, one per frame at most, as InputRecording.Record adds
    /// them. Limits are checked only by Read, so a recording has to keep within them to be read
    /// back.
    /// </summary>
    public static void Write(BinaryWriter writer, InputRecording recording)
    {
        var steps = recording.Steps;
        writer.Write7BitEncodedInt(steps.Count);
        // Runs of equal time steps (a headless run has one run; a window's steps wander).
        int runs = 0;
        for (int i = 0; i < steps.Count; i++)
            if (i == 0 || BitConverter.SingleToUInt32Bits(steps[i]) != BitConverter.SingleToUInt32Bits(steps[i - 1])) runs++;
        writer.Write7BitEncodedInt(runs);
        for (int i = 0; i < steps.Count;)
        {
            // Steps are compared by their bits, here and in the count above, so both passes split
            // the runs alike and each step comes back exactly. Steps a, a, a, b become (a, 3) and
            // (b, 1).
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
            // Gaps stay small and so usually take one byte: events on frames 0, 3 and 10 are
            // stored as 0, 3 and 7.
            writer.Write7BitEncodedInt(e.Frame - lastFrame);
            lastFrame = e.Frame;
            // Held, pressed, released, back and app events are complete in these bits; only the
            // parts tested below add data after them.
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
            // A set Pad flag makes the reader expect pad data, so an event without a frame writes
            // an empty one to keep the stream in step.
            if (e.Has(InputEvent.Parts.Pad)) WritePad(writer, e.Pad ?? new PadFrame());
        }
    }

    /// <summary>More pads than any computer has ports for is no recording of a player.</summary>
    public const int MaxPads = 16;
    /// <summary>
    /// Bits of the pad's leading byte. They are part of the stored format, so changing a value
    /// changes what existing recordings mean.
    /// </summary>
    private const byte PadPlugged = 1, PadUnplugged = 2, PadPlayStation = 4, PadAxesMoved = 8;

    private static void WritePad(BinaryWriter writer, PadFrame pad)
    {
        // With all axes at rest their floats are left out, and the reader's new PadFrame already
        // holds zeros.
        bool moved = Array.Exists(pad.Axes, static v => v != 0);
        byte flags = (byte)((pad.PluggedIn ? PadPlugged : 0) | (pad.Unplugged ? PadUnplugged : 0)
            | (pad.Kind == PadKind.PlayStation ? PadPlayStation : 0) | (moved ? PadAxesMoved : 0));
        writer.Write(flags);
        writer.Write7BitEncodedInt(pad.Count);
        writer.Write7BitEncodedInt((int)pad.Held);
        writer.Write7BitEncodedInt((int)pad.Pressed);
        writer.Write7BitEncodedInt((int)pad.Released);
        if (moved)
            foreach (float v in pad.Axes) writer.Write(v);
    }

    private static PadFrame ReadPad(BinaryReader reader)
    {
        byte flags = reader.ReadByte();
        // The four flags add up to 15, so anything higher has a bit this format does not define.
        if (flags > (PadPlugged | PadUnplugged | PadPlayStation | PadAxesMoved)) throw new InvalidDataException($"the pads' flags are {flags}");
        // Initialisers run in the order written, so Count, Held, Pressed and Released must stay in
        // the order WritePad stores them.
        var pad = new PadFrame
        {
            PluggedIn = (flags & PadPlugged) != 0,
            Unplugged = (flags & PadUnplugged) != 0,
            Kind = (flags & PadPlayStation) != 0 ? PadKind.PlayStation : PadKind.Xbox,
            Count = Count(reader, MaxPads, "pads"),
            Held = Buttons(reader),
            Pressed = Buttons(reader),
            Released = Buttons(reader),
        };
        if ((flags & PadAxesMoved) != 0)
            for (int i = 0; i < pad.Axes.Length; i++)
            {
                float v = reader.ReadSingle();
                // NaN and infinities fail IsFinite, so playback only gets axes within -1 to 1.
                pad.Axes[i] = float.IsFinite(v) && v >= -1f && v <= 1f ? v : throw new InvalidDataException($"a pad's axis reads {v} (-1 to 1)");
            }
        return pad;
    }

    /// <summary>
    /// One bit per button: 25 buttons allow values up to 33,554,431, which fits a positive int, so
    /// the casts both ways lose nothing.
    /// </summary>
    private static uint Buttons(BinaryReader reader) => (uint)Count(reader, (1 << PadNames.ButtonCount) - 1, "as a pad's buttons");

    public static InputRecording Read(BinaryReader reader)
    {
        var recording = new InputRecording();
        int frames = Count(reader, MaxFrames, "frames");
        int runs = Count(reader, frames, "runs of time steps");
        int stepped = 0;
        for (int r = 0; r < runs; r++)
        {
            float dt = reader.ReadSingle();
            // The window never steps more than its longest frame, and a headless run steps a sixtieth of a second.
            if (!float.IsFinite(dt) || dt < 0 || dt > WindowHost.MaxFrameTime) throw new InvalidDataException($"a frame's time step is {dt} s (0 to {WindowHost.MaxFrameTime} s)");
            // The limit is what is left of the frames, so runs can't overshoot: after 60 of 100
            // frames the next run may hold 40 at most. The check after the loop therefore only
            // catches runs that fall short.
            int length = Count(reader, frames - stepped, "frames in a run of time steps");
            for (int k = 0; k < length; k++) recording.AddStep(dt);
            stepped += length;
        }
        if (stepped != frames) throw new InvalidDataException($"the time steps cover {stepped} frames, not {frames}");

        // An event belongs to a frame of its own, so there can't be more events than frames.
        int count = Count(reader, frames, "input events");
        int frame = 0;
        // The pointer and window size carry over from event to event, since they are stored only
        // when they change. They start at zero, as InputRecording's own fields do, so a pointer
        // first seen at (0, 0) needs no Position flag.
        var vector = System.Numerics.Vector2.Zero;
        int width = 0, height = 0;
        int keysLeft = MaxKeysInRecording, textLeft = MaxTextInRecording;
        var keyNames = new KeyNames();
        for (int i = 0; i < count; i++)
        {
            int delta = Count(reader, frames, "frames between input events");
            // The first gap counts from frame 0 and may be zero; a later zero would put two events
            // on one frame.
            if (i > 0 && delta == 0) throw new InvalidDataException("two input events on one frame");
            frame += delta;
            if (frame >= frames) throw new InvalidDataException($"an input event on frame {frame}, after the last frame");
            // All sixteen bits have a name in Parts, so any value is a possible set and needs no
            // check.
            var what = (InputEvent.Parts)reader.ReadUInt16();
            var e = new InputEvent { Frame = frame, What = what };
            if (e.Has(InputEvent.Parts.Position)) vector = new(Finite(reader.ReadSingle()), Finite(reader.ReadSingle()));
            e.Position = vector;
            if (e.Has(InputEvent.Parts.Wheel)) e.Wheel = Finite(reader.ReadSingle());
            if (e.Has(InputEvent.Parts.Keys))
            {
                int n = Count(reader, MaxKeysPerFrame, "keys on one frame");
                // This budget spans the whole recording; 64 keys on each frame would pass the
                // per-frame limit yet reach 69 million names.
                keysLeft -= n;
                if (keysLeft < 0) throw new InvalidDataException($"more than {MaxKeysInRecording} keys in one recording");
                var keys = new string[n];
                for (int k = 0; k < keys.Length; k++) keys[k] = keyNames.Of(BoundedReads.ReadString(reader, MaxKeyNameBytes, "a key name"));
                e.Keys = keys;
            }
            if (e.Has(InputEvent.Parts.Text))
            {
                e.Text = Text(reader);
                textLeft -= e.Text.Length;
                if (textLeft < 0) throw new InvalidDataException($"more than {MaxTextInRecording} characters typed in one recording");
            }
            if (e.Has(InputEvent.Parts.Screen))
            {
                width = Count(reader, 1 << 15, "screen width");
                height = Count(reader, 1 << 15, "screen height");
            }
            e.ScreenWidth = width;
            e.ScreenHeight = height;
            // Unlike the pointer, a pad frame is not carried over: Pad stays null on events
            // without the flag, just as Record leaves it.
            if (e.Has(InputEvent.Parts.Pad)) e.Pad = ReadPad(reader);
            recording.AddEvent(e);
        }
        return recording;
    }

    private static int Count(BinaryReader reader, int most, string what)
    {
        int n = reader.Read7BitEncodedInt();
        // A seven-bit encoded number can decode to a negative int, so both ends are checked. The
        // upper limit itself is allowed.
        if (n < 0 || n > most) throw new InvalidDataException($"{n} {what} (expected 0 to {most})");
        return n;
    }

    private static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new InvalidDataException($"a pointer or wheel value is {value}");

    private static string Text(BinaryReader reader)
    {
        // A character takes at most three bytes of UTF-8 (four for a pair of halves, which count as two).
        string text = BoundedReads.ReadString(reader, MaxTextPerFrame * 3, "the text typed on one frame");
        // The byte limit alone is not enough: 12,288 plain ASCII characters would fit it, three
        // times the characters allowed.
        return text.Length <= MaxTextPerFrame ? text : throw new InvalidDataException($"{text.Length} characters typed on one frame");
    }

    /// <summary>One string per key name, so a recording of many key presses holds each name once.</summary>
    private sealed class KeyNames
    {
        private readonly Dictionary<string, string> seen = new(StringComparer.Ordinal);

        public string Of(string name)
        {
            // Each read decodes a new string; handing back the first equal one lets the later
            // copies be collected. Known names still pass once the table is full, and only a 257th
            // different name is refused.
            if (seen.TryGetValue(name, out string? known)) return known;
            if (seen.Count >= MaxDistinctKeys) throw new InvalidDataException($"more than {MaxDistinctKeys} different key names");
            seen.Add(name, name);
            return name;
        }
    }
}

/*
 * Builds a looping stereo piece in memory. Notes and Hits each clear the shared mono lane, fill it
 * from cached renderings of single notes or drum strokes, and pass it to MixLane, which adds it to
 * the left, right and reverb-send buffers. Finish then adds the reverb, folds the ringing tail
 * onto the start and returns interleaved samples. Parts may be added in any number, but Finish
 * comes last and once, because it changes the left and right buffers in place.
 */
using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>
/// Renders a looping piece: parts are written note by note into mono lanes, panned into stereo with a shared
/// reverb, and the sound that rings past the loop's end is folded back onto its start so the loop joins seamlessly.
/// </summary>
internal sealed class SongMixer
{
    /// <summary>
    /// A renderer is called with a fresh, silent buffer and start 0, and its output is reused for
    /// later notes with the same key, so it should depend on nothing but its arguments.
    /// </summary>
    public delegate void NoteRenderer(Span<float> lane, int start, double hz, double seconds, float amp, uint seed);
    public delegate void HitRenderer(Span<float> lane, int start, float amp, uint seed);

    /// <summary>
    /// Notes and reverb have this long to ring past the loop's end; whatever lasts longer is cut at
    /// the buffer's end.
    /// </summary>
    private const double TailSeconds = 3.0;

    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] send;
    private readonly float[] lane;
    /// <summary>
    /// Advances only when something is rendered, not on a cache hit, so the order in which parts
    /// are added decides which seed each sound gets.
    /// </summary>
    private uint seedCounter;
    /// <summary>
    /// Delegates compare by method and target, so passing the same renderer again finds its earlier
    /// notes.
    /// </summary>
    private readonly Dictionary<(NoteRenderer, int, int, float), float[]> renderedNotes = new();
    private readonly Dictionary<(HitRenderer, float), float[]> renderedHits = new();

    public double Bpm { get; }
    public int LoopSamples { get; }
    public double SecondsPerBeat => 60.0 / Bpm;

    /// <summary>
    /// At 120 bpm, 8 beats make a 4 s loop, and each buffer holds 7 s with the tail.
    /// </summary>
    public SongMixer(double bpm, double beats, uint seed)
    {
        Bpm = bpm;
        LoopSamples = SynthDsp.Samples(beats * SecondsPerBeat);
        int total = LoopSamples + SynthDsp.Samples(TailSeconds);
        left = new float[total];
        right = new float[total];
        send = new float[total];
        lane = new float[total];
        seedCounter = seed;
    }

    /// <summary>
    /// Rounds from the absolute beat instead of adding up step lengths, so rounding errors do not
    /// pile up along the loop.
    /// </summary>
    private int SampleAt(double beat) => (int)Math.Round(beat * SecondsPerBeat * SynthDsp.Rate);

    /// <summary>Plays a line of notes, repeated from <paramref name="startBeat"/> every <paramref name="repeatEvery"/> beats while it fits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Notes(string text, NoteRenderer instrument, float amp, float pan, float reverb,
        int transpose = 0, double startBeat = 0, double repeatEvery = 0, double gate = 0.92)
    {
        Array.Clear(lane);
        List<NoteText.Note> notes = NoteText.Parse(text);
        double loopBeats = LoopSamples / (SecondsPerBeat * SynthDsp.Rate);
        // With a start of 0, a repeat of 4 and a 16-beat loop, the line is laid down at beats 0,
        // 4, 8 and 12. A repeat of 0 leaves after one pass, since the offset would not move.
        for (double offset = startBeat; offset < loopBeats - 1e-6; offset += repeatEvery)
        {
            foreach (NoteText.Note note in notes)
            {
                double beat = offset + note.StartBeat;
                // Skips only this note and goes on, so the notes need not be in time order. A note
                // that starts inside the loop may still ring into the tail.
                if (beat >= loopBeats - 1e-6) continue;
                AddNote(instrument, SampleAt(beat), note.Midi + transpose, note.Beats * SecondsPerBeat * gate, amp);
            }
            if (repeatEvery <= 0) break;
        }
        MixLane(pan, reverb);
    }

    /// <summary>Adds a note, rendering each distinct pitch, length and level only once (loops repeat a lot).</summary>
    private void AddNote(NoteRenderer instrument, int start, int midi, double seconds, float amp)
    {
        // The length is keyed in whole samples, so tiny differences in the computed seconds do not
        // cause a second rendering.
        var key = (instrument, midi, SynthDsp.Samples(seconds), amp);
        if (!renderedNotes.TryGetValue(key, out float[]? note))
        {
            note = new float[SynthDsp.Samples(seconds + 1.5)];
            // The odd multiplier wraps around in 32 bits and spreads neighbouring counters far
            // apart without making two of them equal.
            instrument(note, 0, SynthDsp.Hz(midi), seconds, amp, ++seedCounter * 2654435761u);
            // Trailing silence is dropped to save memory and mixing time on each reuse.
            int used = note.Length;
            while (used > 0 && note[used - 1] == 0f) used--;
            if (used < note.Length) note = note.AsSpan(0, used).ToArray();
            renderedNotes[key] = note;
        }
        int count = Math.Min(note.Length, lane.Length - start);
        for (int i = 0; i < count; i++) lane[start + i] += note[i];
    }

    /// <summary>
    /// Plays a drum from a step pattern: one character per step of <paramref name="stepBeats"/>;
    /// 'X' accent, 'x' normal, 'o' soft, anything else silent. The pattern repeats over the loop.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Hits(string pattern, HitRenderer drum, float amp, float pan, float reverb, double stepBeats = 0.25)
    {
        Array.Clear(lane);
        double loopBeats = LoopSamples / (SecondsPerBeat * SynthDsp.Rate);
        // A 16-beat loop at 0.25 beats per step has 64 steps, so a 16-character pattern plays four
        // times. The pattern must not be empty.
        int steps = (int)Math.Round(loopBeats / stepBeats);
        for (int s = 0; s < steps; s++)
        {
            char c = pattern[s % pattern.Length];
            // The accent scales the level, and the level is part of the cache key, so one drum
            // part needs at most three renderings.
            float v = c switch { 'X' => 1f, 'x' => 0.7f, 'o' => 0.4f, _ => 0f };
            if (v > 0) AddHit(drum, SampleAt(s * stepBeats), amp * v);
        }
        MixLane(pan, reverb);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddHit(HitRenderer drum, int start, float amp)
    {
        if (!renderedHits.TryGetValue((drum, amp), out float[]? hit))
        {
            hit = new float[SynthDsp.Samples(1.5)];
            drum(hit, 0, amp, ++seedCounter * 2246822519u);
            int used = hit.Length;
            while (used > 0 && hit[used - 1] == 0f) used--;
            hit = hit.AsSpan(0, used).ToArray();
            renderedHits[(drum, amp)] = hit;
        }
        int count = Math.Min(hit.Length, lane.Length - start);
        for (int i = 0; i < count; i++) lane[start + i] += hit[i];
    }

    private void MixLane(float pan, float reverb)
    {
        // Maps pan -1..1 to an angle of 0 to a quarter turn. Squared cosine and sine add up to 1,
        // so power stays even across the field: hard left gives about 1 and 0, centre about 0.707
        // on both sides.
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        float gl = MathF.Cos(angle) * 1.41421356f * 0.7071f;
        float gr = MathF.Sin(angle) * 1.41421356f * 0.7071f;
        for (int i = 0; i < lane.Length; i++)
        {
            float s = lane[i];
            if (s == 0f) continue;
            left[i] += s * gl;
            right[i] += s * gr;
            send[i] += s * reverb;
        }
    }

    /// <summary>Finishes the piece as an interleaved stereo loop peaking at <paramref name="level"/> × ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Finish(float roomSize, float wet, float level)
    {
        var reverbL = new Reverb(roomSize, 0.5f);
        // The longer delays on the right turn the same mono send into a different tail, which
        // gives the reverb its width.
        var reverbR = new Reverb(roomSize, 0.5f, spread: 23);
        reverbL.AddTo(send, left, wet);
        reverbR.AddTo(send, right, wet);
        SynthDsp.RemoveDc(left);
        SynthDsp.RemoveDc(right);
        int tail = left.Length - LoopSamples;
        // Runs after the reverb so that its tail wraps round too. The second condition covers a
        // loop shorter than the tail: just one loop length is folded back and the rest is dropped.
        for (int i = 0; i < tail && i < LoopSamples; i++)
        {
            left[i] += left[LoopSamples + i];
            right[i] += right[LoopSamples + i];
        }
        float[] stereo = new float[LoopSamples * 2];
        for (int i = 0; i < LoopSamples; i++)
        {
            stereo[2 * i] = left[i];
            stereo[2 * i + 1] = right[i];
        }
        // Levelling first gives the limiter the same input peak however many parts were mixed;
        // limiting changes the peak, so the level is set again afterwards.
        SynthDsp.Normalise(stereo, 1f);
        SynthDsp.SoftLimit(stereo, 0.7f);
        SynthDsp.Normalise(stereo, SynthDsp.PeakCeiling * level);
        return stereo;
    }
}

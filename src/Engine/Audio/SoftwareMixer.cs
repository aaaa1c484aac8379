/*
 * Keeps a fixed table of voices behind one lock. Start fills a slot and returns an id; SetGain,
 * SetLoop and Stop look that id up and only write a field, doing nothing once the voice is gone.
 * Mix takes the same lock, so a change is heard from the next block on, and it frees the slots of
 * voices that ended. The limiter then runs over the finished sum.
 */
using System.Runtime.CompilerServices;

namespace Ridgeguard.Engine;

/// <summary>
/// Mixes the playing voices into interleaved stereo floats. The game thread starts, changes and stops voices;
/// the audio thread calls <see cref="Mix"/>. Gain changes glide over one block and stops fade out, so volume
/// changes never click. The sum passes a soft limiter, so many overlapping effects round off instead of clipping.
/// </summary>
internal sealed class SoftwareMixer
{
    public const int MaxVoices = 64;

    private struct Voice
    {
        /// <summary>
        /// 0 marks a free slot, so assigning default to a voice releases it.
        /// </summary>
        public int Id;
        public AudioClip Clip;
        /// <summary>
        /// Counted in the clip's sample frames, with a fraction, because Step need not be whole.
        /// </summary>
        public double Position;
        public double Step;
        public float Target;
        public float Current;
        public bool Loop;
        public bool Stopping;
        public long Order;
    }

    private readonly Voice[] voices = new Voice[MaxVoices];
    /// <summary>
    /// Guards the voices, nextId and order; FreeSlot and Find rely on the caller holding it.
    /// </summary>
    private readonly object gate = new();
    private int nextId = 1;
    private long order;

    public int SampleRate { get; }

    public SoftwareMixer(int sampleRate) => SampleRate = sampleRate;

    public int ActiveVoices
    {
        get
        {
            lock (gate)
            {
                int n = 0;
                for (int i = 0; i < voices.Length; i++) if (voices[i].Id != 0) n++;
                return n;
            }
        }
    }

    public int Start(AudioClip clip, float gain, bool loop)
    {
        // Reading the length here also renders a deferred clip on the calling thread, before the
        // lock is taken, so Mix does not wait for it.
        if (clip.samplesPerChannel == 0) return 0;
        lock (gate)
        {
            int slot = FreeSlot();
            int id = nextId++;
            // Wraps to 1, since 0 means "no voice" to callers.
            if (nextId == int.MaxValue) nextId = 1;
            // Current starts equal to Target, so a new voice begins at full gain without a ramp. A
            // 22050 Hz clip mixed at 44100 Hz gets a Step of 0.5.
            voices[slot] = new Voice
            {
                Id = id,
                Clip = clip,
                Position = 0,
                Step = clip.frequency / (double)SampleRate,
                Target = gain,
                Current = gain,
                Loop = loop,
                Order = ++order,
            };
            return id;
        }
    }

    /// <summary>A free slot, or the oldest voice that does not loop (music and noise are never stolen).</summary>
    private int FreeSlot()
    {
        int oldest = -1;
        for (int i = 0; i < voices.Length; i++)
        {
            if (voices[i].Id == 0) return i;
            if (!voices[i].Loop && (oldest < 0 || voices[i].Order < voices[oldest].Order)) oldest = i;
        }
        // When all slots hold looping voices, slot 0 is reused.
        return oldest >= 0 ? oldest : 0;
    }

    public void SetGain(int id, float gain)
    {
        lock (gate)
        {
            int i = Find(id);
            if (i >= 0) voices[i].Target = gain;
        }
    }

    public void SetLoop(int id, bool loop)
    {
        lock (gate)
        {
            int i = Find(id);
            if (i >= 0) voices[i].Loop = loop;
        }
    }

    /// <summary>
    /// Only flags the voice. The next block fades it to zero and then frees the slot, so IsPlaying
    /// stays true until that block is mixed.
    /// </summary>
    public void Stop(int id)
    {
        lock (gate)
        {
            int i = Find(id);
            if (i >= 0) voices[i].Stopping = true;
        }
    }

    public bool IsPlaying(int id)
    {
        if (id == 0) return false;
        lock (gate) return Find(id) >= 0;
    }

    private int Find(int id)
    {
        if (id == 0) return -1;
        for (int i = 0; i < voices.Length; i++) if (voices[i].Id == id) return i;
        return -1;
    }

    /// <summary>Fills <paramref name="output"/> (interleaved left, right) with the next block of sound.</summary>
    public void Mix(Span<float> output)
    {
        // Voices add to the buffer, so it must start at zero.
        output.Clear();
        int frames = output.Length / 2;
        if (frames == 0) return;
        lock (gate)
        {
            for (int v = 0; v < voices.Length; v++)
            {
                if (voices[v].Id == 0) continue;
                bool alive = MixVoice(ref voices[v], output, frames);
                if (!alive) voices[v] = default;
            }
        }
        for (int i = 0; i < output.Length; i++) output[i] = SoftClip(output[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool MixVoice(ref Voice voice, Span<float> output, int frames)
    {
        AudioClip clip = voice.Clip;
        float[] data = clip.RawSamples;
        int length = clip.samplesPerChannel;
        bool stereo = clip.channels == 2;
        float target = voice.Stopping ? 0f : voice.Target;
        float gain = voice.Current;
        // A gain going from 1 to 0 over 500 frames changes by -0.002 each frame.
        float ramp = (target - gain) / frames;
        double pos = voice.Position, step = voice.Step;
        bool loop = voice.Loop;
        for (int f = 0; f < frames; f++)
        {
            int i = (int)pos;
            if (i >= length)
            {
                if (!loop) return false;
                // Subtracting the length instead of resetting to 0 keeps the fraction: at length
                // 100, position 100.25 becomes 0.25 and the loop stays in pitch.
                pos -= length;
                i = (int)pos;
            }
            float frac = (float)(pos - i);
            int next = i + 1;
            // The last frame blends into the first when looping; otherwise it blends with itself,
            // which keeps the read inside the array.
            if (next >= length) next = loop ? 0 : i;
            gain += ramp;
            if (stereo)
            {
                float l = data[2 * i] + (data[2 * next] - data[2 * i]) * frac;
                float r = data[2 * i + 1] + (data[2 * next + 1] - data[2 * i + 1]) * frac;
                output[2 * f] += l * gain;
                output[2 * f + 1] += r * gain;
            }
            else
            {
                float s = (data[i] + (data[next] - data[i]) * frac) * gain;
                output[2 * f] += s;
                output[2 * f + 1] += s;
            }
            pos += step;
        }
        voice.Position = pos;
        // Set to the exact target, so rounding in the added ramp steps does not carry into later
        // blocks.
        voice.Current = target;
        return !voice.Stopping;
    }

    /// <summary>Leaves the signal untouched below 0.8 and bends it smoothly towards ±1 above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= 0.8f) return x;
        // Both branches give 0.8 at the threshold with the same slope, so there is no kink. An
        // input of 1.0 gives 0.8 + 0.2 × tanh(1), about 0.952.
        return MathF.CopySign(0.8f + 0.2f * MathF.Tanh((a - 0.8f) / 0.2f), x);
    }
}

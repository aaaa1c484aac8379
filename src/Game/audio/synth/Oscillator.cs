using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

internal enum Waveform { Sine, Triangle, Saw, Square, Pulse }

/// <summary>
/// A band-limited oscillator (polyBLEP edges for saw and pulse), advanced one sample at a time
/// so its pitch may glide freely.
/// </summary>
internal struct Oscillator
{
    private float phase;

    public Oscillator(double startPhase) { phase = (float)startPhase; }

    /// <param name="frequency">Hz at this sample.</param>
    /// <param name="pulseWidth">Duty of <see cref="Waveform.Pulse"/> (0..1).</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(Waveform wave, double frequency, float pulseWidth = 0.5f)
    {
        float dt = (float)frequency * (1f / SynthDsp.Rate);
        if (dt > 0.49f) dt = 0.49f;
        float t = phase;
        phase += dt;
        if (phase >= 1f) phase -= 1f;
        switch (wave)
        {
            case Waveform.Sine:
                return SineTable.Sin(t);
            case Waveform.Saw:
                return 2f * t - 1f - PolyBlep(t, dt);
            case Waveform.Square:
                return Pulse(t, dt, 0.5f);
            case Waveform.Pulse:
                return Pulse(t, dt, Math.Clamp(pulseWidth, 0.05f, 0.95f));
            default:
                // A plain triangle: its overtones fall so fast that aliasing stays inaudible.
                return 4f * MathF.Abs(t - 0.5f) - 1f;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Pulse(float t, float dt, float width)
    {
        float v = t < width ? 1f : -1f;
        v += PolyBlep(t, dt);
        float t2 = t - width;
        if (t2 < 0) t2 += 1f;
        v -= PolyBlep(t2, dt);
        return v;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float PolyBlep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}

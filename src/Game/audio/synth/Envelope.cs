using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>Amplitude shapes over a note's time in seconds.</summary>
internal static class Envelope
{
    /// <summary>Linear attack then exponential decay with time constant <paramref name="decay"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Percussive(double t, double attack, double decay)
    {
        if (t < 0) return 0f;
        if (t < attack) return (float)(t / attack);
        return MathF.Exp((float)(-(t - attack) / decay));
    }

    /// <summary>Attack, decay to sustain, hold while the note lasts, then release; zero after the release.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Adsr(double t, double noteLength, double attack, double decay, float sustain, double release)
    {
        if (t < 0) return 0f;
        float level;
        double held = Math.Min(t, noteLength);
        if (held < attack) level = (float)(held / attack);
        else if (held < attack + decay) level = 1f - (1f - sustain) * (float)((held - attack) / decay);
        else level = sustain;
        if (t <= noteLength) return level;
        double r = (t - noteLength) / release;
        return r >= 1 ? 0f : level * (float)(1 - r) * (float)(1 - r);
    }
}

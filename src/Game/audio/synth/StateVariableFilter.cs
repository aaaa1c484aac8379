using System.Runtime.CompilerServices;
namespace Ridgeguard.Game.Audio;

/// <summary>A zero-delay state-variable filter giving low, band and high pass at once; stable under fast sweeps.</summary>
internal struct StateVariableFilter
{
    private float ic1, ic2;
    private float g, k, a1, a2, a3;
    public float Low, Band, High;

    public StateVariableFilter(float cutoffHz, float resonance = 0.7f) : this() => Set(cutoffHz, resonance);

    /// <param name="resonance">Q: 0.5 gentle, 0.7 flat, higher rings.</param>
    public void Set(float cutoffHz, float resonance = 0.7f)
    {
        float fc = Math.Clamp(cutoffHz, 10f, SynthDsp.Rate * 0.45f);
        g = MathF.Tan(MathF.PI * fc / SynthDsp.Rate);
        k = 1f / MathF.Max(0.05f, resonance);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        Low = v2;
        Band = v1;
        High = x - k * v1 - v2;
        return v2;
    }
}

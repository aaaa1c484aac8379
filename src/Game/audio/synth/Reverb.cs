using System.Runtime.CompilerServices;

namespace Ridgeguard.Game.Audio;

/// <summary>A small room reverb (four parallel damped combs into two series all-passes) for one channel.</summary>
internal sealed class Reverb
{
    private readonly float[] c0, c1, c2, c3, a0, a1;
    private int i0, i1, i2, i3, j0, j1;
    private float s0, s1, s2, s3;
    private readonly float feedback;
    private readonly float damp;

    /// <param name="spread">Extra delay in samples that makes the right channel differ from the left.</param>
    public Reverb(float roomSize, float damping, int spread = 0)
    {
        feedback = 0.7f + 0.28f * Math.Clamp(roomSize, 0f, 1f);
        damp = Math.Clamp(damping, 0f, 1f) * 0.4f;
        c0 = new float[1116 + spread];
        c1 = new float[1188 + spread];
        c2 = new float[1277 + spread];
        c3 = new float[1356 + spread];
        a0 = new float[556 + spread];
        a1 = new float[441 + spread];
    }

    /// <summary>Adds <paramref name="wet"/> × the reverb of <paramref name="input"/> onto <paramref name="output"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(ReadOnlySpan<float> input, Span<float> output, float wet)
    {
        float fb = feedback, d = damp, keep = 1f - damp;
        float[] b0 = c0, b1 = c1, b2 = c2, b3 = c3, p0 = a0, p1 = a1;
        int k0 = i0, k1 = i1, k2 = i2, k3 = i3, m0 = j0, m1 = j1;
        float t0 = s0, t1 = s1, t2 = s2, t3 = s3;
        int n = Math.Min(input.Length, output.Length);
        for (int i = 0; i < n; i++)
        {
            // The tiny offset keeps decaying tails out of the denormal range, which is very slow to compute.
            float x = input[i] * 0.015f + 1e-18f;
            float y0 = b0[k0], y1 = b1[k1], y2 = b2[k2], y3 = b3[k3];
            t0 = y0 * keep + t0 * d; b0[k0] = x + t0 * fb; if (++k0 == b0.Length) k0 = 0;
            t1 = y1 * keep + t1 * d; b1[k1] = x + t1 * fb; if (++k1 == b1.Length) k1 = 0;
            t2 = y2 * keep + t2 * d; b2[k2] = x + t2 * fb; if (++k2 == b2.Length) k2 = 0;
            t3 = y3 * keep + t3 * d; b3[k3] = x + t3 * fb; if (++k3 == b3.Length) k3 = 0;
            float o = y0 + y1 + y2 + y3;
            float q = p0[m0]; p0[m0] = o + q * 0.5f; if (++m0 == p0.Length) m0 = 0; o = q - o;
            q = p1[m1]; p1[m1] = o + q * 0.5f; if (++m1 == p1.Length) m1 = 0; o = q - o;
            output[i] += o * wet;
        }
        i0 = k0; i1 = k1; i2 = k2; i3 = k3; j0 = m0; j1 = m1;
        s0 = t0; s1 = t1; s2 = t2; s3 = t3;
    }

    /// <summary>Adds the reverb of a mono buffer onto itself.</summary>
    public static void ApplyMono(float[] x, float roomSize, float damping, float wet)
    {
        float[] dry = (float[])x.Clone();
        new Reverb(roomSize, damping).AddTo(dry, x, wet);
    }
}

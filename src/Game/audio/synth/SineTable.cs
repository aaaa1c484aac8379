using System.Runtime.CompilerServices;

namespace Ridgeguard.Game.Audio;

/// <summary>A sine looked up by phase in cycles, many times faster than the library sine and clean to −100 dB.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    private static float[] Build()
    {
        var t = new float[Size + 1];
        for (int i = 0; i <= Size; i++) t[i] = MathF.Sin(MathF.Tau * i / Size);
        return t;
    }

    /// <summary>sin(2π·cycles) for any cycles value.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(float cycles)
    {
        float p = (cycles - MathF.Floor(cycles)) * Size;
        int i = (int)p;
        if ((uint)i >= Size) i = Size - 1;
        float f = p - i;
        float a = Table[i];
        return a + (Table[i + 1] - a) * f;
    }
}


namespace Ridgeguard.Game.Art;

/// <summary>Small deterministic generator for scenery placement, so a seed always paints the same picture.</summary>
public struct ArtRandom
{
    private ulong state;

    public ArtRandom(int seed)
    {
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        if (state == 0) state = 1;
        Next();
    }

    public ulong Next()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Float() => (Next() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Float();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : min + (int)(Next() % (ulong)(maxExclusive - min));

    public bool Chance(float p) => Float() < p;
}

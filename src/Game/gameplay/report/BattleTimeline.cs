namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The level's course in fixed buffers: damage per second and hearts, one sample per period, and the moments the
/// waves were released. When the buffer fills, neighbouring samples merge and the period doubles, so a long level
/// still fits and nothing is allocated while it plays.
/// </summary>
public sealed class BattleTimeline
{
    public const int CAPACITY = 240;
    public const int MAX_WAVE_MARKS = 64;
    public const float FIRST_PERIOD = 1f;
    private const float SAMPLE_TOLERANCE = 1e-4f;

    private readonly float[] damagePerSecond = new float[CAPACITY];
    private readonly int[] hearts = new int[CAPACITY];
    private readonly float[] waveAt = new float[MAX_WAVE_MARKS];
    private int full;
    // Kept in double: a long level's thousands of frame times add up without drifting.
    private double inSample;
    private double time;
    private float pendingDamage;

    /// <summary>Game seconds covered so far.</summary>
    public float fTime => (float)this.time;
    /// <summary>Seconds each whole sample covers.</summary>
    public float fPeriod { get; private set; } = FIRST_PERIOD;
    public int iStartHearts { get; private set; }
    public int iCurrentHearts { get; private set; }
    public int iWaveMarks { get; private set; }
    public float fPeakDamagePerSecond { get; private set; }

    /// <summary>Whole samples plus the one still filling, if it holds any time.</summary>
    public int SampleCount => full + (inSample > SAMPLE_TOLERANCE ? 1 : 0);

    public void Begin(int hearts)
    {
        iStartHearts = hearts;
        iCurrentHearts = hearts;
    }

    public void AddDamage(int damage) => pendingDamage += damage;

    public void MarkWave()
    {
        if (iWaveMarks < MAX_WAVE_MARKS) waveAt[iWaveMarks++] = fTime;
    }

    public float WaveAt(int mark) => waveAt[mark];

    /// <summary>Game time passes; hearts are the level's hearts now.</summary>
    public void Tick(float dt, int hearts)
    {
        iCurrentHearts = hearts;
        if (dt <= 0f) return;
        this.time += dt;
        inSample += dt;
        // Frame times add up with rounding: a sample is whole within a ten-thousandth of a second.
        if (inSample < fPeriod - SAMPLE_TOLERANCE) return;
        if (full == CAPACITY)
        {
            // Full: pairs merge and the period doubles; the sample just ended becomes the first half of the
            // next one, which goes on filling.
            Compact();
            return;
        }
        inSample = Math.Max(0.0, inSample - fPeriod);
        // The damage of a frame that crosses the sample's end stays with the sample it mostly belongs to.
        Push(pendingDamage / fPeriod, hearts);
        pendingDamage = 0f;
    }

    /// <summary>Damage per second over sample <paramref name="i"/> (the last may be still filling).</summary>
    public float DamagePerSecond(int i) => i < full ? this.damagePerSecond[i] : inSample > 0.0 ? (float)(pendingDamage / inSample) : 0f;

    /// <summary>Hearts at the end of sample <paramref name="i"/> (now, for the one still filling).</summary>
    public int HeartsAt(int i) => i < full ? this.hearts[i] : iCurrentHearts;

    /// <summary>When sample <paramref name="i"/> ends, in game seconds.</summary>
    public float SampleEnd(int i) => i < full ? (i + 1) * fPeriod : fTime;

    /// <summary>The highest damage per second of any sample, the one still filling included.</summary>
    public float PeakDamagePerSecond()
    {
        float peak = fPeakDamagePerSecond;
        return full < SampleCount ? MathF.Max(peak, DamagePerSecond(full)) : peak;
    }

    private void Push(float damagePerSecond, int hearts)
    {
        this.damagePerSecond[full] = damagePerSecond;
        this.hearts[full] = hearts;
        full++;
        if (damagePerSecond > fPeakDamagePerSecond) fPeakDamagePerSecond = damagePerSecond;
    }

    private void Compact()
    {
        int half = CAPACITY / 2;
        float peak = 0f;
        for (int i = 0; i < half; i++)
        {
            float merged = (this.damagePerSecond[2 * i] + this.damagePerSecond[2 * i + 1]) * 0.5f;
            this.damagePerSecond[i] = merged;
            this.hearts[i] = this.hearts[2 * i + 1];
            if (merged > peak) peak = merged;
        }
        full = half;
        fPeriod *= 2f;
        fPeakDamagePerSecond = peak;
    }
}

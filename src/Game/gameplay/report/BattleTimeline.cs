namespace Ridgeguard.Game;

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

    private readonly float[] _damagePerSecond = new float[CAPACITY];
    private readonly int[] _hearts = new int[CAPACITY];
    private readonly float[] _waveAt = new float[MAX_WAVE_MARKS];
    private int _full;
    // Kept in double: a long level's thousands of frame times add up without drifting.
    private double _inSample;
    private double _time;
    private float _pendingDamage;

    /// <summary>Game seconds covered so far.</summary>
    public float fTime => (float)_time;
    /// <summary>Seconds each whole sample covers.</summary>
    public float fPeriod { get; private set; } = FIRST_PERIOD;
    public int iStartHearts { get; private set; }
    public int iCurrentHearts { get; private set; }
    public int iWaveMarks { get; private set; }
    public float fPeakDamagePerSecond { get; private set; }

    /// <summary>Whole samples plus the one still filling, if it holds any time.</summary>
    public int SampleCount => _full + (_inSample > SAMPLE_TOLERANCE ? 1 : 0);

    public void Begin(int hearts)
    {
        iStartHearts = hearts;
        iCurrentHearts = hearts;
    }

    public void AddDamage(int damage) => _pendingDamage += damage;

    public void MarkWave()
    {
        if (iWaveMarks < MAX_WAVE_MARKS) _waveAt[iWaveMarks++] = fTime;
    }

    public float WaveAt(int mark) => _waveAt[mark];

    /// <summary>Game time passes; hearts are the level's hearts now.</summary>
    public void Tick(float dt, int hearts)
    {
        iCurrentHearts = hearts;
        if (dt <= 0f) return;
        _time += dt;
        _inSample += dt;
        // Frame times add up with rounding: a sample is whole within a ten-thousandth of a second.
        if (_inSample < fPeriod - SAMPLE_TOLERANCE) return;
        if (_full == CAPACITY)
        {
            // Full: pairs merge and the period doubles; the sample just ended becomes the first half of the
            // next one, which goes on filling.
            Compact();
            return;
        }
        _inSample = Math.Max(0.0, _inSample - fPeriod);
        // The damage of a frame that crosses the sample's end stays with the sample it mostly belongs to.
        Push(_pendingDamage / fPeriod, hearts);
        _pendingDamage = 0f;
    }

    /// <summary>Damage per second over sample <paramref name="i"/> (the last may be still filling).</summary>
    public float DamagePerSecond(int i) => i < _full ? _damagePerSecond[i] : _inSample > 0.0 ? (float)(_pendingDamage / _inSample) : 0f;

    /// <summary>Hearts at the end of sample <paramref name="i"/> (now, for the one still filling).</summary>
    public int HeartsAt(int i) => i < _full ? _hearts[i] : iCurrentHearts;

    /// <summary>When sample <paramref name="i"/> ends, in game seconds.</summary>
    public float SampleEnd(int i) => i < _full ? (i + 1) * fPeriod : fTime;

    /// <summary>The highest damage per second of any sample, the one still filling included.</summary>
    public float PeakDamagePerSecond()
    {
        float peak = fPeakDamagePerSecond;
        return _full < SampleCount ? MathF.Max(peak, DamagePerSecond(_full)) : peak;
    }

    private void Push(float damagePerSecond, int hearts)
    {
        _damagePerSecond[_full] = damagePerSecond;
        _hearts[_full] = hearts;
        _full++;
        if (damagePerSecond > fPeakDamagePerSecond) fPeakDamagePerSecond = damagePerSecond;
    }

    private void Compact()
    {
        int half = CAPACITY / 2;
        float peak = 0f;
        for (int i = 0; i < half; i++)
        {
            float merged = (_damagePerSecond[2 * i] + _damagePerSecond[2 * i + 1]) * 0.5f;
            _damagePerSecond[i] = merged;
            _hearts[i] = _hearts[2 * i + 1];
            if (merged > peak) peak = merged;
        }
        _full = half;
        fPeriod *= 2f;
        fPeakDamagePerSecond = peak;
    }
}

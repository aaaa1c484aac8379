using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Hit points with an optional bar. A new one holds 0 and so counts as dead: the pools treat a
/// unit with a dead hearth as free.
/// </summary>
[Serializable]
public class Hearth
{
    public Transform? tranHpBar;
    public Vector3 vHpBarScale = Vector3.One;
    public float fOriginal;
    public float fCurrent;

    /// <summary>Called each time the hit points reach 0 (the owning pool learns the unit is free).</summary>
    [NonSerialized] internal Action? emptied;

    public float fORIGINAL => fOriginal;
    public float fCURRENT => fCurrent;

    /// <summary>Reads true at 0 hit points; setting it (any value) empties the hearth and leaves the bar alone.</summary>
    public bool isDie
    {
        get => fCurrent == 0f;
        set
        {
            fCurrent = 0f;
            emptied?.Invoke();
        }
    }

    public bool isFull => fCurrent == fOriginal;

    public void Init(float hp)
    {
        fOriginal = hp;
        fCurrent = hp;
        SetBar(1f);
        if (fCurrent == 0f) emptied?.Invoke();
    }

    public void Reset() => Init(fOriginal);

    public void Reduce(float value)
    {
        bool wasAlive = fCurrent != 0f;
        fCurrent = MathF.Max(0f, fCurrent - value);
        SetBar(fOriginal > 0f ? fCurrent / fOriginal : 0f);
        if (wasAlive && fCurrent == 0f) emptied?.Invoke();
    }

    public void Add(float hp)
    {
        fCurrent = MathF.Min(fOriginal, fCurrent + hp);
        SetBar(fOriginal > 0f ? fCurrent / fOriginal : 0f);
    }

    private void SetBar(float fraction)
    {
        if (tranHpBar == null) return;
        vHpBarScale.X = fraction;
        tranHpBar.localScale = vHpBarScale;
    }
}

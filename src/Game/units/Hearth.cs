using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Hit points with an optional bar. A new one holds 0 and so counts as dead, as does the hearth of a unit that
/// left play; a pool hands a unit out again only once it is also switched off (parked).
/// </summary>
[Serializable]
public class Hearth
{
    public Transform? tranHpBar;
    public Vector3 vHpBarScale = Vector3.One;
    public float fOriginal;
    public float fCurrent;

    public float fORIGINAL => fOriginal;
    public float fCURRENT => fCurrent;

    /// <summary>Reads true at 0 hit points; setting it (any value) empties the hearth and leaves the bar alone.</summary>
    public bool isDie
    {
        get => fCurrent == 0f;
        set => fCurrent = 0f;
    }

    public bool isFull => fCurrent == fOriginal;

    public void Init(float hp)
    {
        fOriginal = hp;
        fCurrent = hp;
        SetBar(1f);
    }

    public void Reset() => Init(fOriginal);

    public void Reduce(float value)
    {
        fCurrent = MathF.Max(0f, fCurrent - value);
        SetBar(fOriginal > 0f ? fCurrent / fOriginal : 0f);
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

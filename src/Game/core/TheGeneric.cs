using Ridgeguard.Engine;

namespace Ridgeguard.Game.Core;

/// <summary>
/// A list-backed catalogue with a remembered current position and wrap-around stepping. Every configuration
/// catalogue and the list-shaped profile stores are of this kind; the profile writes <see cref="iIndex"/> and
/// <see cref="_list"/> into the save file, so both stay public fields.
/// </summary>
public class TheGeneric<T> where T : class
{
    public int iIndex;
    public List<T> _list = new();

    public int iTotalItem => _list.Count;

    /// <summary>The item at a position (a negative position counts as 0), which becomes the current one; none past the end.</summary>
    public T? Get(int index)
    {
        if (_list.Count == 0 || index >= _list.Count) return null;
        if (index < 0) index = 0;
        iIndex = index;
        return _list[index];
    }

    /// <summary>Replaces the item at a position clamped into the list; nothing on an empty list.</summary>
    public void Set(int index, T value)
    {
        if (_list.Count == 0) return;
        _list[Math.Clamp(index, 0, _list.Count - 1)] = value;
    }

    public T? GetNext()
    {
        iIndex++;
        if (iIndex == _list.Count) iIndex = 0;
        return Get(iIndex);
    }

    public T? GetPre()
    {
        if (iIndex == 0) iIndex = _list.Count - 1;
        else iIndex--;
        return Get(iIndex);
    }

    /// <summary>Moves to a uniformly drawn item and returns it (none on an empty list).</summary>
    public T? GetRandom()
    {
        iIndex = GameRandom.Range(0, _list.Count);
        return Get(iIndex);
    }
}

namespace Ridgeguard.Game.Core;

/// <summary>
/// The texts of small whole numbers, made once: counters that change every few frames (coins, hearts) show
/// their value without making a new string each time.
/// </summary>
public static class NumberTexts
{
    public const int CachedUpTo = 99_999;
    private static readonly string?[] cache = new string?[CachedUpTo + 1];

    public static string Of(int value)
    {
        if ((uint)value > CachedUpTo) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return cache[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

using System.Globalization;

namespace Ridgeguard.Engine;

/// <summary>Unicode's canonical composition of a letter and one combining mark (the pairs are in MarkComposition.Pairs.cs).</summary>
internal static partial class MarkComposition
{
    /// <summary>No combining mark comes before U+0300.</summary>
    public const char FirstMark = '\u0300';

    public static bool IsMark(int codepoint) =>
        codepoint >= FirstMark && CharUnicodeInfo.GetUnicodeCategory(codepoint) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The precomposed letter for a letter and a mark, 0 when Unicode has none.</summary>
    public static int Compose(int letter, int mark)
    {
        var pairs = Pairs;
        int lo = 0, hi = pairs.Length / 3 - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            int a = pairs[mid * 3], b = pairs[mid * 3 + 1];
            int order = a != letter ? a.CompareTo(letter) : b.CompareTo(mark);
            if (order == 0) return pairs[mid * 3 + 2];
            if (order < 0) lo = mid + 1;
            else hi = mid - 1;
        }
        return 0;
    }
}

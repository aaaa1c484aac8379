using System.Text.RegularExpressions;

namespace Ridgeguard.Game.Tests.UI;

/// <summary>Checks a text a player reads: no id with underscores ("fire_rain") and none of the names' known misspellings.</summary>
public static partial class PlayerText
{
    /// <summary>Misspellings that the game's ids carry and a player must never read.</summary>
    public static readonly string[] Misspellings = { "detroy", "crytal", "enought", "recieve", "recived", "difficuft", "barract", "enciclopedia", "misison", "archievement" };

    [GeneratedRegex(@"[A-Za-z0-9]_[A-Za-z0-9]")]
    private static partial Regex IdWithUnderscore();

    public static void AssertReadable(string text)
    {
        Assert.False(string.IsNullOrWhiteSpace(text), "an empty text");
        Assert.False(IdWithUnderscore().IsMatch(text), $"'{text}' shows an id");
        foreach (var wrong in Misspellings)
            Assert.DoesNotContain(wrong, text, StringComparison.OrdinalIgnoreCase);
    }
}

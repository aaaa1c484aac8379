using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>What the player reads when a link could not be opened on this computer: where it leads, to copy it.</summary>
public static class UnopenedLink
{
    public const string NO_OPENER = "There is no program on this computer to open this link with.";

    public static string Message(string link, LinkOutcome outcome)
    {
        string address = Readable(link);
        return outcome == LinkOutcome.CopiedToClipboard
            ? NO_OPENER + "\nIts address is on the clipboard:\n" + address
            : NO_OPENER + "\nIts address:\n" + address;
    }

    /// <summary>A mail link reads as its address; a web link as itself.</summary>
    public static string Readable(string link)
    {
        if (!link.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) return link;
        string rest = link["mailto:".Length..];
        int query = rest.IndexOf('?');
        return Uri.UnescapeDataString(query >= 0 ? rest[..query] : rest);
    }
}

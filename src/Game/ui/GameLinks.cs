using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The game's own kinds of link, besides web and mail addresses: "readme:SECTION" opens the READ-ME that ships
/// beside the game (a local file) at the named section, "say:TEXT" tells the player TEXT, for a link the game has
/// no page for. Which button does which is content (the info-game records of game.json).
/// </summary>
public static class GameLinks
{
    public const string README_PREFIX = "readme:";
    public const string SAY_PREFIX = "say:";
    public const string README_FILE = "READ-ME.txt";

    public static bool IsOwn(string link) =>
        link.StartsWith(README_PREFIX, StringComparison.Ordinal) || link.StartsWith(SAY_PREFIX, StringComparison.Ordinal);

    /// <summary>The READ-ME beside the game's program (in the archive) or its content folder; null when neither has one.</summary>
    public static string? ReadMePath()
    {
        foreach (string folder in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Content.Root)) ?? "" })
        {
            if (folder.Length == 0) continue;
            string path = Path.Combine(folder, README_FILE);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>What the player reads after a READ-ME link: where to look, and whether the file opened.</summary>
    public static string ReadMeNote(string section, string? path, bool opened) =>
        path == null ? $"The READ-ME that came with the game is missing here; its section \"{section}\" would answer this."
        : opened ? $"The READ-ME is open beside the game: see its section \"{section}\"."
        : $"See the section \"{section}\" of the READ-ME:\n{path}";

    /// <summary>Carries out a link of the game's own kind; false when it is a web or mail address for the desktop.</summary>
    public static bool TryOpen(string link, TheUIManager ui)
    {
        if (link.StartsWith(SAY_PREFIX, StringComparison.Ordinal))
        {
            Tell(ui, link[SAY_PREFIX.Length..].Trim());
            return true;
        }
        if (!link.StartsWith(README_PREFIX, StringComparison.Ordinal)) return false;
        string section = link[README_PREFIX.Length..].Trim();
        string? path = ReadMePath();
        bool opened = path != null && Runtime.Current.Platform.OpenFile(path);
        Tell(ui, ReadMeNote(section, path, opened));
        return true;
    }

    private static void Tell(TheUIManager ui, string text)
    {
        ui.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(text);
    }
}

using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard profile dump [--data-dir DIR]</c>: prints the deciphered document of the save file, followed by the
/// list of its backups as XML comments (so the output stays one well-formed document), each with what it holds
/// (levels won, gems, crystals) and when it was saved, so a player can pick one to restore. A dump only reads: a folder
/// without a profile is reported, and nothing in the folder is written or moved.
/// </summary>
public static class ProfileDumpCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error) => Run(options.DataDir, output, error);

    public static int Run(string? dataDir, TextWriter output, TextWriter error)
    {
        Runtime? runtime = null;
        try
        {
            _ = GameContent.Shared;
            // A dump needs no date: the headless runtime sends no world-time request.
            runtime = new Runtime(paths: DataPaths.ForUser(dataDir));
            string folder = Application.persistentDataPath;
            string savePath = TheDataManager.SavePathIn(folder);
            if (!File.Exists(savePath))
            {
                error.WriteLine($"ridgeguard: there is no profile in '{folder}' yet (the game makes one the first time it starts there)");
                return 1;
            }
            // The settings file is not opened: a broken one would be copied aside, and a dump writes nothing.
            var store = new ProfileStore(savePath, new SettingsStore(), folder);
            string? document = Readable(store);
            if (document == null)
            {
                error.WriteLine($"ridgeguard: the profile '{savePath}' cannot be read; the game keeps it aside and starts a fresh one when it next starts there");
                return 1;
            }
            output.Write(document);
            if (!document.EndsWith('\n')) output.WriteLine();
            foreach (var backup in store.Backups.List())
                output.WriteLine(Comment(string.Format(CultureInfo.InvariantCulture, "backup {0}: {1} ({2}: {3}; {4} bytes, saved {5:yyyy-MM-dd HH:mm:ss} UTC)",
                    backup.Number, backup.Path, backup.Kind, store.Describe(backup.Path), backup.Bytes, backup.SavedUtc)));
            return 0;
        }
        catch (ContentException e)
        {
            error.WriteLine($"ridgeguard: bad game content: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever went wrong, the dump says so in one line.
            error.WriteLine($"ridgeguard: the profile could not be read: {e.GetBaseException().Message}");
            return 1;
        }
        finally
        {
            runtime?.Dispose();
        }
    }

    /// <summary>An XML comment of the text: no "--" inside, no control characters (a path or a message may hold them).</summary>
    private static string Comment(string text)
    {
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++) if (char.IsControl(chars[i])) chars[i] = '?';
        return "<!-- " + new string(chars).Replace("--", "- -", StringComparison.Ordinal).TrimEnd('-') + " -->";
    }

    /// <summary>The deciphered document when it holds a profile; null otherwise. Touches nothing on disk.</summary>
    private static string? Readable(ProfileStore store)
    {
        try
        {
            string? document = store.ReadDocument();
            return !string.IsNullOrEmpty(document) && ProfileXml.Read(document) != null ? document : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }
}

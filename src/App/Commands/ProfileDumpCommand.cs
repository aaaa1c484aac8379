using System.Globalization;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard profile dump [--data-dir DIR]</c>: opens the profile exactly as the game does at start-up (a fresh
/// one on the first run, the save file otherwise, a fresh one in place of an unreadable file, which is kept aside)
/// and prints the deciphered document of the save file, followed by the list of its backups as XML comments (so
/// the output stays one well-formed document).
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
            var holder = new GameObject(nameof(TheDataManager));
            var manager = holder.AddComponent<TheDataManager>();
            manager.LoadDataPlayer();
            var store = manager.PROFILE_STORE!;
            if (store.NotSavingReason is string notSaving)
            {
                error.WriteLine($"ridgeguard: {notSaving}");
                return 1;
            }
            string? document = store.ReadDocument();
            if (document == null)
            {
                error.WriteLine($"ridgeguard: no profile could be written to '{manager.SavePath}'");
                return 1;
            }
            output.Write(document);
            if (!document.EndsWith('\n')) output.WriteLine();
            foreach (var backup in store.Backups.List())
                output.WriteLine(string.Format(CultureInfo.InvariantCulture, "<!-- backup {0}: {1} ({2} bytes, saved {3:yyyy-MM-dd HH:mm:ss} UTC) -->",
                    backup.Number, backup.Path, backup.Bytes, backup.SavedUtc));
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
}

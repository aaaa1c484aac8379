using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard profile restore [N] [--data-dir DIR]</c>: puts backup N (1 = the newest) back as the save file,
/// after checking that it reads; the file it replaces is kept aside. Exit 1 when it cannot be done.
/// </summary>
public static class ProfileRestoreCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        var paths = DataPaths.ForUser(options.DataDir);
        int number = options.Backup ?? 1;
        // A running game would write its profile over the restored one at its next save.
        using var profileLock = ProfileLock.TryTake(paths.DataPath, out string? refusal);
        if (profileLock == null)
        {
            error.WriteLine($"ridgeguard: {refusal} Restore the backup once that game is closed.");
            return WindowCommand.ExitAlreadyRunning;
        }
        try
        {
            _ = GameContent.Shared;
            var store = new ProfileStore(Path.Combine(paths.DataPath, "PlayerData.xml"), new SettingsStore(), paths.DataPath);
            if (store.Restore(number) is string problem)
            {
                error.WriteLine($"ridgeguard: {problem}");
                return 1;
            }
            output.WriteLine($"backup {number} is the profile again: {store.SavePath}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ContentException)
        {
            error.WriteLine($"ridgeguard: the backup could not be restored: {e.Message}");
            return 1;
        }
    }
}

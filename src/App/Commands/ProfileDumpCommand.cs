using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard profile dump [--data-dir DIR]</c>: opens the profile exactly as the game does at start-up (a fresh
/// one on the first run, the save file otherwise, a fresh one in place of an unreadable file, which is kept aside)
/// and prints the deciphered document of the save file.
/// </summary>
public static class ProfileDumpCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error) => Run(options.DataDir, output, error);

    public static int Run(string? dataDir, TextWriter output, TextWriter error)
    {
        // A dump needs no date; keep the world-time request from going out.
        Environment.SetEnvironmentVariable(TheDataManager.TimeManager.EndpointVariable, "off");
        Runtime? runtime = null;
        try
        {
            _ = GameContent.Shared;
            runtime = new Runtime(paths: DataPaths.ForUser(dataDir));
            var holder = new GameObject(nameof(TheDataManager));
            var manager = holder.AddComponent<TheDataManager>();
            manager.LoadDataPlayer();
            string? document = File.Exists(manager.SavePath)
                ? TheEncryptionManager.DecryptData(File.ReadAllText(manager.SavePath, System.Text.Encoding.ASCII))
                : null;
            if (document == null)
            {
                error.WriteLine($"ridgeguard: no profile could be written to '{manager.SavePath}'");
                return 1;
            }
            output.Write(document);
            if (!document.EndsWith('\n')) output.WriteLine();
            return 0;
        }
        catch (ContentException e)
        {
            error.WriteLine($"ridgeguard: bad game content: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            error.WriteLine($"ridgeguard: the profile could not be read: {e.Message}");
            return 1;
        }
        finally
        {
            runtime?.Dispose();
        }
    }
}

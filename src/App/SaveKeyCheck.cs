using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Checks the save key the run would use before anything opens the profile, so a bad key is one line, not a crash.</summary>
internal static class SaveKeyCheck
{
    public static string? Explain(CommandOptions options)
    {
        try
        {
            SaveKeySetting.Resolve(DataPaths.ForUser(options.DataDir).DataPath);
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}

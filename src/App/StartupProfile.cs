using System.Runtime;
using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>
/// The just-in-time compiler's record of the methods the start-up compiles, kept in the player's cache folder under
/// the build's identity. From the second start of a build on, the runtime compiles those methods on spare cores
/// ahead of the game asking for them, while the window opens.
/// </summary>
public static class StartupProfile
{
    public const string FolderName = "startup";
    private const string Prefix = "jit-";
    private const string Suffix = ".profile";

    /// <summary>Starts the record (read back from an earlier start when there is one); returns its folder, or null.</summary>
    public static string? Begin()
    {
        try
        {
            string folder = Path.Combine(DataPaths.ForUser(null).CachePath, FolderName);
            PrivateFolder.Create(folder);
            string name = Prefix + typeof(Ridgeguard.Game.Scenes.GameBoot).Assembly.ManifestModule.ModuleVersionId.ToString("N") + Suffix;
            ForgetOtherBuilds(folder, name);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Without the record the start-up compiles as it goes, as on a first start.
            Log.Info($"no start-up record is kept: {e.Message}");
            return null;
        }
    }

    /// <summary>Records of earlier builds describe code that is gone.</summary>
    private static void ForgetOtherBuilds(string folder, string keep)
    {
        foreach (string file in Directory.EnumerateFiles(folder, Prefix + "*" + Suffix))
            if (!string.Equals(Path.GetFileName(file), keep, StringComparison.Ordinal)) File.Delete(file);
    }
}

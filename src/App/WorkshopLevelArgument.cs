using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>A workshop level named on the command line: a level file (read as every outside file is), or a name in the data folder's levels.</summary>
internal static class WorkshopLevelArgument
{
    public static LevelTemplateData Load(string fileOrName, string? dataDir)
    {
        if (!File.Exists(fileOrName) && CustomLevelStore.IsName(fileOrName))
            return new CustomLevelStore(DataPaths.ForUser(dataDir).DataPath).Load(fileOrName);
        return CustomLevelFile.Read(fileOrName);
    }

    /// <summary>The level of the data folder's levels with this content hash, or null.</summary>
    public static LevelTemplateData? WithHash(string hash, string? dataDir)
    {
        foreach (var level in new CustomLevelStore(DataPaths.ForUser(dataDir).DataPath).List())
            if (level.Data is { } data && data.hash == hash) return data;
        return null;
    }
}

/*
 * Serves the three level commands from one store over the player's data folder, printing the
 * outcome to output and returning 0. A LevelFileException raised while a command runs ends in one
 * line on error and exit code 1; other exceptions pass to the caller.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>
/// <c>ridgeguard level list | import FILE | export NAME FILE</c>: the workshop's levels in the data folder. A file
/// refused says why in one line and leaves the folder as it was (exit 1).
/// </summary>
public static class LevelCommand
{
    public static int Run(CommandOptions options, TextWriter output, TextWriter error)
    {
        var store = new CustomLevelStore(DataPaths.ForUser(options.DataDir).DataPath);
        try
        {
            switch (options.Command)
            {
                case "level import":
                    // The store returns the name it filed the level under, so the level is loaded
                    // back by that name to print its title and hash.
                    string name = store.Import(options.File!);
                    var data = store.Load(name);
                    output.WriteLine($"'{data.title}' is in the workshop as '{name}' (hash {LevelHash.Short(data.hash)}): {store.PathOf(name)}");
                    return 0;
                case "level export":
                    store.Export(options.LevelName!, options.File!);
                    output.WriteLine($"'{options.LevelName}' written to {options.File}");
                    return 0;
                // Dispatch sends only three commands here, so this branch is "level list".
                default:
                    var levels = store.List();
                    if (levels.Count == 0) output.WriteLine($"no levels in {store.Folder}");
                    // A level without data still gets a row, showing its refusal, and the exit
                    // code stays 0.
                    foreach (var level in levels)
                        output.WriteLine(level.Data is { } d
                            ? $"{level.Name}\t{d.title}\tby {(d.author.Length > 0 ? d.author : "?")}\t{d.roads.Count} road(s), {d.maxWave} waves\t{LevelHash.Short(d.hash)}"
                            : $"{level.Name}\trefused: {level.Refusal}");
                    return 0;
            }
        }
        catch (LevelFileException e)
        {
            error.WriteLine($"ridgeguard: {e.Message}");
            return 1;
        }
    }
}

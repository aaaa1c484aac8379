using System.Text.Json;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The stars won on the workshop's levels, per level (by its content hash, so an edited level starts again) and
/// difficulty, kept apart from the campaign's in <c>custom-stars.json</c> of the data folder. A damaged file counts as
/// no stars and is written anew at the next win.
/// </summary>
public sealed class CustomLevelStars
{
    public const string FILE_NAME = "custom-stars.json";
    public const long MAX_FILE_BYTES = 256 * 1024;
    public const int MAX_LEVELS = 2000;

    private readonly string path;
    private readonly Dictionary<string, int[]> stars = new(StringComparer.Ordinal);

    public CustomLevelStars(string dataPath)
    {
        path = Path.Combine(dataPath, FILE_NAME);
        Read();
    }

    public int Get(string hash, TheEnumManager.DIFFICUFT difficulty) =>
        stars.TryGetValue(hash, out var row) ? row[(int)difficulty] : 0;

    /// <summary>The most stars of any difficulty.</summary>
    public int Best(string hash) => stars.TryGetValue(hash, out var row) ? row.Max() : 0;

    /// <summary>Keeps a win's stars when they beat the level's best on that difficulty; returns whether they did.</summary>
    public bool Keep(string hash, TheEnumManager.DIFFICUFT difficulty, int won)
    {
        if (hash.Length != Level.LevelHash.TEXT_LENGTH || won <= Get(hash, difficulty)) return false;
        if (!stars.TryGetValue(hash, out var row))
        {
            if (stars.Count >= MAX_LEVELS) return false;
            stars[hash] = row = new int[3];
        }
        row[(int)difficulty] = Math.Clamp(won, 0, 3);
        try { AtomicFile.WriteAllText(path, JsonSerializer.Serialize(stars)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the stars of a workshop level could not be kept in '{path}' ({e.Message})");
        }
        return true;
    }

    private void Read()
    {
        if (!File.Exists(path) || new FileInfo(path).LinkTarget != null) return;
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, int[]>>(BoundedReads.ReadRegularFile(path, MAX_FILE_BYTES));
            if (read == null) return;
            foreach (var (hash, row) in read)
                if (hash.Length == Level.LevelHash.TEXT_LENGTH && row is { Length: 3 } && stars.Count < MAX_LEVELS)
                    stars[hash] = row.Select(static s => Math.Clamp(s, 0, 3)).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning($"the workshop levels' stars in '{path}' could not be read ({e.Message}); they count as none");
        }
    }
}

using System.Text.Json;

namespace Ridgeguard.Engine;

/// <summary>
/// Key/value settings (integers and texts) kept in one JSON file in the data folder.
/// Every change is written through at once, atomically (temporary file, then replace). A folder that cannot be
/// written keeps the values in memory: the failure is logged once and kept in <see cref="WriteProblem"/>.
/// </summary>
public sealed class SettingsStore
{
    private static readonly JsonSerializerOptions IndentedJson = new() { WriteIndented = true };

    private readonly string? filePath;
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, string> strings = new();

    /// <summary>A settings file larger than this is not a settings file: it is set aside like a broken one.</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>Why the last write failed, or null while writes succeed.</summary>
    public string? WriteProblem { get; private set; }

    /// <summary>A store kept in memory only (tests, or no data folder).</summary>
    public SettingsStore() { }

    public SettingsStore(string filePath)
    {
        this.filePath = filePath;
        Load();
    }

    /// <summary>
    /// Reads and writes an empty settings document in memory: the serialiser's first use for the file's layout costs
    /// tens of milliseconds, which a start-up may pay on a worker thread before the game reads its settings.
    /// </summary>
    public static void WarmUp()
    {
        var shape = JsonSerializer.Deserialize<FileShape>("{\"ints\":{},\"strings\":{}}");
        _ = JsonSerializer.Serialize(shape ?? new FileShape(), IndentedJson);
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) { strings.Remove(key); ints[key] = value; Save(); }
    public void SetString(string key, string value) { ints.Remove(key); strings[key] = value; Save(); }
    public void DeleteKey(string key) { if (ints.Remove(key) | strings.Remove(key)) Save(); }
    public void DeleteAll() { ints.Clear(); strings.Clear(); Save(); }

    private sealed class FileShape
    {
        public Dictionary<string, int> ints { get; set; } = new();
        public Dictionary<string, string> strings { get; set; } = new();
    }

    private void Load()
    {
        if (filePath == null || !File.Exists(filePath)) return;
        try
        {
            long size = new FileInfo(filePath).Length;
            if (size > MaxFileBytes)
            {
                // Far too large to be settings: moved aside whole (a rename, not a copy) and never read.
                MoveAside($"it holds {size} bytes, more than settings can ({MaxFileBytes})");
                return;
            }
            var problems = SettingsDocument.Read(File.ReadAllText(filePath), ints, strings);
            if (problems != null)
                Log.Warning($"settings file '{filePath}': {problems}; those settings keep their defaults");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            ints.Clear();
            strings.Clear();
            CopyAside(e.Message);
        }
    }

    private string AsideName() =>
        filePath + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);

    private void CopyAside(string reason)
    {
        string kept = AsideName();
        try
        {
            AtomicFile.CopyPrivate(filePath!, kept);
            Log.Warning($"settings file '{filePath}' could not be read ({reason}); starting with defaults, the old file is kept as '{kept}'");
        }
        catch (Exception copy) when (copy is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"settings file '{filePath}' could not be read ({reason}) nor kept aside ({copy.Message}); starting with defaults");
        }
    }

    private void MoveAside(string reason)
    {
        string kept = AsideName();
        try
        {
            File.Move(filePath!, kept, overwrite: false);
            Log.Warning($"settings file '{filePath}' could not be read ({reason}); starting with defaults, the old file is kept as '{kept}'");
        }
        catch (Exception move) when (move is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"settings file '{filePath}' could not be read ({reason}) nor kept aside ({move.Message}); starting with defaults");
        }
    }

    /// <summary>Writes the values to the file; false (and the reason in <see cref="WriteProblem"/>) when the folder cannot take it.</summary>
    public bool Save()
    {
        if (filePath == null) return true;
        var shape = new FileShape { ints = new(ints), strings = new(strings) };
        try
        {
            AtomicFile.WriteAllText(filePath, JsonSerializer.Serialize(shape, IndentedJson));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (WriteProblem == null) Log.Error($"settings could not be saved to '{filePath}' ({e.Message}); they are kept in memory for this run");
            WriteProblem = e.Message;
            return false;
        }
        WriteProblem = null;
        return true;
    }
}

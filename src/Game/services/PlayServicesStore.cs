using System.Text.Json;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Services;

/// <summary>
/// The desktop stand-in's record of the player's achievements and leaderboard scores, a small JSON file in the
/// data folder written atomically. An unreadable file is set aside and a fresh record started.
/// </summary>
public sealed class PlayServicesStore
{
    private static readonly JsonSerializerOptions IndentedJson = new() { WriteIndented = true };

    public const string FileName = "play_services.json";

    public sealed class Document
    {
        /// <summary>Achievement id → when it was unlocked (UTC, ISO 8601).</summary>
        public Dictionary<string, string> achievements { get; set; } = new();
        public List<Score> scores { get; set; } = new();
    }

    public sealed class Score
    {
        public string name { get; set; } = "";
        public int score { get; set; }
        public string date { get; set; } = "";
    }

    public const int MaxScores = 10;

    private readonly string path;
    public Document Data { get; private set; } = new();

    public PlayServicesStore(string folder)
    {
        path = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath => path;

    /// <summary>The record is a few kilobytes; a file above this size is set aside unread.</summary>
    public const long MaxFileBytes = 1L << 20;

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            long size = new FileInfo(path).Length;
            if (size > MaxFileBytes) throw new IOException($"it holds {size} bytes, more than the record can ({MaxFileBytes})");
            var problems = new List<string>();
            Data = PlayServicesDocument.Read(File.ReadAllText(path), problems);
            if (problems.Count > 0) Log.Warning($"{FileName}: {string.Join("; ", problems)}; those entries are left out");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName}: unreadable ({e.Message}); starting a fresh record");
            try { File.Move(path, path + ".broken", true); }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException) { }
            Data = new Document();
        }
    }

    public bool IsUnlocked(string id) => Data.achievements.ContainsKey(id);

    /// <returns>true when the achievement was newly unlocked</returns>
    public bool Unlock(string id, DateTime utcNow)
    {
        if (IsUnlocked(id)) return false;
        Data.achievements[id] = utcNow.ToString("O");
        Save();
        return true;
    }

    /// <summary>Keeps the player's best total; the table holds the ten best entries.</summary>
    public void PostScore(string name, int score, DateTime utcNow)
    {
        var mine = Data.scores.Find(s => s.name == name);
        if (mine == null) Data.scores.Add(new Score { name = name, score = score, date = utcNow.ToString("O") });
        else if (score > mine.score) { mine.score = score; mine.date = utcNow.ToString("O"); }
        else return;
        Data.scores.Sort((a, b) => b.score.CompareTo(a.score));
        if (Data.scores.Count > MaxScores) Data.scores.RemoveRange(MaxScores, Data.scores.Count - MaxScores);
        Save();
    }

    private void Save()
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(Data, IndentedJson));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName}: could not be written ({e.Message})");
        }
    }
}

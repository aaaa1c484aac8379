using System.Text.Json;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Reads the play-services record member by member: a member that is null or of the wrong kind, and every entry
/// that is, is left out and named, so the rest of the record stays.
/// </summary>
internal static class PlayServicesDocument
{
    private const int MaxText = 256;

    /// <summary>The record the text holds; throws only on text that is not JSON.</summary>
    public static PlayServicesStore.Document Read(string json, List<string> problems)
    {
        var data = new PlayServicesStore.Document();
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            problems.Add("the file holds no record");
            return data;
        }
        if (root.TryGetProperty("achievements", out var achievements))
        {
            if (achievements.ValueKind != JsonValueKind.Object) problems.Add("'achievements' is not a table");
            else
                foreach (var entry in achievements.EnumerateObject())
                {
                    if (IsText(entry.Value) && ThePlayServices.IsKnownAchievement(entry.Name)) data.achievements[entry.Name] = entry.Value.GetString()!;
                    else Note(problems, "an achievement entry is not a known achievement with its date");
                }
        }
        if (root.TryGetProperty("scores", out var scores))
        {
            if (scores.ValueKind != JsonValueKind.Array) problems.Add("'scores' is not a list");
            else
                foreach (var entry in scores.EnumerateArray())
                {
                    if (ScoreOf(entry) is { } score && data.scores.Count < PlayServicesStore.MaxScores) data.scores.Add(score);
                    else Note(problems, "a score entry is not a name, a score and a date");
                }
        }
        return data;
    }

    private static PlayServicesStore.Score? ScoreOf(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object) return null;
        if (!entry.TryGetProperty("name", out var name) || !IsText(name)) return null;
        if (!entry.TryGetProperty("score", out var score) || score.ValueKind != JsonValueKind.Number || !score.TryGetInt32(out int value)) return null;
        string date = entry.TryGetProperty("date", out var when) && IsText(when) ? when.GetString()! : "";
        return new PlayServicesStore.Score { name = name.GetString()!, score = value, date = date };
    }

    private static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String && value.GetString()!.Length <= MaxText;

    /// <summary>Each kind of problem is named once.</summary>
    private static void Note(List<string> problems, string problem)
    {
        if (!problems.Contains(problem)) problems.Add(problem);
    }
}

/*
 * Turns the JSON lines that LocalEventLog writes back into records that AnalyticsReport can count.
 * Read walks the files oldest first and hands each non-empty line to Parse, which returns null for
 * whatever does not have the shape of an event. A damaged line therefore costs one count in
 * BadLines and reading goes on.
 */
using System.Text.Json;

namespace Ridgeguard.Game;

/// <summary>Reads the event log back: the kept previous file first, then the current one. Lines that are not events are counted and skipped.</summary>
public static class AnalyticsLogReader
{
    public sealed record Result(List<AnalyticsRecord> Records, int BadLines);

    public static Result Read(string path)
    {
        var records = new List<AnalyticsRecord>();
        int bad = 0;
        // The ".1" file holds the older lines, so this order keeps the records in the order they
        // were written.
        foreach (var file in new[] { path + ".1", path })
        {
            if (!File.Exists(file)) continue;
            // ReadWrite sharing lets the file be read while a log still has it open for appending.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            while (reader.ReadLine() is { } line)
            {
                if (line.Length == 0) continue;
                if (Parse(line) is { } record) records.Add(record);
                else bad++;
            }
        }
        return new Result(records, bad);
    }

    /// <summary>
    /// Event, parameter and value are required; type and time fall back to "". A numeric value
    /// keeps its digits as written, so "value":12 gives "12".
    /// </summary>
    public static AnalyticsRecord? Parse(string line)
    {
        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            if (!root.TryGetProperty("event", out var name) || name.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("parameter", out var parameter) || parameter.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("value", out var value)) return null;
            string text = value.ValueKind switch
            {
                JsonValueKind.String => value.GetString() ?? "",
                JsonValueKind.Number => value.GetRawText(),
                _ => "",
            };
            if (value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number)) return null;
            string type = root.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() ?? "" : "";
            string time = root.TryGetProperty("time", out var when) && when.ValueKind == JsonValueKind.String ? when.GetString() ?? "" : "";
            return new AnalyticsRecord(name.GetString() ?? "", parameter.GetString() ?? "", text, type, time);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

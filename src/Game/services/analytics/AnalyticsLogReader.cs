using System.Text;
using System.Text.Json;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Reads the event log back: the kept previous file first, then the current one, one line at a time. Lines that
/// are not events are counted and skipped; a line longer than <see cref="MaxLineChars"/> is passed over without
/// being held, so neither a huge line nor a huge file costs memory.
/// </summary>
public static class AnalyticsLogReader
{
    /// <summary>An event line is a few hundred characters; a longer one is no event the game wrote.</summary>
    public const int MaxLineChars = 16 * 1024;

    public sealed record Result(List<AnalyticsRecord> Records, int BadLines);

    public sealed record Counts(int Records, int BadLines);

    /// <summary>Every event of the log into a list (for small logs and tests).</summary>
    public static Result Read(string path)
    {
        var records = new List<AnalyticsRecord>();
        var counts = ReadEach(path, records.Add);
        return new Result(records, counts.BadLines);
    }

    /// <summary>Hands each event of the log to <paramref name="take"/> as it is read.</summary>
    public static Counts ReadEach(string path, Action<AnalyticsRecord> take)
    {
        int records = 0, bad = 0;
        var line = new StringBuilder();
        var buffer = new char[8192];
        foreach (var file in new[] { path + ".1", path })
        {
            if (!File.Exists(file)) continue;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            bool tooLong = false;
            line.Clear();
            void EndLine()
            {
                string text = tooLong ? "" : line.ToString().TrimEnd('\r');
                if (tooLong) bad++;
                else if (text.Length > 0)
                {
                    if (Parse(text) is { } record) { records++; take(record); }
                    else bad++;
                }
                line.Clear();
                tooLong = false;
            }
            int read;
            while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
            {
                int start = 0;
                for (int i = 0; i < read; i++)
                {
                    if (buffer[i] != '\n') continue;
                    Append(line, buffer, start, i - start, ref tooLong);
                    EndLine();
                    start = i + 1;
                }
                Append(line, buffer, start, read - start, ref tooLong);
            }
            EndLine();
        }
        return new Counts(records, bad);
    }

    private static void Append(StringBuilder line, char[] buffer, int start, int count, ref bool tooLong)
    {
        if (tooLong || count == 0) return;
        if (line.Length + count > MaxLineChars)
        {
            tooLong = true;
            line.Clear();
            return;
        }
        line.Append(buffer, start, count);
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

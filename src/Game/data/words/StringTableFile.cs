using System.Text.Json;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Reads one language's table, content/strings/CODE.json: an "@language" record (its own name, how it writes
/// numbers and dates) and then one entry per key, a text or an object of plural forms ("one", "few", "many",
/// "other"). Bounded in size; a broken file or entry is told in one line and read as far as it can be, so every
/// key it cannot give falls back to English.
/// </summary>
public static class StringTableFile
{
    public const string MetaKey = "@language";
    /// <summary>The largest table read; the real ones are some tens of kilobytes.</summary>
    public const long MaxFileBytes = 1L << 20;
    public const int MaxEntries = 4000;
    public const int MaxTextLength = 2000;

    public static string ShownPath(string code) => "content/strings/" + code + ".json";

    /// <summary>What was wrong with a table: the first fault's place and expectation, how many faults, and whether nothing could be read.</summary>
    public sealed record Fault(string File, string Path, string Expectation, int Count, bool WholeFile)
    {
        /// <summary>The one line a player's log shows for a translation: what is wrong and that English stands in.</summary>
        public string Line => $"{File}: {Path}: {Expectation}" + (WholeFile ? "; English is shown instead"
            : Count > 1 ? $" (and {Count - 1} more fault(s)); those keys are shown in English" : "; that key is shown in English");
    }

    /// <summary>The table, and what was wrong with the file (null when nothing was).</summary>
    public static (StringTable Table, Fault? Problem) Read(string path, string code)
    {
        string shown = ShownPath(code);
        var empty = StringTable.Empty(code, code);
        if (!File.Exists(path)) return (empty, new Fault(shown, "$", "the file is missing", 1, true));
        long size = new FileInfo(path).Length;
        if (size > MaxFileBytes) return (empty, new Fault(shown, "$", $"the file holds {size} bytes, more than a string table may ({MaxFileBytes})", 1, true));
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or System.Text.DecoderFallbackException)
        {
            return (empty, new Fault(shown, "$", $"expected valid JSON ({e.Message.Split('\n')[0].Trim()})", 1, true));
        }
        using (document)
            return Read(document.RootElement, code);
    }

    public static (StringTable Table, Fault? Problem) Read(JsonElement root, string code)
    {
        string shown = ShownPath(code);
        if (root.ValueKind != JsonValueKind.Object) return (StringTable.Empty(code, code), new Fault(shown, "$", "expected an object of keys and texts", 1, true));
        (string Path, string Expectation)? first = null;
        int faults = 0;
        void Fault(string at, string expectation)
        {
            faults++;
            first ??= (at, expectation);
        }

        string ownName = code, group = ",", date = "yyyy-MM-dd", dateTime = "yyyy-MM-dd HH:mm";
        var entries = new Dictionary<string, WordEntry>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            string at = "$." + property.Name;
            if (property.Name == MetaKey)
            {
                if (property.Value.ValueKind != JsonValueKind.Object) { Fault(at, "expected the language's name, numbers and dates"); continue; }
                ownName = MetaText(property.Value, "name", ownName, at, Fault);
                group = MetaText(property.Value, "numberGroup", group, at, Fault);
                date = MetaText(property.Value, "date", date, at, Fault);
                dateTime = MetaText(property.Value, "dateTime", dateTime, at, Fault);
                continue;
            }
            if (entries.Count >= MaxEntries) { Fault(at, $"more than {MaxEntries} entries"); break; }
            if (Entry(property.Value) is WordEntry entry) entries[property.Name] = entry;
            else Fault(at, $"expected a text of at most {MaxTextLength} characters, or an object of plural forms (one, few, many, other)");
        }
        var table = new StringTable(code, ownName, group, date, dateTime, entries);
        return (table, first is var (path, expectation) ? new Fault(shown, path, expectation, faults, false) : null);
    }

    private static string MetaText(JsonElement meta, string name, string fallback, string at, Action<string, string> fault)
    {
        if (!meta.TryGetProperty(name, out var value)) return fallback;
        if (value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 and <= 64 } text) return text;
        fault(at + "." + name, "expected a short text");
        return fallback;
    }

    private static WordEntry? Entry(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString() is { Length: <= MaxTextLength } text ? new WordEntry(text) : null;
        if (value.ValueKind != JsonValueKind.Object) return null;
        var forms = new Dictionary<PluralCategory, string>();
        foreach (var form in value.EnumerateObject())
        {
            if (!Enum.TryParse<PluralCategory>(form.Name, ignoreCase: false, out var category) || !Enum.IsDefined(category)) return null;
            if (form.Value.ValueKind != JsonValueKind.String || form.Value.GetString() is not { Length: <= MaxTextLength } text) return null;
            forms[category] = text;
        }
        return forms.Count > 0 ? new WordEntry(forms) : null;
    }
}

using System.Text.Json;

namespace Ridgeguard.Engine;

/// <summary>
/// Reads the settings file's two tables ("ints": name → whole number, "strings": name → text) value by value: a
/// table that is absent, null or not a table, and every value of the wrong kind, is left out and named in one line,
/// so one bad value never costs the others.
/// </summary>
internal static class SettingsDocument
{
    /// <summary>A settings name or text longer than this is no setting the game wrote.</summary>
    public const int MaxTextLength = 4096;

    /// <summary>Fills the tables; returns what was left out, or null when everything read. Throws on text that is not JSON.</summary>
    public static string? Read(string json, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return $"the file holds {Kind(root)}, not a table of settings";
        var problems = new List<string>();
        if (Table(root, "ints", problems) is { } intTable)
            foreach (var entry in intTable.EnumerateObject())
            {
                if (entry.Name.Length > MaxTextLength) Note(problems, "a name in 'ints' is too long");
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value)) ints[entry.Name] = value;
                else Note(problems, $"ints '{Shown(entry.Name)}' is {Kind(entry.Value)}, not a whole number");
            }
        if (Table(root, "strings", problems) is { } stringTable)
            foreach (var entry in stringTable.EnumerateObject())
            {
                if (entry.Name.Length > MaxTextLength) Note(problems, "a name in 'strings' is too long");
                else if (entry.Value.ValueKind == JsonValueKind.String && entry.Value.GetString() is { Length: <= MaxTextLength } text) strings[entry.Name] = text;
                else Note(problems, $"strings '{Shown(entry.Name)}' is {Kind(entry.Value)}, not a text of at most {MaxTextLength} characters");
            }
        return problems.Count == 0 ? null : string.Join("; ", problems);
    }

    private static JsonElement? Table(JsonElement root, string name, List<string> problems)
    {
        if (!root.TryGetProperty(name, out var table)) return null;
        if (table.ValueKind == JsonValueKind.Object) return table;
        Note(problems, $"'{name}' is {Kind(table)}, not a table");
        return null;
    }

    /// <summary>At most a handful of problems are named; a file full of them says how many more there were.</summary>
    private static void Note(List<string> problems, string problem)
    {
        const int shown = 5;
        if (problems.Count < shown) problems.Add(problem);
        else if (problems.Count == shown) problems.Add("and more");
    }

    private static string Shown(string name) => name.Length <= 40 ? Printable(name) : Printable(name[..40]) + "…";

    private static string Printable(string text)
    {
        var chars = text.ToCharArray();
        for (int i = 0; i < chars.Length; i++) if (char.IsControl(chars[i])) chars[i] = '?';
        return new string(chars);
    }

    private static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "a table",
        _ => "empty",
    };
}

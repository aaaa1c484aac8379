using System.Text.Json;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Every picture the content names (members named spr…, ArraySpriteIcon, and the picture lists of sprites.json)
/// must be one the game's art draws; a misspelt name stops the start-up with its file and place rather than showing
/// an empty square in play.
/// </summary>
public static class ContentPictures
{
    private static readonly string[] PictureLists = { "array", "tutorialPages", "ArraySpriteIcon" };

    public static void Check(string dataFolder, Func<string, bool> drawn)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var at = new List<(string? Name, int Index)>();
        foreach (string path in Directory.EnumerateFiles(dataFolder, "*.json").Order(StringComparer.Ordinal))
        {
            string shown = "content/data/" + Path.GetFileName(path);
            using var document = JsonDocument.Parse(File.ReadAllText(path), options);
            at.Clear();
            Walk(document.RootElement, at, null, shown, drawn);
        }
    }

    /// <summary>
    /// The place of each element is kept as a list of its steps (a member name or an index) and written out only for a misspelt
    /// name: the content has tens of thousands of elements.
    /// </summary>
    private static void Walk(JsonElement element, List<(string? Name, int Index)> at, string? member, string file, Func<string, bool> drawn)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    at.Add((property.Name, 0));
                    Walk(property.Value, at, property.Name, file, drawn);
                    at.RemoveAt(at.Count - 1);
                }
                break;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    at.Add((null, i++));
                    Walk(item, at, member, file, drawn);
                    at.RemoveAt(at.Count - 1);
                }
                break;
            case JsonValueKind.String when member != null && NamesAPicture(member):
                string name = element.GetString()!;
                if (name.Length > 0 && !drawn(name))
                    throw new ContentException(file, Place(at), $"expected a picture the game draws, but there is none named '{name}'");
                break;
        }
    }

    private static string Place(List<(string? Name, int Index)> at)
    {
        var place = new System.Text.StringBuilder("$");
        foreach (var (name, index) in at)
        {
            if (name != null) place.Append('.').Append(name);
            else place.Append('[').Append(index.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(']');
        }
        return place.ToString();
    }

    private static bool NamesAPicture(string member) =>
        member.StartsWith("spr", StringComparison.Ordinal) || Array.IndexOf(PictureLists, member) >= 0;
}

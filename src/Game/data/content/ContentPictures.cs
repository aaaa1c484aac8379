using System.Text.Json;

namespace Ridgeguard.Game;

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
        foreach (string path in Directory.EnumerateFiles(dataFolder, "*.json").Order(StringComparer.Ordinal))
        {
            string shown = "content/data/" + Path.GetFileName(path);
            using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            Walk(document.RootElement, "$", null, shown, drawn);
        }
    }

    private static void Walk(JsonElement element, string at, string? member, string file, Func<string, bool> drawn)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                    Walk(property.Value, at + "." + property.Name, property.Name, file, drawn);
                break;
            case JsonValueKind.Array:
                int i = 0;
                foreach (var item in element.EnumerateArray())
                    Walk(item, $"{at}[{i++}]", member, file, drawn);
                break;
            case JsonValueKind.String when member != null && NamesAPicture(member):
                string name = element.GetString()!;
                if (name.Length > 0 && !drawn(name))
                    throw new ContentException(file, at, $"expected a picture the game draws, but there is none named '{name}'");
                break;
        }
    }

    private static bool NamesAPicture(string member) =>
        member.StartsWith("spr", StringComparison.Ordinal) || Array.IndexOf(PictureLists, member) >= 0;
}

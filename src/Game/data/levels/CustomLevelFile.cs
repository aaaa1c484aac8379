using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Reads a level file from outside the game the way every file the game reads is read: a regular file, never through
/// a link, of at most <see cref="LevelTemplateJson.MaxFileBytes"/>, UTF-8, in the template format, keeping every
/// rule of <see cref="LevelRules"/> and, when it names a content hash, matching it. Anything else is refused with one
/// line and nothing read is kept.
/// </summary>
public static class CustomLevelFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static LevelTemplateData Read(string path)
    {
        string name = Path.GetFileName(path);
        string text;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new LevelFileException($"there is no level file '{path}'");
            if (info.LinkTarget != null || (info.Attributes & FileAttributes.ReparsePoint) != 0)
                throw new LevelFileException($"'{name}' is a link; the game reads no file through a link");
            byte[] bytes = BoundedReads.ReadRegularFile(path, LevelTemplateJson.MaxFileBytes);
            text = StrictUtf8.GetString(bytes);
        }
        catch (LevelFileException) { throw; }
        catch (DecoderFallbackException) { throw new LevelFileException($"'{name}' is not a level file: it is not UTF-8 text"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            throw new LevelFileException($"'{name}' cannot be read: {e.Message}");
        }
        return Parse(text, name);
    }

    /// <summary>The level a text holds, checked as <see cref="Read"/> checks a file's.</summary>
    public static LevelTemplateData Parse(string text, string name)
    {
        LevelTemplateData data;
        try { data = LevelTemplateJson.Parse(text, name); }
        catch (LevelTemplateJson.LevelTemplateException e) { throw new LevelFileException($"'{name}' is not a level the game can play: {Unnamed(e.Message, name)}"); }
        catch (InvalidOperationException e) { throw new LevelFileException($"'{name}' is not a level the game can play: {e.Message}"); }
        if (data.hash.Length > 0 && data.hash != LevelHash.Of(data))
            throw new LevelFileException($"'{name}' is refused: its content hash does not match what it holds (changed after it was saved, or damaged)");
        var faults = LevelRules.Check(data);
        if (faults.Count > 0) throw new LevelFileException($"'{name}' is refused: {faults[0].Words}");
        return data;
    }

    /// <summary>The template reader starts its lines with the file's name; the refusal names it once already.</summary>
    private static string Unnamed(string message, string name) =>
        message.StartsWith(name + ": ", StringComparison.Ordinal) ? message[(name.Length + 2)..] : message;
}

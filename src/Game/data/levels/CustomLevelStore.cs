using Ridgeguard.Engine;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The player's own levels: one file per level in <c>levels/</c> of the data folder, in the campaign's template
/// format with a title, an author and a content hash. Written like the rest of the data folder (a temporary file
/// renamed over the name, owner-only, never through a link); read like every file from outside (bounded, checked).
/// A file dropped into the folder is listed like one imported.
/// </summary>
public sealed class CustomLevelStore
{
    public const string FOLDER = "levels";
    public const string EXTENSION = ".json";
    public const int MAX_NAME_LENGTH = 40;
    /// <summary>The most files listed; a folder filled past it lists its first ones.</summary>
    public const int MAX_LISTED = 200;

    public CustomLevelStore(string dataPath) { Folder = Path.Combine(dataPath, FOLDER); }

    public string Folder { get; }

    public string PathOf(string name) => Path.Combine(Folder, CheckedName(name) + EXTENSION);

    /// <summary>The levels in the folder by name; a file that cannot be played is listed with its refusal.</summary>
    public List<CustomLevel> List()
    {
        var levels = new List<CustomLevel>();
        if (!Directory.Exists(Folder)) return levels;
        try
        {
            foreach (var file in new DirectoryInfo(Folder).EnumerateFiles("*" + EXTENSION))
            {
                if (levels.Count >= MAX_LISTED) break;
                string name = Path.GetFileNameWithoutExtension(file.Name);
                if (!IsName(name)) continue;
                try { levels.Add(new CustomLevel(name, CustomLevelFile.Read(file.FullName), null)); }
                catch (LevelFileException e) { levels.Add(new CustomLevel(name, null, e.Message)); }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Log.Warning($"the levels in '{Folder}' could not be listed ({e.Message})");
        }
        levels.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return levels;
    }

    public LevelTemplateData Load(string name)
    {
        string path = PathOf(name);
        if (!File.Exists(path)) throw new LevelFileException($"there is no level '{name}' in {Folder}");
        return CustomLevelFile.Read(path);
    }

    /// <summary>
    /// Saves the level under a name (its title's when none is given), after checking it; stamps its content hash.
    /// Returns the name. Nothing is written when a rule is broken.
    /// </summary>
    public string Save(LevelTemplateData data, string? name = null)
    {
        name ??= NameFor(data.title);
        string path = PathOf(name);
        var faults = LevelRules.Check(data);
        if (faults.Count > 0) throw new LevelFileException($"the level is not saved: {faults[0].Words}");
        data.hash = LevelHash.Of(data);
        Write(path, LevelTemplateJson.Write(data));
        return name;
    }

    /// <summary>Copies a level file into the folder under a free name made from its title; returns the name.</summary>
    public string Import(string file)
    {
        var data = CustomLevelFile.Read(file);
        if (data.title.Trim().Length == 0) data.title = TitleFromFileName(file);
        // A file written by hand may leave out what follows from its roads; what the workshop writes is unchanged by this.
        LevelDerivation.Refresh(data);
        data.hash = LevelHash.Of(data);
        string name = FreeName(NameFor(data.title));
        Write(PathOf(name), LevelTemplateJson.Write(data));
        return name;
    }

    /// <summary>Writes a level of the folder to a file elsewhere, as it is kept.</summary>
    public void Export(string name, string file)
    {
        var data = Load(name);
        Write(file, LevelTemplateJson.Write(data));
    }

    /// <summary>A name free in the folder: the wanted one, or it with "-2", "-3" … after it.</summary>
    public string FreeName(string wanted)
    {
        if (!File.Exists(PathOf(wanted))) return wanted;
        for (int n = 2; ; n++)
        {
            string suffix = "-" + n;
            string candidate = (wanted.Length + suffix.Length > MAX_NAME_LENGTH ? wanted[..(MAX_NAME_LENGTH - suffix.Length)] : wanted) + suffix;
            if (!File.Exists(PathOf(candidate))) return candidate;
        }
    }

    /// <summary>A file name made of a title: lower-case letters and digits, other characters as single dashes.</summary>
    public static string NameFor(string title)
    {
        var sb = new System.Text.StringBuilder();
        foreach (char c in title.ToLowerInvariant())
        {
            if (sb.Length >= MAX_NAME_LENGTH) break;
            if (c is >= 'a' and <= 'z' or >= '0' and <= '9') sb.Append(c);
            else if (sb.Length > 0 && sb[^1] != '-') sb.Append('-');
        }
        string name = sb.ToString().Trim('-');
        return name.Length == 0 ? "level" : name;
    }

    public static bool IsName(string name) => name.Length > 0 && name.Length <= MAX_NAME_LENGTH && NameFor(name) == name;

    private static string CheckedName(string name) =>
        IsName(name) ? name : throw new LevelFileException($"'{name}' is not a level name (lower-case letters, digits and dashes, at most {MAX_NAME_LENGTH})");

    private static string TitleFromFileName(string file)
    {
        var letters = Path.GetFileNameWithoutExtension(file).Select(static c => char.IsControl(c) ? ' ' : c).ToArray();
        string stem = new string(letters).Trim();
        if (stem.Length == 0) stem = "Imported level";
        return stem.Length > LevelLimits.MAX_TITLE_LENGTH ? stem[..LevelLimits.MAX_TITLE_LENGTH] : stem;
    }

    private static void Write(string path, string text)
    {
        try { AtomicFile.WriteAllText(path, text); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException($"'{path}' could not be written: {e.Message}");
        }
    }
}

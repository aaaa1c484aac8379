using System.Globalization;

namespace Ridgeguard.Game.Data;

/// <summary>
/// Generations of the save kept beside it, spanning time rather than saves (the rule is in data/README.md):
/// backups 1 to 3 ("PlayerData.xml.bak1" … ".bak3") are the last save of each of the last three runs, taken as the
/// game starts; backups 4 to 6 (".bak4" … ".bak6") the profile as it was before each of the last three won levels.
/// Files set aside whole (after an unreadable file, before a reset, before a restore) are never rotated; they follow
/// as backups 7 on, newest first.
/// </summary>
public sealed class ProfileBackups
{
    public enum Kind { Start, WonLevel }

    /// <summary>Generations kept of each kind.</summary>
    public const int PerKind = 3;
    /// <summary>The rotated generations of both kinds.</summary>
    public const int Count = 2 * PerKind;
    /// <summary>The highest number a backup can have (the files set aside included).</summary>
    public const int MaxNumber = 99;

    /// <summary>The name endings of the files set aside whole, as "PlayerData.xml.&lt;why&gt;-&lt;time&gt;".</summary>
    public static readonly string[] AsideReasons = { "unreadable", "reset", "replaced" };

    private readonly string savePath;

    public ProfileBackups(string savePath) => this.savePath = savePath;

    /// <summary>The file of rotated backup <paramref name="n"/> (1 … <see cref="Count"/>).</summary>
    public string PathOf(int n) => savePath + ".bak" + n.ToString(CultureInfo.InvariantCulture);

    private static int FirstOf(Kind kind) => kind == Kind.Start ? 1 : PerKind + 1;

    /// <summary>
    /// Makes the given good save the newest generation of its kind, the others moving one down and the oldest
    /// falling off; nothing when it is the newest already. The new generation is written whole under a staging
    /// name first: a full disk fails there, before any backup was moved.
    /// </summary>
    public void Push(Kind kind, byte[] goodSave, Action<string, byte[]> write)
    {
        int first = FirstOf(kind);
        if (SameBytes(PathOf(first), goodSave)) return;
        string staged = savePath + ".bak-next";
        write(staged, goodSave);
        for (int n = first + PerKind - 1; n > first; n--)
            if (File.Exists(PathOf(n - 1))) File.Move(PathOf(n - 1), PathOf(n), overwrite: true);
        File.Move(staged, PathOf(first), overwrite: true);
    }

    private static bool SameBytes(string path, byte[] bytes)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.LinkTarget == null && info.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    public sealed record Entry(int Number, string Path, string Kind, long Bytes, DateTime SavedUtc);

    /// <summary>What a generation or a file set aside is, in the words the dump uses.</summary>
    private static string KindOf(int n) => n <= PerKind ? "the last save of an earlier run" : "before a won level";

    /// <summary>The backups there are: the generations of each kind newest first, then the files set aside, newest first.</summary>
    public List<Entry> List()
    {
        var found = new List<Entry>();
        for (int n = 1; n <= Count; n++)
        {
            var info = new FileInfo(PathOf(n));
            if (info.Exists) found.Add(new Entry(n, info.FullName, KindOf(n), info.Length, info.LastWriteTimeUtc));
        }
        string? folder = Path.GetDirectoryName(Path.GetFullPath(savePath));
        if (folder == null || !Directory.Exists(folder)) return found;
        var aside = new List<(FileInfo info, string why)>();
        foreach (string why in AsideReasons)
            foreach (string file in Directory.EnumerateFiles(folder, Path.GetFileName(savePath) + "." + why + "-*"))
                aside.Add((new FileInfo(file), why));
        aside.Sort((a, b) => b.info.LastWriteTimeUtc.CompareTo(a.info.LastWriteTimeUtc));
        int number = Count;
        foreach (var (info, why) in aside)
        {
            if (++number > MaxNumber) break;
            found.Add(new Entry(number, info.FullName, AsideKind(why), info.Length, info.LastWriteTimeUtc));
        }
        return found;
    }

    private static string AsideKind(string why) => why switch
    {
        "unreadable" => "set aside as unreadable",
        "reset" => "set aside before a reset",
        _ => "set aside before a restore",
    };

    /// <summary>Backup <paramref name="n"/>, or none.</summary>
    public Entry? Find(int n)
    {
        foreach (var entry in List())
            if (entry.Number == n) return entry;
        return null;
    }
}

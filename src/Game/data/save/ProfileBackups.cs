using System.Globalization;

namespace Ridgeguard.Game;

/// <summary>
/// The last good saves kept beside the save file as "PlayerData.xml.bak1" (the newest) to ".bak3". A save whose
/// file read back correctly becomes backup 1 when the next, different save replaces it; older ones move down.
/// They undo damage the save format itself cannot notice (it has no checksum).
/// </summary>
public sealed class ProfileBackups
{
    public const int Count = 3;

    private readonly string savePath;

    public ProfileBackups(string savePath) => this.savePath = savePath;

    /// <summary>The file of backup <paramref name="n"/> (1 = newest).</summary>
    public string PathOf(int n) => savePath + ".bak" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Moves every backup one down (the oldest falls off) and writes the given good save as backup 1.</summary>
    public void Push(byte[] goodSave, Action<string, byte[]> write)
    {
        for (int n = Count - 1; n >= 1; n--)
            if (File.Exists(PathOf(n))) File.Move(PathOf(n), PathOf(n + 1), overwrite: true);
        write(PathOf(1), goodSave);
    }

    public sealed record Entry(int Number, string Path, long Bytes, DateTime SavedUtc);

    /// <summary>The backups there are, newest first.</summary>
    public List<Entry> List()
    {
        var found = new List<Entry>();
        for (int n = 1; n <= Count; n++)
        {
            var info = new FileInfo(PathOf(n));
            if (info.Exists) found.Add(new Entry(n, info.FullName, info.Length, info.LastWriteTimeUtc));
        }
        return found;
    }
}

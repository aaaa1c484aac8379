using Ridgeguard.Game;

namespace Ridgeguard.Monkey;

/// <summary>The save file on disk read back and set beside the profile in memory.</summary>
internal static class SavedProfile
{
    /// <returns>null when they hold the same, else the first line where they differ</returns>
    public static string? Compare(TheDataManager data)
    {
        string path = data.SavePath;
        if (!File.Exists(path)) return "there is no save file";
        string onDisk;
        try
        {
            string document = TheEncryptionManager.DecryptData(File.ReadAllText(path, System.Text.Encoding.ASCII));
            var read = ProfileXml.Read(document);
            if (read == null) return "the save file does not read";
            onDisk = Normalised(read);
        }
        catch (Exception e) when (e is IOException or FormatException or System.Security.Cryptography.CryptographicException or InvalidOperationException)
        {
            return "the save file does not read: " + e.Message;
        }
        string inMemory = Normalised(ProfileXml.Read(ProfileXml.Write(data.PLAYER_DATA))!);
        if (onDisk == inMemory) return null;
        var disk = onDisk.Split('\n');
        var memory = inMemory.Split('\n');
        for (int i = 0; i < Math.Max(disk.Length, memory.Length); i++)
        {
            string a = i < disk.Length ? disk[i].Trim() : "(end)", b = i < memory.Length ? memory[i].Trim() : "(end)";
            if (a != b) return $"line {i + 1}: on disk {a}, in memory {b}";
        }
        return "the documents differ";
    }

    /// <summary>
    /// The document without the records a lookup makes on first use (an unbought upgrade, an empty power-up stock):
    /// they hold nothing, and the game makes them without saving. The start count reaches the file with the first
    /// save after the start, so it is left out too.
    /// </summary>
    private static string Normalised(ThePlayerData profile)
    {
        profile.iPlayingTime = 0;
        profile.UPGRADE._list.RemoveAll(static u => u != null && !u.isUpgraded);
        profile.POWER_UP._list.RemoveAll(static s => s != null && s.iValue == 0 && s.iUsedTimes == 0 && s.iBuyTimes == 0);
        return ProfileXml.Write(profile);
    }
}

/*
 * Recovers a replay's level, difficulty and outcome from its file name alone, without opening the
 * file, so the contents may still fail to load; the caller supplies the write time.
 */
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Gameplay;

/// <summary>A replay the window kept in the data folder, as its name and date tell it.</summary>
public sealed record KeptReplay(string Path, int Level, TheEnumManager.DIFFICUFT Difficulty, bool Victory, DateTime Written)
{
    /// <summary>"level-05-Easy-victory.rgr" read back; null for any other name.</summary>
    public static KeptReplay? FromFile(string path, DateTime written)
    {
        string name = System.IO.Path.GetFileNameWithoutExtension(path);
        if (!path.EndsWith(ReplayFileFormat.Extension, StringComparison.Ordinal)) return null;
        var parts = name.Split('-');
        if (parts.Length != 4 || parts[0] != "level") return null;
        // NumberStyles.None admits digits only, so "05" gives 5 while "+5" and " 5" are refused.
        if (!int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int level) || level < 1) return null;
        // TryParse also accepts an enum's number, which IsDefined lets through when a member has
        // it; comparing the text back leaves only the exact member name.
        if (!Enum.TryParse<TheEnumManager.DIFFICUFT>(parts[2], ignoreCase: false, out var difficulty) || !Enum.IsDefined(difficulty) || difficulty.ToString() != parts[2]) return null;
        bool? victory = parts[3] switch { "victory" => true, "defeat" => false, _ => null };
        if (victory == null) return null;
        return new KeptReplay(path, level, difficulty, victory.Value, written);
    }

    public string ResultText => Victory ? "VICTORY" : "DEFEAT";
}

using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The profile a replay carries: what playing a level reads (difficulty, star upgrades, power-up stocks, heroes,
/// enemies met, statistics, the difficulty adjustment, gems and crystals) and not who the player is: the name, the
/// flag, the score, the daily gift and the mission gifts are left at a new profile's values. A replay's profile is
/// read like a save file's: its values are brought inside the same ranges, with one warning line per field.
/// </summary>
public static class ReplayProfile
{
    /// <summary>The document of what a replay of a level played with <paramref name="live"/> keeps of it.</summary>
    public static string Of(ThePlayerData live)
    {
        var copy = ProfileXml.Read(ProfileXml.Write(live)) ?? new ThePlayerData();
        Strip(copy);
        return ProfileXml.Write(copy);
    }

    /// <summary>The replay's profile, repaired; a document that does not read throws <see cref="ReplayFileException"/>.</summary>
    public static ThePlayerData Read(string document, GameConfgData config, Action<string> warn)
    {
        ThePlayerData? profile;
        try { profile = ProfileXml.Read(document); }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException)
        {
            throw new ReplayFileException($"the replay is damaged or was edited: its profile does not read ({e.GetBaseException().Message})");
        }
        if (profile == null) throw new ReplayFileException("the replay is damaged or was edited: its profile is empty");
        // The level played is the one the replay names, set when playback begins: a level played out of order (as
        // `simulate --level 5` on a fresh profile plays it) is no fault of the profile and earns no warning.
        profile.LEVEL.StoredCurrentLevel = 0;
        ProfileRepair.ForGame(config, warn).Repair(profile);
        // Replays recorded before they were kept this small still carry the player's name: it is not used.
        Strip(profile);
        return profile;
    }

    private static void Strip(ThePlayerData profile)
    {
        profile.strPLAYER_NAME = ThePlayerData.DEFAULT_PLAYER_NAME;
        profile.strPlayerCountry = ThePlayerData.DEFAULT_PLAYER_COUNTRY;
        profile.iPlayerScore = 0;
        profile.DAILY_GIFT = new ThePlayerData.StorageDailyGift();
        profile.MISSION = new ThePlayerData.StorageMisisonDataManager();
    }
}

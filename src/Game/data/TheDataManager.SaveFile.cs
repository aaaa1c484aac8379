namespace Ridgeguard.Game.Data;

public partial class TheDataManager
{
    /// <summary>Start-up load: first run, the save file, or a fresh profile when nothing usable was read.</summary>
    public void LoadDataPlayer()
    {
        if (profileStore == null) return;
        PLAYER_DATA = profileStore.Load();
    }

    /// <summary>Writes the live profile; nothing while the save path is empty. False when the write failed.</summary>
    public bool SaveDataPlayer()
    {
        if (profileStore == null || string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML)) return false;
        return profileStore.Save(PLAYER_DATA);
    }

    /// <summary>Saves the profile of a level just won; the profile before it is kept as a backup.</summary>
    public bool SaveWonLevel()
    {
        if (profileStore == null || string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML)) return false;
        return profileStore.SaveWonLevel(PLAYER_DATA);
    }

    /// <summary>The save file's profile, or none.</summary>
    public ThePlayerData? DeserialzerPlayerData() => profileStore?.Deserialize();

    /// <summary>Replaces the live profile with a fresh one and saves it; the file it replaces is set aside first.</summary>
    public void ResetAllData()
    {
        PLAYER_DATA = profileStore != null && !string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML) ? profileStore.Reset() : ProfileStore.CreateFresh();
    }
}

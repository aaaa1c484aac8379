namespace Ridgeguard.Game;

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

    /// <summary>The save file's profile, or none.</summary>
    public ThePlayerData? DeserialzerPlayerData() => profileStore?.Deserialize();

    /// <summary>Replaces the live profile with a fresh one and saves it.</summary>
    public void ResetAllData()
    {
        PLAYER_DATA = ProfileStore.CreateFresh();
        SaveDataPlayer();
    }
}

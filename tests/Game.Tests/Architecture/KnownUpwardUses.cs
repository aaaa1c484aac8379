/*
 * Holds the exceptions that AreaLayerTests allows when it compares the layers with the
 * dependencies read from the built game. The comparison runs both ways: a type that uses a higher
 * area without being listed fails, and so does a listed type that no longer does. A change that
 * adds or removes such a use therefore has to change this table as well. A pair may be listed only
 * if it points up and is not one of the walls, such as Units to Ui.
 */
namespace Ridgeguard.Game.Tests.Architecture;

/// <summary>The uses that still point up, by pair of areas, with why each is there.</summary>
internal static class KnownUpwardUses
{
    /// <summary>
    /// Types holds names as AreaDependencies.Short gives them: the full name without the
    /// "Ridgeguard.Game." prefix, with a slash before a nested type. So
    /// "Ridgeguard.Game.Ui.ReplaysPopup/Row" is listed as "Ui.ReplaysPopup/Row". A nested type
    /// needs its own entry, as listing the outer type does not cover it.
    /// </summary>
    public sealed record Listing(string Why, params string[] Types);

    /// <summary>
    /// The key is the lower area first, then the higher one it uses: Audio stands at index 2 of the
    /// layers and Data at 3, so that pair points up. A pair without an entry counts as having no
    /// exceptions. Keep each pair to one entry, because this form of initializer lets a second one
    /// with the same key replace the first without an error.
    /// </summary>
    public static readonly Dictionary<(string From, string To), Listing> Uses = new()
    {
        [("Audio", "Data")] = new("the sound player reads the player's sound and music switches from the profile",
            "Audio.TheAudioManager", "Audio.TheAudioManager/MusicManager", "Audio.TheAudioManager/SoundManager"),
        [("Data", "Units")] = new("the data manager's catalogues and the profile hold the unit records, which are written with the units",
            "Data.DailyGift_PowerUp", "Data.GameContent", "Data.IAPdata_Combo",
            "Data.IAPdata_Hero", "Data.ProfileRepair", "Data.StorageUnitData/HeroData",
            "Data.StorageUnitData/HeroData/SkillLvl", "Data.TheDataManager/EnemyDataManager",
            "Data.TheDataManager/SupportDataManager", "Data.TheDataManager/TipManager",
            "Data.TheDataManager/UnitEnemyData", "Data.TheDataManager/UnitHeroData",
            "Data.TheDataManager/UnitTowerData", "Data.TheGameplayAnalytics", "Data.ThePlayerData"),
        [("Data", "Level")] = new("the content loader and the workshop's level store read and write level templates, and the gameplay analytics count the level's enemies",
            "Data.CustomLevel", "Data.CustomLevelFile", "Data.CustomLevelStore", "Data.GameContent", "Data.TheGameplayAnalytics"),
        [("Data", "Screens")] = new("a mission record's tab is the missions screen's MainCode_Mission.KIND_OF_MISSON, as the record is written",
            "Data.GameContent", "Data.MissionData"),
        [("Data", "Services")] = new("the content loader reads the services' records and the save reader silences the play services while it reads",
            "Data.GameContent", "Data.ProfileXml"),
        [("Gameplay", "Scenes")] = new("replays and recordings rebuild a level through the gameplay scene",
            "Gameplay.LevelRecording", "Gameplay.LevelReplay", "Gameplay.LevelReplay/Outcome",
            "Gameplay.ReplayViewer"),
        [("Level", "Gameplay")] = new("gates, building positions, waves and the level answer to the gameplay controller",
            "Level.Board", "Level.CallingWave", "Level.ThePlayerPos", "Level.ThePrefabLevel", "Level.Wave"),
        [("Level", "Services")] = new("the free-gem board asks the ads for a rewarded video",
            "Level.Board"),
        [("Level", "Units")] = new("the level spawns the enemies and stands towers on its building positions",
            "Level.CallingWave", "Level.ComposedWavePreview", "Level.MyMath", "Level.ThePlayerPos", "Level.ThePrefabLevel", "Level.UnitWave",
            "Level.WavePreview"),
        [("Services", "Ui")] = new("ads, sharing and play services open their own popups and the house-ad screen",
            "Services.HouseAdScreen", "Services.RewardedVideoPayment", "Services.TheAdsManager",
            "Services.ThePlayServices", "Services.TheSharingManager"),
        [("Ui", "Gameplay")] = new("the level's popups (pause, victory, report, replays) act on the level in play",
            "Ui.BattleReport", "Ui.Pause", "Ui.ReplaysPopup", "Ui.ReplaysPopup/Row", "Ui.Shop/EarnGems",
            "Ui.Victory"),
        [("Ui", "Screens")] = new("the scene switcher and the briefing open screens; the shell's messages write on the splash",
            "Ui.LevelInfo", "Ui.ShellMessages", "Ui.TheUIManager/MySceneManager"),
        [("Ui", "Scenes")] = new("the interface draws the game's pictures on first use through the boot, so a screen built alone has them",
            "Ui.UiSkin"),
        [("Units", "Gameplay")] = new("the level's sounds (its battle noise, a boss's fall, a tower's voice) are played through the gameplay's sound player",
            "Units.CombatSound", "Units.Human", "Units.TheCharacterInGameplayManager", "Units.TheEnemy"),
    };
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The long-lived owner of every configuration catalogue, the game configuration, the world-time reader and the
/// live player profile. Made by the first scene, it survives every scene change; a later copy removes itself
/// without touching the profile or the save file.
/// </summary>
public partial class TheDataManager : GameBehaviour
{
    public enum MODE { release, debug }

    public static TheDataManager? Instance { get => Singleton<TheDataManager>.Value; set => Singleton<TheDataManager>.Value = value; }

    // The save file's path, under the name the rest of the game has always used for it.
#pragma warning disable IDE1006
    private string PATH_OF_PLAYER_DATA_XML = "";
#pragma warning restore IDE1006

    public const string SAVE_FILE_NAME = "PlayerData.xml";

    /// <summary>Where the save file of a data folder lies.</summary>
    public static string SavePathIn(string dataFolder) => dataFolder + "/" + SAVE_FILE_NAME;

    public MODE eMode;
    private GameConfgData gameConfig = new();
    public GameConfgData GAME_CONFIG => gameConfig;
    public bool bShowDebugUI;
    public bool bShowDebugLog;
    public int iLevelToTest;

    public InfoGameDataManager INFO_GAME_MANAGER = new();

    /// <summary>The live profile; replaced whole by the first frame's load and by a reset.</summary>
    public ThePlayerData PLAYER_DATA = new();

    public SupportDataManager SUPPORT_MANAGER = new();
    public UpgradeDataManager UPGRADE_MANAGER = new();
    public IAPsDataManager IAP_MANAGER = new();
    public TipManager TIP_MANAGER = new();
    public TutotialManager TUTORIAL_MANAGER = new();
    public StarSpriteManager STAR_SPRITE_MANAGER = new();
    public ButtonLevelSpriteManger BUTTON_LEVEL_SPRITE_MANAGER = new();
    public SpriBuildingPosManager SPRITE_BUILDING_POS_MANAGER = new();
    public TowerDataManager TOWER_DATA_MANAGER = new();
    public EnemyDataManager ENEMY_DATA_MANAGER = new();
    public MissionDataManager MISSION_DATA_MANAGER = new();
    public HeroDataManager HERO_DATA_MANAGER = new();

    public TimeManager TIME_MANAGER = new();
    public SpeedConfig SPEED_CONFIG = new();

    /// <summary>The daily-gift track in day order; the daily-gift screen takes its rows from it.</summary>
    public TheGeneric<DailyGiftData> DAILY_GIFT_MANAGER = new();

    private ProfileStore? profileStore;
    private bool isDuplicate;
    /// <summary>The note still to be shown about saving (once the message popup exists).</summary>
    private string? savingNote;
    /// <summary>True from the moment the player is told saves fail until a save works again.</summary>
    private bool toldNotSaving;
    private string notSavingNoteText = "{0}";
    private string savingAgainNoteText = "{0}";

    /// <summary>The save file's reader and writer (none on a removed duplicate).</summary>
    public ProfileStore? PROFILE_STORE => profileStore;

    /// <summary>The save file's full path (empty on a removed duplicate).</summary>
    public string SavePath => PATH_OF_PLAYER_DATA_XML;

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this))
        {
            isDuplicate = true;
            return;
        }
        // A copy of its own: the records also hold what a game puts in them (its templates, a power-up's last effect,
        // star upgrades bought in a test), and two games in one process must not share that.
        ApplyContent(GameContent.LoadShipped());
        TIME_MANAGER.Init(this);
        PATH_OF_PLAYER_DATA_XML = SavePathIn(Application.persistentDataPath);
        profileStore = new ProfileStore(PATH_OF_PLAYER_DATA_XML, Application.settings, Application.persistentDataPath);
        INFO_GAME_MANAGER.Init();
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        LoadDataPlayer();
        PLAYER_DATA.iPlayingTime += 1;
        WatchSaving();
    }

    protected override void Update()
    {
        if (isDuplicate) return;
        WatchSaving();
        if (savingNote != null && GameFeedback.ShowMessage(savingNote)) savingNote = null;
        if (Input.appPaused) OnApplicationPause(true);
        else if (Input.appResumed) OnApplicationPause(false);
    }

    protected override void OnDestroy()
    {
        if (isDuplicate) return;
        SaveDataPlayer();
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// The player is told once when saves start failing (at start-up or at any moment of play), with the reason
    /// and the folder, and once when a later save works again.
    /// </summary>
    private void WatchSaving()
    {
        if (profileStore == null) return;
        string? reason = profileStore.NotSavingReason;
        if (reason != null && !toldNotSaving)
        {
            toldNotSaving = true;
            savingNote = string.Format(System.Globalization.CultureInfo.InvariantCulture, notSavingNoteText, reason);
        }
        else if (reason == null && toldNotSaving)
        {
            toldNotSaving = false;
            savingNote = string.Format(System.Globalization.CultureInfo.InvariantCulture, savingAgainNoteText,
                Path.GetDirectoryName(PATH_OF_PLAYER_DATA_XML));
        }
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        if (isDuplicate) return;
        DebugLog("PAUSEEEEEE");
        if (paused) SaveDataPlayer();
    }

    /// <summary>Fills every catalogue and the configuration from the loaded content.</summary>
    public void ApplyContent(GameContent content)
    {
        gameConfig = content.GameConfig;
        eMode = content.Debug.eMode;
        bShowDebugUI = content.Debug.bShowDebugUI;
        bShowDebugLog = content.Debug.bShowDebugLog;
        iLevelToTest = content.Debug.iLevelToTest;
        INFO_GAME_MANAGER = content.InfoGames;
        SUPPORT_MANAGER = content.PowerUps;
        UPGRADE_MANAGER = content.Upgrades;
        IAP_MANAGER = content.Packs;
        TIP_MANAGER = content.Tips;
        TUTORIAL_MANAGER = content.TutorialPages;
        STAR_SPRITE_MANAGER = content.StarSprites;
        BUTTON_LEVEL_SPRITE_MANAGER = content.ButtonLevelSprites;
        SPRITE_BUILDING_POS_MANAGER = content.BuildingPosSprites;
        TOWER_DATA_MANAGER = content.Towers;
        ENEMY_DATA_MANAGER = content.Enemies;
        MISSION_DATA_MANAGER = content.Missions;
        HERO_DATA_MANAGER = content.Heroes;
        SPEED_CONFIG = content.Speeds;
        DAILY_GIFT_MANAGER = content.DailyGifts;
        TIME_MANAGER.strEndpoint = content.TimeEndpoint;
        notSavingNoteText = content.NotSavingNote;
        savingAgainNoteText = content.SavingAgainNote;
    }

    /// <summary>True when debug lines are written: callers that build a line test this first.</summary>
    public static bool IsDebugLogOn => Instance != null && Instance.bShowDebugLog;

    /// <summary>Writes a debug line when the live manager's debug log is on; never fails its caller.</summary>
    public static void DebugLog(string text)
    {
        try
        {
            if (Instance != null && Instance.bShowDebugLog) Log.Info(text);
        }
        catch (Exception)
        {
            // A broken log sink must never break the game.
        }
    }

    /// <summary>Resets the profile's difficulty adjustment.</summary>
    public void ResetDDA() => PLAYER_DATA.DDA.Reset();

    /// <summary>Authoring step: counts the level templates shipped in the content folder.</summary>
    public void CountDesignedLevel() => INFO_GAME_MANAGER.CountLevel();
}

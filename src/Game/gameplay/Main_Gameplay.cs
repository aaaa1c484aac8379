using System.Collections;
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// The gameplay scene's controller: spawns the level, owns the status and speed, and turns taps into
/// actions. Panels of the scene add their parts to this class in their own files.
/// </summary>
public partial class Main_Gameplay : GameBehaviour, ILevelPlay
{
    public const string TAB_BG_COLLIDER = "isColliderBg";
    public const string TAB_ROADMASK = "isRoadmark";
    public const string TAB_NOTHING = "nothing";
    /// <summary>Only collider layer 12 takes part in tap queries.</summary>
    public const int TAP_LAYER = 12;
    public const float DEFERRED_TAP_DELAY = 0.02f;
    public const float TUTORIAL_DELAY_REALTIME = 1.5f;
    public const float VICTORY_POPUP_DELAY_REALTIME = 2f;
    public const string LEVEL_RESOURCE_PREFIX = "Levels/Level_";

    public static Main_Gameplay? Instance { get => Singleton<Main_Gameplay>.Value; set => Singleton<Main_Gameplay>.Value = value; }

    public Camera? thisMainCamera;
    public GameStatus GAME_STATUS = new();
    public bool bTouchBackground;
    public GameEffectManager GAME_EFFECT_MANAGER = new();
    public HumanInGameplay HUMAN_MANAGER = new();
    public TowerInGameplay TOWER_IN_GAMEPLAY = new();
    /// <summary>The figures of this level for its battle report.</summary>
    public readonly BattleRecorder BATTLE_RECORDER = new();
    public Collider2D? m_raycastHit;
    public Vector2 vInputMouse;
    public int _raycastLayer = 1 << TAP_LAYER;

    /// <summary>The in-level panel; silent until the panel registers itself.</summary>
    public IGameplayHud HUD = NullGameplayHud.Shared;
    /// <summary>The popups of the scene; headless until the UI manager registers itself.</summary>
    public IGameplayPopups POPUPS = new HeadlessGameplayPopups();
    /// <summary>Level number to play (from 1); 0 takes the profile's current level.</summary>
    public int iLevelNumberToLoad;
    /// <summary>The level spawned by this controller.</summary>
    public GameObject? objLevel;
    /// <summary>A level to play in place of the campaign's (a workshop level); its number is then only a name.</summary>
    public GameObject? objLevelTemplate;
    /// <summary>Where a won level's result goes: the campaign's profile unless a workshop level keeps its own.</summary>
    public ILevelResults RESULTS = CampaignLevelResults.Shared;

    private readonly WaitForSecondsRealtime waitTutorial = new(TUTORIAL_DELAY_REALTIME);
    private readonly WaitForSecondsRealtime waitVictory = new(VICTORY_POPUP_DELAY_REALTIME);
    private bool helpersEnabled;
    private LevelContext? level;

    /// <summary>
    /// The level this controller plays: its events, effects, pools and data, handed to every unit and level part.
    /// The scene makes it before the character pools (so they hear the level's events first); a controller
    /// built on its own makes one of its own.
    /// </summary>
    public LevelContext LEVEL_CONTEXT => level ?? Adopt(new LevelContext(TheEventManager.Instance, TheDataManager.Instance, TheGameplayAnalytics.Instance));

    /// <summary>Takes on the scene's level: this controller becomes its controller and its effects spawner.</summary>
    public LevelContext Adopt(LevelContext context)
    {
        level = context;
        context.Play = this;
        context.Effects = GAME_EFFECT_MANAGER;
        return context;
    }

    /// <summary>The current level index of the profile, from 0.</summary>
    public static int CurrentLevelIndex => TheDataManager.Instance?.PLAYER_DATA?.LEVEL.iCURRENT_LEVEL ?? 0;

    public static bool IsPlaying => Instance != null && Instance.GAME_STATUS.eStatus == GameStatus.STATUS.playing;

    bool ILevelPlay.IsPlaying => GAME_STATUS.eStatus == GameStatus.STATUS.playing;
    bool ILevelPlay.IsDecided => GAME_STATUS.IsDecided;
    IReadOnlyList<TheDefender> ILevelPlay.Towers => TOWER_IN_GAMEPLAY.LIST;

    protected override void Awake()
    {
        Instance = this;
        thisMainCamera ??= Camera.main;
        GAME_STATUS.owner = this;
        AwakePanels();
        Runtime.Current.TargetFrameRate = DisplayOptions.FrameCap;

        int levelNumber = iLevelNumberToLoad > 0 ? iLevelNumberToLoad : CurrentLevelIndex + 1;
        var template = objLevelTemplate ?? Resources.Load<GameObject>(LEVEL_RESOURCE_PREFIX + levelNumber);
        objLevel = LEVEL_CONTEXT.Make(template, Vector3.Zero);
        objLevel.SetActive(true);

        AwakeHeroes();
        GameSound.PlayNewMusic();
        InitPanels();
    }

    protected override void Start()
    {
        // The tutorial counts from the scene's opening (routines start once the controller runs).
        if (CurrentLevelIndex == 0 && objLevelTemplate == null) StartCoroutine(ShowTutorialLater());
    }

    private IEnumerator ShowTutorialLater()
    {
        yield return waitTutorial;
        POPUPS.ShowTutorial();
    }

    protected override void OnEnable()
    {
        if (helpersEnabled) return;
        helpersEnabled = true;
        EnablePanels();
        var events = LEVEL_CONTEXT.Events;
        HUMAN_MANAGER.Enable(events);
        TOWER_IN_GAMEPLAY.Enable(events);
        BATTLE_RECORDER.Enable(events);
        TheEventManager.Instance.OnShowPopup += HandleShowPopup;
        TheEventManager.Instance.OnHidePopup += HandleHidePopup;
    }

    protected override void OnDisable()
    {
        if (!helpersEnabled) return;
        helpersEnabled = false;
        DisablePanels();
        var events = LEVEL_CONTEXT.Events;
        HUMAN_MANAGER.Disable(events);
        TOWER_IN_GAMEPLAY.Disable(events);
        BATTLE_RECORDER.Disable(events);
        TheEventManager.Instance.OnShowPopup -= HandleShowPopup;
        TheEventManager.Instance.OnHidePopup -= HandleHidePopup;
        GAME_STATUS.SetSpeed(GameStatus.GAME_SPEED.normal);
        Time.timeScale = 1f;
        GameSound.StopBattleNoise();
    }

    protected override void OnDestroy()
    {
        // A level left before its end keeps what it counted (enemies killed and let through, power-ups used).
        TheDataManager.Instance?.SaveDataPlayer();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>A popup opened: time stops unless the level is already decided.</summary>
    private void HandleShowPopup()
    {
        if (GAME_STATUS.IsDecided) return;
        Time.timeScale = 0f;
    }

    /// <summary>The last open popup closed: the level plays on at the chosen speed.</summary>
    private void HandleHidePopup()
    {
        if (GAME_STATUS.IsDecided) return;
        if (POPUPS.IsShowing()) return;
        GAME_STATUS.SetPlayingQuietly();
        GAME_STATUS.SetSpeed(GAME_STATUS.CURRENT_SPEED);
    }

    /// <summary>The result of this level once it was won (recorded once, on the frame it was decided).</summary>
    public VictoryResult? VICTORY_RESULT { get; private set; }

    /// <summary>Records the victory in the profile and saves it, once per level.</summary>
    public VictoryResult RecordVictory() => VICTORY_RESULT ??= RESULTS.RecordVictory();

    internal void ShowVictoryLater() => StartCoroutine(VictoryLater());

    private IEnumerator VictoryLater()
    {
        yield return waitVictory;
        POPUPS.ShowVictory();
    }
}

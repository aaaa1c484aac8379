using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

/// <summary>
/// The controller on the root of every level: hearts and coins, the wave plan and its sequence,
/// the roads and gates, the early-call gift, and the victory and game-over decisions.
/// </summary>
public partial class ThePrefabLevel : GameBehaviour, ILevelUnit
{
    /// <summary>Delay of game time between the level's first frame and building its waves.</summary>
    public const float CONFIG_WAVE_DELAY = 0.1f;

    public static ThePrefabLevel? Instance { get => Singleton<ThePrefabLevel>.Value; set => Singleton<ThePrefabLevel>.Value = value; }

    // Authored with the template.
    public TheEnumManager.LAND eLand;
    public int iNumberOfBoss;
    public int MAX_WAVE;
    public List<TheEnumManager.ENEMY_ID> LIST_ENEMY_IN_LEVEL = new();
    public CallingWaveManager CALLING_WAVE_MANAGER = new();
    /// <summary>A workshop level's starting coins and hearts; 0 takes the campaign's numbers.</summary>
    public int AUTHORED_COINS, AUTHORED_HEARTS;
    /// <summary>A workshop level's composed waves, played in place of the formulas' when set.</summary>
    public List<LevelTemplateData.WaveData>? COMPOSED_WAVES;

    public int iEnemyKilled;
    public int iEnemyMissed;
    public int m_iCurrentCoin;
    public int iOriginalHeart;
    public int iCurrentHeart;
    public List<Wave> LIST_WAVE = new();
    public Wave? CURRENT_WAVE;
    public List<isRoad> LIST_ROAD = new();

    /// <summary>Waves whose release has started (for the level summary: waves released of the total).</summary>
    public int iWavesReleased;

    private bool removedAsDuplicate;
    private bool subscribed;

    /// <summary>The level in play this controller runs, handed with its template before it wakes.</summary>
    public LevelContext? Level { get; private set; }

    public void JoinLevel(LevelContext level) => Level = level;

    public bool isCONTAIN_BOSS => iNumberOfBoss > 0;

    public int COIN
    {
        get => m_iCurrentCoin;
        set
        {
            int change = value - m_iCurrentCoin;
            m_iCurrentCoin = value;
            Feedback.SetCoinText(value);
            if (change != 0) Level?.Events.PostEvent_OnCoinChanged(change);
        }
    }

    public int ORIGINAL_COIN => AUTHORED_COINS > 0 ? AUTHORED_COINS : MyMath.GetOriginalCoinForEachLvl(iLEVEL, MAX_WAVE);

    /// <summary>The player's current level index, from 0.</summary>
    public int iLEVEL => TheDataManager.Instance?.PLAYER_DATA?.LEVEL.iCURRENT_LEVEL ?? 0;

    public bool isLAST_LEVEL
    {
        get
        {
            var config = TheDataManager.Instance?.GAME_CONFIG;
            return config != null && config.TOTAL_LEVEL_IN_GAME == iLEVEL + 1;
        }
    }

    public float fProcessingOfWave => CURRENT_WAVE == null || MAX_WAVE == 0 ? 0f : (float)CURRENT_WAVE.iIndex / MAX_WAVE;

    public int ORIGINAL_HEART => iOriginalHeart;

    public int CURRENT_HEART
    {
        get => iCurrentHeart;
        set => ApplyHeartRules(value);
    }

    public bool isCompleted => CURRENT_WAVE != null && CURRENT_WAVE.isLastWave && CURRENT_WAVE.isCompleted;

    public bool isWin => isCompleted && iCurrentHeart > 0;

    public bool isGameover => iCurrentHeart == 0;

    /// <summary>The panel texts and markers of the level (a silent stand-in when no panel is up).</summary>
    internal IGameplayHud Feedback => Main_Gameplay.Instance?.HUD ?? NullGameplayHud.Shared;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            removedAsDuplicate = true;
            GameObject.Destroy(gameObject);
            return;
        }
        Instance = this;
        if (Level != null) Level.Controller = this;
        iOriginalHeart = AUTHORED_HEARTS > 0 ? AUTHORED_HEARTS : MyMath.GetOriginalHeartForEachLevel(iLEVEL);
        iCurrentHeart = iOriginalHeart;
        int configured = AUTHORED_HEARTS > 0 ? AUTHORED_HEARTS : TheDataManager.Instance?.GAME_CONFIG?.iORIGINAL_HEART ?? iOriginalHeart;
        CURRENT_HEART = configured;
        Feedback.SetWaveText("1 / " + MAX_WAVE);
        TheEventManager.Instance.PostEvent_OnStartLevel();
    }

    protected override void OnEnable()
    {
        if (removedAsDuplicate || subscribed) return;
        if (Instance == null) Instance = this;
        if (Level == null) return;
        Level.Controller ??= this;
        subscribed = true;
        var events = Level.Events;
        events.OnEnemyWasKilled += HandleEnemyWasKilled;
        events.OnEnemyDestroy += HandleOnEnemyDestroy;
        events.OnEnemyCompletedRoad += HandleOnEnemyCompletedRoad;
        Level.Hub.OnGameover += HandleOnGameOver;
    }

    protected override void OnDisable()
    {
        if (subscribed && Level != null)
        {
            subscribed = false;
            var events = Level.Events;
            events.OnEnemyWasKilled -= HandleEnemyWasKilled;
            events.OnEnemyDestroy -= HandleOnEnemyDestroy;
            events.OnEnemyCompletedRoad -= HandleOnEnemyCompletedRoad;
            Level.Hub.OnGameover -= HandleOnGameOver;
        }
        if (ReferenceEquals(Instance, this)) Instance = null;
        if (Level != null && ReferenceEquals(Level.Controller, this)) Level.Controller = null;
    }

    protected override void Start()
    {
        if (removedAsDuplicate) return;
        Level?.Characters?.ENEMY_POOL.CreatePool(LIST_ENEMY_IN_LEVEL);
        Invoke(ConfigWave, CONFIG_WAVE_DELAY);
        CALLING_WAVE_MANAGER.Init();
        // The starting purse is given, not earned: it is shown without a coin change.
        m_iCurrentCoin = ORIGINAL_COIN;
        Feedback.SetCoinText(m_iCurrentCoin);
    }

    /// <summary>A uniformly random road of the level.</summary>
    public isRoad? GetRoad()
    {
        if (LIST_ROAD.Count == 0) return null;
        return LIST_ROAD[GameRandom.Range(0, LIST_ROAD.Count)];
    }

    /// <summary>Builds every wave; the first one's gates wait for a tap.</summary>
    public void ConfigWave()
    {
        LIST_WAVE.Clear();
        for (int k = 0; k < MAX_WAVE; k++)
        {
            var composed = COMPOSED_WAVES != null && k < COMPOSED_WAVES.Count ? COMPOSED_WAVES[k] : null;
            var wave = new Wave(k, composed?.groups.Count ?? MyMath.GetNumberOfUnitWaveForWave(k + 1));
            LIST_WAVE.Add(wave);
            if (composed != null) wave.InitComposed(composed);
            else wave.Init();
        }
        CURRENT_WAVE = LIST_WAVE.Count > 0 ? LIST_WAVE[0] : null;
        CURRENT_WAVE?.ShowRoadmark();
        Main_Gameplay.GameStatus.SetStatusOf(Main_Gameplay.GameStatus.STATUS.playing);
    }

    /// <summary>The wave after the current one becomes current and shows its gates.</summary>
    public void LoadNextWave()
    {
        if (CURRENT_WAVE == null || CURRENT_WAVE.isLastWave) return;
        int next = CURRENT_WAVE.iIndex + 1;
        if (next >= LIST_WAVE.Count) return;
        CURRENT_WAVE = LIST_WAVE[next];
        CURRENT_WAVE.ShowRoadmark();
    }

    internal void NoteWaveLoaded(Wave wave)
    {
        if (wave.iIndex + 1 <= iWavesReleased) return;
        iWavesReleased = wave.iIndex + 1;
        Level?.Events.PostEvent_OnWaveReleased(wave.iIndex);
    }

    /// <summary>Pays the gift for calling a wave before its gate's countdown ran out: linear in the time left.</summary>
    public void GetGiftcoinWhenStartEarlyWave(CallingWave gate)
    {
        if (CURRENT_WAVE == null || CURRENT_WAVE.iIndex == 0) return;
        int full = TheDataManager.Instance?.GAME_CONFIG?.GIFTCOIN_WHEN_START_EARLY_WAVE ?? 0;
        int gift = (int)(gate.fProcessingTime * full);
        var icon = Level?.Effects.Take(TheEnumManager.POOL.early_wave_gift_icon, 1f);
        if (icon != null)
        {
            icon.transform.position = gate.transform.position;
            icon.SetActive(true);
            var label = icon.transform.Find("txtValue")?.gameObject.GetComponent<WorldText>();
            if (label != null) label.text = "+" + gift;
        }
        COIN += gift;
        GameSound.Play(TheAudioManager.SoundManager.SOUND.sfx_coin);
    }
}

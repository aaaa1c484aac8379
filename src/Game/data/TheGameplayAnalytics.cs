using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The difficulty adjustment's working copy. After every finished level it rates how the player fared (hearts lost
/// and the share of enemy hit points that got through) and scales the enemies per unit wave, within the game
/// configuration's bounds; the profile's DDA record is refreshed at once and reaches the file with the next save.
/// </summary>
public sealed class TheGameplayAnalytics : GameBehaviour
{
    public static TheGameplayAnalytics? Instance { get => Singleton<TheGameplayAnalytics>.Value; set => Singleton<TheGameplayAnalytics>.Value = value; }

    public float fDPG, fSTP, fSTM, fSPP, fSPM, fGP, fGM;
    public int iEnemiesHpTotal;
    public int iEnemiesHpRemaining;
    public float fEnemiesHpRemainingMultiplier;
    public int iNumberSpawnedEnemiesEachWave = 5;

    private bool isDuplicate;
    // The level in play whose kills it counts (none between levels).
    private LevelEvents? heardLevel;

    /// <summary>Enemies every unit wave releases; setting it also writes the profile's record.</summary>
    public int iNUMBER_SPAWNED_ENEMIES_EACH_WAVE
    {
        get => iNumberSpawnedEnemiesEachWave;
        set
        {
            iNumberSpawnedEnemiesEachWave = value;
            var manager = TheDataManager.Instance;
            if (manager != null) manager.PLAYER_DATA.DDA.iNumberSpawnedEnemiesEachWave = value;
        }
    }

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this))
        {
            isDuplicate = true;
            return;
        }
    }

    protected override void Start()
    {
        if (isDuplicate) return;
        Invoke(Init, 1f);
    }

    protected override void OnEnable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnVictoty += EndOfLevel;
        TheEventManager.Instance.OnGameover += EndOfLevel;
        TheEventManager.Instance.OnStartLevel += Reset;
    }

    protected override void OnDisable()
    {
        if (isDuplicate) return;
        TheEventManager.Instance.OnVictoty -= EndOfLevel;
        TheEventManager.Instance.OnGameover -= EndOfLevel;
        TheEventManager.Instance.OnStartLevel -= Reset;
        ListenTo(null);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Loads the working copy from the profile.</summary>
    public void Init()
    {
        var dda = TheDataManager.Instance?.PLAYER_DATA.DDA;
        if (dda == null) return;
        fDPG = dda.fDifficultiesPointGlobal;
        fSTP = dda.fStatusPoint;
        fSTM = dda.fStatusMultiplier;
        fSPP = dda.fSpawnPoint;
        fSPM = dda.fSpawnMultiplier;
        fGP = dda.fGoldPoint;
        fGM = dda.fGoldMultiplier;
        iEnemiesHpTotal = 0;
        iEnemiesHpRemaining = 0;
        iNumberSpawnedEnemiesEachWave = dda.iNumberSpawnedEnemiesEachWave;
    }

    /// <summary>Counts the kills of this level in play from now on (and no longer those of the level before).</summary>
    public void ListenTo(LevelEvents? level)
    {
        if (ReferenceEquals(heardLevel, level)) return;
        if (heardLevel != null) heardLevel.OnEnemyWasKilled -= HandleOnOnEnemyWasKilled;
        heardLevel = isDuplicate || !isActiveAndEnabled ? null : level;
        if (heardLevel != null) heardLevel.OnEnemyWasKilled += HandleOnOnEnemyWasKilled;
    }

    /// <summary>A level starts: the hit-point counters start again.</summary>
    public void Reset()
    {
        iEnemiesHpTotal = 0;
        iEnemiesHpRemaining = 0;
    }

    /// <summary>An enemy was set up for a run with these hit points.</summary>
    public void AddEnemiesHp(int hp)
    {
        iEnemiesHpTotal += hp;
        iEnemiesHpRemaining += hp;
    }

    /// <summary>A killed enemy's full hit points no longer count as got through.</summary>
    public void RemoveKilledEnemyHp(int fullHp) => iEnemiesHpRemaining -= fullHp;

    /// <summary>A killed enemy's full hit points (its hit-point holder's original value) no longer count as got through.</summary>
    private void HandleOnOnEnemyWasKilled(TheEnemy enemy)
    {
        if (enemy.thisHearth != null) RemoveKilledEnemyHp((int)enemy.thisHearth.fOriginal);
    }

    /// <summary>A level was won or lost: rate it from the level controller's hearts.</summary>
    private void EndOfLevel()
    {
        var level = ThePrefabLevel.Instance;
        if (level == null) return;
        EndOfLevel(level.iOriginalHeart, level.iCurrentHeart);
    }

    /// <summary>
    /// A point times its multiplier. A multiplier that keeps above 1 (or below -1) over many levels compounds the
    /// point past the largest float; it then stays at the largest value of its sign, as an infinite point would be
    /// thrown away when the profile is next read.
    /// </summary>
    public static float Scaled(float point, float multiplier) => Math.Clamp(point * multiplier, float.MinValue, float.MaxValue);

    /// <summary>Rates the finished level and moves the adjustment (see the steps inside).</summary>
    public void EndOfLevel(int originalHeart, int currentHeart)
    {
        int lost = originalHeart - currentHeart;
        int n = iNumberSpawnedEnemiesEachWave;

        // Hearts lost.
        if (lost < 0) n = (int)(n * 0.75f);
        else if (lost == 0) { fSTP += 1; fSTM += 0.07f; fSPP += 1; fSPM += 0.05f; fGM -= 0.05f; n = (int)(n * 1.3f); }
        else if (lost <= 3) { fSTM -= 0.1f; fSPM -= 0.08f; fGM += 0.07f; n = (int)(n * 1.2f); }
        else if (lost <= 7) { fSTP -= 2; fSTM -= 0.12f; fSPP -= 2; fSPM -= 0.1f; fGM += 0.09f; n = (int)(n * 1.1f); }
        else if (lost <= 10) { fSTP -= 3; fSTM -= 0.17f; fSPP -= 3; fSPM -= 0.14f; fGM += 0.12f; }
        else { fSTP -= 4; fSTM -= 0.2f; fSPP -= 4; fSPM -= 0.16f; fGM += 0.15f; n = (int)(n * 0.9f); }

        // Share of enemy hit points that got through (no enemy at all gives NaN, which takes the last row).
        float share = (float)iEnemiesHpRemaining / iEnemiesHpTotal;
        fEnemiesHpRemainingMultiplier = share;
        if (share == 0f) { fSTM += 0.06f; fSPM += 0.05f; fGM -= 0.04f; fDPG += 4; }
        else if (share > 0f && share <= 0.04f) { fSTM -= 0.04f; fSPM -= 0.03f; fGM += 0.02f; fDPG -= 2; }
        else if (share > 0.04f && share <= 0.1f) { fSTM -= 0.05f; fSPM -= 0.04f; fGM += 0.03f; fDPG -= 4; }
        else if (share > 0.1f && share <= 0.2f) { fSTM -= 0.07f; fSPM -= 0.05f; fGM += 0.05f; fDPG -= 6; }
        else { fSTM -= 0.1f; fSPM -= 0.075f; fGM += 0.075f; fDPG -= 8; }

        fSTP = Scaled(fSTP, fSTM);
        fSPP = Scaled(fSPP, fSPM);
        fGP = Scaled(fGP, fGM);

        var manager = TheDataManager.Instance;
        var config = manager?.GAME_CONFIG ?? new GameConfgData();
        n = Math.Clamp(n, config.iMIN_SPAWNED_ENEMIES_EACH_WAVE, config.iMAX_SPAWNED_ENEMIES_EACH_WAVE);
        iNumberSpawnedEnemiesEachWave = n;

        if (manager == null) return;
        var dda = manager.PLAYER_DATA.DDA;
        dda.fDifficultiesPointGlobal = fDPG;
        dda.fStatusPoint = fSTP;
        dda.fStatusMultiplier = fSTM;
        dda.fSpawnPoint = fSPP;
        dda.fSpawnMultiplier = fSPM;
        dda.fGoldPoint = fGP;
        dda.fGoldMultiplier = fGM;
        dda.iNumberSpawnedEnemiesEachWave = n;
    }
}

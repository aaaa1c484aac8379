using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Keeps the figures of the level being played for its battle report: what each tower did, the enemies that got
/// through on each road, coins earned and spent, power-ups and hero skills used, and the course of the battle
/// (<see cref="BattleTimeline"/>). It only listens to the game's events; no rule of play reads it.
/// </summary>
public sealed class BattleRecorder
{
    public const int MAX_ROADS = 16;

    public readonly BattleTimeline TIMELINE = new();
    public readonly List<TowerRecord> TOWERS = new(32);
    private readonly int[] leaksByRoad = new int[MAX_ROADS];
    private readonly int[] heartsLostByRoad = new int[MAX_ROADS];
    private readonly int[] powerUpsUsed = new int[Enum.GetValues<TheEnumManager.POWER_UP>().Length];
    private bool listening;
    private bool begun;

    public int iKills { get; private set; }
    public int iHeroKills { get; private set; }
    public int iPowerUpKills { get; private set; }
    /// <summary>Kills by no one the report can name (an enemy emptied by a hit without a dealer).</summary>
    public int iOtherKills { get; private set; }
    public long lHeroDamage { get; private set; }
    public long lPowerUpDamage { get; private set; }
    public long lTotalDamage { get; private set; }
    public int iLeaks { get; private set; }
    public int iHeartsLost { get; private set; }
    public int iCoinsEarned { get; private set; }
    public int iCoinsSpent { get; private set; }
    public int iHeroSkillsUsed { get; private set; }
    /// <summary>The wave (from 1) that was the latest released when the first heart was lost; 0 while none is lost.</summary>
    public int iWaveOfFirstHeartLost { get; private set; }
    /// <summary>How many roads the report lists: the level's roads, or more if enemies came by others.</summary>
    public int iRoadCount { get; private set; }
    public float fTimePlayed => TIMELINE.fTime;

    /// <summary>The roads to list for a level: all of its roads, even before a frame of it was recorded.</summary>
    public int RoadCountIn(ThePrefabLevel? level) => Math.Max(iRoadCount, Math.Min(MAX_ROADS, level?.LIST_ROAD.Count ?? 0));

    public int LeaksOnRoad(int road) => leaksByRoad[road];
    public int HeartsLostOnRoad(int road) => heartsLostByRoad[road];
    public int PowerUpsUsed(TheEnumManager.POWER_UP powerUp) => powerUpsUsed[(int)powerUp];

    /// <summary>The road (from 0) that cost the most hearts, the first of equals; -1 when none cost any.</summary>
    public int WorstRoad()
    {
        int worst = -1;
        for (int road = 0; road < MAX_ROADS; road++)
            if (heartsLostByRoad[road] > 0 && (worst < 0 || heartsLostByRoad[road] > heartsLostByRoad[worst])) worst = road;
        return worst;
    }

    public int PowerUpsUsedInAll()
    {
        int sum = 0;
        for (int i = 0; i < powerUpsUsed.Length; i++) sum += powerUpsUsed[i];
        return sum;
    }

    public void Enable(LevelEvents events)
    {
        if (listening) return;
        listening = true;
        events.OnEnemyHurt += HandleEnemyHurt;
        events.OnEnemyWasKilled += HandleEnemyWasKilled;
        events.OnEnemyCompletedRoad += HandleEnemyCompletedRoad;
        events.OnHeartsLost += HandleHeartsLost;
        events.OnCoinChanged += HandleCoinChanged;
        events.OnPowerUpUsed += HandlePowerUpUsed;
        events.OnHeroSkillUsed += HandleHeroSkillUsed;
        events.OnWaveReleased += HandleWaveReleased;
        events.OnDefenderBuild += HandleDefenderBuild;
        events.OnDefenderUpgrade += HandleDefenderUpgrade;
        events.OnDefenderSell += HandleDefenderSell;
    }

    public void Disable(LevelEvents events)
    {
        if (!listening) return;
        listening = false;
        events.OnEnemyHurt -= HandleEnemyHurt;
        events.OnEnemyWasKilled -= HandleEnemyWasKilled;
        events.OnEnemyCompletedRoad -= HandleEnemyCompletedRoad;
        events.OnHeartsLost -= HandleHeartsLost;
        events.OnCoinChanged -= HandleCoinChanged;
        events.OnPowerUpUsed -= HandlePowerUpUsed;
        events.OnHeroSkillUsed -= HandleHeroSkillUsed;
        events.OnWaveReleased -= HandleWaveReleased;
        events.OnDefenderBuild -= HandleDefenderBuild;
        events.OnDefenderUpgrade -= HandleDefenderUpgrade;
        events.OnDefenderSell -= HandleDefenderSell;
    }

    /// <summary>One frame of the level: its game time passes and the hearts line follows the level's hearts.</summary>
    public void Tick(float dt, ThePrefabLevel? level)
    {
        if (level == null) return;
        if (!begun)
        {
            begun = true;
            TIMELINE.Begin(level.iCurrentHeart);
        }
        if (level.LIST_ROAD.Count > iRoadCount) iRoadCount = Math.Min(MAX_ROADS, level.LIST_ROAD.Count);
        TIMELINE.Tick(dt, level.iCurrentHeart);
    }

    /// <summary>The record of a tower in play, or none for a tower built before the recorder listened.</summary>
    public TowerRecord? Find(TheDefender? tower)
    {
        if (tower == null) return null;
        for (int i = 0; i < TOWERS.Count; i++)
            if (TOWERS[i].IsFor(tower)) return TOWERS[i];
        return null;
    }

    private void HandleEnemyHurt(TheEnemy enemy, DamageDealer by, int damage)
    {
        lTotalDamage += damage;
        TIMELINE.AddDamage(damage);
        switch (by.eFrom)
        {
            case DamageDealer.FROM.tower:
                var record = Find(by.Tower);
                if (record != null) record.lDamage += damage;
                break;
            case DamageDealer.FROM.hero:
                lHeroDamage += damage;
                break;
            case DamageDealer.FROM.power_up:
                lPowerUpDamage += damage;
                break;
        }
    }

    private void HandleEnemyWasKilled(TheEnemy enemy)
    {
        iKills++;
        var by = enemy.LAST_DEALER;
        switch (by.eFrom)
        {
            case DamageDealer.FROM.tower when Find(by.Tower) is { } record:
                record.iKills++;
                break;
            case DamageDealer.FROM.hero:
                iHeroKills++;
                break;
            case DamageDealer.FROM.power_up:
                iPowerUpKills++;
                break;
            default:
                iOtherKills++;
                break;
        }
    }

    private void HandleEnemyCompletedRoad(TheEnemy enemy)
    {
        iLeaks++;
        int road = RoadOf(enemy);
        if (road >= 0) leaksByRoad[road]++;
    }

    private void HandleHeartsLost(TheEnemy enemy, int hearts)
    {
        if (iHeartsLost == 0) iWaveOfFirstHeartLost = Math.Max(1, TIMELINE.iWaveMarks);
        iHeartsLost += hearts;
        int road = RoadOf(enemy);
        if (road >= 0) heartsLostByRoad[road] += hearts;
    }

    /// <summary>The index of the enemy's road in the level (-1 when it walks none the level lists).</summary>
    private int RoadOf(TheEnemy enemy)
    {
        var level = ThePrefabLevel.Instance;
        var road = enemy.thisMovement?.thisRoad;
        if (level == null || road == null) return -1;
        int index = level.LIST_ROAD.IndexOf(road);
        if (index < 0 || index >= MAX_ROADS) return -1;
        if (index + 1 > iRoadCount) iRoadCount = index + 1;
        return index;
    }

    private void HandleCoinChanged(int change)
    {
        if (change > 0) iCoinsEarned += change;
        else iCoinsSpent -= change;
    }

    private void HandlePowerUpUsed(TheEnumManager.POWER_UP powerUp) => powerUpsUsed[(int)powerUp]++;

    private void HandleHeroSkillUsed(Hero.SKILL skill) => iHeroSkillsUsed++;

    private void HandleWaveReleased(int waveIndex) => TIMELINE.MarkWave();

    private void HandleDefenderBuild(TheDefender tower)
    {
        if (Find(tower) != null) return;
        TOWERS.Add(new TowerRecord { Tower = tower, eTower = tower.eTower, eLevel = tower.eLevel });
    }

    private void HandleDefenderUpgrade(TheDefender tower)
    {
        var record = Find(tower);
        if (record != null) record.eLevel = tower.eLevel;
    }

    private void HandleDefenderSell(TheDefender tower)
    {
        var record = Find(tower);
        if (record != null) record.isSold = true;
    }
}

using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>
/// Keeps every enemy and barrack soldier of the level in pools, lists the enemies in play and answers
/// the target queries of towers, soldiers and heroes.
/// </summary>
public partial class TheCharacterInGameplayManager : GameBehaviour, ILevelUnit
{
    public static readonly Vector2 HIDE_POS_DEFAULT = new(1000f, 1000f);

    public static TheCharacterInGameplayManager? Instance { get => Singleton<TheCharacterInGameplayManager>.Value; set => Singleton<TheCharacterInGameplayManager>.Value = value; }

    public BarrackSoldierPool BRRACK_SOLDIER_POOL = new();
    public EnemyPool ENEMY_POOL = new();
    public List<TheEnemy> LIST_ENEMY_ON_GAMEPLAY = new();
    /// <summary>The pooled enemies' walking state, side by side.</summary>
    public EnemyWalks? ENEMY_WALKS;
    public int iTotalEnemyInGameplay;
    public Vector2 HIDE_POS = HIDE_POS_DEFAULT;

    // Working values of the target queries.
    private float fDistance;
    private float fMinDistance;
    private TheEnemy? targetEnemy;
    private TheEnemy? tempEnemy;
    private List<TheEnemy>? listInRange;

    /// <summary>The cap of every nearest-target search: an enemy this far or further is never chosen.</summary>
    public const float TARGET_SEARCH_CAP = 10f;

    private bool subscribed;
    private long entries;

    /// <summary>The level whose units these pools make and hand it to; set by the scene as it builds the pools.</summary>
    public LevelContext? Level { get; private set; }
    // Beside each enemy in play, its slot on the pools' walking tracks (-1: it walks on tracks of its own).
    private int[] listedWalkSlots = new int[64];

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        ENEMY_POOL.owner = this;
        ENEMY_WALKS = new EnemyWalks(transform);
        BRRACK_SOLDIER_POOL.owner = this;
    }

    /// <summary>
    /// Takes on the level: from now on the pools hear its enemy events, and every unit they make belongs to it.
    /// The scene hands it over before the level controller exists, so the pools hear every enemy event first.
    /// </summary>
    public void JoinLevel(LevelContext level)
    {
        if (ReferenceEquals(Level, level)) return;
        StopListening();
        Level = level;
        level.Characters = this;
        if (isActiveAndEnabled) Listen();
    }

    protected override void OnEnable()
    {
        if (Instance == null) Instance = this;
        Listen();
    }

    private void Listen()
    {
        if (Level == null) return;
        ListenForEnemies();
        if (subscribed) return;
        subscribed = true;
        var events = Level.Events;
        events.OnEnemyBorned += HandleOnEnemyBorned;
        events.OnEnemyDestroy += HandleOnEnemyDestroy;
        events.OnEnemyWasKilled += HandleEnemyWasKilled;
        events.OnEnemyCompletedRoad += HandleOnEnemyCompletedRoad;
    }

    private void StopListening()
    {
        StopListeningForEnemies();
        if (!subscribed || Level == null) return;
        subscribed = false;
        var events = Level.Events;
        events.OnEnemyBorned -= HandleOnEnemyBorned;
        events.OnEnemyDestroy -= HandleOnEnemyDestroy;
        events.OnEnemyWasKilled -= HandleEnemyWasKilled;
        events.OnEnemyCompletedRoad -= HandleOnEnemyCompletedRoad;
    }

    protected override void OnDisable()
    {
        StopListening();
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        BRRACK_SOLDIER_POOL.CreatePools();
    }

    public void HandleOnEnemyBorned(TheEnemy enemy)
    {
        if (!IsListed(enemy))
        {
            int at = LIST_ENEMY_ON_GAMEPLAY.Count;
            enemy.iListedAt = at;
            enemy.lEnteredPlay = ++entries;
            LIST_ENEMY_ON_GAMEPLAY.Add(enemy);
            if (at >= listedWalkSlots.Length) Array.Resize(ref listedWalkSlots, listedWalkSlots.Length * 2);
            listedWalkSlots[at] = ReferenceEquals(enemy.WALKS, ENEMY_WALKS) ? enemy.iWalkSlot : -1;
            iTotalEnemyInGameplay++;
        }
        Level?.Data?.PLAYER_DATA?.ENEMY.Add(enemy.eEnemy);
    }

    /// <summary>Drops a leaving enemy from the list; harmless when it is already gone.</summary>
    public void HandleOnEnemyDestroy(TheEnemy enemy)
    {
        if (!IsListed(enemy)) return;
        // The last one takes the leaver's place: constant time however many are in play. The queries that
        // answer "in the order they entered" order by entry instead of by place.
        var list = LIST_ENEMY_ON_GAMEPLAY;
        int at = enemy.iListedAt, last = list.Count - 1;
        if (at != last)
        {
            list[at] = list[last];
            list[at].iListedAt = at;
            listedWalkSlots[at] = listedWalkSlots[last];
        }
        list.RemoveAt(last);
        enemy.iListedAt = -1;
        iTotalEnemyInGameplay--;
    }

    /// <summary>
    /// Whether the enemy at this place in the list of enemies in play is surely further than the radius from a world
    /// point, told from the walking tracks alone (false when it cannot be told so).
    /// </summary>
    internal bool ListedSurelyBeyond(int listedAt, Vector2 world, float radius)
    {
        int slot = listedWalkSlots[listedAt];
        return slot >= 0 && ENEMY_WALKS != null && ENEMY_WALKS.SurelyBeyond(slot, world, radius);
    }

    private bool IsListed(TheEnemy enemy)
    {
        int at = enemy.iListedAt;
        return at >= 0 && at < LIST_ENEMY_ON_GAMEPLAY.Count && ReferenceEquals(LIST_ENEMY_ON_GAMEPLAY[at], enemy);
    }

    public void HandleOnEnemyCompletedRoad(TheEnemy enemy) { }

    /// <summary>Stops the battle noise unless some other living enemy is still fighting.</summary>
    public void HandleEnemyWasKilled(TheEnemy enemy)
    {
        var list = LIST_ENEMY_ON_GAMEPLAY;
        for (int i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (!other.thisHearth.isDie && other.eCurrentStatus == TheEnemy.STATUS.attack) return;
        }
        GameSound.StopBattleNoise();
    }

    /// <summary>
    /// The nearest living enemy within range of a point (and under the 10-unit cap), skipping flyers for
    /// ground-only attackers; of equal distances the one that entered play first.
    /// </summary>
    public TheEnemy? GetEnemyTarget(TheEnumManager.DEFENDER_CAN_KILL canKill, Vector2 point, float range)
    {
        if (iTotalEnemyInGameplay <= 0 || LIST_ENEMY_ON_GAMEPLAY.Count == 0) return null;
        fMinDistance = TARGET_SEARCH_CAP;
        targetEnemy = null;
        var list = LIST_ENEMY_ON_GAMEPLAY;
        for (int i = 0; i < list.Count; i++)
        {
            tempEnemy = list[i];
            if (tempEnemy.thisHearth.isDie) continue;
            if (canKill == TheEnumManager.DEFENDER_CAN_KILL.infantry_only && tempEnemy.DATA != null && tempEnemy.DATA.IS_AIRFORCE)
                continue;
            fDistance = Vector2.Distance(tempEnemy.POS, point);
            if (fDistance > range) continue;
            if (fDistance < fMinDistance
                || (fDistance == fMinDistance && targetEnemy != null && tempEnemy.lEnteredPlay < targetEnemy.lEnteredPlay))
            {
                fMinDistance = fDistance;
                targetEnemy = tempEnemy;
            }
        }
        tempEnemy = null;
        return targetEnemy;
    }

    /// <summary>Every enemy in play within range of a point, flyers included; null (no list) when none is in play.</summary>
    public List<TheEnemy>? GetListEnemyInRange(TheEnumManager.DEFENDER_CAN_KILL canKill, Vector2 point, float range)
    {
        if (iTotalEnemyInGameplay <= 0 || LIST_ENEMY_ON_GAMEPLAY.Count == 0) return null;
        listInRange = new List<TheEnemy>();
        CollectInRange(point, range, listInRange);
        return listInRange;
    }

    /// <summary>Fills <paramref name="into"/> with every enemy in play within range, in the order they entered play.</summary>
    public void CollectInRange(Vector2 point, float range, List<TheEnemy> into)
    {
        into.Clear();
        var list = LIST_ENEMY_ON_GAMEPLAY;
        for (int i = 0; i < list.Count; i++)
        {
            var enemy = list[i];
            if (MyMath.CheckInRange(enemy.POS, point, range)) into.Add(enemy);
        }
        into.Sort(TheEnemy.ByEntry);
    }
}

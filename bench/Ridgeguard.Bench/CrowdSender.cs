using Ridgeguard.Game;

namespace Ridgeguard.Bench;

/// <summary>Sends enemies down a level's roads from its pools, the kinds and the roads in turn.</summary>
internal sealed class CrowdSender(TheCharacterInGameplayManager characters, ThePrefabLevel level)
{
    private int next;

    /// <summary>Sends up to <paramref name="most"/> enemies while fewer than <paramref name="wanted"/> are in play; how many went.</summary>
    public int TopUp(int wanted, int most)
    {
        var pools = characters.ENEMY_POOL.LIST_POOL;
        var roads = level.LIST_ROAD;
        int missing = Math.Min(most, wanted - characters.iTotalEnemyInGameplay), sent = 0;
        for (int i = 0; i < missing; i++)
        {
            var pool = pools[next % pools.Count];
            var road = roads[next % roads.Count];
            next++;
            var enemy = pool.GetEnemy();
            if (enemy == null) continue;
            enemy.SetRoad(road);
            enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
            enemy.gameObject.SetActive(true);
            sent++;
        }
        return sent;
    }
}

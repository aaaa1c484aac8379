using Ridgeguard.Game.Level;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>A level's state after a number of frames, as a replay checks it against the recorded run.</summary>
public readonly record struct StateFingerprint(int Frame, int Hearts, int Coins, int EnemiesAlive, int WaveIndex)
{
    /// <summary>The running level's state (all zero while no level is loaded).</summary>
    public static StateFingerprint Take(int frame)
    {
        var level = ThePrefabLevel.Instance;
        if (level == null) return new StateFingerprint(frame, 0, 0, 0, 0);
        int alive = TheCharacterInGameplayManager.Instance?.iTotalEnemyInGameplay ?? 0;
        return new StateFingerprint(frame, level.CURRENT_HEART, level.COIN, alive, level.iWavesReleased);
    }

    public override string ToString() => $"hearts={Hearts} coins={Coins} enemies={EnemiesAlive} wave={WaveIndex}";
}

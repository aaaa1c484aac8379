using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Gameplay;

/// <summary>A player stand-in for headless runs: looks at the level every frame and acts through the game's own entry points.</summary>
public interface IAutoplay
{
    /// <summary>Called once the level exists, before its first frame.</summary>
    void Begin(Main_Gameplay gameplay, ThePrefabLevel level);

    /// <summary>Called after every simulated frame.</summary>
    void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level);
}

/// <summary>Builds nothing; calls every wave the moment its gate appears, by tapping the gate.</summary>
public sealed class GateCallerAutoplay : IAutoplay
{
    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level) { }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        if (gameplay.GAME_STATUS.eStatus != Main_Gameplay.GameStatus.STATUS.playing) return;
        var gates = level.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE;
        for (int i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (!gate.gameObject.activeInHierarchy) continue;
            gameplay.HandleTap(gate.POS);
            return;
        }
    }
}

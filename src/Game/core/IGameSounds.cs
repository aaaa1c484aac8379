namespace Ridgeguard.Game.Core;

/// <summary>The sounds records and units ask for; answered by the sound player once it is up.</summary>
public interface IGameSounds
{
    /// <summary>Plays a sound of the sound player by its id ("sfx_click", "sfx_back", "sfx_coin" …).</summary>
    void PlaySound(string soundId);
    /// <summary>Plays a record's own clip by name once (voices, skill sounds).</summary>
    void PlayClip(string? clipName);
    /// <summary>An enemy's death sound: its own clip, or the generic enemy death sound when it has none.</summary>
    void PlayEnemyDeath(string? clipName);
}

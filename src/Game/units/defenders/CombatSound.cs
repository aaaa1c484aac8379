/*
 * Gives unit code short aliases for entries of the audio manager's sound enum, plus a Play method
 * that hands the chosen entry to GameSound. The aliases are compile-time constants, so repointing
 * one changes the sound wherever it is used once the calling code is rebuilt.
 */
using Ridgeguard.Game.Gameplay;
using SOUND = Ridgeguard.Game.Audio.TheAudioManager.SoundManager.SOUND;

namespace Ridgeguard.Game.Units;

/// <summary>The sounds towers, soldiers, heroes and power-ups ask the sound player for.</summary>
public static class CombatSound
{
    public const SOUND BUILDING_TOWER = SOUND.building_tower;
    public const SOUND TOWER_UPGRADE = SOUND.tower_upgrade;
    public const SOUND SFX_COIN = SOUND.sfx_coin;
    public const SOUND SFX_CLICK = SOUND.sfx_click;
    public const SOUND SFX_BACK = SOUND.sfx_back;
    public const SOUND SFX_EXPLOSION = SOUND.sfx_explosion;
    public const SOUND BULLET_HIT_ROCK = SOUND.bullet_hit_rock;
    public const SOUND VOICE_ARCHER = SOUND.voice_tower_archer;
    public const SOUND VOICE_TURRET = SOUND.voice_tower_turrect;
    public const SOUND VOICE_MAGE = SOUND.voice_tower_mage;
    public const SOUND VOICE_BARRACK = SOUND.voice_tower_barrack;
    public const SOUND ARCHER_ATTACK = SOUND.tw_archer_attack;
    /// <summary>
    /// The turret plays this at levels 1 and 2, and TURRET_LAUNCHER from level 3.
    /// </summary>
    public const SOUND TURRET_THROW = SOUND.tw_turrect_attack_throw;
    public const SOUND TURRET_LAUNCHER = SOUND.tw_turrect_attack_laucher;
    public const SOUND MAGE_BALL = SOUND.tw_mage_attack_ball;
    public const SOUND MAGE_THUNDER = SOUND.tw_mage_attack_thunder;
    public const SOUND POWERUP_MERCENARY = SOUND.powerup_mercenray;
    public const SOUND POWERUP_ICE = SOUND.powerup_ice_crack;

    /// <summary>
    /// Forwards straight to GameSound, so towers and bullets need no reference to an audio object.
    /// </summary>
    public static void Play(SOUND sound) => GameSound.Play(sound);
}

namespace Ridgeguard.Game;

/// <summary>The sound ids towers, soldiers, heroes and power-ups ask the sound player for.</summary>
public static class CombatSound
{
    public const string BUILDING_TOWER = "building_tower";
    public const string TOWER_UPGRADE = "tower_upgrade";
    public const string SFX_COIN = "sfx_coin";
    public const string SFX_CLICK = "sfx_click";
    public const string SFX_BACK = "sfx_back";
    public const string SFX_EXPLOSION = "sfx_explosion";
    public const string BULLET_HIT_ROCK = "bullet_hit_rock";
    public const string VOICE_ARCHER = "voice_tower_archer";
    public const string VOICE_TURRET = "voice_tower_turrect";
    public const string VOICE_MAGE = "voice_tower_mage";
    public const string VOICE_BARRACK = "voice_tower_barrack";
    public const string ARCHER_ATTACK = "tw_archer_attack";
    public const string TURRET_THROW = "tw_turrect_attack_throw";
    public const string TURRET_LAUNCHER = "tw_turrect_attack_laucher";
    public const string MAGE_BALL = "tw_mage_attack_ball";
    public const string MAGE_THUNDER = "tw_mage_attack_thunder";
    public const string POWERUP_MERCENARY = "powerup_mercenray";
    public const string POWERUP_ICE = "powerup_ice_crack";

    public static void Play(string sound) => GameSound.Play(sound);
}

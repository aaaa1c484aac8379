
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The game's vocabulary as the pictures know it: the value names of the tower, enemy, hero, power-up,
/// difficulty, terrain, star and pack enumerations, in enumeration order. Picture names use these texts; the
/// enumerations are the one list of each kind, so a new value is drawn (or missed by the picture tests) at once.
/// </summary>
public static class ArtKeys
{
    public static readonly string[] Towers = Enum.GetNames<TheEnumManager.TOWER>();

    public static readonly int TowerLevels = Enum.GetNames<TheEnumManager.LEVEL>().Length;

    public static readonly string[] Enemies = Enum.GetNames<TheEnumManager.ENEMY_ID>();

    /// <summary>The enemies drawn as flyers (wings or hovering, with a separate ground shadow), as their drawings say.</summary>
    public static readonly string[] FlyingEnemies = Array.ConvertAll(Array.FindAll(EnemyArt.All, d => d.Flying), d => d.Id);

    public static readonly string[] Heroes = Enum.GetNames<TheEnumManager.HERO_ID>();

    public static readonly string[] PowerUps = Enum.GetNames<TheEnumManager.POWER_UP>();

    public static readonly string[] Difficulties = Enum.GetNames<TheEnumManager.DIFFICUFT>();

    /// <summary>Terrain names as the level data spells them; "grass" is accepted by the painters as a synonym of "glass".</summary>
    public static readonly string[] Lands = Enum.GetNames<TheEnumManager.LAND>();

    public static readonly string[] StarKinds = Enum.GetNames<TheEnumManager.KIND_OF_STAR>();

    public static readonly string[] Packs = Enum.GetNames<TheEnumManager.IAP_PACKAGE>();

    /// <summary>Unit animations and their frame counts.</summary>
    public static readonly (string Name, int Frames)[] UnitAnimations = { ("walk", 6), ("attack", 4), ("die", 4), ("idle", 2) };

    /// <summary>Frames of each hero skill clip ("hero/&lt;id&gt;/skill_1/0".."3"); the skill lands on frame 2 like a blow.</summary>
    public const int SkillFrames = 4;

    /// <summary>The attack frame on which a blow lands (the attack point of the clip).</summary>
    public const int AttackHitFrame = 2;

    public static bool IsFlying(string enemy) => Array.IndexOf(FlyingEnemies, enemy) >= 0;

    public static string NormalizeLand(string terrain) => terrain.ToLowerInvariant() switch
    {
        "grass" or "glass" => "glass",
        "desert" => "desert",
        _ => "land",
    };
}

namespace Ridgeguard.Game.Art;

/// <summary>
/// The game's vocabulary as the pictures know it: the value names of the tower, enemy, hero, power-up,
/// difficulty, terrain, star and pack enumerations, in enumeration order. Picture names use these texts.
/// </summary>
public static class ArtKeys
{
    public static readonly string[] Towers = { "archer", "turret", "mage", "barrack" };

    public const int TowerLevels = 4;

    public static readonly string[] Enemies =
    {
        "banshee", "creepy", "dire", "fearsome", "fiendlish", "gloomy", "grim", "gross", "knit", "poisonous",
        "raven", "sinister", "spider", "taloned", "vampire", "wicked", "wofl", "yarm", "deadly",
    };

    /// <summary>The enemies drawn as flyers (wings or hovering, with a separate ground shadow).</summary>
    public static readonly string[] FlyingEnemies = { "banshee", "raven", "taloned", "vampire" };

    public static readonly string[] Heroes = { "soldier_mercenary", "hushmode", "jumper" };

    public static readonly string[] PowerUps = { "more_heart", "freeze", "fire_rain", "more_coin", "tiny_bomb" };

    public static readonly string[] Difficulties = { "Easy", "Normal", "Hard" };

    /// <summary>Terrain names as the level data spells them; "grass" is accepted by the painters as a synonym of "glass".</summary>
    public static readonly string[] Lands = { "desert", "glass", "land" };

    public static readonly string[] StarKinds = { "white", "blue", "yellow" };

    public static readonly string[] Packs =
    {
        "gem_pack_1", "gem_pack_2", "gem_pack_3", "gem_pack_4", "gem_pack_5", "gem_pack_6",
        "watch_ads_free_gem", "combo_1", "combo_2", "combo_3", "other",
    };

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

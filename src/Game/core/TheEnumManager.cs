/*
 * Holds the named constants that the game's code passes around, plus one mapping from star colour
 * to difficulty. No member sets its number explicitly, so each value follows from its place in its
 * list, and inserting or removing a name shifts all those after it.
 */
namespace Ridgeguard.Game.Core;

/// <summary>
/// The game's shared words. Values are numbered from 0 in the order written; two catalogues (object pools by
/// <see cref="POOL"/>, building-position ground pictures by <see cref="LAND"/>) are indexed by the value itself,
/// so never reorder them.
/// </summary>
public static class TheEnumManager
{
    public enum PLATFORM { android, ios }

    public enum DIFFICUFT { Easy, Normal, Hard }

    /// <summary>
    /// ToDifficulty names only white and blue; yellow reaches Hard through the default arm, as
    /// would any colour added here without an arm of its own.
    /// </summary>
    public enum KIND_OF_STAR { white, blue, yellow }

    /// <summary>
    /// Used as an index: desert is 0, glass 1, land 2, so the ground pictures must stay in this
    /// order.
    /// </summary>
    public enum LAND { desert, glass, land }

    public enum PRICE { gem }

    public enum POWER_UP { more_heart, freeze, fire_rain, more_coin, tiny_bomb }

    /// <summary>
    /// The number in the name is one more than the value: level_1 is 0 and level_4 is 3.
    /// </summary>
    public enum LEVEL { level_1, level_2, level_3, level_4 }

    public enum TOWER { archer, turret, mage, barrack }

    public enum HERO_ID { soldier_mercenary, hushmode, jumper }

    public enum CHARACTER_VOICE { begin, attack, skill_1, skill_2, die }

    /// <summary>
    /// These are plain choices, not bit flags: infantry_only | airforce_only is 0 | 1, which equals
    /// airforce_only, not all.
    /// </summary>
    public enum DEFENDER_CAN_KILL { infantry_only, airforce_only, all }

    public enum ENEMY_ID
    {
        banshee, creepy, dire, fearsome, fiendlish, gloomy, grim, gross, knit, poisonous,
        raven, sinister, spider, taloned, vampire, wicked, wofl, yarm, deadly,
    }

    public enum SPEED { slow, medium, average, fast }

    public enum STRENGTH { weak, medium, average, strong }

    /// <summary>
    /// Used as an index, from eff_exploision at 0 to effInfoText at 24. A name added at the end
    /// leaves the existing indexes unchanged.
    /// </summary>
    public enum POOL
    {
        eff_exploision, eff_level_up, eff_smocking_of_build, eff_enemy_blood, eff_more_hp,
        eff_explosion_magic_ball, eff_hero_apears, eff_hero_die, blood_on_road, bullet_archer,
        bullet_turret, bullet_mage, arrow_detail, cannon_crack, support_god_fire,
        support_freeze, range_of_defender, soldier_flag, not_allow, hero_new_pos,
        early_wave_gift_icon, human_headstone, icon_boss, small_boom, effInfoText,
    }

    public enum IAP_PACKAGE
    {
        gem_pack_1, gem_pack_2, gem_pack_3, gem_pack_4, gem_pack_5, gem_pack_6,
        watch_ads_free_gem, combo_1, combo_2, combo_3, other,
    }

    public enum MISSION { completed_level, watched_video_rewards, tower_destroy_enemies, used_items, buy_items, had_heros }

    /// <summary>
    /// The percentages and counts are only part of the names; BarackTower_MoreHpForSoldier_10per
    /// has the value 0, so renaming a member changes no amount.
    /// </summary>
    public enum UPGRADE
    {
        BarackTower_MoreHpForSoldier_10per,
        BarackTower_Damage_up_30per,
        BarackTower_3To4_soldiers,
        ArcherTower_FirerateUp_15per,
        ArcherTower_RangeUp_25per,
        ArcherTower_DamageUp_25per,
        Magetower_RangeUp_15per,
        Magetower_FirerateUp_15per,
        Magetower_DamageUp_15per,
        TuretTower_DamageUp_15per,
        TuretTower_RangeOfExplosionBulletUp_15per,
        TuretTower_FirerateUp_20per,
        powerup_freeze_movetime_50per,
        powerup_godfire_damageup_50per,
        powerup_freeze_range_extra_50per,
        coin_from_dead_enemy_up_50per,
        powerup_godfire_explosion_radius_50per,
        powerup_godfire_number_of_fire_is_15,
        powerup_small_boom_reduce_loading_time_50per,
        powerup_small_boom_damage_up_80per,
    }

    /// <summary>The difficulty whose stars pay for upgrades of a star colour: white → Easy, blue → Normal, anything else → Hard.</summary>
    public static DIFFICUFT ToDifficulty(KIND_OF_STAR star) => star switch
    {
        KIND_OF_STAR.white => DIFFICUFT.Easy,
        KIND_OF_STAR.blue => DIFFICUFT.Normal,
        _ => DIFFICUFT.Hard,
    };
}

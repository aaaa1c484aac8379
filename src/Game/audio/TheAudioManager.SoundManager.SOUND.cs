/*
 * Numbers the effects so that an id can index the clip list directly and its name can be looked up
 * from text. GameAudioClips casts 0 up to the enum's length to ids, so the values must run from
 * zero without gaps or repeats, and AudioFeedback parses the names, so renaming one breaks records
 * that use it.
 */
namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    public sealed partial class SoundManager
    {
        /// <summary>Effect ids; the value is the index into the effects catalogue.</summary>
        public enum SOUND
        {
            sfx_click = 0,
            sfx_back = 1,
            sfx_coin = 2,
            victory = 3,
            gameover = 4,
            upgrade_hero = 5,
            remove_hero = 6,
            upgrade_hero_skill = 7,
            star_1 = 8,
            star_2 = 9,
            star_3 = 10,
            building_tower = 11,
            tower_upgrade = 12,
            lost_heart = 13,
            lvl_last_wave = 14,
            lvl_start = 15,
            lvl_start_wave = 16,
            powerup_ice_crack = 17,
            powerup_mercenray = 18,
            powerup_morehp = 19,
            sfx_explosion = 20,
            bullet_hit_rock = 21,
            boss_die = 22,
            touch_building_pos = 23,
            voice_tower_mage = 24,
            voice_tower_barrack = 25,
            voice_tower_archer = 26,
            voice_tower_turrect = 27,
            tw_archer_attack = 28,
            tw_mage_attack_thunder = 29,
            tw_mage_attack_ball = 30,
            tw_turrect_attack_throw = 31,
            /// <summary>
            /// The next id must be 33: with 34 instead, the list would have 34 entries, ending at
            /// index 33.
            /// </summary>
            tw_turrect_attack_laucher = 32,
        }
    }
}

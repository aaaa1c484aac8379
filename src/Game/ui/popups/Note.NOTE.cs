using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

public partial class Note
{
    /// <summary>Message kinds.</summary>
    public enum NOTE
    {
        not_enought_gem = 0,
        not_enought_crytal = 1,
        not_enought_coin = 2,
        not_enought_star_to_upgrade = 3,
        need_unlock_pre_level = 4,
        /// <summary>
        /// Showing this kind also starts the gift gem effect.
        /// </summary>
        rewarded_video_congratulation = 5,
        /// <summary>
        /// OK leads to the shop, as it does for missing gems.
        /// </summary>
        not_enought_support = 6,
        need_unlock_hero = 7,
        unlocked_new_hero = 8,
        /// <summary>
        /// OK erases the player's data, so the close button must stay on offer as the way to
        /// decline.
        /// </summary>
        reset_game = 9,
    }

    /// <summary>The text of a message kind, in the language shown.</summary>
    public static string TextOf(NOTE note) => Words.Text(KeyOf(note));

    /// <summary>The string-table key of a message kind ("note.reset_game").</summary>
    public static string KeyOf(NOTE note) => "note." + note;

    /// <summary>Whether a message kind also offers the close button.</summary>
    public static bool OffersClose(NOTE note) => note switch
    {
        NOTE.not_enought_coin => false,
        NOTE.not_enought_star_to_upgrade => false,
        NOTE.rewarded_video_congratulation => false,
        _ => true,
    };
}

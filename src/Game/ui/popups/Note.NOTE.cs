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
        rewarded_video_congratulation = 5,
        not_enought_support = 6,
        need_unlock_hero = 7,
        unlocked_new_hero = 8,
        reset_game = 9,
    }

    /// <summary>The text of a message kind.</summary>
    public static string TextOf(NOTE note) => note switch
    {
        NOTE.not_enought_gem => "You don't have enough gems. Do you want more gems?",
        NOTE.not_enought_crytal => "You don't have enough crystals!",
        NOTE.not_enought_coin => "You don't have enough coins!",
        NOTE.not_enought_star_to_upgrade => "You don't have enough stars to upgrade!",
        NOTE.need_unlock_pre_level => "You need to unlock the previous level!",
        NOTE.rewarded_video_congratulation => "Congratulations! You have received a successful gift!",
        NOTE.not_enought_support => "Oops! Do you want more?",
        NOTE.need_unlock_hero => "You need to unlock this hero first!",
        NOTE.unlocked_new_hero => "Great! You just unlocked a new hero!",
        NOTE.reset_game => "Do you want to reset the game? \n All data will be deleted!",
        _ => "",
    };

    /// <summary>Whether a message kind also offers the close button.</summary>
    public static bool OffersClose(NOTE note) => note switch
    {
        NOTE.not_enought_coin => false,
        NOTE.not_enought_star_to_upgrade => false,
        NOTE.rewarded_video_congratulation => false,
        _ => true,
    };
}

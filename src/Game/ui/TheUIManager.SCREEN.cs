namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    /// <summary>Popup ids. Every popup carries one in <see cref="Popup.ePopup"/>.</summary>
    public enum SCREEN
    {
        shop = 0,
        setting = 1,
        pause = 2,
        gameover = 3,
        victory = 4,
        tutorial = 5,
        video_rewarded = 6,
        daily_gift = 7,
        about_us = 8,
        rate_us = 9,
        note = 10,
        loading = 11,
        level_info = 12,
        watch_ad = 13,
        loading_scene = 14,
        /// <summary>The desktop play-services stand-in's achievement list.</summary>
        achievements = 15,
        /// <summary>The desktop play-services stand-in's leaderboard.</summary>
        leaderboard = 16,
        /// <summary>How the game plays and reads: calls, colours, text size, focus, keys.</summary>
        play_options = 17,
        /// <summary>The figures and chart of the level just won or lost.</summary>
        battle_report = 18,
        /// <summary>The replays the window kept, to watch one.</summary>
        replays = 19,
        /// <summary>The list of languages, each in its own name.</summary>
        language = 20,
    }
}

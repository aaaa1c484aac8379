using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Ui;

/// <summary>The sounds of the end-of-level and pause popups, by the sound table's names.</summary>
public static class PopupSound
{
    public const string sfx_click = "sfx_click";
    public const string sfx_coin = "sfx_coin";
    public const string lvl_last_wave = "lvl_last_wave";
    public const string star_1 = "star_1";
    public const string star_2 = "star_2";
    public const string star_3 = "star_3";
    public const string victory = "victory";
    public const string gameover = "gameover";

    public static void Play(string sound) => GameFeedback.PlaySound(sound);
}

namespace Ridgeguard.Game;

/// <summary>
/// The sounds the level and its units ask for, by the sound table's names. The audio manager plugs
/// itself in through <see cref="Player"/>; without it every call is silent.
/// </summary>
public static class GameSound
{
    public const string SFX_COIN = "sfx_coin";
    public const string LOST_HEART = "lost_heart";
    public const string LVL_START_WAVE = "lvl_start_wave";
    public const string LVL_LAST_WAVE = "lvl_last_wave";
    public const string TOUCH_BUILDING_POS = "touch_building_pos";
    public const string BOSS_DIE = "boss_die";
    public const string GAMEOVER = "gameover";
    public const string SFX_CLICK = "sfx_click";

    public interface ISoundPlayer
    {
        void Play(string sound);
        void PlayNewMusic();
        void StopMusicAndSounds();
        void StartBattleNoise();
        void StopBattleNoise();
    }

    public static ISoundPlayer? Player;

    public static void Play(string sound) => Player?.Play(sound);
    public static void PlayNewMusic() => Player?.PlayNewMusic();
    public static void StopMusicAndSounds() => Player?.StopMusicAndSounds();
    public static void StartBattleNoise() => Player?.StartBattleNoise();
    public static void StopBattleNoise() => Player?.StopBattleNoise();
}

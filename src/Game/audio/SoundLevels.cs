using Ridgeguard.Engine;

namespace Ridgeguard.Game.Audio;

/// <summary>
/// The player's three volume levels in percent (master, music, effects), kept in the settings store and applied to
/// the sound players at once. They sit under the players' own volumes, which the game turns down while an ad or the
/// pause popup is open, and beside the two mutes, which still switch music and sound off whatever the levels.
/// </summary>
public static class SoundLevels
{
    public const string MASTER_KEY = "volume_master";
    public const string MUSIC_KEY = "volume_music";
    public const string EFFECTS_KEY = "volume_effects";
    public const int FULL = 100;

    public static int Master { get => Read(MASTER_KEY); set => Write(MASTER_KEY, value); }
    public static int Music { get => Read(MUSIC_KEY); set => Write(MUSIC_KEY, value); }
    public static int Effects { get => Read(EFFECTS_KEY); set => Write(EFFECTS_KEY, value); }

    /// <summary>A stored level outside 0..100 (a hand-edited file) is read as the nearest end; a missing one as full.</summary>
    private static int Read(string key) => Math.Clamp(Application.settings.GetInt(key, FULL), 0, FULL);

    private static void Write(string key, int percent)
    {
        int level = Math.Clamp(percent, 0, FULL);
        // A slider dragged across calls this every frame: the file is written only when the level changes.
        if (Application.settings.GetInt(key, -1) != level) Application.settings.SetInt(key, level);
        Apply();
    }

    /// <summary>The music player's level: master × music.</summary>
    public static float MusicLevel => Master / 100f * (Music / 100f);

    /// <summary>The effects' and the battle noise's level: master × effects.</summary>
    public static float EffectsLevel => Master / 100f * (Effects / 100f);

    /// <summary>Puts the stored levels on the sound players (when the audio manager exists).</summary>
    public static void Apply()
    {
        var audio = TheAudioManager.Instance;
        if (audio == null) return;
        float music = MusicLevel, effects = EffectsLevel;
        if (audio.MUSIC._audioSource != null) audio.MUSIC._audioSource.channelVolume = music;
        if (audio.SOUND._audioSource != null) audio.SOUND._audioSource.channelVolume = effects;
        if (audio.SWORD_BG._audioSource != null) audio.SWORD_BG._audioSource.channelVolume = effects;
    }
}

using Ridgeguard.Engine;

namespace Ridgeguard.Game.Audio;

public sealed partial class TheAudioManager
{
    /// <summary>How loud the music plays at most, against effects at full volume.</summary>
    public const float MusicVolume = 0.55f;

    /// <summary>
    /// Builds the audio manager with its three players and every clip, kept across scenes; returns the live one
    /// when it already exists. Make it after the data manager so its first frame reads the loaded profile.
    /// </summary>
    public static TheAudioManager Create()
    {
        if (Instance != null) return Instance;

        var root = new GameObject(nameof(TheAudioManager));
        AudioSource effects = AddPlayer(root, "SoundPlayer", volume: 1f, loop: false);
        AudioSource music = AddPlayer(root, "MusicPlayer", volume: MusicVolume, loop: true);
        AudioSource noise = AddPlayer(root, "BattleNoisePlayer", volume: 1f, loop: true);

        var manager = root.AddComponent<TheAudioManager>();
        manager.SOUND._audioSource = effects;
        manager.SOUND._list = GameAudioClips.AllSounds();
        manager.SOUND.LIST_ENEMY_DIE = GameAudioClips.AllEnemyDeaths();
        manager.MUSIC._audioSource = music;
        manager.MUSIC._list = GameAudioClips.AllMusic();
        manager.SWORD_BG._audioSource = noise;
        noise.clip = GameAudioClips.BattleNoiseLoop;
        return manager;
    }

    private static AudioSource AddPlayer(GameObject root, string name, float volume, bool loop)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(root.transform, false);
        var source = holder.AddComponent<AudioSource>();
        source.volume = volume;
        source.loop = loop;
        return source;
    }
}

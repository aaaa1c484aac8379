namespace Ridgeguard.Engine;

/// <summary>
/// The sound output of a platform. Audio sources start voices on it and change their gain; a device that
/// cannot be heard keeps the defaults below (no voices at all), and the sources still keep their own state
/// from engine time, so the game behaves the same with or without sound hardware.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when no output device could be opened: everything still works, silently.</summary>
    bool HasDevice { get; }

    /// <summary>Starts playing a clip from its beginning; returns the voice's id, or 0 when nothing will be heard.</summary>
    int StartVoice(AudioClip clip, float gain, bool loop) => 0;

    /// <summary>Sets a voice's gain (0 silences it but it keeps running). Unknown ids are ignored.</summary>
    void SetVoiceGain(int voice, float gain) { }

    /// <summary>Lets a voice wrap around at its end, or end there.</summary>
    void SetVoiceLoop(int voice, bool loop) { }

    /// <summary>Stops a voice (with a fade of a few milliseconds). Unknown ids are ignored.</summary>
    void StopVoice(int voice) { }

    /// <summary>Whether the device is still sounding a voice.</summary>
    bool IsVoicePlaying(int voice) => false;
}

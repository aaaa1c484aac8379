namespace Ridgeguard.Engine;

/// <summary>The sound output of a platform. Filled in with the audio model.</summary>
public interface IAudioDevice
{
    /// <summary>False when no output device could be opened: everything still works, silently.</summary>
    bool HasDevice { get; }
}

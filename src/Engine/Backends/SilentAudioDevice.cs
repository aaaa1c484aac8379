namespace Ridgeguard.Engine;

/// <summary>The device of headless runs, tests and machines without sound: plays nothing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool HasDevice => false;
}

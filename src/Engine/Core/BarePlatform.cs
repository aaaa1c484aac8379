/*
 * Plays platform, input source and sound device in one stateless object, so Input and Audio return
 * the same instance and Dispose has nothing to release.
 */
namespace Ridgeguard.Engine;

/// <summary>The stand-in platform of a runtime made without one: 1280x720, no devices, draws nothing.</summary>
internal sealed class BarePlatform : IPlatform, IInputSource, IAudioDevice
{
    public int ScreenWidth => 1280;
    public int ScreenHeight => 720;
    public bool ShouldClose => false;
    public IInputSource Input => this;
    public IAudioDevice Audio => this;
    public bool HasDevice => false;
    public void Poll(InputState state, int frame) { }
    public void Render(Runtime runtime) { }
    public bool CaptureScreenshot(string pngPath) { Log.Warning("no window: nothing to capture"); return false; }
    /// <summary>
    /// Only logs the address but reports Opened, so callers take their success path.
    /// </summary>
    public LinkOutcome OpenUrl(string url)
    {
        Log.Info($"open link: {url}");
        return LinkOutcome.Opened;
    }
    public void OpenFolder(string path) => Log.Info($"open folder: {path}");
    public void Dispose() { }
}

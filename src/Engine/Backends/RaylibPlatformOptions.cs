namespace Ridgeguard.Engine;

/// <summary>How the game window is opened.</summary>
public sealed class RaylibPlatformOptions
{
    public int Width = 1280;
    public int Height = 720;
    public string Title = Application.productName;
    public bool Resizable = true;
    /// <summary>The smallest window the player may drag it to: the panels and their texts still read well.</summary>
    public int MinWidth = 854;
    public int MinHeight = 480;
    public bool VSync = true;
    /// <summary>Where the window was last time (position, size, full screen); null opens it at the default size.</summary>
    public WindowPlacement? Placement;
    /// <summary>Whether <see cref="Placement"/>'s size was stored (else the window takes the default size, scaled to the screen).</summary>
    public bool PlacementSizeStored;
    /// <summary>Open without showing the window (screenshots on a display that should stay quiet).</summary>
    public bool Hidden;
    /// <summary>Open the sound output (false: silent, e.g. for screenshots).</summary>
    public bool Sound = true;
    /// <summary>Opens the sound output once the window exists (Raylib's by default); when it throws or gives nothing, sound is silent.</summary>
    public Func<IAudioDevice>? CreateAudio;
    /// <summary>The silent stand-in used when no sound output can be opened.</summary>
    public Func<IAudioDevice>? CreateSilentAudio;
}

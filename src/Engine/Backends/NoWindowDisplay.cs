namespace Ridgeguard.Engine;

/// <summary>The display of a run without a window: nothing to fill, pace or place.</summary>
public sealed class NoWindowDisplay : IWindowDisplay
{
    public static readonly NoWindowDisplay Instance = new();

    public bool HasWindow => false;
    public bool IsFullScreen => false;
    public void SetFullScreen(bool on) { }
    public void SetVSync(bool on) { }
    public WindowPlacement Placement => WindowPlacement.Default;
}

using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>Opens the game window, or says in one line why it cannot be opened.</summary>
internal static class GameWindow
{
    public const int IconSize = 64;

    public static RaylibPlatform? OpenOrExplain(TextWriter error, RaylibPlatformOptions? options = null)
    {
        try
        {
            var platform = new RaylibPlatform(options);
            platform.SetWindowIcon(IconSize, canvas => Ridgeguard.Game.Art.LogoArt.WindowIcon(canvas, IconSize));
            return platform;
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine($"ridgeguard: {e.Message}");
            return null;
        }
    }

    /// <summary>The window as the player left it last time: place, size, full screen and frame pacing from the settings.</summary>
    public static RaylibPlatformOptions AsLastTime(SettingsStore settings) => new()
    {
        Placement = WindowPlacement.Read(settings, out bool sized),
        PlacementSizeStored = sized,
        VSync = FramePacing.VSync(settings),
    };

    /// <summary>A small window saying why the game does not start, until a key or a click (when a window can open at all).</summary>
    public static void ShowNotice(string title, string message)
    {
        try
        {
            using var platform = new RaylibPlatform(new RaylibPlatformOptions { Width = 900, Height = 380, MinWidth = 900, MinHeight = 380, Resizable = false, Sound = false });
            FatalNotice.Show(message, title);
        }
        catch (InvalidOperationException) { /* no display: the line on stderr says it */ }
    }
}

using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>Opens the game window, or says in one line why it cannot be opened.</summary>
internal static class GameWindow
{
    public const int IconSize = 64;

    public static RaylibPlatform? OpenOrExplain(TextWriter error)
    {
        try
        {
            var platform = new RaylibPlatform();
            platform.SetWindowIcon(IconSize, canvas => Ridgeguard.Game.Art.LogoArt.WindowIcon(canvas, IconSize));
            return platform;
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine($"ridgeguard: {e.Message}");
            return null;
        }
    }
}

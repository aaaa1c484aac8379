using Ridgeguard.Engine;

namespace Ridgeguard.App;

/// <summary>Opens the game window, or says in one line why it cannot be opened.</summary>
internal static class GameWindow
{
    public static RaylibPlatform? OpenOrExplain(TextWriter error)
    {
        try
        {
            return new RaylibPlatform();
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine($"ridgeguard: {e.Message}");
            return null;
        }
    }
}

using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Loads and checks the game's authored content before anything starts, so broken data stops the game with one clear line.</summary>
internal static class ContentCheck
{
    public static bool LoadOrExplain(TextWriter error)
    {
        try
        {
            _ = GameContent.Shared;
            LevelTemplateLoader.CheckAll();
            return true;
        }
        catch (LevelTemplateJson.LevelTemplateException e)
        {
            error.WriteLine($"ridgeguard: bad level template: {e.Message}");
            return false;
        }
        catch (ContentException e)
        {
            error.WriteLine($"ridgeguard: bad game content: {e.Message}");
            return false;
        }
    }
}

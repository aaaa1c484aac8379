using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Loads and checks the game's authored content before anything starts, so broken data stops the game with one clear line.</summary>
internal static class ContentCheck
{
    /// <param name="drawsPictures">the command shows the game: its pictures are drawn now and every name the content gives must be one of them</param>
    public static bool LoadOrExplain(TextWriter error, bool drawsPictures = false)
    {
        try
        {
            var content = GameContent.Shared;
            LevelTemplateLoader.CheckAll(content.GameConfig.TOTAL_LEVEL_IN_GAME);
            if (drawsPictures)
            {
                GameBoot.DrawArt();
                ContentPictures.Check(Ridgeguard.Engine.Content.PathOf("data"), Ridgeguard.Engine.Sprites.Contains);
            }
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
        catch (DirectoryNotFoundException e)
        {
            error.WriteLine($"ridgeguard: no game content: {e.Message}");
            return false;
        }
    }
}

using Ridgeguard.Game;

namespace Ridgeguard.App;

/// <summary>Loads and checks the game's authored content before anything starts, so broken data stops the game with one clear line.</summary>
public static class ContentCheck
{
    /// <summary>The check for the commands that do not show the game: its records and levels, on this thread.</summary>
    public static bool LoadOrExplain(TextWriter error)
    {
        if (Problem(drawsPictures: false) is not string problem) return true;
        error.WriteLine(problem);
        return false;
    }

    /// <summary>
    /// The same check on a worker thread, for the commands that open the window: it runs while the window opens,
    /// and the command waits for its line (null when the content is sound) before the game starts.
    /// </summary>
    /// <remarks>The game's pictures are declared too, and every picture name the content gives must be one of them.</remarks>
    public static Task<string?> Begin() => Task.Run(() => Problem(drawsPictures: true));

    /// <summary>
    /// The line saying what is wrong with the content, or null when it loads and checks. The records and levels are
    /// read beside the pictures' check; a fault in the records is told before one in the pictures.
    /// </summary>
    public static string? Problem(bool drawsPictures) => Problem(CheckRecordsAndLevels, drawsPictures ? CheckPictures : null);

    /// <summary>
    /// Runs the pictures' check beside the records' and tells the records' fault first. The pictures' check reads the
    /// same files, so when the records are at fault whatever it ran into is a consequence, and is not told.
    /// </summary>
    public static string? Problem(Action records, Action? pictures)
    {
        var pictureCheck = pictures != null ? Task.Run(() => Explain(pictures)) : Task.FromResult<string?>(null);
        string? recordProblem = Explain(records);
        if (recordProblem == null) return pictureCheck.GetAwaiter().GetResult();
        _ = pictureCheck.ContinueWith(static t => _ = t.Exception, CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return recordProblem;
    }

    private static void CheckRecordsAndLevels()
    {
        var content = GameContent.Shared;
        LevelTemplateLoader.CheckAll(content.GameConfig.TOTAL_LEVEL_IN_GAME);
    }

    private static void CheckPictures()
    {
        GameBoot.DrawArt();
        ContentPictures.Check(Ridgeguard.Engine.Content.PathOf("data"), Ridgeguard.Engine.Sprites.Atlas.KnownNames().Contains);
    }

    private static string? Explain(Action check)
    {
        try
        {
            check();
            return null;
        }
        catch (LevelTemplateJson.LevelTemplateException e)
        {
            return $"ridgeguard: bad level template: {e.Message}";
        }
        catch (ContentException e)
        {
            return $"ridgeguard: bad game content: {e.Message}";
        }
        catch (DirectoryNotFoundException e)
        {
            return $"ridgeguard: no game content: {e.Message}";
        }
    }
}

namespace Ridgeguard.App;

/// <summary>Runs the command the player asked for.</summary>
public static class Commands
{
    public static int Dispatch(CommandOptions options, TextWriter output, TextWriter error)
    {
        // For the commands that show the game, the content is checked (and the first frame's work started) while
        // the window opens; they wait for the check before the game starts.
        StartupWork? startup = null;
        if (options.Command is "window" or "play" or "screenshot") startup = StartupWork.Begin();
        else if (!ContentCheck.LoadOrExplain(error)) return 1;
        if (SaveKeyCheck.Explain(options) is string keyProblem)
        {
            error.WriteLine($"ridgeguard: {keyProblem}");
            return Program.ExitUsage;
        }
        switch (options.Command)
        {
            case "profile restore": return ProfileRestoreCommand.Run(options, output, error);
            case "window" or "play": return WindowCommand.Run(options, error, startup!);
            case "screenshot": return ScreenshotCommand.Run(options, output, error, startup!);
            case "profile dump": return ProfileDumpCommand.Run(options, output, error);
            case "simulate": return SimulateCommand.Run(options, output, error);
            case "replay": return ReplayCommand.Run(options, output, error);
            case "analytics": return AnalyticsCommand.Run(options, output, error);
            case "level list" or "level import" or "level export": return LevelCommand.Run(options, output, error);
            default:
                error.WriteLine($"ridgeguard: '{options.Command}' is not available in this build yet");
                return 1;
        }
    }
}

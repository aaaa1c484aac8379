namespace Ridgeguard.App;

public static class Program
{
    /// <summary>
    /// WindowCommand also returns this for a level that does not exist.
    /// </summary>
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        // Before anything is written: a window program started from a console answers in that console.
        if (OperatingSystem.IsWindows()) Ridgeguard.Engine.ParentConsole.Attach();
        return Run(LaunchArguments.FromPlayer(args, OperatingSystem.IsMacOS()), Console.Out, Console.Error);
    }

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        Ridgeguard.Engine.Application.Use(Ridgeguard.Game.Scenes.GameProduct.Identity);
        CommandOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            // Asking for help is not an error: the usage goes to the standard output.
            if (e.Message.Length == 0)
            {
                output.WriteLine(CommandLine.Usage);
                return 0;
            }
            error.WriteLine($"ridgeguard: {e.Message}");
            error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }
        if (options.Command == "version")
        {
            output.WriteLine($"ridgeguard {Ridgeguard.Engine.Application.versionWithCommit}");
            return 0;
        }
        return CrashGuard.Run(options.DataDir, error, () => Commands.Dispatch(options, output, error));
    }
}

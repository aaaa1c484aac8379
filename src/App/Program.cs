namespace Ridgeguard.App;

public static class Program
{
    public const int ExitUsage = 2;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        CommandOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            if (e.Message.Length > 0) error.WriteLine($"ridgeguard: {e.Message}");
            error.WriteLine(CommandLine.Usage);
            return e.Message.Length > 0 ? ExitUsage : 0;
        }
        if (options.Command == "version")
        {
            output.WriteLine($"ridgeguard {Ridgeguard.Engine.Application.versionWithCommit}");
            return 0;
        }
        return CrashGuard.Run(options.DataDir, error, () => Commands.Dispatch(options, output, error));
    }
}

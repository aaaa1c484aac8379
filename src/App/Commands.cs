namespace Ridgeguard.App;

/// <summary>Runs the command the player asked for.</summary>
public static class Commands
{
    public static int Dispatch(CommandOptions options, TextWriter output, TextWriter error)
    {
        switch (options.Command)
        {
            default:
                error.WriteLine($"ridgeguard: '{options.Command}' is not available in this build yet");
                return 1;
        }
    }
}

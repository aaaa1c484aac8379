namespace Ridgeguard.Engine;

/// <summary>Engine log. Lines go to the sink (stderr by default) and to the log file when one is open; tests may swap the sink to capture them.</summary>
public static class Log
{
    public enum Level { Info, Warning, Error }

    /// <summary>Where log lines go. Thread-static so parallel test runs keep their own.</summary>
    [ThreadStatic] private static Action<Level, string>? sink;

    public static Action<Level, string> Sink
    {
        get => sink ?? DefaultSink;
        set => sink = value;
    }

    /// <summary>
    /// The data folder's log file, which hears every thread's lines (a game has one, set once its data folder is
    /// its own; null elsewhere).
    /// </summary>
    public static LogFile? File { get; set; }

    public static void Info(string message) => Write(Level.Info, message);
    public static void Warning(string message) => Write(Level.Warning, message);
    public static void Error(string message) => Write(Level.Error, message);

    private static void Write(Level level, string message)
    {
        RecentLog.Add(level, message);
        File?.Write(level, message);
        Sink(level, message);
    }

    private static void DefaultSink(Level level, string message)
    {
        if (level == Level.Info) Console.Error.WriteLine(message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}

using System.Globalization;
using System.Text;

namespace Ridgeguard.Engine;

/// <summary>
/// The log kept in the data folder for bug reports: one line per message with the UTC time and the level, written
/// through at once so a crash or a kill keeps every line. Each start begins a fresh file and the last
/// <see cref="KeptFiles"/> - 1 runs stay beside it (game.1.log is the run before, for a product whose files are named "game"); a run that writes more than
/// <see cref="MaxBytes"/> moves on to a fresh file the same way. Our own few lines rather than a logging library: the
/// game needs nothing beyond append, rotate, time and level, and a library would add packages and start-up work.
/// </summary>
public sealed class LogFile : IDisposable
{
    public static string FileName => Application.product.LogFileName;
    public const int KeptFiles = 4;
    public const long MaxBytes = 1 << 20;

    private readonly string folder;
    private readonly Func<DateTime> utcNow;
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private long written;

    private LogFile(string folder, Func<DateTime> utcNow)
    {
        this.folder = folder;
        this.utcNow = utcNow;
    }

    public string FilePath => Path.Combine(folder, FileName);

    /// <summary>Starts a fresh log in the folder, or returns null (with the reason on stderr) when it cannot be written.</summary>
    public static LogFile? Open(string folder, Func<DateTime>? utcNow = null)
    {
        var log = new LogFile(folder, utcNow ?? (() => DateTime.UtcNow));
        try
        {
            PrivateFolder.Create(folder);
            log.StartFile();
            return log;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] no log file is kept in '{folder}': {e.Message}");
            return null;
        }
    }

    /// <summary>The name of the <paramref name="age"/>-th older log (0 is the current one).</summary>
    public static string NameOf(int age) => age == 0 ? FileName : $"{Application.product.FolderName}.{age}.log";

    public void Write(Log.Level level, string message)
    {
        string line = utcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + "Z " + LevelName(level) + " " + message;
        lock (gate)
        {
            if (writer == null) return;
            try
            {
                if (written > MaxBytes) StartFile();
                writer.WriteLine(line);
                written += Encoding.UTF8.GetByteCount(line) + 1;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A disk that filled up mid-run: the log stops, the game goes on (stderr still has the lines).
                writer.Dispose();
                writer = null;
            }
        }
    }

    private static string LevelName(Log.Level level) => level switch
    {
        Log.Level.Warning => "WARN ",
        Log.Level.Error => "ERROR",
        _ => "INFO ",
    };

    private void StartFile()
    {
        writer?.Dispose();
        writer = null;
        for (int age = KeptFiles - 1; age > 0; age--)
        {
            string older = Path.Combine(folder, NameOf(age - 1));
            if (File.Exists(older)) File.Move(older, Path.Combine(folder, NameOf(age)), overwrite: true);
        }
        // Made anew, owner-only and exclusively: whatever stood at the name (a link included) was moved away above
        // or is removed here, never written through.
        File.Delete(FilePath);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFolder.FileMode;
        var stream = new FileStream(FilePath, options);
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        written = 0;
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}

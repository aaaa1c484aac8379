/*
 * Tests a log that puts each line on disk at once, keeps a limited number of files and can be
 * attached to the engine's static Log. Files are numbered by age: 0 is the current one and higher
 * ages are older. A fixed clock handed to Open makes the time stamps predictable, and each test
 * has its own folder, which Dispose deletes.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-log-" + Guid.NewGuid().ToString("N"));
    private static readonly DateTime Noon = new(2027, 1, 4, 12, 30, 5, 250, DateTimeKind.Utc);

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string[] Lines(int age) => File.ReadAllLines(Path.Combine(folder, LogFile.NameOf(age)));

    [Fact]
    public void Every_line_carries_its_time_and_level_and_is_on_disk_at_once()
    {
        using var log = LogFile.Open(folder, () => Noon)!;
        log.Write(Log.Level.Info, "window 1280x720");
        log.Write(Log.Level.Warning, "no sound output");
        log.Write(Log.Level.Error, "the game stopped");

        // Read while the file is still open: nothing waits in a buffer for a crash to lose.
        Assert.Equal(
            ["2027-01-04 12:30:05.250Z INFO  window 1280x720",
             "2027-01-04 12:30:05.250Z WARN  no sound output",
             "2027-01-04 12:30:05.250Z ERROR the game stopped"],
            Lines(0));
    }

    [Fact]
    public void Each_start_keeps_the_last_runs_and_drops_the_oldest()
    {
        for (int run = 1; run <= LogFile.KeptFiles + 2; run++)
        {
            using var log = LogFile.Open(folder, () => Noon)!;
            log.Write(Log.Level.Info, "run " + run);
        }

        // With KeptFiles + 2 runs, age 0 holds the last one and each step in age goes back one
        // run, so runs 1 and 2 are gone.
        int last = LogFile.KeptFiles + 2;
        for (int age = 0; age < LogFile.KeptFiles; age++)
            Assert.EndsWith("run " + (last - age), Lines(age).Single());
        Assert.False(File.Exists(Path.Combine(folder, LogFile.NameOf(LogFile.KeptFiles))));
    }

    [Fact]
    public void A_long_run_moves_on_to_a_fresh_file_past_the_size_limit()
    {
        string filler = new('x', 1000);
        using (var log = LogFile.Open(folder, () => Noon)!)
        {
            // This writes MaxBytes / 1000 + 2 lines of over 1000 bytes each, enough to pass the
            // limit whatever the division rounds off.
            for (int i = 0; i <= LogFile.MaxBytes / 1000 + 1; i++) log.Write(Log.Level.Info, filler);
            log.Write(Log.Level.Info, "after the limit");
        }
        Assert.EndsWith("after the limit", Lines(0)[^1]);
        // The full file is longer than MaxBytes, so the limit is a mark that gets crossed before
        // the switch, not a hard ceiling.
        Assert.True(new FileInfo(Path.Combine(folder, LogFile.NameOf(1))).Length > LogFile.MaxBytes);
        Assert.True(new FileInfo(Path.Combine(folder, LogFile.NameOf(0))).Length < LogFile.MaxBytes / 10);
    }

    [Fact]
    public void The_engine_log_reaches_the_file_while_one_is_open()
    {
        using var log = LogFile.Open(folder, () => Noon)!;
        // Sink and File are static, so the finally block resets both before the using disposes the
        // log; otherwise later messages would go to a closed file.
        var sink = Log.Sink;
        Log.Sink = (_, _) => { };
        Log.File = log;
        try
        {
            Log.Warning("heard by the file");
            Log.File = null;
            Log.Warning("after the file was let go");
        }
        finally
        {
            Log.File = null;
            Log.Sink = sink;
        }
        // Other tests may log at the same time; only these two lines matter here.
        Assert.Contains("2027-01-04 12:30:05.250Z WARN  heard by the file", Lines(0));
        Assert.DoesNotContain(Lines(0), line => line.Contains("after the file was let go"));
    }

    [Fact]
    public void A_folder_that_cannot_hold_a_log_gives_none_and_no_error()
    {
        Directory.CreateDirectory(folder);
        // A plain file stands where the folder should be, so no log can be made under that path.
        string blocked = Path.Combine(folder, "a-file");
        File.WriteAllText(blocked, "");
        Assert.Null(LogFile.Open(blocked));
    }
}

/*
 * Follows the local analytics log from writing to reporting: LocalEventLog writes events as JSON
 * lines, AnalyticsLogReader reads them back and counts the lines it cannot use, and
 * AnalyticsReport adds them up per level and difficulty. xUnit creates a new instance of the class
 * for each test, so every test gets its own temporary folder, which Dispose removes. Tests that
 * write through the log call Flush before they look at the disk, and most pass a fixed clock so
 * that the time field is predictable.
 */
namespace Ridgeguard.Game.Tests.Services;

public class LocalEventLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("rg-events-").FullName;
    private static readonly DateTime Noon = new(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Deletes the folder with its contents, so a log must have finished writing by the end of its
    /// test or the delete could fail.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    private string LogPath => Path.Combine(folder, "analytics.jsonl");

    [Fact]
    public void Each_event_is_one_json_line_with_its_typed_value_and_the_utc_time()
    {
        // The limit of 1 << 20 bytes, 1 MiB, is far above two lines, so no new file is started
        // here.
        var log = new LocalEventLog(LogPath, 1 << 20, () => Noon);
        log.LogEvent("START_LEVEL", "Hard", "lvl3 Gem: 250");
        // A long is written as a bare number with type int, while text is quoted with type string.
        // The reader hands both back as text, so 1 returns as "1" and the type field keeps the
        // difference.
        log.LogEvent("GAMEOVER", "total", 1L);
        log.Flush();
        Assert.Equal(new[]
        {
            "{\"event\":\"START_LEVEL\",\"parameter\":\"Hard\",\"value\":\"lvl3 Gem: 250\",\"type\":\"string\",\"time\":\"2026-12-25T12:00:00.000Z\"}",
            "{\"event\":\"GAMEOVER\",\"parameter\":\"total\",\"value\":1,\"type\":\"int\",\"time\":\"2026-12-25T12:00:00.000Z\"}",
        }, File.ReadAllLines(LogPath));
        var read = AnalyticsLogReader.Read(LogPath);
        Assert.Equal(new AnalyticsRecord("GAMEOVER", "total", "1", "int", "2026-12-25T12:00:00.000Z"), read.Records[1]);
    }

    [Fact]
    public void A_flush_waits_for_the_start_up_file_check_so_nothing_touches_the_folder_after_it()
    {
        string late = Path.Combine(folder, "late", "analytics.jsonl");
        var log = new LocalEventLog(late, 1 << 20, () => Noon);
        // The check is started but not awaited; the flush that follows has to wait for it, which
        // is why it is complete right after.
        var check = log.CheckDependenciesAsync();
        log.Flush();
        Assert.True(check.IsCompleted);
        // This delete throws if the folder is missing, so it also shows that the check had created
        // it. The second flush has nothing to write and must not bring the folder back.
        Directory.Delete(Path.Combine(folder, "late"), recursive: true);
        log.Flush();
        Assert.False(Directory.Exists(Path.Combine(folder, "late")));
    }

    [Fact]
    public void Past_its_limit_the_log_starts_a_new_file_and_keeps_only_the_one_before()
    {
        var log = new LocalEventLog(LogPath, 1024, () => Noon);
        // Each line is about 110 bytes, so about nine fit into 1024 and 40 events force several
        // changes of file. That shows older files being dropped and not just one rollover.
        for (int i = 0; i < 40; i++) log.LogEvent("CLICK_BUTTON", "button", "bu" + i);
        log.Flush();
        Assert.True(new FileInfo(LogPath).Length <= 1024);
        Assert.True(new FileInfo(LogPath + ".1").Length <= 1024);
        var records = AnalyticsLogReader.Read(LogPath).Records;
        // The newest lines are all there, in order, ending with the last one.
        Assert.Equal("bu39", records[^1].Value);
        // Cutting off "bu" leaves the event number; each must be one above the last, so a line
        // lost or swapped at a file change would show.
        for (int i = 1; i < records.Count; i++)
            Assert.Equal(int.Parse(records[i - 1].Value[2..]) + 1, int.Parse(records[i].Value[2..]));
    }

    [Fact]
    public void Lines_that_are_not_events_are_skipped_and_counted()
    {
        // Just the first line is a full event. The others fail in three ways: not JSON, an object
        // with fields missing, and an array instead of an object.
        File.WriteAllLines(LogPath, new[]
        {
            "{\"event\":\"VICTORY\",\"parameter\":\"total\",\"value\":\"lvl1\",\"type\":\"string\",\"time\":\"t\"}",
            "not json",
            "{\"event\":\"VICTORY\"}",
            "[1,2]",
        });
        var read = AnalyticsLogReader.Read(LogPath);
        Assert.Single(read.Records);
        Assert.Equal(3, read.BadLines);
    }

    [Fact]
    public void A_huge_line_is_passed_over_without_being_held_and_the_events_around_it_count()
    {
        const string victory = "{\"event\":\"VICTORY_MODE\",\"parameter\":\"Easy\",\"value\":\"lvl1\",\"type\":\"string\",\"time\":\"t\"}";
        using (var file = new StreamWriter(LogPath))
        {
            // The first line ends in \n and the later ones in \r\n, so the reader has to accept
            // both endings.
            file.Write(victory + "\n");
            var chunk = new string('x', 1 << 20);
            for (int i = 0; i < 40; i++) file.Write(chunk);
            file.Write("\r\n" + victory + "\r\n");
        }
        var report = new AnalyticsReport();
        // The counter covers the current thread alone, so the measurement relies on ReadEach
        // working on the calling thread. Records go to report.Add one at a time, which keeps a
        // list of them out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var counts = AnalyticsLogReader.ReadEach(LogPath, report.Add);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(new AnalyticsLogReader.Counts(2, 1), counts);
        Assert.Equal(2, Assert.Single(report.Rows).iVictories);
        // A 40-million-character line read whole would take 80 MB as a string alone.
        Assert.True(allocated < 4 << 20, $"{allocated} bytes allocated");

        var output = new StringWriter();
        // The same file is read through the command line, which is given the folder and finds the
        // log in it by name. A bad line is reported but still gives exit code 0.
        Assert.Equal(0, Ridgeguard.App.Program.Run(["analytics", "--data-dir", folder], output, new StringWriter()));
        Assert.Contains("(1 unreadable lines skipped)", output.ToString());
    }

    [Fact]
    public async Task A_log_that_cannot_be_written_loses_its_lines_without_stopping_the_game()
    {
        // A plain file stands where the log needs a folder, so the folder cannot be created
        // whatever the user's rights. Flush must swallow the failure, and the check reports it as
        // a status.
        File.WriteAllText(Path.Combine(folder, "blocker"), "");
        var log = new LocalEventLog(Path.Combine(folder, "blocker", "analytics.jsonl"), 4096);
        log.LogEvent("CLICK_BUTTON", "button", "buShop");
        log.Flush();
        Assert.Equal(DependencyStatus.UnavailableOther, await log.CheckDependenciesAsync());
    }

    [Fact]
    public void The_report_counts_starts_victories_and_defeats_per_level_and_difficulty()
    {
        // Starts come from START_LEVEL lines that name a difficulty, and results from the _MODE
        // events; the "total" lines add nothing. For level 1 on Easy that makes 2 starts, 1
        // victory and 1 defeat, a win rate of 0.5.
        var lines = new (string e, string p, string v)[]
        {
            ("START_LEVEL", "total", "lvl1"), ("START_LEVEL", "Easy", "lvl1 Gem: 15"),
            ("GAMEOVER", "total", "1"), ("GAMEOVER_MODE", "Easy", "lvl1"),
            ("START_LEVEL", "Easy", "lvl1 Gem: 15"), ("VICTORY", "total", "lvl1"), ("VICTORY_MODE", "Easy", "lvl1"),
            ("START_LEVEL", "Hard", "lvl10 Gem: 900"), ("VICTORY_MODE", "Hard", "lvl10"),
            ("START_LEVEL", "Normal", "lvl2 Gem: 95"),
            ("VIDEO_REWARDED", "reward", "Billboard + free_coin"), ("VIDEO_REWARDED", "reward", "free_coin"),
            ("VIDEO_REWARDED", "reward", "Showcase + freeze"),
            ("BUY_ITEMS", "item", "freeze"), ("BUY_ITEMS", "item", "fire_rain"), ("BUY_ITEMS", "item", "freeze"),
        };
        var report = AnalyticsReport.Build(lines.Select(l => new AnalyticsRecord(l.e, l.p, l.v, "string", "")));
        // Level 10 comes before level 2 in the input but after it here, so rows are sorted by
        // number and not by text.
        Assert.Equal(new[] { (1, "Easy", 2, 1, 1), (2, "Normal", 1, 0, 0), (10, "Hard", 1, 1, 0) },
            report.Rows.Select(r => (r.iLevel, r.strDifficulty, r.iStarts, r.iVictories, r.iDefeats)).ToArray());
        Assert.Equal(0.5, report.Rows[0].WinRate);
        Assert.Contains("    1  Easy             2          1        1       50%", report.ToTable());
        // A value with a " + " part counts as a started video and a bare id as a paid one, hence 2
        // and 1. Line endings are evened out so the text compares equal on every platform.
        Assert.Equal("rewarded videos: 2 started, 1 paid\npower-ups bought: freeze x2, fire_rain x1\n", report.ToSummary().ReplaceLineEndings("\n"));
    }
}

/*
 * Drives each writer of the data folder through its own class and checks the permissions of what
 * it makes and how it treats a symbolic link found at its file's name. Link targets lie in root,
 * outside DataFolder, so a write through a link shows up as a changed or newly made target. The
 * event log refuses to write when it meets a link, while the game log, the lock and the replay
 * store replace it with a real file. Tests of file modes return at once on Windows, where Unix
 * modes do not exist.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>What the game writes in the data folder is the player's only, and never written through a link.</summary>
public sealed class PrivateFilesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each has its own root, and Dispose
    /// deletes it with everything inside.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("rg-private-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>A folder the game has not made yet, one level down, so the test sees the folder it makes too.</summary>
    private string DataFolder => Path.Combine(root, "data");

    private static UnixFileMode ModeOf(string path) => File.GetUnixFileMode(path);

    /// <summary>
    /// Level 1 and Easy must match the name "level-01-Easy-victory.rgr" and the arguments given to
    /// PathOf, or the replay tests would look for another file.
    /// </summary>
    private static ReplayFile SmallReplay() => new()
    {
        Build = "test",
        Shell = ReplayShell.Managers,
        Level = 1,
        Difficulty = TheEnumManager.DIFFICUFT.Easy,
        Seed = 1,
        Clock = new ClockReading(0, 0, 0, 1),
        Profile = "<ThePlayerData />",
        Input = new InputRecording(),
        Fingerprints = [],
    };

    /// <summary>
    /// A new value needs a case in the switch and a row of data with its file name. Without the
    /// case nothing is written, and reading the file's mode then fails.
    /// </summary>
    public enum Writer { Settings, Save, PlayServices, AnalyticsLog, Replay, CrashReport, GameLog, Lock }

    [Theory]
    [InlineData(Writer.Settings, "settings.json")]
    [InlineData(Writer.Save, "PlayerData.xml")]
    [InlineData(Writer.PlayServices, "play_services.json")]
    [InlineData(Writer.AnalyticsLog, "analytics.jsonl")]
    [InlineData(Writer.Replay, "replays/level-01-Easy-victory.rgr")]
    [InlineData(Writer.CrashReport, "crash-20270104-101500.txt")]
    [InlineData(Writer.GameLog, "ridgeguard.log")]
    [InlineData(Writer.Lock, "ridgeguard.lock")]
    public void Every_file_the_game_writes_and_every_folder_it_makes_is_its_owners_only(Writer writer, string file)
    {
        if (OperatingSystem.IsWindows()) return;
        switch (writer)
        {
            case Writer.Settings: new SettingsStore(Path.Combine(DataFolder, "settings.json")).SetInt("music", 1); break;
            case Writer.Save:
                // DataFolder does not exist yet in this test, so the writer has to make it, and
                // its mode is checked below as well.
                Assert.True(new ProfileStore(Path.Combine(DataFolder, "PlayerData.xml"), new SettingsStore(), DataFolder).Save(ProfileStore.CreateFresh()));
                break;
            case Writer.PlayServices: new PlayServicesStore(DataFolder).Unlock("achievement_first_blood", DateTime.UtcNow); break;
            case Writer.AnalyticsLog:
                var log = new LocalEventLog(Path.Combine(DataFolder, "analytics.jsonl"), 1 << 20);
                log.LogEvent("VICTORY", "total", "lvl1");
                // Events are written off the game thread, so without the flush the file might not
                // exist when its mode is read.
                log.Flush();
                break;
            case Writer.Replay:
                Assert.NotNull(ReplayStore.Keep(new DataPaths(DataFolder), SmallReplay(), LevelSimulation.VICTORY));
                break;
            case Writer.CrashReport:
                // The fixed UTC time decides the name: 2027-01-04 10:15:00 gives
                // crash-20270104-101500.txt.
                Assert.NotNull(CrashReport.Write(DataFolder, new InvalidOperationException("boom"), new DateTime(2027, 1, 4, 10, 15, 0, DateTimeKind.Utc)));
                break;
            case Writer.GameLog:
                using (var gameLog = LogFile.Open(DataFolder)) gameLog!.Write(Log.Level.Info, "started");
                break;
            case Writer.Lock:
                // The lock is released before the mode is read, so its file has to outlive the
                // lock.
                using (var held = ProfileLock.TryTake(DataFolder, out _)) Assert.True(held!.IsHeld);
                break;
        }
        string path = Path.Combine(DataFolder, file);
        // The mode must be exactly read and write for the owner (octal 600), so one extra group or
        // other bit fails.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, ModeOf(path));
        Assert.Equal(PrivateFolder.FolderMode, ModeOf(DataFolder));
        // For a replay this is the replays folder one level further down; for the other writers it
        // is DataFolder again.
        Assert.Equal(PrivateFolder.FolderMode, ModeOf(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_link_at_the_event_logs_name_never_gets_a_line_and_the_loss_is_said_once()
    {
        Directory.CreateDirectory(DataFolder);
        string target = Path.Combine(root, "precious.txt");
        File.WriteAllText(target, "precious\n");
        string logPath = Path.Combine(DataFolder, "analytics.jsonl");
        File.CreateSymbolicLink(logPath, target);

        var log = new LocalEventLog(logPath, 1 << 20);
        log.LogEvent("VICTORY", "total", "lvl1");
        // A second lost event, so that a warning given per event would be found twice.
        log.LogEvent("GAMEOVER", "total", 2L);
        // Waits for both events to be handled before the target and the recent lines are read. The
        // warning is matched with the full path, whose random root keeps lines of other tests out.
        log.Flush();
        Assert.Equal("precious\n", File.ReadAllText(target));
        // The log is written off the game thread: its warning is found among the recent lines.
        Assert.Single(RecentLog.Snapshot(), line => line.Contains($"'{logPath}' is a symbolic link; nothing is written through it", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_link_pointing_nowhere_at_the_event_logs_name_does_not_make_its_target()
    {
        Directory.CreateDirectory(DataFolder);
        string target = Path.Combine(root, "made-through-a-link.txt");
        string logPath = Path.Combine(DataFolder, "analytics.jsonl");
        // The target does not exist, and on Unix an ordinary open-or-create through such a link
        // would make it.
        File.CreateSymbolicLink(logPath, target);

        var log = new LocalEventLog(logPath, 1 << 20);
        // The check runs before any event, so the last assertion covers it too: neither the check
        // nor the write may create the target.
        Assert.NotEqual(DependencyStatus.Available, await log.CheckDependenciesAsync());
        log.LogEvent("VICTORY", "total", "lvl1");
        log.Flush();
        Assert.False(File.Exists(target));
    }

    [Theory]
    [InlineData(Writer.GameLog, "ridgeguard.log")]
    [InlineData(Writer.Lock, "ridgeguard.lock")]
    public void A_link_at_the_game_logs_or_the_locks_name_is_replaced_never_written_through(Writer writer, string name)
    {
        Directory.CreateDirectory(DataFolder);
        string target = Path.Combine(root, "precious.txt");
        File.WriteAllText(target, "precious\n");
        File.CreateSymbolicLink(Path.Combine(DataFolder, name), target);
        if (writer == Writer.GameLog)
        {
            // Closed at the end of this block, so the line is on disk before the target is
            // compared.
            using var gameLog = LogFile.Open(DataFolder);
            gameLog!.Write(Log.Level.Info, "started");
        }
        else
        {
            using var held = ProfileLock.TryTake(DataFolder, out _);
            Assert.True(held!.IsHeld);
        }
        Assert.Equal("precious\n", File.ReadAllText(target));
        // LinkTarget is null for an ordinary file, which shows that the link itself was replaced.
        Assert.Null(new FileInfo(Path.Combine(DataFolder, name)).LinkTarget);
    }

    /// <summary>
    /// The suffix ".part" puts the link at a neighbouring name, the empty one at the replay's own
    /// name.
    /// </summary>
    [Theory]
    [InlineData(".part")]
    [InlineData("")]
    public void A_link_beside_or_at_a_replays_name_is_replaced_never_written_through(string suffix)
    {
        string replays = Path.Combine(DataFolder, ReplayStore.FOLDER);
        Directory.CreateDirectory(replays);
        string target = Path.Combine(root, "precious.txt");
        File.WriteAllText(target, "precious\n");
        string path = ReplayStore.PathOf(new DataPaths(DataFolder), 1, TheEnumManager.DIFFICUFT.Easy, LevelSimulation.VICTORY);
        File.CreateSymbolicLink(path + suffix, target);

        Assert.Equal(path, ReplayStore.Keep(new DataPaths(DataFolder), SmallReplay(), LevelSimulation.VICTORY));
        Assert.Equal("precious\n", File.ReadAllText(target));
        Assert.Null(new FileInfo(path).LinkTarget);
        // Loading it back shows that a whole replay stands at the path, not merely that the link
        // is gone.
        Assert.Equal(1, ReplayFileFormat.Load(path).Level);
    }

    [Fact]
    public void Files_an_older_build_left_readable_are_made_private_but_links_and_other_files_are_left_alone()
    {
        if (OperatingSystem.IsWindows()) return;
        // Octal 644: the owner writes and everyone reads.
        const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        string replays = Path.Combine(DataFolder, ReplayStore.FOLDER);
        Directory.CreateDirectory(replays);
        // Includes a backup, a rotated log, a crash report and a replay in the subfolder, so
        // matching only the live files' names would not be enough.
        string[] ours = ["PlayerData.xml", "PlayerData.xml.bak1", "settings.json", "analytics.jsonl.1", "play_services.json", "crash-1.txt", "replays/level-01-Easy-victory.rgr"];
        foreach (string name in ours)
        {
            File.WriteAllText(Path.Combine(DataFolder, name), "x");
            File.SetUnixFileMode(Path.Combine(DataFolder, name), Open);
        }
        string notOurs = Path.Combine(DataFolder, "notes.txt");
        File.WriteAllText(notOurs, "x");
        File.SetUnixFileMode(notOurs, Open);
        string outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "x");
        File.SetUnixFileMode(outside, Open);
        // This link bears one of the game's own names, so the name alone would select it. Setting
        // a mode through it would change the file outside the folder.
        File.CreateSymbolicLink(Path.Combine(DataFolder, "analytics.jsonl"), outside);

        DataFolderPrivacy.Apply(new DataPaths(DataFolder), platformFolder: false, "analytics.jsonl");

        foreach (string name in ours) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, ModeOf(Path.Combine(DataFolder, name)));
        // The folder was made above with the default mode, so Apply has to tighten folders as well
        // as files.
        Assert.Equal(PrivateFolder.FolderMode, ModeOf(replays));
        Assert.Equal(Open, ModeOf(notOurs));
        Assert.Equal(Open, ModeOf(outside));
    }
}

/*
 * Runs the commands on keys, options, folders and save files they have to refuse, and checks the
 * exit code and that the player gets one line instead of a stack trace. A refused key or option
 * gives 2, a file or backup that cannot be used gives 1. Where a test needs an earlier save it
 * plays the earlier runs with GameWorld objects on the same folder, each disposed before the next
 * one opens. Run captures a command's output, and TempFolders removes the folders afterwards.
 */
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.App;

/// <summary>
/// Tests of one xUnit collection do not run at the same time as each other. This class sets an
/// environment variable and clears a static instance, both of which belong to the whole process.
/// </summary>
[Collection(Ridgeguard.Tests.ProcessWide.Name)]
/// <summary>Commands facing a bad key, a folder that cannot be written, damaged files and the temporary folder.</summary>
public sealed class CommandFaultTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Runs one command as the program would and returns its exit code with both output streams, so
    /// a test can check that a failure left the normal output empty.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Ridgeguard.App.Program.Run(args, output, error);
        // The instance is static and would outlive the command; clearing it keeps the next run in
        // this process from meeting a leftover manager.
        TheDataManager.Instance = null;
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Gives a data folder that exists, so a test can put files in it before any command has run.
    /// CreateDirectory does nothing if the folder is already there.
    /// </summary>
    private string NewFolder()
    {
        string dir = temp.NewData().DataPath;
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Theory]
    [InlineData("environment")]
    [InlineData("config file")]
    public void A_save_key_shorter_than_16_bytes_is_one_line_and_exit_2(string source)
    {
        string dir = NewFolder();
        // The finally block clears the variable even when an assertion fails; otherwise the short
        // key would reach later tests in this process.
        try
        {
            // The key has 12 characters, 12 bytes in UTF-8, so it falls below the 16 byte limit
            // from either source.
            if (source == "environment") Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, "short-secret");
            else File.WriteAllText(Path.Combine(dir, SaveKeySetting.ConfigFileName), "save_key = short-secret\n");
            // One command only reads the profile and the other plays a level; both have to refuse
            // the key in the same way.
            foreach (var args in new[] { new[] { "profile", "dump", "--data-dir", dir }, new[] { "simulate", "--level", "1", "--data-dir", dir } })
            {
                var (code, output, error) = Run(args);
                Assert.Equal(2, code);
                Assert.Equal("", output);
                // The final line end is trimmed before the split, as it would otherwise count as a
                // second, empty line.
                string line = Assert.Single(error.TrimEnd('\n').Split('\n'));
                Assert.Contains("too short: it must be at least 16 bytes", line);
                // The message may name the fault but not repeat the key, which could end up in a
                // terminal log.
                Assert.DoesNotContain("short-secret", line);
            }
            // The refusal comes before any save, so no profile is left behind by a run with a bad
            // key.
            Assert.False(File.Exists(Path.Combine(dir, "PlayerData.xml")));
        }
        finally { Environment.SetEnvironmentVariable(SaveKeySetting.EnvironmentVariable, null); }
    }

    [Fact]
    public void Simulate_without_a_data_folder_removes_its_temporary_one()
    {
        // Five seconds are too few to finish the level, so the outcome is a timeout. No DataDir is
        // given, which makes the simulation use a folder of its own.
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 1, MaxSeconds = 5f });
        Assert.Equal("timeout", result.Outcome);
        Assert.StartsWith(Path.GetTempPath(), result.DataDir);
        // The result still names the folder, but it has to be gone by the time Run returns.
        Assert.False(Directory.Exists(result.DataDir));

        string own = NewFolder();
        // The counterpart: a folder the caller names belongs to the caller and stays, with the
        // saved profile in it.
        var kept = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, Seed = 1, MaxSeconds = 5f, DataDir = own });
        Assert.True(File.Exists(Path.Combine(kept.DataDir, "PlayerData.xml")));
    }

    [Fact]
    public void Enemies_per_unit_wave_above_the_configured_most_is_refused()
    {
        // 101 is the first value above the limit of 100.
        var (code, _, error) = Run("simulate", "--level", "1", "--enemies-per-unit-wave", "101");
        Assert.Equal(2, code);
        // The whole error text is compared, so nothing else, such as the usage, may follow this
        // line.
        Assert.Equal("ridgeguard: option '--enemies-per-unit-wave' needs a whole number from 1 to 100 (the game's most per unit wave), not 101", error.TrimEnd('\n'));
    }

    [Fact]
    public void Dump_of_an_undecipherable_file_that_cannot_be_kept_aside_is_one_line_not_a_stack_trace()
    {
        string parent = NewFolder();
        // The save "file" is a folder: it cannot be read, copied aside nor replaced.
        Directory.CreateDirectory(Path.Combine(parent, "PlayerData.xml"));
        var (code, output, error) = Run("profile", "dump", "--data-dir", parent);
        Assert.Equal(1, code);
        Assert.Equal("", output);
        string line = Assert.Single(error.TrimEnd('\n').Split('\n'));
        Assert.StartsWith("ridgeguard: ", line);
        // .NET starts each stack frame with this indented "at", so its absence shows that no trace
        // was printed.
        Assert.DoesNotContain("   at ", error);
    }

    [Fact]
    public void Dump_lists_the_backups_after_the_document_as_comments()
    {
        string dir = NewFolder();
        // Each GameWorld stands for one run of the game. The first leaves a save with 39 gems,
        // which the second run's save then turns into backups.
        using (var world = new Data.GameWorld(paths: new DataPaths(dir)))
        {
            world.Manager.PLAYER_DATA.iPlayerGem = 39;
            world.Manager.SaveDataPlayer();
        }
        using (var world = new Data.GameWorld(paths: new DataPaths(dir)))
        {
            world.Manager.PLAYER_DATA.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, 0, 3);
            world.Manager.PLAYER_DATA.iPlayerGem = 40;
            // The gems in memory are already 40 here, yet both backups below hold 39 gems and no
            // won level: they keep the save as it was on disk before this call.
            world.Manager.SaveWonLevel();
        }
        var (code, output, _) = Run("profile", "dump", "--data-dir", dir);
        Assert.Equal(0, code);
        // The document shows the newest save, 40 gems, while the comments after it describe the
        // older ones.
        Assert.Contains("<iPlayerGem>40</iPlayerGem>", output);
        // What each holds, so a player can pick one.
        Assert.Matches(@"<!-- backup 1: .*PlayerData\.xml\.bak1 \(the last save of an earlier run: 0 levels won, 39 gems, 15 crystals; \d+ bytes, saved \d{4}-\d\d-\d\d \d\d:\d\d:\d\d UTC\) -->", output);
        Assert.Matches(@"<!-- backup 4: .*PlayerData\.xml\.bak4 \(before a won level: 0 levels won, 39 gems, 15 crystals; ", output);
        // Still one well-formed document.
        System.Xml.Linq.XDocument.Parse(output);
    }

    [Fact]
    public void Restore_puts_a_backup_back_and_exits_1_when_it_cannot()
    {
        string dir = NewFolder();
        // Two runs again: 41 gems are saved by the first and 42 by the second, which leaves the 41
        // in backup 1.
        using (var world = new Data.GameWorld(paths: new DataPaths(dir)))
        {
            world.Manager.PLAYER_DATA.iPlayerGem = 41;
            world.Manager.SaveDataPlayer();
        }
        using (var world = new Data.GameWorld(paths: new DataPaths(dir)))
        {
            world.Manager.PLAYER_DATA.iPlayerGem = 42;
            world.Manager.SaveDataPlayer();
        }
        // Without a number the restore takes the last save of the earlier run, so the gems go from
        // 42 back to 41.
        var restored = Run("profile", "restore", "--data-dir", dir);
        // The error text is passed as the message, so a failing restore shows its reason in the
        // test result.
        Assert.True(restored.Code == 0, restored.Error);
        Assert.Contains("<iPlayerGem>41</iPlayerGem>", Run("profile", "dump", "--data-dir", dir).Output);

        // 3 is a valid backup number but the new folder holds none, so this is a failure at run
        // time with exit code 1, not a wrong argument with 2.
        var missing = Run("profile", "restore", "3", "--data-dir", NewFolder());
        Assert.Equal(1, missing.Code);
        Assert.StartsWith("ridgeguard: there is no backup 3", missing.Error);

        // A folder where nothing can be written: the backup is there but cannot be put back.
        string blocked = NewFolder();
        File.Copy(Path.Combine(dir, "PlayerData.xml.bak1"), Path.Combine(blocked, "PlayerData.xml.bak1"));
        // A folder under the save file's name stands where the backup would have to go, which
        // blocks the restore on any system without changing permissions.
        Directory.CreateDirectory(Path.Combine(blocked, "PlayerData.xml"));
        var refused = Run("profile", "restore", "--data-dir", blocked);
        Assert.Equal(1, refused.Code);
        Assert.Single(refused.Error.TrimEnd('\n').Split('\n'));
    }

    [Fact]
    public void A_save_file_bigger_than_a_profile_can_be_is_never_read_whole()
    {
        string dir = NewFolder();
        string save = Path.Combine(dir, "PlayerData.xml");
        using (var stream = new FileStream(save, FileMode.Create))
            stream.SetLength(64L << 20);   // sparse: 64 MB on paper, nothing on the disk
        // A dump only reads: it refuses the file and leaves it where it is.
        var (code, output, error) = Run("profile", "dump", "--data-dir", dir);
        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Contains("cannot be read", error);
        // No file was set aside and the length below is unchanged, so the dump left the folder as
        // it found it.
        Assert.Empty(Directory.GetFiles(dir, "PlayerData.xml.unreadable-*"));
        Assert.Equal(64L << 20, new FileInfo(save).Length);

        // The game's start-up keeps it aside and plays on a fresh profile.
        using (var world = new Data.GameWorld(paths: new DataPaths(dir)))
            Assert.Equal("PLAYER NAME", world.Manager.PLAYER_DATA.strPLAYER_NAME);
        // The same file that the dump only refused has now been set aside, once and at its full
        // length, so the player can still get at it.
        var kept = Assert.Single(Directory.GetFiles(dir, "PlayerData.xml.unreadable-*"));
        Assert.Equal(64L << 20, new FileInfo(kept).Length);
    }
}

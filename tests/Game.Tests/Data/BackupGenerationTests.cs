/*
 * Plays short runs in a temporary data folder and checks which earlier profiles survive beside the
 * save. Backups are numbered: in these tests bak1 holds the last save of an earlier run, bak4 to
 * bak6 the profiles before won levels, and numbers above ProfileBackups.Count the profiles set
 * aside by a reset. PlayRuns fills the generations, and the tests then reset, fail the writes or
 * replace a backup, and read the result through the store, the raw files or the command line. The
 * encryption key is static state shared by the process, so a test that changes it puts the
 * standard one back.
 */
using System.Runtime.InteropServices;
using System.Text;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>Backups that reach back: through a reset, a full disk and a pipe in a backup's place.</summary>
public class BackupGenerationTests
{
    /// <summary>
    /// Decrypts with the key in use at that moment, so the standard key must be back in place
    /// before this is called.
    /// </summary>
    private static int GemsIn(string path) =>
        ProfileXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(path, Encoding.ASCII)))!.iPlayerGem;

    /// <summary>Runs of a fresh player: each starts, wins three levels and stops.</summary>
    private static void PlayRuns(DataPaths paths, int runs)
    {
        for (int run = 0; run < runs; run++)
        {
            // The world is disposed at the end of each pass, so the next pass is a new start on
            // the same folder and not a continuation.
            using var world = new GameWorld(paths: paths);
            for (int won = 0; won < 3; won++)
            {
                // Ten more gems before each save make the generations tell apart. A fresh player
                // has 15, so two runs end at 75.
                world.Manager.PLAYER_DATA.iPlayerGem += 10;
                Assert.True(world.Manager.SaveWonLevel());
            }
        }
    }

    [Theory]
    [InlineData("the player's reset")]
    [InlineData("a good save taken for unreadable")]
    public void The_profile_set_aside_by_a_reset_outlives_every_rotation_of_the_fresh_one(string reset)
    {
        var paths = DataPaths.Temporary();
        string conf = Path.Combine(paths.DataPath, SaveKeySetting.ConfigFileName);
        try
        {
            using (var world = new GameWorld(paths: paths))
            {
                // The odd amount marks this profile: fresh runs go from 15 in steps of ten and
                // cannot land on 501.
                world.Manager.PLAYER_DATA.iPlayerGem = 501;
                world.Manager.PLAYER_DATA.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, 0, 3);
                Assert.True(world.Manager.SaveWonLevel());
                if (reset == "the player's reset") world.Manager.ResetAllData();
            }
            // Another key makes the good save look unreadable at the next start: it is set aside and a fresh profile starts.
            if (reset != "the player's reset") File.WriteAllText(conf, "save_key = another-key-of-enough-bytes\n");
            // 15 gems show that a fresh profile is in play and the marked one is no longer the
            // current save.
            using (var world = new GameWorld(paths: paths)) Assert.Equal(15, world.Manager.PLAYER_DATA.iPlayerGem);
            // Removing the file is not enough, because the key it brought in stays active in the
            // process until the standard one is set again.
            File.Delete(conf);
            TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);

            // The fresh profile pushes through every generation of both kinds, twice over.
            PlayRuns(paths, 6);

            var store = new ProfileStore(Path.Combine(paths.DataPath, TheDataManager.SAVE_FILE_NAME), new SettingsStore(), paths.DataPath);
            var aside = store.Backups.List().Where(b => b.Number > ProfileBackups.Count).ToList();
            // Single requires exactly one set-aside profile with this description, so neither a
            // lost copy nor a duplicate passes.
            var good = Assert.Single(aside, b => store.Describe(b.Path).StartsWith("1 level won, 501 gems", StringComparison.Ordinal));
            Assert.True(good.Number > ProfileBackups.Count);
            // Restore returns null when it succeeds and a message otherwise. The save is then read
            // back to confirm that the marked profile really returned.
            Assert.Null(store.Restore(good.Number));
            Assert.Equal(501, GemsIn(store.SavePath));
        }
        finally
        {
            TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);
            paths.RemoveTemporary("the test's");
        }
    }

    /// <summary>
    /// The search pattern also matches PlayerData.xml itself, since .NET lets a trailing .* match
    /// an empty extension. The save is therefore part of the snapshot.
    /// </summary>
    private static Dictionary<string, byte[]> Backups(DataPaths paths) =>
        Directory.GetFiles(paths.DataPath, "PlayerData.xml.*").ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);

    [Fact]
    public void On_a_full_disk_no_backup_moves_until_a_save_is_written_and_none_is_lost()
    {
        var paths = DataPaths.Temporary();
        try
        {
            PlayRuns(paths, 2);
            var before = Backups(paths);
            // The save, one start generation and three won-level ones.
            Assert.True(5 == before.Count, string.Join(", ", before.Keys));
            Action<string, byte[]> full = (_, _) => throw new IOException("No space left on device");

            // A start on a full disk: the run before's last save is not pushed, and nothing moved.
            using (var world = new GameWorld(paths: paths, startFrame: false))
            {
                world.Manager.PROFILE_STORE!.WriteFile = full;
                world.Runtime.Step(1f / 60f);
                world.Manager.PLAYER_DATA.iPlayerGem += 10;
                Assert.False(world.Manager.SaveWonLevel());
                Assert.False(world.Manager.SaveDataPlayer());
                // Compares names and contents: after a failed start and two failed saves, a backup
                // that had moved up one place would already show here.
                Assert.Equal(before, Backups(paths));

                // Room again: the next save is written first, then the profile before the won level joins the generations.
                world.Manager.PROFILE_STORE.WriteFile = AtomicFile.WritePrivateBytes;
                Assert.True(world.Manager.SaveDataPlayer());
                var after = Backups(paths);
                // The won level that could not be saved still counts: the old save enters at bak4,
                // and the former bak4 and bak5 each move up one. The former bak6 drops out only
                // now, when a new save is safely written.
                Assert.Equal(before["PlayerData.xml"], after["PlayerData.xml.bak4"]);
                Assert.Equal(before["PlayerData.xml.bak4"], after["PlayerData.xml.bak5"]);
                Assert.Equal(before["PlayerData.xml.bak5"], after["PlayerData.xml.bak6"]);
            }
            Assert.Empty(Directory.GetFiles(paths.DataPath, "*.tmp"));
        }
        finally { paths.RemoveTemporary("the test's"); }
    }

    /// <summary>
    /// Creates a named pipe and returns 0 on success. It lives in libc, so the test using it
    /// returns early on Windows.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    [Fact]
    public void A_pipe_in_a_backups_place_is_refused_by_restore_and_dump_without_waiting_for_it()
    {
        if (OperatingSystem.IsWindows()) return;
        var paths = DataPaths.Temporary();
        try
        {
            PlayRuns(paths, 2);
            string bak1 = Path.Combine(paths.DataPath, "PlayerData.xml.bak1");
            File.Delete(bak1);
            // C# has no octal literals, so the mode is parsed from text: octal 600 is 384, read
            // and write for the owner only.
            Assert.Equal(0, mkfifo(bak1, Convert.ToUInt32("600", 8)));

            (int code, string output, string error) Run(params string[] args)
            {
                var output = new StringWriter();
                var error = new StringWriter();
                // Opening a pipe waits for a writer: a command that did would never return.
                var command = Task.Run(() => Ridgeguard.App.Program.Run(args, output, error));
                // The command runs on another thread and gets twenty seconds, so one stuck on the
                // pipe fails the test instead of hanging the whole run.
                Assert.True(command.Wait(TimeSpan.FromSeconds(20)), string.Join(' ', args) + " waited on the pipe");
                return (command.Result, output.ToString(), error.ToString());
            }

            var restore = Run("profile", "restore", "1", "--data-dir", paths.DataPath);
            // Restore was asked for this very backup and must fail with code 1, whereas the dump
            // below reports the pipe as unreadable, goes on to the other backups and ends with 0.
            Assert.Equal(1, restore.code);
            Assert.Contains("not a regular file", restore.error);
            var dump = Run("profile", "dump", "--data-dir", paths.DataPath);
            Assert.Equal(0, dump.code);
            Assert.Contains("PlayerData.xml.bak1 (the last save of an earlier run: does not read as a profile (it is empty, or not a regular file", dump.output);
            // Two runs take the gems from 15 to 75, so the profile before the last won level holds
            // 65. Levels won stay at 0 because PlayRuns saves wins without recording a level.
            Assert.True(dump.output.Contains("PlayerData.xml.bak4 (before a won level: 0 levels won, 65 gems"), dump.output);
        }
        finally { paths.RemoveTemporary("the test's"); }
    }
}

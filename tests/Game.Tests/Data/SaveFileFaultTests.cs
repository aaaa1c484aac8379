/*
 * Runs the game against a damaged or hindered data folder and checks that no player data is lost
 * silently. Most tests first make a folder with a good save, then spoil a file or replace one of
 * the store's file operations, and start a world on it. Results are read from the profile in
 * memory, the files on disk, the captured log and the note on screen. A fresh profile has 15 gems
 * and the played one 777, so the gem count tells which of them was loaded.
 */
using System.Text;
using System.Xml;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

/// <summary>Faults next to the save file: missing settings, no room for a copy, hostile sizes and depths, history.</summary>
public sealed class SaveFileFaultTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so folders are not shared between
    /// tests and Dispose runs after each one.
    /// </summary>
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    private static string SaveOf(DataPaths paths) => Path.Combine(paths.DataPath, "PlayerData.xml");
    private static string SettingsOf(DataPaths paths) => Path.Combine(paths.DataPath, "settings.json");

    /// <summary>A folder holding a good save of a played profile (gems 777, one level won).</summary>
    private DataPaths PlayedFolder()
    {
        // The world is disposed as the method returns, and closing the game writes the changed
        // profile. The caller therefore gets a folder whose save already holds these values.
        var paths = temp.NewData();
        using var world = new GameWorld(paths: paths);
        world.Manager.PLAYER_DATA.iPlayerGem = 777;
        world.Manager.PLAYER_DATA.LEVEL.Set(TheEnumManager.DIFFICUFT.Easy, 0, 2);
        return paths;
    }

    /// <summary>
    /// Log.Sink is static, so the caller must put previous back in a finally block. The returned
    /// list keeps growing while the sink is in place.
    /// </summary>
    private static List<string> CaptureLog(out Action<Log.Level, string> previous)
    {
        var lines = new List<string>();
        previous = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        return lines;
    }

    /// <summary>
    /// Four ways to lose the first-run marker: no file, no content, JSON cut off in the middle, and
    /// valid JSON with the marker at 0. In each, the settings wrongly suggest that the game was
    /// never started.
    /// </summary>
    public static TheoryData<string, Action<string>> BrokenSettings => new()
    {
        { "deleted", path => File.Delete(path) },
        { "empty", path => File.WriteAllText(path, "") },
        { "corrupt", path => File.WriteAllText(path, "{ \"ints\": { \"firsttime\": ") },
        { "marker 0", path => File.WriteAllText(path, "{ \"ints\": { \"firsttime\": 0 }, \"strings\": {} }") },
    };

    /// <summary>
    /// A lost marker must not be taken for a first run, since a fresh profile would then be written
    /// over the good save.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenSettings))]
    public void A_good_save_beside_missing_or_broken_settings_is_loaded_and_the_marker_set_after(string why, Action<string> spoil)
    {
        var paths = PlayedFolder();
        // Read before the start, to prove below that loading leaves the save byte for byte as it
        // was.
        byte[] save = File.ReadAllBytes(SaveOf(paths));
        spoil(SettingsOf(paths));

        using var world = new GameWorld(paths: paths);
        Assert.True(777 == world.Manager.PLAYER_DATA.iPlayerGem, why);
        Assert.Equal(2, world.Manager.PLAYER_DATA.LEVEL.Get(0)!.GetStar(TheEnumManager.DIFFICUFT.Easy));
        // The start sets the marker again, so the next one finds the settings in order.
        Assert.Equal(1, world.Runtime.Settings.GetInt(ProfileStore.FirstTimeKey));
        Assert.Equal(save, File.ReadAllBytes(SaveOf(paths)));
        Assert.Empty(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));
    }

    /// <summary>
    /// Without settings the game could take this for a first run; the file that is there must still
    /// be copied before a fresh profile replaces it.
    /// </summary>
    [Fact]
    public void An_unreadable_save_beside_missing_settings_is_kept_aside_before_the_fresh_profile()
    {
        var paths = PlayedFolder();
        File.Delete(SettingsOf(paths));
        File.WriteAllText(SaveOf(paths), "not a save file");
        using var world = new GameWorld(paths: paths);
        Assert.Equal(15, world.Manager.PLAYER_DATA.iPlayerGem);
        var kept = Assert.Single(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));
        Assert.Equal("not a save file", File.ReadAllText(kept));
    }

    /// <summary>
    /// With no copy possible, the damaged file is the only trace of the player's progress. The
    /// store then refuses to save at all rather than overwrite it.
    /// </summary>
    [Fact]
    public void An_unreadable_save_that_cannot_be_copied_aside_is_left_alone_and_the_note_says_so()
    {
        var paths = PlayedFolder();
        File.WriteAllText(SaveOf(paths), "damaged beyond reading");
        byte[] damaged = File.ReadAllBytes(SaveOf(paths));
        var lines = CaptureLog(out var previous);
        try
        {
            // The hook has to be in place before the load, because the copy is attempted while the
            // world starts.
            using var world = new UI.ShellWorld(paths: paths, beforeLoad: data =>
                data.PROFILE_STORE!.CopyAside = (_, _) => throw new IOException("No space left on device"));
            var store = world.Data.PROFILE_STORE!;
            Assert.True(store.ProtectsUnreadableFile);
            // A fresh profile to play with, in memory only.
            Assert.Equal(15, world.Data.PLAYER_DATA.iPlayerGem);
            world.Data.PLAYER_DATA.iPlayerGem = 5;
            // False shows that the store is holding back; the byte comparison below confirms that
            // neither this call nor the following frames touched the file.
            Assert.False(world.Data.SaveDataPlayer());
            world.Step(2);
            Assert.Equal(damaged, File.ReadAllBytes(SaveOf(paths)));
            Assert.Empty(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));

            // The player has to learn both that progress is not kept and why, so the note must
            // carry the text of the exception.
            Assert.True(world.UI.IsShowing(TheUIManager.SCREEN.note));
            string note = Note.Instance!.txtContent!.text;
            Assert.Contains("NOT being saved", note);
            Assert.Contains("No space left on device", note);
            Assert.Contains(lines, l => l.Contains("no copy of it could be made") && l.Contains(SaveOf(paths)));
        }
        finally { Log.Sink = previous; }
    }

    /// <summary>
    /// The note follows changes of state, not single saves: working to failing shows one, failing
    /// again shows none, and failing to working shows another.
    /// </summary>
    [Fact]
    public void Saves_that_start_failing_in_play_are_told_once_and_a_save_that_works_again_is_told_too()
    {
        var paths = PlayedFolder();
        try
        {
            using var world = new UI.ShellWorld(paths: paths);
            world.Step(2);
            // Nothing is wrong yet, so a note seen later must come from the failed save.
            Assert.False(world.UI.IsShowing(TheUIManager.SCREEN.note));
            var store = world.Data.PROFILE_STORE!;
            // The folder turns read-only in the middle of the game.
            store.WriteFile = (_, _) => throw new UnauthorizedAccessException("Read-only file system");
            world.Data.PLAYER_DATA.iPlayerGem = 900;
            Assert.False(world.Data.SaveDataPlayer());
            world.Step();
            Assert.True(world.UI.IsShowing(TheUIManager.SCREEN.note));
            string note = Note.Instance!.txtContent!.text;
            Assert.Contains("NOT being saved", note);
            Assert.Contains("Read-only file system", note);
            Assert.Contains(paths.DataPath, note);

            // Hidden by hand, so that a repeated note after the second failure would be noticed.
            world.UI.Hide(TheUIManager.SCREEN.note);
            Assert.False(world.Data.SaveDataPlayer());
            world.Step(3);
            Assert.False(world.UI.IsShowing(TheUIManager.SCREEN.note));

            store.WriteFile = AtomicFile.WritePrivateBytes;
            Assert.True(world.Data.SaveDataPlayer());
            world.Step();
            Assert.True(world.UI.IsShowing(TheUIManager.SCREEN.note));
            Assert.Contains("saved again", Note.Instance.txtContent.text);
            Assert.Contains(paths.DataPath, Note.Instance.txtContent.text);
            // Read from disk: the 900 gems set while saving failed were kept in memory and reached
            // the file with the first save that worked.
            Assert.Equal(900, GemsIn(store.SavePath));
        }
        finally { paths.RemoveTemporary("the test's"); }
    }

    [Fact]
    public void A_backup_copy_cut_off_by_a_full_disk_leaves_no_partial_file_under_its_name()
    {
        string folder = temp.NewData().DataPath;
        Directory.CreateDirectory(folder);
        string source = Path.Combine(folder, "PlayerData.xml");
        File.WriteAllText(source, "abc");
        string kept = source + ".unreadable-x";
        // The target exists already: the copy is refused and nothing else is left behind.
        File.WriteAllText(kept, "older");
        // ThrowsAny also accepts types derived from IOException, so the test does not depend on
        // which one the platform raises.
        Assert.ThrowsAny<IOException>(() => AtomicFile.CopyPrivate(source, kept));
        Assert.Equal("older", File.ReadAllText(kept));
        // The refused copy must clean up its temporary file as well, not just spare the older
        // backup.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // The same source under a free name shows that the refusal came from the existing target.
        AtomicFile.CopyPrivate(source, source + ".copy");
        Assert.Equal("abc", File.ReadAllText(source + ".copy"));
        // Unix file modes are not supported on Windows, so the check for owner-only read and write
        // is left out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(source + ".copy"));
    }

    [Fact]
    public void A_save_file_is_readable_by_its_owner_only()
    {
        // On Windows the test passes without checking anything, as there is no Unix mode to read.
        if (OperatingSystem.IsWindows()) return;
        using var world = new GameWorld();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(world.SavePath));
    }

    /// <summary>
    /// Rows hold functions, not finished text, so encryption happens inside the test once the key
    /// is set. The second text is one byte per character in ASCII and thus 4 bytes over the limit.
    /// </summary>
    public static TheoryData<string, Func<string>> Hostile => new()
    {
        { "100k-deep document", () => TheEncryptionManager.EncryptData("<?xml version=\"1.0\"?><ThePlayerData>" + string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000)) + "</ThePlayerData>") },
        { "over the size limit", () => new string('A', (int)ProfileStore.MaxFileBytes + 4) },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_file_is_refused_as_unreadable_and_kept_aside_exactly(string why, Func<string> make)
    {
        var paths = PlayedFolder();
        // Must come before make(), which encrypts with whatever key is current in the process.
        TheEncryptionManager.UseKey(SaveKeySetting.StandardKey);
        string hostile = make();
        File.WriteAllText(SaveOf(paths), hostile, Encoding.ASCII);
        var lines = CaptureLog(out var previous);
        try
        {
            using var world = new GameWorld(paths: paths);
            Assert.True(15 == world.Manager.PLAYER_DATA.iPlayerGem, why);
            var kept = Assert.Single(Directory.GetFiles(paths.DataPath, "PlayerData.xml.unreadable-*"));
            Assert.Equal(hostile, File.ReadAllText(kept, Encoding.ASCII));
            // Either reason will do, as the two rows are refused by different checks: nesting
            // depth and file size.
            Assert.Contains(lines, l => l.Contains("could not be read") && (l.Contains("deeper than 16") || l.Contains("more than a profile can")));
        }
        finally { Log.Sink = previous; }
    }

    /// <summary>
    /// Checks both sides of the limit by calling the reader directly, without encryption or a data
    /// folder.
    /// </summary>
    [Fact]
    public void The_depth_check_stops_at_the_first_element_too_deep_rather_than_reading_the_whole_document()
    {
        string deep = "<ThePlayerData>" + string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000)) + "</ThePlayerData>";
        var error = Assert.Throws<XmlException>(() => ProfileXml.Read(deep));
        Assert.Contains($"deeper than {ProfileXml.MaxDepth} levels", error.Message);
        // The whole document is one line; the reader gave up after MaxDepth + 1 elements.
        string shallowEnough = "<ThePlayerData>" + string.Concat(Enumerable.Repeat("<a>", ProfileXml.MaxDepth)) + string.Concat(Enumerable.Repeat("</a>", ProfileXml.MaxDepth)) + "<iPlayerGem>3</iPlayerGem></ThePlayerData>";
        // MaxDepth unknown elements nested under the root are still accepted and skipped, and the
        // gem count after them is read.
        Assert.Equal(3, ProfileXml.Read(shallowEnough)!.iPlayerGem);
    }

    /// <summary>
    /// Clean-up goes by name: a dot, the save file's name, 32 hexadecimal digits and .tmp. The
    /// second file belongs to the settings and does not fit, so it must stay.
    /// </summary>
    [Fact]
    public void Stale_temporary_files_of_an_interrupted_save_are_removed_at_start_up()
    {
        var paths = PlayedFolder();
        string stale = Path.Combine(paths.DataPath, ".PlayerData.xml." + Guid.NewGuid().ToString("N") + ".tmp");
        File.WriteAllText(stale, "half a save");
        string other = Path.Combine(paths.DataPath, ".settings.json.keep.tmp");
        File.WriteAllText(other, "not ours");
        using var world = new GameWorld(paths: paths);
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(other));
        Assert.Equal(777, world.Manager.PLAYER_DATA.iPlayerGem);
    }

    /// <summary>
    /// Backups 1 to 3 come from game starts and 4 to 6 from won levels, with the newest first in
    /// each group. Ordinary saves rotate neither group, so frequent saving cannot push out older
    /// history.
    /// </summary>
    [Fact]
    public void Backups_span_starts_and_won_levels_not_saves_and_one_can_be_restored()
    {
        var paths = temp.NewData();
        try
        {
            // A start backs up the save it finds. Run 2 stores 101, run 3 stores 102, run 4 stores
            // 103 and the start after the loop stores 104, which pushes 101 out.
            for (int run = 1; run <= 4; run++)
            {
                using var world = new GameWorld(paths: paths);
                for (int save = 0; save < 5; save++)
                {
                    world.Manager.PLAYER_DATA.iPlayerGem = 100 + run;
                    Assert.True(world.Manager.SaveDataPlayer());
                }
            }
            using (var world = new GameWorld(paths: paths))
            {
                var store = world.Manager.PROFILE_STORE!;
                // The start found run 4's last save; runs 3 and 2 had pushed theirs before.
                Assert.Equal(new[] { 104, 103, 102 }, new[] { 1, 2, 3 }.Select(n => GemsIn(store.Backups.PathOf(n))));
                // In round 1 the file holds 301 when the level is won, so 301 goes to backup 4 and
                // 201 becomes the save. After round 4, 301 has dropped out and the save holds 204.
                for (int won = 1; won <= 4; won++)
                {
                    world.Manager.PLAYER_DATA.iPlayerGem = 300 + won;   // a purchase between levels, saved
                    Assert.True(world.Manager.SaveDataPlayer());
                    world.Manager.PLAYER_DATA.iPlayerGem = 200 + won;   // the level won
                    Assert.True(world.Manager.SaveWonLevel());
                }
                // Each holds the profile as it was just before its level was won; the saves in between rotated nothing.
                Assert.Equal(new[] { 304, 303, 302 }, new[] { 4, 5, 6 }.Select(n => GemsIn(store.Backups.PathOf(n))));
                Assert.Equal(new[] { 104, 103, 102 }, new[] { 1, 2, 3 }.Select(n => GemsIn(store.Backups.PathOf(n))));
                Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, store.Backups.List().Select(b => b.Number));

                // A bit flipped by the disk: the format cannot tell, the history can undo it.
                Assert.Null(store.Restore(2));
                Assert.Equal(103, GemsIn(store.SavePath));
                Assert.Equal(204, GemsIn(Assert.Single(Directory.GetFiles(paths.DataPath, "PlayerData.xml.replaced-*"))));
                Assert.Equal("there is no backup 3 ('" + store.Backups.PathOf(3) + "')", RestoreAfterDeleting(store, 3));
                File.WriteAllText(store.Backups.PathOf(1), "damaged");
                // A damaged backup is refused before the save is touched, which therefore still
                // holds the 103 from the earlier restore.
                Assert.Contains("does not hold a readable profile", store.Restore(1));
                Assert.Equal(103, GemsIn(store.SavePath));
            }
        }
        finally { paths.RemoveTemporary("the test's"); }
    }

    /// <summary>
    /// Returns the error text of Restore for a backup that has just been removed, or null if it
    /// unexpectedly succeeds.
    /// </summary>
    private static string? RestoreAfterDeleting(ProfileStore store, int n)
    {
        File.Delete(store.Backups.PathOf(n));
        return store.Restore(n);
    }

    /// <summary>
    /// Goes through the file, not the store, so it shows what really reached the disk. It needs the
    /// key that the file was written with, and fails if the file holds no readable profile.
    /// </summary>
    private static int GemsIn(string path) =>
        ProfileXml.Read(TheEncryptionManager.DecryptData(File.ReadAllText(path, Encoding.ASCII)))!.iPlayerGem;

    [Fact]
    public void A_backup_is_written_only_from_a_save_that_read_back()
    {
        using var world = new GameWorld();
        var store = world.Manager.PROFILE_STORE!;
        world.Manager.PLAYER_DATA.iPlayerGem = 1;
        Assert.True(world.Manager.SaveWonLevel());
        // The fresh profile saved at the start had 15 gems; winning the level backs up that file
        // before the save with 1 gem replaces it.
        Assert.Equal(15, GemsIn(store.Backups.PathOf(4)));
        // A save whose file does not read back (a disk that lies) is not trusted as history.
        store.WriteFile = (path, bytes) =>
        {
            // Only the save file is spoiled. Writes to other paths still work, so a missing backup
            // cannot be blamed on a failed write.
            if (path == store.SavePath) File.WriteAllText(path, "garbage");
            else AtomicFile.WritePrivateBytes(path, bytes);
        };
        world.Manager.PLAYER_DATA.iPlayerGem = 2;
        world.Manager.SaveDataPlayer();
        store.WriteFile = AtomicFile.WritePrivateBytes;
        world.Manager.PLAYER_DATA.iPlayerGem = 3;
        Assert.True(world.Manager.SaveWonLevel());
        // The file found was garbage, so nothing rotated: backup 4 keeps its 15 and backup 5 does
        // not exist yet. The save itself went ahead with 3 gems.
        Assert.False(File.Exists(store.Backups.PathOf(5)));
        world.Manager.PLAYER_DATA.iPlayerGem = 4;
        Assert.True(world.Manager.SaveWonLevel());
        // The save with 3 gems did read back, so it takes place 4 and moves 15 on to place 5.
        Assert.Equal(new[] { 3, 15 }, new[] { 4, 5 }.Select(n => GemsIn(store.Backups.PathOf(n))));
    }

    /// <summary>
    /// On a first run there is no older save to protect, so the failure must not leave a half-built
    /// profile. The starting values are complete in memory, and both the note and the log name the
    /// folder.
    /// </summary>
    [Fact]
    public void A_new_data_folder_that_cannot_be_written_starts_a_proper_fresh_profile_and_says_where()
    {
        string parent = temp.NewData().DataPath;
        Directory.CreateDirectory(parent);
        // A file stands where the data folder should be: nothing can be created inside it.
        string blocked = Path.Combine(parent, "data");
        File.WriteAllText(blocked, "a file, not a folder");
        var lines = CaptureLog(out var previous);
        try
        {
            using var world = new UI.ShellWorld(paths: new DataPaths(blocked));
            var profile = world.Data.PLAYER_DATA;
            Assert.Equal(15, profile.iPlayerGem);
            Assert.Equal(15, profile.iPlayerCrytal);
            Assert.Equal(5, profile.POWER_UP.iTotalItem);
            Assert.Equal(1, profile.iPlayingTime);
            world.Step(2);
            Assert.True(world.UI.IsShowing(TheUIManager.SCREEN.note));
            Assert.Contains(blocked, Note.Instance!.txtContent!.text);
            Assert.Contains(lines, l => l.Contains("could not be saved") && l.Contains(blocked));
            // The file in the way may belong to the player, so it must be neither replaced nor
            // changed.
            Assert.Equal("a file, not a folder", File.ReadAllText(blocked));
        }
        finally { Log.Sink = previous; }
    }
}

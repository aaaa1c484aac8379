/*
 * Runs the profile dump on temporary folders and checks its exit code, its two text streams and
 * that the folder is left untouched. Readable profiles come from a headless game that is disposed
 * before the dump starts; the broken files are written as plain text. Success returns 0 with the
 * profile's XML on the output, and failure returns 1 with a message on the error writer.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Data;

public sealed class ProfileDumpCommandTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    private string NewFolder() => temp.NewPath("ridgeguard-dump-");

    [Fact]
    public void A_dump_of_a_folder_without_a_profile_says_so_and_makes_nothing()
    {
        string dir = NewFolder();
        var output = new StringWriter();
        var error = new StringWriter();

        Assert.Equal(1, ProfileDumpCommand.Run(dir, output, error));
        Assert.StartsWith("ridgeguard: there is no profile in ", error.ToString());
        // The message goes to the error writer alone, so output redirected to a file stays empty
        // when there is no profile.
        Assert.Equal("", output.ToString());
        Assert.False(File.Exists(Path.Combine(dir, TheDataManager.SAVE_FILE_NAME)));
    }

    [Fact]
    public void A_dump_prints_the_profile_and_leaves_the_folder_exactly_as_it_was()
    {
        string dir = NewFolder();
        // The block ends the game before the snapshot below, so anything written at shutdown
        // already belongs to the "before" state.
        using (var runtime = new Runtime(seed: 1, paths: new DataPaths(dir)))
        {
            GameBoot.CreateHeadless(runtime);
            TheDataManager.Instance!.PLAYER_DATA.iPlayerGem = 777;
            Assert.True(TheDataManager.Instance.SaveDataPlayer());
        }
        // Write times are kept beside the bytes, because rewriting a file with the same content
        // would change only its time.
        var before = Directory.GetFiles(dir, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, f => (File.ReadAllBytes(f), File.GetLastWriteTimeUtc(f)));

        var output = new StringWriter();
        var error = new StringWriter();
        // On failure the assertion shows the command's own error text.
        Assert.True(ProfileDumpCommand.Run(dir, output, error) == 0, error.ToString());
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", output.ToString());
        Assert.Contains("<iPlayerGem>777</iPlayerGem>", output.ToString());

        var after = Directory.GetFiles(dir, "*", SearchOption.AllDirectories);
        // Sorted on both sides, since GetFiles promises no order.
        Assert.Equal(before.Keys.OrderBy(f => f), after.OrderBy(f => f));
        foreach (var file in after)
        {
            Assert.Equal(before[file].Item1, File.ReadAllBytes(file));
            Assert.Equal(before[file].Item2, File.GetLastWriteTimeUtc(file));
        }
    }

    [Fact]
    public void A_dump_of_an_unreadable_profile_says_so_and_does_not_move_it()
    {
        string dir = NewFolder();
        Directory.CreateDirectory(dir);
        string save = Path.Combine(dir, TheDataManager.SAVE_FILE_NAME);
        File.WriteAllText(save, "this is not a profile");
        var error = new StringWriter();

        Assert.Equal(1, ProfileDumpCommand.Run(dir, new StringWriter(), error));
        Assert.Contains("cannot be read", error.ToString());
        // The save has to be the only file, under its own name: a rename or a copy set aside would
        // both fail here.
        Assert.Equal(new[] { save }, Directory.GetFiles(dir));
        Assert.Equal("this is not a profile", File.ReadAllText(save));
    }

    /// <summary>
    /// JSON cut off in the middle, a section that is null, and a list where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("{ \"ints\": { \"firsttime\": ")]
    [InlineData("{\"ints\":null}")]
    [InlineData("[1, 2, 3]")]
    public void A_dump_beside_broken_settings_reads_the_profile_and_writes_no_copy_of_them(string settings)
    {
        string dir = NewFolder();
        try
        {
            using (var runtime = new Runtime(seed: 1, paths: new DataPaths(dir)))
            {
                GameBoot.CreateHeadless(runtime);
                TheDataManager.Instance!.PLAYER_DATA.iPlayerGem = 321;
                Assert.True(TheDataManager.Instance.SaveDataPlayer());
            }
            // Written after the game is gone, so nothing it stores at shutdown can replace the
            // broken text.
            File.WriteAllText(Path.Combine(dir, "settings.json"), settings);
            var before = Directory.GetFiles(dir).Order().ToArray();

            var output = new StringWriter();
            var error = new StringWriter();
            Assert.True(ProfileDumpCommand.Run(dir, output, error) == 0, error.ToString());
            Assert.Contains("<iPlayerGem>321</iPlayerGem>", output.ToString());
            // Equal name lists show that no copy of the broken settings was set aside; the next
            // check covers the text itself.
            Assert.Equal(before, Directory.GetFiles(dir).Order().ToArray());
            Assert.Equal(settings, File.ReadAllText(Path.Combine(dir, "settings.json")));
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}

/*
 * Writes each case to a folder of its own and compares what BootWarmup.ReadList returns with the
 * expected picture names.
 */
namespace Ridgeguard.Game.Tests.Screens;

/// <summary>The list of the first frame's pictures kept for the next start is only ever a hint.</summary>
public class StartupListTests
{
    /// <summary>
    /// Blank lines are skipped, and null means that no file is written. One name a character over
    /// MaxNameLength, or one entry over MaxPictures, empties the whole result, even though
    /// "ui/logo" alone would be valid.
    /// </summary>
    public static TheoryData<string?, string[]> Lists => new()
    {
        { "ui/panel/wood\nui/logo\n\nicons/gem\n", new[] { "ui/panel/wood", "ui/logo", "icons/gem" } },
        { null, Array.Empty<string>() },
        { "ui/logo\n" + new string('x', BootWarmup.MaxNameLength + 1) + "\n", Array.Empty<string>() },
        { string.Concat(Enumerable.Repeat("p\n", BootWarmup.MaxPictures + 1)), Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_last_start_s_list_is_read_and_one_the_game_did_not_write_is_ignored(string? file, string[] expected)
    {
        // The Guid keeps concurrent runs apart.
        string folder = Path.Combine(Path.GetTempPath(), "ridgeguard-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            if (file != null) File.WriteAllText(Path.Combine(folder, BootWarmup.PicturesFile), file);
            Assert.Equal(expected, BootWarmup.ReadList(folder, BootWarmup.PicturesFile));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

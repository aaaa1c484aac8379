/*
 * Takes custom levels through the `level` commands by way of real files: import from one folder,
 * list, and export back to another file. The test object holds two temporary folders, one as the
 * game's data folder and one for the player's files outside it, so each file a command writes can
 * be told apart from its source.
 */
using Ridgeguard.App;
using Ridgeguard.Game.Tests.Workshop;
using Ridgeguard.Tests;

namespace Ridgeguard.Game.Tests.App;

/// <summary>`ridgeguard level list | import FILE | export NAME FILE` on a data folder of the test's own.</summary>
public sealed class LevelCommandTests : IDisposable
{
    private readonly TempFolders temp = new();
    private readonly string data;
    private readonly string outside;

    public LevelCommandTests()
    {
        data = temp.NewFolder("rg-data-");
        outside = temp.NewFolder("rg-outside-");
    }

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Adds the data folder after the words of the command, so no test can reach the player's own
    /// workshop by leaving it out.
    /// </summary>
    private (int code, string output, string error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Program.Run([.. args, "--data-dir", data], output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void A_level_imported_is_listed_and_exported_as_kept()
    {
        string file = Path.Combine(outside, "pass.json");
        File.WriteAllText(file, LevelTemplateJson.Write(WorkshopLevels.Small()));
        var imported = Run("level", "import", file);
        // Comparing code and error together shows the error text in the test result when the
        // import fails.
        Assert.Equal((0, ""), (imported.code, imported.error));
        Assert.StartsWith("'Small Pass' is in the workshop as 'small-pass' (hash ", imported.output);

        var listed = Run("level", "list");
        // The fields are split by tabs, and the first is the short name that `level export` takes,
        // not the title.
        Assert.StartsWith("small-pass\tSmall Pass\tby Tester\t1 road(s), 2 waves\t", listed.output);

        string exported = Path.Combine(outside, "back.json");
        Assert.Equal(0, Run("level", "export", "small-pass", exported).code);
        // The hash is compared with that of the level first written, so the content has to survive
        // the import and the export, whatever the layout of the file.
        Assert.Equal(LevelHash.Of(WorkshopLevels.Small()), CustomLevelFile.Read(exported).hash);
    }

    [Fact]
    public void A_damaged_file_is_refused_in_one_line_and_the_folder_stays_empty()
    {
        string file = Path.Combine(outside, "bad.json");
        // Well-formed JSON with its `land` missing, so it is the level check that refuses it and
        // not the JSON parser.
        File.WriteAllText(file, "{ \"level\": 1, \"seed\": 1 }");
        var (code, output, error) = Run("level", "import", file);
        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Equal("ridgeguard: 'bad.json' is not a level the game can play: $.land: expected a value (missing)" + Environment.NewLine, error);
        // Even the workshop folder is not made, so the file is checked before anything is written.
        Assert.False(Directory.Exists(Path.Combine(data, CustomLevelStore.FOLDER)));
    }

    /// <summary>
    /// The rows stop in the parser and need no data folder. With no word after `level` the message
    /// shows an empty name between the quotes.
    /// </summary>
    [Theory]
    [InlineData(new[] { "level" }, "unknown level command '' (expected 'level list', 'level import FILE' or 'level export NAME FILE')")]
    [InlineData(new[] { "level", "import" }, "'level import' needs FILE")]
    [InlineData(new[] { "level", "export", "a" }, "'level export' needs NAME FILE")]
    public void Level_commands_short_of_words_say_what_is_missing(string[] args, string said)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.Equal(said, e.Message);
    }
}

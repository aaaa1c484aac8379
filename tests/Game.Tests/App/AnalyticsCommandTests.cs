/*
 * Checks the `analytics` command against event logs made in two ways: by a real simulated level
 * and by writing purchase events straight into the log file. Each test shares one data folder
 * between the writing side and the command, so what is on disk is the only link between them. The
 * folder is made with the test object and deleted in Dispose.
 */
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

public class AnalyticsCommandTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object for each test, so each one starts on an empty folder; the test
    /// without a log relies on that.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("rg-analytics-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_simulated_level_is_logged_and_the_command_prints_its_funnel_row()
    {
        var result = LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, DataDir = folder, Autoplay = new DefendingAutoplay() });
        Assert.Equal("victory", result.Outcome);
        var output = new StringWriter();
        var error = new StringWriter();
        Assert.Equal(0, Program.Run(["analytics", "--data-dir", folder], output, error));
        Assert.Equal("", error.ToString());
        // The run above ended in victory, so the row for level 1 on Easy closes with 100%. The
        // column spacing is part of the match.
        Assert.Contains("    1  Easy             1          1        0      100%", output.ToString());
    }

    [Fact]
    public void Purchases_are_listed_by_value_name_also_those_an_earlier_build_logged_by_display_name()
    {
        var log = new LocalEventLog(Path.Combine(folder, GameContent.Shared.Analytics.strFileName), 1 << 20);
        string display = GameContent.Shared.PowerUps.Get(TheEnumManager.POWER_UP.freeze)!.strName;
        // Guards the test itself: were the two names equal, the merge checked below would prove
        // nothing.
        Assert.NotEqual("freeze", display);
        log.LogEvent("BUY_ITEMS", "item", display);
        log.LogEvent("BUY_ITEMS", "item", "freeze");
        log.LogEvent("BUY_ITEMS", "item", "fire_rain");
        // The command is given only the folder, so the events have to be in the file before it
        // runs.
        log.Flush();

        var output = new StringWriter();
        Assert.Equal(0, Program.Run(["analytics", "--data-dir", folder], output, new StringWriter()));
        // One freeze was logged by display name and one by value name; x2 shows that both count as
        // the same item.
        Assert.Contains("power-ups bought: freeze x2, fire_rain x1" + Environment.NewLine, output.ToString());
    }

    [Fact]
    public void Without_a_log_the_command_says_nothing_was_logged_yet()
    {
        var output = new StringWriter();
        Assert.Equal(0, Program.Run(["analytics", "--data-dir", folder], output, new StringWriter()));
        Assert.StartsWith("no events logged yet", output.ToString());
    }

    [Fact]
    public void The_event_log_can_be_turned_off_in_the_settings()
    {
        // Written before the run, since the simulation is pointed at this folder and has to find
        // the switch at 0 there.
        File.WriteAllText(Path.Combine(folder, "settings.json"), "{\"ints\":{\"" + AnalyticsSettings.KEY_ON + "\":0}}");
        LevelSimulation.Run(new LevelSimulation.Settings { Level = 1, DataDir = folder, Autoplay = new DefendingAutoplay(), MaxSeconds = 5f });
        Assert.False(File.Exists(Path.Combine(folder, GameContent.Shared.Analytics.strFileName)));
    }
}

/*
 * Checks that the `-psn_` argument a Mac adds to a start from the Finder is removed before the
 * command line is parsed, and that on other systems it is left alone.
 */
using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.App;

public class LaunchArgumentsTests
{
    [Theory]
    [InlineData(new[] { "-psn_0_1234567" }, true, new string[0])]
    [InlineData(new[] { "--data-dir", "/x", "-psn_0_42" }, true, new[] { "--data-dir", "/x" })]
    [InlineData(new[] { "-psn_0_1234567" }, false, new[] { "-psn_0_1234567" })]
    [InlineData(new[] { "--version" }, true, new[] { "--version" })]
    public void The_finders_process_number_is_dropped_on_a_mac_only(string[] given, bool macOS, string[] kept) =>
        Assert.Equal(kept, LaunchArguments.FromPlayer(given, macOS));

    [Fact]
    public void A_mac_start_from_the_finder_is_a_window_start_not_a_refused_option()
    {
        // Runs both steps in order: with the argument gone nothing is left, which parses as
        // `window`.
        var options = CommandLine.Parse(LaunchArguments.FromPlayer(new[] { "-psn_0_1234567" }, macOS: true));
        Assert.Equal("window", options.Command);
    }
}

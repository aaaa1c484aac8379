/*
 * Checks the commands built for a desktop notice without starting any program. The Linux cases
 * pass in a fake program lookup and inspect the resulting start info, while the Mac cases compare
 * the finished script text.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Backends;

/// <summary>The notice shown when there is no game window: which program, with what arguments, never a shell.</summary>
public class DesktopNoticeTests
{
    /// <summary>
    /// Stands in for the search for programs: a listed name gets a path under /usr/bin, another
    /// name gets null.
    /// </summary>
    private static Func<string, string?> Installed(params string[] programs) =>
        name => Array.IndexOf(programs, name) >= 0 ? "/usr/bin/" + name : null;

    /// <summary>
    /// The first row has both programs and expects notify-send, so it ranks before zenity. Expected
    /// arguments are joined with '|' and split again below, so the message itself must not contain
    /// that character.
    /// </summary>
    [Theory]
    [InlineData(new[] { "notify-send", "zenity" }, "/usr/bin/notify-send", "--app-name=Ridgeguard|--urgency=critical|--icon=dialog-error|Ridgeguard|no display; \"quoted\" & <b>")]
    [InlineData(new[] { "zenity" }, "/usr/bin/zenity", "--error|--no-markup|--title=Ridgeguard|--text=no display; \"quoted\" & <b>")]
    public void The_notice_goes_to_the_first_program_installed_with_the_message_as_one_argument(string[] installed, string program, string arguments)
    {
        var psi = DesktopNotice.LinuxCommand("Ridgeguard", "no display; \"quoted\" & <b>", Installed(installed));
        Assert.NotNull(psi);
        Assert.Equal(program, psi.FileName);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(arguments.Split('|'), psi.ArgumentList);
    }

    [Fact]
    public void Without_either_program_there_is_nothing_to_start() =>
        Assert.Null(DesktopNotice.LinuxCommand("Ridgeguard", "no display", Installed()));

    /// <summary>
    /// Quotes and backslashes must each gain a backslash; in the third row an unescaped quote would
    /// end the string literal and leave the rest as script.
    /// </summary>
    [Theory]
    [InlineData("plain", "display alert \"Ridgeguard\" message \"plain\" as critical")]
    [InlineData("a \"quote\" and a \\ back", "display alert \"Ridgeguard\" message \"a \\\"quote\\\" and a \\\\ back\" as critical")]
    [InlineData("\" & do shell script \"rm", "display alert \"Ridgeguard\" message \"\\\" & do shell script \\\"rm\" as critical")]
    public void The_mac_alert_quotes_the_message_so_none_of_it_runs_as_script(string message, string script) =>
        Assert.Equal(script, DesktopNotice.MacScript("Ridgeguard", message));
}

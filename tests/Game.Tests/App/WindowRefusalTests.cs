/*
 * Drives GameWindow.OpenOrExplain with the window check and the desktop notice passed in as
 * functions, so each test decides what the check finds and whether the notice gets shown. Both
 * tests let the check report a problem, expect no platform back, and then look for the crash
 * report in a data folder of their own.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.App;

/// <summary>A window that cannot open is one line, a crash report and a desktop notice, never a crash.</summary>
public sealed class WindowRefusalTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void A_failed_check_is_one_line_a_report_and_a_notice_and_no_window()
    {
        string data = temp.NewFolder("ridgeguard-window-");
        var problem = new WindowProblem(WindowProblemKind.NoOpenGL, "the X display ':7' offers no OpenGL (no GLX)", "glXQueryVersion failed");
        var error = new StringWriter();
        var notices = new List<(string Title, string Message)>();

        // The notice function answers true for "shown" and keeps what it was given, so title and
        // message can be checked afterwards.
        var platform = GameWindow.OpenOrExplain(error, data, null, () => problem, (title, message) => { notices.Add((title, message)); return true; });

        Assert.Null(platform);
        string report = Assert.Single(Directory.GetFiles(data, CrashReport.FilePrefix + "*.txt"));
        // Only the final line break is trimmed before the split, so a second line of output would
        // fail here. The path printed must be that of the report found in the folder.
        Assert.Equal($"ridgeguard: cannot open the game window: {problem.Line} (report: {report})", Assert.Single(error.ToString().TrimEnd('\n').Split('\n')));
        string text = File.ReadAllText(report);
        Assert.Contains("WindowUnavailableException: NoOpenGL: the X display ':7' offers no OpenGL (no GLX)", text);
        Assert.Contains("the loader said: glXQueryVersion failed", text);
        var notice = Assert.Single(notices);
        Assert.Equal("Ridgeguard", notice.Title);
        Assert.Contains(problem.Line, notice.Message);
        Assert.Contains(report, notice.Message);
    }

    [Fact]
    public void A_notice_that_cannot_be_shown_still_leaves_the_line_and_the_report()
    {
        string data = temp.NewFolder("ridgeguard-window-");
        var error = new StringWriter();
        // False stands for a notice that could not be shown.
        var platform = GameWindow.OpenOrExplain(error, data, null, () => new WindowProblem(WindowProblemKind.NoDisplay, "there is no display"), (_, _) => false);
        Assert.Null(platform);
        Assert.Single(Directory.GetFiles(data, CrashReport.FilePrefix + "*.txt"));
        Assert.StartsWith("ridgeguard: cannot open the game window: there is no display", error.ToString());
    }
}

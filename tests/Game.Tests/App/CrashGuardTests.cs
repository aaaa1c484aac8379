/*
 * Checks what is left behind when the game's main loop throws: a report file, a saved profile, a
 * message to the player and an exit code of its own. CrashGuard.RunGame gets the loop as a
 * delegate, so a test makes a crash by throwing from it and a normal end by returning. The report
 * is then looked for by its prefix in the runtime's data folder. Two smaller tests cover the
 * command line as the report shows it and the version text.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.App;

public class CrashGuardTests
{
    [Fact]
    public void An_error_escaping_the_game_writes_a_report_keeps_the_profile_and_tells_the_player()
    {
        var runtime = new Runtime(seed: 1);
        try
        {
            // Booting the game sets TheDataManager.Instance, which the next line relies on.
            GameBoot.CreateHeadless(runtime);
            var data = TheDataManager.Instance!;
            // Changed in memory only. The test never saves it, so finding 4321 in the stored
            // profile later shows that the crash handling did.
            data.PLAYER_DATA.iPlayerGem = 4321;
            // An ordinary log line from before the crash; the report has to carry it, so a reader
            // sees what led up to the error.
            Log.Info("the player opened level 7");
            var error = new StringWriter();
            string? told = null;

            // The last argument stands in for the message box: it keeps the text meant for the
            // player instead of showing it.
            int code = CrashGuard.RunGame(runtime, error, () => throw new InvalidOperationException("the bridge gave way"), m => told = m);

            Assert.Equal(CrashGuard.ExitCrashed, code);
            // Single also fails on a second report, so one crash has to give exactly one file.
            string report = Assert.Single(Directory.GetFiles(runtime.Paths.DataPath, CrashReport.FilePrefix + "*.txt"));
            string text = File.ReadAllText(report);
            Assert.Contains("version: " + Application.versionWithCommit, text);
            Assert.Contains("platform: ", text);
            Assert.Contains("the player opened level 7", text);
            Assert.Contains("InvalidOperationException: the bridge gave way", text);
            // The throwing lambda is declared in this method, so its stack frame carries the
            // method's name. Finding it shows that the report holds the stack trace and not just
            // the message.
            Assert.Contains(nameof(An_error_escaping_the_game_writes_a_report_keeps_the_profile_and_tells_the_player), text);

            // Reads the profile back from its stored form rather than from PLAYER_DATA, which
            // would hold 4321 in any case.
            Assert.Equal(4321, data.DeserialzerPlayerData()!.iPlayerGem);
            Assert.Contains(report, error.ToString());
            Assert.NotNull(told);
            // The player is told the full path of the report, the same one that goes to the error
            // output.
            Assert.Contains(report, told);
            Assert.Contains("your progress was saved", told);
        }
        finally
        {
            runtime.Dispose();
        }
    }

    /// <summary>A window that can say what it runs on, as the real one does.</summary>
    private sealed class DescribedPlatform(NullPlatform inner) : IPlatform
    {
        /// <summary>
        /// These members pass straight on to the inner platform; a new member of IPlatform that
        /// matters to a test needs the same treatment here.
        /// </summary>
        public int ScreenWidth => inner.ScreenWidth;
        public int ScreenHeight => inner.ScreenHeight;
        public bool ShouldClose => inner.ShouldClose;
        public IInputSource Input => inner.Input;
        public IAudioDevice Audio => inner.Audio;
        public void Render(Runtime runtime) => inner.Render(runtime);
        public bool CaptureScreenshot(string pngPath) => inner.CaptureScreenshot(pngPath);
        public LinkOutcome OpenUrl(string url) => inner.OpenUrl(url);
        public void OpenFolder(string path) => inner.OpenFolder(path);
        /// <summary>
        /// The one member with an answer of its own: fixed lines that the test can look for in the
        /// report.
        /// </summary>
        public IReadOnlyList<string> CrashFacts => ["graphics: Test Renderer 9 (Test Vendor), OpenGL 3.3", "window: 1280x720 on a 1920x1080 screen, scale 1"];
        public void Dispose() => inner.Dispose();
    }

    [Fact]
    public void A_crash_report_says_how_the_game_was_started_where_its_files_are_and_what_it_drew_on()
    {
        var paths = DataPaths.Temporary();
        var runtime = new Runtime(new DescribedPlatform(new NullPlatform()), seed: 1, paths: paths);
        try
        {
            // No game is booted and no message callback is given, so the report has to be written
            // without either.
            CrashGuard.RunGame(runtime, new StringWriter(), () => throw new InvalidOperationException("the bridge gave way"));

            string text = File.ReadAllText(Assert.Single(Directory.GetFiles(paths.DataPath, CrashReport.FilePrefix + "*.txt")));
            Assert.Contains("command line: ridgeguard", text);
            Assert.Contains("data folder: " + paths.DataPath, text);
            Assert.Contains("graphics: Test Renderer 9 (Test Vendor), OpenGL 3.3", text);
            Assert.Contains("window: 1280x720 on a 1920x1080 screen", text);
        }
        finally
        {
            // The runtime goes first and its folder after it, so nothing is still using the files
            // when they are removed.
            runtime.Dispose();
            paths.RemoveTemporary("the crash report test's");
        }
    }

    /// <summary>
    /// Only an argument with a space gets quotes, so the line can be pasted back into a shell; the
    /// "ü" has to come through unchanged.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "command line: ridgeguard")]
    [InlineData(new[] { "play", "--level", "3" }, "command line: ridgeguard play --level 3")]
    [InlineData(new[] { "--data-dir", "/tmp/my games/ü" }, "command line: ridgeguard --data-dir \"/tmp/my games/ü\"")]
    public void The_command_line_reads_as_it_was_typed(string[] args, string line) =>
        Assert.Equal(line, CrashReport.CommandLineFact(args));

    [Fact]
    public void A_game_that_ends_normally_leaves_no_report()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        var runtime = new Runtime(seed: 1, paths: paths);
        try
        {
            Assert.Equal(0, CrashGuard.RunGame(runtime, new StringWriter(), () => { }));
            // A run without a crash may never have made the folder, and GetFiles throws on a
            // missing one, so its existence is tested first.
            Assert.False(Directory.Exists(paths.DataPath) && Directory.GetFiles(paths.DataPath, CrashReport.FilePrefix + "*").Length > 0);
        }
        finally
        {
            runtime.Dispose();
        }
    }

    [Fact]
    public void The_version_command_prints_the_version_and_its_commit()
    {
        var output = new StringWriter();
        Assert.Equal(0, Program.Run(["--version"], output, new StringWriter()));
        // The commit is at least seven hex digits, or "unknown" for a build that has no commit to
        // name.
        Assert.Matches(@"^ridgeguard \d+\.\d+\.\d+ \(commit ([0-9a-f]{7,}|unknown)\)", output.ToString());
    }
}

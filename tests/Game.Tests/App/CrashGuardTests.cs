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
            GameBoot.CreateHeadless(runtime);
            var data = TheDataManager.Instance!;
            data.PLAYER_DATA.iPlayerGem = 4321;
            Log.Info("the player opened level 7");
            var error = new StringWriter();
            string? told = null;

            int code = CrashGuard.RunGame(runtime, error, () => throw new InvalidOperationException("the bridge gave way"), m => told = m);

            Assert.Equal(CrashGuard.ExitCrashed, code);
            string report = Assert.Single(Directory.GetFiles(runtime.Paths.DataPath, CrashReport.FilePrefix + "*.txt"));
            string text = File.ReadAllText(report);
            Assert.Contains("version: " + Application.versionWithCommit, text);
            Assert.Contains("platform: ", text);
            Assert.Contains("the player opened level 7", text);
            Assert.Contains("InvalidOperationException: the bridge gave way", text);
            Assert.Contains(nameof(An_error_escaping_the_game_writes_a_report_keeps_the_profile_and_tells_the_player), text);

            Assert.Equal(4321, data.DeserialzerPlayerData()!.iPlayerGem);
            Assert.Contains(report, error.ToString());
            Assert.NotNull(told);
            Assert.Contains(report, told);
            Assert.Contains("your progress was saved", told);
        }
        finally
        {
            runtime.Dispose();
        }
    }

    [Fact]
    public void A_game_that_ends_normally_leaves_no_report()
    {
        using var temp = new TempFolders();
        var paths = temp.NewData();
        var runtime = new Runtime(seed: 1, paths: paths);
        try
        {
            Assert.Equal(0, CrashGuard.RunGame(runtime, new StringWriter(), () => { }));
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
        Assert.Matches(@"^ridgeguard \d+\.\d+\.\d+ \(commit ([0-9a-f]{7,}|unknown)\)", output.ToString());
    }
}

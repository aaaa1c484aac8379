/*
 * Runs the restore command through Program.Run while the test itself holds the folder's lock, then
 * checks the refusal by exit code, message and file names.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.App;

public class ProfileLockCommandTests
{
    [Fact]
    public void A_restore_while_a_game_runs_on_the_folder_is_refused_and_changes_nothing()
    {
        var paths = DataPaths.Temporary();
        try
        {
            using var running = ProfileLock.TryTake(paths.DataPath, out _);
            // Listed after the lock is taken, so a file made by taking it would stand in both
            // lists. The lock is released before the finally block removes the folder.
            var before = Directory.GetFiles(paths.DataPath).Select(Path.GetFileName).Order().ToArray();
            var output = new StringWriter();
            var error = new StringWriter();

            int code = Program.Run(["profile", "restore", "--data-dir", paths.DataPath], output, error);

            Assert.Equal(WindowCommand.ExitAlreadyRunning, code);
            Assert.Contains("already running with the data folder " + paths.DataPath, error.ToString());
            Assert.Equal(before, Directory.GetFiles(paths.DataPath).Select(Path.GetFileName).Order().ToArray());
        }
        finally { paths.RemoveTemporary("the lock test's"); }
    }
}

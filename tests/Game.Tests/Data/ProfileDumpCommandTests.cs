using Ridgeguard.App;

namespace Ridgeguard.Game.Tests.Data;

public class ProfileDumpCommandTests
{
    [Fact]
    public void Dump_on_a_first_run_creates_the_profile_and_prints_its_document()
    {
        string dir = Path.Combine(Path.GetTempPath(), "ridgeguard-dump-" + Guid.NewGuid().ToString("N"));
        var output = new StringWriter();
        var error = new StringWriter();
        int code = ProfileDumpCommand.Run(dir, output, error);
        Assert.True(code == 0, error.ToString());
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", output.ToString());
        Assert.Contains("<strPLAYER_NAME>PLAYER NAME</strPLAYER_NAME>", output.ToString());
        Assert.True(File.Exists(Path.Combine(dir, "PlayerData.xml")));

        // A second dump reads the same file back.
        var again = new StringWriter();
        Assert.Equal(0, ProfileDumpCommand.Run(dir, again, error));
        Assert.Equal(output.ToString(), again.ToString());
    }
}

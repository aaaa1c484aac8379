/*
 * Tests that names across the engine follow the ProductIdentity given to Application.Use. That
 * identity is process-wide state, so the constructor sets it before each test and Dispose returns
 * it to Unnamed. The class joins a shared collection, whose tests xUnit does not run in parallel
 * with one another.
 */
namespace Ridgeguard.Engine.Tests.Storage;

/// <summary>The engine's folders, files, settings and window take the names the application hands it.</summary>
[Collection(Ridgeguard.Tests.ProcessWide.Name)]
public sealed class ProductIdentityTests : IDisposable
{
    /// <summary>
    /// In order: the name people see, the name for files and commands, and the prefix for
    /// environment variables.
    /// </summary>
    private static readonly ProductIdentity Orchard = new("Orchard Keep", "orchard", "ORCHARD_");

    public ProductIdentityTests() => Application.Use(Orchard);

    public void Dispose() => Application.Use(ProductIdentity.Unnamed);

    [Fact]
    public void Files_settings_and_window_are_named_after_the_product()
    {
        Assert.Equal("orchard.log", LogFile.FileName);
        Assert.Equal("orchard.2.log", LogFile.NameOf(2));
        Assert.Equal("orchard.lock", ProfileLock.FileName);
        Assert.Equal("ORCHARD_CONTENT", Content.Variable);
        Assert.Equal("ORCHARD_AUDIO", RaylibAudioDevice.EnvironmentVariable);
        Assert.Equal("Orchard Keep", new RaylibPlatformOptions().Title);
        Assert.StartsWith("Orchard Keep is already running", ProfileLock.AlreadyRunning("/data"));
        Assert.Equal("command line: orchard play --level 3", CrashReport.CommandLineFact(["play", "--level", "3"]));
        Assert.StartsWith("Orchard Keep stopped because of an error.", CrashReport.Compose(new InvalidOperationException("boom"), DateTime.UnixEpoch));
    }

    [Theory]
    [InlineData(DataPaths.OperatingSystemKind.Linux, "/home/ana/.local/share/orchard")]
    [InlineData(DataPaths.OperatingSystemKind.Windows, "/home/ana/AppData/Roaming/Orchard Keep")]
    [InlineData(DataPaths.OperatingSystemKind.MacOS, "/home/ana/Library/Application Support/Orchard Keep")]
    public void The_data_folder_of_the_users_system_is_the_products(DataPaths.OperatingSystemKind system, string expected)
    {
        // Both lookups are stubs: no environment variable is set and only the user profile folder
        // is known, so each path must be built from /home/ana.
        var paths = DataPaths.ForPlatform(Orchard, system, _ => null, f => f == Environment.SpecialFolder.UserProfile ? "/home/ana" : "");
        // GetFullPath gives the expected path the form used by the machine running the test.
        Assert.Equal(Path.GetFullPath(expected), paths.DataPath);
        var temporary = DataPaths.Temporary();
        Assert.StartsWith("orchard-", Path.GetFileName(temporary.DataPath));
    }
}

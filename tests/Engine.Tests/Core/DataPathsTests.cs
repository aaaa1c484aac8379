/*
 * Checks where the profile and cache folders go on each operating system, and how the commit is
 * cut out of a version string. The platform, the environment variables and the special folders are
 * all passed into DataPaths.ForPlatform, so every system's rule can be tested on any machine.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

public class DataPathsTests
{
    private static readonly ProductIdentity Product = new("Ridgeguard", "ridgeguard", "RIDGEGUARD_");

    /// <summary>
    /// Stands in for the system's folder lookup with a fixed home, so expected paths do not depend
    /// on who runs the tests.
    /// </summary>
    private static string Folder(Environment.SpecialFolder f) => f switch
    {
        Environment.SpecialFolder.UserProfile => "/home/ana",
        Environment.SpecialFolder.ApplicationData => "/home/ana/AppData/Roaming",
        Environment.SpecialFolder.LocalApplicationData => "/home/ana/AppData/Local",
        _ => "",
    };

    [Theory]
    [InlineData(DataPaths.OperatingSystemKind.Linux, null, "/home/ana/.local/share/ridgeguard", "/home/ana/.cache/ridgeguard")]
    [InlineData(DataPaths.OperatingSystemKind.Linux, "/data/xdg", "/data/xdg/ridgeguard", "/home/ana/.cache/ridgeguard")]
    [InlineData(DataPaths.OperatingSystemKind.Windows, null, "/home/ana/AppData/Roaming/Ridgeguard", "/home/ana/AppData/Local/Ridgeguard/cache")]
    [InlineData(DataPaths.OperatingSystemKind.MacOS, null, "/home/ana/Library/Application Support/Ridgeguard", "/home/ana/Library/Caches/Ridgeguard")]
    public void Each_platform_keeps_the_profile_in_its_usual_place(DataPaths.OperatingSystemKind system, string? xdgData, string data, string cache)
    {
        // Only XDG_DATA_HOME is ever answered; other names read as unset. That is why the second
        // Linux case moves the data folder to /data/xdg while the cache stays under the home
        // folder.
        var paths = DataPaths.ForPlatform(Product, system, name => name == "XDG_DATA_HOME" ? xdgData : null, Folder);
        // Expected paths go through GetFullPath as well, because on Windows it adds a drive and
        // turns the slashes.
        Assert.Equal(Path.GetFullPath(data), paths.DataPath);
        Assert.Equal(Path.GetFullPath(cache), paths.CachePath);
    }

    [Fact]
    public void The_data_dir_option_wins_over_the_platform_folder()
    {
        Assert.Equal(Path.GetFullPath("/tmp/some where/ünïcode"), DataPaths.ForUser("/tmp/some where/ünïcode").DataPath);
    }

    /// <summary>
    /// The commit is what follows the plus sign. With no plus, nothing after it, or no version at
    /// all, the result is UnknownCommit.
    /// </summary>
    [Theory]
    [InlineData("1.0.0+abc1234def", "abc1234def")]
    [InlineData("1.0.0", BuildInfo.UnknownCommit)]
    [InlineData("1.0.0+", BuildInfo.UnknownCommit)]
    [InlineData(null, BuildInfo.UnknownCommit)]
    public void The_commit_is_read_from_the_informational_version(string? informational, string commit) =>
        Assert.Equal(commit, BuildInfo.CommitOf(informational));
}

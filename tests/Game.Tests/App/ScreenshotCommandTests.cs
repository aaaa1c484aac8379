/*
 * Checks the screenshot command from two sides. The refusals go through the whole program by way
 * of Run, which hands back the exit code and the error text, while name matching and the wait for
 * the splash call ScreenshotTarget and ScreenshotWait directly. The tests that need folders take
 * them from one TempFolders, which is disposed after each test case.
 */
using Ridgeguard.App;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;

namespace Ridgeguard.Game.Tests.App;

/// <summary>What the screenshot command checks before it opens a window, and how long it lets the splash come in.</summary>
public sealed class ScreenshotCommandTests : IDisposable
{
    private readonly TempFolders temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Written in the order the error message must print them, so a scene added to the game has to
    /// be put in its alphabetical place here too.
    /// </summary>
    private static readonly string AllScenes = "Complete, DailyGift, Encyclopedia, Gameplay, Hero, LevelSelection, Mission, Profile, Splash, Upgrade, Workshop";

    [Theory]
    [InlineData("levelselection", "LevelSelection")]
    [InlineData("SPLASH", "Splash")]
    [InlineData("gamePlay", "Gameplay")]
    public void Scene_names_are_matched_without_regard_to_case(string asked, string scene)
    {
        string folder = temp.NewFolder("shot-");
        var target = ScreenshotTarget.Resolve(asked, Path.Combine(folder, "x.png"), out string problem);
        Assert.Equal("", problem);
        Assert.Equal(new ScreenshotTarget(scene, Path.Combine(folder, "x.png")), target);
    }

    [Fact]
    public void An_unknown_scene_lists_the_scenes_there_are()
    {
        var (code, error) = Run("screenshot", "--scene", "Map", "--out", Path.Combine(temp.NewFolder("shot-"), "map.png"));
        Assert.Equal(Program.ExitUsage, code);
        Assert.Equal($"ridgeguard: there is no scene named 'Map' (scenes: {AllScenes})", error.TrimEnd());
    }

    [Fact]
    public void A_picture_into_a_missing_folder_is_refused_and_no_folder_is_made()
    {
        // Two levels are missing, "not" and "there". The last assertion looks at the upper one, so
        // even a half-made path would be noticed.
        string missing = Path.Combine(temp.NewFolder("shot-"), "not", "there");
        var (code, error) = Run("screenshot", "--scene", "splash", "--out", Path.Combine(missing, "x.png"));
        Assert.Equal(Program.ExitUsage, code);
        Assert.Equal($"ridgeguard: the folder '{missing}' for the picture does not exist; make it first or choose another --out", error.TrimEnd());
        Assert.False(Directory.Exists(Path.GetDirectoryName(missing)));
    }

    [Fact]
    public void The_splash_is_waited_on_until_its_logo_and_continue_button_are_up()
    {
        using var w = new ShellWorld(firstScene: "Splash");
        // Freshly built, before its first frame, the screen still shows every widget it will hide.
        w.Runtime.Scenes.LoadNow("Splash");
        var splash = MainCode_Slash.instance!;
        Assert.False(ScreenshotWait.IsShown("Splash"));

        int frames = ScreenshotWait.UntilShown(w.Runtime, "Splash");

        // Passing DefaultFrames shows that a picture taken after the default count would come
        // before the splash is up.
        Assert.True(frames > ScreenshotCommand.DefaultFrames, $"shown after {frames} frames");
        Assert.True(frames < CommandLine.MaxFrames);
        Assert.True(splash.objLogo!.activeInHierarchy);
        Assert.False(splash.aniLogo!.isPlaying);
        // Compared to three decimals: an alpha of 0.9996 rounds to 1 and passes, 0.999 does not.
        Assert.Equal(1f, splash.objLogo.GetComponent<Image>()!.color.a, 3);
        Assert.True(splash.objButtonContinue!.activeInHierarchy);
    }

    [Fact]
    public void Scenes_built_at_once_are_not_waited_on() => Assert.True(ScreenshotWait.IsShown("LevelSelection"));

    /// <summary>
    /// Adds a fresh data folder to each call, so the run works on a folder of its own. Standard
    /// output is dropped.
    /// </summary>
    private (int Code, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        string data = temp.NewFolder("shot-data-");
        int code = Program.Run([.. args, "--data-dir", data], output, error);
        return (code, error.ToString());
    }
}

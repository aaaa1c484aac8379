/*
 * Covers the closing screen: that it opens only after a victory on the last level, and where its
 * buttons and the Escape key lead. The first test drives a real level scene up to the victory
 * popup, while the others start a ShellWorld straight on the "Complete" scene. Links and
 * screenshots are read from the recording platform, and scene changes need FinishSwitch before the
 * current scene is checked.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.GameplaySceneTests;
using Ridgeguard.Game.Tests.UI;
using SCENE = Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE;
using SCREEN = Ridgeguard.Game.Ui.TheUIManager.SCREEN;

namespace Ridgeguard.Game.Tests.Screens;

public class CompleteTests
{
    /// <summary>
    /// Level indexes count from zero, so 44 is the forty-fifth level and 43 the one before it.
    /// </summary>
    [Theory]
    [InlineData(44, SCENE.Complete)]
    [InlineData(43, SCENE.LevelSelection)]
    public void Continuing_from_a_victory_opens_the_closing_screen_only_after_the_last_level(int levelIndex, SCENE next)
    {
        using var scene = new SceneFixture(levelIndex: levelIndex);
        // Ties the row to the level's own flag, so a change in the number of levels fails here and
        // not as a puzzling scene change.
        Assert.Equal(next == SCENE.Complete, scene.Level.isLAST_LEVEL);
        // A bare object is enough for the map, because only the name of the scene reached is
        // checked.
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(SCENE.LevelSelection), scene => _ = new GameObject("map"));
        SceneManager.Register(TheUIManager.MySceneManager.SceneName(SCENE.Complete), s => CompleteScene.Build(s));

        scene.Ui.Show(SCREEN.victory);
        scene.Frames(2);
        var victory = (Victory)scene.Ui.GetPopup(SCREEN.victory)!;
        victory.SetButton(victory.buLevelSelecion);

        // The switch takes several frames, so the scene is awaited with a limit instead of being
        // read at once.
        scene.Until(() => scene.Ui.thisSceneManager.eCurrentScene == next, 10f);
        Assert.Equal(next == SCENE.Complete, MainCode_Complete.Instance != null);
    }

    private static MainCode_Complete Open(ShellWorld w)
    {
        // One step lets the first scene come up before its Instance is read.
        w.Step();
        return MainCode_Complete.Instance!;
    }

    [Fact]
    public void Continue_returns_to_the_map()
    {
        using var w = new ShellWorld(firstScene: "Complete");
        Open(w).buContinue!.Click();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }

    [Theory]
    [InlineData(nameof(MainCode_Complete.buEmail))]
    [InlineData(nameof(MainCode_Complete.buSocialPage))]
    [InlineData(nameof(MainCode_Complete.buMoreGame))]
    public void The_link_buttons_open_their_own_link(string button)
    {
        using var w = new ShellWorld(firstScene: "Complete");
        var screen = Open(w);
        var info = LinkFixture.WebLinks(w.Data);
        var (pressed, expected) = button switch
        {
            nameof(MainCode_Complete.buEmail) => (screen.buEmail, BugReportMail.Build()),
            nameof(MainCode_Complete.buSocialPage) => (screen.buSocialPage, info.strSocialPage),
            _ => (screen.buMoreGame, info.strLinkMoreGame),
        };
        pressed!.Click();
        // Assert.Single also fails when a press opens a second link.
        Assert.Equal(expected, Assert.Single(w.Platform.Links));
    }

    [Fact]
    public void About_opens_the_about_dialog_and_share_takes_a_screenshot()
    {
        using var w = new ShellWorld(firstScene: "Complete");
        var screen = Open(w);
        screen.buAboutUs!.Click();
        Assert.True(w.UI.IsShowing(SCREEN.about_us));
        screen.buShare!.Click();
        // The screenshot is not taken within the press itself, so a few frames run before the
        // captures are read.
        w.Step(3);
        Assert.EndsWith(TheSharingManager.FileName, Assert.Single(w.Platform.Captures));
    }

    [Fact]
    public void Escape_on_the_closing_screen_returns_to_the_map()
    {
        using var w = new ShellWorld(firstScene: "Complete");
        Open(w);
        w.Back();
        w.FinishSwitch();
        Assert.Equal(SCENE.LevelSelection, w.UI.thisSceneManager.eCurrentScene);
    }
}

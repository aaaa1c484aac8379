/*
 * Starts a free gem video from the board in a running level and checks that time stops during it,
 * then resumes at the chosen speed, and that the configured gems are paid.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class InLevelFreeGemTests
{
    [Fact]
    public void The_level_stands_still_under_the_free_gem_video_and_plays_on_at_its_speed_after_it()
    {
        using var scene = new SceneFixture();
        var ads = SceneAds.VideoReady(scene);
        scene.Seconds(0.1f);
        var board = scene.Gameplay.GAMEPLAY_UI.thisFreeGemBoard!;
        Assert.True(board.gameObject.activeInHierarchy);
        // Double speed is set first so that a restored speed of 2 can be told from a plain reset
        // to 1.
        scene.Gameplay.GAMEPLAY_UI.buFaster!.Click();
        Assert.Equal(2f, Time.timeScale);

        var profile = TheDataManager.Instance!.PLAYER_DATA;
        int gems = profile.iPlayerGem;
        board.buThisButton!.Click();
        scene.Seconds(0.1f);
        Assert.Equal(0f, Time.timeScale);
        scene.Seconds(1f);
        Assert.Equal(2f, Time.timeScale);
        scene.Seconds(1f);
        Assert.Equal(gems + TheDataManager.Instance.GAME_CONFIG.iWATCH_ADS_GEMS, profile.iPlayerGem);
    }
}

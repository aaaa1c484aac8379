using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Tests.Art;

public class TutorialPictureTests
{
    [Fact]
    public void The_tutorials_build_ring_shows_each_towers_real_first_price()
    {
        var towers = TestGame.FreshContent().Towers;
        foreach (var kind in Enum.GetValues<TheEnumManager.TOWER>())
            Assert.Equal(towers.Get(kind)!.DATA.GetBuildPrice().ToString(), TutorialArt.BuildPrices[(int)kind]);
    }
}

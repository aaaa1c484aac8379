namespace Ridgeguard.Game.Tests.Data;

public class FirstHeroPriceTests
{
    private static string ShippedFolder => Path.Combine(Ridgeguard.Engine.Content.Root, "data");

    /// <summary>The promise of the content notes: the first hero after the second Easy level, two stars each, no video.</summary>
    [Fact]
    public void The_cheapest_hero_is_paid_by_the_first_two_easy_levels_at_two_stars_without_a_video()
    {
        var content = GameContent.Load(ShippedFolder);
        int dayOne = content.DailyGifts._list[0] is DailyGiftData_Gem gift ? gift.GIFT_VALUE : 0;
        int gems = content.GameConfig.iFISRT_GEM + dayOne + 2 * MyMath.GetVictoryGem(TheEnumManager.DIFFICUFT.Easy, 2);
        int cheapest = content.Packs._list.OfType<IAPdata_Hero>().Min(p => p.iGEM_PRICE);
        Assert.True(gems >= cheapest, $"{gems} gems after levels 1 and 2 against the cheapest hero's {cheapest}");
    }
}

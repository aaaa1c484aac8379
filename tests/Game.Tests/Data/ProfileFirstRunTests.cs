/*
 * Checks a new player's starting profile, in memory and in the first save.
 */
namespace Ridgeguard.Game.Tests.Data;

public class ProfileFirstRunTests
{
    [Fact]
    public void A_first_run_saves_a_fresh_profile_and_sets_the_marker()
    {
        using var world = new GameWorld();
        var profile = world.Manager.PLAYER_DATA;
        Assert.Equal(1, profile.iPlayingTime);
        Assert.Equal(15, profile.iPlayerGem);
        Assert.Equal(15, profile.iPlayerCrytal);
        Assert.Equal("PLAYER NAME", profile.strPLAYER_NAME);
        Assert.Equal("vietnam", profile.strPlayerCountry);
        Assert.Equal(TheEnumManager.DIFFICUFT.Easy, profile.eDifficuft);
        // Stocks come from the catalogue's iInitValue.
        Assert.Equal(5, profile.POWER_UP.iTotalItem);
        foreach (var powerUp in world.Manager.SUPPORT_MANAGER._list)
            Assert.Equal(powerUp.iInitValue, profile.POWER_UP.Get(powerUp._powerUp).iValue);
        // The marker lives in the runtime's settings, apart from the save.
        Assert.Equal(1, world.Runtime.Settings.GetInt("firsttime"));

        string xml = TheEncryptionManager.DecryptData(File.ReadAllText(world.SavePath));
        // The file holds 0 while memory holds 1, so the save precedes counting this session.
        Assert.Contains("<iPlayingTime>0</iPlayingTime>", xml);
    }
}

namespace Ridgeguard.Game.Tests.UI;

/// <summary>
/// Gives this game web and mail links (the shipped content has none), to show how such links are handled. The
/// records are copies: the shipped content is shared by every test.
/// </summary>
public static class LinkFixture
{
    public static InfoGame WebLinks(TheDataManager data)
    {
        var shipped = data.INFO_GAME_MANAGER;
        var from = shipped.CURRENT!;
        var info = new InfoGame
        {
            ePlatform = from.ePlatform,
            strBudleId = from.strBudleId,
            NAME_GAME = from.NAME_GAME,
            strWebsite = from.strWebsite,
            sprLogoPNG = from.sprLogoPNG,
            strEmailUser = from.strEmailUser,
        };
        info.strSocialPage = "https://ridgeguard.test/forum";
        info.strLinkMoreGame = "https://ridgeguard.test/games";
        info.strLinkLike = "https://ridgeguard.test/rate/desktop";
        info.strPricavyPolicyLink = "https://ridgeguard.test/privacy";
        info.strEmailReport = "bugs@ridgeguard.test";
        var copy = new TheDataManager.InfoGameDataManager { iTotalDesignedLevel = shipped.iTotalDesignedLevel };
        copy._list.Add(info);
        copy.Init();
        data.INFO_GAME_MANAGER = copy;
        return info;
    }
}

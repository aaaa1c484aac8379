using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>The game's links, names and ad ids for one store platform.</summary>
public sealed class InfoGame
{
    public TheEnumManager.PLATFORM ePlatform;
    public string strBudleId = "";
    public string NAME_GAME = "";
    public string strLinkMoreGame = "";
    public string strLinkLike = "";
    public string strSocialPage = "";
    public string strWebsite = "";
    public string strPricavyPolicyLink = "";
    public string sprLogoPNG = "";
    public string strEmailReport = "";
    public string strEmailUser = "";
    /// <summary>The first ad network's application, banner, interstitial and rewarded-video ids.</summary>
    public string strAdAppId = "";
    public string strAdBannerId = "";
    public string strAdInterstitialId = "";
    public string strAdRewardedVideoId = "";
    /// <summary>Test-device ids of the first ad network.</summary>
    public string strTestDeviceIds = "";
    /// <summary>The second ad network's game id.</summary>
    public string strSecondAdGameId = "";
}

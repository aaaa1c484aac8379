/*
 * Reads the settings of the two ad networks and of the analytics file from the services content.
 * ReadServices builds each settings object from its own node, with ReadNetwork handling both
 * networks and PositiveSeconds the two waiting times. Bad values throw during loading, with the
 * error raised on the member concerned. Until ReadServices has run, both fields hold objects with
 * their default values.
 */
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Data;

public sealed partial class GameContent
{
    public const string ServicesFile = "services.json";

    public AdsSettings Ads = new();
    public AnalyticsSettings Analytics = new();

    private void ReadServices(ContentNode root)
    {
        var ads = root["ads"];
        // The new object is assigned only after both networks and both times have been read, so an
        // error among them leaves the earlier Ads in place.
        Ads = new AdsSettings
        {
            First = ReadNetwork(ads["first"], needsPlacements: false),
            Second = ReadNetwork(ads["second"], needsPlacements: true),
            fInterstitialSeconds = PositiveSeconds(ads, nameof(AdsSettings.fInterstitialSeconds)),
            fRewardedSeconds = PositiveSeconds(ads, nameof(AdsSettings.fRewardedSeconds)),
        };

        var analytics = root["analytics"];
        Analytics = new AnalyticsSettings
        {
            bEnabled = analytics.Bool(nameof(AnalyticsSettings.bEnabled)),
            strFileName = analytics.Str(nameof(AnalyticsSettings.strFileName)),
            iMaxFileBytes = analytics.Int(nameof(AnalyticsSettings.iMaxFileBytes)),
        };
        var fileName = analytics[nameof(AnalyticsSettings.strFileName)];
        // GetFileName drops any folder part, so 'logs/a.txt' comes back as 'a.txt', differs from
        // the setting and is refused. The leading dot test also turns away '.' and '..', which
        // GetFileName returns unchanged.
        if (Analytics.strFileName.Length == 0 || Analytics.strFileName != System.IO.Path.GetFileName(Analytics.strFileName)
            || Analytics.strFileName.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0 || Analytics.strFileName.StartsWith('.'))
            throw fileName.Error("expected a plain file name inside the data folder");
        if (Analytics.iMaxFileBytes < 1024) throw analytics[nameof(AnalyticsSettings.iMaxFileBytes)].Error("expected at least 1024 bytes");
    }

    /// <summary>
    /// With needsPlacements false the two placement members are not read at all and become empty
    /// text; with true they are read without a default.
    /// </summary>
    private static AdsSettings.Network ReadNetwork(ContentNode node, bool needsPlacements)
    {
        var network = new AdsSettings.Network
        {
            strTag = node.Str(nameof(AdsSettings.Network.strTag)),
            bUse = node.Bool(nameof(AdsSettings.Network.bUse)),
            fFillRate = node.Float(nameof(AdsSettings.Network.fFillRate)),
            fLoadSeconds = node.Float(nameof(AdsSettings.Network.fLoadSeconds)),
            fRetrySeconds = node.FloatOr(nameof(AdsSettings.Network.fRetrySeconds), 10f),
            fShowFailRate = node.FloatOr(nameof(AdsSettings.Network.fShowFailRate), 0f),
            strInterstitialPlacement = needsPlacements ? node.Str(nameof(AdsSettings.Network.strInterstitialPlacement)) : "",
            strRewardedPlacement = needsPlacements ? node.Str(nameof(AdsSettings.Network.strRewardedPlacement)) : "",
        };
        if (network.strTag.Length == 0) throw node[nameof(AdsSettings.Network.strTag)].Error("expected a short network name");
        // Both ends are allowed, so 0 and 1 pass while 1.2 is refused.
        if (network.fFillRate is < 0f or > 1f) throw node[nameof(AdsSettings.Network.fFillRate)].Error("expected a share from 0 to 1");
        if (network.fShowFailRate is < 0f or > 1f) throw node[nameof(AdsSettings.Network.fShowFailRate)].Error("expected a share from 0 to 1");
        if (network.fLoadSeconds < 0f) throw node[nameof(AdsSettings.Network.fLoadSeconds)].Error("expected 0 or more seconds");
        // The wait before a retry must be above 0, whereas a load time of exactly 0 is accepted.
        // The default of 10 passes this test when the member is left out.
        if (network.fRetrySeconds <= 0f) throw node[nameof(AdsSettings.Network.fRetrySeconds)].Error("expected more than 0 seconds");
        return network;
    }

    /// <summary>
    /// The name serves twice, to read the value and to place the error on that same member.
    /// </summary>
    private static float PositiveSeconds(ContentNode node, string name)
    {
        float value = node.Float(name);
        if (value <= 0f) throw node[name].Error("expected more than 0 seconds");
        return value;
    }
}

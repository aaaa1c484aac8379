using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Services;

/// <summary>
/// How the two local ad networks behave: authored defaults in content/data/services.json, each network's switch,
/// fill rate and load delay overridable from the data folder's settings (so a tester can empty the first network
/// and watch the second one serve).
/// </summary>
public sealed class AdsSettings
{
    public sealed class Network
    {
        public string strTag = "";
        public bool bUse = true;
        /// <summary>Share of load requests that get an ad, 0..1.</summary>
        public float fFillRate = 1f;
        /// <summary>Real seconds from a load request to its answer.</summary>
        public float fLoadSeconds = 1f;
        /// <summary>Second network: real seconds before a failed load is tried again.</summary>
        public float fRetrySeconds = 10f;
        /// <summary>Second network: share of shows of a ready placement that fail.</summary>
        public float fShowFailRate;
        public string strInterstitialPlacement = "";
        public string strRewardedPlacement = "";

        public Network Copy() => (Network)MemberwiseClone();
    }

    /// <summary>The house ad screen's own words, in the language shown.</summary>
    public sealed class Texts
    {
        public string strSponsored => Words.Text("ad.sponsored");
        public string strRewardIn => Words.Text("ad.reward_in");
        public string strRewardEarned => Words.Text("ad.reward_earned");
        public string strCloseIn => Words.Text("ad.close_in");
        public string strLeaveWarning => Words.Text("ad.leave_warning");
    }

    public Network First = new();
    public Network Second = new();
    public float fInterstitialSeconds = 5f;
    public float fRewardedSeconds = 15f;
    /// <summary>The string-table key of each kind of house ad's heading.</summary>
    public Dictionary<HouseAdPromotion.SUBJECT, string> Headings = NewHeadings();
    public static string HeadingKeyOf(HouseAdPromotion.SUBJECT subject) => "ad.heading." + subject;

    private static Dictionary<HouseAdPromotion.SUBJECT, string> NewHeadings()
    {
        var keys = new Dictionary<HouseAdPromotion.SUBJECT, string>();
        foreach (var subject in Enum.GetValues<HouseAdPromotion.SUBJECT>()) keys[subject] = HeadingKeyOf(subject);
        return keys;
    }
    public Texts TEXTS = new();

    /// <summary>Settings keys: 1 or 0 switches a network, a percentage sets its fill rate, milliseconds its load delay.</summary>
    public const string KEY_FIRST_ON = "ads_first_on";
    public const string KEY_FIRST_FILL = "ads_first_fill_percent";
    public const string KEY_FIRST_LOAD = "ads_first_load_ms";
    public const string KEY_SECOND_ON = "ads_second_on";
    public const string KEY_SECOND_FILL = "ads_second_fill_percent";
    public const string KEY_SECOND_LOAD = "ads_second_load_ms";

    /// <summary>These defaults with the settings store's overrides applied.</summary>
    public AdsSettings WithOverrides(SettingsStore store)
    {
        var copy = (AdsSettings)MemberwiseClone();
        copy.First = Override(First.Copy(), store, KEY_FIRST_ON, KEY_FIRST_FILL, KEY_FIRST_LOAD);
        copy.Second = Override(Second.Copy(), store, KEY_SECOND_ON, KEY_SECOND_FILL, KEY_SECOND_LOAD);
        return copy;
    }

    private static Network Override(Network network, SettingsStore store, string on, string fill, string load)
    {
        if (store.HasKey(on)) network.bUse = store.GetInt(on, 1) != 0;
        if (store.HasKey(fill)) network.fFillRate = Math.Clamp(store.GetInt(fill, 100), 0, 100) / 100f;
        if (store.HasKey(load)) network.fLoadSeconds = Math.Clamp(store.GetInt(load, 1000), 0, 600_000) / 1000f;
        return network;
    }
}

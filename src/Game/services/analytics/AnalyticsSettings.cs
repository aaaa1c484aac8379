using Ridgeguard.Engine;

namespace Ridgeguard.Game.Services;

/// <summary>The local event log: whether it is kept, its file in the data folder and how large it may grow.</summary>
public sealed class AnalyticsSettings
{
    public bool bEnabled = true;
    public string strFileName = "analytics.jsonl";
    /// <summary>Past this size the log starts a new file; the one before is kept as the ".1" file.</summary>
    public long iMaxFileBytes = 1 << 20;

    /// <summary>Settings key: 0 turns the event log off, 1 on.</summary>
    public const string KEY_ON = "analytics_on";

    public AnalyticsSettings WithOverrides(SettingsStore store)
    {
        var copy = (AnalyticsSettings)MemberwiseClone();
        if (store.HasKey(KEY_ON)) copy.bEnabled = store.GetInt(KEY_ON, 1) != 0;
        return copy;
    }
}

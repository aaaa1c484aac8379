namespace Ridgeguard.Game.Services;

/// <summary>What every load request carries to the first ad network.</summary>
public sealed class AdRequest
{
    /// <summary>The device that only ever gets test ads; empty for none.</summary>
    public readonly string strTestDeviceId;

    public AdRequest(string testDeviceId) => strTestDeviceId = testDeviceId ?? "";

    public bool HasTestDevice => strTestDeviceId.Length > 0;
}

using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Services;

/// <summary>
/// What a watched video pays, chosen by the ending of its reward id in a fixed order: free gems, one of the four
/// gift slots, the doubled victory gift, then one power-up by its name.
/// </summary>
public static class RewardedVideoPayment
{
    private static readonly string FreeGem = nameof(TheAdsManager.REWARED_VIDEO.free_coin);
    private static readonly string DoubleVictoryGift = nameof(TheAdsManager.REWARED_VIDEO.watch_ads_to_x2_vitory_gift);

    /// <summary>A gift slot's video id and the power-ups it pays.</summary>
    public sealed record GiftSlot(string id, int hearts, int freezes, int fireRains);

    /// <summary>The gift slots, slot 1 to slot 4.</summary>
    public static readonly IReadOnlyList<GiftSlot> GiftSlots =
    [
        new(nameof(TheAdsManager.REWARED_VIDEO.watch_ad_to_get_gift_1), 1, 1, 0),
        new(nameof(TheAdsManager.REWARED_VIDEO.watch_ad_to_get_gift_2), 1, 1, 1),
        new(nameof(TheAdsManager.REWARED_VIDEO.watch_ad_to_get_gift_3), 1, 1, 1),
        new(nameof(TheAdsManager.REWARED_VIDEO.watch_ad_to_get_gift_4), 2, 1, 1),
    ];

    private static readonly POWER_UP[] PowerUpsByName = [POWER_UP.more_coin, POWER_UP.more_heart, POWER_UP.freeze, POWER_UP.fire_rain];

    /// <returns>false when the id's ending names no reward (nothing was paid)</returns>
    public static bool Pay(string id, TheDataManager? data)
    {
        var profile = data?.PLAYER_DATA;
        if (id.EndsWith(FreeGem, StringComparison.Ordinal))
        {
            TheAudioManager.Play(TheAudioManager.SoundManager.SOUND.sfx_coin);
            if (profile != null && data != null) profile.iPlayerGem += data.GAME_CONFIG.iWATCH_ADS_GEMS;
            data?.SaveDataPlayer();
            TheEventManager.Instance.PostEvent_UpdateBoard();
            return true;
        }
        foreach (var slot in GiftSlots)
        {
            if (!id.EndsWith(slot.id, StringComparison.Ordinal)) continue;
            if (profile != null)
            {
                profile.POWER_UP.Get(POWER_UP.more_heart).iValue += slot.hearts;
                profile.POWER_UP.Get(POWER_UP.freeze).iValue += slot.freezes;
                profile.POWER_UP.Get(POWER_UP.fire_rain).iValue += slot.fireRains;
            }
            data?.SaveDataPlayer();
            TheEventManager.Instance.PostEvent_UpdateBoard();
            return true;
        }
        if (id.EndsWith(DoubleVictoryGift, StringComparison.Ordinal))
        {
            (TheUIManager.Instance?.GetPopup(TheUIManager.SCREEN.victory) as Victory)?.GetMoreGift();
            return true;
        }
        foreach (var powerUp in PowerUpsByName)
        {
            if (!id.EndsWith(powerUp.ToString(), StringComparison.Ordinal)) continue;
            if (profile != null) profile.POWER_UP.Get(powerUp).iValue += 1;
            return true;
        }
        return false;
    }
}

namespace Ridgeguard.Game.Services;

public sealed partial class TheAdsManager
{
    /// <summary>Reward kinds; a video is started with the value's name as its reward id.</summary>
    public enum REWARED_VIDEO
    {
        Null = 0,
        free_coin = 1,
        gifl_life = 2,
        watch_ad_to_get_gift_1 = 3,
        watch_ad_to_get_gift_2 = 4,
        watch_ad_to_get_gift_3 = 5,
        watch_ad_to_get_gift_4 = 6,
        watch_ads_to_x2_vitory_gift = 7,
        powerUp_freeze = 8,
        powerUp_fire_rain = 9,
        powerUp_more_heart = 10,
        powerUp_extra_coin = 11,
    }
}

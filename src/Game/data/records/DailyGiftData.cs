using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

/// <summary>One day of the daily-gift track: gems or power-ups, taken once, in order, one per calendar day.</summary>
public abstract class DailyGiftData
{
    /// <summary>The day number, counted from 1 (set from the track position by the daily-gift screen).</summary>
    public int iGiftIndex;
    internal int iValueToAdd;
    public string sprIcon = "";

    public int GIFT_VALUE => iValueToAdd;

    private static int ReceivedIndex => TheDataManager.Instance?.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex ?? 0;

    public bool isReceived => ReceivedIndex >= iGiftIndex;
    public bool isCurrent => iGiftIndex == ReceivedIndex + 1;

    public virtual string GetSpriteIcon() => sprIcon;

    /// <summary>Credits the gift, records the day and saves.</summary>
    public virtual void Receive()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.DAILY_GIFT.iReceivedDailyGiftIndex = iGiftIndex;
        manager.PLAYER_DATA.DAILY_GIFT.SaveReceivedTime();
        GameFeedback.ShowGiftgemEffect();
    }
}

public sealed class DailyGiftData_Gem : DailyGiftData
{
    public override void Receive()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.iPlayerGem += iValueToAdd;
        TheEventManager.Instance.PostEvent_UpdateBoard();
        base.Receive();
    }
}

public sealed class DailyGift_PowerUp : DailyGiftData
{
    public TheEnumManager.POWER_UP ePowerUp;

    /// <summary>The gift's own picture, or the power-up's icon when it has none.</summary>
    public override string GetSpriteIcon()
    {
        if (!string.IsNullOrEmpty(sprIcon)) return sprIcon;
        return TheDataManager.Instance?.SUPPORT_MANAGER.Get(ePowerUp)?.sprIcon ?? "";
    }

    public override void Receive()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.POWER_UP.Get(ePowerUp).iValue += iValueToAdd;
        TheEventManager.Instance.PostEvent_UpdateBoard();
        base.Receive();
    }
}

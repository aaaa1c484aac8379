using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Four gift slots, unlocked one watched video at a time and in order. The slot the next video unlocks is lit;
/// the others are gray. The count is kept for the run of the program only.
/// </summary>
public partial class VideoReward : Popup
{
    /// <summary>The slot buttons, in order.</summary>
    public List<Button> LIST_BUTTON_WATCH_ADS = new();
    /// <summary>Claimed marks of the slots, in the same order.</summary>
    public List<GameObject> LIST_CLAIMED = new();
    /// <summary>Says why a press started nothing.</summary>
    public Text? txtStatus;

    /// <summary>The slot the next video unlocks (from 0); kept while the game runs.</summary>
    public static int iAdsIndex
    {
        get => Singleton<WatchedVideos>.Value?.Count ?? 0;
        set => (Singleton<WatchedVideos>.Value ??= new WatchedVideos()).Count = value;
    }

    // The running game's count of rewarded videos watched through this popup.
    private sealed class WatchedVideos
    {
        public int Count;
    }

    public static readonly Color SLOT_CURRENT = Color.white;
    public static readonly Color SLOT_OTHER = new(0.55f, 0.55f, 0.55f, 1f);

    public const float RETINT_DELAY = 0.5f;
    public const float RETINT_PERIOD = 1f;

    public VideoReward() => ePopup = TheUIManager.SCREEN.video_rewarded;

    protected override void OnEnable()
    {
        TintSlots();
        SetStatus("");
        TheEventManager.Instance.OnAdsClosed += HandleOnAdsClosed;
        TheEventManager.Instance.OnAdsSuccess += HandleOnAdsSuccess;
    }

    protected override void OnDisable()
    {
        TheEventManager.Instance.OnAdsClosed -= HandleOnAdsClosed;
        TheEventManager.Instance.OnAdsSuccess -= HandleOnAdsSuccess;
        CancelInvoke(TintWhileVideoReady);
    }

    /// <summary>The current slot white, every other slot gray; slots already unlocked carry their tick.</summary>
    public void TintSlots()
    {
        for (int i = 0; i < LIST_BUTTON_WATCH_ADS.Count; i++)
        {
            Tint(LIST_BUTTON_WATCH_ADS[i], i == iAdsIndex ? SLOT_CURRENT : SLOT_OTHER);
            if (i < LIST_CLAIMED.Count) LIST_CLAIMED[i].SetActive(i < iAdsIndex);
        }
    }

    private static void Tint(Button button, Color color)
    {
        if (button.targetGraphic != null) button.targetGraphic.color = color;
    }

    /// <summary>Presses one of the popup's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    /// <summary>A slot's press: the lit slot plays its video when one is ready; any other press says why it did not.</summary>
    internal void PressSlot(int slot)
    {
        var button = LIST_BUTTON_WATCH_ADS[slot];
        var ads = GameServices.Current.Ads;
        if (slot == iAdsIndex && ads.isReadyRewardedVideoAd())
        {
            if (slot < RewardedVideoPayment.GiftSlots.Count) ads.WatchRewardedVideo(RewardedVideoPayment.GiftSlots[slot].id);
            Tint(button, SLOT_OTHER);
            SetStatus("");
            UiSound.Click();
            return;
        }
        SetStatus(slot == iAdsIndex ? "No video is ready yet. Try again in a moment."
            : slot < iAdsIndex ? "You already have this gift."
            : "Unlock gift " + (iAdsIndex + 1) + " first.");
        UiSound.Back();
    }

    private void SetStatus(string text)
    {
        if (txtStatus != null) txtStatus.text = text;
    }

    public void HandleOnAdsSuccess() => iAdsIndex++;

    /// <summary>After an ad closes the slots light up again once a video is ready.</summary>
    public void HandleOnAdsClosed()
    {
        CancelInvoke(TintWhileVideoReady);
        InvokeRepeating(TintWhileVideoReady, RETINT_DELAY, RETINT_PERIOD);
    }

    private void TintWhileVideoReady()
    {
        if (GameServices.Current.Ads.isReadyRewardedVideoAd()) TintSlots();
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Ui;

/// <summary>The level map's free-gem offer: watch a rewarded video for the configured gems.</summary>
public partial class WatchAd : Popup
{
    public Button? buWatch;
    public Text? txtContent;

    public WatchAd() => ePopup = TheUIManager.SCREEN.watch_ad;

    protected override void Start()
    {
        base.Start();
        int gems = TheDataManager.Instance?.GAME_CONFIG.iWATCH_ADS_GEMS ?? 0;
        if (txtContent != null) txtContent.text = "WATCH AD TO GET +" + gems + " GEMS";
        buWatch?.onClick.AddListener(OnWatch);
    }

    /// <summary>Starts the free-gem video and closes; with no video to show it says so and stays for another try.</summary>
    private void OnWatch()
    {
        UiSound.Click();
        if (GameServices.Current.Ads.WatchRewardedVideo(Board.FREE_GEM_VIDEO_ID))
        {
            TheUIManager.Instance?.Hide(ePopup);
            return;
        }
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(Shop.NO_VIDEO);
    }
}

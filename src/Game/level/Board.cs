using Ridgeguard.Engine;
using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Level;

/// <summary>
/// A small currency board on the menu screens: the player's gems (opens the shop on the ways to earn gems), the
/// free-gem offer (asks for a rewarded video) or the player's crystals.
/// </summary>
public class Board : GameBehaviour
{
    /// <summary>
    /// gem comes first, so it is the kind of a board whose eKindOfBoard was never set.
    /// </summary>
    public enum KIND_OF_BOARD { gem, button_free_gem, crytal }

    public KIND_OF_BOARD eKindOfBoard;
    public Button? buThisButton;
    public Text? txtValue;

    private bool wired;
    private bool subscribed;

    protected override void Awake()
    {
        buThisButton ??= GetComponent<Button>();
        if (buThisButton != null && !wired)
        {
            buThisButton.onClick.AddListener(ThisButton);
            wired = true;
        }
    }

    protected override void Start() => ShowInfo();

    protected override void OnEnable()
    {
        if (subscribed) return;
        subscribed = true;
        TheEventManager.Instance.OnUpdateBoard += ShowInfo;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        TheEventManager.Instance.OnUpdateBoard -= ShowInfo;
    }

    /// <summary>Writes the board's value: gems, "+" and the free-gem amount, or crystals.</summary>
    public void ShowInfo()
    {
        if (txtValue == null) return;
        var data = TheDataManager.Instance;
        if (data == null) return;
        txtValue.text = eKindOfBoard switch
        {
            KIND_OF_BOARD.gem => data.PLAYER_DATA.iPlayerGem.ToString(),
            KIND_OF_BOARD.button_free_gem => "+" + data.GAME_CONFIG.iWATCH_ADS_GEMS,
            _ => data.PLAYER_DATA.iPlayerCrytal.ToString(),
        };
    }

    /// <summary>
    /// Every kind plays the click sound, but a crystal board does nothing more.
    /// </summary>
    public void ThisButton()
    {
        GameSound.Play(TheAudioManager.SoundManager.SOUND.sfx_click);
        switch (eKindOfBoard)
        {
            case KIND_OF_BOARD.gem: OpenShop(); break;
            case KIND_OF_BOARD.button_free_gem: AskFreeGemVideo(); break;
        }
    }

    public const string FREE_GEM_VIDEO_ID = "free_coin";

    private static void OpenShop() => GameFeedback.OpenGemShop();

    /// <summary>
    /// Only requests the video: no gems are added here, and the number shown changes when ShowInfo
    /// next runs.
    /// </summary>
    private static void AskFreeGemVideo() => GameServices.Current.Ads.WatchRewardedVideo(FREE_GEM_VIDEO_ID);
}

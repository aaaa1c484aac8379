/*
 * Mirrors the stage's current ad onto the card by polling. LateUpdate compares that ad with the
 * one last drawn, fills in its fixed content once through Present, moves the ring every frame, and
 * calls Refresh only when the visible second or the reward state changes. The screen does not time
 * ads itself: a press on close goes to the stage, and the card is hidden once LateUpdate finds no
 * current ad. Bind has to supply the stage before anything can appear.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Shows the local networks' house ad over everything in the window: the promoted picture and texts, the
/// countdown, and the close button (an interstitial's after its countdown; a rewarded video's at any time, with a
/// word that leaving early pays nothing). Where it exists, only the player ends an ad.
/// </summary>
public partial class HouseAdScreen : GameBehaviour
{
    public GameObject? objRoot;
    public Image? imaPicture, imaRibbon, imaRing, imaTrack;
    public Text? txtHeading, txtTitle, txtBody, txtSponsored, txtState, txtCount, txtWarning;
    public Button? buClose;

    private HouseAdStage? stage;
    private AdsSettings.Texts texts = new();
    /// <summary>
    /// The ad last drawn, compared by reference, so a new ad with the same content still counts as
    /// new.
    /// </summary>
    private HouseAdShow? shown;
    /// <summary>
    /// SecondsLeft is never negative, so -1 forces a Refresh on the first frame of an ad.
    /// </summary>
    private int shownSeconds = -1;
    private bool shownEarned;

    public void Bind(HouseAdStage stage, AdsSettings.Texts texts)
    {
        this.stage = stage;
        this.texts = texts;
        stage.HasScreen = true;
    }

    protected override void Start()
    {
        buClose?.onClick.AddListener(OnClose);
        objRoot?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Gives the ending of ads back to the stage. Left set, the flag would keep an ad current
        // after it ran out, with no button to close it and the game's clock still stopped.
        if (stage != null) stage.HasScreen = false;
        if (Instance == this) Instance = null;
    }

    private void OnClose()
    {
        // The stage refuses the press while an interstitial counts down, and the sound is played
        // only for an accepted one.
        if (stage != null && stage.PressClose()) UiSound.Back();
    }

    protected override void LateUpdate()
    {
        var show = stage?.Current;
        if (show == null)
        {
            if (shown != null) objRoot?.SetActive(false);
            shown = null;
            return;
        }
        if (!ReferenceEquals(show, shown))
        {
            shown = show;
            shownSeconds = -1;
            shownEarned = false;
            Present(show);
            objRoot?.SetActive(true);
            objRoot?.transform.SetAsLastSibling();
        }
        // The share of time left: 6 seconds into a 15-second video gives 1 - 0.4 = 0.6. A zero
        // duration gives an empty ring and avoids the division.
        if (imaRing != null) imaRing.fillAmount = show.fDuration > 0 ? 1f - Math.Clamp(show.fElapsed / show.fDuration, 0f, 1f) : 0f;
        // The reward flag is compared as well because a zero-length video can be drawn at 0
        // seconds before its reward is paid, and the number would then not change.
        if (show.SecondsLeft != shownSeconds || show.bRewardEarned != shownEarned) Refresh(show);
    }

    private void Present(HouseAdShow show)
    {
        var promotion = show.Promotion;
        if (txtHeading != null) txtHeading.text = promotion.strHeading;
        if (txtTitle != null) txtTitle.text = promotion.strTitle;
        if (txtBody != null) txtBody.text = promotion.strBody;
        if (txtSponsored != null) txtSponsored.text = texts.strSponsored;
        if (imaPicture != null) imaPicture.sprite = UiSkin.Find(promotion.sprPicture);
        if (imaRibbon != null) imaRibbon.sprite = UiSkin.Find(Art.HouseAdArt.Ribbon(promotion.eSubject.ToString()));
    }

    private void Refresh(HouseAdShow show)
    {
        // Seconds are rounded up, so 4.2 left shows 5, and the number goes blank only when the
        // time has run out.
        shownSeconds = show.SecondsLeft;
        shownEarned = show.bRewardEarned;
        bool running = !show.HasRunOut;
        if (txtCount != null) txtCount.text = running ? NumberText(shownSeconds) : "";
        if (txtState != null)
            txtState.text = show.IsRewarded
                ? (show.bRewardEarned ? texts.strRewardEarned : texts.strRewardIn)
                : (running ? texts.strCloseIn : "");
        txtWarning?.gameObject.SetActive(show.IsRewarded && !show.bRewardEarned);
        if (txtWarning != null) txtWarning.text = texts.strLeaveWarning;
        // A rewarded video has the button from the start; an interstitial gets it in the same
        // Refresh that removes its number and ring.
        buClose?.gameObject.SetActive(show.CanClose);
        // The faint track goes with the ring: an empty circle left behind reads as a countdown that stalled.
        imaRing?.gameObject.SetActive(running);
        imaTrack?.gameObject.SetActive(running);
    }

    /// <summary>
    /// Ready-made texts for 0 to 99 spare a new string at each countdown step; NumberText formats
    /// other values on demand.
    /// </summary>
    private static readonly string[] SmallNumbers = MakeNumbers(100);

    private static string[] MakeNumbers(int count)
    {
        var numbers = new string[count];
        for (int i = 0; i < count; i++) numbers[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return numbers;
    }

    private static string NumberText(int n) => n >= 0 && n < SmallNumbers.Length ? SmallNumbers[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

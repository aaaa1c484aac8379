/*
 * Runs a dialog whose state, eTyle, decides what yes and no do. From the opening question, yes
 * leads to the rating step and no to the feedback step; either answer there hides the popup. Start
 * connects the buttons to OnYes and OnNo, and SetStep changes the state and the texts together.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The three-step rating dialog: enjoying the game? then a rating, or else some feedback by mail.</summary>
public partial class RateUs : Popup
{
    public enum TYLE { EnjoyingThisGame = 0, WouldYouMindGivingUsSomeFeedback = 1, HowAboutARating = 2 }

    public const string LikeKey = "like";
    public const string LikeDone = "done";

    /// <summary>
    /// Change it through SetStep; set alone, the question on screen would no longer match what the
    /// buttons do.
    /// </summary>
    public TYLE eTyle;
    public Button? buYes, buNo;
    public Text? txtContent;

    public RateUs() => ePopup = TheUIManager.SCREEN.rate_us;

    protected override void Start()
    {
        base.Start();
        buYes?.onClick.AddListener(OnYes);
        buNo?.onClick.AddListener(OnNo);
    }

    /// <summary>
    /// Each enabling starts again at the first question, whatever step the dialog was left on. If
    /// this runs before Build has set the fields, the null checks skip the writing and the built
    /// texts already fit this step.
    /// </summary>
    protected override void OnEnable() => SetStep(TYLE.EnjoyingThisGame);

    private void SetStep(TYLE step)
    {
        eTyle = step;
        switch (step)
        {
            case TYLE.EnjoyingThisGame: Write("rate.enjoying", "rate.yes", "rate.no_really"); break;
            case TYLE.WouldYouMindGivingUsSomeFeedback: Write("rate.feedback", "rate.ok_sure", "rate.no_thanks"); break;
            case TYLE.HowAboutARating: Write("rate.rating", "rate.ok_sure", "rate.no_thanks"); break;
        }
    }

    private void Write(string content, string yes, string no)
    {
        txtContent?.Say(content);
        Label(buYes, yes);
        Label(buNo, no);
    }

    private static void Label(Button? button, string text)
    {
        UiKit.CaptionOf(button)?.Say(text);
    }

    public void OnYes()
    {
        var ui = TheUIManager.Instance;
        switch (eTyle)
        {
            case TYLE.EnjoyingThisGame:
                SetStep(TYLE.HowAboutARating);
                break;
            case TYLE.WouldYouMindGivingUsSomeFeedback:
                ui?.SentEmail();
                ui?.Hide(ePopup);
                break;
            case TYLE.HowAboutARating:
                // Stored and saved before the link is opened, so the mark records that the player
                // agreed, not that a rating was given.
                Application.settings.SetString(LikeKey, LikeDone);
                Application.settings.Save();
                ui?.OpenLink(TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.strLinkLike ?? "");
                ui?.Hide(ePopup);
                break;
        }
        UiSound.Click();
    }

    public void OnNo()
    {
        if (eTyle == TYLE.EnjoyingThisGame) SetStep(TYLE.WouldYouMindGivingUsSomeFeedback);
        else TheUIManager.Instance?.Hide(ePopup);
        UiSound.Back();
    }
}

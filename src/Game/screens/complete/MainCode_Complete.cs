using Ridgeguard.Engine;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Services;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>The closing screen after the campaign's last level: back to the map, or mail, about, links and sharing.</summary>
public partial class MainCode_Complete : GameBehaviour
{
    public const string ShareSubject = "You subject";
    public const string ShareContent = "Your content";

    public static MainCode_Complete? Instance { get => Singleton<MainCode_Complete>.Value; set => Singleton<MainCode_Complete>.Value = value; }

    public Button? buContinue, buEmail, buAboutUs, buSocialPage, buMoreGame, buShare;

    protected override void Awake()
    {
        // The first live screen keeps the slot; a second one does not replace it.
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        // Cleared only by its owner, so destroying a duplicate leaves the registered screen in
        // place.
        if (Instance == this) Instance = null;
    }

    /// <summary>Presses one of the screen's buttons from code: what that button does.</summary>
    public void SetButton(Button? button) => button?.Action?.Invoke();

    private static TheUIManager? Ui => TheUIManager.Instance;
    private static InfoGame? Info => TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;

    /// <summary>Every button of the screen clicks, then does its own work.</summary>
    private static void Continue()
    {
        UiSound.Click();
        Ui?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
    }

    private static void SendMail()
    {
        UiSound.Click();
        Ui?.SentEmail();
    }

    private static void ShowAboutUs()
    {
        UiSound.Click();
        Ui?.Show(TheUIManager.SCREEN.about_us);
    }

    private static void OpenSocialPage()
    {
        UiSound.Click();
        OpenLink(Info?.strSocialPage);
    }

    private static void OpenMoreGames()
    {
        UiSound.Click();
        OpenLink(Info?.strLinkMoreGame);
    }

    private static void Share()
    {
        UiSound.Click();
        TheSharingManager.Instance?.Share(ShareSubject, ShareContent, true);
    }

    private static void OpenLink(string? link)
    {
        if (!string.IsNullOrEmpty(link)) Ui?.OpenLink(link);
    }
}

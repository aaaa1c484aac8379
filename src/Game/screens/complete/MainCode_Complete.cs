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
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Wire(buContinue); Wire(buEmail); Wire(buAboutUs); Wire(buSocialPage); Wire(buMoreGame); Wire(buShare);
    }

    private void Wire(Button? button)
    {
        if (button == null) return;
        var pressed = button;
        button.onClick.AddListener(() => SetButton(pressed));
    }

    public void SetButton(Button? _bu)
    {
        UiSound.Click();
        if (_bu == null) return;
        var ui = TheUIManager.Instance;
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        if (_bu == buContinue) ui?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.LevelSelection);
        else if (_bu == buEmail) ui?.SentEmail();
        else if (_bu == buAboutUs) ui?.Show(TheUIManager.SCREEN.about_us);
        else if (_bu == buSocialPage) OpenLink(ui, info?.strSocialPage);
        else if (_bu == buMoreGame) OpenLink(ui, info?.strLinkMoreGame);
        else if (_bu == buShare) TheSharingManager.Instance?.Share(ShareSubject, ShareContent, true);
    }

    private static void OpenLink(TheUIManager? ui, string? link)
    {
        if (!string.IsNullOrEmpty(link)) ui?.OpenLink(link);
    }
}

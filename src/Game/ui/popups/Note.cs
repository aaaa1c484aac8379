using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The message box every screen uses to say that something is missing or has happened.</summary>
public partial class Note : Popup
{
    public static Note? Instance { get => Singleton<Note>.Value; set => Singleton<Note>.Value = value; }

    public Button? buOK;
    public Text? txtContent;
    public NOTE eCurrentNote;

    public Note() => ePopup = TheUIManager.SCREEN.note;

    protected override void Awake()
    {
        // The first instance to wake keeps the slot; a later one does not replace it.
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        // Clears the slot only for its holder, so destroying a second copy leaves the registered
        // one reachable.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        base.Start();
        buOK?.onClick.AddListener(OnOK);
    }

    public void ShowContent(NOTE _content)
    {
        SetVisible(buBack, false);
        eCurrentNote = _content;
        SetVisible(buOK, true);
        txtContent?.Say(KeyOf(_content));
        if (OffersClose(_content)) SetVisible(buBack, true);
        if (_content == NOTE.rewarded_video_congratulation) TheUIManager.Instance?.ShowGiftgemEffect();
    }

    /// <summary>A free text with only the close button (power-up descriptions in the shop).</summary>
    public void ShowContent(string _content)
    {
        SetVisible(buBack, true);
        SetVisible(buOK, false);
        txtContent?.SayPlain(_content);
    }

    private void OnOK()
    {
        var ui = TheUIManager.Instance;
        switch (eCurrentNote)
        {
            case NOTE.not_enought_gem:
            case NOTE.not_enought_support:
                ui?.Show(TheUIManager.SCREEN.shop);
                // Short of gems: the tab that tells how to earn them; short of a power-up: the power-ups.
                (ui?.GetPopup(TheUIManager.SCREEN.shop) as Shop)?.ShowPanel(
                    eCurrentNote == NOTE.not_enought_gem ? Shop.KIND_OF_SHOP.gem : Shop.KIND_OF_SHOP.booster);
                ui?.Hide(TheUIManager.SCREEN.note);
                break;
            case NOTE.reset_game:
                ui?.HideAll();
                TheDataManager.Instance?.ResetAllData();
                ui?.thisSceneManager.OpenScene(TheUIManager.MySceneManager.SCENE.Splash);
                break;
            default:
                ui?.Hide(TheUIManager.SCREEN.note);
                break;
        }
        UiSound.Click();
    }

    private static void SetVisible(Button? button, bool visible) => button?.gameObject.SetActive(visible);
}

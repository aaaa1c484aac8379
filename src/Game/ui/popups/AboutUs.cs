/*
 * Shows the current game record's site, mail and logo in the about dialog and answers its three
 * buttons. Build assigns the widget fields, Start copies the record's values into whichever are
 * set, and the click handlers pass the work to the UI manager before playing the click sound.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>About the game: the studio's site and mail, more games, a contact mail and the game reset.</summary>
public partial class AboutUs : Popup
{
    public Button? buContact, buMoreGame, buReset;
    public Image? imaLogo;
    public Text? txtWebAddress, txtEmailContact;

    public AboutUs() => ePopup = TheUIManager.SCREEN.about_us;

    protected override void Start()
    {
        base.Start();
        var info = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT;
        if (txtWebAddress != null) txtWebAddress.text = info?.strWebsite ?? "";
        if (txtEmailContact != null) txtEmailContact.text = Words.Format("about.email", WordArg.Plain("address", info?.strEmailUser ?? ""));
        // Without a record, or when its picture name isn't among the sprites, the logo set by
        // Build stays.
        if (imaLogo != null && info != null && Sprites.TryGet(info.sprLogoPNG, out var logo)) imaLogo.sprite = logo;
        buContact?.onClick.AddListener(OnContact);
        buMoreGame?.onClick.AddListener(OnMoreGame);
        buReset?.onClick.AddListener(OnReset);
    }

    private void OnContact()
    {
        TheUIManager.Instance?.SentEmail();
        UiSound.Click();
    }

    private void OnMoreGame()
    {
        TheUIManager.Instance?.OpenLink(TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.strLinkMoreGame ?? "");
        UiSound.Click();
    }

    private void OnReset()
    {
        // Nothing is reset here: the note popup opens and shows its reset_game content.
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(Note.NOTE.reset_game);
        UiSound.Click();
    }
}

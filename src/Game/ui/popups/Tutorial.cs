/*
 * Shows one tutorial page at a time and keeps no position of its own: the catalogue in
 * TheDataManager holds the index. Opening the popup asks for page 0, and the arrow buttons ask for
 * the next or previous page. All of them hand the returned name to ShowPage, which sets the
 * picture, the counter and the words.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The picture pager that teaches the game; its pages are the tutorial catalogue's pictures.</summary>
public partial class Tutorial : Popup
{
    public Button? buNextTutorial, buBackTutorial;
    public Image? imaMainImage;
    public Text? txtIndex;
    /// <summary>The page's title and line, laid over its picture in the player's language.</summary>
    public Text? txtTitle, txtLine;

    public Tutorial() => ePopup = TheUIManager.SCREEN.tutorial;

    private static TheDataManager.TutotialManager? Pages => TheDataManager.Instance?.TUTORIAL_MANAGER;

    protected override void Start()
    {
        base.Start();
        buNextTutorial?.onClick.AddListener(Next);
        buBackTutorial?.onClick.AddListener(Back);
    }

    protected override void OnEnable() => ShowPage(Pages?.Get(0));

    public void Next()
    {
        UiSound.Click();
        ShowPage(Pages?.GetNext());
        UiSound.Click();
    }

    public void Back()
    {
        UiSound.Click();
        ShowPage(Pages?.GetPre());
        UiSound.Back();
    }

    private void ShowPage(string? page)
    {
        var pages = Pages;
        int total = pages?.iTotalItem ?? 0;
        if (imaMainImage != null)
        {
            imaMainImage.sprite = page != null && Sprites.TryGet(page, out var sprite) ? sprite : null;
            imaMainImage.enabled = imaMainImage.sprite != null;
        }
        // The index counts from zero, so index 0 of 5 pages reads "1/5". A total other than zero
        // also proves that pages is not null.
        if (txtIndex != null) txtIndex.text = total == 0 ? "" : (pages!.iIndex + 1) + "/" + total;
        // The picture's path doubles as the text key: "a/b" looks up "a.b.title" and "a.b.text".
        string words = (page ?? "").Replace('/', '.');
        if (Words.Has(words + ".title")) txtTitle?.Say(words + ".title");
        else txtTitle?.SayPlain("");
        if (Words.Has(words + ".text")) txtLine?.Say(words + ".text");
        else txtLine?.SayPlain("");
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The language list of the settings: each language named in itself, the one shown marked. A press switches at
/// once (every open screen and popup relabels) and keeps the choice; the list stays open to show it.
/// </summary>
public partial class LanguagePopup : Popup
{
    /// <summary>One button per language in the chooser's order; the pseudo-language's last, shown in a debug build only.</summary>
    public readonly List<(string Code, Button Button)> LIST_LANGUAGE = new();

    public static readonly Color ChosenTint = Color.white;
    public static readonly Color OtherTint = new(0.78f, 0.78f, 0.78f, 1f);

    public LanguagePopup() => ePopup = TheUIManager.SCREEN.language;

    /// <summary>Whether developers' pseudo-language is offered: debug builds, or content that shows the debug tools.</summary>
    public static bool OffersPseudo
    {
        get
        {
#if DEBUG
            return true;
#else
            return TheDataManager.Instance?.bShowDebugUI ?? false;
#endif
        }
    }

    protected override void OnEnable()
    {
        foreach (var (code, button) in LIST_LANGUAGE)
            if (code == PseudoLocale.Code) button.gameObject.SetActive(OffersPseudo || Words.Language == PseudoLocale.Code);
        Mark();
    }

    /// <summary>Presses a language's button from code.</summary>
    public void Choose(string code)
    {
        LanguageChoice.Choose(code);
        Mark();
    }

    private void Mark()
    {
        foreach (var (code, button) in LIST_LANGUAGE)
            if (button.image is Image image) image.color = code == Words.Language ? ChosenTint : OtherTint;
    }
}

/*
 * Turns text and effect requests into popups on the live TheUIManager, whose Awake installs the
 * shared instance through GameFeedback; without a manager, popup requests open nothing.
 */
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Screens;

namespace Ridgeguard.Game.Ui;

/// <summary>The shell's answers to the messages and effects records and stores ask for.</summary>
public sealed class ShellMessages : IShellMessages
{
    public static readonly ShellMessages Shared = new();

    public void ShowNote(string noteKind)
    {
        // The match is case-sensitive, and a name that fails it is logged before any popup opens.
        if (!Enum.TryParse<Note.NOTE>(noteKind, out var kind))
        {
            TheDataManager.DebugLog("unknown message kind: " + noteKind);
            return;
        }
        TheUIManager.Instance?.Show(TheUIManager.SCREEN.note);
        Note.Instance?.ShowContent(kind);
    }

    public bool ShowMessage(string text)
    {
        var ui = TheUIManager.Instance;
        if (ui == null) return false;
        // Show runs before Note.Instance is read because it builds a note popup still queued for
        // later; the false below can therefore follow an opened popup.
        ui.Show(TheUIManager.SCREEN.note);
        if (Note.Instance == null) return false;
        Note.Instance.ShowContent(text);
        return true;
    }

    public void ShowGiftgemEffect() => TheUIManager.Instance?.ShowGiftgemEffect();

    public void OpenGemShop()
    {
        var ui = TheUIManager.Instance;
        ui?.Show(TheUIManager.SCREEN.shop);
        (ui?.GetPopup(TheUIManager.SCREEN.shop) as Shop)?.ShowPanel(Shop.KIND_OF_SHOP.gem);
    }

    public void AppendToSplashVersion(string text) => MainCode_Slash.instance?.AppendToVersion(text);
}

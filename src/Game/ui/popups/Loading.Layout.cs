/*
 * Builds the curtain as a single popup root and keeps that root's own Image in imaLoading, the
 * image the fade recolours.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

public partial class Loading
{
    public static Loading Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "Loading", 0f);
        var popup = root.gameObject.AddComponent<Loading>();
        popup.ePopup = TheUIManager.SCREEN.loading;
        popup.imaLoading = root.gameObject.GetComponent<Image>();
        return popup;
    }
}

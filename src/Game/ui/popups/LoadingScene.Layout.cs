using Ridgeguard.Engine;

namespace Ridgeguard.Game;

public partial class LoadingScene
{
    public static LoadingScene Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "LoadingScene", 1f);
        var backdrop = UiKit.Stretch(root, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white);
        var emblem = UiKit.Node(root, "imaEmblem", 0, 40, 200, 200);
        UiKit.Image(emblem, UiSkin.Get(ShellArt.LoadingEmblemName), Color.white);
        var shield = UiKit.Image(root, "imaShield", null, 0, 40, 136, 136);
        shield.sprite = UiSkin.Get("logo/emblem");
        shield.preserveAspect = true;
        var label = UiKit.Label(root, "txtLoading", "Loading", 0, -110, 400, 60, 40, UiKit.Cream, outline: true);
        var hint = UiKit.Label(root, "txtHint", "Hold the ridge. Every hero counts.", 0, -300, 900, 40, 24, new Color(1f, 0.95f, 0.8f, 0.85f), bold: false);
        hint.shadow = true;
        var popup = root.gameObject.AddComponent<LoadingScene>();
        popup.ePopup = TheUIManager.SCREEN.loading_scene;
        popup.txtLoading = label;
        var anim = root.gameObject.AddComponent<LoadingSceneAnimation>();
        anim.owner = popup;
        anim.emblem = emblem;
        return popup;
    }
}

/*
 * Builds the long-load screen: a stretched backdrop, an emblem, a shield, a label and a hint under
 * one root. The popup and its LoadingSceneAnimation are components of that same root. The
 * animation turns the emblem node and steps the label by calling the popup's LoadingEffect.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;

namespace Ridgeguard.Game.Ui;

public partial class LoadingScene
{
    private static readonly Box EmblemBox = Box.Square(0, 40, 200);
    private static readonly Box ShieldBox = Box.Square(0, 40, 136);
    private static readonly Box LabelBox = new(0, -110, 400, 60);
    private static readonly Box HintBox = new(0, -300, 900, 40);

    public static LoadingScene Build(Transform parent)
    {
        var root = UiKit.PopupRoot(parent, "LoadingScene", 1f);
        var backdrop = UiKit.Stretch(root, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white);
        var emblem = UiKit.Node(root, "imaEmblem", EmblemBox);
        UiKit.Image(emblem, UiSkin.Get(ShellArt.LoadingEmblemName), Color.white);
        // Parented to the root and not to the emblem, so the shield stays upright while the emblem
        // turns.
        var shield = UiKit.Image(root, "imaShield", null, ShieldBox);
        shield.sprite = UiSkin.Get(LogoArt.EmblemName);
        shield.preserveAspect = true;
        var label = UiKit.Label(root, "txtLoading", "loading.title", LabelBox, TextStyle.Outlined(40, Palette.Cream));
        var hint = UiKit.Label(root, "txtHint", "loading.motto", HintBox, new TextStyle(24, Palette.CreamHint, Bold: false));
        hint.shadow = true;
        var popup = root.gameObject.AddComponent<LoadingScene>();
        popup.ePopup = TheUIManager.SCREEN.loading_scene;
        popup.txtLoading = label;
        var anim = root.gameObject.AddComponent<LoadingSceneAnimation>();
        // Still null while AddComponent runs; an OnEnable at that point skips its label call, and
        // the label already shows loading.title.
        anim.owner = popup;
        anim.emblem = emblem;
        return popup;
    }
}

using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Level;

public partial class Board
{
    /// <summary>A wooden plate with the currency's icon and its value ("TextValue"); the gem plate also opens the shop.</summary>
    public static Board Build(Transform parent, string name, KIND_OF_BOARD kind, float x, float y, float w = 150f, float h = 58f)
    {
        var node = UiKit.Node(parent, name, x, y, w, h);
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(UiSkin.ButtonStyle.Wood)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        string icon = kind == KIND_OF_BOARD.crytal ? "icons/crystal" : "icons/gem";
        // With h at 58 the icon is 44 wide and ends at -w / 2 + 50, just where the label begins; a
        // taller plate pushes it into the label.
        UiKit.Icon(node, "imaIcon", icon, -w / 2f + 28f, 3f, h - 14f).raycastTarget = false;
        var value = UiKit.Label(node, VALUE_CHILD, "0", 18f, 3f, w - 64f, h - 16f, 26f, UiKit.Cream, TextAnchor.MiddleRight, outline: true);
        value.raycastTarget = false;
        if (kind == KIND_OF_BOARD.gem) UiKit.Icon(node, "imaPlus", UiIcons.Sparkle, w / 2f - 6f, h / 2f - 6f, 26f).raycastTarget = false;
        if (kind == KIND_OF_BOARD.button_free_gem) UiKit.Icon(node, "imaVideo", UiIcons.Play, w / 2f - 6f, h / 2f - 6f, 28f).raycastTarget = false;
        // Added after the button and the VALUE_CHILD label, because Awake looks both up on this
        // node.
        var board = node.gameObject.AddComponent<Board>();
        board.eKindOfBoard = kind;
        board.buThisButton = button;
        board.txtValue = value;
        return board;
    }

    /// <summary>The player's balances side by side: the gem board centred at x and the crystal board right of it.</summary>
    public static (Board gem, Board crystal) BuildBalances(Transform parent, float x, float y, float w = 150f, float h = 58f, float gap = 15f) =>
        (Build(parent, "objGemBoard", KIND_OF_BOARD.gem, x, y, w, h),
         Build(parent, "objCrystalBoard", KIND_OF_BOARD.crytal, x + w + gap, y, w, h));
}

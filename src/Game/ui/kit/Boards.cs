using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Ui;

/// <summary>Builds the currency boards of the menu screens and the level's status bar.</summary>
public static class Boards
{
    /// <summary>A board's usual plate, centred on its parent.</summary>
    public static readonly Box PlateBox = new(0, 0, 150, 58);
    private static readonly TextStyle ValueStyle = TextStyle.Outlined(26, Palette.Cream).Aligned(TextAnchor.MiddleRight);

    /// <summary>A wooden plate with the currency's icon and its value; the gem plate also opens the shop.</summary>
    public static Board Build(Transform parent, string name, Board.KIND_OF_BOARD kind, Box box)
    {
        float w = box.W, h = box.H;
        var node = UiKit.Node(parent, name, box);
        var image = UiKit.Image(node, UiSkin.Get(UiSkin.ButtonName(UiSkin.ButtonStyle.Wood)), Color.white, sliced: true, raycast: true);
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        string icon = kind == Board.KIND_OF_BOARD.crytal ? UiIcons.Crystal : UiIcons.Gem;
        UiKit.Icon(node, "imaIcon", icon, Box.Square(-w / 2f + 28f, 3f, h - 14f)).raycastTarget = false;
        var value = UiKit.Label(node, "TextValue", "0", new Box(18f, 3f, w - 64f, h - 16f), ValueStyle);
        value.raycastTarget = false;
        var corner = Box.Square(w / 2f - 6f, h / 2f - 6f, 26f);
        if (kind == Board.KIND_OF_BOARD.gem) UiKit.Icon(node, "imaPlus", UiIcons.Sparkle, corner).raycastTarget = false;
        if (kind == Board.KIND_OF_BOARD.button_free_gem) UiKit.Icon(node, "imaVideo", UiIcons.Play, corner with { W = 28f, H = 28f }).raycastTarget = false;
        var board = node.gameObject.AddComponent<Board>();
        board.eKindOfBoard = kind;
        board.buThisButton = button;
        board.txtValue = value;
        return board;
    }

    /// <summary>The player's balances side by side: the gem board in its box and the crystal board a gap to its right.</summary>
    public static (Board gem, Board crystal) BuildBalances(Transform parent, Box gemBox, float gap = 15f) =>
        (Build(parent, "objGemBoard", Board.KIND_OF_BOARD.gem, gemBox),
         Build(parent, "objCrystalBoard", Board.KIND_OF_BOARD.crytal, gemBox.Moved(gemBox.W + gap, 0f)));
}

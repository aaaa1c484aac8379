using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>What the campaign's full screens share: the dimmed backdrop, the title ribbon with the back button, star counters, the balances.</summary>
public static class ScreenChrome
{
    public static readonly string BackRound = UiSkinArt.RoundName("back");
    /// <summary>The height of the screens' top row: the back button, the title and the counters.</summary>
    public const float TopY = 300f;
    public static readonly Box BackBox = Box.Square(-575, TopY, 88);
    public static readonly Box TitleBox = new(-190, TopY + 6f, 440, 84);
    private static readonly Box TitleTextBox = new(0, 4, 340, 56);
    /// <summary>Where the gem board sits, the crystal board beside it: the top-right corner, beside the title ribbon.</summary>
    public static readonly Box BalancesBox = new(380, 310, 150, 58);
    /// <summary>A star counter's plate; a screen moves it where its counters stand.</summary>
    public static readonly Box StarCounterBox = new(0, 0, 150, 60);
    private static readonly Box StarCounterIconBox = Box.Square(-44, 3, 44);
    private static readonly Box StarCounterTextBox = new(20, 3, 92, 40);

    /// <summary>The camera's clear colour behind the campaign screens.</summary>
    public static readonly Color Background = new(0.08f, 0.06f, 0.1f, 1f);

    public static readonly Color BackdropShade = new(0.05f, 0.04f, 0.03f, 0.55f);

    /// <summary>The ridge at dusk under a shade, so the screen's panels stand out.</summary>
    public static void Backdrop(RectTransform canvas)
    {
        var backdrop = UiKit.Stretch(canvas, "imaBackground");
        UiKit.Image(backdrop, UiSkin.Get(ShellArt.LoadingBackdropName), Color.white, raycast: true);
        var shade = UiKit.Stretch(backdrop, "imaShade");
        UiKit.Image(shade, null, BackdropShade);
    }

    /// <summary>The screen's title ribbon at the top and the round back button in the top-left corner.</summary>
    public static Button Header(RectTransform canvas, string title)
    {
        var ribbon = UiKit.Node(canvas, "imaTitle", TitleBox);
        UiKit.Image(ribbon, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
        UiKit.Label(ribbon, "txtTitle", title, TitleTextBox, TextStyle.Outlined(38, Palette.Cream));
        return BackButton(canvas);
    }

    public static Button BackButton(RectTransform canvas)
    {
        var node = UiKit.Node(canvas, "buBack", BackBox);
        var image = UiKit.Image(node, UiSkin.Get(BackRound), Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>The player's gem and crystal boards in the top-right corner; they follow every reward and purchase.</summary>
    public static (Board gem, Board crystal) Balances(RectTransform canvas) => Boards.BuildBalances(canvas, BalancesBox);

    /// <summary>A wooden counter with a star picture and its label, e.g. "3/7".</summary>
    public static Text StarCounter(RectTransform parent, string name, string starSprite, Box box)
    {
        var plate = UiKit.Node(parent, "imaStars" + name, box);
        UiKit.Image(plate, UiSkin.Get(UiSkin.ButtonName(UiSkin.ButtonStyle.Wood)), Color.white, sliced: true);
        UiKit.Icon(plate, "imaStar", starSprite, StarCounterIconBox);
        return UiKit.Label(plate, "txtStar_" + name, "0/0", StarCounterTextBox, TextStyle.Outlined(26, Palette.Cream));
    }
}

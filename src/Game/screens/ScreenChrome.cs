using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Level;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

/// <summary>What the campaign's full screens share: the dimmed backdrop, the title ribbon with the back button, star counters, the balances.</summary>
public static class ScreenChrome
{
    public const string BackRound = "ui/round/back";
    public const float BackX = -575f, TopY = 300f, BackSize = 88f, TitleX = -190f;
    /// <summary>Where the gem and crystal boards sit: the top-right corner, beside the title ribbon.</summary>
    public const float BalancesX = 380f, BalancesY = 310f;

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
        var ribbon = UiKit.Node(canvas, "imaTitle", TitleX, TopY + 6f, 440, 84);
        UiKit.Image(ribbon, UiSkin.Get(UiSkin.Ribbon), Color.white, sliced: true);
        UiKit.Label(ribbon, "txtTitle", title, 0, 4, 340, 56, 38, UiKit.Cream, outline: true);
        return BackButton(canvas);
    }

    public static Button BackButton(RectTransform canvas)
    {
        var node = UiKit.Node(canvas, "buBack", BackX, TopY, BackSize, BackSize);
        var image = UiKit.Image(node, UiSkin.Get(BackRound), Color.white, raycast: true);
        image.preserveAspect = true;
        var button = node.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>The player's gem and crystal boards in the top-right corner; they follow every reward and purchase.</summary>
    public static (Board gem, Board crystal) Balances(RectTransform canvas) => Board.BuildBalances(canvas, BalancesX, BalancesY);

    /// <summary>A wooden counter with a star picture and its label, e.g. "3/7".</summary>
    public static Text StarCounter(RectTransform parent, string name, string starSprite, float x, float y)
    {
        var box = UiKit.Node(parent, "imaStars" + name, x, y, 150, 60);
        UiKit.Image(box, UiSkin.Get(UiSkin.ButtonName(UiSkin.ButtonStyle.Wood)), Color.white, sliced: true);
        UiKit.Icon(box, "imaStar", starSprite, -44, 3, 44);
        return UiKit.Label(box, "txtStar_" + name, "0/0", 20, 3, 92, 40, 26, UiKit.Cream, outline: true);
    }
}

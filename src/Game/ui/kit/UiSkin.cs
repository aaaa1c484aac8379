using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Art;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Scenes;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The names of the dialogs' pictures (frames, parchment, ribbons, coloured buttons) in the game's art set, and
/// their nine-slice borders, so one picture serves every size.
/// </summary>
public static class UiSkin
{
    public enum ButtonStyle { Green, Blue, Red, Orange, Gray, Wood }

    public const string Panel = "ui/panel/wood";
    public const string Parchment = "ui/panel/parchment";
    public const string Ribbon = "ui/ribbon/title";
    /// <summary>A plain parchment strip for list rows and small fields.</summary>
    public const string Row = ShellSkinArt.Row;
    public const string Round = ShellSkinArt.Round;
    public const string Bar = ShellSkinArt.Bar;
    public const string BarFill = ShellSkinArt.BarFill;

    private static readonly Vector4 ButtonBorder = new(40, 30, 40, 30);

    /// <summary>Nine-slice borders (left, bottom, right, top, in pixels) of the pictures drawn sliced.</summary>
    private static readonly (string name, Vector4 border)[] Borders =
    {
        (Panel, Square(56)),
        (Parchment, Square(40)),
        (Ribbon, new Vector4(96, 0, 96, 0)),
        (ButtonName(ButtonStyle.Green), ButtonBorder),
        (ButtonName(ButtonStyle.Blue), ButtonBorder),
        (ButtonName(ButtonStyle.Red), ButtonBorder),
        (ButtonName(ButtonStyle.Orange), ButtonBorder),
        (ButtonName(ButtonStyle.Gray), ButtonBorder),
        (ButtonName(ButtonStyle.Wood), Square(ShellSkinArt.WOOD_BUTTON_BORDER)),
        (Row, Square(ShellSkinArt.ROW_BORDER)),
        (Bar, Square(ShellSkinArt.BAR_BORDER)),
        (BarFill, Square(ShellSkinArt.BAR_BORDER)),
        (ShellSkinArt.FocusRing, Square(ShellSkinArt.FOCUS_RING_BORDER)),
        (HudArt.Plate, Square(HudArt.PLATE_BORDER)),
    };

    private static readonly object gate = new();
    private static bool bordered;

    private static Vector4 Square(float border) => new(border, border, border, border);

    public static string ButtonName(ButtonStyle style) => style == ButtonStyle.Wood
        ? ShellSkinArt.WoodButton
        : "ui/button/" + style.ToString().ToLowerInvariant() + "/normal";

    /// <summary>Draws the game's pictures once per process and gives the sliced ones their borders.</summary>
    public static void Ensure()
    {
        GameBoot.DrawArt();
        lock (gate)
        {
            if (bordered) return;
            bordered = true;
            foreach (var (name, border) in Borders) Sprites.Get(name).border = border;
        }
    }

    public static Sprite Get(string name) => Find(name) ?? throw new InvalidOperationException($"no interface picture named \"{name}\"");

    public static Sprite? Find(string name)
    {
        Ensure();
        if (string.IsNullOrEmpty(name)) return null;
        return Sprites.TryGet(name, out var s) ? s : null;
    }

    /// <summary>The game's logo, under the name the game's record gives.</summary>
    public static Sprite Logo() => Get(TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.sprLogoPNG ?? "ui/logo");
}

using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>What a pad button is called on the player's pad: Xbox letters and bumpers, or PlayStation shapes and numbers.</summary>
public static class PadGlyphs
{
    private static readonly string[] Xbox =
    [
        "A", "B", "X", "Y", "D-PAD UP", "D-PAD DOWN", "D-PAD LEFT", "D-PAD RIGHT", "LB", "RB", "LT", "RT", "VIEW", "MENU", "GUIDE",
        "LS", "RS", "LS UP", "LS DOWN", "LS LEFT", "LS RIGHT", "RS UP", "RS DOWN", "RS LEFT", "RS RIGHT",
    ];

    private static readonly string[] PlayStation =
    [
        "CROSS", "CIRCLE", "SQUARE", "TRIANGLE", "D-PAD UP", "D-PAD DOWN", "D-PAD LEFT", "D-PAD RIGHT", "L1", "R1", "L2", "R2",
        "CREATE", "OPTIONS", "PS", "L3", "R3", "L UP", "L DOWN", "L LEFT", "L RIGHT", "R UP", "R DOWN", "R LEFT", "R RIGHT",
    ];

    public static string NameOf(PadButton button, PadKind kind) => (kind == PadKind.PlayStation ? PlayStation : Xbox)[(int)button];
}

using Ridgeguard.Engine;
using SkiaSharp;

namespace Ridgeguard.Game.Art;

/// <summary>
/// The pictures of a pad's buttons for the hints, in the two looks players know: Xbox-style lettered face buttons
/// (A green, B red, X blue, Y yellow) and bumpers, PlayStation-style shapes (cross, circle, square, triangle) and
/// numbered shoulders. The d-pad and the sticks show the direction pushed.
/// </summary>
public static class PadGlyphArt
{
    public const int SIZE = 64;

    public const string XBOX = "xbox", PLAYSTATION = "playstation";

    /// <summary>The pad's buttons by place, in the order the input names them.</summary>
    public static readonly string[] BUTTONS =
    [
        "South", "East", "West", "North", "DpadUp", "DpadDown", "DpadLeft", "DpadRight",
        "LeftShoulder", "RightShoulder", "LeftTrigger", "RightTrigger", "Select", "Start", "Guide",
        "LeftStickPress", "RightStickPress",
        "LeftStickUp", "LeftStickDown", "LeftStickLeft", "LeftStickRight",
        "RightStickUp", "RightStickDown", "RightStickLeft", "RightStickRight",
    ];

    /// <summary>"pad/xbox/South", "pad/playstation/LeftShoulder" …</summary>
    public static string Name(string look, string button) => $"pad/{look}/{button}";

    private static readonly SKColor Body = ArtColor.Hex("#2b2f38"), Rim = ArtColor.Hex("#0f1115"), Light = ArtColor.Hex("#f2f2f2");

    public static void Draw(ISpriteSink sink)
    {
        foreach (var look in new[] { XBOX, PLAYSTATION })
            for (int i = 0; i < BUTTONS.Length; i++)
            {
                var (b, ps) = (i, look == PLAYSTATION);
                SpriteBaker.UiCentered(sink, Name(look, BUTTONS[i]), SIZE, SIZE, c => Glyph(c, b, ps));
            }
    }

    // Places in BUTTONS.
    private const int SOUTH = 0, EAST = 1, WEST = 2, DPAD_UP = 4, LEFT_SHOULDER = 8, RIGHT_SHOULDER = 9, LEFT_TRIGGER = 10,
        RIGHT_TRIGGER = 11, SELECT = 12, START = 13, LEFT_PRESS = 15, RIGHT_PRESS = 16, LEFT_STICK_UP = 17, RIGHT_STICK_UP = 21;

    private static void Glyph(SKCanvas c, int button, bool ps)
    {
        if (button <= 3) Face(c, button, ps);
        else if (button < LEFT_SHOULDER) Dpad(c, button - DPAD_UP);
        else if (button >= LEFT_STICK_UP)
        {
            bool left = button < RIGHT_STICK_UP;
            Stick(c, left ? "L" : "R", button - (left ? LEFT_STICK_UP : RIGHT_STICK_UP));
        }
        else if (button is LEFT_PRESS or RIGHT_PRESS)
            Stick(c, ps ? (button == LEFT_PRESS ? "L3" : "R3") : (button == LEFT_PRESS ? "LS" : "RS"), -1);
        else Pill(c, Label(button, ps));
    }

    private static string Label(int button, bool ps) => button switch
    {
        LEFT_SHOULDER => ps ? "L1" : "LB",
        RIGHT_SHOULDER => ps ? "R1" : "RB",
        LEFT_TRIGGER => ps ? "L2" : "LT",
        RIGHT_TRIGGER => ps ? "R2" : "RT",
        SELECT => ps ? "SHR" : "VIEW",
        START => ps ? "OPT" : "MENU",
        _ => "HOME",
    };

    /// <summary>A round face button: a letter in its colour (Xbox) or a coloured shape (PlayStation) on a dark disc.</summary>
    private static void Face(SKCanvas c, int button, bool ps)
    {
        using var disc = ArtKit.Circle(0, 0, 27);
        ArtKit.Flat(c, disc, Body, 3f, Rim);
        ArtKit.Gloss(c, disc, 0.25f);
        if (!ps)
        {
            var (letter, colour) = button switch
            {
                SOUTH => ("A", "#6ad43a"),
                EAST => ("B", "#ff5a4a"),
                WEST => ("X", "#4aa8ff"),
                _ => ("Y", "#ffd23a"),
            };
            ArtKit.Text(c, letter, 0, 11, 32, ArtColor.Hex(colour), Rim, 3f);
            return;
        }
        using var pen = ArtKit.StrokePaint(SKColors.White, 4.5f);
        pen.StrokeCap = SKStrokeCap.Round;
        switch (button)
        {
            case SOUTH:
                pen.Color = ArtColor.Hex("#8fb4ff");
                c.DrawLine(-11, -11, 11, 11, pen);
                c.DrawLine(-11, 11, 11, -11, pen);
                break;
            case EAST:
                pen.Color = ArtColor.Hex("#ff6f7a");
                c.DrawCircle(0, 0, 12, pen);
                break;
            case WEST:
                pen.Color = ArtColor.Hex("#f08fd8");
                c.DrawRect(-11, -11, 22, 22, pen);
                break;
            default:
                pen.Color = ArtColor.Hex("#5fe0c0");
                using (var tri = ArtKit.Poly(0, -13, 12, 9, -12, 9)) c.DrawPath(tri, pen);
                break;
        }
    }

    /// <summary>The d-pad's cross with the arm pushed lit (0 up, 1 down, 2 left, 3 right).</summary>
    private static void Dpad(SKCanvas c, int arm)
    {
        using var cross = ArtKit.Poly(-9, -27, 9, -27, 9, -9, 27, -9, 27, 9, 9, 9, 9, 27, -9, 27, -9, 9, -27, 9, -27, -9, -9, -9);
        ArtKit.Flat(c, cross, Body, 3f, Rim);
        var (x, y) = arm switch { 0 => (0f, -17f), 1 => (0f, 17f), 2 => (-17f, 0f), _ => (17f, 0f) };
        using var lit = ArtKit.Circle(x, y, 6.5f);
        ArtKit.Flat(c, lit, Light);
    }

    /// <summary>A stick's cap with its name, and an arrow the way it is pushed (none for a press).</summary>
    private static void Stick(SKCanvas c, string name, int direction)
    {
        using var cap = ArtKit.Circle(0, 0, 25);
        ArtKit.Flat(c, cap, Body, 3f, Rim);
        using var ring = ArtKit.StrokePaint(ArtColor.Hex("#6a7080"), 2.5f);
        c.DrawCircle(0, 0, 17, ring);
        ArtKit.Text(c, name, 0, 7, name.Length > 1 ? 17 : 21, Light, Rim, 2f);
        if (direction < 0) return;
        float angle = direction switch { 0 => -90f, 1 => 90f, 2 => 180f, _ => 0f };
        var tip = ArtKit.Polar(new SKPoint(0, 0), 31, angle);
        var baseL = ArtKit.Polar(tip, 9, angle + 150f);
        var baseR = ArtKit.Polar(tip, 9, angle - 150f);
        using var arrow = ArtKit.Poly(tip.X, tip.Y, baseL.X, baseL.Y, baseR.X, baseR.Y);
        ArtKit.Flat(c, arrow, ArtColor.Hex("#ffd23a"), 1.5f, Rim);
    }

    /// <summary>A shoulder, trigger or middle button: a rounded plate with its short name.</summary>
    private static void Pill(SKCanvas c, string label)
    {
        using var plate = ArtKit.RoundRect(-29, -17, 58, 34, 12);
        ArtKit.Flat(c, plate, Body, 3f, Rim);
        ArtKit.Gloss(c, plate, 0.2f);
        ArtKit.Text(c, label, 0, 7, label.Length > 2 ? 15 : 20, Light, Rim, 2f);
    }
}

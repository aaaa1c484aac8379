using System.Globalization;
using System.Numerics;

namespace Ridgeguard.Monkey;

/// <summary>
/// One event with everything needed to play it again: where it lands, what it presses, and how many frames pass
/// after it. A button tap keeps the button's path so a shorter list still finds the button where it has moved.
/// </summary>
internal readonly record struct MonkeyEvent(EventKind Kind, Vector2 At, Vector2 To, string Text, int Frames)
{
    public static MonkeyEvent Tap(string path, Vector2 at, int frames) => new(EventKind.TapButton, at, default, path, frames);

    public override string ToString()
    {
        string where = P(At);
        return Kind switch
        {
            EventKind.TapButton => $"tap {Text} at {where}",
            EventKind.TapWorld => $"tap the world's {Text} at {where}",
            EventKind.TapAnywhere => $"tap at {where}",
            EventKind.Drag => $"drag {where} -> {P(To)}",
            EventKind.RightClick => $"right-click at {where}",
            EventKind.Wheel => $"wheel {To.X.ToString("0", CultureInfo.InvariantCulture)} at {where}",
            EventKind.Escape => "Escape",
            EventKind.Key => $"key {Text}",
            EventKind.Type => $"type \"{Text}\"",
            EventKind.FocusLost => "focus lost and back",
            EventKind.Speed => "speed key",
            EventKind.Resize => $"window {At.X:0}x{At.Y:0}",
            EventKind.Wait => "wait",
            EventKind.Defend => "the bot defends",
            EventKind.EscapeToMap => "Escape until the map",
            _ => Kind.ToString(),
        } + $", {Frames} frames";
    }

    private static string P(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0},{p.Y:0})");
}

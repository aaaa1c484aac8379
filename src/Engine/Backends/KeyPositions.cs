namespace Ridgeguard.Engine;

/// <summary>
/// The keys whose label depends on the layout (the letter and digit rows), by their US name, with where each sits
/// in the X server's key codes and in the PC keyboard's scan codes.
/// </summary>
internal static class KeyPositions
{
    public readonly record struct Position(string Name, byte X11Code, uint ScanCode);

    public static readonly Position[] All =
    [
        new("1", 10, 0x02), new("2", 11, 0x03), new("3", 12, 0x04), new("4", 13, 0x05), new("5", 14, 0x06),
        new("6", 15, 0x07), new("7", 16, 0x08), new("8", 17, 0x09), new("9", 18, 0x0A), new("0", 19, 0x0B),
        new("Q", 24, 0x10), new("W", 25, 0x11), new("E", 26, 0x12), new("R", 27, 0x13), new("T", 28, 0x14),
        new("Y", 29, 0x15), new("U", 30, 0x16), new("I", 31, 0x17), new("O", 32, 0x18), new("P", 33, 0x19),
        new("A", 38, 0x1E), new("S", 39, 0x1F), new("D", 40, 0x20), new("F", 41, 0x21), new("G", 42, 0x22),
        new("H", 43, 0x23), new("J", 44, 0x24), new("K", 45, 0x25), new("L", 46, 0x26),
        new("Z", 52, 0x2C), new("X", 53, 0x2D), new("C", 54, 0x2E), new("V", 55, 0x2F), new("B", 56, 0x30),
        new("N", 57, 0x31), new("M", 58, 0x32),
    ];

    /// <summary>
    /// What a key shows, from the character the layout gives it unshifted: a letter in capitals; on the digit row the
    /// digit, which every layout prints there even where typing it takes Shift (a French "&amp;" key is also "1");
    /// any other mark as it is. Null (keep the US label) for nothing printable.
    /// </summary>
    public static string? Shown(Position key, int codePoint)
    {
        if (codePoint <= 32 || codePoint == 127 || (codePoint >= 0x80 && codePoint < 0xA0) || codePoint > 0x10FFFF) return null;
        if (codePoint >= 0xD800 && codePoint <= 0xDFFF) return null;
        if (key.Name[0] is >= '0' and <= '9') return codePoint is >= '0' and <= '9' ? ((char)codePoint).ToString() : key.Name;
        return char.ConvertFromUtf32(codePoint).ToUpperInvariant();
    }
}

namespace Ridgeguard.Engine;

/// <summary>
/// The stable names of pad buttons (what settings and recordings keep, "South", "DpadUp") and the kind of a pad told
/// from the name its driver gives it.
/// </summary>
public static class PadNames
{
    public const int ButtonCount = (int)PadButton.RightStickRight + 1;
    public const int AxisCount = (int)PadAxis.RightTrigger + 1;

    private static readonly string[] Names = BuildNames();

    private static string[] BuildNames()
    {
        var names = new string[ButtonCount];
        for (int i = 0; i < names.Length; i++) names[i] = ((PadButton)i).ToString();
        return names;
    }

    /// <summary>The button's stored name (the same string every call).</summary>
    public static string Of(PadButton button) => Names[(int)button];

    public static bool TryParse(string? name, out PadButton button)
    {
        for (int i = 0; i < Names.Length; i++)
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) { button = (PadButton)i; return true; }
        button = default;
        return false;
    }

    // Words drivers and mapping databases put in the names of Sony pads; a pad named by none of them shows Xbox letters,
    // the layout most pads on a computer copy.
    private static readonly string[] PlayStationWords = ["playstation", "sony", "dualshock", "dualsense", "ps3", "ps4", "ps5"];
    private static readonly string[] XboxWords = ["xbox", "x-box", "xinput", "microsoft"];

    /// <summary>The pictures on a pad, from the name it reports.</summary>
    public static PadKind KindOf(string? padName)
    {
        if (string.IsNullOrWhiteSpace(padName)) return PadKind.Xbox;
        foreach (var word in XboxWords)
            if (padName.Contains(word, StringComparison.OrdinalIgnoreCase)) return PadKind.Xbox;
        foreach (var word in PlayStationWords)
            if (padName.Contains(word, StringComparison.OrdinalIgnoreCase)) return PadKind.PlayStation;
        // A Sony pad over Bluetooth on Linux calls itself just "Wireless Controller".
        return padName.Trim().Equals("Wireless Controller", StringComparison.OrdinalIgnoreCase) ? PadKind.PlayStation : PadKind.Xbox;
    }
}

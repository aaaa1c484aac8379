namespace Ridgeguard.Engine;

/// <summary>
/// Keys named as a US keyboard prints them: where no layout can be read (headless runs, a desktop that does not say)
/// and for the keys that are named the same on every layout (Space, Enter, the arrows, the function keys, the numpad).
/// </summary>
public sealed class UsKeyLabels : IKeyLabels
{
    public static readonly UsKeyLabels Instance = new();

    private static readonly Dictionary<string, string> Named = new(StringComparer.Ordinal)
    {
        ["Numpad0"] = "Num 0", ["Numpad1"] = "Num 1", ["Numpad2"] = "Num 2", ["Numpad3"] = "Num 3", ["Numpad4"] = "Num 4",
        ["Numpad5"] = "Num 5", ["Numpad6"] = "Num 6", ["Numpad7"] = "Num 7", ["Numpad8"] = "Num 8", ["Numpad9"] = "Num 9",
        ["NumpadDecimal"] = "Num .", ["NumpadDivide"] = "Num /", ["NumpadMultiply"] = "Num *",
        ["NumpadSubtract"] = "Num -", ["NumpadAdd"] = "Num +",
    };

    public string LabelOf(string key) => Named.TryGetValue(key, out string? label) ? label : key;
}

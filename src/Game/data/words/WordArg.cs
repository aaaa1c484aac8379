namespace Ridgeguard.Game.Data;

/// <summary>
/// A value for one {placeholder} of a table's text: a whole number (written in the language's way, and the
/// count that picks a plural form), a plain text (a typed name), or the key of another entry (a tower's name
/// inside a mission's text), looked up in the language the text is shown in.
/// </summary>
public readonly record struct WordArg(string Name, long Number, string? Text, bool IsKey)
{
    public static WordArg Count(string name, long value) => new(name, value, null, false);
    public static WordArg Plain(string name, string value) => new(name, 0, value, false);
    public static WordArg Key(string name, string key) => new(name, 0, key, true);

    public bool IsNumber => Text == null;
}

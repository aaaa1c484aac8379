namespace Ridgeguard.Monkey;

/// <summary>
/// A broken rule: its kind and what was seen. Two failures with the same <see cref="Signature"/> are taken to be
/// the same fault (numbers and paths in the message are left out of it).
/// </summary>
internal sealed record Failure(string Kind, string Message)
{
    public string Signature => Kind + ": " + Normalise(FirstLine(Message));

    /// <summary>The kind of a save that failed because the machine's disk was full: the game's answer is right, the run is spoilt.</summary>
    public const string DiskFull = "disk full";

    public static bool IsMachine(string signature) => signature.StartsWith(DiskFull, StringComparison.Ordinal);

    private static string FirstLine(string text)
    {
        int end = text.IndexOf('\n');
        return end < 0 ? text : text[..end];
    }

    private static string Normalise(string line)
    {
        var chars = new System.Text.StringBuilder(line.Length);
        foreach (char c in line) chars.Append(char.IsDigit(c) ? '#' : c);
        string s = chars.ToString();
        return s.Length > 160 ? s[..160] : s;
    }

    public override string ToString() => $"{Kind}: {Message}";
}

namespace Ridgeguard.Game.Data;

/// <summary>A content file that cannot be used. The message is one line: the file, the place in it and what was expected.</summary>
public sealed class ContentException : Exception
{
    public string File { get; }
    public string JsonPath { get; }

    public ContentException(string file, string jsonPath, string expectation)
        : base($"{file}: {jsonPath}: {expectation}")
    {
        File = file;
        JsonPath = jsonPath;
    }
}

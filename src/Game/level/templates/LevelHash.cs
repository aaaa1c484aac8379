using System.Security.Cryptography;
using System.Text;

namespace Ridgeguard.Game.Level;

/// <summary>
/// A level's content hash: SHA-256 of the file's text without its hash line, so one changed point, wave or word
/// gives another hash. A replay names it to say which level it was played on.
/// </summary>
public static class LevelHash
{
    public const int TEXT_LENGTH = 64;

    public static string Of(LevelTemplateData data) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LevelTemplateJson.Write(data, withHash: false))));

    /// <summary>The first characters, enough to tell levels apart on screen.</summary>
    public static string Short(string hash) => hash.Length <= 10 ? hash : hash[..10];
}

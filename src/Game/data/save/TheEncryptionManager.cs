using System.Security.Cryptography;
using System.Text;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The save file's cipher: AES-128 in ECB mode with PKCS#7 padding, keyed by the first 16 UTF-8 bytes of the key
/// text, written as standard Base64. Deterministic: the same profile always gives the same file bytes.
/// </summary>
public static class TheEncryptionManager
{
    // The key of the calls that name none (tools and checks outside any data folder).
    private static string? KEY_FOR_ENCRYPTION;

    private static string Key => KEY_FOR_ENCRYPTION ??= SaveKeySetting.Resolve(null);

    /// <summary>Sets the key text of the calls that name no key.</summary>
    internal static void UseKey(string key) => KEY_FOR_ENCRYPTION = key;

    public static string EncryptData(string text) => EncryptData(text, Key);

    public static string DecryptData(string text) => DecryptData(text, Key);

    /// <summary>The text ciphered with <paramref name="key"/> (a data folder's key, from <see cref="SaveKeySetting"/>).</summary>
    public static string EncryptData(string text, string key)
    {
        using var aes = CreateRijndaelManaged(key);
        byte[] cipher = aes.EncryptEcb(new UTF8Encoding(false).GetBytes(text), PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    public static string DecryptData(string text, string key)
    {
        using var aes = CreateRijndaelManaged(key);
        byte[] plain = aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7);
        return new UTF8Encoding(false).GetString(plain);
    }

    private static Aes CreateRijndaelManaged(string key)
    {
        var aes = Aes.Create();
        aes.KeySize = 128;
        aes.Key = Encoding.UTF8.GetBytes(key).AsSpan(0, 16).ToArray();
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }
}

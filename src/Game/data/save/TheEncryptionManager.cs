using System.Security.Cryptography;
using System.Text;

namespace Ridgeguard.Game.Data;

/// <summary>
/// The save file's cipher: AES-128 in ECB mode with PKCS#7 padding, keyed by the first 16 UTF-8 bytes of the key
/// text, written as standard Base64. Deterministic: the same profile always gives the same file bytes.
/// </summary>
public static class TheEncryptionManager
{
    private static string? KEY_FOR_ENCRYPTION;

    private static string Key => KEY_FOR_ENCRYPTION ??= SaveKeySetting.Resolve(null);

    /// <summary>Sets the key text (from <see cref="SaveKeySetting"/>) before the first save or load.</summary>
    internal static void UseKey(string key) => KEY_FOR_ENCRYPTION = key;

    public static string EncryptData(string text)
    {
        using var aes = CreateRijndaelManaged();
        byte[] cipher = aes.EncryptEcb(new UTF8Encoding(false).GetBytes(text), PaddingMode.PKCS7);
        return Convert.ToBase64String(cipher);
    }

    public static string DecryptData(string text)
    {
        using var aes = CreateRijndaelManaged();
        byte[] plain = aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7);
        return new UTF8Encoding(false).GetString(plain);
    }

    private static Aes CreateRijndaelManaged()
    {
        var aes = Aes.Create();
        aes.KeySize = 128;
        aes.Key = Encoding.UTF8.GetBytes(Key).AsSpan(0, 16).ToArray();
        aes.Mode = CipherMode.ECB;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }
}

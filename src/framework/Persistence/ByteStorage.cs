using System.Security.Cryptography;
using System.Text;
using Ventra.Hosting;

namespace Ferrow.Persistence;

/// <summary>
/// AES-128 in CBC mode under the setting <c>EncryptionKey</c>. The vector is all zeros, so that a text always gives the
/// same result: the store's file names rely on it. It deters casual editing and keeps no secrets.
/// </summary>
public static class ByteStorage
{
    public const string KeySetting = "EncryptionKey";

    private const string DefaultKey = "PlainVaultWord47";
    private const int BlockBytes = 16;

    private static readonly byte[] ZeroVector = new byte[BlockBytes];

    /// <summary>Whether the text is as long as a key has to be. Under any other, every operation throws.</summary>
    public static bool IsUsableKey(string key) => Encoding.UTF8.GetByteCount(key) == BlockBytes;

    public static string EncryptString(string text) => Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(text)));

    public static string DecryptString(string encryptedText) =>
        Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(encryptedText)));

    public static byte[] EncryptBytes(byte[] data)
    {
        using var cipher = NewCipher();
        return cipher.EncryptCbc(data, ZeroVector);
    }

    /// <exception cref="CryptographicException">The data is damaged or was written under another key.</exception>
    public static byte[] DecryptBytes(byte[] encryptedData)
    {
        ArgumentNullException.ThrowIfNull(encryptedData);
        if (encryptedData.Length == 0)
        {
            throw new CryptographicException("The data is empty.");
        }

        using var cipher = NewCipher();
        return cipher.DecryptCbc(encryptedData, ZeroVector);
    }

    internal static int EncryptedLength(int plainLength) => (plainLength / BlockBytes + 1) * BlockBytes;

    internal static ReadOnlySpan<byte> Encrypt(ReadOnlySpan<byte> data, Span<byte> destination)
    {
        using var cipher = NewCipher();
        return destination[..cipher.EncryptCbc(data, ZeroVector, destination)];
    }

    private static Aes NewCipher()
    {
        var key = Settings.Get(KeySetting, DefaultKey);
        if (!IsUsableKey(key))
        {
            // Not a CryptographicException: the store would take every file for damaged.
            throw new InvalidOperationException($"The setting {KeySetting} must be {BlockBytes} ASCII characters.");
        }

        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}

/*
 * The text overloads convert to and from bytes around the byte overloads, which each build an Aes
 * for one call and dispose of it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Game.Foundation.Cipher;

/// <summary>AES in CBC mode with PKCS#7 padding. Enciphered text is the Base64 of its enciphered UTF-8.</summary>
public static class AES
{
    public static string Encrypt(string plainText, byte[] key, byte[] iv) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), key, iv));

    public static string Decrypt(string encryptedText, byte[] key, byte[] iv) =>
        Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), key, iv));

    /// <summary>
    /// Padding adds 1 to 16 bytes, so 16 bytes become 32 and empty input becomes 16.
    /// </summary>
    public static byte[] Encrypt(byte[] plainByte, byte[] key, byte[] iv)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(plainByte, iv);
    }

    public static byte[] Decrypt(byte[] encryptedByte, byte[] key, byte[] iv)
    {
        using var aes = Create(key);
        return aes.DecryptCbc(encryptedByte, iv);
    }

    /// <summary>
    /// Setting the key throws unless it is 16, 24 or 32 bytes long.
    /// </summary>
    private static Aes Create(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}

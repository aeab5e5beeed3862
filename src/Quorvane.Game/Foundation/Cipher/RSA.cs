/*
 * Each call imports the XML key into a new provider, uses it once and disposes of it.
 */
using System.Security.Cryptography;
using Provider = System.Security.Cryptography.RSA;

namespace Quorvane.Game.Foundation.Cipher;

/// <summary>RSA under a key given as an RSAKeyValue XML element.</summary>
public static class RSA
{
    /// <summary>
    /// The key size limits the input: 2048 bits take at most 245 bytes with PKCS#1 padding, or 214
    /// with OAEP.
    /// </summary>
    public static byte[] Encrypt(byte[] dataToEncrypt, string xmlString, bool doOAEPPadding)
    {
        using var rsa = Create(xmlString);
        return rsa.Encrypt(dataToEncrypt, Padding(doOAEPPadding));
    }

    /// <summary>
    /// The XML must hold the private parts, and the flag must match the one used to encrypt.
    /// </summary>
    public static byte[] Decrypt(byte[] dataToDecrypt, string xmlString, bool doOAEPPadding)
    {
        using var rsa = Create(xmlString);
        return rsa.Decrypt(dataToDecrypt, Padding(doOAEPPadding));
    }

    private static Provider Create(string xmlString)
    {
        var rsa = Provider.Create();
        rsa.FromXmlString(xmlString);
        return rsa;
    }

    private static RSAEncryptionPadding Padding(bool isOaep) =>
        isOaep ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1;
}

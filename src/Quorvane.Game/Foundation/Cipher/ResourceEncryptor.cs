/*
 * Keeps an AES key and IV wrapped under RSA for storage, and unwrapped in memory for use.
 * FromAsset reads the wrapped strings and calls Initialize, which fills the loaded copies that
 * Encrypt and Decrypt work with. When keys are being made, SetRSAKey must come before SetAESKey,
 * because wrapping reads the RSA key.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Game.Foundation.Cipher;

/// <summary>
/// The cipher of the tables and the local files. The content build makes its key, which is never in the sources.
/// </summary>
public sealed class ResourceEncryptor
{
    public const string AssetName = "ResourceEncryptor";

    /// <summary>
    /// The field names are the JSON property names, so renaming one would stop existing assets from
    /// filling it.
    /// </summary>
    [JsonInclude]
    private string _rsaKey = "";

    [JsonInclude]
    private string _aesKey = "";

    [JsonInclude]
    private string _aesIV = "";

    private byte[] _loadedKey = [];
    private byte[] _loadedIV = [];

    /// <summary>The ready cipher that the text of the key asset describes.</summary>
    public static ResourceEncryptor FromAsset(string json)
    {
        // Deserialize returns null for the JSON literal null; malformed text throws a
        // JsonException instead.
        var encryptor = JsonSerializer.Deserialize<ResourceEncryptor>(json)
            ?? throw new InvalidDataException($"The asset {AssetName} is empty.");
        encryptor.Initialize();
        return encryptor;
    }

    public void Initialize()
    {
        _loadedKey = GetAESKey();
        _loadedIV = GetAESIV();
    }

    public byte[] GetAESKey() => Unwrap(_aesKey);

    public byte[] GetAESIV() => Unwrap(_aesIV);

    public string GetRSAKey() => Encoding.UTF8.GetString(Convert.FromBase64String(_rsaKey));

    public void SetRSAKey(string xmlStringKey) =>
        _rsaKey = Convert.ToBase64String(Encoding.UTF8.GetBytes(xmlStringKey));

    /// <summary>
    /// Changes only the wrapped strings; the loaded copies keep their old values until Initialize
    /// runs.
    /// </summary>
    public void SetAESKey(byte[] aesKey, byte[] aesIV)
    {
        _aesKey = Wrap(aesKey);
        _aesIV = Wrap(aesIV);
    }

    public string Encrypt(string plainText) => AES.Encrypt(plainText, _loadedKey, _loadedIV);

    public string Decrypt(string encryptedText) => AES.Decrypt(encryptedText, _loadedKey, _loadedIV);

    public byte[] Encrypt(byte[] plainByte) => AES.Encrypt(plainByte, _loadedKey, _loadedIV);

    public byte[] Decrypt(byte[] encryptedByte) => AES.Decrypt(encryptedByte, _loadedKey, _loadedIV);

    /// <summary>
    /// PKCS#1 encryption padding is random, so wrapping the same bytes twice gives different
    /// strings.
    /// </summary>
    private string Wrap(byte[] secret) =>
        Convert.ToBase64String(RSA.Encrypt(secret, GetRSAKey(), doOAEPPadding: false));

    private byte[] Unwrap(string wrapped) =>
        RSA.Decrypt(Convert.FromBase64String(wrapped), GetRSAKey(), doOAEPPadding: false);
}

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvane.ContentBuild.Pipeline;
using static System.Environment;

namespace Quorvane.ContentBuild.Tables;

/// <summary>
/// The key that enciphers tables and saves. It is made once and kept outside the repository: with a new one the
/// game could no longer read the saves written under the old.
/// </summary>
public sealed class ResourceKey
{
    private const int RsaBits = 2048;

    private readonly byte[] _key;
    private readonly byte[] _iv;

    private ResourceKey(string path)
    {
        Path = path;
        try
        {
            var asset = JsonSerializer.Deserialize<Asset>(File.ReadAllBytes(path)) ?? throw new JsonException();
            using var rsa = RSA.Create();
            rsa.FromXmlString(Encoding.UTF8.GetString(asset.RsaKey));
            _key = rsa.Decrypt(asset.AesKey, RSAEncryptionPadding.Pkcs1);
            _iv = rsa.Decrypt(asset.AesIV, RSAEncryptionPadding.Pkcs1);
        }
        catch (Exception error) when (error is JsonException or CryptographicException or ArgumentException)
        {
            throw new ContentException(path, "this key is damaged. Restore it; a new one cannot read existing saves.");
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.Create),
        "Quorvane.Build",
        "ResourceEncryptor.json");

    /// <summary>The key file, which is also the "ResourceEncryptor" asset.</summary>
    public string Path { get; }

    public static ResourceKey LoadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            using var turn = FileLock.Take(path + ".lock");
            if (!File.Exists(path))
            {
                Create(path);
            }
        }

        return new ResourceKey(path);
    }

    public string Encipher(string text)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv));
    }

    private static void Create(string path)
    {
        using var rsa = RSA.Create(RsaBits);
        using var aes = Aes.Create();
        var asset = new Asset(
            Encoding.UTF8.GetBytes(rsa.ToXmlString(includePrivateParameters: true)),
            rsa.Encrypt(aes.Key, RSAEncryptionPadding.Pkcs1),
            rsa.Encrypt(aes.IV, RSAEncryptionPadding.Pkcs1));
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(path + ".new", options))
        {
            JsonSerializer.Serialize(file, asset);
            file.Flush(flushToDisk: true);
        }

        File.Move(path + ".new", path);
    }

    // Byte arrays are written as Base64.
    private sealed record Asset(
        [property: JsonPropertyName("_rsaKey")] byte[] RsaKey,
        [property: JsonPropertyName("_aesKey")] byte[] AesKey,
        [property: JsonPropertyName("_aesIV")] byte[] AesIV);
}

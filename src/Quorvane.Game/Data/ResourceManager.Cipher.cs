/*
 * Keeps one ResourceEncryptor, built from an asset, behind static Encrypt and Decrypt calls. Both
 * throw InvalidOperationException until Initialize has run, and again after a run reset has
 * cleared the field.
 */
using Quorvane.Game.Foundation.Cipher;

namespace Quorvane.Game.Data;

// The front of the cipher that protects the tables and the local files.
public static partial class ResourceManager
{
    private static ResourceEncryptor? _encryptor;

    static ResourceManager() => RunState.OnReset(() => _encryptor = null);

    private static ResourceEncryptor Encryptor =>
        _encryptor ?? throw new InvalidOperationException("The resource cipher is not initialised.");

    /// <summary>
    /// Repeated calls keep the existing cipher and do not load the asset again.
    /// </summary>
    public static void Initialize() =>
        _encryptor ??= ResourceEncryptor.FromAsset(Assets.Require<string>(ResourceEncryptor.AssetName));

    public static string Encrypt(string dataToEncrypt) => Encryptor.Encrypt(dataToEncrypt);

    public static string Decrypt(string dataToDecrypt) => Encryptor.Decrypt(dataToDecrypt);
}

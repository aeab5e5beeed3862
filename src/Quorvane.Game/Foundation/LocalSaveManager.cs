using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Game.Foundation;

/// <summary>Reads and writes the enciphered files of the data folder. A file is replaced whole or not at all.</summary>
public static class LocalSaveManager
{
    public const string DamagedSuffix = ".damaged";

    private const string FolderName = "Data";
    private const string UnfinishedSuffix = ".tmp";

    static LocalSaveManager() => RunState.OnReset(() => Disk = new Disk());

    public static Disk Disk { get; set; } = new();

    public static string GetSavePath() => Path.Combine(Host.Current.Options.DataFolder, FolderName);

    public static void Initialize()
    {
        if (!TryFileOperation(() => Directory.CreateDirectory(GetSavePath())))
        {
            // The texts are not loaded yet.
            UIPopupToast.Instance.ShowText("File saving failed. Please check the storage space.");
        }
    }

    /// <inheritdoc cref="WriteAllText"/>
    public static bool Save<T>(string fileName, T obj) => Save(fileName, Json.Write(obj));

    /// <inheritdoc cref="WriteAllText"/>
    public static bool Save(string fileName, string data) =>
        WriteAllText(PathOf(fileName), ResourceManager.Encrypt(data));

    public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

    /// <summary>The deciphered text of a file, or null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is empty, cut or garbled.</exception>
    public static string? Load(string fileName)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var text = File.ReadAllText(path);
            return text.Length > 0 ? ResourceManager.Decrypt(text) : throw Damaged(fileName);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw Damaged(fileName, error);
        }
    }

    /// <summary>The record in a file, or the default when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is empty, cut, garbled or holds something else.</exception>
    public static T? Load<T>(string fileName)
    {
        try
        {
            return Load(fileName) is { } text ? Json.Read<T>(text) : default;
        }
        catch (JsonException error)
        {
            throw Damaged(fileName, error);
        }
    }

    /// <summary>
    /// Moves a damaged file out of the way, where it can still be looked at. A file set aside before is never
    /// replaced: it may be all that is left of somebody's progress.
    /// </summary>
    /// <returns>The name that the file has now, or null when it could not be moved.</returns>
    public static string? SetAside(string fileName)
    {
        var aside = SetAsideName(GetSavePath(), fileName);
        Log.Warning($"The file {fileName} cannot be used and is set aside as {aside}.");
        return TryFileOperation(() => Disk.Move(PathOf(fileName), PathOf(aside))) ? aside : null;
    }

    /// <summary>The name under which a file of the folder is set aside: never that of one set aside before.</summary>
    public static string SetAsideName(string folder, string fileName)
    {
        var aside = fileName + DamagedSuffix;
        for (var copy = 2; File.Exists(Path.Combine(folder, aside)); copy++)
        {
            aside = $"{fileName}{DamagedSuffix}.{copy}";
        }

        return aside;
    }

    /// <summary>Replaces a file.</summary>
    /// <returns>False when that failed: the player has been told, and the old file is as it was.</returns>
    public static bool WriteAllText(string filePath, string saveText)
    {
        var isWritten = TryFileOperation(() =>
        {
            Disk.Write(filePath + UnfinishedSuffix, saveText);
            Disk.Move(filePath + UnfinishedSuffix, filePath);
        });
        if (!isWritten)
        {
            UIPopupToast.Instance.ShowTextKey("FileSaveError");
        }

        return isWritten;
    }

    private static string PathOf(string fileName) => Path.Combine(GetSavePath(), fileName);

    private static InvalidDataException Damaged(string fileName, Exception? cause = null) =>
        new($"The file {fileName} is damaged.", cause);

    private static bool TryFileOperation(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return false;
        }
    }
}

using System.Text.Json;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>One section of the save: a local file, and a backend key of the same name.</summary>
public abstract class AccountSaveData(AccountSave.SaveKey key)
{
    public AccountSave.SaveKey Key => key;

    /// <summary>Of the file and of the backend key.</summary>
    public string Name { get; } = key.ToString();

    protected static AccountManager Accounts => AccountManager.Instance;

    protected static TableManager Tables => TableManager.Instance;

    protected static DateTime Now => Accounts.ServerTime.Now;

    /// <summary>Takes on the state of a new player.</summary>
    public virtual void Initialize() => UpdateCachData();

    /// <summary>Reads the tables again, after they were patched and before the save is loaded.</summary>
    public virtual void UpdateCachData()
    {
    }

    public abstract string GenerateSaveDataJson();

    /// <exception cref="JsonException">The text is not this section's record. Nothing has changed.</exception>
    public abstract void ApplySaveData(string json);

    /// <summary>Derives what depends on other sections, all of which are loaded by now.</summary>
    public virtual void UpdateLoadData()
    {
    }

    /// <summary>Applies the text unless it is missing or unreadable.</summary>
    public bool TryApplySaveData(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return false;
        }

        try
        {
            ApplySaveData(json);
            return true;
        }
        catch (JsonException error)
        {
            Log.Warning($"A stored {Name} section is unreadable: {error.Message}");
            return false;
        }
    }

    /// <summary>The text of the local file; null when there is none, or none that can be read.</summary>
    public string? ReadFile()
    {
        try
        {
            return LocalSaveManager.Load(Name);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    /// <summary>Moves the local file, if there is one, to where no write can replace it.</summary>
    /// <returns>The name that the file has now, or null when there was none or it could not be moved.</returns>
    public string? SetFileAside() => LocalSaveManager.Exists(Name) ? LocalSaveManager.SetAside(Name) : null;

    protected void MarkChanged() => Accounts.AccountSave.SetShouldSaveKey(key);

    /// <summary>Stores a masked number and marks the section.</summary>
    protected void Change(ref EncryptInt field, int value)
    {
        field.Value = value;
        MarkChanged();
    }
}

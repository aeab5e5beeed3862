using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Desktop.Accounts;

/// <summary>
/// Sign-in without an account anywhere: a name and a random secret in the data folder, readable by their owner alone.
/// Whoever has the profile's file is that player, so copying it to another folder makes that a second device.
/// </summary>
/// <param name="name">A new name for the profile, or null to keep the one it has.</param>
public sealed class LocalProfile(string dataFolder, string? name = null) : ISignIn
{
    public const string FileName = "profile.json";

    /// <summary>The secret is the only key to the player's progress, so it is kept twice.</summary>
    private const string SpareFileName = "profile.spare.json";

    private const string DeviceFileName = "device-id";
    private const int SecretLength = 64;

    private Profile? _profile;
    private bool _hasSetAside;
    private bool _isStandIn;

    public string AuthCode => _profile?.Secret ?? "";

    public string DisplayName => _profile?.Name ?? "";

    public string DeviceID { get; private set; } = "";

    public string PlayerId => _profile?.PlayerId ?? "";

    public bool IsNewHere { get; private set; }

    public bool SignInSilently() => SignIn(whenNew: null);

    public bool SignUp() => SignIn(whenNew: new Profile(
        $"Wanderer{RandomNumberGenerator.GetInt32(1000, 10_000)}", RandomNumberGenerator.GetHexString(SecretLength)));

    public void KeepPlayer(string playerId, string backendName)
    {
        var kept = _profile is null ? null : _profile with { PlayerId = playerId };
        if (kept is not null && _isStandIn && name is null && backendName.Length > 0)
        {
            kept = kept with { Name = backendName };
            _isStandIn = false;
        }

        if (kept is null || kept == _profile)
        {
            return;
        }

        try
        {
            Store(kept);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profile cannot be written: {error.Message}");
        }
    }

    private bool SignIn(Profile? whenNew)
    {
        try
        {
            var found = Read(FileName) ?? Read(SpareFileName);
            if ((found ?? whenNew) is not { } profile)
            {
                return false;
            }

            if (found is null && _hasSetAside)
            {
                Log.Warning($"Neither {FileName} nor {SpareFileName} can be read, so a new profile is begun.");
            }

            IsNewHere = found is null && !_hasSetAside;
            _isStandIn = found is null && _hasSetAside;
            Store(profile with { Name = name ?? profile.Name });
            DeviceID = (Guid.TryParse(TextOf(DeviceFileName), out var device) ? device : Guid.NewGuid()).ToString();
            Keep(DeviceFileName, DeviceID);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profile cannot be used: {error.Message}");
            return false;
        }
    }

    private void Store(Profile profile)
    {
        var text = JsonSerializer.Serialize(profile);
        Keep(FileName, text);
        Keep(SpareFileName, text);
        _profile = profile;
    }

    /// <summary>A file that holds no profile is set aside.</summary>
    private Profile? Read(string file)
    {
        if (TextOf(file) is not { } text)
        {
            return null;
        }

        try
        {
            var profile = JsonSerializer.Deserialize<Profile>(text, BackendJson.Options);
            return profile is { Secret.Length: SecretLength } ? profile : throw new JsonException();
        }
        catch (JsonException)
        {
            // What can still be read of it may be the only copy of a secret, so no earlier one is replaced either.
            var aside = LocalSaveManager.SetAsideName(dataFolder, file);
            Log.Warning($"The file {file} is damaged and is set aside as {aside}.");
            File.Move(PathOf(file), PathOf(aside));
            _hasSetAside = true;
            return null;
        }
    }

    private void Keep(string file, string text)
    {
        if (TextOf(file) == text)
        {
            return;
        }

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var unfinished = PathOf(file + ".tmp");
        File.Delete(unfinished);
        using (var stream = new FileStream(unfinished, options))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(unfinished, PathOf(file), overwrite: true);
    }

    private string? TextOf(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    private string PathOf(string file) => Path.Combine(dataFolder, file);

    /// <param name="PlayerId">Null until the first login, and in profiles written before they named a player.</param>
    private sealed record Profile(string Name, string Secret, string? PlayerId = null);
}

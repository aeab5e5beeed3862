/*
 * Parses the file into a dictionary of JSON nodes, lays environment values over it by property
 * name, then deserializes the merged object. Both sources thus pass the same checks. Failures to
 * read or convert end as a StartupException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvane.Desktop.Services;

/// <summary>
/// Reads the <see cref="DeploymentSettings"/> from "settings.json" in the data folder. An environment variable such as
/// QUORVANE_MAIL_HOST holds over the file's "MailHost".
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Names match by exact case, so "mailHost" in the file is rejected as unknown, not ignored.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        AllowDuplicateProperties = false,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="StartupException">A setting is unknown or malformed. The message holds no value.</exception>
    public static DeploymentSettings Read(string dataFolder, Func<string, string?> environment)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            // A missing file counts as an empty object, and so does one that holds only null.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(json, _options) ?? [];
            foreach (var setting in typeof(DeploymentSettings).GetProperties())
            {
                var variable = "QUORVANE_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name);
                // An empty variable counts as unset and leaves the file's value standing.
                if (environment(variable) is { Length: > 0 } text)
                {
                    var isSwitch = setting.PropertyType == typeof(bool);
                    // Numbers may stay text, which the options accept, but a bool must become a
                    // real one. Text such as "yes" stays a string and fails below.
                    values[setting.Name] = isSwitch && bool.TryParse(text, out var flag) ? flag : text;
                }
            }

            return new JsonObject(values).Deserialize<DeploymentSettings>(_options)!;
        }
        catch (JsonException error)
        {
            throw new StartupException($"The settings ({path} and QUORVANE_*) are wrong at {error.Path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings cannot be read: {error.Message}");
        }
    }
}

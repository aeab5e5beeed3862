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

    private static readonly JsonSerializerOptions _options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="InvalidDataException">A setting is unknown or malformed. The message holds no value.</exception>
    public static DeploymentSettings Read(string dataFolder, Func<string, string?> environment)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var values = (File.Exists(path) ? JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(path)) : null) ?? [];
            foreach (var setting in typeof(DeploymentSettings).GetProperties())
            {
                var variable = "QUORVANE_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name);
                if (environment(variable) is { Length: > 0 } text)
                {
                    values[setting.Name] = bool.TryParse(text, out var flag) ? flag : text;
                }
            }

            return values.Deserialize<DeploymentSettings>(_options)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The settings ({path} and QUORVANE_*) are wrong at {error.Path}.");
        }
    }
}

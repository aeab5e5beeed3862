/*
 * Guards that throw a BackendException when a client's input breaks a rule, and otherwise return
 * silently. Most end in That, which reports an invalid request, while sizes go through AtMost,
 * which has an error code of its own. The larger checks are built from the smaller: Map uses Keys,
 * and both use Text.
 */
using System.Text.Json;

namespace Quorvane.Backend.Service;

/// <summary>Checks on what a client sent. Each refuses with a sentence that names the offending part.</summary>
internal static class Require
{
    public static void That(bool condition, string problem)
    {
        if (!condition)
        {
            throw new BackendException(BackendErrorCode.InvalidRequest, problem);
        }
    }

    public static void AtMost(long size, int limit, string what)
    {
        if (size > limit)
        {
            throw new BackendException(BackendErrorCode.RequestTooLarge, $"The {what} may be {limit} at most.");
        }
    }

    /// <summary>
    /// Both ends are allowed.
    /// </summary>
    public static void InRange(int value, int min, int max, string what) =>
        That(value >= min && value <= max, $"The {what} must be from {min} to {max}.");

    public static void Text(string? text, string what, int maxLength = Limits.ShortTextLength)
    {
        // Null is refused here, so the length below can be read.
        That(text is not null && !text.Contains('\0'), $"The {what} must be plain text.");
        AtMost(text!.Length, maxLength, $"length of the {what}");
    }

    public static void Keys(IReadOnlyCollection<string> keys)
    {
        // The count is checked first, so an oversized list is refused before its keys are walked.
        AtMost(keys.Count, Limits.Keys, "number of keys");
        foreach (var key in keys)
        {
            Text(key, "key");
        }
    }

    public static void Map(IReadOnlyDictionary<string, string> map, int maxValueLength = Limits.ShortTextLength)
    {
        Keys([.. map.Keys]);
        foreach (var value in map.Values)
        {
            Text(value, "value", maxValueLength);
        }
    }

    public static void Statistic(string name) => That(Statistics.Exists(name), "There is no such statistic.");

    public static T Json<T>(string text, string what)
    {
        try
        {
            // The JSON literal null parses without error but yields no object; throwing here sends
            // it through the catch below, to be refused as malformed too.
            return JsonSerializer.Deserialize<T>(text, BackendJson.Options) ?? throw new JsonException();
        }
        catch (Exception cause) when (cause is JsonException or ArgumentException)
        {
            throw new BackendException(BackendErrorCode.InvalidRequest, $"The {what} is malformed.", cause);
        }
    }
}

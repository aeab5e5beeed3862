using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Game.UI;

/// <summary>Works out the formulas in the text of a skill, such as &lt;p[0]*level*100&gt;.</summary>
public static partial class SkillDescription
{
    /// <param name="parameters">What p[0], p[1] and so on stand for; one that is missing counts as 0.</param>
    /// <returns>The text with its colour tags kept. What is no arithmetic shows without its brackets.</returns>
    public static string Fill(string text, float[] parameters, int level) => Formula().Replace(text, match =>
    {
        var inner = match.Groups[1].Value;
        if (inner.StartsWith("color", StringComparison.Ordinal) || inner.StartsWith("/color", StringComparison.Ordinal))
        {
            return match.Value;
        }

        var sum = Parameter().Replace(inner, parameter => ValueOf(parameter.Groups[1].Value, parameters))
            .Replace("level", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return Arithmetic.Evaluate(sum)?.ToString("0.####", CultureInfo.InvariantCulture) ?? sum;
    });

    private static string ValueOf(string digits, float[] parameters) =>
        (int.TryParse(digits, out var index) ? parameters.ElementAtOrDefault(index) : 0)
        .ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex("<([^>]+)>")]
    private static partial Regex Formula();

    [GeneratedRegex(@"p\[(\d+)\]")]
    private static partial Regex Parameter();
}

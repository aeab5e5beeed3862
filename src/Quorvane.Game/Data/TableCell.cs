/*
 * Turns cell text into a boxed value for TableLoader, which supplies the type of the property.
 * Parse picks a converter by that type, and arrays and lists call it again for each piece, so
 * their elements follow the same rules as single cells. Text that does not fit ends in a
 * FormatException, to which the loader adds line and column, and which makes a patch fail.
 */
using System.Globalization;

namespace Quorvane.Game.Data;

/// <summary>Converts the text of a cell to the type of its column.</summary>
internal static class TableCell
{
    private static readonly char[] ListSeparators = [' ', ','];

    /// <summary>An empty cell gives zero, an empty text or an empty list.</summary>
    /// <exception cref="FormatException">The type cannot take the text.</exception>
    public static object Parse(Type type, string text) => type switch
    {
        _ when type == typeof(string) => text,
        _ when type == typeof(int) => ParseInt(text),
        _ when type == typeof(float) => ParseFloat(text),
        _ when type == typeof(EncryptInt) => new EncryptInt(ParseInt(text)),
        _ when type == typeof(EncryptFloat) => new EncryptFloat(ParseFloat(text)),
        _ when type == typeof(bool) => text.Length > 0 && bool.Parse(text),
        { IsEnum: true } => ParseEnum(type, text),
        { IsArray: true } => ParseArray(type.GetElementType()!, text),
        { IsGenericType: true } when type.IsAssignableTo(typeof(IList)) =>
            Activator.CreateInstance(type, ParseArray(type.GenericTypeArguments[0], text))!,
        _ => throw new FormatException($"A cell cannot hold a {type.Name}."),
    };

    /// <summary>
    /// The invariant culture reads "1.5" alike on all machines. The finite check is needed because
    /// "NaN" and numbers too large for a float also parse.
    /// </summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// A sign is accepted, a decimal point is not: "-3" passes and "3.0" throws.
    /// </summary>
    private static int ParseInt(string text) =>
        text.Length == 0 ? 0
        : int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new FormatException($"\"{text}\" is not a whole number.");

    private static float ParseFloat(string text) =>
        text.Length == 0 ? 0
        : TryParseFloat(text, out var value) ? value
        : throw new FormatException($"\"{text}\" is not a number.");

    /// <summary>
    /// Enum.TryParse also takes numbers that have no member, hence IsDefined: for
    /// UpgradeTable.CategoryType, "1" gives SoulUpgrade and "7" throws.
    /// </summary>
    private static object ParseEnum(Type type, string text) =>
        text.Length == 0 ? Enum.ToObject(type, 0)
        : Enum.TryParse(type, text, ignoreCase: true, out var value) && Enum.IsDefined(type, value) ? value
        : throw new FormatException($"\"{text}\" is not a {type.Name}.");

    private static Array ParseArray(Type element, string text)
    {
        // Neighbouring separators count as one, so "1, 2" gives two pieces, and an element can
        // contain neither a space nor a comma.
        var pieces = text.Split(ListSeparators, StringSplitOptions.RemoveEmptyEntries);
        var array = Array.CreateInstance(element, pieces.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            array.SetValue(Parse(element, pieces[i]), i);
        }

        return array;
    }
}

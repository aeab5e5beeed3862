namespace Quorvane.Engine.Text;

/// <summary>What all texts of the running game share: the fonts, the script, and what their tags stand for.</summary>
public static class Typography
{
    private static readonly Dictionary<string, Color> _namedColors = new(StringComparer.OrdinalIgnoreCase);

    static Typography() => RunState.OnReset(() =>
    {
        WritingSystem = WritingSystem.Alphabetic;
        InlineSprites = [];
        _namedColors.Clear();
    });

    public static IGlyphSource Glyphs => Host.Current.Options.Glyphs;

    public static WritingSystem WritingSystem { get; set; }

    /// <summary>The pictures of the sprite tags, by number.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Gives a name in colour tags the game's own shade in place of the web's.</summary>
    public static void NameColor(string name, Color color) => _namedColors[name] = color;

    internal static bool TryFindColor(ReadOnlySpan<char> name, out Color color)
    {
        name = name.Trim('"');
        return _namedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color)
            || Color.TryParse(name, out color);
    }
}

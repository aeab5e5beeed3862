using System.Runtime.InteropServices;

namespace Quorvane.Engine.Text;

/// <summary>How one character is marked up. A colour of null is the label's own.</summary>
public readonly record struct CharacterStyle(Color? Color, bool IsUnderlined, int InlineSprite);

/// <summary>
/// A text with its tags taken out and turned into a style per character. It knows color, u and sprite tags; they need
/// not be closed, and anything else in angle brackets is ordinary text.
/// </summary>
public sealed class RichText
{
    /// <summary>Stands in the text where a sprite tag was.</summary>
    public const char SpritePlaceholder = '\uFFFC';

    public const int NoSprite = -1;

    private const string ColorTag = "color=";
    private const string SpriteTag = "sprite=";

    private readonly List<char> _characters = [];
    private readonly List<CharacterStyle> _styles = [];
    private readonly Stack<Color> _colors = [];
    private bool _isUnderlined;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<CharacterStyle> Styles => CollectionsMarshal.AsSpan(_styles);

    public void Parse(ReadOnlySpan<char> text, bool readsTags)
    {
        _characters.Clear();
        _styles.Clear();
        _colors.Clear();
        _isUnderlined = false;

        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && TryApplyTag(text.Slice(i + 1, tagLength - 1)))
            {
                i += tagLength;
            }
            else if (text[i] == '\n' || !char.IsControl(text[i]))
            {
                Append(text[i], NoSprite);
            }
        }
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag is "u" or "/u")
        {
            _isUnderlined = tag is "u";
        }
        else if (tag is "/color")
        {
            _colors.TryPop(out _);
        }
        else if (tag.StartsWith(ColorTag) && Typography.TryFindColor(tag[ColorTag.Length..], out Color color))
        {
            _colors.Push(color);
        }
        else if (tag.StartsWith(SpriteTag) && ushort.TryParse(tag[SpriteTag.Length..], out ushort sprite))
        {
            Append(SpritePlaceholder, sprite);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Append(char character, int sprite)
    {
        _characters.Add(character);
        _styles.Add(new CharacterStyle(_colors.Count > 0 ? _colors.Peek() : null, _isUnderlined, sprite));
    }
}

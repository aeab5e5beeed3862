using System.Globalization;

namespace Quorvane.Engine.Text;

/// <summary>Where a line may end, also in scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "、。，．・：；？！）」』】〕〉》”’…ー～々％ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;?!)]%";
    private const string NeverLast = "（「『【〔〈《“‘([+";

    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";
    private const string ThaiFollowingVowels = "ะาำๅๆฯ";
    private const string ThaiFirstConsonantMarks = "ัิีึืุู็่้๊๋ะาำ";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace;

    /// <summary>Whether a line may start at <paramref name="index"/>, which is above 0.</summary>
    public static bool IsBetweenWords(ReadOnlySpan<char> text, int index)
    {
        var before = text[index - 1];
        var after = text[index];
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (IsThai(before) && IsThai(after))
        {
            return StartsThaiSyllable(text, index);
        }

        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(after)
            || (before == '-' && char.IsLetter(after));
    }

    /// <summary>Whether a word too long for any line may be cut here without tearing a letter from its marks.</summary>
    public static bool IsBetweenLetters(ReadOnlySpan<char> text, int index) =>
        !char.IsLowSurrogate(text[index]) && !IsMark(text[index]) && !ThaiFollowingVowels.Contains(text[index])
        && !ThaiLeadingVowels.Contains(text[index - 1]);

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    // Finding Thai words takes a dictionary. These are the places where the spelling alone shows a new syllable.
    private static bool StartsThaiSyllable(ReadOnlySpan<char> text, int index)
    {
        if (!IsBetweenLetters(text, index))
        {
            return false;
        }

        return ThaiLeadingVowels.Contains(text[index]) || ThaiSyllableEnds.Contains(text[index - 1])
            || (index + 1 < text.Length && ThaiFirstConsonantMarks.Contains(text[index + 1])
                && !MayFollowInCluster(text[index]) && !IsSilenced(text, index + 2));
    }

    private static bool MayFollowInCluster(char consonant) => "รลวงญนมยอ".Contains(consonant);

    private static bool IsSilenced(ReadOnlySpan<char> text, int index) => index < text.Length && text[index] == '์';

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E4E';

    private static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}

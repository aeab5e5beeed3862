using System.Globalization;
using System.Text;

namespace Quorvane.Backend.Service;

/// <summary>
/// How a name is stored. An odd character is mended, not refused, since a refusal would keep the player out of the
/// game: what would break a line becomes a space, and what is there only to pose as another name, to draw nothing
/// or to smear over the neighbouring lines goes. What a script needs to be written as its readers write it stays.
/// </summary>
internal static class StoredNames
{
    /// <summary>
    /// The most marks over or under one letter that living writing puts there: pointed and cantillated Hebrew gives a
    /// shin its dot, a dagesh, a vowel and an accent, and Tibetan stacks two letters and a vowel under and over a
    /// third. Marks that sit beside the letter, as many Burmese and Indic vowel signs do, take room of their own and
    /// are not counted; a pile past this is only a smear.
    /// </summary>
    private const int MarksOnALetter = 4;

    private const char Padding = '.';

    /// <summary>What a character of a name is, for mending it.</summary>
    private enum Kind
    {
        /// <summary>Breaks a line, or steers the terminal: becomes a space.</summary>
        Control,

        /// <summary>A space, which a joiner or a selector cannot stand on.</summary>
        Space,

        /// <summary>Draws nothing and shapes nothing, or turns the text around: goes.</summary>
        Invisible,

        /// <summary>The zero-width joiner or non-joiner, which decides how its neighbours are drawn.</summary>
        Joiner,

        /// <summary>Chooses how the character before it is drawn: an emoji in colour, a form of an ideograph.</summary>
        Selector,

        /// <summary>Over or under the letter before it, where a pile of them would grow.</summary>
        StackingMark,

        /// <summary>Beside the letter before it, and still a part of it.</summary>
        SpacingMark,

        /// <summary>Anything else, which draws itself.</summary>
        Letter,
    }

    /// <summary>What the last character kept was, for those that need something to stand on.</summary>
    private enum Last
    {
        Nothing,
        Drawn,
        Selector,

        /// <summary>A joiner, held back until a character that draws follows it.</summary>
        Joiner,
    }

    /// <summary>
    /// Control characters become spaces. Format characters other than the joiners (right-to-left overrides, zero-width
    /// spaces, soft hyphens) are dropped, and so are the Hangul fillers, which are letters that draw nothing. A
    /// joiner stays only between two characters that draw, and a selector only on one, once; neither can then make a
    /// name of nothing, and neither starts a new letter. Marks past the fourth over or under one letter are dropped.
    /// What is left is padded with dots to the shortest name, as the game pads a name of its own.
    /// </summary>
    public static string Mend(string name)
    {
        var mended = new StringBuilder(name.Length);
        var last = Last.Nothing;
        var joiner = default(Rune);
        var marks = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            var kind = KindOf(rune);
            switch (kind)
            {
                case Kind.Control or Kind.Space:
                    mended.Append(kind == Kind.Control ? " " : rune.ToString());
                    (last, marks) = (Last.Nothing, 0);
                    break;
                case Kind.Joiner when last is Last.Drawn or Last.Selector:
                    (last, joiner) = (Last.Joiner, rune);
                    break;
                case Kind.Selector when last is Last.Drawn:
                    mended.Append(rune.ToString());
                    last = Last.Selector;
                    break;
                case Kind.StackingMark when marks == MarksOnALetter:
                    break;
                case Kind.StackingMark or Kind.SpacingMark or Kind.Letter:
                    if (last is Last.Joiner)
                    {
                        mended.Append(joiner.ToString());
                    }

                    mended.Append(rune.ToString());
                    last = Last.Drawn;
                    marks = kind switch
                    {
                        Kind.StackingMark => marks + 1,
                        Kind.SpacingMark => marks,
                        _ => 0,
                    };
                    break;
            }
        }

        return mended.ToString().PadRight(Limits.MinDisplayNameLength, Padding);
    }

    private static Kind KindOf(Rune rune) => rune.Value switch
    {
        0x200C or 0x200D => Kind.Joiner,
        (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF) or (>= 0x180B and <= 0x180D) or 0x180F =>
            Kind.Selector,
        0x115F or 0x1160 or 0x3164 or 0xFFA0 => Kind.Invisible,
        _ => Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator =>
                Kind.Control,
            UnicodeCategory.SpaceSeparator => Kind.Space,
            UnicodeCategory.Format => Kind.Invisible,
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.StackingMark,
            UnicodeCategory.SpacingCombiningMark => Kind.SpacingMark,
            _ => Kind.Letter,
        },
    };
}

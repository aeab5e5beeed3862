using System.Globalization;
using System.Text;

namespace Quorvane.Backend.Service;

/// <summary>
/// How a name is stored. An odd character is mended, not refused, since a refusal would keep the player out of the
/// game: what would break a line becomes a space, and what is there only to pose as another name goes.
/// </summary>
internal static class StoredNames
{
    /// <summary>Enough for any letter of a living script; more only stack into a smear over the neighbouring lines.</summary>
    private const int MarksOnALetter = 2;

    private const char Padding = '.';

    /// <summary>
    /// Control characters become spaces. Format characters (right-to-left overrides, zero-width joiners and spaces)
    /// are dropped, and so is every combining mark past the second on one letter. What is left is padded with dots to
    /// the shortest name, as the game pads a name of its own.
    /// </summary>
    public static string Mend(string name)
    {
        var mended = new StringBuilder(name.Length);
        var marks = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            switch (Rune.GetUnicodeCategory(rune))
            {
                case UnicodeCategory.Control:
                    mended.Append(' ');
                    marks = 0;
                    break;
                case UnicodeCategory.Format:
                    break;
                case UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                    or UnicodeCategory.EnclosingMark:
                    if (++marks <= MarksOnALetter)
                    {
                        mended.Append(rune.ToString());
                    }

                    break;
                default:
                    mended.Append(rune.ToString());
                    marks = 0;
                    break;
            }
        }

        return mended.ToString().PadRight(Limits.MinDisplayNameLength, Padding);
    }
}

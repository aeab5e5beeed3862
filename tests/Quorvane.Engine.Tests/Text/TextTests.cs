/*
 * Checks how markup becomes styled characters and how a text block breaks, balances and shrinks
 * its lines. The parsing test turns styles into one letter per character so that they line up with
 * the text. The others rely on the fixed letter width: a width in ems is half the number of
 * letters, which lets the expected sizes be worked out by hand.
 */
namespace Quorvane.Engine.Tests.Text;

// Every character of these tests' font is half an em wide.
public sealed class TextTests : FrameTests
{
    /// <summary>
    /// Closing a colour returns to the one around it: in the third row "c" is red again, and the
    /// surplus closing tag vanishes without a trace. A sprite takes up one placeholder character,
    /// U+FFFC, so text and styles stay equally long.
    /// </summary>
    [Theory]
    [InlineData("a<color=#f00>b</color>c", true, "abc", "-r-")]
    [InlineData("a<color=red>bc", true, "abc", "-rr")]
    [InlineData("<color=red>a<color=blue>b</color>c</color></color>d", true, "abcd", "r?r-")]
    [InlineData("<u>a</u><sprite=3>", true, "a\uFFFC", "_3")]
    [InlineData("1<2 <b> <color=nope>", true, "1<2 <b> <color=nope>", "--------------------")]
    [InlineData("<u>a", false, "<u>a", "----")]
    public void Tags_become_styles_and_all_else_stays_text(string markup, bool readsTags, string text, string styles)
    {
        var rich = new RichText();
        rich.Parse(markup, readsTags);

        Assert.Equal(text, rich.Characters.ToString());
        // The order of the checks matters: a sprite shows its number whatever else its style
        // holds, then underlining wins over colour. A question mark stands for a colour other than
        // red.
        Assert.Equal(styles, string.Concat(rich.Styles.ToArray().Select(style =>
            style.InlineSprite >= 0 ? $"{style.InlineSprite}"
            : style.IsUnderlined ? "_"
            : style.Color is null ? "-"
            : style.Color == Color.Red ? "r" : "?")));
    }

    /// <summary>
    /// A full stop or closing bracket may not begin a line and an opening bracket may not end one.
    /// So with six letters to a line "る" moves down along with its full stop, although it would
    /// have fitted.
    /// </summary>
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("one\n\ntwo", 8, "one||two")]
    [InlineData("half-time", 6, "half-|time")]
    [InlineData("tu as gagné !", 12, "tu as|gagné !")]
    [InlineData("unbreakable", 6, "unbrea|kable")]
    [InlineData("武器を鍛える。次へ", 6, "武器を鍛え|る。次へ")]
    [InlineData("获得「武器」了", 3, "获得|「武|器」了")]
    [InlineData("ผสานเมล็ดเพื่อตี", 11, "ผสานเมล็ด|เพื่อตี")]
    public void Lines_break_where_the_script_allows(string text, int lettersPerLine, string expected)
    {
        var block = new TextBlock { Text = text, Wraps = true, Alignment = TextAlignment.Left };
        Assert.Equal(expected, string.Join('|', block.LinesAt(lettersPerLine * 0.5f)));
    }

    /// <summary>
    /// Sixteen letters fit in a width of 8. Filling lines greedily would leave "ee" alone in the
    /// first row, so both alignments move words down to it. In the second row the greedy break
    /// leaves two words, which a left-aligned text accepts while a centred one evens out to 11 and
    /// 11 letters.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc ddd ee", 8, TextAlignment.Center, "ccc ddd ee")]
    [InlineData("aaa bbb ccc ddd eee fff", 8, TextAlignment.Center, "aaa bbb ccc")]
    [InlineData("aaa bbb ccc ddd ee", 8, TextAlignment.TopLeft, "ccc ddd ee")]
    [InlineData("aaa bbb ccc ddd eee fff", 8, TextAlignment.TopLeft, "aaa bbb ccc ddd")]
    [InlineData("武器を鍛えて強くなる。", 5, TextAlignment.Left, "武器を鍛えて")]
    [InlineData("ステージ 1", 2.5f, TextAlignment.Center, "ステージ")]
    public void A_centred_text_evens_its_lines_out_and_a_side_aligned_one_leaves_no_word_alone(
        string text, float width, TextAlignment alignment, string widestLine)
    {
        var block = new TextBlock { Text = text, Wraps = true, Alignment = alignment };
        block.Fit(new Vector2(width, 10));
        Assert.Equal(widestLine.Length * 0.5f, block.FittedWidth);
    }

    /// <summary>
    /// The ten characters are 100 wide at size 20, and "words" alone is 50. A width of 80 with room
    /// for one line therefore needs size 16, and so does a width of 40 with room for two. The last
    /// row ends below MinFontSize, which is what Overflows reports.
    /// </summary>
    [Theory]
    [InlineData(200, 20, 20, false)]
    [InlineData(80, 20, 16, false)]
    [InlineData(50, 60, 20, false)]
    [InlineData(40, 60, 16, false)]
    [InlineData(40, 20, 8.9f, true)]
    public void A_text_wraps_then_shrinks_and_says_when_that_is_not_enough(
        float width, float height, float largestThatFits, bool overflows)
    {
        var block = new TextBlock { Text = "words fits", FontSize = 20, MinFontSize = 12, Wraps = true };
        block.Fit(new Vector2(width, height));

        Assert.InRange(block.FittedSize, largestThatFits * 0.94f, largestThatFits);
        Assert.Equal(overflows, block.Overflows);
    }
}

/*
 * Checks the caret of a text field: how keys, clicks and assignments move it, and what edits do
 * where it stands. The constructor leaves a focused field holding "abcd" with the caret at its
 * end, and the tests start from there. A position is checked twice, as an index into the text and
 * as the place of the caret's image, which lies one letter width to the left of its resting place
 * for each letter still behind the caret.
 */
namespace Quorvane.Engine.Tests.UI;

public sealed class TextFieldTests : CanvasFixture
{
    // Each character is a block of half an em, so at this size a letter is 10 pixels wide.
    private const float FontSize = 20;
    private const float Letter = FontSize / 2;
    private const float CaretRest = 300;

    private readonly Label _label;
    private readonly Image _caret;
    private readonly TextField _field;

    public TextFieldTests()
    {
        var box = Block(Canvas, 0, 0, 400, 40);
        _label = Child(box, new UIRect { AnchorMin = default, AnchorMax = Anchor.TopLeft, Handle = default })
            .SceneObject.Add<Label>();
        _label.Rect.Extent = new Vector2(250, 0);
        (_label.Style.FontSize, _label.Style.Alignment, _label.Style.Wraps) = (FontSize, TextAlignment.Left, false);

        // Where its owner leaves the caret: after the end of the text, which the field moves it back from.
        _caret = Block(box, CaretRest, 0, 2, 40);
        _field = box.SceneObject.Add(new TextField(_label, null, _caret) { MaxLength = 8 });
        _field.Focus();
        Host.Input.Type("abcd");
        Play(0.1f);
    }

    /// <summary>
    /// Columns are the keys struck, the text typed afterwards, the resulting text and the caret
    /// index. Backspace at the start and Delete at the end change nothing. In the last row four
    /// letters fill the field to its limit of 8, so the emoji is refused.
    /// </summary>
    public static TheoryData<Key[], string, string, int> Edits => new()
    {
        { [Key.Left, Key.Left], "X", "abXcd", 3 },
        { [Key.Home], "X", "Xabcd", 1 },
        { [Key.Home, Key.Right, Key.End, Key.Left], "", "abcd", 3 },
        { [Key.Left, Key.Left, Key.Backspace], "", "acd", 1 },
        { [Key.Left, Key.Left, Key.Delete], "", "abd", 2 },
        { [Key.Home, Key.Backspace, Key.Left], "", "abcd", 0 },
        { [Key.Delete, Key.Right], "", "abcd", 4 },
        { [Key.Home, Key.Right], "wxyz😀", "awxyzbcd", 5 },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void Keys_move_the_caret_and_edits_happen_where_it_stands(Key[] keys, string typed, string text, int caret)
    {
        Array.ForEach(keys, Strike);
        Host.Input.Type(typed);
        Play(0.1f);

        Assert.Equal((text, caret), (_field.Text, _field.CaretIndex));
        // For "abXcd" with the caret at 3, two letters follow, so the image stands at 300 − 2 × 10
        // = 280.
        Assert.Equal(CaretRest - ((text.Length - caret) * Letter), CaretX, 0.01);
    }

    /// <summary>
    /// The emoji is two chars, so "a😀b" has a length of 4. The first Left goes from 4 to 3, the
    /// second from 3 to 1, since index 2 would split the pair.
    /// </summary>
    [Fact]
    public void A_letter_of_two_halves_is_stepped_over_and_removed_whole()
    {
        _field.Text = "a😀b";
        Strike(Key.Left);
        Strike(Key.Left);
        Assert.Equal(1, _field.CaretIndex);

        Strike(Key.Delete);
        Assert.Equal(("ab", 1), (_field.Text, _field.CaretIndex));
        Strike(Key.End);
        _field.Text = "a😀";
        Strike(Key.Backspace);
        Assert.Equal(("a", 1), (_field.Text, _field.CaretIndex));
    }

    /// <summary>
    /// The gaps lie at 0, 10, 20, 30 and 40, so 14 is nearest to the one at 10 and 26 to the one at
    /// 30. A click far past the text lands at its end.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(14, 1)]
    [InlineData(26, 3)]
    [InlineData(200, 4)]
    public void A_click_puts_the_caret_at_the_nearest_gap_between_letters(float x, int caret)
    {
        Stroke((x, 20));
        Play(0.1f);

        Assert.Equal(caret, _field.CaretIndex);
        Assert.Equal(CaretRest - ((4 - caret) * Letter), CaretX, 0.01);
    }

    [Fact]
    public void Setting_the_text_puts_the_caret_at_its_end()
    {
        // Moves the caret away from the end first, as otherwise the assignment could pass by
        // leaving it alone.
        Strike(Key.Home);
        _field.Text = "new";
        Play(0.1f);

        Assert.Equal(3, _field.CaretIndex);
        Assert.Equal(CaretRest, CaretX, 0.01);
    }

    private float CaretX => _caret.Rect.WorldArea.Min.X;

    /// <summary>
    /// Both changes are handed over before a frame runs, so even a tap this brief must count. Two
    /// frames then pass before the test reads the outcome.
    /// </summary>
    private void Strike(Key key)
    {
        Host.Input.SetKey(key, down: true);
        Host.Input.SetKey(key, down: false);
        Host.Step();
        Host.Step();
    }
}

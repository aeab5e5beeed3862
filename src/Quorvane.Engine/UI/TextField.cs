using System.Globalization;

namespace Quorvane.Engine.UI;

/// <summary>
/// One line of typed or pasted text, edited at a caret: a click places it, the arrows, Home and End move it, and
/// typing, pasting, Backspace and Delete work where it stands. The caret is drawn where it is.
/// </summary>
/// <param name="caret">
/// Placed by its owner just after the end of the text; the field moves it back from there to where the caret is.
/// </param>
public sealed class TextField(Label label, Graphic? placeholder, Graphic caret) : UIElement, IClickHandler
{
    private const float BlinkSeconds = 1;

    private float _editedAt;
    private float _caretShift;

    static TextField() => RunState.OnReset(() => Focused = null);

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public int MaxLength { get; set; } = 32;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => label.Text;
        set => Edit(Clean(value), int.MaxValue);
    }

    /// <summary>Where the caret stands, in characters of <see cref="Text"/>; always between two whole letters.</summary>
    public int CaretIndex
    {
        get => Math.Min(field, Text.Length);
        private set
        {
            field = SnapToLetter(Text, Math.Clamp(value, 0, Text.Length));
            _editedAt = Clock.UnscaledTime;
        }
    }

    public void Focus() => Focused = this;

    /// <summary>Takes the keyboard, with the caret at the letter boundary nearest to the pointer.</summary>
    public void OnClicked()
    {
        Focus();
        var area = label.Rect.Area;
        CaretIndex = label.Style.IndexNearest(area, label.Rect.ScreenToLocal(Mouse.Position).X);
    }

    protected internal override void OnCreated()
    {
        // What is typed shows exactly as it was typed, and the caret counts its characters.
        label.Style.ReadsTags = false;
    }

    protected internal override void OnFrame()
    {
        if (Focused == this && PointerRouter.Enabled)
        {
            ReadKeys();
        }

        var isCaretLit = (Clock.UnscaledTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
        caret.Alpha = Focused == this && isCaretLit ? 1 : 0;
        placeholder?.Enabled = Text.Length == 0;
        if (Focused == this)
        {
            PlaceCaret();
        }
    }

    protected internal override void OnDisabled()
    {
        if (Focused == this)
        {
            Focused = null;
        }
    }

    private static string Clean(string text) => string.Concat(text.Where(character => !char.IsControl(character)));

    private static int SnapToLetter(string text, int index)
    {
        var previous = 0;
        foreach (var start in StringInfo.ParseCombiningCharacters(text))
        {
            if (start >= index)
            {
                return start == index ? start : previous;
            }

            previous = start;
        }

        return index >= text.Length ? text.Length : previous;
    }

    private static int LetterBefore(string text, int index) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private static int LetterAfter(string text, int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    private void ReadKeys()
    {
        var typed = Keyboard.IsHeld(Key.Control) && Keyboard.WasPressed(Key.V)
            ? Host.Current.Options.Clipboard.Text
            : Keyboard.Typed;
        if (typed.Length > 0)
        {
            Insert(Clean(typed));
        }

        var (text, at) = (Text, CaretIndex);
        if (Keyboard.WasStruck(Key.Backspace) && at > 0)
        {
            var start = LetterBefore(text, at);
            Edit(text.Remove(start, at - start), start);
        }
        else if (Keyboard.WasStruck(Key.Delete) && at < text.Length)
        {
            Edit(text.Remove(at, LetterAfter(text, at) - at), at);
        }
        else if (Keyboard.WasStruck(Key.Left))
        {
            CaretIndex = LetterBefore(text, at);
        }
        else if (Keyboard.WasStruck(Key.Right))
        {
            CaretIndex = LetterAfter(text, at);
        }
        else if (Keyboard.WasPressed(Key.Home))
        {
            CaretIndex = 0;
        }
        else if (Keyboard.WasPressed(Key.End))
        {
            CaretIndex = text.Length;
        }

        if (Keyboard.WasPressed(Key.Enter))
        {
            Submitted?.Invoke();
        }
    }

    /// <summary>Puts the text in at the caret, as much of it as there is room for.</summary>
    private void Insert(string typed)
    {
        var (text, at) = (Text, CaretIndex);
        var room = Math.Max(MaxLength - text.Length, 0);
        var fitting = typed.Length <= room ? typed
            : room == 0 ? ""
            : typed[..(char.IsLowSurrogate(typed[room]) ? room - 1 : room)];
        Edit(text.Insert(at, fitting), at + fitting.Length);
    }

    private void Edit(string text, int caretIndex)
    {
        label.Text = Cut(text);
        CaretIndex = caretIndex;
    }

    /// <summary>Moves the caret from the end of the text, where its owner put it, to before the letter at the index.</summary>
    private void PlaceCaret()
    {
        var area = label.Rect.Area;
        var (atCaret, atEnd) = (label.Style.CaretX(area, CaretIndex), label.Style.CaretX(area, Text.Length));
        var parent = caret.Transform.Parent ?? caret.Transform;
        var shift = parent.WorldToLocal(label.Transform.ToWorld(new Vector3(atCaret, 0, 0))).X
            - parent.WorldToLocal(label.Transform.ToWorld(new Vector3(atEnd, 0, 0))).X;
        if (shift != _caretShift)
        {
            caret.Rect.Position += new Vector2(shift - _caretShift, 0);
            _caretShift = shift;
        }
    }

    private string Cut(string text) => text.Length <= MaxLength
        ? text
        : text[..(char.IsLowSurrogate(text[MaxLength]) ? MaxLength - 1 : MaxLength)];
}

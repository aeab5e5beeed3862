using System.Globalization;

namespace Quorvane.Engine.UI;

/// <summary>One line of typed or pasted text, edited at its end.</summary>
public sealed class TextField(Label label, Graphic? placeholder, Graphic caret) : UIElement, IClickHandler
{
    private const float BlinkSeconds = 1;

    private float _editedAt;

    static TextField() => RunState.OnReset(() => Focused = null);

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>The field that has the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = Cut(string.Concat(value.Where(character => !char.IsControl(character))));
            _editedAt = Clock.UnscaledTime;
        }
    }

    public void Focus() => Focused = this;

    public void OnClicked() => Focus();

    protected internal override void OnFrame()
    {
        if (Focused == this && PointerRouter.Enabled)
        {
            ReadKeys();
        }

        var isCaretLit = (Clock.UnscaledTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
        caret.Alpha = Focused == this && isCaretLit ? 1 : 0;
        placeholder?.Enabled = Text.Length == 0;
    }

    protected internal override void OnDisabled()
    {
        if (Focused == this)
        {
            Focused = null;
        }
    }

    private void ReadKeys()
    {
        var typed = Keyboard.IsHeld(Key.Control) && Keyboard.WasPressed(Key.V)
            ? Host.Current.Options.Clipboard.Text
            : Keyboard.Typed;
        if (typed.Length > 0)
        {
            Text += typed;
        }

        if (Keyboard.WasStruck(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }

        if (Keyboard.WasPressed(Key.Enter))
        {
            Submitted?.Invoke();
        }
    }

    private string Cut(string text) => text.Length <= MaxLength
        ? text
        : text[..(char.IsLowSurrogate(text[MaxLength]) ? MaxLength - 1 : MaxLength)];
}

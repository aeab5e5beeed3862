namespace Quorvane.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    Control,
    BackQuote,
    A,
    D,
    S,
    V,
    W,
    Home,
    End,
    Delete,
}

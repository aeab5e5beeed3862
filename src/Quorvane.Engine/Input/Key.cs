namespace Quorvane.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Control,
    BackQuote,
    A,
    C,
    D,
    S,
    V,
    W,
}

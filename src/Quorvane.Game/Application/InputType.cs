namespace Quorvane.Game.Application;

/// <summary>The kinds of input that can be blocked, each on its own.</summary>
public enum InputType
{
    /// <summary>Touches on the battle and the seed board.</summary>
    Game,

    /// <summary>Buttons and other controls.</summary>
    UI,

    /// <summary>The back key.</summary>
    Escape,

    /// <summary>The number of kinds.</summary>
    End,
}

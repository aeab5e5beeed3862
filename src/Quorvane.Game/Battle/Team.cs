namespace Quorvane.Game.Battle;

/// <summary>A fighter's side.</summary>
public enum Team
{
    Friendly,
    Enemy,

    /// <summary>The number of sides; never a side itself.</summary>
    End,
}

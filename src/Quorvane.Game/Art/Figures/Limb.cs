namespace Quorvane.Game.Art.Figures;

/// <summary>A part that moves on a joint of the body: a foot, a wing, an arm or a tail.</summary>
/// <param name="Name">Follows the figure's name in the name of its sprite.</param>
/// <param name="Joint">Where it is attached, in pixels from the feet of the figure facing left.</param>
public sealed record Limb(string Name, Vector2 Joint)
{
    /// <summary>Degrees to either side as the figure moves.</summary>
    public float Swing { get; init; } = 7;

    /// <summary>Full swings for each two steps.</summary>
    public float Beats { get; init; } = 1;

    /// <summary>Degrees anticlockwise at the height of a wind-up.</summary>
    public float Raise { get; init; }

    /// <summary>How far a foot travels, in units; a negative one is the other foot.</summary>
    public float Stride { get; init; }

    public bool IsBehind { get; init; }

    public bool IsMirrored { get; init; }

    /// <summary>This limb and its mirror image on the other side of the body.</summary>
    public Limb[] Pair() => [this, this with { Joint = Joint with { X = -Joint.X }, IsMirrored = true }];
}

namespace Quorvane.Game.Seeds.Board;

/// <summary>One of the board's two areas. Its seeds are its children.</summary>
public sealed class BoardSpace : Component
{
    /// <summary>The box that the centres of the seeds stay in.</summary>
    public required BoxCollider SpaceArea { get; init; }

    /// <summary>Darkens the floor during a drag, so that the matching seeds stand out.</summary>
    public required SceneObject SpaceCover { get; init; }

    public void SetDraggingState(bool isDragging) => SpaceCover.SetActiveEx(isDragging);
}

namespace Quorvane.Game.Seeds;

/// <summary>What a seed's template hands to its behaviour.</summary>
/// <param name="Body">What is seen of the seed. It floats, and the drag ghost is a copy of it.</param>
/// <param name="Renderers">The sprites that are tinted during a drag. The first gives the colour of all.</param>
/// <param name="Collider">Outside the body, whose floating would keep a crowded board jostling.</param>
/// <param name="DragEffect">A part of the body that only the ghost shows.</param>
/// <param name="Effects">Hidden while the seed cannot merge with the one being dragged.</param>
public sealed record SeedParts(
    SceneObject Body,
    SpriteRenderer[] Renderers,
    CircleCollider Collider,
    SceneObject DragEffect,
    SceneObject[] Effects);

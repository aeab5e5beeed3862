/*
 * Holds the sprite root object, which whoever creates the component must supply.
 */
namespace Quorvane.Game.Art;

public sealed class SpriteGhostTrail : Component
{
    public required SceneObject SpriteAnimRoot;
}

namespace Quorvane.Game.Art;

public sealed class SpriteGhostTrail : Component
{
}

/*
 * Carries a light colour in a public field that other code can read and set directly.
 */
namespace Quorvane.Game.Art;

public sealed class CameraRenderCustomNormalDepth : Component
{
    public Color globalLightColor;
}

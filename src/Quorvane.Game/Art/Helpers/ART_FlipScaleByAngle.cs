namespace Quorvane.Game.Art.Helpers;

/// <summary>
/// Mirrors some objects while its own is turned more than half way round, so they never hang upside down.
/// </summary>
public sealed class ART_FlipScaleByAngle : Component
{
    private const float HalfTurn = 180;

    public SceneObject[] sceneObjects = [];

    protected override void OnAfterFrame()
    {
        var side = Transform.Euler.Z >= HalfTurn ? -1 : 1;
        foreach (var target in sceneObjects)
        {
            target.Transform.LocalScale = target.Transform.LocalScale with { X = side };
        }
    }
}

namespace Quorvane.Game.Battle.Cameras;

/// <summary>Widens the camera on its object when the screen is narrower than the game was laid out for.</summary>
public sealed class FitOrthographicSize : Component
{
    private const float DesignAspect = 9f / 16;

    protected override void OnStarted()
    {
        var camera = SceneObject.Require<Camera>();
        camera.HalfHeight *= MathF.Max(1, DesignAspect / camera.Aspect);
    }
}

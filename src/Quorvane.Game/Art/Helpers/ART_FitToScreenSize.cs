namespace Quorvane.Game.Art.Helpers;

/// <summary>Scales its object once, so that a unit square covers a camera's view.</summary>
public sealed class ART_FitToScreenSize : Component
{
    public required Camera _camera;

    protected override void OnStarted() => Transform.LocalScale = _camera.View.Size.ToVector3(1);
}

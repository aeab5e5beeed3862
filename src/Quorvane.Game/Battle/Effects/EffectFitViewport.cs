namespace Quorvane.Game.Battle.Effects;

/// <summary>Stretches an effect drawn one unit square over the camera's view, less the screen's bottom panel.</summary>
public sealed class EffectFitViewport : EffectAddon
{
    private Camera? _camera;

    /// <summary>The part that is stretched; the whole effect unless the template names one.</summary>
    public Transform? Stretched { get; init; }

    public void SetCamera(Camera camera)
    {
        _camera = camera;
        Adjustment();
    }

    public void Adjustment()
    {
        if (_camera is null)
        {
            return;
        }

        var stretched = Stretched ?? Transform;
        var view = _camera.View.Size;
        var hidden = UIGameWorld.HasInstance ? view.Y * UIGameWorld.Instance.BottomTopViewport.Y : 0;
        stretched.LocalScale = new Vector3(view.X, view.Y - hidden, 1);
        if (hidden == 0)
        {
            return;
        }

        var lift = Vector3.UnitY * hidden / 2;
        if (FindTracking(stretched) is { } tracking)
        {
            tracking.SetOffset(lift);
        }
        else
        {
            stretched.LocalPosition = lift;
        }
    }

    private EffectTracking? FindTracking(Transform follower) =>
        GetEffect().Addons.OfType<EffectTracking>().FirstOrDefault(addon => (addon.Follower ?? Transform) == follower);
}

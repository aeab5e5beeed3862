/*
 * Scales its object so that the sprite covers the camera's view on the chosen axes. The sprite is
 * measured once, at start; calling Adjustment later refits that size to the current view.
 */
namespace Quorvane.Game.Foundation;

/// <summary>Stretches the sprite on its object over a camera's view: by default the scene's own.</summary>
public sealed class FitSpriteToViewport(bool x = true, bool y = true, Camera? camera = null) : Component
{
    private Camera? _camera = camera;
    private Vector2 _spriteSize;

    public void Adjustment()
    {
        if (_camera is null || _spriteSize == Vector2.Zero)
        {
            return;
        }

        // A view 16 wide over a sprite 4 wide gives a scale of 4.
        var fit = _camera.View.Size / _spriteSize;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(x ? fit.X : scale.X, y ? fit.Y : scale.Y, scale.Z);
    }

    protected override void OnStarted()
    {
        _spriteSize = SceneObject.Require<SpriteRenderer>().Sprite?.Bounds.Size ?? Vector2.Zero;
        _camera ??= SceneManager.Instance.CurrentScene?.Camera;
        Adjustment();
    }
}

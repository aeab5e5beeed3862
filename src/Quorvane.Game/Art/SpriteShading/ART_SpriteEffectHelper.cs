namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// Gives the sprite or image beside it a private material that knows the sprite's place in its atlas.
/// </summary>
public sealed class ART_SpriteEffectHelper : Component
{
    private SpriteCarrier _carrier;
    private Material? _initialmat;
    private Material? _mat;
    private Sprite? _sprite;

    public Sprite? RendererSprite => _carrier.Sprite;

    /// <summary>Starts over from the renderer's own material.</summary>
    public void ApplyRect()
    {
        ResetRect();
        _carrier = SpriteCarrier.On(SceneObject);
        _initialmat = _carrier.Material;
        Refresh();
    }

    /// <summary>Gives the renderer its own material back.</summary>
    public void ResetRect()
    {
        if (_mat is not null)
        {
            _mat.Destroy();
            _mat = null;
            _carrier.Assign(_initialmat);
        }
    }

    protected override void OnCreated() => ApplyRect();

    protected override void OnFrame() => Refresh();

    protected override void OnDisabled() => ResetRect();

    protected override void OnDestroyed() => ResetRect();

    private void Refresh()
    {
        if (RendererSprite is not { } sprite)
        {
            return;
        }

        if (_mat is null || _carrier.Material != _mat)
        {
            _mat?.Destroy();
            _mat = SpriteCarrier.PrivateCopy(_carrier.Material);
            _sprite = null;
            _carrier.Assign(_mat);
        }

        if (sprite != _sprite)
        {
            _sprite = sprite;
            _mat.Set(SpriteGeometry.RectId, sprite.UV);
        }
    }
}

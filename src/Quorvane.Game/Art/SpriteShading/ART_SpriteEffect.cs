namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// Feeds the sprite-effect shader for the sprite renderer or UI image beside it: moving layers of light, grey,
/// brightness, tint and a cut-out. The values go into the material, so all who share it move together.
/// <see cref="SpriteLooks"/> has ready-made ones.
/// </summary>
public sealed partial class ART_SpriteEffect : Component
{
    private const float SameScale = 1e-10f;

    private static readonly ShaderId _useUIAlphaClipId = "_UseUIAlphaClip";

    public Material? effectMaterial;

    /// <summary>Preferred to <see cref="effectMaterial"/>.</summary>
    public Material? createdMaterial;

    /// <summary>Works on a private copy of <see cref="createdMaterial"/>.</summary>
    public bool haveUnsavedChange;

    /// <summary>Asks for one full refresh.</summary>
    public bool needUpdate;

    private SpriteCarrier _carrier;
    private Material? _instancedMaterial;
    private Material? _instanceSourceMaterial;
    private Vector3 _previousRendererScale;
    private bool _useCurveInPlayMode;

    /// <summary>The sprite renderer, unless there is an image, whose geometry comes from its vertices.</summary>
    private SpriteRenderer? WorldSprite => _carrier.Image is null ? _carrier.Renderer : null;

    /// <summary>Call it after giving the renderer or the image another sprite.</summary>
    public void SpriteChange()
    {
        if (IsRunning)
        {
            RunTimeInitialize();
        }
    }

    protected override void OnEnabled() => RunTimeInitialize();

    protected override void OnFrame()
    {
        if (!_carrier.Exists)
        {
            RunTimeInitialize();
            return;
        }

        if (WorldSprite is { } renderer
            && Vector3.DistanceSquared(Transform.WorldScale, _previousRendererScale) >= SameScale)
        {
            SendAspect(renderer);
        }

        if (_useCurveInPlayMode || needUpdate)
        {
            UpdateMat();
        }
    }

    protected override void OnDisabled() => RemoveMaterialInstance();

    private void RunTimeInitialize()
    {
        if (!HaveRenderer())
        {
            return;
        }

        _useCurveInPlayMode = UsesCurves;
        ResetTimeCurve();
        if (WorldSprite is { } renderer)
        {
            SpriteGeometry.SendShape(renderer);
            SendAspect(renderer);
        }

        UpdateMat();
    }

    private bool HaveRenderer()
    {
        if (!_carrier.Exists)
        {
            _carrier = SpriteCarrier.On(SceneObject);
            if (_carrier.IsAmbiguous)
            {
                Log.Error($"No available Renderer Present {SceneObject}");
            }
        }

        return _carrier.Exists;
    }

    private void SendAspect(SpriteRenderer renderer)
    {
        _previousRendererScale = Transform.WorldScale;
        SpriteGeometry.SendAspect(renderer);
    }

    private void UpdateMat()
    {
        needUpdate = false;
        var material = RenderingMat();
        if (material is not null && _carrier.Image is { } image && image.Material != material)
        {
            material.SetKeyword("_UI");
            material.SetKeyword("_UI_ALPHACLIP");
            material.Set(_useUIAlphaClipId, 1);
        }

        _carrier.Assign(material);
        if (material is not null && _useCurveInPlayMode)
        {
            SetAnimCurve(material);
        }
    }

    private Material? RenderingMat()
    {
        if (createdMaterial is null)
        {
            return effectMaterial ?? SpriteDefaultMaterial();
        }

        if (haveUnsavedChange && _instanceSourceMaterial != createdMaterial)
        {
            RemoveMaterialInstance();
            (_instancedMaterial, _instanceSourceMaterial) =
                (SpriteCarrier.PrivateCopy(createdMaterial), createdMaterial);
        }

        return haveUnsavedChange ? _instancedMaterial : createdMaterial;
    }

    private Material? SpriteDefaultMaterial()
    {
        Log.Error($"Effect Material is null at {SceneObject}");
        return WorldSprite is null ? null : Assets.Load<Material>(NamedMaterials.DefaultSpriteEffect);
    }

    private void RemoveMaterialInstance()
    {
        _instancedMaterial?.Destroy();
        _instancedMaterial = _instanceSourceMaterial = null;
    }
}

namespace Quorvane.Game.Art.SpriteShading;

/// <summary>
/// Feeds the sprite-effect shader for the sprite renderer or UI image beside it: moving layers of light, grey,
/// brightness, tint and a cut-out. The values go into the material, so all who share it move together. An image draws
/// with the shader's UI variant; it gets a copy of its own of a material that lacks it, which others may be sharing.
/// <see cref="SpriteLooks"/> has ready-made ones.
/// </summary>
public sealed partial class ART_SpriteEffect : Component
{
    private const float SameScale = 1e-10f;

    private const string UIKeyword = "_UI";
    private const string UIAlphaClipKeyword = "_UI_ALPHACLIP";

    private static readonly ShaderId _useUIAlphaClipId = "_UseUIAlphaClip";

    public Material? effectMaterial;

    /// <summary>Preferred to <see cref="effectMaterial"/>.</summary>
    public Material? createdMaterial;

    /// <summary>Works on a private copy of <see cref="createdMaterial"/>.</summary>
    public bool haveUnsavedChange;

    /// <summary>Asks for one full refresh.</summary>
    public bool needUpdate;

    private SpriteCarrier _carrier;
    private OwnCopy _instance;
    private OwnCopy _uiCopy;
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
        if (_carrier.Image is not null && material is not null && !IsUIVariant(material))
        {
            material = _uiCopy.Of(material, forImage: true);
        }

        _carrier.Assign(material);
        if (material is not null && _useCurveInPlayMode)
        {
            SetAnimCurve(material);
        }
    }

    /// <summary>
    /// The material that the settings ask for: a private copy of <see cref="createdMaterial"/>, that material itself,
    /// the effect material, or the fallback.
    /// </summary>
    private Material? RenderingMat()
    {
        if (createdMaterial is null)
        {
            return effectMaterial ?? SpriteDefaultMaterial();
        }

        if (!haveUnsavedChange)
        {
            return createdMaterial;
        }

        return _instance.Of(createdMaterial, forImage: _carrier.Image is not null);
    }

    private Material? SpriteDefaultMaterial()
    {
        Log.Error($"Effect Material is null at {SceneObject}");
        return WorldSprite is null ? null : Assets.Load<Material>(NamedMaterials.DefaultSpriteEffect);
    }

    private void RemoveMaterialInstance()
    {
        _instance.Destroy();
        _uiCopy.Destroy();
    }

    /// <summary>Whether a UI image can draw with the material as it is.</summary>
    private static bool IsUIVariant(Material material) =>
        material.HasKeyword(UIKeyword) && material.HasKeyword(UIAlphaClipKeyword)
        && material.GetFloat(_useUIAlphaClipId) == 1;

    /// <summary>Turns the material into the shader's UI variant, which leaves out what is nearly clear.</summary>
    private static void MakeUIVariant(Material material)
    {
        material.SetKeyword(UIKeyword);
        material.SetKeyword(UIAlphaClipKeyword);
        material.Set(_useUIAlphaClipId, 1);
    }

    /// <summary>A copy of a material for this component alone, made again when it is asked for one of another.</summary>
    private struct OwnCopy
    {
        private Material? _copy;
        private Material? _source;

        public Material Of(Material source, bool forImage)
        {
            if (_copy is null || _source != source)
            {
                Destroy();
                (_copy, _source) = (SpriteCarrier.PrivateCopy(source), source);
                if (forImage)
                {
                    MakeUIVariant(_copy);
                }
            }

            return _copy;
        }

        public void Destroy()
        {
            _copy?.Destroy();
            _copy = _source = null;
        }
    }
}

/*
 * Keeps enabled decals in a shared list, from which ReadThrough works out what the decals seen by
 * a camera need. Creation stores the starting scale and position; enabling restores them, resets
 * timers, colours, opacity and angles, and sends the look to the renderer. After each frame a
 * decal sends its position and shadow, passes the quality check, then either runs on its own clock
 * or follows a particle system found among its parents. Disabling takes it off the list and gives
 * up its shadow mask.
 */
namespace Quorvane.Game.Art.Decals;

/// <summary>
/// Drives one decal: a glow, ring or rune of light on the battle field. Its whole look goes through the renderer's own
/// values, so one material serves every decal. Under a particle system it keeps to that system's time.
/// </summary>
public sealed partial class ART_MeshEffectProjectionController : Component
{
    private const int LodPerQualityLevel = 100;
    private const int BrightnessRanks = 9;
    private const int FullTurn = 360;

    private static readonly List<ART_MeshEffectProjectionController> _running = [];

    private readonly DecalShadow _shadow = new();
    private ParticleSystem? _particleSys;
    private bool _particleParentsWasPlaying;
    private IntervalChecker? _intervalChecker;
    private Vector3 _originScale;
    private Vector3 _originPosition;
    private Color _mixedMainColor;
    private Color _mixedSubColor = Color.Clear;
    private float _opacity;
    private Vector2 _angles;

    /// <summary>
    /// The list is static and so outlives any one decal; the reset hook empties it, so that no
    /// decals of an earlier run linger.
    /// </summary>
    static ART_MeshEffectProjectionController() => RunState.OnReset(_running.Clear);

    private bool CastsShadows => material?.HasKeyword(DecalIds.ShadowKeyword) == true;

    /// <summary>Which of the hidden camera's pictures the decals in this camera's view read.</summary>
    public static (bool Normals, bool ShadowMask) ReadThrough(Camera camera)
    {
        var (normals, shadowMask) = (false, false);
        foreach (var decal in _running)
        {
            if (camera.Sees(decal.meshRenderer))
            {
                normals |= decal.material?.HasKeyword(DecalIds.NormalLightKeyword) == true;
                // A decal with the shadow keyword but zero strength asks for no mask, just as
                // UpdateShadow renders none for it.
                shadowMask |= decal is { CastsShadows: true, ShadowStrength: > 0 };
            }
        }

        return (normals, shadowMask);
    }

    protected override void OnCreated()
    {
        // Taken before any animation moves or scales the object, so that each later enabling
        // starts from the same pose.
        _originScale = Transform.LocalScale;
        _originPosition = Transform.LocalPosition;
        meshRenderer ??= SceneObject.Require<MeshRenderer>();
        ResetSorting();
    }

    protected override void OnEnabled()
    {
        _running.Add(this);
        InitializeValues();
    }

    protected override void OnStarted()
    {
        ResetSorting();
        _particleSys = SceneObject.GetInParents<ParticleSystem>();
        // The &= can only switch the renderer off, so one that was already disabled stays
        // disabled.
        meshRenderer.Enabled &= _particleSys is null;
    }

    protected override void OnAfterFrame()
    {
        SendWorldPosition();
        UpdateShadow();
        // BatterySave (0) needs a maximum LOD of at least 100, HighQuality (3) one of 400. Below
        // that the decal is hidden and its animation does not advance.
        if (Shaders.MaximumLod < ((int)enableQualityLevel + 1) * LodPerQualityLevel)
        {
            meshRenderer.Enabled = false;
            return;
        }

        // Restarts the curves before this frame's step. The checker is made on enabling, so
        // setting loopAnimation later has no effect until the next enabling.
        if (loopAnimation && _intervalChecker?.Check(false) == true)
        {
            (_curveDeltaTime, _lifeTime) = (0, effectLifeTime);
        }

        if (_particleSys is null)
        {
            AnimateAlone(Clock.DeltaOf(useUnscaleTime));
        }
        else
        {
            FollowParticles(_particleSys);
        }
    }

    protected override void OnDisabled()
    {
        // The mask goes now, but the shadow's material stays for the next enabling, until
        // OnDestroyed.
        _running.Remove(this);
        _shadow.Release();
    }

    protected override void OnDestroyed() => _shadow.Destroy();

    private void InitializeValues()
    {
        _intervalChecker = loopAnimation ? new IntervalChecker(effectLifeTime, useUnscaleTime) : null;
        ReturnToOrigin();
        Transform.LocalScale = _originScale;
        _mixedMainColor = MainColor;
        _mixedSubColor = useSub && MixSubColor ? SubColor : _mixedSubColor;
        (_lifeTime, _delayTime, _curveDeltaTime) = (effectLifeTime, effectDelay, 0);
        _opacity = 1;
        _angles = randomStartRotation
            ? new Vector2(Chance.Cosmetic.Next(FullTurn), Chance.Cosmetic.Next(FullTurn))
            : Vector2.Zero;

        var values = meshRenderer.Values;
        values.Set(DecalIds.MainAtlasIndex, new Vector4(MainAtlasRow, MainAtlasColumn, MainAtlasIndex, 0));
        values.Set(DecalIds.SubAtlasIndex, new Vector4(SubAtlasRow, SubAtlasColumn, SubAtlasIndex, 0));
        SendWorldPosition();
        SendLook();
        meshRenderer.Enabled &= !useAnimation;
    }

    private void ResetSorting()
    {
        meshRenderer.SortingLayer = SortingLayer.Default;
        meshRenderer.SortingOrder = DrawOrder.Decals;
    }

    /// <summary>
    /// The fourth component carries the height scale along with the position.
    /// </summary>
    private void SendWorldPosition() =>
        meshRenderer.Values.Set(DecalIds.ObjectWorldPos, new Vector4(Transform.Position, Transform.LocalScale.Y));

    private void SendLook()
    {
        var values = meshRenderer.Values;
        values.Set(DecalIds.AnimValue, new Vector4(BrightnessMultiplier, _opacity, _angles.X, _angles.Y));
        values.Set(DecalIds.DecalMainColor, _mixedMainColor);
        values.Set(DecalIds.DecalSubColor, _mixedSubColor);
        values.Set(DecalIds.DecalShadowStrength, ShadowStrength);
        values.Set(DecalIds.GradientHardness, HardnessMultiplier);

        // Luminance weighs green most and blue least. The rank is cut to a whole number from 0 to
        // 9, so sorted decals take orders 10 to 19, below the fixed 20. White at brightness 4.5
        // and full opacity gets rank 4, order 14.
        var luminance = 0.2126f * _mixedMainColor.R + 0.7152f * _mixedMainColor.G + 0.0722f * _mixedMainColor.B;
        var rank = (int)Math.Clamp(luminance * BrightnessMultiplier * _opacity, 0, BrightnessRanks);
        meshRenderer.SortingOrder = blendLightSorting ? DrawOrder.DimmestDecal + rank : DrawOrder.Decals;
    }

    private void UpdateShadow()
    {
        if (!CastsShadows)
        {
            _shadow.Release();
        }
        else if (ShadowStrength > 0 && Camera.Main is { } camera && camera.Sees(meshRenderer))
        {
            _shadow.Render(shadowMaskShader, camera, Transform.Position);
        }

        // Sent even after a release, when it is null, so that the renderer does not keep a
        // released target.
        meshRenderer.Values.Set(DecalIds.ShadowMask, _shadow.Mask);
    }
}

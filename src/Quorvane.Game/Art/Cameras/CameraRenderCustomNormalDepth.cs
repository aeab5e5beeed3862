namespace Quorvane.Game.Art.Cameras;

/// <summary>
/// Sits beside the battle camera and, before each of its pictures, publishes what sprites and decals are lit with: the
/// stage's light colour, the sprites' normals and depth, and the light blockers. A picture that no decal in view reads
/// is not drawn.
/// </summary>
public sealed class CameraRenderCustomNormalDepth : Component
{
    private const int TallScreenPercent = 178;
    private const float UsualUIEffectScale = 1.25f;
    private const float TallUIEffectScale = 1.07f;

    public Color globalLightColor = Color.White;
    public bool RenderShadowMask;

    /// <summary>The shadow mask is this many times smaller than the screen. It must be positive.</summary>
    public int downscaleShadow = 1;

    /// <summary>The one on the same object when unset.</summary>
    public Camera cam = null!;

    private readonly HiddenCamera _effectCamera = new();
    private RenderTarget? _normals;
    private RenderTarget? _depth;
    private RenderTarget? _blockers;

    static CameraRenderCustomNormalDepth() => RunState.OnReset(() => _UIEffectScale = Vector3.Zero);

    /// <summary>The scale of effects in the UI. It is zero until a battle camera has started.</summary>
    public static Vector3 _UIEffectScale { get; private set; }

    /// <summary>Carries a value from one range over to another, without clamping.</summary>
    public static float Remap(float val, float in1, float in2, float out1, float out2) =>
        (val - in1) * (out2 - out1) / (in2 - in1) + out1;

    public void SetGlobalUIEffectSize()
    {
        var isTall = (int)((float)cam.PixelHeight / cam.PixelWidth * 100) >= TallScreenPercent;
        _UIEffectScale = new Vector3(isTall ? TallUIEffectScale : UsualUIEffectScale);
    }

    protected override void OnEnabled()
    {
        cam ??= SceneObject.Require<Camera>();
        cam.Rendering += UpdateRenderTexture;
    }

    protected override void OnStarted() => SetGlobalUIEffectSize();

    protected override void OnDisabled()
    {
        cam.Rendering -= UpdateRenderTexture;
        _effectCamera.Destroy();
        _normals?.Release();
        _depth?.Release();
        _blockers?.Release();
        _normals = _depth = _blockers = null;
        Publish(blockers: null);
    }

    private static RenderTarget ScreenSized(RenderTarget? held, int divisor = 1) =>
        RenderTarget.Keep(held, Display.Width / divisor, Display.Height / divisor, filter: TargetFilter.Point);

    private void UpdateRenderTexture()
    {
        var viewport = cam.Viewport;
        ShaderValues.Global.Set(DecalIds.CustomGlobalColor, globalLightColor);
        ShaderValues.Global.Set(
            DecalIds.ViewportRect, new Vector4(viewport.X, viewport.Right, viewport.Y, viewport.Top));

        var read = ART_MeshEffectProjectionController.ReadThrough(cam);
        if (read.Normals)
        {
            (_normals, _depth) = (ScreenSized(_normals), ScreenSized(_depth));
            _effectCamera.Render(cam, Shaders.SpriteDepthNormal, viewport, _normals, _depth);
        }

        RenderTarget? blockers = null;
        if (RenderShadowMask && read.ShadowMask)
        {
            blockers = _blockers = ScreenSized(_blockers, downscaleShadow);
            _effectCamera.Render(cam, Shaders.SpriteLightBlocker, viewport, blockers);
        }

        Publish(blockers);
    }

    private void Publish(Texture? blockers)
    {
        ShaderValues.Global.Set(DecalIds.NormalTexture, _normals);
        ShaderValues.Global.Set(DecalIds.DepthTexture, _depth);
        ShaderValues.Global.Set(DecalIds.CustomShadowMask, blockers ?? Texture.Black);
    }
}

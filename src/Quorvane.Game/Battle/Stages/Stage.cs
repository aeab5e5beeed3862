/*
 * Gives the camera the stage's light and stretches the fog over the view on Initialize, then
 * refits the fog after each frame; SetWorldLightColor hands the same light to the shaders when
 * called.
 */
namespace Quorvane.Game.Battle.Stages;

/// <summary>A playing field with a light of its own, and a fog that keeps to the camera's view.</summary>
/// <param name="fog">Drawn one unit square.</param>
public sealed class Stage(BoxCollider stageArea, Transform fog) : StageBase(stageArea)
{
    private const float DimmestLight = 0.1f;

    private Camera? _camera;

    public Color globalLightColor { get; init; } = Color.White;

    /// <summary>
    /// Red, green and blue are each raised to the minimum, and alpha is not: (0, 0.5, 0.05) becomes
    /// (0.1, 0.5, 0.1).
    /// </summary>
    private Color GlobalLightColorClamped =>
        Color.From(Vector4.Max(globalLightColor.ToVector4(), new Vector4(new Vector3(DimmestLight), 0)));

    public override void Initialize(StageTable stageTable, bool isPVP)
    {
        base.Initialize(stageTable, isPVP);
        _camera = CameraController.Instance.Camera;
        _camera.SceneObject.GetInChildren<CameraRenderCustomNormalDepth>()?.globalLightColor = GlobalLightColorClamped;
        FitFog();
    }

    public void SetWorldLightColor() => ShaderValues.Global.Set("_CustomGlobalColor", GlobalLightColorClamped);

    protected override void OnAfterFrame() => FitFog();

    private void FitFog()
    {
        // Until Initialize has set the camera, the fog stays as it was built.
        if (_camera?.View is { } view)
        {
            fog.LocalScale = view.Size.ToVector3(1);
            fog.Position = view.Center.ToVector3(fog.Position.Z);
        }
    }
}

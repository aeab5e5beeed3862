/*
 * Hooks into the camera's rendering event while enabled, and has a hidden camera redraw the view
 * into a texture that shaders read under a global id. Disabling undoes this in turn: event, hidden
 * camera, texture.
 */
namespace Quorvane.Game.Art.Cameras;

/// <summary>
/// Publishes, before each picture of the camera beside it, the same view through a replacement shader.
/// </summary>
public sealed class RenderReplacementShaderToRTCamera : Component
{
    public static readonly ShaderId TextureId = "_CustomCameraNormalMaskTexture";

    public Shader ReplacementShader = Shaders.SpriteNormalMask;

    private readonly HiddenCamera _effectCamera = new();
    private Camera _cam = null!;
    private RenderTarget? _replacementRT;

    protected override void OnEnabled()
    {
        _cam = SceneObject.Require<Camera>();
        _cam.Rendering += Render;
    }

    protected override void OnDisabled()
    {
        _cam.Rendering -= Render;
        _effectCamera.Destroy();
        _replacementRT?.Release();
        _replacementRT = null;
        // The field is null by now, so this clears the global value and no shader is left with the
        // released target.
        ShaderValues.Global.Set(TextureId, _replacementRT);
    }

    private void Render()
    {
        // Asking anew for each picture lets the target follow changes in the camera's pixel size.
        _replacementRT = RenderTarget.Keep(_replacementRT, _cam.PixelWidth, _cam.PixelHeight);
        _effectCamera.Render(_cam, ReplacementShader, Rect.Unit, _replacementRT);
        ShaderValues.Global.Set(TextureId, _replacementRT);
    }
}

namespace Quorvane.Game.Art.Cameras;

/// <summary>A child camera that draws what another one sees, with a replacement shader and into textures.</summary>
internal sealed class HiddenCamera
{
    // A surface that faces up, with no sprite on it and no blocker.
    private static readonly Color _bareGround = new(0, 1, 0);

    private Camera? _camera;

    public void Render(Camera like, Shader shader, Rect viewport, RenderTarget target, RenderTarget? second = null)
    {
        _camera ??= like.SceneObject.AddChild("Hidden_NormalMaskCamera").Add(new Camera { Enabled = false });
        _camera.CopyFrom(like);
        _camera.ReplacementShader = shader;
        _camera.Background = _bareGround;
        _camera.Target = target;
        _camera.SecondTarget = second;
        _camera.Render(viewport);
    }

    public void Destroy()
    {
        _camera?.SceneObject.DestroyNow();
        _camera = null;
    }
}

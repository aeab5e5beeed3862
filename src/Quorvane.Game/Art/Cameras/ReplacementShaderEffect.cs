namespace Quorvane.Game.Art.Cameras;

/// <summary>
/// While enabled, the camera beside it draws with a replacement shader: by default one that shows overdraw.
/// </summary>
public sealed class ReplacementShaderEffect : Component
{
    public Shader? ReplacementShader = Shaders.Overdraw;
    public Color OverDrawColor = new(1, 0.4f, 0.15f, 0.15f);

    protected override void OnCreated() => ShaderValues.Global.Set("_OverDrawColor", OverDrawColor);

    protected override void OnEnabled()
    {
        if (ReplacementShader is not null)
        {
            SceneObject.Require<Camera>().ReplacementShader = ReplacementShader;
        }
    }

    protected override void OnDisabled() => SceneObject.Get<Camera>()?.ReplacementShader = null;
}

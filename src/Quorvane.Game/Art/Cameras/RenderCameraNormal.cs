namespace Quorvane.Game.Art.Cameras;

/// <summary>Gives another camera a replacement shader: by default one that shows the sprites' normals.</summary>
public sealed class RenderCameraNormal : Component
{
    public required Camera normalCamera;
    public Shader ReplacementShader = Shaders.SpriteNormalMask;
    public Color OverDrawColor;

    protected override void OnCreated() => ShaderValues.Global.Set("_OverDrawColor", OverDrawColor);

    protected override void OnStarted() => normalCamera.ReplacementShader = ReplacementShader;
}

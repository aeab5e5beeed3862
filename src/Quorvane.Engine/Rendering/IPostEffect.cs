namespace Quorvane.Engine.Rendering;

/// <summary>
/// Reworks a camera's finished picture. It is either an enabled component beside the camera or part of a
/// <see cref="PostEffectVolume"/>.
/// </summary>
public interface IPostEffect
{
    /// <summary>Must end with a <see cref="Graphics.Blit"/> into the destination.</summary>
    void Render(RenderTarget source, RenderTarget? destination);
}

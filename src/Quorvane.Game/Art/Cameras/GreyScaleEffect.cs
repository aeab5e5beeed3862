namespace Quorvane.Game.Art.Cameras;

/// <summary>Drains the colour from its camera's picture.</summary>
public sealed class GreyScaleEffect : Component, IPostEffect
{
    public void Render(RenderTarget source, RenderTarget? destination) =>
        Graphics.Blit(source, destination, Materials.GreyScale);
}

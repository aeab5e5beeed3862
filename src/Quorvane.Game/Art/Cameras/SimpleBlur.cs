namespace Quorvane.Game.Art.Cameras;

/// <summary>Passes its camera's whole picture through one material: by default a soft focus.</summary>
public sealed class SimpleBlur : Component, IPostEffect
{
    public Material background = new Material(Shaders.OnePassBlur).With("_Size", 2);

    public void Render(RenderTarget source, RenderTarget? destination) =>
        Graphics.Blit(source, destination, background);
}

/*
 * Shrinks the source into a rented target, blurs it there along one axis and then the other, and
 * stretches the result over the destination.
 */
namespace Quorvane.Game.UI;

/// <summary>Blurs a camera's picture at a fraction of its size.</summary>
public sealed class BlurEffect_Fast(Blur_Fast settings) : IPostEffect
{
    private static readonly Material _material = new(new Shader("Hidden/Blur-Fast"));

    /// <summary>
    /// The values go to Blit as pass numbers, so their order must match the shader's passes.
    /// </summary>
    private enum Pass
    {
        Downsample,
        BlurHorizontal,
        BlurVertical,
    }

    public void Render(RenderTarget source, RenderTarget? destination)
    {
        // Each step of the shift halves the side: 1280 becomes 320 at a Downsample of 2. The floor
        // of 1 keeps a tiny source from giving a size of zero.
        var width = Math.Max(source.Width >> settings.Downsample, 1);
        var height = Math.Max(source.Height >> settings.Downsample, 1);
        var picture = RenderTarget.Rent(width, height);
        var spare = RenderTarget.Rent(width, height);

        Graphics.Blit(source, picture, _material, (int)Pass.Downsample);
        // Each round ends back in picture, so the last blit is right for any count, even zero.
        for (var i = 0; i < settings.BlurIterations; i++)
        {
            Graphics.Blit(picture, spare, _material, (int)Pass.BlurHorizontal);
            Graphics.Blit(spare, picture, _material, (int)Pass.BlurVertical);
        }

        Graphics.Blit(picture, destination);
        picture.Release();
        spare.Release();
    }
}

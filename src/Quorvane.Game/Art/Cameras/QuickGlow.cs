/*
 * Shrinks the picture, blurs the small copy in several passes, then adds it to the full-size
 * source on the way to the destination. The rented targets live only within one call.
 */
namespace Quorvane.Game.Art.Cameras;

/// <summary>Makes the bright parts of its camera's picture glow.</summary>
public sealed class QuickGlow : Component, IPostEffect
{
    private static readonly ShaderId _blendTexId = "_BlendTex";

    public Material BlurMaterial = new(Shaders.GlowBlur);
    public Material AddMaterial = new(Shaders.GlowAdd);
    public int Iterations = 3;

    /// <summary>The blur works on a picture whose sides are halved this many times.</summary>
    public int DownRes = 2;
    public float Size = 1.5f;
    public float Intensity = 0.6f;

    public void Render(RenderTarget source, RenderTarget? destination)
    {
        // With DownRes at 2, a 1920 by 1080 picture is blurred at 480 by 270.
        var blurred = RenderTarget.Rent(source.Width >> DownRes, source.Height >> DownRes);
        Graphics.Blit(source, blurred);
        for (var i = 0; i < Iterations; i++)
        {
            // A pass cannot read and write one target, so two alternate and the one just read is
            // given back.
            var next = RenderTarget.Rent(blurred.Width, blurred.Height);
            Graphics.Blit(blurred, next, BlurMaterial);
            blurred.Release();
            blurred = next;
        }

        AddMaterial.Set(_blendTexId, blurred);
        Graphics.Blit(source, destination, AddMaterial);
        blurred.Release();
    }

    /// <summary>
    /// Size and intensity reach the materials just once, so later changes to these fields have no
    /// effect.
    /// </summary>
    protected override void OnCreated()
    {
        BlurMaterial.Set("_Size", Size);
        AddMaterial.Set("_Intensity", Intensity);
    }
}

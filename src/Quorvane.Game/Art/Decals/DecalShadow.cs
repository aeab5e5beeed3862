namespace Quorvane.Game.Art.Decals;

/// <summary>One decal's shadows: the screen's light blockers, smeared away from the decal's centre.</summary>
internal sealed class DecalShadow
{
    private const int MaskPass = 0;
    private const int SpreadPass = 1;

    // Each step reaches about twice as far as the one before, so eight of them leave no gaps.
    private static readonly (float There, float Back)[] _steps =
        [(0.99f, 0.98f), (0.96f, 0.922f), (0.85f, 0.723f), (0.522f, 0.27f)];

    private Material? _material;

    public RenderTarget? Mask { get; private set; }

    public void Render(Shader shader, Camera camera, Vector3 centre)
    {
        // There are no blockers before the camera's first picture, nor after the scene that drew them has gone.
        var blockers = ShaderValues.Global.GetTexture(DecalIds.CustomShadowMask);
        if (blockers is not RenderTarget { IsReleased: false })
        {
            Release();
            return;
        }

        _material ??= new Material(shader);
        Mask = RenderTarget.Keep(Mask, blockers.Width, blockers.Height, TargetFormat.Red);
        var scratch = RenderTarget.Rent(blockers.Width, blockers.Height, TargetFormat.Red);

        _material.Set(DecalIds.MainTex, blockers);
        _material.Set(DecalIds.ScreenPivotPos, new Vector4(camera.WorldToScreen(centre) / camera.PixelRect.Size, 0, 0));
        Graphics.Blit(null, Mask, _material, MaskPass);
        foreach (var (there, back) in _steps)
        {
            _material.Set(DecalIds.Step, there);
            Graphics.Blit(Mask, scratch, _material, SpreadPass);
            _material.Set(DecalIds.Step, back);
            Graphics.Blit(scratch, Mask, _material, SpreadPass);
        }

        scratch.Release();
    }

    public void Release()
    {
        Mask?.Release();
        Mask = null;
    }

    public void Destroy() => _material?.Destroy();
}

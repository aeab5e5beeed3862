namespace Quorvane.Game.Seeds;

/// <summary>Colours the sprites of a seed or of its ghost as one.</summary>
public sealed class SeedTint
{
    private const float PulseTime = 0.5f;

    private readonly SpriteRenderer[] _renderers;
    private readonly Tween _mergePulse;

    public SeedTint(SceneObject owner, SpriteRenderer[] renderers, SeedBase seed)
    {
        _renderers = renderers;
        _mergePulse = Tweens.Value(owner, () => seed.InitialColor, Paint, seed.MergeColor, PulseTime)
            .Yoyo().Kept().Paused();
    }

    /// <summary>Ends the pulse, if it runs.</summary>
    public void Set(Color color)
    {
        _mergePulse.Pause();
        Paint(color);
    }

    public void StartMergePulse() => _mergePulse.Restart();

    private void Paint(Color color)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Color = color;
        }
    }
}

namespace Quorvane.Engine.Rendering;

/// <summary>While it runs, its effects apply to every camera that has <see cref="Camera.UsesVolumes"/> set.</summary>
public sealed class PostEffectVolume : Component
{
    private static readonly List<PostEffectVolume> _running = [];

    static PostEffectVolume() => RunState.OnReset(_running.Clear);

    public List<IPostEffect> Effects { get; init; } = [];

    internal static void CollectRunning(List<IPostEffect> effects)
    {
        foreach (var volume in _running)
        {
            effects.AddRange(volume.Effects);
        }
    }

    protected internal override void OnEnabled() => _running.Add(this);

    protected internal override void OnDisabled() => _running.Remove(this);
}

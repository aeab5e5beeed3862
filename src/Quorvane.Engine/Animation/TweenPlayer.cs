namespace Quorvane.Engine.Animation;

/// <summary>
/// Keeps the tweens that a template gives an object, to be played on request.
/// Where an operation takes an id, none or an empty one means every tween.
/// </summary>
public sealed class TweenPlayer : Component
{
    private readonly List<Tween> _tweens = [];

    public IReadOnlyList<Tween> Tweens => _tweens;

    /// <summary>Takes over the tweens: they are kept, and rest until they are played.</summary>
    public TweenPlayer Add(params ReadOnlySpan<Tween> tweens)
    {
        foreach (var tween in tweens)
        {
            _tweens.Add(tween.Kept().Paused());
        }

        return this;
    }

    public void Restart(string? id = null) => ForEach(id, static tween => tween.Restart());

    public void Rewind(string? id = null) => ForEach(id, static tween => tween.Rewind());

    public void Complete(string? id = null) => ForEach(id, static tween => tween.Complete());

    protected internal override void OnDestroyed() => ForEach(null, static tween => tween.Kill());

    private void ForEach(string? id, Action<Tween> action)
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            if (string.IsNullOrEmpty(id) || _tweens[i].Id == id)
            {
                action(_tweens[i]);
            }
        }
    }
}

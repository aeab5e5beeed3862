namespace Quorvane.Engine.Animation;

/// <summary>Carries one value from where it stands to a goal.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Blend<T> _blend;
    private T _start = default!;

    internal ValueTween(SceneObject owner, Func<T> get, Action<T> set, Blend<T> blend, T goal, float duration)
        : base(owner, duration) => (_get, _set, _blend, Goal) = (get, set, blend, goal);

    /// <summary>May be changed before a restart, so that one kept tween serves many goals.</summary>
    public T Goal { get; set; }

    /// <summary>Starts from this value instead of the one found when the tween first moves.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        HasBegun = true;
        return this;
    }

    private protected override void TakeStartValues() => _start = _get();

    private protected override void Show(float share, bool isRewinding) => _set(_blend(_start, Goal, share));
}

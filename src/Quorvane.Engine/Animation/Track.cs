namespace Quorvane.Engine.Animation;

/// <summary>One property that a clip drives.</summary>
internal abstract class Track
{
    public abstract void Show(float time);

    /// <summary>Notes the value the property has while no clip drives it.</summary>
    public abstract void RememberRest();

    public abstract void ReturnToRest();
}

/// <summary>Without a getter the property keeps whatever value the clip left it with.</summary>
internal sealed class Track<T>(Func<T>? get, Action<T> set, Keyframes<T> keys) : Track
{
    private T _rest = default!;

    public override void Show(float time) => set(keys.ValueAt(time));

    public override void RememberRest() => _rest = get is null ? _rest : get();

    public override void ReturnToRest()
    {
        if (get is not null)
        {
            set(_rest);
        }
    }
}

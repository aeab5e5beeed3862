namespace Quorvane.Engine.Animation;

/// <summary>
/// One named state of an <see cref="Animator"/>: what moves while it plays, what it calls, and where it leads.
/// When it is left, what it moved returns to the pose the template gave it.
/// </summary>
public sealed partial class AnimationClip
{
    internal AnimationClip(string name, float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length) = (name, length);
    }

    public string Name { get; }

    public float Length { get; }

    public bool IsLooping { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    internal Func<Animator, string?>? Successor { get; private set; }

    internal Action<Animator>? Entered { get; private set; }

    internal string? SpeedParameter { get; private set; }

    public AnimationClip Looping()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Calls when the clip passes the time, once a loop, even if the called component is disabled.</summary>
    public AnimationClip Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (MathF.Min(time, Length), call));
        return this;
    }

    /// <summary>Goes on to another state after playing once. Without this a clip holds its last pose.</summary>
    public AnimationClip Then(string next) => Then(_ => next);

    /// <summary>Chooses the next state after each pass; none plays on.</summary>
    public AnimationClip Then(Func<Animator, string?> choose)
    {
        Successor = choose;
        return this;
    }

    /// <summary>Runs each time the state is entered.</summary>
    public AnimationClip OnEnter(Action<Animator> behaviour)
    {
        Entered += behaviour;
        return this;
    }

    /// <summary>Multiplies this clip's speed by a parameter of the animator, once that has been set.</summary>
    public AnimationClip SpeedFrom(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }
}

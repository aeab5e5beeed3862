namespace Quorvane.Engine.Animation;

/// <summary>
/// A change spread over time. It plays from the moment it is made, ends with its owner, and is spent once complete
/// unless it <see cref="IsKept"/>. Make one with <see cref="Tweens"/> and set it up with <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Thirty frames make half a second, whatever single precision thinks.
    private const double Slack = 1e-5;

    private double _elapsed;

    private protected Tween(SceneObject owner, float duration)
    {
        Owner = owner;
        Duration = duration;
        Play();
    }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; set; }

    public string Id { get; internal set; } = "";

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Whether it can be played again after it has completed.</summary>
    public bool IsKept { get; internal set; }

    internal SceneObject Owner { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsListed { get; set; }

    internal Action? Completed { get; set; }

    internal float FullLength => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Whether the start values are known. They are taken when the tween first moves, and then kept.</summary>
    private protected bool HasBegun { get; set; }

    public void Play()
    {
        if (!IsKilled && !IsComplete)
        {
            IsPlaying = true;
            TweenRunner.Add(this);
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to before the delay, shows the start values, and pauses.</summary>
    public void Rewind()
    {
        if (IsKilled)
        {
            return;
        }

        Pause();
        Seek(0, isRewinding: true);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and reports completion. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsKilled && !IsComplete && Loops != Endless)
        {
            Seek(FullLength, isRewinding: false);
        }
    }

    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        IsKilled = true;
        IsPlaying = false;
    }

    /// <summary>For a routine: until the tween has completed or was killed.</summary>
    public Wait WaitForCompletion() => Wait.Until(() => IsComplete || IsKilled);

    internal void Advance() => Seek(_elapsed + Clock.DeltaOf(IsUnscaled), isRewinding: false);

    internal void Seek(double elapsed, bool isRewinding)
    {
        var wasComplete = IsComplete;
        _elapsed = elapsed;
        IsComplete = !isRewinding && elapsed + Slack >= FullLength;
        if (isRewinding ? !HasBegun : elapsed < Delay && !HasBegun && !IsComplete)
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            TakeStartValues();
        }

        Show(Ease.Apply(isRewinding ? 0 : Progress(), Overshoot), isRewinding);
        if (IsComplete && !wasComplete)
        {
            IsPlaying = false;
            IsKilled |= !IsKept;
            Completed?.Invoke();
        }
    }

    private protected virtual void TakeStartValues()
    {
    }

    /// <summary>Shows the eased share of the change; 0 is the start and 1 the goal.</summary>
    private protected abstract void Show(float share, bool isRewinding);

    private float Progress()
    {
        var loops = Duration > 0 ? Math.Max(_elapsed - Delay, 0) / Duration : 0;
        var (loop, progress) = IsComplete ? (Loops - 1, 1) : ((long)loops, (float)(loops % 1));
        return IsYoyo && loop % 2 == 1 ? 1 - progress : progress;
    }
}

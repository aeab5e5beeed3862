namespace Quorvane.Engine.Animation;

/// <summary>Tweens and waits laid along one timeline, which is then played like a single tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _shownTime;

    internal TweenSequence(SceneObject owner)
        : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>Plays the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless)
        {
            throw new ArgumentException("A part of a sequence must end; loop the sequence instead.", nameof(tween));
        }

        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween.Kept().Paused()));
        Duration = MathF.Max(Duration, time + tween.FullLength);
        return this;
    }

    public TweenSequence AppendWait(float seconds) => Append(new TweenSequence(Owner) { Duration = seconds });

    private protected override void Show(float share, bool isRewinding)
    {
        var time = share * Duration;
        if (isRewinding)
        {
            RewindPartsAfter(float.NegativeInfinity);
        }
        else if (time < _shownTime && IsYoyo)
        {
            RewindPartsAfter(time);
        }
        else if (time < _shownTime)
        {
            // A new loop has begun: the old one still owes its last parts.
            PlayPartsUpTo(Duration);
            RewindPartsAfter(float.NegativeInfinity);
        }

        _shownTime = time;
        if (!isRewinding)
        {
            PlayPartsUpTo(time);
        }
    }

    // Backwards, so that where two parts drive one value the earlier has the last word.
    private void RewindPartsAfter(float time)
    {
        for (var i = _parts.Count - 1; i >= 0 && _parts[i].Start > time; i--)
        {
            _parts[i].Tween.Seek(0, isRewinding: true);
        }
    }

    private void PlayPartsUpTo(float time)
    {
        for (var i = 0; i < _parts.Count && _parts[i].Start <= time; i++)
        {
            var (start, tween) = _parts[i];
            var elapsed = time >= start + tween.FullLength ? tween.FullLength : time - start;
            if (!tween.IsComplete || elapsed < tween.FullLength)
            {
                tween.Seek(elapsed, isRewinding: false);
            }
        }
    }
}

/*
 * Checks the keys and copies them once, so that a lookup can walk them in order and blend the two
 * around the time asked for.
 */
namespace Quorvane.Engine.Animation;

/// <summary>A value over time. Before the first key and after the last it stands still.</summary>
internal sealed class Keyframes<T>
{
    private readonly Keyframe<T>[] _keys;
    private readonly Blend<T> _blend;

    public Keyframes(ReadOnlySpan<Keyframe<T>> keys, Blend<T> blend)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("A track needs a key.", nameof(keys));
        }

        // Equal times are allowed: from that moment the later key counts, which makes a jump.
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException("Keys must be in order of time.", nameof(keys));
            }
        }

        (_keys, _blend) = (keys.ToArray(), blend);
    }

    public T ValueAt(float time)
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            ref var next = ref _keys[i];
            if (time >= next.Time)
            {
                continue;
            }

            if (i == 0)
            {
                return next.Value;
            }

            ref var last = ref _keys[i - 1];
            // The last key is at or before this time and the next after it, so the divisor is
            // above zero. Between keys at 1 and 3, time 1.5 gives 0.25 before easing.
            return _blend(last.Value, next.Value, next.Ease.Apply((time - last.Time) / (next.Time - last.Time)));
        }

        return _keys[^1].Value;
    }
}

namespace Quorvane.Game.UI;

/// <summary>The keyframes of one number, collected change by change in order of time.</summary>
internal sealed class Channel(float initial)
{
    private readonly List<Keyframe<float>> _keys = [(0, initial)];

    /// <summary>A change that is due while the one before still runs waits for it.</summary>
    public void Change(float start, float seconds, float goal, Ease ease)
    {
        var last = _keys[^1];
        start = MathF.Max(start, last.Time);
        _keys.Add((start, last.Value));
        _keys.Add((start + seconds, goal, ease));
    }

    public void Drive(AnimationClip clip, Action<float> set) => clip.Float(set, [.. _keys]);
}

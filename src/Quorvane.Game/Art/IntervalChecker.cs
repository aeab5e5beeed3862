namespace Quorvane.Game.Art;

/// <summary>A timer that is due once for every interval that has passed, so it catches up after a long frame.</summary>
public sealed class IntervalChecker
{
    private readonly float _interval;
    private readonly bool _realTime;
    private double _lastTime;
    private bool _skipFirstTimeCheck;

    public IntervalChecker(float interval, bool realTime)
    {
        _interval = interval;
        _realTime = realTime;
        _lastTime = Now;
    }

    private double Now => _realTime ? Clock.ExactUnscaledTime : Clock.ExactTime;

    /// <param name="skipFirstTimeCheck">Makes the first call due at once. Pass the same value every time.</param>
    public bool Check(bool skipFirstTimeCheck)
    {
        if (skipFirstTimeCheck != _skipFirstTimeCheck)
        {
            _skipFirstTimeCheck = true;
            return true;
        }

        if (Now - _lastTime < _interval)
        {
            return false;
        }

        _lastTime += _interval;
        return true;
    }
}

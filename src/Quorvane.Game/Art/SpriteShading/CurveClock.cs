namespace Quorvane.Game.Art.SpriteShading;

/// <summary>The time of one animated value. It runs to its curve's last key and starts over from 0.</summary>
internal struct CurveClock
{
    private float _time;

    /// <summary>Moves on, and gives the value of the curve.</summary>
    public float Read(Curve? curve, float delta, float offset = 0) =>
        curve?.Evaluate(Advance(curve, delta, offset)) ?? 0;

    /// <summary>Moves on, and gives the gradient's colour. The curve serves only as the length of the cycle.</summary>
    public Color Read(Gradient? gradient, Curve? period, float delta, float offset = 0)
    {
        var progress = period is null ? 0 : Advance(period, delta, offset) / period.Duration;
        return gradient?.Evaluate(progress) ?? Color.White;
    }

    private float Advance(Curve curve, float delta, float offset)
    {
        if (curve.Keys.IsEmpty)
        {
            return 0;
        }

        _time = _time + delta > curve.Duration ? 0 : _time + delta;
        return _time + offset > curve.Duration ? _time + offset - curve.Duration : _time + offset;
    }
}

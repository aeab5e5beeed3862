namespace Quorvane.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases swing a tenth past their goal.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const float ElasticSwings = 3.25f;
    private const float BounceHeight = 0.25f;
    private const float FirstLanding = 0.4f;

    /// <summary>The share of the change made after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Apply(this Ease ease, float time, float overshoot = DefaultOvershoot) => ease switch
    {
        _ when time <= 0 => 0,
        _ when time >= 1 => 1,
        Ease.Linear => time,
        Ease.Step => 0,
        Ease.InSine or Ease.InQuad or Ease.InCubic or Ease.InBack => In(ease, time, overshoot),
        Ease.InOutSine or Ease.InOutExpo => time < 0.5f
            ? In(ease, time * 2, overshoot) / 2
            : 1 - In(ease, 2 - time * 2, overshoot) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * ElasticSwings * MathF.Tau),
        Ease.OutBounce => Bounce(time),
        _ => 1 - In(ease, 1 - time, overshoot),
    };

    private static float In(Ease family, float time, float overshoot) => family switch
    {
        Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(time * MathF.PI / 2),
        Ease.InQuad or Ease.OutQuad => time * time,
        Ease.InCubic or Ease.OutCubic => time * time * time,
        Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * (time - 1)),
        _ => time * time * (time + overshoot * (time - 1)),
    };

    // A fall, then two hops, the second half as long and a quarter as high.
    private static float Bounce(float time)
    {
        var falls = time / FirstLanding;
        if (falls < 1)
        {
            return falls * falls;
        }

        var (hop, height) = falls < 2 ? (falls - 1, BounceHeight) : ((falls - 2) * 2, BounceHeight * BounceHeight);
        return 1 - height * 4 * hop * (1 - hop);
    }
}

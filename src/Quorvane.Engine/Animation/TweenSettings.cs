namespace Quorvane.Engine.Animation;

/// <summary>Sets a tween up in one chained expression.</summary>
public static class TweenSettings
{
    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. Only the back eases read the overshoot.</summary>
    public static T WithEase<T>(this T tween, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        (tween.Ease, tween.Overshoot) = (ease, overshoot);
        return tween;
    }

    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Names the tween within its <see cref="TweenPlayer"/>.</summary>
    public static T WithId<T>(this T tween, string id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T Looping<T>(this T tween, int loops = Tween.Endless) where T : Tween
    {
        tween.Loops = loops;
        return tween;
    }

    /// <summary>Loops with every second pass running backwards: 2 passes go there and back once.</summary>
    public static T Yoyo<T>(this T tween, int passes = Tween.Endless) where T : Tween
    {
        tween.IsYoyo = true;
        return tween.Looping(passes);
    }

    /// <summary>Runs on real time, through pauses.</summary>
    public static T Unscaled<T>(this T tween) where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Outlives its completion, to be restarted.</summary>
    public static T Kept<T>(this T tween) where T : Tween
    {
        tween.IsKept = true;
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action call) where T : Tween
    {
        tween.Completed += call;
        return tween;
    }
}

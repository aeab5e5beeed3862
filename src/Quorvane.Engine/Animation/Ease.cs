namespace Quorvane.Engine.Animation;

/// <summary>How a tween or a stretch between two keyframes spreads its change over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Keeps the old value until the very end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

namespace Quorvane.Engine.Animation;

/// <summary>A component whose colour tweens and clips can drive.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }

    float IFadeable.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}

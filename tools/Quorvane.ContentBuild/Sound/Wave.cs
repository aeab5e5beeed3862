namespace Quorvane.ContentBuild.Sound;

/// <summary>The raw shapes that layers are made from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

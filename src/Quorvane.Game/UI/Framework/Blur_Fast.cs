namespace Quorvane.Game.UI;

/// <summary>The settings of the blur behind a popup.</summary>
/// <param name="Downsample">The picture is halved this many times before it is blurred.</param>
public sealed record Blur_Fast(int Downsample = 2, int BlurIterations = 1);

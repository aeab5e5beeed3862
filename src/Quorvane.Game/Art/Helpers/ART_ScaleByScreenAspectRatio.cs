namespace Quorvane.Game.Art.Helpers;

/// <summary>Scales its object once, by the shape of the screen.</summary>
public sealed class ART_ScaleByScreenAspectRatio : Component
{
    private const float UsualAspect = 0.562f;
    private const float TallAspect = 0.46f;

    /// <summary>For a usual, a tall and a very tall screen. The last entry stands in for missing ones.</summary>
    public float[] Scales = [0.8f, 1, 1.2f];

    protected override void OnStarted()
    {
        var index = ((float)Display.Width / Display.Height) switch
        {
            >= UsualAspect => 0,
            >= TallAspect => 1,
            _ => 2,
        };
        Transform.LocalScale = new Vector3(Scales[Math.Min(index, Scales.Length - 1)]);
    }
}

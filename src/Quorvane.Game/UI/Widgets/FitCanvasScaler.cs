/*
 * Picks the reference height once, at the start, from the screen's width divided by its height,
 * and leaves the reference width alone.
 */
namespace Quorvane.Game.UI;

/// <summary>Gives its canvas a taller reference resolution on a taller screen.</summary>
public sealed class FitCanvasScaler : Component
{
    private const float NarrowestUsualAspect = 0.562f;
    private const float NarrowestTallAspect = 0.46f;

    private static readonly int[] Values = [1920, 2750, 3870];

    protected override void OnStarted()
    {
        var canvas = SceneObject.Require<Canvas>();
        // 1080 by 1920 gives 0.5625 and a height of 1920; 1080 by 2340 gives about 0.4615 and
        // 2750; 1080 by 2400 gives 0.45 and 3870.
        var index = ((float)Display.Width / Display.Height) switch
        {
            >= NarrowestUsualAspect => 0,
            >= NarrowestTallAspect => 1,
            _ => 2,
        };
        canvas.ReferenceResolution = canvas.ReferenceResolution with { Y = Values[index] };
    }
}

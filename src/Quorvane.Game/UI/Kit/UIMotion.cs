namespace Quorvane.Game.UI;

/// <summary>
/// Poses an element by the real time since it was shown, so hiding and showing it plays the motion again.
/// </summary>
/// <param name="duration">Seconds after which the pose no longer changes.</param>
public sealed class UIMotion(float duration, Action<float> pose) : Component
{
    private float _elapsed;

    protected override void OnEnabled() => pose(_elapsed = 0);

    protected override void OnFrame()
    {
        if (_elapsed < duration)
        {
            _elapsed = MathF.Min(_elapsed + Clock.UnscaledDelta, duration);
            pose(_elapsed);
        }
    }
}

namespace Quorvane.Game.UI;

/// <summary>
/// Turns a decoration about its upright axis, as a coin spins. It stands still while the game is paused.
/// </summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 _angle;

    protected override void OnStarted() => _angle = Transform.Euler;

    protected override void OnFrame()
    {
        _angle.Y += DegreesPerSecond * Clock.Delta;
        Transform.Euler = _angle;
    }
}

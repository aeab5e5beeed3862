namespace Quorvane.Game.Modes.Arena;

/// <summary>
/// Draws the camera on its object back as far as it takes to keep the opponent in view. The camera stays on the hero,
/// and the ring is about twice as wide as what it shows to either side.
/// </summary>
internal sealed class DuelFraming(Player hero, Player opponent) : Component
{
    /// <summary>Room for the opponent's body, and for the way it walks while the camera catches up.</summary>
    private const float Margin = 7;

    /// <summary>How much of the height is not behind the duellists' cards or the charge gauge.</summary>
    private const float ClearShare = 0.62f;

    private const float WidenSeconds = 0.2f;
    private const float NarrowSeconds = 1.2f;

    private Camera _camera = null!;
    private float _restingHalfHeight;
    private float _velocity;

    protected override void OnCreated()
    {
        _camera = SceneObject.Require<Camera>();
        _restingHalfHeight = _camera.HalfHeight;
    }

    protected override void OnFrame()
    {
        var goal = hero.IsAlive && opponent.IsAlive ? HalfHeightForBoth() : _restingHalfHeight;
        var seconds = goal > _camera.HalfHeight ? WidenSeconds : NarrowSeconds;
        _camera.HalfHeight = Scalar.SmoothDamp(_camera.HalfHeight, goal, ref _velocity, seconds, Clock.Delta);
    }

    private float HalfHeightForBoth()
    {
        var reach = Vector2.Abs(opponent.Transform.Position.ToVector2() - _camera.View.Center) + new Vector2(Margin);
        return MathF.Max(_restingHalfHeight, MathF.Max(reach.X / _camera.Aspect, reach.Y / ClearShare));
    }
}

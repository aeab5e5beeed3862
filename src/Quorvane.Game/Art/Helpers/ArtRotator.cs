namespace Quorvane.Game.Art.Helpers;

/// <summary>Spins its object about the chosen axes, and puts it back when disabled.</summary>
public sealed class ArtRotator : Component
{
    public bool x;
    public bool y;
    public bool z;

    /// <summary>Degrees a second of game time.</summary>
    public float rotateSpeed;

    private Vector3 _initialAngle;
    private Vector3 _angle;

    protected override void OnCreated() => _initialAngle = _angle = Transform.LocalEuler;

    protected override void OnAfterFrame()
    {
        var step = Axes.Mask(x, y, z) * (Clock.Delta * rotateSpeed);
        if (step != Vector3.Zero)
        {
            // Kept small, or an hour of spinning would round the steps away.
            _angle += step;
            _angle -= Vector3.Truncate(_angle / 360) * 360;
            Transform.LocalEuler = _angle;
        }
    }

    protected override void OnDisabled() => Transform.LocalEuler = _angle = _initialAngle;
}

/*
 * Keeps a remembered world point and turns rotateTransform toward it. OnEnabled and OnFrame
 * refresh the point from followTarget, and OnAfterFrame then does the turning, in the plane or in
 * space, while isTracking is set. When followTarget is not live the point stays put, so the aim
 * holds its last place.
 */
namespace Quorvane.Game.Art.Helpers;

/// <summary>Turns a transform toward a target, and keeps aiming at the last place it was seen.</summary>
public sealed class ArtLookAtRotator : Component
{
    private const float QuarterTurn = 90;
    private const float SameRotation = 0.999999f;
    private const float GuideRadius = 2;
    private const float GuideRay = 25;
    private const int GuideStep = 20;

    /// <summary>Its own transform when unset.</summary>
    public Transform rotateTransform = null!;
    public Transform? followTarget;
    public Transform? returnTarget;
    public bool isTracking = true;
    public bool DrawGizmo;
    public bool returnToInitialRotation;

    /// <summary>Turns in the plane of the screen, until the up axis points away from the target.</summary>
    public bool use2DLook;
    public float offsetAngle2D;

    /// <summary>In the plane, the share of the way turned in a second; in space, radians a second.</summary>
    public float rotateSpeed = 10;

    /// <summary>Takes <see cref="axis"/> for up, instead of the world's.</summary>
    public bool customAxis;
    public Vector3 axis;
    public bool lockAxisX;
    public bool lockAxisY;
    public bool lockAxisZ;

    private Quaternion _initialRotation;
    private Vector3 _currentTargetPosition;

    /// <summary>
    /// Lasts only while followTarget is not live, since the next OnFrame otherwise overwrites the
    /// point.
    /// </summary>
    public void SetReturnTarget() => AimAt(returnTarget);

    protected override void OnCreated()
    {
        rotateTransform ??= Transform;
        // World rotation, taken once at creation; OnDisabled writes it back if
        // returnToInitialRotation is set.
        _initialRotation = rotateTransform.Rotation;
        if (DrawGizmo)
        {
            SceneObject.Add(new GuideRenderer(PaintGuide));
        }
    }

    protected override void OnEnabled() => AimAt(followTarget);

    protected override void OnFrame() => AimAt(followTarget);

    protected override void OnAfterFrame()
    {
        if (isTracking && use2DLook)
        {
            TurnInPlane();
        }
        else if (isTracking)
        {
            TurnInSpace();
        }
    }

    protected override void OnDisabled()
    {
        if (returnToInitialRotation)
        {
            rotateTransform.Rotation = _initialRotation;
        }
    }

    private void AimAt(Transform? target)
    {
        if (target.IsLive())
        {
            _currentTargetPosition = target.Position;
        }
    }

    private void TurnInPlane()
    {
        // Points from the target to the transform. With the target straight below, its angle is
        // 90, so the goal is 0 plus the offset.
        var away = (rotateTransform.Position - _currentTargetPosition).ToVector2();
        var goal = Angles.AboutZ(Angles.Of(away) - QuarterTurn + offsetAngle2D);
        // At speed 10 a frame of 0.02 s covers 0.2 of the remaining way; clamping stops long
        // frames from overshooting.
        var share = Scalar.Clamp01(rotateSpeed * Clock.Delta);
        rotateTransform.Rotation = Quaternion.Normalize(Quaternion.Slerp(rotateTransform.Rotation, goal, share));
    }

    private void TurnInSpace()
    {
        // Read before the rotation is written, because the locked axes are restored from these
        // angles below.
        var (euler, rotation) = (rotateTransform.LocalEuler, rotateTransform.Rotation);
        var goal = Angles.Look(_currentTargetPosition - rotateTransform.Position, customAxis ? axis : Vector3.UnitY);
        // A quaternion and its negative are the same rotation, hence the absolute value. Nearly
        // equal rotations snap to the goal; otherwise speed 10 over 0.02 s allows 0.2 radians,
        // about 11.5 degrees.
        rotateTransform.Rotation = MathF.Abs(Quaternion.Dot(rotation, goal)) > SameRotation
            ? goal
            : Angles.TurnToward(rotation, goal, float.RadiansToDegrees(rotateSpeed * Clock.Delta));

        if (lockAxisX || lockAxisY || lockAxisZ)
        {
            rotateTransform.LocalEuler = Axes.Pick(lockAxisX, lockAxisY, lockAxisZ, euler, rotateTransform.LocalEuler);
        }
    }

    private void PaintGuide(DrawList list)
    {
        var (origin, target) = (rotateTransform.Position.ToVector2(), _currentTargetPosition.ToVector2());
        list.AddLine(origin, origin + rotateTransform.Up.ToVector2() * GuideRay, GuideRenderer.LineWidth, Color.Red);
        // Steps of 20 degrees make a ring of 18 segments around the remembered point.
        for (var angle = 0; angle < 360; angle += GuideStep)
        {
            var (from, to) = (Angles.Direction(angle) * GuideRadius, Angles.Direction(angle + GuideStep) * GuideRadius);
            list.AddLine(target + from, target + to, GuideRenderer.LineWidth, Color.Red);
        }
    }
}

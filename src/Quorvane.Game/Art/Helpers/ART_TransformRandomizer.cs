namespace Quorvane.Game.Art.Helpers;

/// <summary>Gives its object another place, turn and size each time it is enabled, so no two uses look alike.</summary>
public sealed class ART_TransformRandomizer : Component
{
    /// <summary>The furthest it moves to either side.</summary>
    public Vector3 randomRangePosition;

    /// <summary>The most degrees added.</summary>
    public Vector3 randomRangeRotation;

    /// <summary>The largest factor; the smallest is 1.</summary>
    public float randomRangeScale = 1;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _initial;

    protected override void OnCreated() =>
        _initial = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnEnabled()
    {
        if (randomRangePosition != Vector3.Zero)
        {
            Transform.LocalPosition = _initial.Position + Axes.Random(-1, 1) * randomRangePosition;
        }

        if (randomRangeRotation != Vector3.Zero)
        {
            Transform.LocalEuler = Angles.ToEuler(_initial.Rotation) + Axes.Random(0, 1) * randomRangeRotation;
        }

        if (randomRangeScale > 1)
        {
            Transform.LocalScale = _initial.Scale * Chance.Cosmetic.Between(1, randomRangeScale);
        }
    }

    protected override void OnDisabled() =>
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = _initial;
}

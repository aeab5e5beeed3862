namespace Quorvane.Game.Art.Helpers;

/// <summary>Tilts transforms at random about the chosen axes.</summary>
public sealed class Art_RandomRotator : TransformScatterer
{
    /// <summary>The most degrees either way.</summary>
    public float range = 15;

    /// <summary>When set, the range reaches this many times as far on its negative side.</summary>
    public uint step;
    public bool randomX;
    public bool randomY;
    public bool randomZ;

    protected override Vector3 Read(Transform target) => target.LocalEuler;

    protected override void Write(Transform target, Vector3 value) => target.LocalEuler = value;

    protected override Vector3 Scatter(Transform target, Vector3 initial) =>
        initial + Axes.Mask(randomX, randomY, randomZ) * Axes.Random(-range * Math.Max(step, 1), range);
}

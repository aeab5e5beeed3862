namespace Quorvane.Game.Art.Helpers;

/// <summary>Stretches transforms at random, each chosen axis by a factor of its own.</summary>
public sealed class Art_RandomScale : TransformScatterer
{
    public float rangeMin = 0.5f;
    public float rangeMax = 2;
    public bool randomX;
    public bool randomY;
    public bool randomZ;

    protected override Vector3 Read(Transform target) => target.LocalScale;

    protected override void Write(Transform target, Vector3 value) => target.LocalScale = value;

    protected override Vector3 Scatter(Transform target, Vector3 initial) =>
        Axes.Pick(randomX, randomY, randomZ, initial * Axes.Random(rangeMin, rangeMax), initial);
}

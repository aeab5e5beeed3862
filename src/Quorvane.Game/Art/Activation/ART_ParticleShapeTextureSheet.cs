namespace Quorvane.Game.Art.Activation;

/// <summary>Cycles the shape in which a particle system's particles are born.</summary>
public sealed class ART_ParticleShapeTextureSheet : Component
{
    public required Sprite[] texs;
    public required ParticleSystem particleSys;

    /// <summary>Seconds for each shape.</summary>
    public float delay = 1;

    protected override void OnStarted() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        var wait = Wait.Seconds(delay);
        for (var texIndex = 0; ; texIndex = (texIndex + 1) % texs.Length)
        {
            particleSys.EmissionShape = texs[texIndex];
            yield return wait;
        }
    }
}

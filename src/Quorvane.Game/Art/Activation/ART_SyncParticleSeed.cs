namespace Quorvane.Game.Art.Activation;

/// <summary>
/// Gives several particle systems one seed, so that their particles fly together. Each use gets a new one.
/// </summary>
public sealed class ART_SyncParticleSeed : Component
{
    public ParticleSystem[] particlesToSync = [];

    public int ParticleSeed { get; private set; }

    protected override void OnCreated() => Reseed();

    protected override void OnDisabled() => Reseed();

    private void Reseed()
    {
        ParticleSeed = Chance.Cosmetic.Next(-int.MaxValue, int.MaxValue);
        foreach (var system in particlesToSync)
        {
            system.Seed = ParticleSeed;
            if (system.IsPlaying)
            {
                system.Stop(withChildren: false);
                system.Clear(withChildren: false);
                system.Play(withChildren: false);
            }
        }
    }
}

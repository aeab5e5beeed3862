/*
 * Gives animation events index-based control over three separate lists: particle systems (single
 * or grouped), stored templates and effect objects. At start the systems are silenced and kept
 * from playing by themselves, so that the play methods decide when they run. Those methods switch
 * a system's object on before they look at its state. An index must be within the list that its
 * method uses.
 */
namespace Quorvane.Game.Art.Activation;

/// <summary>
/// Plays, stops and spawns particles and effect objects by their index, for the events of animation clips.
/// </summary>
public sealed class ParticleActivator : Component
{
    public ParticleGroup[] particleGroup = [];
    public ParticleSystem[] particlesys = [];

    /// <summary>The paths of stored templates.</summary>
    public string[] particlePrefabs = [];
    public SceneObject[] effectObjects = [];

    public void ParticlePlay(int i) => PlayIfIdle(particlesys[i]);

    public void ParticleForcePlay(int i) => Replay(particlesys[i]);

    public void ParticleStop(int i) => particlesys[i].Stop();

    /// <summary>
    /// Toggles between emitting and paused. A system that is in neither state gets its object
    /// switched on but is not played.
    /// </summary>
    public void ParticlePauseResume(int i)
    {
        var system = particlesys[i];
        system.SceneObject.SetActive(true);
        if (system.IsEmitting)
        {
            system.Pause();
        }
        else if (system.IsPaused)
        {
            system.Play();
        }
    }

    /// <summary>Plays the group's systems in order, as far as the first that is already emitting.</summary>
    public void ParticleGroupPlay(int i)
    {
        // If the second of three systems is emitting, the first plays, the second is left running
        // and the third is not touched, so its object may stay off.
        foreach (var system in particleGroup[i].particlesys)
        {
            if (!PlayIfIdle(system))
            {
                return;
            }
        }
    }

    public void ParticleGroupForcePlay(int i) => Array.ForEach(particleGroup[i].particlesys, Replay);

    public void ParticleGroupStop(int i) => Array.ForEach(particleGroup[i].particlesys, static system => system.Stop());

    public void ParticleSpawnPlay(int i) => Spawn(i, Transform.Rotation);

    /// <summary>The copy keeps its template's scale all the same.</summary>
    public void ParticleSpawnScalePlay(int i) => ParticleSpawnPlay(i);

    public void ParticleSpawnNoRotationPlay(int i) => Spawn(i, Quaternion.Identity);

    public void EnableEffectObject(int i) => effectObjects[i].SetActive(true);

    /// <summary>
    /// Switching off first makes an object that is already on go through a fresh activation.
    /// </summary>
    public void ForceEnableEffectObject(int i)
    {
        DisableEffectObject(i);
        EnableEffectObject(i);
    }

    public void DisableEffectObject(int i)
    {
        // An object under an inactive parent is skipped and so keeps its own switch on.
        if (effectObjects[i].IsActiveInHierarchy)
        {
            effectObjects[i].SetActive(false);
        }
    }

    protected override void OnStarted()
    {
        foreach (var system in particlesys.Concat(particleGroup.SelectMany(group => group.particlesys)))
        {
            // Otherwise, switching an object on could start its system, and the idle check that
            // follows would take it for one already playing.
            system.PlayOnEnable = false;
            system.Stop();
        }
    }

    protected override void OnDisabled() => Array.ForEach(effectObjects, static target => target.SetActive(false));

    private static bool PlayIfIdle(ParticleSystem system)
    {
        system.SceneObject.SetActive(true);
        if (system.IsEmitting)
        {
            return false;
        }

        system.Play();
        return true;
    }

    /// <summary>
    /// Unlike the idle check, this stops an emitting system first, so that playing begins a new
    /// run.
    /// </summary>
    private static void Replay(ParticleSystem system)
    {
        system.SceneObject.SetActive(true);
        if (system.IsEmitting)
        {
            system.Stop();
        }

        system.Play();
    }

    /// <summary>
    /// Places the copy before switching it on, so that it does not start elsewhere. No reference is
    /// kept, so disabling this component leaves the copy alone.
    /// </summary>
    private void Spawn(int i, Quaternion rotation)
    {
        var copy = TemplateRegistry.Build(particlePrefabs[i]);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(true);
    }

    /// <summary>Systems that are played and stopped together.</summary>
    public sealed record ParticleGroup(params ParticleSystem[] particlesys);
}

/*
 * Records a starting vector per transform at creation, writes a scattered one on enable and the
 * recorded one on disable; subclasses choose the vector and the scatter.
 */
namespace Quorvane.Game.Art.Helpers;

/// <summary>Changes one vector of several transforms at random when enabled, and restores it when disabled.</summary>
public abstract class TransformScatterer : Component
{
    public Transform[] transforms = [];

    private Vector3[] _initial = [];

    protected abstract Vector3 Read(Transform target);

    protected abstract void Write(Transform target, Vector3 value);

    protected abstract Vector3 Scatter(Transform target, Vector3 initial);

    protected sealed override void OnCreated() => _initial = [.. transforms.Select(Read)];

    protected sealed override void OnEnabled()
    {
        for (var i = 0; i < transforms.Length; i++)
        {
            // Scatters from the recorded value, so repeated enabling never accumulates. Entries
            // pair by index, so transforms must keep its order and length after creation.
            Write(transforms[i], Scatter(transforms[i], _initial[i]));
        }
    }

    protected sealed override void OnDisabled()
    {
        for (var i = 0; i < transforms.Length; i++)
        {
            Write(transforms[i], _initial[i]);
        }
    }
}

namespace Quorvane.Engine.Objects;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the steps at once up to their first wait, and on from there until they end, are stopped, or the object is
    /// deactivated. On an inactive object nothing runs and the routine returned is already finished.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => StopRoutines(steps, static (it, steps) => it.Steps == steps);

    /// <summary>Stops every routine of this component that was started under the name.</summary>
    public void StopRoutine(string name) => StopRoutines(name, static (it, name) => it.Name == name);

    public void StopAllRoutines() => StopRoutines(0, static (_, _) => true);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private void StopRoutines<T>(T key, Func<Routine, T, bool> matches)
    {
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (matches(_routines![i], key))
            {
                _routines[i].Stop();
            }
        }
    }
}

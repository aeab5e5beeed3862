namespace Quorvane.Game.Battle;

/// <summary>
/// Runs routines on a manager for plain objects, so that all those of one owner can be stopped together.
/// </summary>
public sealed class OwnedRoutines<TOwner>(Component runner) where TOwner : class
{
    private readonly Dictionary<TOwner, List<Routine>> _routines = [];

    public Routine Start(TOwner owner, IEnumerator steps)
    {
        if (!_routines.TryGetValue(owner, out var routines))
        {
            _routines[owner] = routines = [];
        }

        var routine = runner.StartRoutine(steps);
        routines.RemoveAll(static other => other.IsFinished);
        routines.Add(routine);
        return routine;
    }

    public void StopAll(TOwner owner)
    {
        if (_routines.TryGetValue(owner, out var routines))
        {
            routines.ForEach(static routine => routine.Stop());
            routines.Clear();
        }
    }
}

/*
 * Runs an iterator in steps, pausing on what it yields. ResumeIfDue decides whether the present
 * wait may end, Advance guards the run and catches its errors, and RunToNextWait moves the
 * iterator until PausesOn reports a wait. PausesOn records the awaited object, frame and phase
 * that the next ResumeIfDue reads. Nested iterators share the routine through a stack of callers.
 */
namespace Quorvane.Engine.Routines;

/// <summary>Steps that run across frames on behalf of a component. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator _current;
    private Stack<IEnumerator>? _callers;
    private object? _awaited;
    private Routine? _waiter;
    private double _deadline;
    private int _pausedOnFrame;
    private bool _isAdvancing;

    internal Routine(Component owner, IEnumerator steps, string? name)
    {
        _owner = owner;
        Steps = _current = steps;
        Name = name;
    }

    /// <summary>Whether it ran to its end, failed or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal IEnumerator Steps { get; }

    internal string? Name { get; }

    internal RoutinePhase Phase { get; private set; }

    /// <summary>
    /// Ends the routine at its current wait. Harmless when it is finished; a routine may stop itself.
    /// </summary>
    public void Stop()
    {
        if (!IsFinished)
        {
            IsFinished = true;
            _owner.Forget(this);
        }
    }

    internal void ResumeIfDue()
    {
        // A frame wait cannot end in the frame it began: paused on frame 10, it is due on frame 11
        // at the earliest. A WaitCondition is tested later, in RunToNextWait.
        var isDue = Phase != RoutinePhase.Frame || (_pausedOnFrame != Clock.Frame && _awaited switch
        {
            Wait.TimedWait timed => timed.Now >= _deadline,
            Routine other => other.IsFinished,
            _ => true,
        });
        if (isDue)
        {
            Advance();
        }
    }

    internal void Advance()
    {
        // A step can lead back here while its own iterator is still moving; that inner call does
        // nothing.
        if (IsFinished || _isAdvancing)
        {
            return;
        }

        _isAdvancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            // A failure does not advance the waiter, which finds this routine finished in its own
            // ResumeIfDue.
            Stop();
            Log.Exception(exception);
        }

        _isAdvancing = false;
    }

    private void RunToNextWait()
    {
        if (_awaited is WaitCondition { KeepWaiting: true })
        {
            return;
        }

        _awaited = null;
        while (!IsFinished)
        {
            if (_current.MoveNext())
            {
                if (PausesOn(_current.Current))
                {
                    return;
                }
            }
            else if (_callers is { Count: > 0 })
            {
                // The caller goes on at once, so a nested iterator's end costs no frame.
                _current = _callers.Pop();
            }
            else
            {
                Stop();
                _waiter?.Advance();
            }
        }
    }

    private bool PausesOn(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                (_callers ??= new Stack<IEnumerator>()).Push(_current);
                _current = nested;
                return false;
            case Routine { IsFinished: true } or WaitCondition { KeepWaiting: false }:
                return false;
            case Routine other:
                // Only the first waiter is advanced directly at the end; later ones notice
                // IsFinished through ResumeIfDue.
                other._waiter ??= this;
                break;
            case Wait.TimedWait timed:
                _deadline = timed.DeadlineFromNow;
                break;
            // Null and a plain Wait pause until a later frame. A yielded number, for example,
            // throws, and Advance then stops the routine and logs it.
            case not (null or Wait):
                throw new InvalidOperationException($"A routine of {_owner} cannot wait for {yielded}.");
        }

        _awaited = yielded;
        _pausedOnFrame = Clock.Frame;
        Phase = yielded is Wait.PhaseWait wait ? wait.Phase : RoutinePhase.Frame;
        return true;
    }
}

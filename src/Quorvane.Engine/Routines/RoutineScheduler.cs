/*
 * Runs a routine's first step at once and keeps it in one shared list only while it is unfinished;
 * each phase then resumes its own routines, and the end-of-frame pass drops the finished ones.
 */
namespace Quorvane.Engine.Routines;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> _waiting = [];

    static RoutineScheduler()
    {
        RunState.OnReset(_waiting.Clear);
        SceneRoom.OnSceneEnd(static () => SceneRoom.Shrink(_waiting));
    }

    public static void Start(Routine routine)
    {
        routine.Advance();
        if (!routine.IsFinished)
        {
            _waiting.Add(routine);
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is read beforehand, so a routine started during this pass is appended beyond
        // it and not resumed until a later one.
        for (int i = 0, count = _waiting.Count; i < count; i++)
        {
            if (_waiting[i].Phase == phase)
            {
                _waiting[i].ResumeIfDue();
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            _waiting.RemoveAll(static routine => routine.IsFinished);
        }
    }
}

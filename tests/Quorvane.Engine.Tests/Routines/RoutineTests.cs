/*
 * Checks when routines started on a component resume, nest and end, by counting frames. A routine
 * writes notes stamped with the frame number into the diary, a test moves time on with Step, and
 * Expect compares the notes gathered since the previous Expect.
 */
using Quorvane.Engine.Tests.Objects;

namespace Quorvane.Engine.Tests.Routines;

public sealed class RoutineTests : DiaryTest
{
    private readonly Owner _owner;

    public RoutineTests() => _owner = new SceneObject("Owner").Add<Owner>();

    [Fact]
    public void Routines_that_share_a_wait_keep_their_own_deadlines_and_a_pause_holds_only_game_time()
    {
        // Here 0.2 seconds is 12 frames, so "a" is due at 12 and "b", begun at 3, at 15. The pause
        // begins after frame 13 and lasts ten frames, which moves "b" to 25 while the unscaled
        // wait still ends at 15.
        var shared = Wait.Seconds(0.2f);
        _owner.StartRoutine(NoteAfter(shared, "a"));
        Step(3);
        _owner.StartRoutine(NoteAfter(shared, "b"));
        _owner.StartRoutine(NoteAfter(Wait.UnscaledSeconds(0.2f), "real"));
        Step(10);
        Clock.Scale = 0;
        Step(10);
        Clock.Scale = 1;
        Step(10);

        Expect("a@12 real@15 b@25");
    }

    [Fact]
    public void A_parent_goes_on_in_the_frame_in_which_its_child_ends()
    {
        _owner.StartRoutine(Parent());
        Expect("begun");

        Step(5);
        Expect("nested@1 started@2 done@2");

        // StartRoutine runs this up to its first yield, hence "begun" before a frame has passed. A
        // condition that already holds costs no frame, so "done" shares frame 2 with "started".
        IEnumerator Parent()
        {
            Diary.Add("begun");
            yield return NoteAfter(null, "nested");
            yield return _owner.StartRoutine(NoteAfter(null, "started"));
            yield return NoteAfter(Wait.Until(() => true), "done");
        }
    }

    [Theory]
    [InlineData("handle", "")]
    [InlineData("steps", "")]
    [InlineData("name", "")]
    [InlineData("all", "")]
    [InlineData("deactivate and reactivate", "")]
    [InlineData("disable", "ran@1")]
    public void Stopping_or_deactivating_ends_a_routine_but_disabling_does_not(string how, string expected)
    {
        var steps = NoteAfter(null, "ran");
        var routine = _owner.StartRoutine(steps, "named");
        // The last arm switches the object off and on again, so a routine that was merely
        // suspended would betray itself with a late note.
        Action stop = how switch
        {
            "handle" => routine.Stop,
            "steps" => () => _owner.StopRoutine(steps),
            "name" => () => _owner.StopRoutine("named"),
            "all" => _owner.StopAllRoutines,
            "disable" => () => _owner.Enabled = false,
            _ => () => Array.ForEach([false, true], _owner.SceneObject.SetActive),
        };

        stop();
        Step(2);

        Expect(expected);
    }

    [Fact]
    public void A_routine_may_end_its_own_object_and_none_starts_on_an_inactive_one()
    {
        _owner.StartRoutine(Suicidal());
        Step(3);
        Assert.True(_owner.StartRoutine(Suicidal()).IsFinished);

        Expect("last words");

        // The code after SetActive still runs up to the next yield, but the nested routine yielded
        // there does not.
        IEnumerator Suicidal()
        {
            _owner.SceneObject.SetActive(false);
            Diary.Add("last words");
            yield return NoteAfter(null, "ghost");
        }
    }

    private IEnumerator NoteAfter(Wait? wait, string note)
    {
        yield return wait;
        Diary.Add($"{note}@{Clock.Frame}");
    }

    private sealed class Owner : Component;
}

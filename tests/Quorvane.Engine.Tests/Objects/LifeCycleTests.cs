namespace Quorvane.Engine.Tests.Objects;

public sealed class LifeCycleTests : DiaryTest
{
    [Fact]
    public void A_frame_runs_physics_then_updates_then_routines_then_late_updates_then_draws()
    {
        var probe = AddProbe("a");
        Expect("a.created a.enabled");
        Host.Drawing += () => Diary.Add("draw");
        probe.StartRoutine(Steps());

        Host.Step(0.045);
        Expect("a.started a.physics a.physics a.frame routine a.after draw end");

        Clock.Scale = 0;
        Host.Step(0.045);
        Expect("a.frame a.after draw");

        IEnumerator Steps()
        {
            yield return null;
            Diary.Add("routine");
            yield return Wait.EndOfFrame;
            Diary.Add("end");
        }
    }

    [Fact]
    public void A_template_is_created_whole_before_any_of_it_is_enabled_and_hidden_parts_wait()
    {
        TemplateRegistry.Register("Test/Tree", root =>
        {
            AddProbe("root", root);
            AddProbe("off", root).Enabled = false;
            AddProbe("child", root.AddChild("Child"));
            AddProbe("hidden", root.AddChild("Hidden", active: false));
        });

        var tree = TemplateRegistry.Instantiate("Test/Tree");
        Expect("root.created off.created child.created root.enabled child.enabled");

        tree.DestroyNow();
        Expect("root.disabled child.disabled root.destroyed off.destroyed child.destroyed");
    }

    [Fact]
    public void A_deferred_destroy_lets_the_frame_finish_and_an_immediate_one_does_not()
    {
        var (first, later, sooner) = (AddProbe("first"), AddProbe("later"), AddProbe("sooner"));
        Clock.Scale = 0;
        Step(1);
        Diary.Clear();
        first.OnCall = _ =>
        {
            later.SceneObject.Destroy();
            sooner.SceneObject.DestroyNow();
        };

        Step(1);

        Expect("first.frame sooner.disabled sooner.destroyed later.frame first.after later.after "
            + "later.disabled later.destroyed");
        Assert.False(later.IsLive());
        Assert.Same(first, Assert.Single(World.FindAll<Probe>(includeInactive: true)));
    }

    [Fact]
    public void An_object_may_move_while_it_is_being_disabled_and_switch_itself_off_while_being_enabled()
    {
        var (from, to) = (new SceneObject("From"), new SceneObject("To"));
        var probe = AddProbe("a", from.AddChild("Mover"));
        probe.OnCall = _ => probe.Transform.SetParent(to.Transform);
        probe.SceneObject.SetActive(false);
        Assert.Same(to, probe.SceneObject.Parent);

        probe.OnCall = _ => probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        Step(1);

        Expect("a.created a.enabled a.disabled a.enabled a.disabled");
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_that_call()
    {
        Clock.Scale = 0;
        var faulty = AddProbe("faulty");
        AddProbe("next");
        Step(1);
        Diary.Clear();
        faulty.OnCall = call => _ = call == "frame" ? throw new InvalidOperationException("broken") : 0;

        Step(1);

        Expect("faulty.frame next.frame faulty.after next.after");
        Assert.True(Logged.Remove("InvalidOperationException: broken"));
    }

    [Fact]
    public void A_scene_waits_for_leave_then_destroys_all_the_old_before_it_creates_the_new()
    {
        TemplateRegistry.Register("Scene/Next", root => AddProbe("new", root));
        AddProbe("old");
        AddProbe("doomed").SceneObject.Destroy(delay: 100);
        AddProbe("kept").SceneObject.IsPersistent = true;
        var load = SceneLoader.Load("Next", allowActivation: false);
        Assert.Equal(0, load.Progress);

        Step(5);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);

        Diary.Clear();
        load.AllowActivation = true;
        Step(1);

        Diary.RemoveAll(call => !call.EndsWith("destroyed", StringComparison.Ordinal) && call != "new.created");
        Expect("old.destroyed doomed.destroyed new.created");
        Assert.True(load.IsDone);
    }

    [Fact]
    public void After_a_crowded_scene_gives_back_its_room_the_next_one_and_the_persistent_run_once_a_frame()
    {
        TemplateRegistry.Register("Scene/Quiet", root => AddProbe("new", root));
        var crowd = Enumerable.Range(0, 300).Select(i => AddProbe($"crowd{i}")).ToList();
        var kept = AddProbe("kept");
        kept.SceneObject.IsPersistent = true;
        crowd.Where((_, i) => i % 3 == 0).ToList().ForEach(probe => probe.SceneObject.Destroy());
        Step(2);

        SceneLoader.Load("Quiet");
        Step(2);
        Diary.Clear();
        Host.Step();

        Diary.RemoveAll(call => !call.EndsWith(".frame", StringComparison.Ordinal));
        Expect("kept.frame new.frame");

        kept.SceneObject.DestroyNow();
        Host.Step();
        Diary.RemoveAll(call => !call.EndsWith(".frame", StringComparison.Ordinal));
        Expect("new.frame");
    }

    [Fact]
    public void Hooks_keep_the_order_of_joining_while_members_come_and_go_in_every_frame()
    {
        var order = Enumerable.Range(0, 40).Select(i => AddProbe($"p{i}")).ToList();
        Step(1);
        for (var frame = 0; frame < 30; frame++)
        {
            // One comes back before the frame and joins at the end; another falls during the frame, before its turn.
            var back = order[frame * 7 % order.Count];
            (back.Enabled, back.Enabled) = (false, true);
            MoveToEnd(back);
            var (first, fallen) = (order[0], order[20]);
            first.OnCall = call => fallen.Enabled = fallen.Enabled && call != "frame";
            Diary.Clear();
            Host.Step();

            first.OnCall = null;
            Assert.Equal(
                order.Where(probe => probe != fallen).Select(probe => $"{probe.SceneObject.Name}.frame"),
                Diary.Where(call => call.EndsWith(".frame", StringComparison.Ordinal)));
            fallen.Enabled = true;
            MoveToEnd(fallen);
        }

        void MoveToEnd(Probe probe)
        {
            order.Remove(probe);
            order.Add(probe);
        }
    }
}

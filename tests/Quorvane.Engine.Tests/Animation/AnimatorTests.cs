namespace Quorvane.Engine.Tests.Animation;

public sealed class AnimatorTests : FrameTests
{
    private readonly SceneObject _model;
    private readonly Transform _body;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _model = new SceneObject("Model", active: false);
        _body = _model.AddChild("Body").Transform;
        _animator = _model.Add<Animator>();
    }

    [Fact]
    public void A_trigger_changes_state_and_the_old_pose_is_put_back()
    {
        _animator.AddClip("Spin", 1).Looping().Y(_body, (0, 0), (0.5f, 2), (1, 0));
        _animator.AddClip("Die", 0.5f).X(_body, (0, 0), (0.5f, 3));
        _model.SetActive(true);
        Play(1.5f);
        Assert.Equal(2, _body.LocalPosition.Y, 3);

        _animator.SetTrigger("Die");
        Play(0.5f);
        Assert.True(_animator.IsIn("Die") && _animator.NormalizedTime >= 1);
        Assert.Equal(new Vector3(3, 0, 0), _body.LocalPosition);

        _animator.SetTrigger("Spin");
        Play(0.1f);
        Assert.Equal(0, _body.LocalPosition.X);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void Events_fire_once_a_pass_even_when_a_frame_spans_several_passes()
    {
        var calls = new List<string>();
        _animator.AddClip("Loop", 0.04f).Looping().Event(0.04f, () => calls.Add("end")).Event(0, () => calls.Add("go"));
        _model.SetActive(true);
        Host.Step(0.1);
        Assert.Equal(["go", "end", "go", "end", "go"], calls);
    }

    [Fact]
    public void A_clip_that_hides_its_own_object_plays_again_when_it_is_shown()
    {
        var ends = 0;
        _animator.AddClip("Show", 0.5f)
            .Switch(_body.SceneObject, (0, false), (0.2f, true))
            .Event(0.5f, () => _model.SetActive(false))
            .Event(0.4f, () => ends++);
        for (var round = 1; round <= 2; round++)
        {
            _model.SetActive(true);
            Assert.False(_body.SceneObject.IsActive);
            Play(1);
            Assert.Equal((true, false, round), (_body.SceneObject.IsActive, _model.IsActive, ends));
        }
    }

    [Fact]
    public void Parameters_set_on_entry_steer_the_next_state_and_its_speed()
    {
        _animator.AddClip("Idle", 1)
            .OnEnter(animator => animator.SetInt("Attack", 2))
            .Then(animator => $"Attack{animator.GetInt("Attack")}");
        _animator.AddClip("Attack2", 2).SpeedFrom("Haste").Then("Idle");
        _animator.SetFloat("Haste", 2);
        _model.SetActive(true);
        Play(1.5f);
        Assert.Equal(0.5f, _animator.NormalizedTime, 2);

        Play(0.6f);
        Assert.True(_animator.IsIn("Idle"));
    }

    [Fact]
    public void An_unscaled_clip_reaches_its_last_value_exactly_whether_played_or_skipped()
    {
        var fade = 0f;
        Clock.Scale = 0;
        _animator.IsUnscaled = true;
        _animator.AddClip("Open", 0.7f).Float(value => fade = value, (0, 0.3f), (0.7f, 1));
        _model.SetActive(true);
        _animator.Play("Open", 1);
        Assert.Equal(1, fade);

        _animator.Play("Open");
        Play(0.7f);
        Assert.Equal(1, fade);
    }
}

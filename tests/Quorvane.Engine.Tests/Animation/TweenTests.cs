namespace Quorvane.Engine.Tests.Animation;

public sealed class TweenTests : FrameTests
{
    private readonly Transform _target;

    public TweenTests() => _target = new SceneObject("Target").Transform;

    private float X
    {
        get => _target.LocalPosition.X;
        set => _target.LocalPosition = _target.LocalPosition with { X = value };
    }

    [Fact]
    public void A_kept_tween_takes_its_start_at_first_play_and_reuses_it()
    {
        var completions = 0;
        var tween = TweenX(10, 1).WithEase(Ease.Linear).Kept().Paused().OnComplete(() => completions++);
        _target.LocalPosition = new Vector3(2, 0, 0);
        tween.Restart();
        Play(0.5f);
        Assert.Equal(6, X, 3);
        Play(0.5f);
        Assert.Equal((10, 1), (X, completions));

        tween.Restart();
        Assert.Equal(2, X);
        tween.Kill(complete: true);
        tween.Restart();
        Assert.Equal((10, 2), (X, completions));
    }

    [Fact]
    public void Only_unscaled_tweens_move_in_a_pause_and_none_outlives_its_owner()
    {
        Clock.Scale = 0;
        var scaled = TweenX(1, 1);
        _target.TweenY(1, 0.5f).WithDelay(0.5f).Unscaled();
        Play(0.4f);
        Assert.Equal(Vector3.Zero, _target.LocalPosition);
        Play(0.6f);
        Assert.Equal(Vector3.UnitY, _target.LocalPosition);

        _target.SceneObject.DestroyNow();
        Play(0.1f);
        Assert.True(scaled.IsKilled);
    }

    [Fact]
    public void A_yoyo_comes_back_and_allocates_nothing()
    {
        TweenX(4, 1).WithEase(Ease.Linear).Yoyo();
        Play(1.75f);
        Assert.Equal(1, X, 3);
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_on_every_loop_and_rewinds_to_the_first()
    {
        var calls = 0;
        var sequence = Tweens.Sequence(_target.SceneObject)
            .Append(TweenX(1, 0.5f)).Insert(0, _target.TweenY(3, 0.25f))
            .AppendWait(1)
            .Append(TweenX(5, 0.5f).OnComplete(() => calls++))
            .Looping(2).Kept();
        Play(1.4f);
        Assert.Equal((new Vector3(1, 3, 0), 0), (_target.LocalPosition, calls));
        Play(3);
        Assert.Equal((5, 2), (X, calls));

        sequence.Rewind();
        Assert.Equal(Vector3.Zero, _target.LocalPosition);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        _target.LocalPosition = Vector3.One;
        var shake = _target.Shake(1, strength: 2);
        Play(0.1f);
        Assert.InRange(Vector3.Distance(Vector3.One, _target.LocalPosition), 1, 2.001);
        shake.Kill(complete: true);
        Assert.Equal(Vector3.One, _target.LocalPosition);
    }

    [Fact]
    public void A_player_rests_until_asked_and_restarts_all_or_by_id()
    {
        var player = _target.SceneObject.Add<TweenPlayer>()
            .Add(TweenX(1, 0.1f).WithId("x"), _target.TweenY(1, 0.1f));
        Play(0.2f);
        Assert.Equal(Vector3.Zero, _target.LocalPosition);

        player.Restart();
        Play(0.2f);
        Assert.Equal(new Vector3(1, 1, 0), _target.LocalPosition);

        player.Restart("x");
        Assert.Equal(Vector3.UnitY, _target.LocalPosition);
    }

    [Fact]
    public void Every_smooth_ease_runs_from_start_to_goal_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (var i = 0; i < 1000; i++)
            {
                Assert.True(MathF.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02f, $"{ease} at {i}");
            }
        }
    }

    private ValueTween<float> TweenX(float goal, float duration) =>
        Tweens.Value(_target.SceneObject, () => X, x => X = x, goal, duration);
}

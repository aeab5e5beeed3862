/*
 * Checks small helpers that turn, scale, place or randomise an object, plus a strike that is shown
 * repeatedly. Most tests set up Subject, show it and read its transform after a known time. The
 * tests with randomness repeat the use many times, so that the whole range is seen. Repeated uses
 * hide Subject and show it again, as a pool would.
 */
namespace Quorvane.Game.Tests.Art;

public sealed class HelperTests : ArtTest
{
    [Fact]
    public void A_rotator_turns_its_back_on_the_last_place_its_target_was_seen()
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(5, 0, 0);
        Subject.Add(new ArtLookAtRotator { followTarget = target.Transform, use2DLook = true });
        Show(0.1);

        target.DestroyNow();
        Stage.Play(1);

        // The target lies along positive X. A turn of 90 points the object's up axis along
        // negative X, away from it.
        Assert.Equal(90, Subject.Transform.Euler.Z, 0.1);
    }

    [Fact]
    public void A_rotator_in_space_keeps_to_its_speed()
    {
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(5, 0, 0);
        Subject.Add(new ArtLookAtRotator { followTarget = target, rotateSpeed = 1, lockAxisZ = true });

        Show(1);

        // The speed is in radians: 1 a second is 57.3 degrees after one second, still short of the
        // 90 that would face the target.
        Assert.Equal(57.3, Subject.Transform.Euler.Y, 0.5);
    }

    [Fact]
    public void Randomisers_differ_with_each_use_within_their_range_and_leave_no_trace()
    {
        var part = Subject.AddChild("Part", new Vector3(1, 2, 0)).Transform;
        Subject.Add(new Art_RandomRotator { transforms = [part], range = 15, step = 5, randomZ = true });
        Subject.Add(new Art_RandomScale { transforms = [part], randomX = true });
        Subject.Add(new ART_RandomPositionInsideSphere { transforms = [part] });

        var tilts = new List<float>();
        // If the draw is even over these 90 degrees, 200 uses miss a 5 degree band at one end
        // about once in 90,000 runs.
        for (var use = 0; use < 200; use++)
        {
            Show();
            // Wraps the angle into -180 to 180, so that a tilt of 350 counts as -10 and the
            // minimum and maximum make sense.
            tilts.Add(Scalar.Repeat(part.LocalAngle + 180, 360) - 180);
            // The sphere of radius 1 is centred on the mirror image of the part's own place, (1,
            // 2, 0).
            Assert.InRange(Vector3.Distance(part.LocalPosition, new Vector3(-1, -2, 0)), 0, 1);
            Subject.SetActive(false);
        }

        Assert.InRange(tilts.Min(), -75, -70);
        Assert.InRange(tilts.Max(), 10, 15);
        // Read while hidden: position, angle and scale must all be back, or the offsets would pile
        // up from use to use.
        Assert.Equal((new Vector3(1, 2, 0), 0, Vector3.One), (part.LocalPosition, part.LocalAngle, part.LocalScale));
    }

    /// <summary>
    /// A screen twice as high as wide keeps scale 1, and 240 pixels less or more move it by 0.2.
    /// </summary>
    [Theory]
    [InlineData(1920, 0.8f)]
    [InlineData(2160, 1)]
    [InlineData(2400, 1.2f)]
    public void The_screens_shape_picks_the_scale(int height, float scale)
    {
        Display.SetResolution(1080, height);
        Subject.Add<ART_ScaleByScreenAspectRatio>();
        Show(0.1);

        Assert.Equal(new Vector3(scale), Subject.Transform.LocalScale);
    }

    [Fact]
    public void The_next_attack_is_drawn_from_the_range_of_the_first_entry()
    {
        var animator = Subject.Add<Animator>();
        animator.SetInt("AttackIndexMin", 1);
        animator.SetInt("AttackIndexMax", 4);
        animator.AddClip("Idle", 1).OnEnter(new ART_StateMachineRandomizeNextAttack().OnStateEnter);
        Show();
        // Raised after the first entry, which Show caused. The range was taken then, so 4 to 8
        // must not turn up; the upper bound 4 is itself excluded.
        animator.SetInt("AttackIndexMax", 9);

        var attacks = new SortedSet<int>();
        for (var entry = 0; entry < 50; entry++)
        {
            animator.Play("Idle");
            attacks.Add(animator.GetInt("Attack"));
        }

        Assert.Equal([1, 2, 3], attacks);
    }

    [Fact]
    public void A_falling_strike_plays_again_in_full_when_it_comes_back_from_the_pool()
    {
        var strike = Subject.AddFallingStrike(EffectTone.Fire, landsAfter: 0.5f).Transform;
        var (faller, cloud) =
            (strike.Find("Faller")!.SceneObject, strike.Find("Puff")!.SceneObject.Require<ParticleSystem>());
        // The second round fails if hiding leaves the faller switched off or old puff particles
        // alive. The checks at 0.4 s and 0.6 s lie on either side of the landing at 0.5 s.
        for (var use = 0; use < 2; use++)
        {
            Show(0.4);
            Assert.Equal((true, 0), (faller.IsActive, cloud.ParticleCount));
            Assert.True(faller.Transform.Position.Y > 1);

            Stage.Play(0.2);
            Assert.Equal((false, true), (faller.IsActive, cloud.ParticleCount > 0));
            Subject.SetActive(false);
        }
    }
}

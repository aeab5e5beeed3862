/*
 * Checks decals, the interval timer they can be paced by, and the scaling of UI effects. A decal
 * is driven either by its own delay and life or by a particle system on the same object, and the
 * tests read the outcome from its mesh renderer. Settings are made before Show.
 */
namespace Quorvane.Game.Tests.Art;

public sealed class DecalTests : ArtTest
{
    /// <summary>
    /// The second case lives for a single frame, so its remaining life can reach exactly zero. The
    /// checks fall 0.05 s before the delay ends and 0.05 s after the life does.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData((float)Host.FrameTime)]
    public void A_decal_waits_out_its_delay_and_ends_even_when_its_life_lands_on_zero(float life)
    {
        var decal = Subject.AddBlastLight(Color.Red, 5, life, delay: 0.5f);
        decal.DisableSelf = true;

        Show(0.45);
        Assert.Equal((true, false), (decal.SceneObject.IsActive, decal.meshRenderer.Enabled));

        Stage.Play(0.1 + life);
        Assert.False(decal.SceneObject.IsActive);
    }

    /// <summary>
    /// Ten times the brightness adds just 7 to the order, so it does not grow in proportion. The
    /// constant opacity keeps the result independent of the moment it is read.
    /// </summary>
    [Theory]
    [InlineData(4, 12)]
    [InlineData(40, 19)]
    public void Brighter_decals_sort_higher(float brightness, int order)
    {
        var decal = Subject.AddBlastLight(new Color(0.51f, 0.51f, 0.51f), 5);
        (decal.BrightnessMultiplier, decal.opacityCurve) = (brightness, Curve.Constant(1));

        Show(0.1);

        Assert.Equal(order, decal.meshRenderer.SortingOrder);
    }

    [Fact]
    public void Under_particles_a_decal_shows_only_while_they_emit_and_turns_by_their_time()
    {
        var particles = Subject.Add(new ParticleSystem(new ParticleSettings()) { PlayOnEnable = false });
        var decal = Subject.AddDecal(DecalPattern.Rune, Color.Red, 5);
        decal.effectRotateSpeed = 100;
        Show(0.2);
        Assert.False(decal.meshRenderer.Enabled);

        particles.Play();
        Stage.Play(0.5);
        Assert.True(decal.meshRenderer.Enabled);
        // 100 a second for 0.5 s gives 50. The 0.2 s spent waiting before Play must not count, or
        // this would be 70.
        Assert.Equal(50, decal.meshRenderer.Values.GetVector(DecalIds.AnimValue).Z, 2f);

        Stage.Play(0.6);
        Assert.False(decal.meshRenderer.Enabled);
    }

    [Fact]
    public void A_timer_catches_up_one_interval_for_each_call()
    {
        var timer = new IntervalChecker(1, realTime: false);
        Stage.Play(3.5);

        // Each successful check uses up one interval instead of restarting from now: 3.5 s pay for
        // three, and the half left over is not enough for a fourth.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => timer.Check(false)));
    }

    /// <summary>
    /// Three pixels of height are enough to cross from one scale to the other, so the cases sit on
    /// both sides of a threshold, not on a slope.
    /// </summary>
    [Theory]
    [InlineData(1920, 1.25f)]
    [InlineData(1923, 1.07f)]
    public void UI_effects_are_smaller_on_a_tall_screen(int height, float scale)
    {
        Display.SetResolution(1080, height);
        Stage.Camera.SceneObject.Add<CameraRenderCustomNormalDepth>();
        Stage.Step();

        Subject.Add<ART_UIEffectScaleByAspect>();
        Show();

        Assert.Equal(new Vector3(scale), Subject.Transform.LocalScale);
    }
}

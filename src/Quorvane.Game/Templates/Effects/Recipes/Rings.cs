/*
 * Builds circular effects from particle layers whose sizes and speeds scale with a radius. AddWave
 * puts one layer on the parent, while AddRing and AddGather make a child object, fill it and
 * return it, so a caller can move or turn the whole. A layer's size is its full width, hence the
 * doubled radius. Related layers are copies of one base setting, so a change to the base reaches
 * them too.
 */
namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>Circles that rush outward or inward. They are true circles, so they show an area exactly.</summary>
public static class Rings
{
    private const int Order = DrawOrder.Effects;

    /// <summary>A bare shock wave that stops at the radius.</summary>
    public static SceneObject AddWave(
        this SceneObject parent, Color color, float radius, float seconds = 0.45f, float delay = 0) =>
        parent.AddParticles(
            "Wave",
            EffectLayers.Once(EffectArt.Shockwave, color, radius * 2, seconds, delay) with
            {
                SizeOverLife = Swells.Spread,
                AlphaOverLife = Swells.FadeLate,
            },
            Order - 1).SceneObject;

    /// <summary>A shock wave with a bright rim, an echo, and the tone's bits riding on it.</summary>
    public static SceneObject AddRing(
        this SceneObject parent, EffectTone tone, float radius = 7, float seconds = 0.5f, float delay = 0)
    {
        var ring = parent.AddChild("Ring");
        var rim = EffectLayers.Once(EffectArt.RingThin, tone.Light, radius * 1.97f, seconds, delay) with
        {
            SizeOverLife = Swells.Spread,
            AlphaOverLife = Swells.FadeLate,
        };
        ring.AddWave(tone.Main, radius, seconds, delay);
        ring.AddParticles("Rim", rim, Order);
        // The echo starts 15% of the time after the rim, 0.075 s at the default 0.5 s, and is
        // smaller, so the two read as separate circles.
        ring.AddParticles(
            "Echo",
            rim with
            {
                Sprite = EffectArt.RingDashed,
                Size = radius * 1.5f,
                Spin = 90,
                Delay = delay + seconds * 0.15f,
            },
            Order);
        // Speed / Drag is radius * 0.82 whatever the seconds, so the two must change together.
        // With the start at radius * 0.2 that adds up to 1.02 radii, close to the wave's edge.
        // Burst is cut to a whole number and then clamped: radius 7 gives 11, radius 3 gives 6.
        ring.AddParticles(
            "Riders",
            tone.Bits(0.75f * MathF.Sqrt(radius)) with
            {
                Burst = Math.Clamp((int)(radius * 1.6f), 6, 20),
                EvenArc = true,
                Delay = delay,
                Life = seconds * 1.25f,
                Radius = radius * 0.2f,
                Speed = radius * 0.82f * 4.6f / seconds,
                Drag = 4.6f / seconds,
            },
            Order + 1);
        return ring;
    }

    /// <summary>A ring and sparks that close in on the centre: power being gathered.</summary>
    public static SceneObject AddGather(
        this SceneObject parent, EffectTone tone, float radius = 5, float seconds = 0.5f, bool loop = false)
    {
        var gather = parent.AddChild("Gather");
        var ring = EffectLayers.Once(EffectArt.Shockwave, tone.Main, radius * 2, seconds) with
        {
            Duration = seconds,
            Loop = loop,
            SizeOverLife = new Curve((0, 1), (0.6f, 0.7f), (1, 0.1f)),
            AlphaOverLife = new Curve((0, 0), (0.4f, 1)),
        };
        gather.AddParticles("Ring", ring, Order);
        // Half a turn over the time, however long that is; seconds must not be zero.
        gather.AddParticles(
            "Heart",
            ring with
            {
                Sprite = EffectArt.Spark,
                Color = tone.Light,
                Size = radius,
                Spin = 180 / seconds,
                SizeOverLife = new Curve((0, 0.1f), (0.9f, 1), (1, 0.3f)),
            },
            Order + 2);
        // Burst = 0 drops the single picture inherited from the ring in favour of a steady rate.
        // The negative speed runs inward: 2.7 radii a second for 0.3 s covers 0.81 of the radius,
        // so streaks end just short of the centre.
        gather.AddParticles(
            "Sparks",
            ring with
            {
                Sprite = EffectArt.Streak,
                Color = tone.Light,
                Burst = 0,
                Rate = 50,
                Prewarm = true,
                Life = 0.3f,
                Radius = radius,
                Speed = -radius * 2.7f,
                Size = (radius * 0.35f, radius * 0.55f),
                Facing = ParticleFacing.Motion,
            },
            Order + 1);
        return gather;
    }
}

/*
 * Recipes for the looping layers a fighter wears, written as extensions that hang a new object on
 * a parent and return it, so that the caller can place it or send it behind the fighters. Sizes
 * derive from the radius passed in, which lets one recipe serve small and large wearers. AddAura
 * and AddShield are composed from the simpler recipes AddRising and AddTwinkle. Nothing here ends
 * by itself: the effect that owns the layers decides how long they last.
 */
namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>What a fighter wears while something lasts. None of them hides the wearer.</summary>
public static class Auras
{
    /// <summary>
    /// Rays are drawn at this order, rising and orbiting bits one above it and twinkles two above,
    /// so the small bright bits stay on top.
    /// </summary>
    private const int Order = DrawOrder.Effects;

    /// <summary>A turning circle at the feet, where the point is, with the tone's bits rising from it.</summary>
    public static SceneObject AddAura(this SceneObject parent, EffectTone tone, float radius = 3.5f)
    {
        var aura = parent.AddPopping("Aura");
        var ground = aura.AddFlattened();
        // The disc is a little wider than the circle, 7.7 for a radius of 3.5, and the rune lies
        // one order above it, so a glow shows around the rune's rim.
        ground.AddHeld(EffectArt.Disc, tone.Main, radius * 2.2f, DrawOrder.GroundMarks).Throbbing(0.08f, 0.9f);
        ground.AddDecal(DecalPattern.Rune, tone.Light, radius * 0.95f, DrawOrder.GroundMarks + 1);
        // AddRising sizes the bits by the square root of the radius, so a circle four times as
        // wide has bits only twice as large.
        aura.AddRising(tone, radius * 0.95f, rate: 8);
        // Gravity grows with the radius while life stays at 0.45 s, so the rays climb in
        // proportion to the aura. The rate is fixed: about 6 are alive at once whatever the size.
        aura.AddParticles(
            "Rays",
            new ParticleSettings
            {
                Sprite = EffectArt.Streak,
                Color = tone.Light.WithAlpha(0.8f),
                Loop = true,
                Prewarm = true,
                Rate = 14,
                Life = 0.45f,
                Radius = radius * 0.9f,
                Squash = EffectLayers.Underfoot,
                Gravity = -radius * 18,
                Size = (radius * 0.6f, radius),
                Stretch = new Vector2(1, 0.55f),
                Facing = ParticleFacing.Screen,
                Angle = 90,
                SizeOverLife = Swells.InAndOut,
            },
            Order);
        return aura;
    }

    /// <summary>The tone's bits, rising from a circle on the ground.</summary>
    public static SceneObject AddRising(
        this SceneObject parent, EffectTone tone, float radius = 2.5f, float rate = 6) =>
        parent.AddParticles(
            "Rising",
            tone.Bits(1.05f * MathF.Sqrt(radius)) with
            {
                Loop = true,
                Prewarm = true,
                Rate = rate,
                Life = (0.7f, 1),
                Radius = (radius * 0.7f, radius),
                Squash = EffectLayers.Underfoot,
                Direction = (80, 100),
                Speed = (6, 10),
                Gravity = -4,
            },
            Order + 1).SceneObject;

    /// <summary>The tone's bits, circling the point: stars around a stunned head.</summary>
    public static SceneObject AddOrbit(this SceneObject parent, EffectTone tone, float radius = 1.8f, int count = 3)
    {
        // One lap sets the duration, the life and the turning speed together. Each bit dies back
        // at its starting place just as the next burst replaces it, so the ring seems never to
        // break. Changing one of them alone would leave gaps or overlaps.
        const float lap = 1;
        // With the default count the bits stand 120 degrees apart. Size is constant, with no swell
        // over life, and a tumbling bit makes one full turn a lap; otherwise each new burst would
        // show as a jump.
        return parent.AddParticles(
            "Orbit",
            tone.Bits(radius * 0.75f) with
            {
                Loop = true,
                Duration = lap,
                Life = lap,
                Burst = count,
                EvenArc = true,
                Radius = radius,
                Orbit = 360 / lap,
                Squash = 0.4f,
                Size = radius * 0.75f,
                Angle = 0,
                Spin = tone.Tumbles ? 360 / lap : 0,
                SizeOverLife = null,
            },
            Order + 1).SceneObject;
    }

    /// <summary>A bubble around the point.</summary>
    public static SceneObject AddShield(this SceneObject parent, EffectTone tone, float radius = 4.2f)
    {
        var shield = parent.AddPopping("Shield");
        // Rim and bubble share their size and throb, so they breathe as one. At 2.05 times the
        // radius they are slightly wider than the circle itself.
        shield.AddHeld(EffectArt.Shockwave, tone.Main.WithAlpha(0.85f), radius * 2.05f, Order).Throbbing(0.05f, 0.8f);
        shield.AddHeld(EffectArt.Bubble, tone.Light.WithAlpha(0.8f), radius * 2.05f, Order + 1).Throbbing(0.05f, 0.8f);
        // Drawn above the bubble, with only one or two twinkles alive at a time.
        shield.AddTwinkle(tone.Light, radius, rate: 3);
        return shield;
    }

    /// <summary>Twinkles that come and go within the radius.</summary>
    public static SceneObject AddTwinkle(this SceneObject parent, Color color, float radius = 3, float rate = 5) =>
        parent.AddParticles(
            "Twinkle",
            new ParticleSettings
            {
                Sprite = EffectArt.Spark,
                Color = color,
                Loop = true,
                Prewarm = true,
                Rate = rate,
                Life = (0.5f, 0.8f),
                Radius = (radius * 0.3f, radius),
                Size = (radius * 0.25f, radius * 0.5f),
                Facing = ParticleFacing.Screen,
                SizeOverLife = Swells.InAndOut,
            },
            Order + 2).SceneObject;

    /// <summary>Slowly turning rays and a glow, behind the fighters: a prize, a champion.</summary>
    public static SceneObject AddRadiance(this SceneObject parent, Color color, float radius = 6)
    {
        var radiance = parent.AddPopping("Radiance");
        // Rays and glow are placed at the after-image order directly, so a caller need not call
        // Behind.
        radiance.AddHeld(EffectArt.Rays, color, radius * 2, DrawOrder.AfterImages).Spinning(-24);
        radiance.AddHeld(EffectArt.Glow, color, radius * 1.5f, DrawOrder.AfterImages).Throbbing(0.15f, 1.4f);
        return radiance;
    }
}

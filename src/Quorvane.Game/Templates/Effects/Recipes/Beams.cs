/*
 * Builds two light effects as child objects of a parent. The beam layers three sliced capsules
 * under one animated shaft and runs until its owner ends it, because its animation and streaks
 * loop. The pillar is made of particles that fire once after a delay. Both return their new root,
 * so a caller can go on placing it, and stack their layers by small offsets from one drawing
 * order.
 */
namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>Long shafts of light.</summary>
public static class Beams
{
    private const int Order = DrawOrder.Effects;

    /// <summary>A ray from the point along the x axis, for as long as the effect lasts.</summary>
    public static SceneObject AddBeam(this SceneObject parent, EffectTone tone, float length = 20, float width = 2)
    {
        var beam = parent.AddChild("Beam");
        // Centred halfway along, so the beam starts at the point. The clips below squash only this
        // child, which leaves the flare and the streaks at full height.
        var shaft = beam.AddChild("Shaft").At(length / 2, 0);
        AddCapsule(shaft, EffectArt.BeamGlow, tone.Main.WithAlpha(0.6f), length + width, width * 2.2f, Order);
        AddCapsule(shaft, EffectArt.Beam, tone.Main, length, width, Order + 1);
        // Leaves an even rim of the main colour: at length 20 and width 2 the core is 19.1 by 1.1,
        // so 0.45 shows on each side and at each end.
        AddCapsule(shaft, EffectArt.Beam, tone.Light, length - width * 0.45f, width * 0.55f, Order + 2);

        var animator = shaft.Add<Animator>();
        animator.AddClip("Open", 0.12f).ScaleY(shaft.Transform, (0, 0.1f), (0.12f, 1, Ease.OutBack)).Then("Hum");
        // Starts and ends at 1, where "Open" stops, so neither the handover nor the loop jumps.
        animator.AddClip("Hum", 0.14f).Looping().ScaleY(shaft.Transform, (0, 1), (0.07f, 0.84f), (0.14f, 1));

        var flare = beam.AddPopping("Flare").At(width * 0.3f, 0);
        flare.AddHeld(EffectArt.Impact, tone.Main, width * 2.6f, Order + 1).Spinning(420);
        flare.AddHeld(EffectArt.Flash, tone.Light, width * 1.8f, Order + 3).Spinning(420);

        // Rate follows length to keep the density even: at length 20, 30 a second living 0.2 s is
        // about 6 at once.
        var along = new ParticleSettings
        {
            Sprite = EffectArt.Streak,
            Color = tone.Light,
            Loop = true,
            Rate = length * 1.5f,
            Life = 0.2f,
            Box = new Vector2(length * 0.8f, width * 2),
            Direction = 0,
            Speed = length * 0.5f,
            Size = (width * 0.7f, width * 1.3f),
            Stretch = new Vector2(1, 0.6f),
            SizeOverLife = Swells.InAndOut,
        };
        beam.AddParticles("Rush", along, Order + 3, new Vector3(length / 2, 0, 0));
        return beam;
    }

    /// <summary>
    /// A column of light that stands on the point and thins away: an arrival, a blessing, a level gained.
    /// </summary>
    public static SceneObject AddPillar(
        this SceneObject parent, EffectTone tone, float radius = 2.5f, float height = 14, float seconds = 0.7f,
        float delay = 0)
    {
        var pillar = parent.AddChild("Pillar");
        var proportions = EffectArt.Pillar.Size.X / EffectArt.Pillar.Size.Y;
        // Size sets the height, so the stretch turns the picture's natural width, height *
        // proportions, into radius * 2. Height and seconds must be above zero, as both are
        // divisors here or below.
        var column = EffectLayers.Once(EffectArt.Pillar, tone.Main, height, seconds, delay) with
        {
            Stretch = new Vector2(radius * 2 / (height * proportions), 1),
            Facing = ParticleFacing.Screen,
            WidthOverLife = Swells.Flash,
            HeightOverLife = Swells.Spread,
        };
        pillar.AddParticles("Column", column, Order);
        pillar.AddParticles(
            "Core", column with { Color = tone.Light, Stretch = column.Stretch * new Vector2(0.5f, 0.9f) }, Order + 1);
        pillar.AddFlattened().AddWave(tone.Light, radius * 1.9f, seconds * 0.8f, delay);
        // Emits about 12 bits whatever the seconds, since 24 / seconds runs for half of them. The
        // last fade at 1.2 times seconds, after the column. The tone's Weight is not used.
        pillar.AddParticles(
            "Rising",
            tone.Bits(0.95f * MathF.Sqrt(radius)) with
            {
                Delay = delay,
                Duration = seconds * 0.5f,
                Rate = 24 / seconds,
                Life = seconds * 0.7f,
                Radius = (radius * 0.6f, radius * 1.3f),
                Squash = EffectLayers.Underfoot,
                Direction = 90,
                Speed = (height / seconds, height * 2.2f / seconds),
            },
            Order + 2);
        return pillar;
    }

    /// <summary>Scaled so that its round ends keep their shape at any width.</summary>
    private static void AddCapsule(SceneObject parent, Sprite sprite, Color color, float length, float width, int order)
    {
        // Slicing stretches only the middle, so the sprite keeps its native height and the
        // transform scales it. With a sprite 4 high, length 20 and width 2, scale is 0.5 and Size
        // is (40, 4), drawn as 20 by 2.
        var scale = width / sprite.Bounds.Height;
        var capsule = parent.AddSprite(sprite.Name, sprite, order);
        capsule.DrawMode = SpriteDrawMode.Sliced;
        capsule.Size = new Vector2(length, width) / scale;
        capsule.Transform.LocalScale = new Vector3(scale);
        capsule.Tint(color);
    }
}

/*
 * Builds blade marks from particle layers: a sweeping arc, a straight cut, claw scratches and a
 * lasting whirl. Each method makes a child object, stacks its layers there and returns it, so
 * turning that object aims the mark. The brief marks make one setting in the tone's main colour
 * and copy it in the light colour, which keeps the two in step. The whirl instead holds its
 * pictures and loops its bits.
 */
namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>The marks of blades. They open toward the x axis: turn the layer to aim them.</summary>
public static class Slashes
{
    private const int Order = DrawOrder.Effects;

    /// <summary>An arc that sweeps around the point, in 0.3 s.</summary>
    public static SceneObject AddSlash(this SceneObject parent, EffectTone tone, float radius = 5, float delay = 0)
    {
        var slash = parent.AddChild("Slash");
        // Starting at -70 degrees and turning 480 a second for 0.26 s, the arc sweeps about 125
        // degrees and ends near 55. The bits below are spread over -60 to 70 to match, so change
        // these angles together.
        var arc = EffectLayers.Once(EffectArt.Slash, tone.Main, radius * 2.1f, 0.26f, delay) with
        {
            Angle = -70,
            Spin = 480,
            SizeOverLife = new Curve((0, 0.8f), (0.3f, 1)),
            AlphaOverLife = Swells.FadeLate,
        };
        slash.AddParticles("Arc", arc, Order);
        slash.AddParticles(
            "Edge", arc with { Sprite = EffectArt.Crescent, Color = tone.Light, Size = radius * 1.8f }, Order + 1);
        slash.AddParticles(
            "Bits",
            tone.Bits(0.6f * MathF.Sqrt(radius)) with
            {
                Burst = 5,
                EvenArc = true,
                Arc = (-60, 70),
                Delay = delay + 0.06f,
                Life = (0.3f, 0.45f),
                Radius = radius * 0.85f,
                Speed = (radius, radius * 2),
                Drag = 5,
            },
            Order + 2);
        return slash;
    }

    /// <summary>A straight cut through the point, in 0.25 s. Two turned apart make a cross.</summary>
    public static SceneObject AddCut(this SceneObject parent, EffectTone tone, float length = 8, float delay = 0)
    {
        var cut = parent.AddChild("Cut");
        // Width and height follow separate curves: the line shoots out from a fifth of its length
        // while its thickness flares and closes to nothing.
        var line = EffectLayers.Once(EffectArt.Cut, tone.Main, length, 0.25f, delay) with
        {
            WidthOverLife = Swells.Spread,
            HeightOverLife = Swells.Flash,
        };
        cut.AddParticles("Line", line, Order + 2);
        // The core is shorter and half as thick, so the main colour still shows around it.
        cut.AddParticles("Core", line with { Color = tone.Light, Stretch = new Vector2(0.88f, 0.5f) }, Order + 3);
        return cut;
    }

    /// <summary>Three scratches, in 0.35 s.</summary>
    public static SceneObject AddClawMarks(this SceneObject parent, EffectTone tone, float size = 6, float delay = 0)
    {
        var claws = parent.AddChild("Claws");
        var marks = EffectLayers.Once(EffectArt.Claw, tone.Main, size * 1.25f, 0.35f, delay) with
        {
            SizeOverLife = new Curve((0, 0.5f), (0.15f, 1.1f), (0.35f, 1)),
            AlphaOverLife = Swells.FadeLate,
        };
        // The main marks lie above the light copy and are shifted by 0.21 at size 6, which leaves
        // a light edge showing along one side.
        claws.AddParticles("Marks", marks, Order + 2, new Vector3(size * 0.035f, 0, 0));
        claws.AddParticles("Edge", marks with { Color = tone.Light }, Order + 1);
        claws.AddScatter(tone, size * 0.45f, 4, delay);
        return claws;
    }

    /// <summary>Blades of wind that circle the point for as long as the effect lasts.</summary>
    public static SceneObject AddWhirl(this SceneObject parent, EffectTone tone, float radius = 6)
    {
        var whirl = parent.AddPopping("Whirl");
        // The two swirls turn the same way at different speeds, gaining 280 degrees a second on
        // each other, so the pattern keeps changing.
        whirl.AddHeld(EffectArt.Swirl, tone.Main.WithAlpha(0.85f), radius * 2, Order).Spinning(-620);
        whirl.AddHeld(EffectArt.Swirl, tone.Light.WithAlpha(0.8f), radius * 1.7f, Order + 1).Spinning(-900);
        // Twelve bits a second that live 0.6 s keep about seven in the air, each circling 240
        // degrees in its life.
        whirl.AddParticles(
            "Bits",
            tone.Bits(0.6f * MathF.Sqrt(radius)) with
            {
                Loop = true,
                Rate = 12,
                Life = 0.6f,
                Radius = (radius * 0.5f, radius * 0.8f),
                Speed = radius * 0.5f,
                Orbit = -400,
            },
            Order + 2);
        return whirl;
    }
}

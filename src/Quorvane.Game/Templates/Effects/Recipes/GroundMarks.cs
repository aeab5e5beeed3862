namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>What lies on the ground, under the fighters. The circles are true, so they show an area exactly.</summary>
public static class GroundMarks
{
    private const int Order = DrawOrder.GroundMarks;

    /// <summary>A picture that is stamped on the ground and fades: a crack, a scorch, a puddle, a rune.</summary>
    public static SceneObject AddGroundMark(
        this SceneObject parent, Sprite mark, Color color, float radius = 4, float seconds = 1.5f, float delay = 0) =>
        parent.AddParticles(
            "GroundMark",
            EffectLayers.Once(mark, color, radius * 2, seconds, delay) with
            {
                Angle = (0, 360),
                SizeOverLife = Swells.PopAndStay,
                AlphaOverLife = Swells.FadeLate,
            },
            Order).SceneObject;

    /// <summary>A target that fills up: the blow lands when it is full.</summary>
    public static SceneObject AddWarning(this SceneObject parent, Color color, float radius = 5, float seconds = 0.8f)
    {
        var warning = parent.AddChild("Warning");
        var rim = EffectLayers.Once(EffectArt.Target, color, radius * 2.15f, seconds) with
        {
            Spin = -70,
            SizeOverLife = new Curve((0, 1.3f), (0.2f, 1)),
            AlphaOverLife = new Curve((0, 0), (0.2f, 1)),
        };
        warning.AddParticles(
            "Fill",
            rim with { Sprite = EffectArt.Disc, Size = radius * 2, SizeOverLife = Curve.Line(0.1f, 1) },
            Order + 1);
        warning.AddParticles("Rim", rim, Order + 2);
        return warning;
    }

    /// <summary>An area that lasts as long as the effect: a pool of the tone, simmering with its bits.</summary>
    public static SceneObject AddField(this SceneObject parent, EffectTone tone, float radius = 7)
    {
        var field = parent.AddPopping("Field");
        field.AddHeld(EffectArt.Disc, tone.Main, radius * 2, Order + 1);
        field.AddHeld(EffectArt.RingDashed, tone.Light, radius * 2.05f, Order + 2).Spinning(-25);
        field.AddParticles(
            "Ripples",
            EffectLayers.Once(EffectArt.RingThin, tone.Light.WithAlpha(0.7f), radius * 1.9f, 1) with
            {
                Loop = true,
                SizeOverLife = Swells.Spread,
                AlphaOverLife = Swells.Shrink,
            },
            Order + 2);
        field.AddParticles(
            "Simmer",
            tone.Bits(0.75f * MathF.Sqrt(radius)) with
            {
                Loop = true,
                Prewarm = true,
                Rate = radius * 1.8f,
                Life = (0.6f, 0.9f),
                Radius = (0, radius * 0.88f),
                Direction = 90,
                Speed = (1, 3),
            },
            DrawOrder.Effects);
        return field;
    }
}

namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>Blows from the sky, which land on the point.</summary>
public static class Strikes
{
    private const int Order = DrawOrder.Effects;
    private const float FallHeight = 34;
    private const float LongestFall = 0.4f;

    /// <summary>
    /// A warning on the ground, something that falls on it, and an explosion that lingers 1.2 s more.
    /// </summary>
    /// <param name="landsAfter">Seconds from the start to the blow.</param>
    /// <param name="body">A picture with its own colours, flying right; without one it is a ball of the tone.</param>
    /// <param name="lean">Degrees by which the fall leans from straight down; positive comes from the left.</param>
    public static SceneObject AddFallingStrike(
        this SceneObject parent, EffectTone tone, float radius = 5, float landsAfter = 0.5f, Sprite? body = null,
        float lean = 20)
    {
        var strike = parent.AddChild("FallingStrike");
        strike.AddWarning(tone.Main, radius, landsAfter);
        strike.AddExplosion(tone, radius, landsAfter);

        var faller = strike.AddChild("Path").Turned(lean - 90).AddChild("Faller", active: false);
        faller.AddProjectile(tone, radius * 0.75f, body);
        var start = MathF.Max(landsAfter - LongestFall, 0);
        strike.Add<Animator>().AddClip("Fall", landsAfter)
            .X(faller.Transform, (start, -FallHeight), (landsAfter, 0, Ease.Linear))
            .Switch(faller, (0, false), (start + 0.001f, true), (landsAfter, false));
        return strike;
    }

    /// <summary>A bolt that flickers onto the point, over in 0.7 s but for a crack that lingers to 1 s.</summary>
    public static SceneObject AddLightningStrike(
        this SceneObject parent, EffectTone tone, float radius = 4, float delay = 0)
    {
        var strike = parent.AddChild("LightningStrike");
        var bolt = EffectLayers.Once(EffectArt.Lightning, tone.Main, radius * 4.5f, 0.28f, delay) with
        {
            Facing = ParticleFacing.Screen,
            WidthOverLife = new Curve((0.3f, 1.1f), (0.31f, -0.9f), (0.6f, -0.9f), (0.61f, 0.7f), (1, 0.1f)),
        };
        strike.AddParticles("Bolt", bolt, Order + 1);
        strike.AddParticles("Core", bolt with { Color = tone.Light, Stretch = new Vector2(0.6f, 1) }, Order + 2);

        var ground = strike.AddFlattened(0.6f);
        ground.AddGroundMark(EffectArt.Crack, Palette.Ink.WithAlpha(0.55f), radius * 0.9f, 1, delay);
        ground.AddWave(tone.Main, radius, 0.35f, delay);
        strike.AddHit(tone, radius * 0.55f, delay);
        strike.AddScatter(tone, radius * 0.9f, 6, delay);
        return strike;
    }

    /// <summary>Spikes that burst from the ground within the radius and sink again.</summary>
    /// <param name="spike">Upright, with its own colours and its pivot at its foot.</param>
    public static SceneObject AddEruption(
        this SceneObject parent, EffectTone tone, Sprite spike, float radius = 5, float seconds = 0.8f, float delay = 0)
    {
        var eruption = parent.AddChild("Eruption");
        eruption.AddGroundMark(EffectArt.Crack, tone.Light.WithAlpha(0.8f), radius * 1.1f, seconds * 1.2f, delay);
        eruption.AddWave(tone.Main, radius, 0.35f, delay);

        // One row behind the other, so that the nearer spikes cover the further.
        Between[] rows = [(30, 150), (-40, 220), (200, 340)];
        for (var row = 0; row < rows.Length; row++)
        {
            var spikes = EffectLayers.Once(spike, Color.White, 0, seconds, delay + row * 0.04f) with
            {
                Burst = 3,
                EvenArc = true,
                Arc = rows[row],
                Radius = row == 1 ? (0, radius * 0.5f) : (radius * 0.55f, radius * 0.8f),
                Size = (radius * 0.6f, radius * 0.95f),
                Facing = ParticleFacing.Screen,
                Angle = (-14, 14),
                SizeOverLife = Swells.PopAndShrink,
            };
            eruption.AddParticles("Spikes", spikes, Order + row);
        }

        eruption.AddScatter(tone, radius, 7, delay);
        return eruption;
    }
}

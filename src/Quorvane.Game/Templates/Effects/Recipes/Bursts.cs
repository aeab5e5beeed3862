namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>Things that go off once at a point. Each is over within a second.</summary>
public static class Bursts
{
    private const int Order = DrawOrder.Effects;
    private const int FullPuff = 7;

    /// <summary>A flash and a few sparks, in 0.25 s: light enough for every blow that lands.</summary>
    public static SceneObject AddHit(this SceneObject parent, EffectTone tone, float radius = 1.8f, float delay = 0)
    {
        var hit = parent.AddChild("Hit");
        hit.Add(new ART_TransformRandomizer { randomRangeRotation = new Vector3(0, 0, 360), randomRangeScale = 1.2f });
        AddStar(hit, tone, radius, 0.2f, delay);
        AddStreaks(hit, tone.Light, radius * 1.2f, 4, delay);
        return hit;
    }

    /// <summary>A star of light that throws out sparks and the tone's bits, in 0.7 s.</summary>
    public static SceneObject AddBurst(this SceneObject parent, EffectTone tone, float radius = 4, float delay = 0)
    {
        var burst = parent.AddChild("Burst");
        burst.AddParticles(
            "Halo",
            EffectLayers.Once(EffectArt.Ring, tone.Light, radius * 2, 0.3f, delay) with
            {
                SizeOverLife = Swells.Spread,
                AlphaOverLife = Swells.FadeLate,
            },
            Order);
        AddStar(burst, tone, radius * 0.8f, 0.26f, delay);
        AddStreaks(burst, tone.Light, radius * 1.1f, 8, delay);
        burst.AddScatter(tone, radius, 7, delay);
        return burst;
    }

    /// <summary>The tone's bits alone, thrown out as far as the radius.</summary>
    public static SceneObject AddScatter(
        this SceneObject parent, EffectTone tone, float radius, int count = 8, float delay = 0) =>
        parent.AddParticles(
            "Scatter",
            tone.Bits(0.9f * MathF.Sqrt(radius)) with
            {
                Burst = count,
                EvenArc = true,
                Delay = delay,
                Life = (0.45f, 0.7f),
                Radius = radius * 0.15f,
                Speed = (radius * 3.5f, radius * 6.5f),
                Drag = 6,
                Gravity = tone.Weight * radius * 1.5f,
            },
            Order + 4).SceneObject;

    /// <summary>A round cloud that breaks apart, in 0.55 s: a death, an arrival, a landing.</summary>
    /// <param name="count">How many clouds it breaks into. Fewer are drawn larger, so that they still read as one.</param>
    public static SceneObject AddPuff(
        this SceneObject parent, Color color, float radius = 3, float delay = 0, int count = FullPuff)
    {
        var size = radius * MathF.Pow((float)FullPuff / count, 0.25f);
        return parent.AddParticles(
            "Puff",
            new ParticleSettings
            {
                Sprite = EffectArt.Puff,
                Color = color,
                Burst = count,
                EvenArc = true,
                Delay = delay,
                Life = (0.38f, 0.55f),
                Radius = (radius * 0.1f, radius * 0.25f),
                Speed = (radius * 2.8f, radius * 4.2f),
                Drag = 7,
                Gravity = -radius,
                Size = (size * 0.65f, size * 0.95f),
                Facing = ParticleFacing.Screen,
                Angle = (-25, 25),
                Spin = (-50, 50),
                SizeOverLife = Swells.PopAndShrink,
            },
            Order).SceneObject;
    }

    /// <summary>A shock wave, a ball of cloud, a burst and a scorch that lingers to 1.2 s.</summary>
    public static SceneObject AddExplosion(this SceneObject parent, EffectTone tone, float radius = 6, float delay = 0)
    {
        var explosion = parent.AddChild("Explosion");
        explosion.AddGroundMark(EffectArt.Scorch, Palette.Ink.WithAlpha(0.4f), radius * 0.7f, 1.2f, delay);
        explosion.AddWave(tone.Main, radius, 0.4f, delay);
        explosion.AddPuff(tone.Main, radius * 0.85f, delay);
        explosion.AddPuff(tone.Light, radius * 0.5f, delay).Lifted(1);
        AddStar(explosion, tone, radius * 0.75f, 0.18f, delay);
        AddStreaks(explosion, tone.Light, radius * 1.15f, 10, delay);
        explosion.AddScatter(tone, radius * 1.05f, 9, delay);
        return explosion;
    }

    /// <summary>Twinkles that drift apart, in 0.8 s: a merge, a reward, a level gained.</summary>
    public static SceneObject AddSparkles(
        this SceneObject parent, Color color, float radius = 3, int count = 10, float delay = 0) =>
        parent.AddParticles(
            "Sparkles",
            new ParticleSettings
            {
                Sprite = EffectArt.Spark,
                Shades = Gradient.Of(color, color, Color.White),
                Burst = count,
                Delay = delay,
                Life = (0.45f, 0.8f),
                Radius = (0, radius * 0.4f),
                Speed = (radius * 1.5f, radius * 3.5f),
                Drag = 5,
                Gravity = -radius * 0.6f,
                Size = (radius * 0.3f, radius * 0.65f),
                Facing = ParticleFacing.Screen,
                SizeOverLife = Swells.PopAndShrink,
            },
            Order + 5).SceneObject;

    /// <summary>A cone of flame and sparks along the x axis, in 0.25 s.</summary>
    public static SceneObject AddMuzzleFlash(
        this SceneObject parent, EffectTone tone, float length = 3, float delay = 0)
    {
        var muzzle = parent.AddChild("Muzzle");
        var star = muzzle.AddChild("Star").At(length * 0.35f, 0);
        star.Transform.LocalScale = new Vector3(1, 0.65f, 1);
        AddStar(star, tone, length * 0.5f, 0.12f, delay);
        muzzle.AddParticles("Sparks", Streaks(tone.Light, length, 4, delay) with { Arc = (-30, 30) }, Order + 1);
        return muzzle;
    }

    private static void AddStar(SceneObject parent, EffectTone tone, float radius, float life, float delay)
    {
        var star = EffectLayers.Once(EffectArt.Impact, tone.Main, radius * 2, life, delay) with
        {
            SizeOverLife = Swells.Flash,
            Spin = 60,
        };
        parent.AddParticles("Star", star, Order + 2);
        parent.AddParticles(
            "Core", star with { Sprite = EffectArt.Flash, Color = tone.Light, Size = radius * 1.4f }, Order + 3);
    }

    private static void AddStreaks(SceneObject parent, Color color, float reach, int count, float delay) =>
        parent.AddParticles("Streaks", Streaks(color, reach, count, delay), Order + 1);

    private static ParticleSettings Streaks(Color color, float reach, int count, float delay) => new()
    {
        Sprite = EffectArt.Streak,
        Color = color,
        Burst = count,
        EvenArc = true,
        Delay = delay,
        Life = (0.2f, 0.3f),
        Radius = reach * 0.35f,
        Speed = (reach * 5, reach * 8),
        Drag = 9,
        Size = (reach * 0.4f, reach * 0.6f),
        Facing = ParticleFacing.Motion,
        SizeOverLife = Swells.Flash,
    };
}

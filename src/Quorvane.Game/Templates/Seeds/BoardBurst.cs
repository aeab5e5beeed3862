namespace Quorvane.Game.Templates.Seeds;

/// <summary>
/// Builds an effect from layers, in the board's units, where a seed is about 1.3 across. Light goes behind the seeds
/// and only small bits fly in front, so that the result of a merge can be seen and picked up at once.
/// </summary>
internal sealed class BoardBurst(Effect effect, float scale = 1)
{
    private readonly SceneObject _root = AddRoot(effect, scale);

    private static Curve Fade { get; } = new((0.25f, 1), (1, 0));

    public BoardBurst Glow(Color color, float size, float life = 0.4f) =>
        Layer(Single(EffectArt.Glow, color, size, life), BoardOrder.Glows, Materials.Additive);

    /// <summary>A blink of white over the seeds, which hides the swap of two for one.</summary>
    public BoardBurst Flash(float size) =>
        Layer(Single(EffectArt.Flash, Color.White, size, life: 0.13f) with { Angle = (0, 360) });

    public BoardBurst Ring(Color color, float size, float delay = 0) =>
        Layer(Single(EffectArt.Shockwave, color, size, 0.3f + size * 0.03f) with { Delay = delay }, BoardOrder.Glows);

    public BoardBurst Rays(Color color, float size, float life = 0.7f) =>
        Turning(EffectArt.Rays, color, size, life, Materials.Additive);

    public BoardBurst Circle(Sprite sprite, Color color, float size, float life = 0.9f) =>
        Turning(sprite, color, size, life, material: null);

    /// <summary>Bits that shoot outward and hang for a moment.</summary>
    public BoardBurst Sparks(Sprite sprite, Gradient shades, int count, float reach, float size = 0.4f) => Layer(new()
    {
        Sprite = sprite,
        Shades = shades,
        Burst = count,
        EvenArc = true,
        Radius = 0.3f,
        Speed = (reach * 4, reach * 7),
        Drag = 7,
        Life = (0.35f + reach * 0.05f, 0.5f + reach * 0.15f),
        Size = (size * 0.7f, size * 1.2f),
        Spin = (-200, 200),
        SizeOverLife = Swells.PopAndShrink,
    });

    /// <summary>Short lines that fly off like the sparks from an anvil.</summary>
    public BoardBurst Streaks(Color color, int count, float reach) => Layer(new()
    {
        Sprite = EffectArt.Streak,
        Shades = Gradient.Of(Color.White, color),
        Burst = count,
        EvenArc = true,
        Radius = 0.5f,
        Speed = (reach * 5, reach * 8),
        Drag = 8,
        Life = (0.25f, 0.4f),
        Size = (0.6f, 1),
        Facing = ParticleFacing.Motion,
        SizeOverLife = Swells.PopAndShrink,
    });

    /// <summary>Things tossed up that tumble back down.</summary>
    public BoardBurst Fountain(Sprite sprite, int count, float size, float speed = 7, Gradient? shades = null) =>
        Layer(new()
        {
            Sprite = sprite,
            Shades = shades,
            Burst = count,
            Arc = (15, 165),
            EvenArc = true,
            Radius = 0.45f,
            Speed = (speed * 0.7f, speed * 1.1f),
            Drag = 1,
            Gravity = 16,
            Life = (0.55f + speed * 0.02f, 0.6f + speed * 0.05f),
            Size = (size * 0.8f, size),
            Spin = (-260, 260),
            SizeOverLife = Swells.PopAndStay,
            AlphaOverLife = Swells.FadeLate,
        });

    /// <summary>Things that drift upward from around the centre.</summary>
    public BoardBurst Rise(Sprite sprite, Gradient shades, float rate, float size, float duration = 0.6f) =>
        Layer(Rising(sprite, shades, rate, size) with { Duration = duration });

    /// <summary>One picture that pops up and floats away: what was won.</summary>
    public BoardBurst Prize(Sprite sprite, float size) => Layer(Floating(sprite, size), BoardOrder.Effects + 1);

    /// <summary>As <see cref="Prize"/>, with a picture that the effect's user may set.</summary>
    public BoardBurst SkillIcon()
    {
        var settings = Floating(BoardArt.Icon("UI_Skill_open"), 1.3f) with { Delay = 0.3f, Life = 1.8f };
        effect.SceneObject.Add(new EffectSetSprite(Add(settings, BoardOrder.Effects + 1, null)));
        return this;
    }

    /// <summary>Lights that circle and sparks that rise for as long as the effect is left on.</summary>
    public BoardBurst Busy(Color color)
    {
        var shades = Gradient.Of(Color.White, color);
        Layer(Rising(EffectArt.Spark, shades, rate: 4, size: 0.4f) with { Loop = true, Radius = (0.6f, 1.2f) });
        Layer(new()
        {
            Sprite = EffectArt.Spark,
            Shades = shades,
            Loop = true,
            Burst = 4,
            Duration = 0.8f,
            EvenArc = true,
            Radius = 1.25f,
            Orbit = -150,
            Life = 1.2f,
            Size = 0.55f,
            SizeOverLife = Swells.InAndOut,
        });
        (effect.PlayTime, effect.SmoothTime) = (0, 0.5f);
        return this;
    }

    public BoardBurst Following()
    {
        effect.SceneObject.Add<EffectTracking>();
        return this;
    }

    public BoardBurst Sound(string name)
    {
        effect.SoundName = name;
        return this;
    }

    private static SceneObject AddRoot(Effect effect, float scale)
    {
        var root = effect.SceneObject.AddChild("Layers");
        root.Transform.LocalScale = new Vector3(scale);
        return root;
    }

    private static ParticleSettings Single(Sprite sprite, Color color, float size, float life) => new()
    {
        Sprite = sprite,
        Color = color,
        Burst = 1,
        Duration = 0.05f,
        Size = size,
        Life = life,
        SizeOverLife = Swells.Spread,
        AlphaOverLife = Fade,
    };

    private static ParticleSettings Floating(Sprite sprite, float size) => Single(sprite, Color.White, size, 0.9f) with
    {
        Direction = 90,
        Speed = 5,
        Drag = 3,
        SizeOverLife = Swells.PopAndStay,
        AlphaOverLife = Swells.FadeLate,
    };

    private static ParticleSettings Rising(Sprite sprite, Gradient shades, float rate, float size) => new()
    {
        Sprite = sprite,
        Shades = shades,
        Rate = rate,
        Radius = (0.3f, 0.9f),
        Direction = 90,
        Speed = (1.2f, 2.2f),
        Life = (0.5f, 0.8f),
        Size = (size * 0.7f, size),
        SizeOverLife = Swells.InAndOut,
    };

    private BoardBurst Turning(Sprite sprite, Color color, float size, float life, Material? material) => Layer(
        Single(sprite, color, size, life) with { Angle = (0, 360), Spin = -70, SizeOverLife = Swells.PopAndStay },
        BoardOrder.Glows,
        material);

    private BoardBurst Layer(ParticleSettings settings, int order = BoardOrder.Effects, Material? material = null)
    {
        Add(settings, order, material);
        return this;
    }

    // The effect lasts exactly as long as its longest layer.
    private ParticleSystem Add(ParticleSettings settings, int order, Material? material)
    {
        var emitting = settings.Rate > 0 ? settings.Duration : 0;
        effect.PlayTime = MathF.Max(effect.PlayTime, settings.Delay + emitting + settings.Life.Max);
        var particles = _root.AddParticles(settings.Sprite!.Name, settings, order);
        particles.Material = material;
        return particles;
    }
}

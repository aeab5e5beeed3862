namespace Quorvane.Game.Templates.Effects;

/// <summary>The ways in which the battle's effects behave, and the looks that several of them share.</summary>
internal static class EffectShapes
{
    /// <summary>How far below its centre a hero's feet are.</summary>
    public const float HeroFeet = -2.4f;

    private const float FadeTime = 0.25f;

    /// <summary>Plays in one place and ends by itself.</summary>
    public static void Once(EffectId id, float seconds, string? sound, Action<SceneObject> look) =>
        EffectStorage.Register(id, effect =>
        {
            (effect.PlayTime, effect.SoundName) = (seconds, sound);
            look(effect.SceneObject);
        });

    /// <summary>Follows someone, and fades out after so many seconds.</summary>
    public static void Following(EffectId id, float seconds, string? sound, Action<SceneObject> look) =>
        EffectStorage.Register(id, effect =>
        {
            (effect.PlayTime, effect.SmoothTime, effect.SoundName) = (seconds, FadeTime, sound);
            effect.SceneObject.Add<EffectTracking>();
            look(effect.SceneObject);
        });

    /// <summary>Follows someone until it is turned off.</summary>
    public static void Worn(EffectId id, string? sound, Action<SceneObject> look) => Following(id, 0, sound, look);

    /// <summary>Stays until it is turned off.</summary>
    public static void Held(EffectId id, string? sound, Action<SceneObject> look) =>
        EffectStorage.Register(id, effect =>
        {
            (effect.SmoothTime, effect.SoundName) = (FadeTime, sound);
            look(effect.SceneObject);
        });

    /// <summary>Flies straight on. Its look is built pointing along the x axis.</summary>
    public static void Shot(EffectId id, float radius, string? sound, Action<SceneObject> look) =>
        Flying<ProjectileMoveDirection>(id, radius, sound, () => new(), root => look(root.AddChild("Look").Turned(90)));

    /// <summary>Flies as its add-on moves it, and hits what comes within the radius.</summary>
    public static void Flying<TMove>(
        EffectId id, float radius, string? sound, Func<TMove> move, Action<SceneObject> look)
        where TMove : ProjectileAddon =>
        Once(id, 0, sound, root =>
        {
            root.Add(new Projectile { HitEffectID = EffectId.Hit });
            root.Add(move());
            root.Add(new ProjectileCollisionCircle(radius));
            look(root);
        });

    /// <summary>A picture with its own colours that stays for as long as the effect does.</summary>
    public static SpriteRenderer AddPicture(
        this SceneObject parent, string name, float size, int order = DrawOrder.Effects + 3) =>
        parent.AddHeld(EffectArt.Named(name), Color.White, size, order);

    /// <summary>Draws the whole layer behind the fighters, so that it does not veil the one who wears it.</summary>
    public static SceneObject Behind(this SceneObject layer)
    {
        var front = layer.GetAllInChildren<Renderer>(includeInactive: true).Max(part => part.SortingOrder);
        return layer.Lifted(DrawOrder.AfterImages - front);
    }

    /// <summary>Places spread evenly over a ring, each further out than the last.</summary>
    public static IEnumerable<(int Index, Vector2 Place)> Sunflower(int count, float nearest, float furthest)
    {
        const float goldenAngle = 137.5f;
        for (var i = 0; i < count; i++)
        {
            var radius = float.Lerp(nearest, furthest, MathF.Sqrt(i / (count - 1f)));
            yield return (i, Angles.Direction(i * goldenAngle) * radius);
        }
    }

    /// <summary>A wall of flames that rushes out to the radius, in 0.7 s.</summary>
    public static void AddFireRing(this SceneObject parent, float radius)
    {
        const float drag = 5;
        var flames = EffectTone.Fire.Bits(3.4f) with
        {
            Burst = (int)(radius * 2.2f),
            EvenArc = true,
            Life = (0.6f, 0.7f),
            Radius = radius * 0.2f,
            Speed = radius * 0.8f * drag,
            Drag = drag,
        };
        parent.AddWave(EffectTone.Fire.Main.WithAlpha(0.8f), radius, 0.55f);
        parent.AddParticles("Flames", flames, DrawOrder.Effects + 1);
    }
}

namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>
/// The looks of things in flight. They point along the x axis, and leave a tail wherever they are moved.
/// </summary>
public static class Missiles
{
    private const int Order = DrawOrder.Effects;

    /// <summary>A glowing head with a ribbon and a wake of the tone's bits.</summary>
    /// <param name="size">The height of the head.</param>
    /// <param name="body">A picture with its own colours; without one the head is a ball of the tone.</param>
    public static SceneObject AddProjectile(
        this SceneObject parent, EffectTone tone, float size = 2, Sprite? body = null)
    {
        var missile = parent.AddChild("Projectile");
        missile.AddTail(tone.Main, size * 1.1f, 0.22f);
        missile.AddTail(tone.Light, size * 0.5f, 0.14f).Lifted(1);
        missile.AddWake(tone, size * 0.6f);

        var head = missile.AddPopping("Head");
        head.AddHeld(EffectArt.Glow, tone.Main.WithAlpha(0.7f), size * 2.4f, Order).Throbbing(0.2f, 0.2f);
        if (body is null)
        {
            head.AddHeld(EffectArt.Orb, tone.Main, size * 1.1f, Order + 2);
            head.AddHeld(EffectArt.Dot, tone.Light, size * 0.6f, Order + 3).Throbbing(0.2f, 0.16f);
        }
        else
        {
            var length = size * MathF.Max(body.Size.X / body.Size.Y, 1);
            head.AddHeld(body, Color.White, length, Order + 2).Throbbing(0.08f, 0.16f);
        }

        return missile;
    }

    /// <summary>A small, quick tracer: cheap enough for a machine gun.</summary>
    public static SceneObject AddBullet(this SceneObject parent, EffectTone tone, float length = 3)
    {
        var bullet = parent.AddChild("Bullet").At(-length * 0.3f, 0);
        bullet.AddHeld(EffectArt.Tracer, tone.Main, length, Order + 2);
        bullet.AddHeld(EffectArt.Streak, tone.Light, length * 0.6f, Order + 3).SceneObject.At(length * 0.1f, 0);
        return bullet;
    }

    /// <summary>A flying crescent: the wave of a blade.</summary>
    public static SceneObject AddBladeWave(this SceneObject parent, EffectTone tone, float height = 6)
    {
        var wave = parent.AddPopping("BladeWave").At(-height * 0.3f, 0);
        wave.AddTail(tone.Main, height * 0.16f, 0.16f).At(0, height * 0.48f);
        wave.AddTail(tone.Main, height * 0.16f, 0.16f).At(0, height * -0.48f);
        wave.AddHeld(EffectArt.Crescent, tone.Main.WithAlpha(0.4f), height, Order + 1)
            .SceneObject.At(height * -0.14f, 0);
        wave.AddHeld(EffectArt.Crescent, tone.Main, height * 1.12f, Order + 2);
        wave.AddHeld(EffectArt.Crescent, tone.Light, height * 0.9f, Order + 3).SceneObject.At(height * 0.08f, 0);
        wave.AddWake(tone, height * 0.22f);
        return wave;
    }

    /// <summary>A ribbon that thins away behind whatever carries it.</summary>
    public static SceneObject AddTail(this SceneObject parent, Color color, float width, float seconds = 0.2f)
    {
        var tail = parent.AddChild("Tail");
        tail.Add(new TrailRenderer
        {
            Sprite = EffectArt.Ribbon,
            Lifetime = seconds,
            Colors = Gradient.Of(color, color, color.WithAlpha(0)),
            SortingOrder = Order - 1,
        });
        tail.Add<ResetTrailOnPooling>();
        tail.Add(new ART_TrailSyncParentScale { startWidth = width });
        return tail;
    }

    /// <summary>The tone's bits, dropped along the way.</summary>
    public static SceneObject AddWake(this SceneObject parent, EffectTone tone, float size) =>
        parent.AddParticles(
            "Wake",
            tone.Bits(size) with
            {
                Loop = true,
                WorldSpace = true,
                RateOverDistance = 0.6f / size,
                Life = (0.25f, 0.45f),
                Radius = (0, size * 0.7f),
                Speed = (size, size * 2),
                Gravity = tone.Weight * 6,
            },
            Order + 1).SceneObject;
}

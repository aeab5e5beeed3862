namespace Quorvane.Game.Templates.Effects.Recipes;

/// <summary>The pieces that recipes are built from, for effects that need a layer of their own.</summary>
public static class EffectLayers
{
    /// <summary>How much flatter than wide a circle looks when it lies at a fighter's feet.</summary>
    public const float Underfoot = 0.5f;

    private const float PopTime = 0.18f;

    /// <summary>One picture that appears, plays its life and goes.</summary>
    public static ParticleSettings Once(Sprite sprite, Color color, float size, float life, float delay = 0) => new()
    {
        Sprite = sprite,
        Color = color,
        Burst = 1,
        Size = size,
        Life = life,
        Delay = delay,
    };

    /// <summary>A picture that stays for as long as the effect does. It can be faded by its alpha.</summary>
    /// <param name="size">The length of its longer side.</param>
    public static SpriteRenderer AddHeld(this SceneObject parent, Sprite sprite, Color color, float size, int order)
    {
        var held = parent.AddSprite(sprite.Name, sprite, order);
        held.Transform.LocalScale = new Vector3(size / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height));
        held.Tint(color);
        return held;
    }

    /// <summary>
    /// Colours a held picture. An effect sets its sprites' alpha itself, so the opacity is kept apart.
    /// </summary>
    public static void Tint(this SpriteRenderer held, Color color)
    {
        held.Color = color.WithAlpha(1);
        if (color.A < 1)
        {
            held.Values.Set("_Color", Color.White.WithAlpha(color.A));
        }
    }

    public static SpriteRenderer Spinning(this SpriteRenderer held, float degreesPerSecond)
    {
        var period = 360 / MathF.Abs(degreesPerSecond);
        held.SceneObject.Add<Animator>().AddClip("Spin", period).Looping()
            .Angle(held.Transform, (0, 0), (period, MathF.CopySign(360, degreesPerSecond), Ease.Linear));
        return held;
    }

    /// <summary>Makes it swell by a share of its size and back, over and over.</summary>
    public static SpriteRenderer Throbbing(this SpriteRenderer held, float share, float period)
    {
        var size = held.Transform.LocalScale.X;
        held.SceneObject.Add<Animator>().AddClip("Throb", period).Looping()
            .Scale(held.Transform, (0, size), (period / 2, size * (1 + share)), (period, size));
        return held;
    }

    /// <summary>A child that springs up from nothing each time it is shown.</summary>
    public static SceneObject AddPopping(this SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Add<Animator>().AddClip("Pop", PopTime).Scale(child.Transform, (0, 0.2f), (PopTime, 1, Ease.OutBack));
        return child;
    }

    /// <summary>A child in which circles lie on the ground.</summary>
    public static SceneObject AddFlattened(this SceneObject parent, float squash = Underfoot)
    {
        var child = parent.AddChild("Ground");
        child.Transform.LocalScale = new Vector3(1, squash, 1);
        return child;
    }

    public static SceneObject At(this SceneObject layer, float x, float y)
    {
        layer.Transform.LocalPosition = new Vector3(x, y, 0);
        return layer;
    }

    public static SceneObject Turned(this SceneObject layer, float degrees)
    {
        layer.Transform.LocalAngle = degrees;
        return layer;
    }

    /// <summary>Adds to the sorting order of everything in it.</summary>
    public static SceneObject Lifted(this SceneObject layer, int orders)
    {
        layer.GetAllInChildren<Renderer>(includeInactive: true).ForEach(part => part.SortingOrder += orders);
        return layer;
    }

    /// <summary>Makes everything in it play on while the game is paused.</summary>
    public static SceneObject Unscaled(this SceneObject layer)
    {
        foreach (var part in layer.GetAllInChildren<Component>(includeInactive: true))
        {
            (part as ParticleSystem)?.UnscaledTime = true;
            (part as TrailRenderer)?.UnscaledTime = true;
            (part as Animator)?.IsUnscaled = true;
            (part as ART_MeshEffectProjectionController)?.useUnscaleTime = true;
        }

        return layer;
    }
}

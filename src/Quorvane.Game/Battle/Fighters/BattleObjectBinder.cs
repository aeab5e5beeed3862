namespace Quorvane.Game.Battle.Fighters;

/// <summary>Sits on the root of a fighter's model and names the parts of it that the fighter works with.</summary>
public sealed class BattleObjectBinder : Component
{
    public required Animator Animator { get; init; }

    /// <summary>The body: it flashes when hit.</summary>
    public required SpriteRenderer[] Renderer { get; init; }

    /// <summary>Faded out on death and on leaving the stage.</summary>
    public required SpriteRenderer[] FadeRenderer { get; init; }

    public ParticleSystem[] FadeParticle { get; init; } = [];

    /// <summary>Drawn facing left, and mirrored while the fighter walks right.</summary>
    public SpriteRenderer[] FlipRenderer { get; init; } = [];

    /// <summary>The solid body. Its object's position is the fighter's centre.</summary>
    public required CircleCollider Collider { get; init; }

    /// <summary>Where a player is hurt by monsters and weapons.</summary>
    public CircleCollider? TriggerCollider { get; init; }

    /// <summary>The mount on which a player's weapons spin.</summary>
    public Transform? WeaponBone { get; init; }

    /// <summary>Shown only while the fighter is alive and on the stage.</summary>
    public SceneObject[] EffectObject { get; init; } = [];

    /// <summary>The scale of effects played on the fighter; the larger it is, the less it is knocked back.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The body's own materials, index for index.</summary>
    public Material?[] RendererMaterial { get; private set; } = [];

    /// <summary>Dresses the whole body in the material, or in its own again for none.</summary>
    public void SetMaterial(Material? material)
    {
        for (var i = 0; i < RendererMaterial.Length; i++)
        {
            Renderer[i].Material = material ?? RendererMaterial[i];
        }
    }

    public void SetAlpha(float alpha)
    {
        foreach (var renderer in FadeRenderer)
        {
            renderer.Alpha = alpha;
        }
    }

    public void SetFlip(bool isFlipped)
    {
        foreach (var renderer in FlipRenderer)
        {
            renderer.FlipX = isFlipped;
        }
    }

    public void ShowEffectObjects(bool isShown)
    {
        foreach (var effect in EffectObject)
        {
            effect.SetActiveEx(isShown);
        }
    }

    protected override void OnCreated() => RendererMaterial = Array.ConvertAll(Renderer, body => body.Material);
}

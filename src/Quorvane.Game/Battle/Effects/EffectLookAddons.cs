namespace Quorvane.Game.Battle.Effects;

/// <summary>Lets the effect's user fire its animator's triggers.</summary>
public sealed class EffectAnimation(Animator animator) : EffectAddon
{
    public void SetTrigger(string trigger) => animator.SetTrigger(trigger);
}

/// <summary>Lets the effect's user colour these parts of it.</summary>
public sealed class EffectColor(ParticleSystem[] particleSystems, SpriteRenderer[] spriteRenderers) : EffectAddon
{
    public void SetColor(Color color)
    {
        foreach (var particles in particleSystems)
        {
            particles.StartColor = color;
        }

        foreach (var sprite in spriteRenderers)
        {
            sprite.Color = color;
        }
    }
}

/// <summary>Hides these parts of the effect as soon as it starts to fade out.</summary>
public sealed class EffectDeactive(params SceneObject[] parts) : EffectAddon
{
    public override void OnActive() => Array.ForEach(parts, static part => part.SetActive(true));

    public override void OnSmoothStart() => Array.ForEach(parts, static part => part.SetActive(false));
}

/// <summary>Lets the effect's user choose the picture of these particles, which are hidden until then.</summary>
public sealed class EffectSetSprite(ParticleSystem particleSystem) : EffectAddon
{
    public void SetSprite(Sprite? sprite)
    {
        particleSystem.Sprite = sprite ?? particleSystem.Sprite;
        particleSystem.SceneObject.SetActive(sprite is not null);
    }

    public override void OnCreate() => SetSprite(null);

    public override void OnDeActive() => SetSprite(null);
}

/// <summary>Shows the variant of the effect that belongs to its user's side.</summary>
public sealed class EffectTeamControl(SceneObject friendly, SceneObject enemy) : EffectAddon
{
    public void SetTeam(Team team)
    {
        friendly.SetActive(team == Team.Friendly);
        enemy.SetActive(team == Team.Enemy);
    }
}

/*
 * Registers a loader under each path, so that materials can be requested by string.
 */
namespace Quorvane.Game.Art;

/// <summary>Files the materials that are loaded by name.</summary>
public sealed class NamedMaterials : ITemplateSet
{
    public const string DefaultSpriteEffect = "SpriteEffectMaterial/SpriteEffect_Default";

    public void Register()
    {
        Material[] shared = [Materials.Hit, Materials.Invincible, Materials.SeedDragShadow, Materials.GreyScale];
        foreach (var material in shared)
        {
            // Hands out the shared instance itself, so changes to it reach all its users; Hit is
            // filed as "Material/Sprite_NormalMask_Hit".
            Assets.Register($"Material/{material.Name}", () => material);
        }

        Assets.Register(DefaultSpriteEffect, () => new Material(Shaders.SpriteEffect, "SpriteEffect_Default"));
    }
}

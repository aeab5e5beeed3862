/*
 * Lines up fighter effects as filmstrips, with the figure standing behind each effect so that size
 * and placement can be judged. Both id lists become rows for Filmstrip, which calls a row's
 * builder once for every age.
 */
using Quorvane.Game.Templates.Effects;

namespace Quorvane.Tools.Shots;

/// <summary>The effects that any fighter may wear, each on a figure it is made for.</summary>
public sealed class FighterEffectShots : IShotSet
{
    private static readonly EffectId[] _onMonsters =
    [
        EffectId.Hit, EffectId.MonsterSpawn, EffectId.BossSpawn, EffectId.MonsterDeath,
        EffectId.Stun, EffectId.Fear, EffectId.Freeze, EffectId.Knockback,
    ];

    private static readonly EffectId[] _onHeroes =
    [
        EffectId.PlayerHit, EffectId.Arrive, EffectId.Leave, EffectId.RoyalRevive, EffectId.LevelUp,
        EffectId.PlayerDeath,
    ];

    /// <summary>
    /// Eight monster rows and six hero rows make 14, and Filmstrip puts eight on a picture, so
    /// monsters fill the first and heroes the second. A ninth monster effect would spill over.
    /// </summary>
    public void Shoot(Studio studio) => Filmstrip.Shoot(
        studio,
        "effects-fighters",
        [0.05f, 0.15f, 0.3f, 0.5f, 0.9f],
        [
            .. _onMonsters.Select(id => Row(id, "Slime", height: 1.4f)),
            .. _onHeroes.Select(id => Row(id, "HeroKnight", height: 2.4f)),
        ]);

    private static (string, Action<SceneObject>) Row(EffectId id, string figure, float height) => ($"{id}", cell =>
    {
        // Registration has to come before PathOf below; once the id is stored, later cells skip
        // it.
        if (!EffectStorage.Contains(id))
        {
            new FighterEffects().Register();
        }

        // The figure is lowered by its height, so the effect at the cell's origin sits above the
        // figure's own position.
        cell.AddSprite(figure, Assets.Sprite("Units", figure), localPosition: -Vector3.UnitY * height);
        TemplateRegistry.Instantiate(EffectStorage.PathOf(id), cell.Transform);
    }
    );
}

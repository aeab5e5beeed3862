namespace Quorvane.Game.Foundation;

/// <summary>The physics layers. <see cref="Define.Index"/> gives the engine's index of each.</summary>
public enum LayerName
{
    Player,
    Seed,
    Monster,
    Obstacle,
    Weapon,
    SeedThrowZone,
    SeedDrag,
    MonsterSkill,
    HitObject,
}

public enum SortingLayerName
{
    DamageText,
}

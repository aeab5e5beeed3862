namespace Quorvane.Game.Battle.Effects;

/// <summary>Every effect of the game. Each has the template that <see cref="EffectStorage.PathOf"/> names.</summary>
public enum EffectId
{
    None = 0,

    // Fighters
    Hit = 1,
    MonsterDeath = 2,
    MonsterSpawn = 10,
    LevelUp = 15,
    BossSpawn = 28,
    PlayerHit = 56,
    Arrive = 59,
    Leave = 60,
    RoyalRevive = 114,
    PlayerDeath = 115,

    // Crowd controls
    Stun = 16,
    Fear = 17,
    Freeze = 18,
    Knockback = 41,

    // The seed board
    SeedSpawn1 = 3,
    SeedSpawn2 = 4,
    SeedSpawn3 = 5,
    SeedSpawn4 = 6,
    SeedSpawn5 = 7,
    SpendSeedSpawn = 12,
    WeaponClone = 107,
    FirstPlayHint = 108,

    // Thrown seeds
    ExpPotion = 8,
    Heal = 9,
    WeaponEquip = 14,
    Thunderstorm = 19,
    Blizzard = 20,
    Earthquake = 21,
    Meteo = 22,

    // Buttons and counters of the screen
    BlazeStoneAtButton = 11,
    EmberAtButton = 47,

    // Weapons

    // Skills

    // Souls
}

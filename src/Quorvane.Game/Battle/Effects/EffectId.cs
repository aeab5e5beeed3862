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
    CatStoneSpawn = 106,
    DStoneSpawn = 113,
    BlazeStoneAtSeed = 13,
    DoubleBlazeStoneAtSeed = 77,
    BonusBlazeStoneAtSeed = 119,
    GoldAtSeed = 121,
    BonusGoldAtSeed = 123,
    FirstPlayHint = 108,
    ShakeHint = 128,

    // The smith area
    YellowWeaponSpawn = 27,
    RedWeaponSpawn = 45,
    RainbowWeaponSpawn = 61,
    DarkWeaponSpawn = 117,
    YellowJackpot = 126,
    RedJackpot = 73,
    RainbowJackpot = 62,
    EvolutionFailed = 125,
    WeaponClone = 107,
    WeaponGift = 118,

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
    DoubleBlazeStoneAtButton = 78,
    BonusBlazeStoneAtButton = 120,
    GoldAtCounter = 122,
    BonusGoldAtCounter = 124,
    SoulStoneAtButton = 127,
    EmberAtButton = 47,
    EmberStoneGained = 46,
    LuckyEmberStone = 48,
    SeedBought = 49,
    WeaponCrafted = 50,
    AutoMergeRunning = 51,
    WeaponMergeRunning = 79,
    QuestHighlight = 75,

    // Weapons

    // Skills

    // Souls
}

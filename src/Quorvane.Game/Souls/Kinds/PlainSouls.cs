namespace Quorvane.Game.Souls.Kinds;

// The souls that differ in nothing but their figure, whose animation is the whole of their attack.

/// <summary>The jellyfish, which raises a spiral of crystals.</summary>
public sealed class SoulCrystalWand() : Soul(EffectId.SoulCrystalWand, activeTime: 6.6f);

/// <summary>The bull, which leaps and splits the ground.</summary>
public sealed class SoulExecutioner() : Soul(EffectId.SoulExecutioner, activeTime: 5.5f);

/// <summary>The seahorse, which lances to and fro.</summary>
public sealed class SoulPiercer() : Soul(EffectId.SoulPiercer, activeTime: 3.4f);

/// <summary>The toucan, which empties its six-shooter.</summary>
public sealed class SoulFirearm() : Soul(EffectId.SoulFirearm, activeTime: 3.5f);

/// <summary>The rhino, which sweeps the field with a stream of shots.</summary>
public sealed class SoulMG511() : Soul(EffectId.SoulMG511, activeTime: 6.5f);

/// <summary>The candle, which flares up in rings of fire.</summary>
public sealed class SoulTorchlight() : Soul(EffectId.SoulTorchlight, activeTime: 5);

/// <summary>The seal, which juggles a shoal of frozen fish.</summary>
public sealed class SoulFrozenFish() : Soul(EffectId.SoulFrozenFish, activeTime: 5.7f);

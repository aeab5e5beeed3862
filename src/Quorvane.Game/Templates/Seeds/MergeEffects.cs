/*
 * Registers the bursts shown when a seed or weapon appears, when a weapon evolution fails, and for
 * jackpots. Each recipe is a chain of calls on a BoardBurst, which Add wraps around the Effect.
 * Three shared recipes build on one another: Merged is the base, Forged adds streaks to it, and
 * Jackpot adds rays, rings and fountains to Forged. A change to Merged therefore reaches nearly
 * all the others. RewardEffects also uses Add and Bright.
 */
namespace Quorvane.Game.Templates.Seeds;

/// <summary>What greets a new seed or weapon. The rarer the result, the more there is to see.</summary>
public sealed class MergeEffects : ITemplateSet
{
    private static readonly Gradient _dark = Gradient.Of(Palette.Violet, Palette.Gem, Color.Hex(0x6a3cc8));

    public void Register()
    {
        RegisterSeeds();
        RegisterWeapons();
    }

    /// <summary>
    /// The lambda makes a new BoardBurst for each Effect it is given, so no burst is shared between
    /// two effects.
    /// </summary>
    internal static void Add(EffectId id, Action<BoardBurst> build) =>
        EffectStorage.Register(id, effect => build(new BoardBurst(effect)));

    /// <summary>
    /// The colour is both the second and the last stop, so the shade stays put once the white has
    /// faded into it.
    /// </summary>
    internal static Gradient Bright(Color color) => Gradient.Of(Color.White, color, color);

    private static void RegisterSeeds()
    {
        // The lowest seed skips Merged and so has no glow or flash, only a ring and six sparks.
        Add(EffectId.SeedSpawn1, fx => fx
            .Ring(BoardArt.RankColor(1), 1.9f)
            .Sparks(EffectArt.Dot, Bright(BoardArt.RankColor(1)), count: 6, reach: 0.8f, size: 0.2f));
        Add(EffectId.SeedSpawn2, fx => Merged(fx, rank: 2)
            .Fountain(EffectArt.Leaf, count: 4, size: 0.45f, speed: 5, Bright(Palette.Green)));
        Add(EffectId.SeedSpawn3, fx => Merged(fx, rank: 3)
            .Fountain(EffectArt.Drop, count: 7, size: 0.42f, speed: 6, Bright(Palette.Blue)));
        Add(EffectId.SeedSpawn4, fx => Merged(fx, rank: 4)
            .Rays(Palette.Violet, 4.4f)
            .Fountain(EffectArt.Shard, count: 9, size: 0.55f, speed: 7, Gradient.Of(Palette.Violet, Palette.Gem)));
        Add(EffectId.SeedSpawn5, fx => Merged(fx, rank: 5)
            .Rays(Palette.Orange, 6, life: 0.9f)
            .Ring(Palette.Ember, 6, delay: 0.1f)
            .Streaks(Palette.Gold, count: 10, reach: 2.6f)
            .Fountain(EffectArt.Fire, count: 8, size: 0.7f, speed: 8));
        // Takes the overload with its own colour: the burst is as large as that of a rank 4 seed,
        // but cream instead of the rank's colour.
        Add(EffectId.SpendSeedSpawn, fx => Merged(fx, Palette.Cream, power: 4)
            .Rays(Palette.Gold, 5, life: 0.9f)
            .Fountain(EffectArt.Confetti, count: 18, size: 0.4f, speed: 9, BoardArt.Rainbow));
        Add(EffectId.CatStoneSpawn, fx => fx
            .Rays(Palette.Gold, 8, life: 1.5f)
            .Sparks(EffectArt.Heart, Bright(Palette.Gem), count: 10, reach: 2.8f, size: 0.7f)
            .Fountain(EffectArt.Coin, count: 10, size: 0.55f, speed: 10));
        Add(EffectId.DStoneSpawn, fx => fx
            .Glow(Palette.Violet, 7, life: 1.2f)
            .Circle(EffectArt.Swirl, Palette.Violet, 4.4f, life: 1.4f)
            .Sparks(EffectArt.Shard, _dark, count: 12, reach: 2.8f, size: 0.6f)
            .Sound("sfx_magic"));
    }

    private static void RegisterWeapons()
    {
        Add(EffectId.YellowWeaponSpawn, fx => Forged(fx, Palette.Gold, power: 3));
        Add(EffectId.RedWeaponSpawn, fx => Forged(fx, Palette.Red, power: 5)
            .Rays(Palette.Red, 5.5f)
            .Fountain(EffectArt.Fire, count: 6, size: 0.7f));
        Add(EffectId.RainbowWeaponSpawn, fx => Forged(fx, Palette.Blue, power: 6)
            .Rays(Palette.Cream, 7, life: 1)
            .Sparks(EffectArt.Star, BoardArt.Rainbow, count: 14, reach: 3.2f, size: 0.6f));
        Add(EffectId.DarkWeaponSpawn, fx => Forged(fx, Palette.Violet, power: 8)
            .Rays(Palette.Gem, 10, life: 1.5f)
            .Circle(EffectArt.Rune, Palette.Violet, 5.5f, life: 1.6f)
            .Sparks(EffectArt.Shard, _dark, count: 18, reach: 4.2f, size: 0.8f)
            .SkillIcon());
        // The shades are passed apart from the colour because the rainbow jackpot needs a gradient
        // that Bright cannot make from a single colour.
        Add(EffectId.YellowJackpot, fx => Jackpot(fx, Palette.Gold, Bright(Palette.Gold), power: 6));
        Add(EffectId.RedJackpot, fx => Jackpot(fx, Palette.Red, Bright(Palette.Red), power: 7));
        Add(EffectId.RainbowJackpot, fx => Jackpot(fx, Palette.Cream, BoardArt.Rainbow, power: 9));
        // Does not start from Merged, so a failure shows no glow, flash or ring. The count of 1
        // throws up a single soul stone among the shards.
        Add(EffectId.EvolutionFailed, fx => fx
            .Circle(EffectArt.Crack, Palette.Well, 3.6f)
            .Sparks(EffectArt.Puff, Gradient.Of(Palette.Muted, Palette.Raised), count: 9, reach: 1.2f, size: 1.1f)
            .Fountain(EffectArt.Shard, count: 6, size: 0.45f, speed: 5, Gradient.Of(Color.Gray, Palette.Muted))
            .Fountain(BoardArt.Icon("UI_SoulStone"), count: 1, size: 1.1f, speed: 9)
            .SkillIcon());
        Add(EffectId.WeaponClone, fx => Forged(fx, Palette.Blue, power: 6)
            .Circle(EffectArt.Rune, Palette.Blue, 4.4f, life: 1.4f));
        Add(EffectId.WeaponGift, fx => Jackpot(fx, Palette.Gem, BoardArt.Rainbow, power: 8));
    }

    /// <summary>
    /// The rank serves twice, as the key to the colour and as the power that sets the size.
    /// </summary>
    private static BoardBurst Merged(BoardBurst fx, int rank) => Merged(fx, BoardArt.RankColor(rank), rank);

    /// <summary>
    /// Everything but the size of the sparks grows in a straight line with power. Power 2 gives a
    /// glow of 4, a ring of 2.9 and 7 sparks; power 8 gives a glow of 8.2, a ring of 6.2 and 19
    /// sparks.
    /// </summary>
    private static BoardBurst Merged(BoardBurst fx, Color color, int power) => fx
        .Glow(color, 2.6f + power * 0.7f, life: 0.35f + power * 0.06f)
        .Flash(1.7f + power * 0.25f)
        .Ring(color, 1.8f + power * 0.55f)
        .Sparks(EffectArt.Spark, Bright(color), count: 3 + power * 2, reach: 0.7f + power * 0.3f, size: 0.55f);

    /// <summary>
    /// The streaks stay orange whatever the weapon's colour. Power 3 gives 8 of them with a reach
    /// of 1.85.
    /// </summary>
    private static BoardBurst Forged(BoardBurst fx, Color color, int power) =>
        Merged(fx, color, power).Streaks(Palette.Orange, count: 5 + power, reach: 0.8f + power * 0.35f);

    /// <summary>
    /// The rings follow the one from Merged at 0.15 and 0.3, each wider than the last. The shades
    /// colour only the stars, as the confetti is always rainbow. Power 9 throws 27 stars and 27
    /// pieces of confetti, so a higher power also costs more particles.
    /// </summary>
    private static BoardBurst Jackpot(BoardBurst fx, Color color, Gradient shades, int power) =>
        Forged(fx, color, power)
            .Rays(color, 3 + power, life: 1.5f)
            .Ring(Color.White, 1 + power, delay: 0.15f)
            .Ring(color, 3 + power, delay: 0.3f)
            .Fountain(EffectArt.Star, count: power * 3, size: 0.7f, speed: 12, shades)
            .Fountain(EffectArt.Confetti, count: power * 3, size: 0.4f, speed: 14, BoardArt.Rainbow)
            .Sound("sfx_sparkle");
}

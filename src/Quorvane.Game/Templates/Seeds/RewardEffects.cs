/*
 * Registers the effects of gaining currency, of the board's buttons, and of potions, healing or
 * equipment reaching the hero. Payout makes a pair of effects for each reward, one at the seed and
 * one at the counter, from the same icon, colour and count. Button effects go through
 * MergeEffects.Add at the board's scale, while OnHero registers its own with a larger scale and
 * lets them follow. Gained is the small ring and sparks shared by the counters and some of the
 * buttons.
 */
namespace Quorvane.Game.Templates.Seeds;

/// <summary>Currency on its way to its counter, the buttons at work, and a throw reaching the hero.</summary>
public sealed class RewardEffects : ITemplateSet
{
    // The battle is drawn at 16 grid pixels a unit, the board at 50.
    private const float BattleScale = 50f / 16;

    public void Register()
    {
        // Each currency pairs its icon with its colour, so the two ends of a payout cannot drift
        // apart.
        var (blazeStone, gold) = (("UI_FlameIcon", Palette.Ember), ("UI_CoinIcon", Palette.Gold));
        // The seed's id comes first and the counter's second. Both have the same type, so the
        // compiler would not notice a swap.
        Payout(EffectId.BlazeStoneAtSeed, EffectId.BlazeStoneAtButton, blazeStone, count: 1);
        Payout(EffectId.DoubleBlazeStoneAtSeed, EffectId.DoubleBlazeStoneAtButton, blazeStone, count: 2);
        Payout(EffectId.BonusBlazeStoneAtSeed, EffectId.BonusBlazeStoneAtButton, blazeStone, count: 8);
        Payout(EffectId.GoldAtSeed, EffectId.GoldAtCounter, gold, count: 3);
        Payout(EffectId.BonusGoldAtSeed, EffectId.BonusGoldAtCounter, gold, count: 16);
        RegisterButtons();
        RegisterThrows();
    }

    private static void Payout(EffectId atSeed, EffectId atCounter, (string Icon, Color Color) currency, int count)
    {
        var (icon, color) = currency;
        // Parts the plain payouts of 1, 2 and 3 from the bonuses of 8 and 16. A new plain payout
        // above 3 would get the larger look and the reward sound.
        var isBonus = count > 3;
        MergeEffects.Add(atSeed, fx =>
        {
            // The prize is itself one of the icons, so the fountain throws count - 1. For a count
            // of 1 it throws none, and for 16 it throws 15 around the prize.
            fx.Glow(color, 4.5f)
                .Flash(2.4f)
                .Ring(color, isBonus ? 6 : 3.4f)
                .Sparks(EffectArt.Spark, MergeEffects.Bright(color), count: 8, reach: 1.7f, size: 0.5f)
                .Fountain(BoardArt.Icon(icon), count - 1, size: 0.9f, speed: isBonus ? 11 : 7)
                .Prize(BoardArt.Icon(icon), isBonus ? 1.9f : 1.3f);
            if (isBonus)
            {
                // The result is dropped here, so this relies on Rays changing fx itself.
                fx.Rays(color, 7, life: 1.1f);
            }
        });
        // No prize is shown at the counter, so the fountain throws the full count.
        MergeEffects.Add(atCounter, fx => Gained(fx, color)
            .Fountain(BoardArt.Icon(icon), count, size: 0.7f, speed: 5)
            .Sound(isBonus ? "sfx_reward" : "sfx_coin"));
    }

    private static void RegisterButtons()
    {
        // These two play at nearly every kill, so they are kept small.
        MergeEffects.Add(EffectId.EmberAtButton, fx => fx
            .Rise(EffectArt.Spark, MergeEffects.Bright(Palette.Gold), rate: 14, size: 0.4f, duration: 0.15f));
        MergeEffects.Add(EffectId.EmberStoneGained, fx => fx.Prize(BoardArt.Icon("UI_IconSeed"), 0.75f));
        MergeEffects.Add(EffectId.LuckyEmberStone, fx => Gained(fx, Palette.Green)
            .Prize(BoardArt.Icon("UI_IconSeed"), 1));
        MergeEffects.Add(EffectId.SoulStoneAtButton, fx => Gained(fx, Palette.Blue)
            .Prize(BoardArt.Icon("UI_SoulStone"), 1.1f));
        MergeEffects.Add(EffectId.SeedBought, fx => fx
            .Ring(Palette.Cream, 3)
            .Fountain(EffectArt.Leaf, count: 3, size: 0.45f, speed: 6, Gradient.Of(Palette.Green, Palette.Gold)));
        MergeEffects.Add(EffectId.WeaponCrafted, fx => fx
            .Ring(Palette.Orange, 3)
            .Streaks(Palette.Orange, count: 9, reach: 1.6f));
        MergeEffects.Add(EffectId.AutoMergeRunning, fx => fx.Busy(Palette.Green));
        MergeEffects.Add(EffectId.WeaponMergeRunning, fx => fx.Busy(Palette.Orange));
        // Three rings of one size start 0.35 apart, which reads as a pulse.
        MergeEffects.Add(EffectId.QuestHighlight, fx => fx
            .Ring(Palette.Gold, 4)
            .Ring(Palette.Cream, 4, delay: 0.35f)
            .Ring(Palette.Gold, 4, delay: 0.7f)
            .Sparks(EffectArt.Star, MergeEffects.Bright(Palette.Gold), count: 8, reach: 1.8f));
    }

    private static void RegisterThrows()
    {
        // A rate of 12 over 0.8 seconds gives about ten arrows, and a rate of 9 about seven stars.
        OnHero(EffectId.ExpPotion, Palette.Blue, "", fx => fx
            .Rise(EffectArt.Arrow, MergeEffects.Bright(Palette.Blue), rate: 12, size: 0.7f, duration: 0.8f)
            .Rise(EffectArt.Star, MergeEffects.Bright(Palette.Gold), rate: 9, size: 0.45f, duration: 0.8f));
        OnHero(EffectId.Heal, Palette.Green, "", fx => fx
            .Rise(EffectArt.Plus, MergeEffects.Bright(Palette.Green), rate: 14, size: 0.65f, duration: 0.8f)
            .Rise(EffectArt.Heart, Gradient.Of(Palette.Red, Palette.Gem), rate: 5, size: 0.55f, duration: 0.8f));
        OnHero(EffectId.WeaponEquip, Palette.Gold, "sfx_equip", fx => fx
            .Rays(Palette.Gold, 6, life: 0.9f)
            .Ring(Color.White, 6, delay: 0.12f)
            .Streaks(Palette.Gold, count: 12, reach: 2.8f));
    }

    /// <summary>
    /// Does not use MergeEffects.Add, because the burst needs BattleScale, 3.125, to look as large
    /// in the battle as on the board. The common sound, glow and ring are added first, then build
    /// adds what is special to the effect.
    /// </summary>
    private static void OnHero(EffectId id, Color color, string sound, Action<BoardBurst> build) =>
        EffectStorage.Register(id, effect => build(
            new BoardBurst(effect, BattleScale).Following().Sound(sound).Glow(color, 4.5f, life: 0.9f).Ring(color, 4)));

    /// <summary>
    /// Returns the burst so that callers can chain their own prize, fountain or sound onto it.
    /// </summary>
    private static BoardBurst Gained(BoardBurst fx, Color color) =>
        fx.Ring(color, 2.8f).Sparks(EffectArt.Spark, MergeEffects.Bright(color), count: 6, reach: 1.2f);
}

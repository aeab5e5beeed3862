/*
 * Fixes the amount and the pair of effects for each way a seed is cashed in, and leaves adding the
 * amount and playing the effects to the caller. Gold is constant, while blaze stones are worked
 * out at each call from the characters owned.
 */
namespace Quorvane.Game.Seeds;

/// <summary>What a seed that turns into currency is worth, and the effects at the seed and at the counter.</summary>
public readonly record struct SeedPayout(int Amount, EffectId SeedEffect, EffectId CounterEffect)
{
    private const int PlainGold = 10;
    private const int BonusGold = 100;
    private const int BonusBlazeStones = 5;

    public static SeedPayout Gold(bool isBonus) => isBonus
        ? new(BonusGold, EffectId.BonusGoldAtSeed, EffectId.BonusGoldAtCounter)
        : new(PlainGold, EffectId.GoldAtSeed, EffectId.GoldAtCounter);

    public static SeedPayout BlazeStones(bool isBonus)
    {
        var isDoubled = AccountManager.Instance.AccountSaveCharacter.HasCharacter(CharacterTable.Type.Alchemist);
        // The factor is itself the plain payout, 1 or 2 stones; a bonus gives 5 or 10.
        var factor = isDoubled ? 2 : 1;
        if (isBonus)
        {
            return new(
                BonusBlazeStones * factor, EffectId.BonusBlazeStoneAtSeed, EffectId.BonusBlazeStoneAtButton);
        }

        return isDoubled
            ? new(factor, EffectId.DoubleBlazeStoneAtSeed, EffectId.DoubleBlazeStoneAtButton)
            : new(factor, EffectId.BlazeStoneAtSeed, EffectId.BlazeStoneAtButton);
    }
}

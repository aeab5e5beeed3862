/*
 * Decides what a merge of two plain seeds yields. Below the top grade that is the next seed, or
 * rarely a prize; at the top PayOut gives a prize, gold or blaze stones. Merge runs on the
 * destination seed and ends in the base method, which counts the quest, removes this seed and
 * grants experience.
 */
namespace Quorvane.Game.Seeds;

/// <summary>A plain seed: it climbs a grade with each merge and pays out at the top.</summary>
public sealed class Seed : SeedBase
{
    public const int TopGrade = 5;

    private const int LuckyGrade = 4;
    private const float LuckyChance = 0.01f;
    private const int LuckyPrizeID = 11;
    private const int BonusPulses = 4;
    private const float BonusPulseInterval = 0.2f;

    public override void Merge(SeedBase source)
    {
        // The top grade's row names a next seed of the same grade, which keeps CanMerge true and
        // lets top seeds merge for a payout.
        if (IsTopGrade)
        {
            PayOut();
        }
        else if (Grade == LuckyGrade && Utility.RandomValue < LuckyChance)
        {
            DeployPrize(LuckyPrizeID);
        }
        else
        {
            SeedManager.Instance.DeploySeed(SeedTable.NextGradeID, Transform.Position);
        }

        base.Merge(source);
    }

    public override bool CanThrow() => false;

    protected override void ShowSpawnEffect() =>
        PlayHere(Grade is >= 1 and < TopGrade ? EffectId.SeedSpawn1 + (Grade - 1) : EffectId.SeedSpawn5);

    protected override void PlaySpawnSound() => PlaySound($"sfx_ember{Grade}");

    private void PayOut()
    {
        var tables = TableManager.Instance;
        if (tables.GetSeedGatcha() is { } prize)
        {
            DeployPrize(prize.ID);
        }
        else if (tables.IsSeedGold())
        {
            AddGold(tables.IsSeedGoldBonus());
        }
        else
        {
            AddBlazeStone(tables.IsSeedBlazeStoneBonus());
        }
    }

    private void AddGold(bool isBonus)
    {
        var payout = SeedPayout.Gold(isBonus);
        Celebrate(payout, UIGameWorld.Instance.GoldPosition, isBonus);
        AccountManager.Instance.AccountSaveGame.AddGold(payout.Amount);
    }

    private void AddBlazeStone(bool isBonus)
    {
        var payout = SeedPayout.BlazeStones(isBonus);
        Celebrate(payout, UIGameWorld.Instance.SmithButtonPosition, isBonus);
        AccountManager.Instance.AccountSaveGame.AddBlazeStone(payout.Amount);
    }

    private void Celebrate(SeedPayout payout, Vector3 counter, bool isBonus)
    {
        PlayHere(payout.SeedEffect);
        EffectManager.Instance.PlayEffect(payout.CounterEffect, counter);
        if (isBonus)
        {
            HapticManager.Instance.PlayHaptic(
                HapticManager.HapticType.LightImpact, BonusPulses, delay: 0, BonusPulseInterval);
        }
    }
}

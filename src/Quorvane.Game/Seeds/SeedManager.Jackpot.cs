namespace Quorvane.Game.Seeds;

public sealed partial class SeedManager
{
    private const float JackpotInterval = 0.0125f;
    private const int SeedsPerSeedEffect = 2;
    private const int SeedsPerButtonEffect = 10;

    /// <summary>While this is set, neither the player nor automatic merging may touch the seed area.</summary>
    public bool IsJackpotProcessing { get; private set; }

    /// <summary>Turns the whole seed area into blaze stones, one seed after another.</summary>
    public void JackPotSeed()
    {
        StopRoutine(nameof(JackPotProcess));
        StartRoutine(JackPotProcess(), nameof(JackPotProcess));
    }

    private IEnumerator JackPotProcess()
    {
        IsJackpotProcessing = true;

        // The merge that won the jackpot is still under way.
        yield return null;

        var payout = SeedPayout.BlazeStones(isBonus: false);
        var button = UIGameWorld.Instance.SmithButtonPosition;
        for (var count = 0; _deployedSeeds is [var seed, ..]; count++)
        {
            if (count % SeedsPerSeedEffect == 0)
            {
                EffectManager.Instance.PlayEffect(payout.SeedEffect, seed.Transform.Position);
            }

            if (count % SeedsPerButtonEffect == 0)
            {
                EffectManager.Instance.PlayEffect(payout.CounterEffect, button);
            }

            AccountManager.Instance.AccountSaveGame.AddBlazeStone(payout.Amount);
            RemoveDeploySeed(seed);
            yield return WaitSecondPool.Get(JackpotInterval);
        }

        IsJackpotProcessing = false;
    }
}

/*
 * Runs two routines side by side: one turns ember stones into seeds of the first kind, the other
 * merges through MergeLoop. UpdateAutoMerge starts them, and _autoDeploySeed serves as the mark
 * that they are running. For a grant that is not permanent, a third routine checks once a second
 * and stops both when the time is up.
 */
namespace Quorvane.Game.Seeds;

/// <summary>While the player has auto-merge time, buys seeds and merges all but the top grade.</summary>
public sealed class AutoMergeManager : ExistSingleton<AutoMergeManager>
{
    private const float DeployInterval = 0.2f;
    private const float MergeInterval = 0.4f;

    private Effect? _runningEffect;
    private Routine? _autoDeploySeed;
    private Routine? _autoMergeSeed;

    /// <summary>
    /// False while the stage shows the smith space, and when the dragged piece is not a Seed.
    /// </summary>
    public bool IsSeedDragging =>
        SeedStage.Instance.SpaceValue == SeedStage.Space.Seed && SeedStageInput.Instance.GetDraggingSeed() is Seed;

    private static AccountSaveGame Save => AccountManager.Instance.AccountSaveGame;

    /// <summary>Starts, if there is time to spend and it is not running yet.</summary>
    public void UpdateAutoMerge()
    {
        // Without the first test, a repeated call would start a second pair of routines that
        // spends embers too.
        if (_autoDeploySeed is not null || !Save.IsAutoMergeRunning)
        {
            return;
        }

        if (!Save.IsAutoMergePermanent)
        {
            StartRoutine(RunningTimeChecker());
        }

        _autoDeploySeed = StartRoutine(ProcessAutoDeploy());
        _autoMergeSeed = StartRoutine(ProcessAutoMerge());
        _runningEffect = EffectManager.Instance.PlayEffect(EffectId.AutoMergeRunning);
        UpdateEffectPosition();
        UIGameWorld.Instance.UpdateAutoMerge();
    }

    /// <summary>
    /// Does nothing while no effect is running, so callers need not check first.
    /// </summary>
    public void UpdateEffectPosition() => _runningEffect?.Transform.Position = UIGameWorld.Instance.SeedButtonPosition;

    private static IEnumerator ProcessAutoDeploy()
    {
        while (true)
        {
            yield return WaitSecondPool.Get(DeployInterval);
            var (seeds, embers) = (SeedManager.Instance, EmberStoneManager.Instance);
            // A tick that fails a test is skipped, not saved up, so at most about five seeds a
            // second are planted.
            if (embers.EmberStoneCount > 0 && !seeds.IsSeedFull && !seeds.IsJackpotProcessing)
            {
                seeds.DeploySeed(TableManager.Instance.FirstSeedID);
                embers.AddEmberStone(-1);
            }
        }
    }

    private IEnumerator ProcessAutoMerge() => MergeLoop.Run(
        SeedTable.SeedType.Seed,
        Seed.TopGrade - 1,
        MergeInterval,
        mayMerge: () => !IsSeedDragging && !SeedManager.Instance.IsJackpotProcessing);

    // In real time: the grant runs out behind an open popup too.
    private IEnumerator RunningTimeChecker()
    {
        var second = Wait.UnscaledSeconds(1);
        do
        {
            yield return second;
            // The timer goes on while there is no world UI to refresh.
            if (UIGameWorld.HasInstance)
            {
                UIGameWorld.Instance.UpdateAutoMerge();
            }
        }
        while (Save.IsAutoMergeRunning);

        // _autoDeploySeed has to be null after this, or UpdateAutoMerge would take the routines
        // for running and refuse the next grant.
        this.StopCoroutine(ref _autoDeploySeed);
        this.StopCoroutine(ref _autoMergeSeed);
        _runningEffect?.TurnOffEffect();
        _runningEffect = null;
    }
}

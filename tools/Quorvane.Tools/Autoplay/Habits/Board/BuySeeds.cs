namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Spends ember stones on seeds, until automatic merging does that.</summary>
public sealed class BuySeeds : BoardHabit
{
    public override Action<Hand>? Plan() =>
        !Sight.Save.IsAutoMergeRunning && EmberStoneManager.Instance.EmberStoneCount > 0
        && !SeedManager.Instance.IsSeedFull
            ? static hand => hand.Tap(UIGameWorld.Instance, "AddSeed")
            : null;
}

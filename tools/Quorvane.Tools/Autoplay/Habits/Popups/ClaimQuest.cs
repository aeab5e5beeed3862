namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Takes the reward of a finished quest.</summary>
public sealed class ClaimQuest : IHabit
{
    public bool TryAct(Hand hand) =>
        Sight.IsOnMainStage && Sight.Accounts.AccountQuest.IsComplete && hand.Click(UIGame.Instance, "QuestDone");
}

namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Gets up for free while the day's ads last, and after that starts the stage again.</summary>
public sealed class Revive : IHabit
{
    /// <summary>With so many gems the price of a revival no longer hurts.</summary>
    private const int GemsToSpare = 300;

    public bool TryAct(Hand hand) =>
        Sight.Popup is UIPopupGameEnd popup
        && (hand.Click(popup, "PlayAd")
            || (Sight.Save.Gem.Value > GemsToSpare && LevelManager.Instance.HasBossMonster && hand.Click(popup, "Revive"))
            || hand.Click(popup, "RestartStage"));
}

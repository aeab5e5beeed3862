namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Gets up for an ad, or for gems with the bosses in sight. Otherwise it starts the stage again.</summary>
public sealed class Revive : IHabit
{
    private static bool IsWorthGems =>
        LevelManager.Instance.HasBossMonster
        && Budget.CanSpareGems(Sight.Tables.GetSystemValueInt(SystemTable.ValueType.InstantResurrectionGem));

    public bool TryAct(Hand hand) =>
        Sight.Popup is UIPopupGameEnd popup
        && (hand.Click(popup, "PlayAd") || hand.Click(popup, IsWorthGems ? "Revive" : "RestartStage"));
}

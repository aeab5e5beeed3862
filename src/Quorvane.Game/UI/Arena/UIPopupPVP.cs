/*
 * Shows the arena ranking or, for a player without a score, the offer of a placement fight. Both
 * ways into a fight check for a ticket, request the opponent's data and meet in OnEnemyLoaded,
 * which enters the scene. UpdateData also triggers the daily reward and refreshes the red dot.
 */
namespace Quorvane.Game.UI;

/// <summary>The entrance of the arena: the players ranked around this one, any of whom can be attacked.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupPVP : TicketedPopup<UIPopupPVP>
{
    protected override TicketKind Tickets => TicketKind.Arena;

    private static AccountPVP Arena => AccountManager.Instance.AccountPVP;

    public static bool HasReward() => new ArenaTrack().HasUnclaimed;

    public void OpenPopup(bool isSkipAnimation) => Open(isSkipAnimation);

    public override void UpdateData()
    {
        base.UpdateData();
        var me = Arena.GetMyLeaderboardData();
        // A score of zero counts as not yet placed.
        var isPlaced = me.StatValue != 0;
        _placementRoot.SceneObject.SetActive(!isPlaced);
        ListView.SceneObject.SetActive(isPlaced);
        if (isPlaced)
        {
            var entries = Arena.GetLeaderboardDatas().ToList();
            ListView.totalCount = entries.Count;
            // Scrolls by the index of the player's own entry, once the count is set.
            ListView.ShowAtEnd(entries.IndexOf(me));
        }

        // This call pays the daily reward when one is due, and otherwise hides the panel.
        _dailyReward.UpdateData(me);
        UpdateRewardNotice();
    }

    public void UpdateRewardNotice() => _rewardNotice.SceneObject.SetActive(HasReward());

    public void OnClickBattle(string playerId)
    {
        // Only checks for a ticket. It is spent in OnEnemyLoaded, so unusable opponent data costs
        // nothing.
        if (HasTicketOrOffersOne())
        {
            Arena.RequestEnemyData(playerId, OnEnemyLoaded);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ListView.UseRows<UIPopupPVPItem>(row => row.Challenged += OnClickBattle);
        _placement.Clicked += OnClickPlacement;
        _reward.Clicked += OnClickReward;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (IsGameGoingOn)
        {
            UIGameWorld.Instance.UpdatePVPRewardNotice();
        }
    }

    private static void OnClickReward() => UIPopupPVPReward.Instance.OpenPopup();

    private void OnClickPlacement()
    {
        if (HasTicketOrOffersOne())
        {
            Arena.RequestPlacementEnemyData(OnEnemyLoaded);
        }
    }

    private void OnEnemyLoaded(bool isUsable)
    {
        if (isUsable)
        {
            // Computed from the score before the fight, and sent before the scene changes.
            Arena.SendArenaPoints(ArenaPoints.AfterChallenge(Arena.GetMyLeaderboardData().StatValue));
            SpendTicketAndEnter(SceneType.GamePVP, QuestTable.QuestType.TryPVP);
        }
    }
}

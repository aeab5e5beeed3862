using Quorvane.Game.Tests.Accounts;
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.UI.Lobby;

/// <summary>What the tests of the reward tracks and of the modes' entrances share.</summary>
public abstract class LobbyTest : AccountTest
{
    protected const int TicketCost = 40;

    protected static AccountSaveTower Towers => Account.AccountSaveTower;

    protected static int OwnGroup => Tables.WeaponGroups[0];

    protected static (int Gem, int BlazeStone, int Gold) Purse =>
        (Wallet.Gem.Value, Wallet.BlazeStone.Value, Wallet.Gold.Value);

    /// <summary>A quiet main stage with an empty purse, a weapon that has a tower, and every feature open.</summary>
    protected static TestGame Veteran(TestGameOptions? options = null) =>
        TestGame.Start((options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Title) }, game =>
        {
            game.PlayUntilMainStage();
            game.Quiet();
            game.LevelUpTo(Tables.GetSystemValueInt(Constant.PVPUnlockLevel) + 1);
            game.EquipWeapon(OwnGroup + 5);
            game.Play(0.1);
            Wallet.UseGem(Wallet.Gem.Value);
            Wallet.UseBlazeStone(Wallet.BlazeStone.Value);
            Wallet.UseGold(Wallet.Gold.Value);
            TestTables.Set(Constant.InfinityTowerTicketCost, TicketCost);
            TestTables.Set(Constant.WeaponTowerTicketCost, TicketCost);
            TestTables.Set(Constant.PVPTicketCost, TicketCost);
        });

    /// <summary>Clicks a button, and waits for what it opens to come to rest.</summary>
    protected static void Open(TestGame game, string button)
    {
        game.Click(button);
        game.Play(0.7);
    }

    protected static void CloseToRest(TestGame game)
    {
        game.Click("Close");
        game.Step();
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    protected static TrackRow Row(int level) => World.FindAll<TrackRow>().Single(row => row.Level == level);

    protected static PrizeLane LaneOf(int level, Lane lane) =>
        Row(level).SceneObject.GetAllInChildren<PrizeLane>().Single(view => view.Lane == lane);

    /// <summary>Clicks a prize, and waits for the list to stop.</summary>
    protected static void Take(TestGame game, int level, Lane lane)
    {
        game.Click("Prize", LaneOf(level, lane));
        game.Play(0.4);
    }

    /// <summary>The middles of the rows that can be seen, from the top down.</summary>
    protected static List<T> InView<T>() where T : UIView =>
    [
        .. World.FindAll<T>()
            .Where(row => row.SceneObject.GetInParents<ScrollView>()!.Rect.WorldArea
                .Contains(row.Rect.WorldArea.Center))
            .OrderByDescending(row => row.Rect.ScreenCenter.Y),
    ];

    protected static bool HasButton(string name, Component? within = null) =>
        (within?.SceneObject.GetAllInChildren<Button>() ?? World.FindAll<Button>())
        .Exists(button => button.SceneObject.Name == name);

    protected static void PlayUntilInMode(TestGame game)
    {
        game.PlayUntil(() => !GameManager.HasInstance);
        game.PlayUntil(() => ApplicationManager.Instance.AreGatesAtRest);
    }
}

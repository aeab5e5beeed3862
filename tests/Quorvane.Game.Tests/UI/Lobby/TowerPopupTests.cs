/*
 * Checks the popups of the infinity tower and the weapon towers: challenges, prizes, passes and
 * the carousel of weapon groups. The constructor gives the floors of both towers the same prizes,
 * 5 gems free and 2 blaze stones with the pass, so the purse tells how many of each lane were
 * paid. Tests set their progress through Towers before they open a popup, then read it back from
 * the counters and from the rows in view. Floors are listed from the bottom up, so the lowest one
 * in view is the last of InView.
 */
namespace Quorvane.Game.Tests.UI.Lobby;

public sealed class TowerPopupTests : LobbyTest, IDisposable
{
    private readonly TestGame _game = Veteran();

    public TowerPopupTests()
    {
        // Runs after the field has started the game, whose tables it changes in place.
        foreach (var floor in Tables.GetTableArray<INFTowerTable>().Concat<TowerFloorTable>(WeaponFloors))
        {
            (floor.Gem, floor.BlazeStone, floor.PassGem, floor.PassBlazeStone) = (new(5), new(0), new(0), new(2));
        }
    }

    private static WPTowerTable[] WeaponFloors => Tables.GetTableArray<WPTowerTable>();

    private static int BottomFloor => InView<TrackRow>()[^1].Level;

    private static int SelectedGroup => UIPopupWeaponTower.Instance.SelectWeaponGroup;

    /// <summary>
    /// Progress in the tower of the weapon in hand, which Veteran picks from the first group.
    /// </summary>
    private static (int Cleared, int Free, int Pass) OwnProgress => (
        Towers.GetWeaponClearLevel(OwnGroup),
        Towers.GetWeaponLevelReward(OwnGroup),
        Towers.GetWeaponPassLevel(OwnGroup));

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("InfinityTower", SceneType.GameINFTower, QuestTable.QuestType.TryInfinityTower)]
    [InlineData("WeaponTower", SceneType.GameWPTower, QuestTable.QuestType.TryWeaponTower)]
    public void A_challenge_costs_one_ticket_and_the_victor_comes_back_to_the_prize(
        string tower, SceneType scene, QuestTable.QuestType quest)
    {
        var tickets = scene == SceneType.GameINFTower ? Towers.InfinityTicket : Towers.WeaponTicket;
        var row = Array.Find(Tables.GetTableArray<QuestTable>(), each => each.Type == quest)!;
        // The quest is made the current one, so that its count shows whether the attempt was
        // counted just once.
        Account.AccountQuest.SetQuest(row.ID);
        Open(_game, tower);
        var challenge = _game.Button("Challenge");

        _game.Click(challenge);
        // A second press and Escape come while the way in is already under way. Neither may cost
        // another ticket nor call the challenge off.
        challenge.OnClicked();
        _game.Strike(Key.Escape);
        PlayUntilInMode(_game);

        Assert.Equal(EnumNames.Name(scene), SceneLoader.CurrentName);
        Assert.Equal((tickets.Cap - 1, 1), (tickets.Value, Account.AccountQuest.Count.Value));
        // The condition also does the fighting: each time it is asked, it defeats the enemies
        // present, until the tower's popup is open again.
        _game.PlayUntil(WipeOutUntilBack, seconds: 120);
        _game.PlayUntil(() => !UIPopupTransition.IsOpenedTry);
        // Read only now, so that gems won on the way do not count towards the prize of 5.
        var gems = Purse.Gem;
        Take(_game, 1, Lane.Free);
        Assert.Equal(gems + 5, Purse.Gem);
        Assert.True(HasButton("Challenge", Row(2)));
        CloseToRest(_game);
        Assert.False(_game.Feature(tower).HasNotice);
    }

    [Theory]
    [InlineData("InfinityTower", true, false, false)]
    [InlineData("WeaponTower", false, true, false)]
    [InlineData("PVP PVPRewardTitle", false, false, true)]
    public void Each_track_offers_its_own_pass(string way, bool infinity, bool weapon, bool arena)
    {
        // The way may name several buttons, as the arena's track lies one popup deeper; all are
        // pressed in order before the offer of the pass.
        way.Split(' ').Concat(["PassUnlock", "TakePass"]).ToList().ForEach(button => Open(_game, button));

        Assert.Equal((infinity, weapon, arena), (Towers.HasInfinityPass, Towers.HasWeaponPass, Towers.HasPVPPass));
        Assert.True(Shows(_game, "PassActive"));
    }

    [Fact]
    public void A_tower_pays_its_lanes_apart_and_climbs_when_a_floor_is_done()
    {
        Towers.SetInfinityClearLevel(40);
        Towers.SetInfinityPass(1);
        Towers.SetInfinityLevelReward(34);
        Towers.SetInfinityPassLevel(33);
        Open(_game, "InfinityTower");
        // The list rests on the lowest floor with a prize due: free is due at 35 and pass at 34.
        Assert.Equal(34, BottomFloor);

        Take(_game, 34, Lane.Pass);
        Assert.Equal(((0, 2, 0), 35), (Purse, BottomFloor));
        // Both lanes are due on floor 35, yet only the tapped one pays, unlike on the stage track.
        // The list therefore stays until the pass prize is taken too.
        Take(_game, 35, Lane.Free);
        Assert.Equal(((5, 2, 0), 35), (Purse, BottomFloor));
        // Pass prize 35 comes first, so 37 pays nothing and the counters stay at 35 and 34.
        Take(_game, 37, Lane.Pass);
        Assert.Equal(((5, 2, 0), 33), (Purse, BottomFloor));

        Assert.Equal((35, 34), (Towers.InfinityLevelReward.Value, Towers.InfinityPassLevel.Value));
        CloseToRest(_game);
    }

    [Fact]
    public void A_tower_that_is_all_climbed_and_claimed_opens_on_its_top_with_no_challenge()
    {
        var top = Tables.MaxInfinityTowerLevel;
        Towers.SetInfinityPass(1);
        Towers.SetInfinityClearLevel(top);
        Towers.SetInfinityLevelReward(top);
        Towers.SetInfinityPassLevel(top);
        Open(_game, "InfinityTower");

        Assert.Equal(top, InView<TrackRow>()[0].Level);
        Assert.False(HasButton("Challenge") || HasButton("Prize"));
    }

    [Fact]
    public void The_carousel_wraps_jumps_to_waiting_prizes_and_challenges_only_with_the_weapon_in_hand()
    {
        var groups = Tables.WeaponGroups;
        // One cleared floor in the sixth group gives the carousel a waiting prize to jump to.
        Towers.SetWeaponClearLevel(groups[5], 1);
        Open(_game, "WeaponTower");

        // The popup starts on the first group, so one step left wraps round to the last.
        Open(_game, "UI_IconArrowLeft");
        Assert.Equal(groups[^1], SelectedGroup);
        Assert.False(HasButton("Challenge"));
        // From the last group the right arrow skips the groups without prizes and lands on the
        // sixth. Once that prize is taken, the arrow moves on by a single group.
        Open(_game, "UI_IconArrowRight");
        Assert.Equal(groups[5], SelectedGroup);
        Take(_game, 1, Lane.Free);
        // The claim counts for the group on show and not for that of the weapon in hand.
        Assert.Equal((1, 0), (Towers.GetWeaponLevelReward(groups[5]), OwnProgress.Free));
        Open(_game, "UI_IconArrowRight");
        Assert.Equal(groups[6], SelectedGroup);

        Open(_game, "MoveEquipWeapon");
        Assert.Equal(OwnGroup, SelectedGroup);
        Assert.True(HasButton("Challenge", Row(1)));
    }

    [Theory]
    [InlineData(0, 0, Lane.Free)]
    [InlineData(1, 2, Lane.Free, Lane.Pass)]
    [InlineData(1, 2, Lane.Pass, Lane.Free)]
    public void The_top_weapon_floor_is_put_back_once_all_of_it_is_claimed(int pass, int stones, params Lane[] order)
    {
        var top = Tables.MaxWeaponTowerLevel;
        Towers.SetWeaponPass(pass);
        Towers.SetWeaponClearLevel(OwnGroup, top);
        Towers.SetWeaponLevelReward(OwnGroup, top - 1);
        // Without the pass this sets the pass counter to 0, with it to one below the top.
        Towers.SetWeaponPassLevel(OwnGroup, pass * (top - 1));
        Open(_game, "WeaponTower");

        foreach (var lane in order)
        {
            // The floor must stay cleared until the last due lane is taken, whichever comes first.
            // Only then do all the counters stand below the top again.
            Assert.Equal(top, OwnProgress.Cleared);
            Take(_game, top, lane);
        }

        // The floor now has to be climbed again, so this tap pays nothing and the purse still
        // holds one prize from each lane.
        Take(_game, top, Lane.Free);
        Assert.Equal(((5, stones, 0), (top - 1, top - 1, pass * (top - 1))), (Purse, OwnProgress));
        Assert.True(HasButton("Challenge", Row(top)));
        Assert.Contains("X", _game.Texts);
    }

    [Fact]
    public void A_merge_floor_shows_its_count_and_the_pass_sums_the_floors_of_all_groups()
    {
        // Index 4 is the fifth floor, the next to climb after four cleared ones, so its row shows
        // the merges.
        WeaponFloors[4].MergeCount = new(30);
        Towers.SetWeaponClearLevel(OwnGroup, 4);
        Towers.SetWeaponLevelReward(OwnGroup, 4);
        Towers.SetWeaponClearLevel(Tables.WeaponGroups[3], 7);
        Towers.AddWeaponMergeCount(OwnGroup, 12);
        Open(_game, "WeaponTower");

        Assert.Contains("Merges 12 / 30", _game.Texts);
        // Without the pass, the pass prizes of 4 + 7 = 11 cleared floors wait, at 2 blaze stones
        // each.
        Assert.Contains("22", _game.Texts);
    }

    [Fact]
    public void A_claimed_skill_slot_is_unlocked_when_the_popup_closes()
    {
        var floor = Array.Find(WeaponFloors, each => each.HasSkillSlot)!.ID;
        Towers.SetWeaponClearLevel(OwnGroup, floor);
        // One below the floor with the slot, so that its prize is the next due.
        Towers.SetWeaponLevelReward(OwnGroup, floor - 1);
        _game.EquipWeapon(OwnGroup + 16);
        int Locks() => UIGameWorld.Instance.SceneObject.GetAllInChildren<Image>()
            .Count(image => image.Sprite?.Name == "UI_IconLock");
        // Counted after the weapon is changed and before the popup opens, so that only the claim
        // can make the difference.
        var locked = Locks();
        Open(_game, "WeaponTower");

        Take(_game, floor, Lane.Free);
        CloseToRest(_game);

        Assert.Equal(locked - 1, Locks());
    }

    private bool WipeOutUntilBack()
    {
        // Before the scene has changed and the player exists there is nothing to fight, so those
        // calls only look for the popup.
        if (!GameManager.HasInstance && UnitManager.HasInstance && UnitManager.Instance.Player is not null)
        {
            _game.WipeOut(Team.Enemy);
        }

        return UIPopupInfinityTower.IsOpenedTry || UIPopupWeaponTower.IsOpenedTry;
    }
}

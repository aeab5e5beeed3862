/*
 * Checks the rules of the save sections: gains, caps, timed effects, daily resets, the weapon
 * tower, characters, quests and the limits applied on loading. xUnit creates the class anew for
 * each case, so every case gets its own blank game in _game, and Dispose closes it. The tests act
 * on the static Wallet and Account of that game, move time on with Pass and replace table rows
 * through TestTables. Where a section caches table values, they must be replaced before it
 * refreshes them.
 */
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;
using static Quorvane.Game.Data.Rows.CatStoneTable;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Accounts;

public sealed class SectionTests : AccountTest, IDisposable
{
    private const int Group = 100;

    private readonly TestGame _game = TestGame.Blank();

    private static AccountSaveTower Tower => Account.AccountSaveTower;

    private static AccountSaveCharacter Characters => Account.AccountSaveCharacter;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The king turns 11 gems into 16, which is 16.5 rounded down, and the stone doubles that gain
    /// to 33. Rounding before the doubling would give 32. The other cases still own a stone or a
    /// character, but of a kind that does not help gems.
    /// </summary>
    [Theory]
    [InlineData(false, false, 11)]
    [InlineData(false, true, 16)]
    [InlineData(true, true, 33)]
    public void The_cat_stone_and_the_king_raise_every_gain_of_gems(bool hasCatStone, bool hasKing, int gained)
    {
        GrantCatStone(hasCatStone ? CatStoneType.Gem : CatStoneType.Exp);
        Characters.AddCharacter((int)(hasKing ? CharacterTable.Type.King : CharacterTable.Type.Ninja), hours: 0);

        Wallet.AddGem(11, "quest");

        Assert.Equal(gained, Wallet.Gem.Value);
    }

    /// <summary>
    /// Only a null reason stands for the board; an empty one already counts as another source.
    /// </summary>
    [Theory]
    [InlineData(null, 10)]
    [InlineData("", 5)]
    [InlineData("coupon", 5)]
    public void The_cat_stone_doubles_only_the_blaze_stones_of_the_board(string? reason, int gained)
    {
        GrantCatStone(CatStoneType.BlazeStone);
        // Empties the wallet whatever it started with, so the final value is the gain alone.
        Wallet.UseBlazeStone(int.MaxValue);

        Wallet.AddBlazeStone(5, reason);

        Assert.Equal(gained, Wallet.BlazeStone.Value);
    }

    [Fact]
    public void A_full_wallet_stays_full()
    {
        GrantCatStone(CatStoneType.Gem);
        // The first round doubles int.MaxValue and the second adds to a full wallet; an overflow
        // in either would show as a wrong stock. Blaze stones stop at their own cap from the
        // tables.
        for (var i = 0; i < 2; i++)
        {
            Wallet.AddGem(int.MaxValue);
            Wallet.AddGold(int.MaxValue);
            Wallet.AddSoulStone(int.MaxValue);
            Wallet.AddBlazeStone(int.MaxValue);
        }

        Assert.All([Wallet.Gem, Wallet.Gold, Wallet.SoulStone], stock => Assert.Equal(int.MaxValue, stock.Value));
        Assert.Equal(Tables.GetSystemValueInt(Constant.MaxBlazeStoneCount), Wallet.BlazeStone.Value);
    }

    /// <summary>
    /// After 50 of the first 60 minutes 10 are left, and 60 more make 70. After another 200 minutes
    /// both effects have ended, and a new hour counts in full rather than from the old end.
    /// </summary>
    [Fact]
    public void Timed_effects_extend_while_they_run_and_start_afresh_after()
    {
        Wallet.AddAutoMergeTime(1, 0);
        GrantCatStone(CatStoneType.Gem);
        Pass(minutes: 50);
        Wallet.AddAutoMergeTime(0, 60);
        GrantCatStone(CatStoneType.Gem);
        AssertMinutesLeft(70);

        Pass(minutes: 200);
        Assert.False(Wallet.IsAutoMergeRunning);
        Assert.Empty(Account.AccountSaveUpgrade.GetHasCatStones());
        Wallet.AddAutoMergeTime(1, 0);
        GrantCatStone(CatStoneType.Gem);
        AssertMinutesLeft(60);

        // Zero hours and zero minutes make the merging permanent, and the two hours added next
        // must not turn it back into a timed one.
        Wallet.AddAutoMergeTime(0, 0);
        Wallet.AddAutoMergeTime(2, 0);
        Assert.True(Wallet.IsAutoMergePermanent);

        static void AssertMinutesLeft(double minutes)
        {
            Assert.Equal(minutes, Wallet.RemainAutoMergeTime.TotalMinutes, 0.1);
            var catStone = Assert.Single(Account.AccountSaveUpgrade.GetHasCatStones());
            Assert.Equal(minutes, catStone.RemainOwnTime.TotalMinutes, 0.1);
        }
    }

    [Fact]
    public void Tickets_recharge_in_phase_a_frame_at_a_time_and_only_up_to_the_cap()
    {
        TestTables.Set(Constant.PVPTicketMax, 5);
        TestTables.Set(Constant.PVPTicketChargeHour, 2);
        // Makes the tower take up the two values set just above.
        Tower.UpdateCachData();
        var start = Account.ServerTime.Now;
        // Takes more tickets than the cap of 5, which leaves none and starts the recharge.
        Tower.AddPVPTicket(-9);

        Pass(minutes: 7 * 60);
        // Seven hours are worth three tickets, but they pass in a single frame and a frame grants
        // one. The frames after it grant the others, and the next ticket stays due 8 hours after
        // the start, not 2 hours after the last grant.
        Assert.Equal(1, Tower.PVPTicket.Value);
        _game.Step(10);
        Assert.Equal((3, start.AddHours(8).Ticks), (Tower.PVPTicket.Value, Tower.PVPTicket.ChargeTick));

        Pass(minutes: 24 * 60);
        _game.Step(10);
        Tower.AddPVPTicket(3);
        // The recharge stops at 5, whereas tickets that are added may exceed it: 5 and 3 make 8.
        // With nothing left to recharge, the charge tick is 0.
        Assert.Equal((8, 0), (Tower.PVPTicket.Value, Tower.PVPTicket.ChargeTick));
    }

    [Fact]
    public void Daily_things_turn_over_at_midnight()
    {
        var shop = Account.AccountSaveShop;
        Assert.True(Tower.HasPVPDailyReward && shop.GetDaysSinceLastCheckin() > 1);
        // Moves the clock to 23:59: at 10:00, which is minute 600, it passes 839 minutes. The two
        // minutes further down then cross midnight.
        Pass(minutes: (24 * 60) - 1 - Account.ServerTime.Now.TimeOfDay.TotalMinutes);
        shop.ReviveAdCount.Decrease();
        shop.SetDailyCheckinData(1);
        Tower.SetPVPDailyRewardTick(Account.ServerTime.Now.Ticks);
        Assert.Equal((Tables.DayAdsCount - 1, 0, false), State());

        Pass(minutes: 2);
        Assert.Equal((Tables.DayAdsCount, 1, true), State());

        (int, int, bool) State() =>
            (shop.ReviveAdCount.LeftToday, shop.GetDaysSinceLastCheckin(), Tower.HasPVPDailyReward);
    }

    /// <summary>
    /// At grade 11 five slots are open. Claiming floor 1 adds one, which makes 6, and its pass
    /// reward two more, which makes 8. Floor 2 would add ten, but the grade's limit holds the total
    /// at 9. With no floor claimed the pass adds nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, 3)]
    [InlineData(11, 0, true, 5)]
    [InlineData(11, 1, false, 6)]
    [InlineData(11, 1, true, 8)]
    [InlineData(11, 2, true, 9)]
    [InlineData(99, 2, true, 5)]
    public void Claimed_floors_open_skill_slots_up_to_the_grades_limit(int grade, int floor, bool hasPass, int slots)
    {
        TestTables.Replace<WPTowerTable>("ID,SkillSlot,PassSkillSlot", "1,1,2", "2,10,2");
        Tower.SetWeaponClearLevel(Group, 2);
        Tower.SetWeaponLevelReward(Group, floor);
        Tower.SetWeaponPassLevel(Group, 1);
        Tower.SetWeaponPass(hasPass ? 1 : 0);

        Assert.Equal(slots, Tower.GetWeaponOpenSkillSlotCount(grade, Group));
    }

    [Fact]
    public void Merges_clear_a_floor_that_asks_for_them_once_the_tower_is_open()
    {
        TestTables.Replace<WPTowerTable>("ID,MergeCount", "1,2", "2,0");
        // Merges made before the tower's unlock level must leave no trace, so these five do not
        // count towards the floor below.
        Tower.AddWeaponMergeCount(Group, 5);
        Assert.Null(Tower.GetWeaponTowerData(Group));

        Wallet.SetLevelExp(Tables.GetSystemValueInt(Constant.WeaponTowerUnlockLevel), 0);
        // The query is lazy and each step of it adds a merge, so it must be run just once, by the
        // ToList below. The second merge clears floor 1 and resets the count; floor 2 asks for no
        // merges, so the third is not counted.
        var states = Enumerable.Range(0, 3).Select(_ =>
        {
            Tower.AddWeaponMergeCount(Group, 1);
            return (Tower.GetWeaponClearLevel(Group), Tower.GetWeaponMergeCount(Group));
        });

        Assert.Equal([(0, 1), (1, 0), (1, 0)], states.ToList());
    }

    [Fact]
    public void Other_groups_floors_strengthen_the_monsters_by_a_fifth()
    {
        Tower.SetWeaponClearLevel(100, 10);
        Tower.SetWeaponClearLevel(200, 4);
        Tower.SetWeaponClearLevel(300, 7);

        // The other groups' floors are added up before the division: 4 and 7 make 11, a fifth of
        // which is 2, on top of the group's own 10. Dividing each by itself would give 11.
        Assert.Equal(12, Tower.GetWeaponTowerMonsterLevel(100));
    }

    [Fact]
    public void Loading_cuts_what_the_tables_do_not_allow()
    {
        List<SeedSkill> skills = [.. Tables.AdditionalSkillTables.Take(6).Select(row => new SeedSkill(row.ID, 99))];
        var record = Wallet.GenerateSaveData();
        (record.Game.Level, record.Game.Exp) = (int.MaxValue, int.MaxValue);
        record.Game.EquipWeapon = new(Group + 1, int.MaxValue, 0, skills);
        var board = Account.AccountSaveSeed;

        Wallet.ApplySaveData(Json.Write(record));
        // The first seed has an unknown ID and keeps its six skills, while the known weapon is cut
        // to three and to the highest level.
        board.ApplySaveData(Json.Write(new SeedSaveData { Seeds = [new(-1, 1, 0, skills), record.Game.EquipWeapon] }));
        Wallet.UpdateLoadData();
        board.UpdateLoadData();

        Assert.Equal(Tables.MaxPlayerLevel, Wallet.Level.Value);
        Assert.Equal(Tables.GetTableArray<ExpTable>()[^1].Exp.Value, Wallet.Exp.Value);
        Assert.Equal([10, 10, 10], Wallet.EquipWeapon.Skills!.Select(skill => skill.SkillLevel));
        Assert.Equal([(1, 6), (Tables.MaxWeaponLevel, 3)], board.Seeds.Select(s => (s.SeedLevel, s.Skills!.Count)));
    }

    [Fact]
    public void Loading_keeps_no_more_experience_than_the_levels_up_to_the_last_can_take()
    {
        var level = Tables.MaxPlayerLevel - 1;
        // Adds up what the last two levels take; a level without a row of its own counts with the
        // last row. The loop then tries one below this sum, the sum itself and one above, which
        // must be cut.
        var most = new[] { level, level + 1 }
            .Sum(each => (Tables.GetTable<ExpTable>(each) ?? Tables.GetTableArray<ExpTable>()[^1]).Exp.Value);
        var record = Wallet.GenerateSaveData();
        record.Game.Level = level;

        foreach (var (stored, loaded) in new[] { (most - 1, most - 1), (most, most), (most + 1, most) })
        {
            record.Game.Exp = stored;
            Wallet.ApplySaveData(Json.Write(record));
            Assert.Equal((level, loaded), (Wallet.Level.Value, Wallet.Exp.Value));
        }
    }

    [Fact]
    public void An_equipped_weapon_that_the_game_no_longer_has_gives_way_to_the_default()
    {
        Wallet.SetEquipWeapon(new(-1, 9, 0, [new(1, 1)]));

        Wallet.UpdateLoadData();

        Assert.Equal(Tables.PlayerDefaultWeaponID, Wallet.EquipWeapon.SeedID);
    }

    [Fact]
    public void A_trial_runs_out_for_good_and_the_selection_falls_back()
    {
        var trial = Tables.GetTableArray<CharacterTrialTable>()[0];
        Wallet.SetLevelExp(trial.Level, 0);
        Assert.True(Characters.CanCharacterTrial(trial.ID));
        Characters.AddCharacter(trial.ID, hours: 1);
        Characters.SetEquipCharacter(trial.ID);
        // With the hour still running, this check must leave the selection alone.
        Characters.UpdateExpireCharacter();
        Assert.Equal(trial.ID, Characters.SelectCharacter);

        Pass(minutes: 61);
        // Loads the section from its own save one minute after the trial's end, by which the
        // selection must have fallen back to character 1.
        Characters.ApplySaveData(Characters.GenerateSaveDataJson());

        Assert.Equal(1, Characters.SelectCharacter);
        Assert.False(Characters.HasCharacter(trial.ID) || Characters.CanCharacterTrial(trial.ID));
    }

    [Fact]
    public void The_older_list_of_characters_is_owned_for_good()
    {
        // Character 4 appears only in the older list, and its selection holds, so that list must
        // count as ownership. Character 2 has an OwnTick of 0 and is not owned.
        Characters.ApplySaveData(
            """{"Characters":[1,4],"CharacterDatas":[{"ID":2,"OwnTick":0}],"SelectCharacter":4}""");

        Assert.Equal(4, Characters.SelectCharacter);
        Assert.False(Characters.HasCharacter(2));
    }

    [Fact]
    public void A_quest_counts_its_own_kind_up_to_its_goal_and_is_followed_by_another_kind()
    {
        // After quest 2 only quest 3 fits: quest 1 is of the same kind and quest 4 asks for level
        // 2. The loop repeats the choice 20 times, in case it falls right by chance.
        TestTables.Replace<QuestTable>(
            "ID,Type,Level,Goal", "1,MonsterKill,1,9", "2,MonsterKill,1,50", "3,SeedMerge,1,5", "4,TryPVP,2,1");
        var quest = Account.AccountQuest;
        for (var i = 0; i < 20; i++)
        {
            quest.SetQuest(2);
            quest.IncreaseCount(QuestTable.QuestType.SeedMerge, 50);
            Assert.False(quest.IsComplete);
            quest.IncreaseCount(QuestTable.QuestType.MonsterKill, 53);
            Assert.True(quest.IsComplete);

            quest.NewQuest();
            // The three kills beyond the goal of 50 are not carried over into the new quest.
            Assert.Equal((3, 0), (quest.QuestTable!.ID, quest.Count.Value));
        }
    }

    /// <summary>
    /// The row is built by hand, with a parameter that gives the stone an hour.
    /// </summary>
    private static void GrantCatStone(CatStoneType type) =>
        Account.AccountSaveUpgrade.AddCatStone(new CatStoneTable { Type = type, Parameter = new(60) });

    /// <summary>
    /// The whole time passes in one step of the host, however long it is; the test of the tickets
    /// relies on that.
    /// </summary>
    private void Pass(double minutes) => _game.Host.Step(minutes * 60);
}

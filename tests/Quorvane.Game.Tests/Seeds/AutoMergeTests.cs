/*
 * Lets auto merge and the dwarf work on a prepared board while game time passes, then compares
 * what is left. Auto merge spends ember stones on seeds and joins equal ones, while the dwarf
 * joins weapons in the smithy. Running effects show whether each of them is active.
 */
namespace Quorvane.Game.Tests.Seeds;

public sealed class AutoMergeTests : BoardTest
{
    private static EmberStoneManager Embers => EmberStoneManager.Instance;

    [Fact]
    public void Auto_merge_buys_a_seed_every_fifth_of_a_second_however_often_it_is_started()
    {
        SetEmberStones(3);
        Save.AddAutoMergeTime(1, 0);
        // Starts it a second time while it is running. Two loops would buy two seeds within 0.3
        // seconds instead of one.
        AutoMergeManager.Instance.UpdateAutoMerge();

        Game.Play(0.3);
        Assert.Equal((1, 2), (Game.Board.Count, Save.EmberStone.Value));
        Game.Play(2);

        Assert.Equal(0, Embers.EmberStoneCount);
        // Three stones buy three seeds of grade 1. Two of them merge into a 2 and one is left
        // over.
        Assert.Equal([1, 2], BoardIDs.Order());
        Assert.Single(Playing, EffectId.AutoMergeRunning);
    }

    [Fact]
    public void Auto_merge_works_up_from_the_lowest_grade_and_leaves_top_seeds_and_potions()
    {
        // Without stones nothing can be bought, so changes on the board come from merging alone.
        SetEmberStones(0);
        Game.SetBoard(5, 5, SmallPotion, SmallPotion, 3, 3, 1, 1, 1);
        Save.AddAutoMergeTime(0, 0);

        Game.Play(0.5);
        Assert.Equal([5, 5, SmallPotion, SmallPotion, 3, 3, 1, 2], BoardIDs);
        Game.Play(3);

        // After 1 + 1 = 2 and 3 + 3 = 4, the remaining 1, 2 and 4 have no partners. The pairs of
        // 5s and potions stay as they are.
        Assert.Equal([5, 5, SmallPotion, SmallPotion, 1, 2, 4], BoardIDs);
    }

    [Fact]
    public void Auto_merge_waits_while_a_plain_seed_is_in_the_hand()
    {
        SetEmberStones(0);
        Game.SetBoard(1, 1);
        Game.PickUp(Game.Board[0]);
        Save.AddAutoMergeTime(0, 0);

        Game.Play(2);
        Assert.Equal([1, 1], BoardIDs);
        Game.Glide(Spot(0, 8));
        Game.Release();
        Game.Play(0.5);

        Assert.Equal([2], BoardIDs);
    }

    [Fact]
    public void Auto_merge_runs_out_behind_a_pause_and_starts_again_with_more_time()
    {
        SetEmberStones(5);
        ApplicationManager.Instance.PauseGame();
        // Adds one minute. The 62 seconds played behind the pause use it up without buying
        // anything, although five stones are there.
        Save.AddAutoMergeTime(0, 1);
        Game.Play(62);
        ApplicationManager.Instance.UnpauseGame();
        Game.Play(1);
        Assert.Empty(Game.Board);
        Assert.DoesNotContain(EffectId.AutoMergeRunning, Playing);

        Save.AddAutoMergeTime(0, 1);
        Game.Play(0.3);

        Assert.Single(Game.Board);
    }

    [Fact]
    public void The_dwarf_merges_weapons_below_grade_ten_except_during_a_drag_in_his_area()
    {
        RigEvolution(success: 1);
        // The last two digits are the grade: two weapons of grade 10, three of grade 2 and two of
        // grade 1. The 1s merge first, which makes four 2s, and these become two 3s and then one
        // 4.
        Game.SetBoard(110, 210, 102, 202, 302, 101, 201);
        Game.PickUp(Game.Smithy[0]);
        Own(CharacterTable.Type.Dwarf);
        Game.Play(1);
        Assert.Equal(7, Game.Smithy.Count);

        Game.Glide(TestGame.OnScreen(SeedStage.SmithCenter - Vector3.UnitY * 6));
        Game.Release();
        Game.PlayUntil(() => Game.Smithy.Count == 6);
        Assert.Equal([10, 10, 2, 2, 2, 2], Game.Smithy.Select(weapon => weapon.Grade));
        Game.Play(2);

        Assert.Equal([10, 10, 4], Game.Smithy.Select(weapon => weapon.Grade));
    }

    [Fact]
    public void The_dwarf_stops_when_he_is_no_longer_owned()
    {
        // A copy of the save from before the dwarf was owned. Applying it later takes him away
        // while he is at work.
        var withoutDwarf = Account.AccountSaveCharacter.GenerateSaveDataJson();
        Own(CharacterTable.Type.Dwarf);
        Assert.Contains(EffectId.WeaponMergeRunning, Playing);

        Account.AccountSaveCharacter.ApplySaveData(withoutDwarf);
        Game.SetBoard(101, 101);
        Game.Play(1);

        Assert.Equal(2, Game.Smithy.Count);
        Assert.DoesNotContain(EffectId.WeaponMergeRunning, Playing);
    }

    /// <summary>
    /// Adds the difference to the present count, which is negative when there are too many stones.
    /// </summary>
    private static void SetEmberStones(int count) => Embers.AddEmberStone(count - Embers.EmberStoneCount);
}

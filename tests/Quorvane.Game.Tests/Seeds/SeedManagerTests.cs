/*
 * Plays a real game to check the seed board: where seeds come in, how many fit, how removed ones
 * are pooled, how crowded ones spread, and what a save brings back. Tests place seeds with Put,
 * SetBoard or DeploySeed, let time pass with Play or Step, and then read Game.Board, or
 * Game.Smithy for weapons. The save tests relaunch the game and must reach the main stage before
 * they compare, because the board is filled only on the way there.
 */
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;

namespace Quorvane.Game.Tests.Seeds;

public sealed class SeedManagerTests : BoardTest
{
    [Fact]
    public void Every_seed_of_the_table_can_be_deployed_from_the_edge_of_its_own_area()
    {
        foreach (var row in TableManager.Instance.GetTableArray<SeedTable>())
        {
            // Each seed is removed again within its own round, so the rows do not crowd one
            // another.
            var seed = Seeds.DeploySeed(row.ID);
            Assert.True(seed is not null, $"{row.Name} has no template");
            Assert.Equal(ClassOf(row.Type), seed.GetType());
            var area = SeedStage.Instance.GetBounds(row.Type == SeedTable.SeedType.Weapon);
            // Gives the distance to the nearest edge along each axis. Extents of (7, 3.8) and an
            // offset of (7, 1) leave (0, 2.8), whose minimum of 0 means on the edge; a seed
            // outside would give a negative minimum and fail too.
            var fromEdge = area.Extents - Vector3.Abs(seed.Transform.Position - area.Center);
            Assert.Equal(0, MathF.Min(fromEdge.X, fromEdge.Y), tolerance: 1e-3);
            Seeds.RemoveDeploySeed(seed);
        }
    }

    [Fact]
    public void Random_seeds_are_plain_ones_below_the_top_and_stop_at_a_full_area()
    {
        var capacity = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.MaxSeedSpawnCount);

        Seeds.AddRandomSeedCount(capacity - 3);
        Assert.False(Seeds.IsSeedFull);
        // Asks for two more than the three free places, then for five on a full board; neither
        // call may go past the capacity.
        Seeds.AddRandomSeedCount(5);
        Seeds.AddRandomSeedCount(5);

        Assert.Equal(capacity, Game.Board.Count);
        Assert.True(Seeds.IsSeedFull);
        Assert.Equal([1, 2, 3, 4], BoardIDs.Distinct().Order());
    }

    [Fact]
    public void Each_release_keeps_two_idle_seeds_of_a_kind_that_was_put_back_since_the_last_and_those_still_resting()
    {
        var plain = Enumerable.Range(0, 5).Select(_ => Put(1, 0)).ToList();
        var weapon = Seeds.DeploySeed(101)!;
        plain.Take(4).Append(weapon).ToList().ForEach(Seeds.RemoveDeploySeed);
        // Lets the first five removed seeds finish resting, so that only the one removed after
        // this wait is still resting at the release.
        Game.Play(0.6);
        var resting = Put(2, 0);
        Seeds.RemoveDeploySeed(resting);
        SeedBase[] all = [.. plain, weapon, resting];

        Seeds.ReleaseIdleSeeds();
        Game.Step();
        // Of the four idle seeds with ID 1 two go and two stay; plain[4] was never removed.
        Assert.Equal([false, false, true, true, true, true, true], all.Select(seed => seed.IsLive()));
        Assert.Equal([plain[4]], Game.Board);
        Assert.Same(plain[2], Seeds.DeploySeed(1));

        Game.Play(0.6);
        Seeds.ReleaseIdleSeeds();
        Game.Step();
        // Now plain[3] and the weapon go, since nothing of their kinds was put back after the
        // first release. The seed that was resting then is kept this time, and plain[2] is in play
        // again.
        Assert.Equal([false, false, true, false, true, false, true], all.Select(seed => seed.IsLive()));
    }

    [Theory]
    [InlineData(5, 30, false)]
    [InlineData(5, 30, true)]
    [InlineData(116, 20, false)]
    public void A_full_area_spreads_out_and_comes_to_rest(int seedID, int count, bool isStacked)
    {
        // Stacked seeds all start on one point, the others where deployment puts them. The stack
        // gets 4 seconds to come apart instead of 1.5.
        var seeds = Enumerable.Range(0, count)
            .Select(_ => isStacked ? Put(seedID, 0) : Seeds.DeploySeed(seedID)!)
            .ToList();
        Game.Play(isStacked ? 4 : 1.5);
        var places = seeds.ConvertAll(seed => seed.Transform.Position.ToVector2());

        Game.Play(2);

        Assert.All(seeds.Zip(places), pair =>
        {
            Assert.InRange(Vector2.Distance(pair.First.Transform.Position.ToVector2(), pair.Second), 0, 0.1);
            // The one match is the seed's own place at distance 0. Touching seeds are two radii
            // apart, so an overlap of up to a tenth is tolerated.
            Assert.Single(places, other => Vector2.Distance(other, pair.Second) < pair.First.Radius * 1.8f);
        });
    }

    [Fact]
    public void No_seed_escapes_an_area_that_holds_five_times_too_many()
    {
        for (var i = 0; i < 150; i++)
        {
            // Half of the seeds are piled on one point near a corner while the others press in
            // from the edge.
            _ = i % 2 == 0 ? Put(5, 6, 2.8f) : Seeds.DeploySeed(5);
        }

        Game.Play(5);

        var floor = Rect.FromCenter(SeedStage.SeedCenter.ToVector2(), new Vector2(14, 7.6f));
        Assert.All(Game.Board, seed => Assert.True(floor.Contains(seed.Transform.Position.ToVector2())));
    }

    [Fact]
    public void Closing_the_window_keeps_the_last_merge_the_weapons_and_the_experience()
    {
        Game.SetBoard(1, 3, 1, 3, 1, 306);
        Game.Smithy[0].SetData(new(306, seedLevel: 7, transcend: 2, [new(20001, 3)]));
        Game.Drag(Game.Board[0], onto: Game.Board[2]);
        var exp = ExpManager.Instance.Exp;

        Game.QuitAndRelaunch();
        Game.PlayUntilMainStage();

        // Seeds 0 and 2 of 1, 3, 1, 3, 1 merge, which leaves 3, 3, 1 and adds the resulting 2 at
        // the end.
        Assert.Equal([3, 3, 1, 2], BoardIDs);
        var weapon = Assert.Single(Game.Smithy);
        Assert.Equal((306, 7, 2), (weapon.SeedTable.ID, weapon.Level.Value, weapon.Transcend.Value));
        Assert.Equal([new SeedSkill(20001, 3)], weapon.SeedSkills);
        Assert.Equal((exp, exp), (ExpManager.Instance.Exp, Save.Exp.Value));
    }

    [Fact]
    public void A_save_made_before_the_board_is_filled_does_not_empty_it()
    {
        Game.SetBoard(1, 3, 306);
        Game.QuitAndRelaunch();
        Game.PlayUntil(() => SeedManager.HasInstance);
        Assert.Empty(Game.Board);

        // Saves while the manager exists but the board is still empty. If this wrote the empty
        // board over the stored one, nothing would be left to load.
        Account.AccountSaveSeed.GenerateSaveDataJson();
        Game.PlayUntilMainStage();

        Assert.Equal((2, 1), (Game.Board.Count, Game.Smithy.Count));
    }

    [Fact]
    public void A_save_loads_without_the_seeds_that_the_game_does_not_have()
    {
        TestTables.Put<SeedTable>("ID,Name,Type,Grade,NextGradeID,Parameter", "77,Unbuilt,Seed,1,,");

        // ID 9999 has no row and 77 has only the row added above; both are dropped without
        // stopping the load. The oversized weapon level is cut to the maximum.
        Seeds.ApplySaveData(
            [new(9999, 3), new(77, 1), new(2, 2)],
            [new(9999, 1, 0, null), new(101, int.MaxValue, 0, null)]);

        Assert.Equal([2, 2], BoardIDs);
        Assert.Equal(TableManager.Instance.MaxWeaponLevel, Assert.Single(Game.Smithy).Level.Value);
    }

    /// <summary>
    /// The last arm also takes any type not named above it, so a new seed type needs its own arm or
    /// it is expected to be a SeedSkillStone.
    /// </summary>
    private static Type ClassOf(SeedTable.SeedType type) => type switch
    {
        SeedTable.SeedType.Seed => typeof(Seed),
        SeedTable.SeedType.Exp => typeof(SeedExp),
        SeedTable.SeedType.HP => typeof(SeedHP),
        SeedTable.SeedType.ExpHP => typeof(SeedExpLargeHP),
        SeedTable.SeedType.Skill => typeof(SeedSkillActive),
        SeedTable.SeedType.Weapon => typeof(SeedWeapon),
        SeedTable.SeedType.CatStone => typeof(SeedCatStone),
        SeedTable.SeedType.DStone => typeof(SeedDStone),
        _ => typeof(SeedSkillStone),
    };
}

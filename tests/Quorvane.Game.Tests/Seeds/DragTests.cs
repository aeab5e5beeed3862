/*
 * Drives the pointer over the board to pick up, move, drop and throw seeds. Put and Spot share
 * offsets from the middle of the seed area, so a pointer position can be compared directly with
 * where a seed lies. The board's IDs then show whether a drop merged, while colour states and the
 * dragged ghost show what happens before the release. Some tests bypass the pointer and merge with
 * the space key.
 */
using ColorState = Quorvane.Game.Seeds.SeedBase.ColorState;

namespace Quorvane.Game.Tests.Seeds;

public sealed class DragTests : BoardTest
{
    [Fact]
    public void Dragging_a_seed_onto_its_twin_leaves_the_next_grade_in_the_twins_place()
    {
        StartQuest(QuestTable.QuestType.SeedMerge);
        var (source, destination) = (Put(3, -4), Put(3, 4));
        var place = destination.Transform.Position;

        Game.Drag(source, onto: destination);

        Assert.Equal([4], BoardIDs);
        // The result takes the place of the seed that was dropped on, not of the one that was
        // dragged.
        Assert.Equal(place, Game.Board[0].Transform.Position);
        Assert.Equal(ColorState.Normal, Game.Board[0].State);
        Assert.Equal(1, Account.AccountQuest.Count.Value);
        Assert.Equal(TableManager.Instance.SeedMergeExp, Save.Exp.Value);
        Assert.Contains(EffectId.SeedSpawn4, Playing);
    }

    [Fact]
    public void A_drag_dims_what_cannot_merge_and_targets_the_nearest_partner()
    {
        var (source, left, right, other) = (Put(2, -5), Put(2, 0), Put(2, 1.5f), Put(3, 0.75f, 2));
        var weapon = Seeds.DeploySeed(101)!;
        var home = source.Transform.Position;

        Game.PickUp(source);
        // At 0.6 the left twin at 0 is nearer than the right one at 1.5, by 0.6 to 0.9. At 0.9 the
        // distances are reversed and the target changes.
        Game.Glide(Spot(0.6f));
        Assert.Equal(
            [ColorState.Dragged, ColorState.Targeted, ColorState.Normal, ColorState.Unmatched, ColorState.Normal],
            new[] { source, left, right, other, weapon }.Select(seed => seed.State));
        Assert.Equal(0.05f, other.Parts.Renderers[0].Alpha);
        // A seed that appears in the middle of a drag is dimmed at once if it does not match.
        Assert.Equal(ColorState.Unmatched, Put(1, 5, 2).State);

        Game.Glide(Spot(0.9f));
        Assert.Equal((ColorState.Normal, ColorState.Targeted), (left.State, right.State));

        Game.Glide(TestGame.OnScreen(other));
        Game.Release();
        Game.Play(1);
        // Grades 2 and 3 do not merge, so the dragged seed goes home. The final 1 is the seed
        // added during the drag, and the weapon is missing because it is not part of the board.
        Assert.Equal([2, 2, 2, 3, 1], BoardIDs);
        Assert.Equal(home, source.Transform.Position);
        Assert.All(Game.Board, seed => Assert.Equal(Color.White, seed.Parts.Renderers[0].Color));
    }

    [Fact]
    public void A_sloppy_flick_at_a_seed_that_has_only_just_appeared_still_merges()
    {
        Put(1, 4);
        Game.Play(1);
        Put(1, -4);

        Game.Press(Spot(-4, 0.8f));
        // One jump of the mouse with no play in between. The press is 0.8 off the seed's centre
        // and the release is a whole unit short of its twin, yet both must still count.
        Game.Host.Input.MoveMouse(Spot(3, 0.8f));
        Game.Release();

        Assert.Equal([2], BoardIDs);
    }

    [Fact]
    public void A_ghost_first_made_while_its_seed_is_still_growing_has_full_size()
    {
        Game.PickUp(Put(1, 0));

        var ghost = World.Find<SeedDragItem>()!.Transform.Find("Body")!;
        // The ghost must not copy the reduced size its seed has while growing, since it is kept
        // for later drags.
        Assert.Equal(Vector3.One, ghost.LocalScale);
    }

    [Fact]
    public void Only_the_ghosts_of_the_eight_kinds_dragged_last_are_kept()
    {
        // Picks up one seed of a kind, returns the ghost that was shown and removes the seed
        // again, so that ghosts are all that builds up.
        SeedDragItem Lift(int kind)
        {
            var seed = Put(kind, 0);
            Game.PickUp(seed);
            var ghost = World.Find<SeedDragItem>()!;
            Game.Release();
            Seeds.RemoveDeploySeed(seed);
            return ghost;
        }

        // Ten kinds are lifted and eight ghosts are kept, so the first two go.
        var ghosts = new[] { 1, 2, 3, 4, 5, SmallPotion, LargePotion, ExpPotion, Elixir, SkillStone }.Select(Lift).ToList();
        Game.Step();

        Assert.Equal([false, false, .. Enumerable.Repeat(true, 8)], ghosts.Select(ghost => ghost.IsLive()));
        // Lifting kind 3 again reuses its ghost and makes it the most recent. Kind 1 then needs a
        // new ghost, which pushes out the oldest one left, kind 4 at index 3.
        Assert.Same(ghosts[2], Lift(3));
        Assert.NotSame(ghosts[0], Lift(1));
        Game.Step();
        Assert.False(ghosts[3].IsLive());
    }

    [Fact]
    public void A_press_picks_nothing_up_on_bare_floor_or_through_a_popup_or_during_a_jackpot()
    {
        Put(1, 0);
        Game.Press(Spot(2));
        Assert.Null(Dragged);
        Game.Release();

        UIPopupMessage.Instance.OpenPopupKey("Confirm");
        Game.Play(1);
        Game.Press(Spot(0));
        Assert.Null(Dragged);
        Game.Release();
        // The popup has to be gone before the last part, or it would be the popup and not the
        // jackpot that blocks the press.
        UIPopupMessage.ForceClose();
        Game.Play(1);

        Seeds.JackPotSeed();
        Put(1, 3);
        Put(1, -3);
        Game.Press(Spot(-3));
        Assert.Null(Dragged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_pointer_drops_the_seed_where_it_is(bool isMinimised)
    {
        Game.SetBoard(1, 1);
        Game.PickUp(Game.Board[0]);
        // The seed is held over its twin, so dropping it right there gives a merge. Returning it
        // to its old place would leave two 1s.
        Game.Glide(TestGame.OnScreen(Game.Board[1]));

        if (isMinimised)
        {
            Game.Host.SetSuspended(true);
        }
        else
        {
            UIPopupMessage.Instance.OpenPopupKey("Confirm");
        }

        Assert.Equal([2], BoardIDs);
        Assert.Null(Dragged);
    }

    [Fact]
    public void A_plain_seed_cannot_be_thrown_and_a_potion_not_to_a_dead_hero()
    {
        Game.SetBoard(5, SmallPotion);
        Game.Throw(Game.Board[0]);
        // With the hero dead, the potion has nobody to go to and must stay on the board.
        Game.Kill(Game.Hero);
        Game.Throw(Game.Board[1]);

        Assert.Equal([5, SmallPotion], BoardIDs);
    }

    [Fact]
    public void A_potion_let_go_at_the_top_of_the_board_is_not_thrown_and_a_partner_there_wins_over_the_throw()
    {
        Game.Drag(TestGame.OnScreen(Put(SmallPotion, 0)), Spot(0, 3.9f));
        Assert.Equal([SmallPotion], BoardIDs);

        TestTables.Set(SystemTable.ValueType.JackpotRate, -1);
        StartQuest(QuestTable.QuestType.PotionMerge);
        Game.SetBoard();
        Put(Elixir, 3, 2.7f);
        Game.Drag(TestGame.OnScreen(Put(Elixir, -3)), Spot(3, 4.4f));
        // The quest counts potion merges, so a count of 1 proves that the elixir met its partner
        // at 2.7 and was not thrown, although it was let go at 4.4.
        Assert.Equal(1, Account.AccountQuest.Count.Value);
    }

    [Fact]
    public void Space_merges_one_pair_of_top_seeds_every_fifth_of_a_second()
    {
        TestTables.Set(SystemTable.ValueType.SeedBlazeGoldRate, 100);
        Game.SetBoard(4, 4, 5, 5, 5, 5, 5, 5, 5);

        Game.Strike(Key.Space);
        Game.Strike(Key.Space);
        // The second strike comes too soon and does nothing, so one pair of the seven 5s is gone.
        // Holding the key for a second removes two more pairs and leaves a single 5, and the 4s
        // are not touched.
        Assert.Equal([4, 4, 5, 5, 5, 5, 5], BoardIDs);

        Game.Host.Input.SetKey(Key.Space, down: true);
        Game.Play(1);
        Assert.Equal([4, 4, 5], BoardIDs);
    }
}

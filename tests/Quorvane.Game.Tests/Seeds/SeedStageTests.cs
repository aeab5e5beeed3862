/*
 * Checks what surrounds the seed board on the stage screen: camera areas, the ember gauge, the
 * opening curtain, the first-play and shake hints, and the covers. Most tests set up a board, let
 * a measured time pass and read which scene objects are active. The two hints share one place on
 * the screen, so their tests depend on the same timing: the shake hint comes after about three
 * seconds on a crowded board.
 */
namespace Quorvane.Game.Tests.Seeds;

public sealed class SeedStageTests : BoardTest
{
    private static SeedStage Stage => SeedStage.Instance;

    [Fact]
    public void The_battle_and_the_world_screen_begin_where_the_board_ends()
    {
        // Both cameras start 0.3125 of the way up the screen and must share one viewport, or the
        // world screen would not line up with the battle.
        Assert.Equal(400 / 1280.0, CameraController.Instance.Camera.Viewport.Y, tolerance: 1e-4);
        Assert.Equal(CameraController.Instance.Camera.Viewport, UIManager.Instance.WorldCamera.Viewport);
    }

    [Fact]
    public void Embers_that_the_gauge_has_yet_to_turn_into_stones_survive_closing_the_window()
    {
        var cost = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.EmberStoneCost);
        var held = EmberStoneManager.Instance.EmberStoneCount;
        // Enough for exactly five stones. No time is played before quitting, so the gauge has not
        // converted them yet.
        EmberStoneManager.Instance.AddEmber(5 * cost);

        Game.QuitAndRelaunch();
        Game.PlayUntilState(GameState.GamePlaying);

        Assert.Equal(held + 5, EmberStoneManager.Instance.EmberStoneCount);
    }

    [Fact]
    public void The_screen_is_already_there_while_the_curtain_rises()
    {
        Game.QuitAndRelaunch();
        Game.PlayUntilState(GameState.GamePlaying);

        // The curtain must still be open here, otherwise the camera check would say nothing about
        // the moment it rises.
        Assert.True(UIPopupTransition.IsOpenedTry);
        Assert.True(UIManager.Instance.WorldCamera.Enabled);
    }

    [Fact]
    public void The_first_play_hint_leads_through_planting_merging_forging_and_equipping_and_then_leaves()
    {
        var hint = World.Find<FirstPlayHint>()!;
        // The fingertip is read at the moment of the click, since the hand points elsewhere in
        // each lesson.
        void ClickTheHand() => Game.Click(TestGame.OnScreen(hint.Fingertip.Position));
        (string Caption, Action Obey)[] lessons =
        [
            ("HintBuySeeds", ClickTheHand),
            ("HintBuySeeds", ClickTheHand),
            ("HintMergeSeeds", () => Game.Drag(Game.Board[0], onto: Game.Board[1])),
            ("HintForgeWeapon", ClickTheHand),
            ("HintForgeWeapon", ClickTheHand),
            ("HintEquipWeapon", () => Game.Throw(Game.Smithy[0])),
        ];

        // A caption that is listed twice stands for a lesson of two clicks. Exactly one caption
        // may be active at each step, and the pause gives the hint time to move on.
        foreach (var (caption, obey) in lessons)
        {
            Assert.Equal(caption, Assert.Single(hint.Captions, shown => shown.IsActive).Name);
            obey();
            Game.Play(0.8);
        }

        Assert.False(hint.SceneObject.IsActive);
    }

    [Fact]
    public void A_newcomer_who_starts_the_stage_again_halfway_finds_the_hint_at_the_next_lesson()
    {
        Game.SetBoard([1, 1]);
        Game.Drag(Game.Board[0], onto: Game.Board[1]);
        Game.Play(0.8);

        Game.QuitAndRelaunch();
        Game.PlayUntilState(GameState.GamePlaying);
        Game.Play(0.8);

        var hint = World.Find<FirstPlayHint>();
        Assert.NotNull(hint);
        // Planting and merging were done before the relaunch, so the hint goes on with forging
        // instead of starting over.
        Assert.Equal("HintForgeWeapon", Assert.Single(hint.Captions, shown => shown.IsActive).Name);
    }

    [Theory]
    [InlineData(10, true, true)]
    [InlineData(9, true, false)]
    [InlineData(10, false, false)]
    public void Staying_with_ten_top_seeds_brings_the_shake_hint(int count, bool stays, bool isHinted)
    {
        // The added seed of ID 4 does not count: the case with nine top seeds has ten seeds in all
        // and still brings no hint.
        Game.SetBoard([.. Enumerable.Repeat(5, count), 4]);
        Stage.MoveSeedSpace();
        Game.ShowArea(isSmith: !stays);

        // Just past the three seconds after which the hint appears.
        Game.Play(3.1);

        Assert.Equal(isHinted, Playing.Contains(EffectId.ShakeHint));
    }

    [Fact]
    public void The_first_play_hint_steps_aside_while_a_skill_panel_is_open_over_its_caption()
    {
        var hint = World.Find<FirstPlayHint>()!;
        Game.Play(0.5);

        UIGame.Instance.SetSkillInfo(TableManager.Instance.GetTable<SkillTable>(20001));
        Game.Play(0.1);
        Assert.False(hint.Shown.IsActive);

        // Clearing the skill info closes the panel, and the hint returns by itself.
        UIGame.Instance.SetSkillInfo(null);
        Game.Play(0.5);
        Assert.True(hint.Shown.IsActive);
    }

    [Fact]
    public void The_first_play_hint_steps_aside_while_the_shake_hint_writes_in_its_place()
    {
        var hint = World.Find<FirstPlayHint>()!;
        Game.SetBoard([.. Enumerable.Repeat(5, 10), 4]);
        Stage.MoveSeedSpace();
        Game.Play(0.5);
        Assert.True(hint.Shown.IsActive);

        // With the half second above this makes 3.1 seconds, when the shake hint is up and the
        // other must give way.
        Game.Play(2.6);
        Assert.True(Stage.IsShakeHintShown);
        Assert.False(hint.Shown.IsActive);

        Game.Play(5);
        Assert.False(Stage.IsShakeHintShown);
        Assert.True(hint.Shown.IsActive);
    }

    [Fact]
    public void A_drag_across_a_busy_board_allocates_nothing_per_frame()
    {
        Game.SetBoard([.. Enumerable.Range(0, 25).Select(i => 1 + i % 5)]);
        Game.PickUp(Game.Board[0]);
        // An unmeasured first round, so that allocations made only once, such as buffers that
        // grow, are not counted.
        Sweep();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();

        // Less than a byte a frame: the screen above has timers of its own that fire now and then.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 119);

        void Sweep()
        {
            // Steps of 3 degrees make 120 moves, which is why fewer than 120 bytes is less than
            // one a frame.
            for (var angle = 0; angle < 360; angle += 3)
            {
                var place = Angles.Direction(angle) * new Vector2(5, 2.5f);
                Game.MoveMouse(Spot(place.X, place.Y));
            }
        }
    }

    [Fact]
    public void The_warning_follows_the_heros_health_and_the_other_covers_hide_themselves()
    {
        // Three tenths of full health brings the warning and a third, set further down, ends it,
        // so the threshold lies between them. The other three covers get no call to hide and must
        // go within the five seconds.
        Game.Hero.SetHP(Game.Hero.GetMaxHP() * 3 / 10);
        Stage.ShowDead();
        Stage.ShowArrow();
        Stage.StartFadeIn();
        SceneObject[] covers = [Stage.LowHPCover, Stage.DeadCover, Stage.FocusArrow, Stage.FadeInOut.SceneObject];
        Game.Step();
        Assert.All(covers, cover => Assert.True(cover.IsActive));

        Game.Hero.SetHP(Game.Hero.GetMaxHP() / 3);
        Game.Play(5);

        Assert.All(covers, cover => Assert.False(cover.IsActive));
    }
}

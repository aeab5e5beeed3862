/*
 * Tests units and stages from the real tables in a running game: models, walls, the warned blows
 * of bosses, and falling and reviving. Each test opens its own game on an empty stage and disposes
 * of it at the end. The boss tests turn on Warning, the ground strike now in the world: they wait
 * for it to appear, then move, kill or trigger something and see whether a blow follows. Where
 * nothing may happen, the expected result is a timeout.
 */
using Quorvane.Game.Battle.BossAttacks;

namespace Quorvane.Game.Tests.Templates;

public sealed class CastTests
{
    private const int Meadow = 1;
    private const int Knight = 1;
    private const int Toadstool = 151;
    private const int Royal = 9001;

    /// <summary>
    /// Near enough for the toadstool to start an attack on a hero at the origin.
    /// </summary>
    private static readonly Vector2 _nearby = new(14, 0);

    /// <summary>
    /// Looked up anew on each read, so it turns null as soon as the strike is gone.
    /// </summary>
    private static GroundStrike? Warning => World.Find<GroundStrike>();

    [Fact]
    public void Every_unit_of_the_table_has_a_model_that_can_be_deployed()
    {
        using var game = TestGame.OnEmptyStage(Meadow);
        foreach (var row in TableManager.Instance.GetTableArray<UnitTable>())
        {
            var unit = UnitManager.Instance.DeployUnit(row.ID, Team.Enemy, level: 1)!;
            // The unit gets one frame before its radius is read, and is removed afterwards so that
            // units do not pile up.
            game.Step();
            Assert.True(unit.GetRadius() > 1, row.Name);
            UnitManager.Instance.RemoveDeployUnit(unit);
        }
    }

    [Fact]
    public void The_walls_of_every_stage_stop_a_dash_at_the_edge_of_its_area()
    {
        using var game = TestGame.OnEmptyStage(Meadow);
        var hero = game.PlaceHero(Knight, Vector2.Zero);
        foreach (var row in TableManager.Instance.GetTableArray<StageTable>())
        {
            StageManager.Instance.SetStage(row, isPVP: false);
            var area = StageManager.Instance.Stage.StageBounds;
            // Two opposite corners cover all four sides. The hero starts at 80 percent of the way
            // and is driven outward.
            foreach (var corner in (Vector3[])[area.Min, area.Max])
            {
                hero.Warp(corner * 0.8f);
                // The push is renewed on twenty frames with a force far larger than needed, to
                // show that a fast dash cannot skip through the wall.
                for (var frame = 0; frame < 20; frame++)
                {
                    hero.ForceMove(corner.Normalized() * 200, isFlip: false);
                    game.Step();
                }

                // Time for what is left of the motion to settle, so that the resting place is
                // judged and not a point on the way.
                game.Play(0.5);
                Assert.True(area.Contains(hero.Transform.Position), $"{row.PrefabPath}: {hero.Transform.Position}");
            }
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    public void A_blow_lands_after_its_warning_and_only_on_the_marked_ground(float stepAside, bool isHurt)
    {
        using var game = TestGame.OnEmptyStage(Meadow);
        var hero = game.PlaceHero(Knight, Vector2.Zero);
        var boss = game.PlaceMonster(Toadstool, Monster.Type.Boss, _nearby);
        game.PlayUntil(() => Warning is not null);

        // The boss moves as the hero does, so a mark that it dragged along would still be under the hero.
        hero.Warp(new Vector3(0, stepAside, 0));
        boss.Warp(new Vector3(_nearby.X, stepAside, 0));
        // Just before the warning ends no harm may be done yet. The next 0.4 s carry the game 0.3
        // s past its end, when the blow has landed on whoever still stands on the mark.
        game.Play(GroundStrike.WarningSeconds - 0.1);
        Assert.Equal(hero.GetMaxHP(), hero.GetHP());

        game.Play(0.4);
        Assert.Equal(isHurt, hero.GetHP() < hero.GetMaxHP());
    }

    [Fact]
    public void A_boss_killed_while_warning_leaves_no_blow_behind_and_fights_again_when_reused()
    {
        using var game = TestGame.OnEmptyStage(Meadow);
        game.PlaceHero(Knight, Vector2.Zero);
        var boss = game.PlaceMonster(Toadstool, Monster.Type.Boss, _nearby);
        game.PlayUntil(() => Warning is not null);

        boss.Die();
        // No frame is played in between, so death itself must remove the warning. The second after
        // it would show a blow that was still on its way.
        Assert.Null(Warning);
        game.Play(1);

        // The dead boss is handed out again as the same object. It must come back without an old
        // warning and yet be able to start a new attack.
        Assert.Same(boss, game.PlaceMonster(Toadstool, Monster.Type.Boss, _nearby));
        Assert.Null(Warning);
        game.PlayUntil(() => Warning is not null);
    }

    [Fact]
    public void The_royal_boss_attacks_only_between_its_intro_and_its_outro()
    {
        using var game = TestGame.OnEmptyStage(Royal);
        game.PlaceHero(Knight, Vector2.Zero);
        var animator = game.PlaceMonster(Royal, Monster.Type.FinalBoss, _nearby).Animator!;
        // Four seconds without a warning end in a timeout, which is the proof that the boss holds
        // still before its intro.
        Assert.Throws<TimeoutException>(() => game.PlayUntil(() => Warning is not null, seconds: 4));

        animator.SetTrigger("Intro");
        game.PlayUntil(() => Warning is not null, seconds: 4);

        animator.SetTrigger("Outro");
        // One frame lets the outro take hold before the wait begins.
        game.Step();
        Assert.Throws<TimeoutException>(() => game.PlayUntil(() => Warning is not null, seconds: 4));
    }

    [Fact]
    public void A_fallen_hero_stands_upright_again_when_revived()
    {
        using var game = TestGame.OnEmptyStage(Meadow);
        var hero = game.PlaceHero(Knight, Vector2.Zero);
        var body = hero.SceneObject.GetInChildren<BattleObjectBinder>()!.Renderer[0];

        hero.Die();
        // The fallen body fades out while it lies on its side, where its up vector has almost no
        // height. Reviving must undo both, the fading and the tilt.
        game.PlayUntil(() => body.Alpha == 0, seconds: 3);
        Assert.True(body.Transform.Up.Y < 0.1f);

        hero.Revive(hero.GetMaxHP());
        game.Play(1);
        Assert.Equal(1, body.Alpha);
        Assert.True(body.Transform.Up.Y > 0.99f);
    }
}

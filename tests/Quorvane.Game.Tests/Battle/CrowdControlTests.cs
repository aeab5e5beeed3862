/*
 * Checks how controls on a monster rank, replace each other, move it and end. Each test takes a
 * control from the shared manager, lets game time run with Game.Play and reads the monster's state
 * or position. Stun, freeze and fear get their monster through AddTarget, a knockback in the call
 * that makes it.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class CrowdControlTests : BattleTest
{
    private static CrowdControlManager Controls => CrowdControlManager.Instance;

    [Fact]
    public void Control_goes_by_priority_and_the_monster_hunts_again_when_all_have_ended()
    {
        TestTables.Put<CrowdControlTable>("ID,ClassName,Priority", "1,CCStun,1", "4,CCFreeze,2");
        var monster = Game.SpawnMonster(20, isHunting: true);
        var (freeze, stun) = (Controls.Freeze(1)!, Controls.Stun(2)!);
        // Freeze lasts 1 s and stun 2 s, so at 1.5 s the lower-ranked stun still holds the monster
        // at 20, and at 3 s nothing does.
        freeze.AddTarget(monster);
        stun.AddTarget(monster);
        Assert.Equal((freeze, true), (monster.CrowdControl, monster.IsFreeze()));

        Game.Play(1.5);
        Assert.Equal((stun, false, 20), (monster.CrowdControl, monster.IsFreeze(), monster.Transform.Position.X));
        Game.Play(1.5);
        Assert.True(monster.AI.IsContinue(AIState.Normal) && monster.Transform.Position.X < 20);
    }

    [Fact]
    public void A_second_stun_takes_the_place_of_the_first()
    {
        var monster = Game.SpawnMonster(20);
        Controls.Stun(5)!.AddTarget(monster);
        Controls.Stun(0.5f)!.AddTarget(monster);
        Game.Play(0.6);
        Assert.True(monster.IsMoveable());
    }

    [Fact]
    public void Fear_drives_away_from_the_attacker_and_straight_down_from_under_it()
    {
        var (beside, under) = (Game.SpawnMonster(20), Game.SpawnMonster(10));
        // The fear starts from the second monster's own position, which leaves that monster no
        // direction to flee in.
        var fear = Controls.Fear(under.Transform.Position, duration: 1, speedRate: 1)!;
        fear.AddTarget(beside);
        fear.AddTarget(under);
        Game.Play(0.5);
        // A full MoveSpeed in half a second is twice the table speed, at a speedRate of 1.
        Assert.Equal(beside.UnitTable.MoveSpeed, beside.Transform.Position.X - 20, tolerance: 0.6);
        Assert.Equal(under.UnitTable.MoveSpeed, -under.Transform.Position.Y, tolerance: 0.6);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knockback_loses_a_tenth_a_frame_even_if_it_was_handed_back_just_before(bool isRetaken)
    {
        var monster = Game.SpawnMonster(5);
        if (isRetaken)
        {
            Controls.Knockback(Vector3.Zero, monster, time: 1, power: 60);
            monster.CrowdControl!.CrowdControlReturn();
        }

        Controls.Knockback(Vector3.Zero, monster, time: 1, power: 60);
        Game.Play(0.9);
        // With frames of 1/60 s the first one moves 60 / 60 = 1, and steps that shrink by a tenth
        // add up to 1 / 0.1 = 10. Shrinking twice a frame would give only about 5.
        Assert.Equal(10 / monster.Size, monster.Transform.Position.X - 5, tolerance: 1);
    }
}

/*
 * Checks that a potion skill does nothing in the tower: after 1.5 seconds its one-second cool time
 * still reads a full 1, and no SeedStage has been created.
 */
namespace Quorvane.Game.Tests.Skills;

public sealed class AwayFromTheBoardTests
{
    [Fact]
    public void In_a_tower_no_potion_is_brewed_and_no_board_appears()
    {
        const int potion = 9001;
        using var game = TestGame.InMode(SceneType.GameINFTower);
        TestTables.Put<SkillTable>("ID,ClassName,Type,MaxLevel,Level1", $"{potion},SkillPotion,Additional,1,1");
        game.Equip(203, (potion, 1));

        game.Play(1.5);

        Assert.Equal((0, 1), (game.CountEffects(EffectId.PotionBrew), game.Hero.HasOwnedSkill(potion)!.GetCooldown()));
        Assert.False(SeedStage.HasInstance);
    }
}

/*
 * Reports grade 1 and accepts a level, transcend and skills, null included, without storing them.
 */
namespace Quorvane.Game.Seeds;

public sealed class SeedWeapon : Component
{
    public int Grade => 1;
    public void SetLevel(int level) { }
    public void SetTranscend(int transcend) { }
    public void SetSkills(List<AccountSaveSeed.SeedSkill>? skills) { }
}

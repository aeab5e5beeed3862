/*
 * Tests how SkillManager makes, recycles and refuses skills, and sweeps through the weapon skills
 * of the real table. An ended skill object goes back for reuse after the frame, so the recycling
 * test depends on where the frame is stepped. The sweep equips each skill in turn and looks for a
 * sign that it acted.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class SkillManagerTests : ArsenalTest
{
    private static SkillManager Skills => SkillManager.Instance;

    [Fact]
    public void An_unknown_ID_gives_no_skill_and_an_unknown_class_is_a_table_error()
    {
        // The row exists but its class does not, which must throw, whereas an ID without a row
        // gives null. Neither may leave an active skill behind.
        PutSkill("SkillOfNoKind", "1");

        Assert.Null(Skills.GetSkill(0, Hero));
        Assert.Null(Skills.GetSkill(777, Hero));
        Assert.Contains("SkillOfNoKind", Assert.Throws<TableException>(() => Skills.GetSkill(TestSkill, Hero)).Message);
        Assert.Empty(Skills.ActiveSkills);
    }

    [Fact]
    public void An_ended_skill_drops_its_delayed_action_and_is_handed_out_fresh_after_the_frame()
    {
        var monster = Dummy(20);
        var first = Cast(nameof(SkillMeteo), "2");
        first.Setlevel(2);
        first.SkillReturn();
        // Asked for in the same frame, the manager must give another object, as the first is not
        // free until the step below.
        var second = Skills.GetSkill(TestSkill, Hero)!;
        Game.Step();
        var third = Skills.GetSkill(TestSkill, Hero)!;
        Game.Play(1);

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        // The second and third meteors deal 2 AP each. One left over from the first would push the
        // sum above 4 AP.
        Assert.Equal(2 * 2 * AP, Wounds(monster));
    }

    [Fact]
    public void Every_weapon_skill_of_the_table_acts_at_every_level_in_a_fight()
    {
        var rows = TableManager.Instance.GetTableArray<SkillTable>()
            .Where(row => row.Type is SkillTable.SkillType.Unique or SkillTable.SkillType.Additional);
        var cases = rows.SelectMany(row => Enumerable.Range(1, row.MaxLevel).Select(level => (row, level)));
        foreach (var (row, level) in cases)
        {
            ClearField();
            var monster = Dummy(8);
            Game.Equip(Sword, (row.ID, level));
            var skill = (SkillWeapon)Hero.HasOwnedSkill(row.ID)!;
            var hasActed = false;
            // The callback catches skills that report acting. Those that merely hold the monster
            // or heal are recognised below by its crowd control or by hit points above 1.
            skill.SetActiveCallback(_ => hasActed = true);

            // The wait is skipped, and the chance tried until it must have come up.
            skill.FindTarget(Hero)!.TickTime -= skill.GetCooldown() > 0 ? skill.GetParameter(0) : 0;
            Hero.SetHP(1);
            // Skills that roll on a hit need attacks to set them off; for the others the loop is
            // skipped and the step below suffices.
            for (var i = 0; i < 100 && skill is OnHitSkill; i++)
            {
                Combat.Attack(Hero, monster);
            }

            Game.Step();
            Assert.True(hasActed || monster.CrowdControl is not null || Hero.GetHP() > 1, $"{row.ID} at {level}");
            Hero.SetHP(Hero.GetMaxHP());
        }
    }
}

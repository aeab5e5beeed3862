/*
 * Checks the rules that weapons have in common: how they strike, how their power and size are
 * worked out, and which extra skills they accept. Some tests let the weapon turn on its mount,
 * while others call its trigger methods to control the moment of contact. Equipping also activates
 * the weapon's skills, which the last tests read from SkillManager.
 */
namespace Quorvane.Game.Tests.Weapons;

public sealed class WeaponTests : ArsenalTest
{
    [Fact]
    public void Every_weapon_of_the_table_strikes_a_monster_beside_the_hero_within_a_turn()
    {
        foreach (var row in TableManager.Instance.GetTableArray<WeaponTable>())
        {
            ClearField();
            var monster = Dummy(5);
            var weapon = Arm(row.ID);
            // One full turn must bring the weapon to the monster, with 0.1 seconds to spare.
            Game.PlayUntil(() => Wounds(monster) > 0, weapon.RotateTime + 0.1, $"struck by {row.Name}");

            // Type name and grade together must give the row's name, as WeaponCrystalWand and 1 do
            // for CrystalWand1. Group 0 uses the plain Weapon class.
            Assert.Equal(row.Group == 0 ? "Weapon1" : $"Weapon{row.Name}", $"{weapon.GetType().Name}{row.Grade}");
        }
    }

    [Theory]
    [InlineData(36, 0.2f)]
    [InlineData(120, 0.1f)]
    public void Meeting_a_monster_always_strikes_it_but_staying_on_it_only_once_a_turn(float speed, float turn)
    {
        TestTables.Edit<WeaponTable>(Sword, row => row.WeaponRotateSpeed = new(speed));
        var (weapon, monster) = (Game.Equip(Sword), Dummy(20));

        weapon.OnTriggerEnter(monster.Collider);
        weapon.OnTriggerEnter(monster.Collider);
        Game.Play(turn - 0.03);
        weapon.OnTriggerStay(monster.Collider);
        // Both entries strike, even without a pause between them. The stay comes 0.03 seconds too
        // early and adds nothing.
        Assert.Equal(2 * AP, Wounds(monster));

        Game.Play(0.05);
        weapon.OnTriggerStay(monster.Collider);
        weapon.OnTriggerEnter(Hero.Collider);
        // Now 0.02 seconds past the turn, staying strikes a third time. Meeting the hero does no
        // harm.
        Assert.Equal((3 * AP, 0), (Wounds(monster), Wounds(Hero)));
    }

    [Fact]
    public void Power_grows_with_level_and_size_with_transcendence_up_to_the_last_row()
    {
        TestTables.Set(SystemTable.ValueType.WeaponGrade1APCoefficient, 30);
        TestTables.Edit<WeaponTable>(Sword, row => row.APRate = new(1.25f));
        var largest = TableManager.Instance.GetTableArray<TranscendTable>()[^1].Size.Value;

        Hero.EquipWeapon(new(Sword, 12, 9999, null));

        // Level 12 times the coefficient 30 gives 360, and the weapon's rate of 1.25 raises that
        // to 450. Transcendence 9999 lies beyond the table and gets the size of its last row.
        Assert.Equal((360, 450), (Hero.Weapon!.GetAPForUI(), Hero.Weapon.AttackPower.Value));
        Assert.Equal(new Vector3(largest), Hero.Weapon.Transform.LocalScale);
    }

    [Fact]
    public void An_extra_skill_is_added_raised_or_refused()
    {
        var weapon = Game.Equip(101, (20001, 10), (20002, 4));
        int Add(int skillID) => weapon.AddAdditionalSkill(skillID).SkillLevel;

        Assert.Equal(0, weapon.AddAdditionalSkill(SkillCharge.SkillID).SkillID);
        // The calls run from left to right on one weapon: 20001 is full at 10, 20002 rises from 4
        // to 5, 20003 takes the third slot, and 20004 finds none left.
        Assert.Equal(
            [Weapon.AlreadyAtMaxLevel, 5, 1, Weapon.NoFreeSlot], [Add(20001), Add(20002), Add(20003), Add(20004)]);
        Assert.Equal([10, 5, 1], weapon.SeedSkills.Select(skill => skill.SkillLevel));
    }

    [Fact]
    public void A_record_with_unknown_or_foreign_skills_and_impossible_levels_equips_what_is_sound()
    {
        const int meteo = 4;
        var monster = Dummy(20);

        Game.Equip(Sword, (777, 1), (meteo, 1), (SkillCharge.SkillID, 1), (20014, 0), (20015, 99));
        Game.Play(1);

        var live = SkillManager.Instance.ActiveSkills.Select(skill => (skill.SkillTable.ID, skill.Level));
        // The first three skills are dropped, and the levels 0 and 99 are brought to 1 and 10.
        Assert.Equal([(20014, 1), (20015, 10)], live);
        Assert.Equal(0, Wounds(monster));
    }

    [Fact]
    public void The_copies_on_the_mount_do_not_repeat_the_familys_skill()
    {
        Game.Equip(801, (20004, 1));
        Game.Step();

        Assert.Equal(4, WeaponsOnTheMount);
        // Four weapons turn on the mount, yet the family's skill 108 is active once.
        Assert.Equal([108, 20004], SkillManager.Instance.ActiveSkills.Select(skill => skill.SkillTable.ID));
    }
}

using Quorvane.Game.Tests.Battle;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>A base for tests of weapons, skills and souls. The hero's mount is hidden until a test arms it.</summary>
public abstract class ArsenalTest : BattleTest
{
    protected const int Sword = 50;
    protected const int TestSkill = 9001;

    protected int AP => Hero.GetAP();

    protected int WeaponsOnTheMount =>
        Hero.SceneObject.GetAllInChildren<Weapon>(includeInactive: true).Count(weapon => weapon.IsEquipped);

    protected static int Wounds(BattleObject fighter) => fighter.GetMaxHP() - fighter.GetHP();

    /// <summary>Writes the skill row <see cref="TestSkill"/>. Only a boss-royal one has several levels.</summary>
    protected static void PutSkill(string className, string values, string type = "Additional") =>
        TestTables.Put<SkillTable>(
            "ID,ClassName,Type,MaxLevel,Level1,Level2",
            $"{TestSkill},{className},{type},{(type == "BossRoyal" ? 3 : 1)},{values},1");

    protected Weapon Arm(int weaponID)
    {
        var weapon = Game.Equip(weaponID);
        weapon.Transform.Parent!.SceneObject.SetActive(true);
        return weapon;
    }

    /// <summary>Equips the plain sword with one extra skill of these values.</summary>
    protected SkillWeapon Learn(string className, string values)
    {
        PutSkill(className, values);
        Game.Equip(Sword, (TestSkill, 1));
        return (SkillWeapon)Hero.HasOwnedSkill(TestSkill)!;
    }

    protected Skill Cast(string className, string values, string type = "Seed")
    {
        PutSkill(className, values, type);
        return SkillManager.Instance.GetSkill(TestSkill, Hero)!;
    }

    /// <summary>Takes the monsters away, and gives their crowd controls the frames they need to let go.</summary>
    protected void ClearField()
    {
        Game.Quiet();
        Game.Step(2);
    }

    /// <summary>A standing monster that outlives any attack.</summary>
    protected Monster Dummy(float x, float y = 0, Monster.Type type = Monster.Type.Normal) =>
        Game.SpawnMonster(x, y, type, toughness: 1000);

    /// <summary>What a hit of this power takes from the hero now.</summary>
    protected int HarmOf(int power)
    {
        Hero.SetHP(Hero.GetMaxHP());
        Combat.AttackTrueDamage(Hero, Hero, power);
        return Wounds(Hero);
    }
}

/*
 * Starts weapons, skills and souls among a ring of monsters, breaks them off in mid-action and
 * checks that nothing goes on. Leave carries out one of three exits: changing the weapon, dying or
 * leaving the stage. AssertAllQuiet then lets time pass and requires that no monster takes further
 * wounds and that no effect remains on the field, apart from those listed as unrelated. Tests that
 * also compare Stats must read them before the skill starts.
 */
namespace Quorvane.Game.Tests.Weapons;

/// <summary>Whatever a weapon, skill or soul has under way ends when its hero stops fighting with it.</summary>
public sealed class LeavingTheFightTests : ArsenalTest
{
    // These belong to the fighters and their crowd controls, and run out by themselves.
    private static readonly EffectId[] _unrelated =
        [EffectId.PlayerHit, EffectId.PlayerDeath, EffectId.Freeze, EffectId.Stun, EffectId.Fear];

    public enum Exit
    {
        Unequip,
        Die,
        LeaveStage,
    }

    /// <summary>
    /// The groups run from 100 to 1200 in steps of 100, which with three exits makes 36 cases.
    /// </summary>
    public static TheoryData<int, Exit> Families => WithEveryExit(Enumerable.Range(1, 12).Select(i => i * 100));

    public static TheoryData<string, Exit> TimedSkills => WithEveryExit(
        [
            nameof(SkillCritical), nameof(SkillDash), nameof(SkillUnbreakable), nameof(SkillMirroredWeapons),
            nameof(SkillAnnihilation), nameof(SkillCrossSlash), nameof(SkillPotion), nameof(SkillRecovery),
            nameof(SkillTeleport), nameof(SkillThunderbolt), nameof(SkillSpiralSlash), nameof(SkillTempestSlash),
            nameof(SkillBlaze), nameof(SkillQuickStep), nameof(SkillWhirlWind),
        ]);

    /// <summary>
    /// Speed, critical rate, unbreakable state and the count on the board are compared before and
    /// after, so a bonus that was not taken back shows up.
    /// </summary>
    private (float, float, bool, int) Stats =>
        (Hero.GetMoveSpeed(), Hero.GetCriticalRate(), Hero.IsUnbreakable(), Game.Board.Count);

    [Theory]
    [MemberData(nameof(Families))]
    public void A_weapon_with_its_ability_and_skill_leaves_nothing_behind(int group, Exit exit)
    {
        Game.UnlockAbility(group);
        var monsters = Game.SpawnCircle(6, 8);
        Arm(group + 16);
        Game.Play(4.05);

        Leave(exit);

        // A burn is meant to outlast its torch.
        AssertAllQuiet(monsters, graceSeconds: group == 900 ? 3.1 : 0);
        // Active skills need to be gone just when the weapon was taken off. After the other exits
        // the hero still has it.
        Assert.True(exit != Exit.Unequip || SkillManager.Instance.ActiveSkills.Count == 0);
    }

    [Theory]
    [MemberData(nameof(TimedSkills))]
    public void A_skill_that_is_cut_short_leaves_nothing_behind(string className, Exit exit)
    {
        var (monsters, before) = (Game.SpawnCircle(6, 12), Stats);
        var skill = Learn(className, "1 30 5");
        Game.Play(1.1);

        Leave(exit);

        AssertAllQuiet(monsters, graceSeconds: 0);
        // Taking the weapon off destroys its skill, while death or leaving the stage merely stops
        // it. Inactive weapons are counted too, so a leftover copy on the mount would make this
        // more than 1.
        Assert.Equal((exit == Exit.Unequip, 1), (skill.IsDestroy, WeaponsOnTheMount));
        // A passive skill may go on changing the stats while its weapon is still equipped, so that
        // case is left out.
        if (exit == Exit.Unequip || skill is not PassiveSkill)
        {
            Assert.Equal(before, Stats);
        }
    }

    [Theory]
    [InlineData(nameof(SkillRoyalCrossSlash))]
    [InlineData(nameof(SkillRoyalMeteo))]
    [InlineData(nameof(SkillRoyalSpiralSlash))]
    [InlineData(nameof(SkillRoyalUnbreakable))]
    public void A_royal_skill_stops_when_its_hero_dies(string className)
    {
        var (monsters, before) = (Game.SpawnCircle(6, 12), Stats);
        Cast(className, className == nameof(SkillRoyalMeteo) ? "2 1 5" : "1 30", "BossRoyal");
        Game.Play(1.1);

        Leave(Exit.Die);

        AssertAllQuiet(monsters, graceSeconds: 0);
        Assert.Equal(before, Stats);
    }

    [Theory]
    [InlineData(Exit.Die)]
    [InlineData(Exit.LeaveStage)]
    public void Souls_go_with_their_hero(Exit exit)
    {
        var monsters = Game.SpawnCircle(12, 12);
        Array.ForEach(TableManager.Instance.WeaponGroups, group => Game.Liberate(group));
        Game.Play(1.5);

        Leave(exit);

        AssertAllQuiet(monsters, graceSeconds: 0);
    }

    private static TheoryData<T, Exit> WithEveryExit<T>(IEnumerable<T> subjects)
    {
        TheoryData<T, Exit> cases = [];
        subjects.ForEach(subject => Enum.GetValues<Exit>().ForEach(exit => cases.Add(subject, exit)));
        return cases;
    }

    private void Leave(Exit exit)
    {
        switch (exit)
        {
            case Exit.Unequip:
                // Equipping the plain sword replaces the weapon under test, and with it the skills
                // it brought.
                Game.Equip(Sword);
                Game.Disarm();
                break;
            case Exit.Die:
                Game.Kill(Hero);
                break;
            default:
                Hero.SetStageOut(true);
                break;
        }
    }

    // Within the four seconds after which the main stage revives a fallen hero.
    private void AssertAllQuiet(List<Monster> monsters, double graceSeconds)
    {
        Game.Play(graceSeconds);
        var wounds = monsters.ConvertAll(Wounds);
        // The grace time is taken from the same 3.8 seconds. For the torch, 3.1 seconds pass
        // before the wounds are noted and 0.7 after.
        Game.Play(3.8 - graceSeconds);

        Assert.Equal(wounds, monsters.ConvertAll(Wounds));
        var field = StageManager.Instance.Stage.StageBounds;
        // Effects outside the stage bounds are ignored, and depth plays no part in the comparison.
        var onTheField = Game.ShownEffects.Where(effect => field.Contains(effect.Transform.Position.IgnoreZ()));
        Assert.Empty(onTheField.Select(effect => effect.ID).Except(_unrelated));
    }
}

/*
 * Tests skills that act through the hero himself: the charge, its shield, the gathering of souls
 * and the gifts of Spina. A test sets out dummies at chosen points, casts the skill from a string
 * of values, plays the game on and then looks at positions, crowd control or hit points. The order
 * of the dummies matters, since a tie between equals goes to the one placed first.
 */
using Quorvane.Game.Tests.Weapons;

namespace Quorvane.Game.Tests.Skills;

public sealed class HeroSkillTests : ArsenalTest
{
    [Fact]
    public void A_charge_goes_for_the_first_of_the_mightiest_and_stuns_those_around_it()
    {
        // The nearer dummy and the elite are decoys. The two bosses stand equally far away at 40
        // and -40, so the first one placed must win, and the guard 6 beside it falls within the
        // stun.
        Dummy(-10);
        Dummy(0, 20, Monster.Type.Elite);
        var (boss, guard) = (Dummy(40, 0, Monster.Type.Boss), Dummy(40, 6));
        Dummy(-40, 0, Monster.Type.Boss);

        var charge = Cast(nameof(SkillCharge), "2 8", "Etc");
        Assert.False(Hero.IsMoveable());
        Game.PlayUntil(() => charge.IsDestroy, seconds: 0.5);

        Assert.True(Hero.IsMoveable() && Hero.IsInRange(boss, 3));
        Assert.Equal([boss, guard], Game.Enemies.Where(enemy => enemy.CrowdControl is CCStun));
    }

    [Fact]
    public void With_no_enemy_a_charge_is_nothing_but_its_shield_still_holds()
    {
        Assert.True(SkillManager.Instance.GetSkill(SkillCharge.SkillID, Hero)!.IsDestroy);
        Cast(nameof(SkillChargeUnbreakable), "2", "Etc");

        Game.Play(1.9);
        // The shield lasts 2 s, so a hit of 100 does nothing at 1.9 s and full harm at 2.4 s. The
        // hero can move meanwhile because there was no one to charge at.
        Assert.Equal((0, true), (HarmOf(100), Hero.IsMoveable()));
        Game.Play(0.5);
        Assert.Equal((100, 0), (HarmOf(100), Game.CountEffects(EffectId.Unbreakable)));
    }

    [Theory]
    [InlineData(1, "R")]
    [InlineData(2, "RL")]
    [InlineData(5, "RRRLL")]
    public void A_charge_gathers_the_souls_in_a_circle_facing_inward(int count, string facing)
    {
        var souls = TableManager.Instance.WeaponGroups[..count].Select(group => Game.Liberate(group)).ToList();
        var target = Dummy(20);
        // The charge ends where the two bodies touch, so both radii come off the distance of 20.
        var arrival = new Vector3(20 - Hero.GetRadius() - target.GetRadius(), 0, 0);

        var charge = Cast(nameof(SkillCharge), "2 8", "Etc");
        Game.PlayUntil(() => charge.IsDestroy);

        var figures = souls.ConvertAll(soul => soul.SoulEffect!.Transform);
        // A negative X scale means facing right. A lone soul stands on the arrival point itself,
        // while two or more stand 9 away from it.
        Assert.Equal(facing, string.Concat(figures.Select(figure => figure.LocalScale.X < 0 ? 'R' : 'L')));
        Assert.All(figures, it => Assert.Equal(count > 1 ? 9 : 0, Vector3.Distance(it.Position, arrival), 0.01));
    }

    [Fact]
    public void Spinas_gifts_heal_cast_or_do_nothing_until_she_is_no_longer_owned()
    {
        var characters = AccountManager.Instance.AccountSaveCharacter;
        // The snapshot is taken before she is added, so applying it later takes her away again.
        var withoutHer = characters.GenerateSaveDataJson();
        characters.AddCharacter((int)CharacterTable.Type.Spina, hours: 0);
        var spina = Cast(nameof(SkillSpina), "4 4", "Character");
        EffectId[] gifts = [EffectId.SpinaSpell, EffectId.SpinaHeal, EffectId.SpinaDud];
        HashSet<EffectId> seen = [];
        // The gift is drawn at random, so rounds go on until all three have been seen. Each starts
        // with a new monster and a hero at 1 HP, so that a wound or a heal can be told from the
        // dud.
        while (seen.Count < gifts.Length)
        {
            ClearField();
            var monster = Dummy(30);
            Hero.SetHP(1);
            Game.PlayUntil(() => spina.FindTarget(Hero)!.Effect is not null, seconds: 5);
            var gift = spina.FindTarget(Hero)!.Effect!.ID;
            seen.Add(gift);
            Game.Play(2.5);
            Assert.Equal(gift == EffectId.SpinaSpell, Wounds(monster) > 0);
            Assert.Equal(gift == EffectId.SpinaHeal, Hero.GetHP() > 1);
        }

        characters.ApplySaveData(withoutHer);
        Game.Play(2);
        Assert.True(spina.IsDestroy);
    }
}

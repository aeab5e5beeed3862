/*
 * Takes one picture for each table row of a weapon, weapon skill, spell or soul in use, and two
 * more of spells that need their own preparation. Shoot hands a row's action to InAFight, which
 * starts a new game, puts two rings of monsters in place, runs the action and snaps, so a row does
 * not depend on what an earlier one equipped. The action sets off its effect and then plays on for
 * the row's Moment, in seconds. Moment counts from the equipping for weapons, from the effect's
 * appearance for weapon skills, from the cast for spells and from activation for souls.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>Every weapon family, skill and soul at work on the main stage.</summary>
public sealed class ArsenalShots : IShotSet
{
    private const int Sword = 50;

    // Each family at another grade, so that all the auras are seen; the moment is one at which its ability shows.
    private static readonly (string Name, int ID, double Moment)[] _weapons =
    [
        ("Sword", Sword, 1), ("CrystalWand", 104, 2.6), ("Executioner", 208, 1.35), ("Piercer", 303, 1.2),
        ("Rocket", 405, 2.9), ("Firearm", 502, 1.1), ("MG511", 609, 1.5), ("HomerunKing", 712, 1.2),
        ("Twinswords", 805, 1.4), ("Torchlight", 903, 2.3), ("FrozenFish", 1004, 2.5), ("SkyBlade", 1116, 3),
        ("Thirster", 1210, 0.5),
    ];

    /// <summary>
    /// Look must be an effect that the skill really shows, since its appearance starts the clock;
    /// with a wrong one PlayUntilShown ends in a TimeoutException.
    /// </summary>
    private static readonly (int ID, EffectId Look, double Moment)[] _weaponSkills =
    [
        (20001, EffectId.CriticalAura, 0.6), (20002, EffectId.DashWind, 0.7), (20003, EffectId.Unbreakable, 0.5),
        (20004, EffectId.Mirrors, 1), (20005, EffectId.Annihilation, 0.62), (20006, EffectId.CrossSlash, 0.16),
        (20007, EffectId.PotionBrew, 0.9), (20008, EffectId.Recovery, 0.3), (20009, EffectId.Teleport, 0.3),
        (20010, EffectId.Thunderbolt, 0.08), (20011, EffectId.SpiralBlade, 1.2), (20012, EffectId.Tempest, 0.4),
        (20013, EffectId.FirePatch, 2), (20014, EffectId.QuickStep, 1), (20015, EffectId.WhirlWind, 1),
        (20016, EffectId.LuckyFind, 0.35), (20017, EffectId.KnockbackHit, 0.1), (20018, EffectId.Vampirism, 0.2),
        (107, EffectId.Homerun, 0.15), (109, EffectId.Burning, 0.6), (110, EffectId.Freeze, 0.4),
        (112, EffectId.Thirst, 0.3),
    ];

    private static readonly (int ID, double Moment)[] _spells = [(1, 0.5), (2, 0.7), (3, 0.7), (4, 0.5), (5, 0.4)];

    private static readonly (string Name, int Group, double Moment)[] _souls =
    [
        ("CrystalWand", 100, 2.6), ("Executioner", 200, 1.5), ("Piercer", 300, 1.3), ("Rocket", 400, 1.8),
        ("Firearm", 500, 1.15), ("MG511", 600, 1.6), ("HomerunKing", 700, 0.92), ("TwinSwords", 800, 1.55),
        ("Torchlight", 900, 2.2), ("FrozenFish", 1000, 2), ("SkyBlade", 1100, 1.3), ("Thirster", 1200, 2.85),
    ];

    public void Shoot(Studio studio)
    {
        Array.ForEach(_weapons, weapon => InAFight(studio, $"effects-weapon-{weapon.Name}", game =>
        {
            if (weapon.ID != Sword)
            {
                // Integer division drops the grade and leaves the family: 1116 becomes 1100 and
                // 502 becomes 500. The sword's 50 would become 0, so it skips this step.
                game.UnlockAbility(weapon.ID / 100 * 100);
            }

            game.Equip(weapon.ID);
            UIGameWorld.Instance.UpdateChangeWeapon();
            Walk(game, weapon.Moment);
        }));

        Array.ForEach(_weaponSkills, skill => InAFight(studio, $"effects-skill-{skill.ID}", game =>
        {
            game.Equip(Sword, (skill.ID, 10));
            UIGameWorld.Instance.UpdateChangeWeapon();
            // The skill goes off at some point in the fight, so its moment is counted from the
            // effect and not from the equipping.
            PlayUntilShown(game, skill.Look);
            Walk(game, skill.Moment);
        }));

        Array.ForEach(_spells, spell => InAFight(studio, $"effects-spell-{spell.ID}", game =>
        {
            SkillManager.Instance.GetSkill(spell.ID, game.Hero);
            Walk(game, spell.Moment);
        }));

        Array.ForEach(_souls, soul => InAFight(studio, $"effects-soul-{soul.Name}", game =>
        {
            var liberated = game.Liberate(soul.Group);
            // Liberating does not make the soul active at once, so waiting here keeps that delay
            // out of the row's moment.
            game.PlayUntil(() => liberated.IsActive);
            game.Play(soul.Moment);
        }));

        InAFight(studio, "effects-spell-charge", Charge);
        InAFight(studio, "effects-spell-spina", Spina);
    }

    private static void Charge(TestGame game)
    {
        // Takes the first five rows, groups 100 to 500, so reordering the table changes this
        // picture too.
        Array.ForEach(_souls[..5], soul => game.Liberate(soul.Group));
        SkillManager.Instance.GetSkill(SkillCharge.SkillID, game.Hero);
        SkillManager.Instance.GetSkill(SkillChargeUnbreakable.SkillID, game.Hero);
        PlayUntilShown(game, EffectId.ChargeImpact);
        game.Play(0.6);
    }

    private static void Spina(TestGame game)
    {
        // The character joins the account first, so that the refresh of the hero's character skill
        // can take it into account.
        AccountManager.Instance.AccountSaveCharacter.AddCharacter((int)CharacterTable.Type.Spina, hours: 0);
        game.Hero.UpdateCharacterSkill();
        PlayUntilShown(game, EffectId.SpinaSpell, EffectId.SpinaHeal);
        game.Play(1.7);
    }

    // The hero walks for the last second at most, so that it is still among the monsters.
    private static void Walk(TestGame game, double seconds)
    {
        // A moment of 2.6 gives 1.6 s standing and 1 s walking; one of 0.5 gives no standing and
        // 0.5 s walking. The two parts add up to the whole moment.
        game.Play(Math.Max(seconds - 1, 0));
        game.Hero.Move(Vector3.UnitX);
        game.Play(Math.Min(seconds, 1));
    }

    /// <summary>
    /// One of the given effects is enough to end the wait. The limit counts game time, played as
    /// fast as frames can be computed.
    /// </summary>
    private static void PlayUntilShown(TestGame game, params EffectId[] looks) => game.PlayUntil(
        () => game.ShownEffects.Exists(effect => looks.Contains(effect.ID)), seconds: 400);

    private static void InAFight(Studio studio, string scene, Action<TestGame> play) =>
        studio.Scene(scene, () =>
        {
            using var game = TestGame.OnQuietStage();
            ConfigDataManager.Instance.SetDamageTextConfig(DamageTextConfig.Off, save: false);
            World.Find<FirstPlayHint>()?.GetEffect().TurnOffEffect();
            game.Play(1);
            game.SpawnCircle(3, radius: 8, firstAngle: 75);
            game.SpawnCircle(7, radius: 15, firstAngle: 20);
            play(game);
            studio.Snap();
        });
}

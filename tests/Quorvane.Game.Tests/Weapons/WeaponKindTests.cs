/*
 * Tries what sets the weapon families apart: their reach, volleys, crystals, ice, beams, shields
 * and blades. ArmBare removes the family's skill from the weapon row and unlocks the ability if
 * asked, so that a wound can be put down to the weapon itself. Many tests also write simple
 * parameters into the row, which makes the expected harm a plain multiple of the hero's AP. Such
 * edits have to come before the weapon is equipped.
 */
namespace Quorvane.Game.Tests.Weapons;

public sealed class WeaponKindTests : ArsenalTest
{
    // Each family is tried without its skill, which could do the same harm.
    [Theory]
    [InlineData(200, 14)]
    [InlineData(300, 14)]
    [InlineData(400, 14)]
    [InlineData(700, 20)]
    [InlineData(800, 20)]
    [InlineData(900, 11.5f)]
    public void The_ability_reaches_monsters_that_the_plain_weapon_does_not(int group, float radius)
    {
        var monsters = Game.SpawnCircle(12, radius);
        ArmBare(group);
        Game.Play(5);
        // No wounds in five seconds prove that the ring is beyond the plain weapon, so those that
        // follow come from the ability.
        Assert.Equal(0, monsters.Sum(Wounds));

        ArmBare(group, withAbility: true);
        Game.Play(5);
        Assert.True(monsters.Sum(Wounds) > 0);
    }

    [Theory]
    [InlineData(500, false, EffectId.PistolBullet, 1)]
    [InlineData(500, true, EffectId.PistolBullet, 2)]
    [InlineData(600, false, EffectId.MagicBullet, 5)]
    [InlineData(600, true, EffectId.StarBullet, 10)]
    public void A_gun_fires_its_volley_and_each_shot_stops_in_the_first_monster(
        int group, bool withAbility, EffectId bullet, int shots)
    {
        TestTables.Edit<WeaponTable>(group + 1, row => row.Parameters = [2, 3, 40]);
        // The inner ring of 28 stands in the way of the outer one, which must stay unhurt if shots
        // stop in the first monster.
        var (wall, behind) = (Game.SpawnCircle(28, 16), Game.SpawnCircle(28, 21));
        ArmBare(group, withAbility);

        Game.PlayUntil(() => Game.CountEffects(bullet) > 0);
        // Counted on the frame in which the first bullet appears, so the whole volley has to leave
        // at once.
        Assert.Equal(shots, Game.CountEffects(bullet));
        Game.Play(1);
        // Each shot does 3 times AP, the 3 coming from the parameters above. Two pistol bullets
        // therefore make 6 AP in all.
        Assert.Equal((shots * 3 * AP, 0), (wall.Sum(Wounds), behind.Sum(Wounds)));
    }

    [Theory]
    [InlineData(700, true)]
    [InlineData(800, false)]
    public void A_standing_hero_throws_to_the_right_through_every_monster(int group, bool bowlsOver)
    {
        Monster[] row = [Dummy(12), Dummy(16)];
        var left = Dummy(-12);
        ArmBare(group, withAbility: true);

        Game.PlayUntil(() => row.All(monster => Wounds(monster) > 0), seconds: 1.6);

        // The monster at 16 stands behind the one at 12, so its wound shows that the throw went
        // through. Half power means it was hit once.
        Assert.Equal((Hero.PowerAt(0.5f), 0), (Wounds(row[1]), Wounds(left)));
        Assert.Equal(bowlsOver, row[1].CrowdControl is CCKnockback);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_wand_drops_crystals_that_strike_when_they_land(bool withAbility, int sizes)
    {
        TestTables.Edit<WeaponTable>(101, row => row.Parameters = [0.5f, 2]);
        // With the wand's own collider off, wounds can come from the crystals alone.
        ArmBare(100, withAbility).SceneObject.GetInChildren<Collider>()!.Enabled = false;
        static bool IsCrystal(Effect effect) => WeaponCrystalWand.Crystals.Any(size => size.Effect == effect.ID);
        HashSet<EffectId> seen = [];
        for (var i = 0; i < 12; i++)
        {
            var before = Game.ShownEffects;
            // Looks again at each call for a crystal that was not there when this round began.
            Effect? NewCrystal() => Game.ShownEffects.Except(before).FirstOrDefault(IsCrystal);
            Game.PlayUntil(() => NewCrystal() is not null);
            var place = NewCrystal()!.Transform.Position;
            var monster = Dummy(place.X, place.Y);
            // Without a collider the monster cannot be hurt by touch, so the strike has to come
            // from the landing.
            monster.Collider.Enabled = false;
            seen.Add(NewCrystal()!.ID);

            Game.Play(0.2);
            // Unhurt after 0.2 seconds and struck by 0.3, the crystal does its harm on landing and
            // not on appearing.
            Assert.Equal(0, Wounds(monster));
            Game.Play(0.1);
            Assert.Equal(2 * AP, Wounds(monster));
        }

        // Twelve crystals have to show all the sizes: one without the ability, three with it.
        Assert.Equal(sizes, seen.Count);
    }

    [Fact]
    public void The_torch_meets_monsters_for_half_true_damage_and_sets_off_no_skill()
    {
        PutSkill(nameof(SkillFrozenFish), "1");
        var (torch, monster) = (Game.Equip(901, (TestSkill, 1)), Dummy(20));

        // Calling the contact directly leaves out the turning of the mount. The monster stays
        // unfrozen although the torch carries the freezing skill.
        torch.OnTriggerEnter(monster.Collider);

        Assert.Equal((Hero.PowerAt(0.5f), false), (Wounds(monster), monster.IsFreeze()));
    }

    [Fact]
    public void The_fish_leaves_ice_that_freezes_and_melts_seven_seconds_after_the_hero_has_gone()
    {
        ArmBare(1000, withAbility: true);
        Game.Play(0.5);
        // The hero leaves the first patch behind at the start, where one monster is then put on
        // the ice and another beside it.
        Hero.Warp(new Vector3(30, 0, 0));
        var (onTheIce, beside) = (Dummy(1), Dummy(-8));

        Game.Play(1);
        Assert.Equal((true, false, 2), (onTheIce.IsFreeze(), beside.IsFreeze(), Game.CountEffects(EffectId.IcePatch)));
        Game.Play(6.5);
        // By now 7.5 seconds have passed since the hero left, and one of the two patches has
        // melted.
        Assert.Equal(1, Game.CountEffects(EffectId.IcePatch));
    }

    [Theory]
    [InlineData(false, 101)]
    [InlineData(true, 51)]
    public void The_sky_blades_beam_reaches_far_and_with_the_ability_shields_the_hero(bool withAbility, int harm)
    {
        TestTables.Edit<WeaponTable>(1101, row => row.Parameters = [3]);
        var monster = Dummy(16);
        ArmBare(1100, withAbility);
        // Taken before the beam strikes, this shows that the full 101 gets through while no shield
        // is up.
        Assert.Equal(101, HarmOf(101));

        Game.PlayUntil(() => Wounds(monster) > 0);

        // The shield halves 101 to 50.5, which comes out as 51. HarmOf restores the hero's health
        // first, so earlier harm does not add up.
        Assert.Equal((3 * AP, harm), (Wounds(monster), HarmOf(101)));
    }

    [Fact]
    public void The_sky_blades_shield_comes_down_even_if_the_ability_was_lost_meanwhile()
    {
        Game.UnlockAbility(1100, hours: 1);
        var blade = ArmBare(1100);
        Game.PlayUntil(() => Game.CountEffects(EffectId.SkyShield) == 1);

        // Loading an empty save takes the ability away while the shield is still up.
        AccountManager.Instance.AccountSaveCharacter.ApplySaveData(new AccountSaveCharacter().GenerateSaveDataJson());
        blade.UpdateHasAbility();
        Game.Play(0.5);

        Assert.Equal((false, 0, 101), (blade.HasAbility, Game.CountEffects(EffectId.SkyShield), HarmOf(101)));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 4, 6)]
    public void The_scythe_bursts_into_blades_only_with_the_ability(bool withAbility, int fewest, int most)
    {
        var above = Dummy(0, 15);
        if (withAbility)
        {
            Game.UnlockAbility(1200);
        }

        // Equip leaves the mount hidden, unlike Arm, so the scythe itself cannot cause the wound.
        // The blades are counted before a frame has passed, as they burst out on equipping.
        Game.Equip(1201);
        Assert.InRange(Game.CountEffects(EffectId.BloodBlade), fewest, most);
        Game.Play(1);
        Assert.Equal(withAbility ? Hero.PowerAt(0.5f) : 0, Wounds(above));
    }

    private Weapon ArmBare(int group, bool withAbility = false)
    {
        // The first weapon of a family has the group's number plus 1, such as 201 for 200.
        TestTables.Edit<WeaponTable>(group + 1, row => row.SkillID = new(0));
        if (withAbility)
        {
            Game.UnlockAbility(group);
        }

        return Arm(group + 1);
    }
}

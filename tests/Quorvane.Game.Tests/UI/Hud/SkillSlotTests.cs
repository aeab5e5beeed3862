/*
 * Checks the hero's row of skill slots: which are filled, empty or locked, which of them react to
 * a skill stone, and how an icon shows cooling and acting. Tests equip a weapon with a chosen
 * number of skills, then read the slots through Row or through Playing, which looks for a named
 * effect under each slot. Slots is looked up afresh each time, as the row changes with the weapon.
 */
using static Quorvane.Game.Accounts.Saves.AccountSaveSeed;

namespace Quorvane.Game.Tests.UI.Hud;

public sealed class SkillSlotTests : IDisposable
{
    private const int ThreeSlotWeapon = 203;
    private const int SixSlotWeapon = 206;
    private const int SkillStone = 20;

    private readonly TestGame _game = TestGame.WithBoard([SkillStone]);

    private static IReadOnlyList<UIGameWorldSkillItem> Slots => World.Find<UISkillSlots>()!.Slots;

    // A letter a slot: Filled, Empty or Locked.
    private static string Row => string.Concat(Slots.Select(slot => slot.IsLock ? 'L' : slot.SkillId > 0 ? 'F' : 'E'));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_slots_follow_the_weapon_and_a_skill_that_the_hero_lacks_leaves_its_slot_empty()
    {
        _game.EquipWeapon(SixSlotWeapon, skills: 2);
        // Two skills fill the first slots, three more stand open and the sixth is locked.
        Assert.Equal("FFEEEL", Row);
        _game.EquipWeapon(ThreeSlotWeapon, skills: 1);
        Assert.Equal("FEE", Row);

        // Put in front directly on the weapon, skill 777 takes slot 0 and pushes the real skill to
        // slot 1. Hence the empty slot comes first in "EFE".
        _game.Hero.Weapon!.SeedSkills.Insert(0, new SeedSkill(skillID: 777, skillLevel: 1));
        UIGameWorld.Instance.UpdateWeaponSkill();
        _game.Step();
        Assert.Equal("EFE", Row);
    }

    [Fact]
    public void A_thrown_skill_stone_drops_its_skill_into_the_first_free_slot()
    {
        _game.EquipWeapon(ThreeSlotWeapon);
        _game.Throw(_game.Board[0]);

        Assert.Equal("FEE", Row);
        Assert.Equal([0], Playing("Placed"));
        Assert.Contains($"{SkillText.Name(Slots[0].SkillId)} Lv.1", _game.Texts);
    }

    /// <summary>
    /// Three skills fill slots 0 to 2. A held skill is answered by its own slot, 1, whether raised
    /// or refused. A new skill is refused by the locked slot 5 if the weapon has one, and by all
    /// three slots if they are simply full.
    /// </summary>
    [Theory]
    [InlineData(SixSlotWeapon, true, -1, "Refused", new[] { 1 })]
    [InlineData(SixSlotWeapon, true, 4, "Raised", new[] { 1 })]
    [InlineData(SixSlotWeapon, false, 0, "Refused", new[] { 5 })]
    [InlineData(ThreeSlotWeapon, false, 0, "Refused", new[] { 0, 1, 2 })]
    public void Only_the_slots_concerned_answer_a_skill_stone(
        int weapon, bool isHeld, int level, string show, int[] slots)
    {
        _game.EquipWeapon(weapon, skills: 3);
        UIGameWorld.Instance.ShowSkillItemEvent(new SeedSkill(isHeld ? Slots[1].SkillId : 777, level));
        _game.PlayUntil(() => Playing(show).Length > 0, seconds: 2);
        Assert.Equal(slots, Playing(show));

        // The effect must also clear itself away, or a later stone would seem to be answered by
        // old slots.
        _game.Play(3);
        Assert.Empty(Playing(show));
    }

    [Fact]
    public void An_icon_is_dark_while_its_skill_cools_and_lit_while_it_acts()
    {
        _game.EquipWeapon(ThreeSlotWeapon, skills: 1);
        var icon = Slots[0].SceneObject.GetInChildren<UIGameSkillItem>()!;
        _game.Play(0.2);
        Assert.InRange(icon.Cooling, 0.5f, 1);

        _game.PlayUntil(() => icon.IsLit, seconds: 120);
        _game.Step();
        Assert.Equal(0, icon.Cooling);
        _game.PlayUntil(() => !icon.IsLit && icon.Cooling > 0.5f);

        // Given a length of 0, the icon must stay lit and not go dark at once.
        icon.OnSkillActive(0);
        _game.Play(3);
        Assert.True(icon.IsLit);
    }

    /// <summary>
    /// Returns the indexes of the slots, in rising order, that have a part with the given name
    /// beneath them; empty when none does.
    /// </summary>
    private static int[] Playing(string show) =>
    [
        .. Enumerable.Range(0, Slots.Count)
            .Where(i => Slots[i].SceneObject.GetAllInChildren<UIRect>().Exists(part => part.SceneObject.Name == show)),
    ];
}

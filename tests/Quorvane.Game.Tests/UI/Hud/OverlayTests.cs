/*
 * Checks what the game screen lays over the board: the quest banner, the weapon panel and the
 * skill text. A test presses, drags or picks up something through TestGame, then reads the labels
 * under the overlay, which is looked up afresh on every access to Panel or SkillInfo. A missing
 * overlay reads as null, so the same properties also prove that it went away after Release. The
 * board starts with two equal seeds, ready for the quest tests to merge.
 */
namespace Quorvane.Game.Tests.UI.Hud;

public sealed class OverlayTests : IDisposable
{
    private const string QuestHeader = "ID,Type,Level,Goal,Gem,BlazeStone,Gold";

    private readonly TestGame _game = TestGame.WithBoard([1, 1]);

    private static AccountManager Accounts => AccountManager.Instance;

    private static UIGameWeapon? Panel => UIGame.Instance.SceneObject.GetInChildren<UIGameWeapon>();

    /// <summary>
    /// Needs an open panel. Labels come in the order of the scene, and one test slices them by
    /// index, so a label added near the front shifts its result.
    /// </summary>
    private static string[] PanelTexts => [.. Panel!.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    private static string? SkillInfo => UIGame.Instance.SceneObject.GetInChildren<UIGameSkillInfo>() is { } panel
        ? string.Join(' ', panel.SceneObject.GetAllInChildren<Label>().Select(label => label.Text))
        : null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_quest_hints_while_open_then_pays_its_first_currency_and_gives_way_to_the_next()
    {
        // Quest 1 offers both 7 gems and 90 gold, but only the gems may arrive. Quest 2 has a goal
        // of 3, hence the later "0 / 3".
        StartQuest("1,SeedMerge,1,1,7,0,90", "2,BossKill,1,3,0,2,0");
        var save = Accounts.AccountSaveGame;
        _game.Click("QuestHint");
        Assert.Contains(Localization.Instance.GetData("QuestSeedMergeTip"), _game.Texts);
        Assert.Contains(_game.ShownEffects, effect => effect.ID == EffectId.QuestHighlight);

        _game.Drag(_game.Board[0], onto: _game.Board[1]);
        Assert.Contains("1 / 1", _game.Texts);
        // Read after the merge and just before the claim, so that the difference is the quest's
        // payment alone.
        var (gems, gold) = (save.Gem.Value, save.Gold.Value);
        _game.Click("QuestDone");

        Assert.Equal((gems + 7, gold), (save.Gem.Value, save.Gold.Value));
        Assert.True(UIPopupReward.IsOpenedTry);
        Assert.Contains("0 / 3", _game.Texts);
        // Looking up a button that is not there throws, which makes this the check that the claim
        // button has gone.
        Assert.Throws<InvalidOperationException>(() => _game.Button("QuestDone"));
    }

    [Fact]
    public void The_banner_hides_when_no_further_quest_can_be_drawn()
    {
        // This is the only row in the table, so nothing can follow once it is claimed.
        StartQuest("1,SeedMerge,1,1,7,0,0");
        _game.Drag(_game.Board[0], onto: _game.Board[1]);
        _game.Click("QuestDone");
        _game.Play(1);

        Assert.Null(UIGame.Instance.SceneObject.GetInChildren<UIGameQuest>());
    }

    [Fact]
    public void Holding_the_weapon_icon_shows_the_equipped_weapon_with_nothing_to_compare()
    {
        _game.EquipWeapon(206, level: 12, skills: 2, transcend: 3);
        _game.Press(World.Find<UIWeaponIcon>()!.Rect.ScreenCenter);

        var name = Localization.Instance.GetData("Weapon200");
        var lockLine = Localization.Instance.GetData("SkillSlotLocked");
        var familySkill = _game.Hero.Weapon!.WeaponTable.SkillID.Value;
        var skills = _game.Hero.Weapon.SeedSkills.ConvertAll(skill => SkillText.Name(skill.SkillID));
        // The attack figure is followed directly by the family skill's name. For a dragged weapon,
        // the difference in attack stands between those two.
        Assert.Equal(
            [
                $"<color=orange>+3</color> {name}", "Lv.12", "<sprite=1>", $"{_game.Hero.GetAPForUI():N0}",
                SkillText.Name(familySkill), SkillText.Description(familySkill, level: 1),
                skills[0], "<color=red>MAX", skills[1], "Lv.9", lockLine,
            ],
            PanelTexts);

        _game.Release();
        Assert.Null(Panel);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(2, 180)]
    public void A_dragged_weapon_shows_the_very_change_that_equipping_it_makes(int level, float arrowAngle)
    {
        // With an attack upgrade in force, a promised figure that ignored the hero's bonuses would
        // miss the real one.
        Accounts.AccountSaveUpgrade.SetUpgradeLevel(1, 7);
        _game.Hero.UpdateAPUpgrade();
        _game.EquipWeapon(203, level: 10);
        _game.SetBoard(303);
        _game.Smithy[0].SetLevel(level);
        var before = _game.Hero.GetAPForUI();

        _game.PickUp(_game.Smithy[0]);
        // Label 3 is the attack after equipping and label 4 the size of the change. The arrow
        // alone tells its direction: 0 degrees for the stronger weapon, 180 for the weaker.
        var promised = PanelTexts[3..5];
        var arrow = Panel!.SceneObject.GetAllInChildren<Image>().Find(image => image.Sprite?.Name == "Hud_Arrow")!;
        Assert.Equal(arrowAngle, MathF.Abs(arrow.Transform.LocalAngle), 0.1f);
        // Letting go at this height, off the board, throws the weapon to the hero, who equips it.
        _game.Glide(Display.Size * new Vector2(0.5f, 0.65f));
        _game.Release();
        _game.Play(2);

        var after = _game.Hero.GetAPForUI();
        Assert.Equal([$"{after:N0}", $"{Math.Abs(after - before):N0}"], promised);
        Assert.Null(Panel);
        Assert.Contains($"{after:N0}", _game.Texts);
    }

    [Fact]
    public void The_panel_keeps_out_of_the_way_while_the_weapon_moves_and_returns_when_it_rests()
    {
        _game.SetBoard(303);
        _game.PickUp(_game.Smithy[0]);
        Assert.Equal(1, Panel!.Grouped().Alpha);

        _game.Glide(Display.Size * new Vector2(0.5f, 0.65f));
        _game.Play(0.3);
        Assert.Equal(0, Panel!.Grouped().Alpha);
        Assert.Contains(Localization.Instance.GetData("HudThrowHint"), _game.Texts);

        // The weapon has now rested for 0.8 seconds in all, which is long enough for the panel to
        // return.
        _game.Play(0.5);
        Assert.Equal(1, Panel!.Grouped().Alpha);
    }

    [Fact]
    public void A_held_slot_tells_what_its_skill_does_at_its_level_and_an_empty_one_tells_nothing()
    {
        // Level 2 has the values 8, 3 and 0.55. The text gives the first, then the third as a
        // percentage, then the second, so the pattern below looks for 8, 55 and 3 in that order.
        TestTables.Put<SkillTable>(
            "ID,ClassName,Type,MaxLevel,Level1,Level2", "9001,SkillDash,Additional,2,9 1 1,8 3 0.55");
        _game.Equip(203, (9001, 2));
        UIGameWorld.Instance.UpdateChangeWeapon();
        _game.Step();
        var slots = World.Find<UISkillSlots>()!.Slots;

        _game.Press(slots[0].Rect.ScreenCenter);
        Assert.Matches("^Sprint Lv.2 Every .*>8<.*>55<.*%.*>3<", SkillInfo);
        _game.Release();
        Assert.Null(SkillInfo);
        _game.Press(slots[1].Rect.ScreenCenter);
        Assert.Null(SkillInfo);
    }

    [Fact]
    public void A_book_in_the_hand_tells_its_spell()
    {
        _game.SetBoard(14);
        _game.PickUp(_game.Board[0]);
        Assert.StartsWith("Thunderstorm Strikes every foe", SkillInfo);
        _game.Release();
        Assert.Null(SkillInfo);
    }

    /// <summary>
    /// The rows given become the whole quest table, and one of them needs ID 1, where the quest is
    /// started. The banner is then refreshed by hand and given a step to show it.
    /// </summary>
    private void StartQuest(params string[] rows)
    {
        TestTables.Replace<QuestTable>([QuestHeader, .. rows]);
        Accounts.AccountQuest.SetQuest(1);
        UIGame.Instance.UpdateQuestInfo();
        _game.Step();
    }
}

/*
 * Photographs the main stage as a new player and as a veteran sees it, then the popups and notices
 * that come up during play. Each scene runs one game from start to end, and its pictures build on
 * each other: equipment, board and health carry over until changed. Veteran and EquipBestWeapon
 * hold the late-game setup. Waits are fixed seconds where an animation is to be caught midway, and
 * conditions where the moment depends on how the fight goes.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The main stage's screen early and late in the game, and the notices that appear over it.</summary>
public sealed class HudShots : IShotSet
{
    private static AccountManager Accounts => AccountManager.Instance;

    public void Shoot(Studio studio)
    {
        studio.Scene("screen-main-early", () => ShootEarly(studio));
        studio.Scene("screen-main-late", () => ShootLate(studio));
        studio.Scene("screen-main-skills", () => ShootSkills(studio));
        studio.Scene("screen-main-notice", () => ShootNotices(studio));
    }

    private static void ShootEarly(Studio studio)
    {
        using var game = TestGame.OnMainStage();
        game.Play(3.6);
        studio.Snap();

        game.SetBoard(1, 1, 2, 2, 3, 10, 14);
        // Half the int range outruns an ordinary quest target, yet leaves room to be added to an
        // existing count without overflowing an int.
        Accounts.AccountQuest.IncreaseCount(QuestTable.QuestType.SeedMerge, int.MaxValue / 2);
        game.LevelUpTo(2);
        // The seed is picked up and glided but not released, so the picture catches it in the
        // hand. The index counts from zero.
        game.PickUp(game.Board[5]);
        game.Glide(Display.Size * new Vector2(0.65f, 0.6f));
        game.Play(0.5);
        studio.Snap("throw");
    }

    private static void ShootLate(Studio studio)
    {
        using var game = TestGame.OnMainStage();
        Veteran(game);
        game.Play(6);
        studio.Snap();

        // The best weapon would fell the bosses before they are seen.
        game.EquipWeapon(205, skills: 1);
        game.SummonBosses();
        game.Play(1.5);
        // Health is lowered after the bosses have had time to appear, and 0.4 seconds pass before
        // the picture so that the bars can respond.
        LevelManager.Instance.BossMonsters.ForEach(boss => boss.SetHP(boss.GetMaxHP() / 2));
        game.Hero.SetHP(game.Hero.GetMaxHP() * 2 / 3);
        game.Play(0.4);
        studio.Snap("boss");

        EquipBestWeapon(game);
        // The press is held through the picture and let go only afterwards, since this view
        // belongs to a held finger.
        game.Press(World.Find<UIWeaponIcon>()!.Rect.ScreenCenter);
        game.Play(0.4);
        studio.Snap("weapon");
        game.Release();

        // The stage must be cleared and play resumed before the next setup; the minute bounds the
        // wait for the win.
        game.PlayUntilState(GameState.GameStageClear, seconds: 60);
        game.PlayUntilState(GameState.GamePlaying);
        game.EquipWeapon(808, level: 40, skills: 4);
        game.SetBoard(1209, 303, 505);
        // The smithy weapon borrows the first two skills of the weapon in hand, so the hero has to
        // be given one with at least two beforehand.
        game.Smithy[0].SetData(new AccountSaveSeed.SeedWeaponData(1209, 44, 0, game.Hero.Weapon!.SeedSkills[..2]));
        game.Play(1);
        game.PickUp(game.Smithy[0]);
        game.Play(0.9);
        studio.Snap("compare");
    }

    private static void ShootSkills(Studio studio)
    {
        using var game = TestGame.OnMainStage();
        game.EquipWeapon(905, level: 9, skills: 3);
        game.SetBoard(18, 14);
        game.Play(1);
        game.Press(World.Find<UISkillSlots>()!.Slots[0].Rect.ScreenCenter);
        game.Play(0.4);
        studio.Snap("slot");
        game.Release();

        game.PickUp(game.Board[0]);
        game.Play(0.9);
        studio.Snap("book");
    }

    private static void ShootNotices(Studio studio)
    {
        using var game = TestGame.OnMainStage();
        Accounts.AccountSaveUpgrade.AddCatStone(Bonuses().First(stone => stone.Type == CatStoneTable.CatStoneType.Gem));
        Accounts.AccountSaveGame.AddGem(100);
        // The level comes from the table, so the unlock notice still appears if the threshold is
        // changed there.
        game.LevelUpTo(TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.InfinityTowerUnlockLevel));
        game.Play(1.3);
        studio.Snap("unlock");
        game.Play(2);

        game.EquipWeapon(309, level: 9, skills: 3);
        // Index 2 is the third skill, which exists because the weapon was just equipped with
        // three. The copy changes the level without touching the hero's own skill.
        var skill = game.Hero.Weapon!.SeedSkills[2] with { SkillLevel = 1 };
        UIPopupSkillNoti.Instance.ShowSkillNoti(skill);
        UIGameWorld.Instance.ShowSkillItemEvent(skill);
        game.Play(0.7);
        studio.Snap("skill");
        game.Play(2);

        UIPopupReward.Instance.OpenReward(gem: 100, blazeStone: 3, gold: 2500, skillSlot: true);
        game.Play(0.7);
        studio.Snap("reward");

        game.Kill(game.Hero);
        // The time the defeat takes is not assumed: the popup is awaited, then given 2.5 seconds
        // to unfold.
        game.PlayUntil(() => UIPopupGameEnd.IsOpenedTry);
        game.Play(2.5);
        studio.Snap("game-end");
    }

    /// <summary>Everything unlocked, every timer running, and the best weapon there is.</summary>
    private static void Veteran(TestGame game)
    {
        var save = Accounts.AccountSaveGame;
        ExpManager.Instance.SetLevel(123);
        // MaxExp is read after the level is set, so the bar is two thirds full for level 123. The
        // hero's health below depends on the same order.
        ExpManager.Instance.SetExp(ExpManager.Instance.MaxExp * 2 / 3);
        game.Hero.SetLevel(123);
        game.Hero.SetHP(game.Hero.GetMaxHP());
        game.GoToLevel(212);
        save.AddGem(12_500);
        save.AddGold(4_861_000);
        save.AddBlazeStone(1_234);
        save.AddSoulStone(TableManager.Instance.SoulBoxCost);
        save.AddAutoMergeTime(hours: 2, minutes: 0);
        AutoMergeManager.Instance.UpdateAutoMerge();
        Bonuses().ForEach(Accounts.AccountSaveUpgrade.AddCatStone);
        EquipBestWeapon(game);
        game.SetBoard(5, 5, 4, 3, 3, 2, 1, 11, 13, 17, 20, 200);
    }

    private static void EquipBestWeapon(TestGame game) => game.EquipWeapon(
        1116, level: 120, skills: Define.GetMaxSkillSlotCount(SeedWeapon.TranscendGrade), transcend: 3);

    /// <summary>
    /// The query runs anew on each use. The notices scene takes its first gem stone and would throw
    /// if there were none.
    /// </summary>
    private static IEnumerable<CatStoneTable> Bonuses() =>
        TableManager.Instance.GetTableArray<CatStoneTable>().Where(stone => stone.IsBuffType);
}

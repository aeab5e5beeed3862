/*
 * Checks the short notices for rewards, unlocks, souls, upgrades and skills in a blank game. Tests
 * open a notice directly through its Instance, let the game play, and then read its texts, its
 * icons or the edges of its plaque. A notice goes away by itself after a while, so the time played
 * between opening and checking matters.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class NoticeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();

    private static IEnumerable<string> Prizes => UIPopupReward.Instance.SceneObject
        .GetAllInChildren<UIPopupRewardItem>().Select(item => $"{item.IconName} {item.Text}");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(100, false, false, new[] { 100 })]
    [InlineData(100, false, true, new[] { 100, 100 })]
    [InlineData(101, true, true, new[] { 101, 50, 101, 50 })]
    [InlineData(1, true, false, new[] { 1 })]
    public void A_gem_reward_lists_each_bonus_apart(int gems, bool hasKing, bool hasCatStone, int[] rows)
    {
        // The king adds half the gems, rounded down, and the cat stone then repeats the rows so
        // far. 101 gems with both give 101, 50, 101 and 50; half of a single gem is 0 and gets no
        // row.
        var accounts = AccountManager.Instance;
        if (hasKing)
        {
            accounts.AccountSaveCharacter.AddCharacter((int)CharacterTable.Type.King, hours: 1);
        }

        if (hasCatStone)
        {
            accounts.AccountSaveUpgrade.AddCatStone(TableManager.Instance.GetTableArray<CatStoneTable>()
                .First(row => row.Type == CatStoneTable.CatStoneType.Gem));
        }

        UIPopupReward.Instance.OpenReward(gems);
        Assert.Equal(rows.Select(amount => $"UI_GemIcon {amount}"), Prizes);
    }

    [Fact]
    public void A_second_reward_replaces_the_first_and_gets_its_own_full_time()
    {
        // Zero gems get no row, and neither does the -1 passed further down.
        UIPopupReward.Instance.OpenReward(0, 2, 3, 4, 5, 6, 7, skillSlot: true);
        Assert.Equal(
            [
                "UI_FlameIcon 2", "UI_CoinIcon 3", "UI_SoulStone 4", "UI_Tickets01 5", "UI_Tickets02 6",
                "UI_Tickets03 7", "UI_Quest_Slot Skill slot +1",
            ],
            Prizes);

        _game.Play(1.5);
        UIPopupReward.Instance.OpenReward(gem: -1, gold: 9);
        // Three seconds after the first reward the second must still be there. It is gone 2.5
        // seconds after its own opening, so its time started afresh.
        _game.Play(1.5);
        Assert.Equal(["UI_CoinIcon 9"], Prizes);
        _game.Play(1);
        Assert.False(UIPopupReward.HasInstance);

        // A reward with nothing in it opens no notice.
        UIPopupReward.Instance.OpenReward();
        Assert.False(UIPopupReward.HasInstance);
    }

    [Fact]
    public void A_notice_leaves_the_game_the_pointer_and_the_back_key_to_what_lies_below()
    {
        UIPopupUnlock.Instance.OpenUnlock(UIPopupUnlock.UnlockType.PVP);
        // The gates count as at rest although the notice is showing, so it does not hold up the
        // game.
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);

        UIPopupMessage.Instance.OpenPopup("Clicked through");
        _game.Click("Confirm");
        UIPopupMessage.Instance.OpenPopup("Escaped");
        // The key closes the message and passes over the notice, whose text must still be there at
        // the end.
        _game.Strike(Key.Escape);

        Assert.False(UIPopupMessage.HasInstance);
        Assert.Contains("Arena", _game.Texts);
    }

    [Theory]
    [InlineData("reward")]
    [InlineData("souls")]
    [InlineData("upgrades")]
    [InlineData("unlock")]
    [InlineData("skill")]
    public void A_notice_keeps_clear_of_the_hero_even_when_it_has_much_to_say(string notice)
    {
        var accounts = AccountManager.Instance;
        // The stone adds a second row of gems, so the reward below has five rows: twice 100 gems,
        // then 3, 2500 and the slot.
        accounts.AccountSaveUpgrade.AddCatStone(TableManager.Instance.GetTableArray<CatStoneTable>()
            .First(row => row.Type == CatStoneTable.CatStoneType.Gem));
        var souls = TableManager.Instance.GetTableArray<SoulTable>().Select(soul => soul.ID).ToArray();
        var skill = TableManager.Instance.AdditionalSkillTables[0].ID;
        (float Top, float Bottom) edges = notice switch
        {
            "reward" => Shown(UIPopupReward.Instance, popup => popup.OpenReward(100, 3, 2500, skillSlot: true)),
            "souls" => Shown(UIPopupSoulNoti.Instance, popup => popup.OpenSoul(souls)),
            "upgrades" => Shown(UIPopupUpgradeNoti.Instance, popup => popup.OpenUpgrade([.. Enum.GetValues<UpgradeTable.UpgradeType>()[..^1]])),
            "unlock" => Shown(UIPopupUnlock.Instance, popup => popup.OpenUnlock(UIPopupUnlock.UnlockType.AutoMerge)),
            _ => Shown(UIPopupSkillNoti.Instance, popup => popup.ShowSkillNoti(new AccountSaveSeed.SeedSkill(skill, 3))),
        };

        // The hero stands between these lines of the grid, from its plume to its feet.
        Assert.True(edges.Bottom <= 353 || edges.Top >= 499, $"The {notice} notice spans {edges}.");
    }

    [Theory]
    [InlineData(3, "SkillStoneSuccess", " Lv.3", 3)]
    [InlineData(10, "SkillStoneSuccess", " <color=red>MAX", 10)]
    [InlineData(0, "SkillStoneNoSlot", "", 1)]
    [InlineData(-1, "SkillStoneMaxLevel", " <color=red>MAX", 10)]
    public void A_skill_stone_tells_what_came_of_it(int level, string verdict, string suffix, int describedLevel)
    {
        var (skill, texts) = (TableManager.Instance.AdditionalSkillTables[0], Localization.Instance);
        // A level above zero is the one reached, and 10 is the highest. 0 stands for no free slot
        // and describes level 1; -1 stands for a skill already at its highest and describes level
        // 10.
        UIPopupSkillNoti.Instance.ShowSkillNoti(new AccountSaveSeed.SeedSkill(skill.ID, level));
        var description = SkillText.Description(skill.ID, describedLevel);
        Assert.Equal([texts.GetData(verdict), texts.GetData(skill.ClassName) + suffix, description], _game.Texts);
    }

    private (float Top, float Bottom) Shown<T>(T notice, Action<T> open) where T : UINotice<T>
    {
        open(notice);
        // Gives the plaque time to come to rest before it is measured, yet ends before the notice
        // goes away.
        _game.Play(0.6);
        return notice.PlaqueEdges();
    }
}

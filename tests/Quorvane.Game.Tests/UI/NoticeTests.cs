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
        UIPopupReward.Instance.OpenReward(0, 2, 3, 4, 5, 6, 7, skillSlot: true);
        Assert.Equal(
            [
                "UI_FlameIcon 2", "UI_CoinIcon 3", "UI_SoulStone 4", "UI_Tickets01 5", "UI_Tickets02 6",
                "UI_Tickets03 7", "UI_Quest_Slot Skill slot +1",
            ],
            Prizes);

        _game.Play(1.5);
        UIPopupReward.Instance.OpenReward(gem: -1, gold: 9);
        _game.Play(1.5);
        Assert.Equal(["UI_CoinIcon 9"], Prizes);
        _game.Play(1);
        Assert.False(UIPopupReward.HasInstance);

        UIPopupReward.Instance.OpenReward();
        Assert.False(UIPopupReward.HasInstance);
    }

    [Fact]
    public void A_notice_leaves_the_game_the_pointer_and_the_back_key_to_what_lies_below()
    {
        UIPopupUnlock.Instance.OpenUnlock(UIPopupUnlock.UnlockType.PVP);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);

        UIPopupMessage.Instance.OpenPopup("Clicked through");
        _game.Click("Confirm");
        UIPopupMessage.Instance.OpenPopup("Escaped");
        _game.Strike(Key.Escape);

        Assert.False(UIPopupMessage.HasInstance);
        Assert.Contains("Arena", _game.Texts);
    }

    [Theory]
    [InlineData(3, "SkillStoneSuccess", " Lv.3", 3)]
    [InlineData(10, "SkillStoneSuccess", " <color=red>MAX", 10)]
    [InlineData(0, "SkillStoneNoSlot", "", 1)]
    [InlineData(-1, "SkillStoneMaxLevel", " <color=red>MAX", 10)]
    public void A_skill_stone_tells_what_came_of_it(int level, string verdict, string suffix, int describedLevel)
    {
        var (skill, texts) = (TableManager.Instance.AdditionalSkillTables[0], Localization.Instance);
        UIPopupSkillNoti.Instance.ShowSkillNoti(new AccountSaveSeed.SeedSkill(skill.ID, level));
        var description = SkillText.Description(skill.ID, describedLevel);
        Assert.Equal([texts.GetData(verdict), texts.GetData(skill.ClassName) + suffix, description], _game.Texts);
    }
}

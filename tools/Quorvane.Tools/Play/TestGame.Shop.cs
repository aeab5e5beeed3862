namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    private const int CatStoneSeedID = 200;

    /// <summary>Throws a cat stone that can only come up with this offer, by making it the whole table.</summary>
    public void ThrowCatStone(CatStoneTable offer)
    {
        TableManager.Instance.SetTable([offer]);
        ShowArea(isSmith: false);
        SetBoard(CatStoneSeedID);
        Play(EntranceSeconds);
        Throw(Board[0]);
        Play(EntranceSeconds);
    }

    public void OpenSettings()
    {
        Click("Character");
        Play(EntranceSeconds);
        Click("Settings");
        Play(EntranceSeconds);
    }

    /// <summary>Scrolls the open list of heroes to that one's row.</summary>
    public UIPopupCharacterItem HeroRow(int characterID)
    {
        Play(EntranceSeconds);
        var list = UIPopupCharacter.Instance.SceneObject.GetInChildren<RecyclingListView>()!;
        list.NormalizedPosition = (characterID - 1f) / (list.totalCount - 1);
        Play(EntranceSeconds);
        return list.SceneObject.GetAllInChildren<UIPopupCharacterItem>().Single(row => row.Character.ID == characterID);
    }

    public void SetGems(int gems)
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        wallet.UseGem(wallet.Gem.Value);
        wallet.AddGem(gems);
    }

    /// <summary>Leaves the game with a check-in streak of that length, and comes back so many days later.</summary>
    public void ReturnWithStreak(int streak, int daysAway)
    {
        AccountManager.Instance.AccountSaveShop.SetDailyCheckinData(streak);
        QuitAndRelaunch(TimeSpan.FromDays(daysAway));
        PlayUntilMainStage();
        Quiet();
    }
}

namespace Quorvane.Game.DevTools.TestMode;

/// <summary>
/// The main stage for trying things out: a prepared account, a hero steered by the keys, skills that always fire, and
/// no monsters of its own.
/// </summary>
public sealed class GameManagerTest : GameManager
{
    private const int StageLevel = 10;
    private const int Allowance = 4861;
    private const int BlazeStones = 10;
    private const int SpentTickets = -2;
    private const string Reason = "null";

    /// <summary>Two spell books and a cat stone.</summary>
    private static readonly int[] _seeds = [14, 15, 200];

    protected override void OnCreated()
    {
        base.OnCreated();
        LevelManager.Instance.Enabled = false;
        CombatManager.Instance.RemoveNow();
        SceneObject.Add<CombatManagerTest>();
        SceneObject.Add<PlayerController2D>();
        Accounts.Account.DisplayName = "MyPlayerName";
        Accounts.Account.UpdateCachData();

        // The world screen's camera wakes when a popup opens or closes, and this stage has no curtain.
        UIManager.Instance.UpdatePopupBlurAndFullScreen();
    }

    protected override IEnumerator GameInitialize()
    {
        yield return base.GameInitialize();
        PlayerController2D.Instance.SetPlayer(Hero);
    }

    protected override void ApplySaveData()
    {
        FillAccount();
        Array.ForEach(_seeds, seed => SeedManager.Instance.DeploySeed(seed));

        var save = Accounts.AccountSaveGame;
        ExpManager.Instance.ApplySaveData(save.Level.Value, save.Exp.Value);
        LevelManager.Instance.ApplySaveData(save.StageLevel.Value, 0);
        Hero.ApplySaveData(save.Level.Value, save.EquipWeapon, Accounts.AccountPlaying.PlayerHP);
        ResumeAutomation();
    }

    protected override IEnumerator GameReady()
    {
        ShowFirstPlayHint();
        Accounts.AccountVisitor.StartVisitorProcess();
        GameState = GameState.GamePlaying;
        yield break;
    }

    private static void FillAccount()
    {
        var (save, tower, tables) = (Accounts.AccountSaveGame, Accounts.AccountSaveTower, TableManager.Instance);
        save.SetLevelExp(tables.GetTableArray<CharacterTrialTable>().Max(trial => trial.Level), 0);
        save.SetStageLevel(StageLevel);
        save.SetEquipWeapon(new AccountSaveSeed.SeedWeaponData(tables.PlayerDefaultWeaponID, 1, 0, []));
        save.AddGem(Allowance);
        save.AddGold(Allowance, Reason);
        save.AddBlazeStone(BlazeStones);
        save.AddSoulStone(Allowance, Reason);
        tower.AddWeaponTicket(SpentTickets);
        tower.AddInfinityTicket(SpentTickets);
        tower.AddPVPTicket(SpentTickets);
        Accounts.AccountPVP.SetShouldRefreshLeaderboard();
    }
}

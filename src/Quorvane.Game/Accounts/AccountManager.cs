/*
 * Holds one instance of each account part and lets the parts reach one another through the
 * singleton. StartNetwork takes them through the online start-up one step at a time, and IsNetwork
 * turns true only near its end. The frame, pause and quit methods pass their event on to the parts
 * that need it, in a fixed order.
 */
namespace Quorvane.Game.Accounts;

/// <summary>Owns every part of the player's account and runs the online start-up. A restart makes a new one.</summary>
public sealed class AccountManager : LazySingleton<AccountManager>
{
    private static readonly StartupTrace Trace = new(nameof(AccountManager), nameof(StartNetwork));

    public BackendClient Backend { get; } = new();

    public Account Account { get; } = new();

    public ServerTime ServerTime { get; } = new();

    public TitleData TitleData { get; } = new();

    public AccountSave AccountSave { get; } = new();

    public AccountSaveHeader AccountSaveHeader { get; } = new();

    public AccountSaveGame AccountSaveGame { get; } = new();

    public AccountSaveSeed AccountSaveSeed { get; } = new();

    public AccountSaveTower AccountSaveTower { get; } = new();

    public AccountSaveSoul AccountSaveSoul { get; } = new();

    public AccountSaveUpgrade AccountSaveUpgrade { get; } = new();

    public AccountSaveCharacter AccountSaveCharacter { get; } = new();

    public AccountSaveShop AccountSaveShop { get; } = new();

    public AccountQuest AccountQuest { get; } = new();

    public AccountPVP AccountPVP { get; } = new();

    public AccountVisitor AccountVisitor { get; } = new();

    public AccountDStone AccountDStone { get; } = new();

    public AccountPlaying AccountPlaying { get; } = new();

    public AccountRanking AccountRanking { get; } = new();

    /// <summary>Whether the start-up has finished. Until then nothing is saved or reported.</summary>
    public bool IsNetwork { get; private set; }

    public void Initialize() => AccountSave.Initialize();

    /// <summary>Ends once the game can be played; a ban or an outdated version keeps it from ever ending.</summary>
    public IEnumerator StartNetwork()
    {
        // Comes first because the login stores the token that later calls, such as the one for the
        // title data, send along.
        yield return Account.Login();
        yield return TitleData.LoadTitleData();
        UpdateCachData();
        yield return ServerTime.GetServerTime();
        yield return AccountSave.LoadData();
        yield return AccountPVP.GetArenaPlayers();

        Trace.Publish(77);
        TableManager.Instance.UpdateSeedGatchaWeaponGrade();
        TableManager.Instance.UpdateUpgradeExp();
        TableManager.Instance.UpdateChargeCooldown();
        // Set only after the save and the tables are ready. Account drops events and ordinary
        // statistics without a word while this is false.
        IsNetwork = true;
        Trace.Publish(84);
        // Started rather than yielded, so the start-up ends without waiting for the arena result.
        StartCoroutine(AccountPVP.ProcessArenaResult());
    }

    public void OnLateUpdate()
    {
        // Answers are delivered first, so the parts below see them in the same frame.
        Backend.OnLateUpdate();
        ServerTime.OnLateUpdate();
        AccountSaveTower.OnLateUpdate();
        AccountSave.OnLateUpdate();
    }

    public void OnApplicationPause(bool paused) => ServerTime.OnApplicationPause(paused);

    public void OnApplicationQuit()
    {
        // Goes before the backend, so that a request queued here is still covered by the final
        // drain.
        AccountSave.OnApplicationQuit();
        Backend.OnApplicationQuit();
    }

    public void UpdateCachData()
    {
        Account.UpdateCachData();
        AccountSave.UpdateCachData();
    }
}

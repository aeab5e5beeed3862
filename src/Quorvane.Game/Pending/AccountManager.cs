namespace Quorvane.Game.Accounts;

public sealed class AccountManager : LazySingleton<AccountManager>
{
    public Account Account { get; } = new();
    public AccountSaveUpgrade AccountSaveUpgrade { get; } = new();
    public ServerTime ServerTime { get; } = new();
    public void Initialize() { }
    public void OnLateUpdate() { }
    public void OnApplicationPause(bool paused) { }
    public void OnApplicationQuit() { }
    public IEnumerator StartNetwork() { yield break; }
}

public sealed class Account
{
    public string BackendID => "";
    public string DisplayName => "";
}

public sealed class ServerTime
{
    public DateTime Now => Clock.UtcNow;
}

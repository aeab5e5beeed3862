namespace Quorvane.Game.Accounts;

public sealed class AccountManager : LazySingleton<AccountManager>
{
    public AccountSaveUpgrade AccountSaveUpgrade { get; } = new();
}

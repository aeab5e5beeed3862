/*
 * Answers every question for an upgrade's value with 0, whatever its type.
 */
namespace Quorvane.Game.Accounts;

public sealed class AccountSaveUpgrade
{
    public float GetUpgradeValue(UpgradeTable.UpgradeType type) => 0;
}

/*
 * Accepts auto-merge updates through the singleton and returns nothing to the caller.
 */
namespace Quorvane.Game.Seeds;

public sealed class WeaponMergeManager : ExistSingleton<WeaponMergeManager>
{
    public void UpdateAutoMerge() { }
}

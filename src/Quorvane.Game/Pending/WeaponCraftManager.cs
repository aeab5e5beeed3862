/*
 * Adds no members of its own to what ExistSingleton gives it.
 */
namespace Quorvane.Game.Seeds;

public sealed class WeaponCraftManager : ExistSingleton<WeaponCraftManager>
{
}

/*
 * Takes two weapon rows and, as the last argument, the row of their result.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupEvolutionDark : DestroyableSingleton<UIPopupEvolutionDark>
{
    public void OpenEvolution(WeaponTable first, WeaponTable second, WeaponTable result) { }
}

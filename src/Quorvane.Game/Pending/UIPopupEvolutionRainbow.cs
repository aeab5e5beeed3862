/*
 * Takes the single weapon row that the evolution is about.
 */
namespace Quorvane.Game.UI;

public sealed class UIPopupEvolutionRainbow : DestroyableSingleton<UIPopupEvolutionRainbow>
{
    public void OpenPopup(WeaponTable weapon) { }
}

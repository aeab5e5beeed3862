/*
 * Receives skill and gem refreshes for the boss royal UI and returns nothing.
 */
namespace Quorvane.Game.UI;

public sealed class UIGameBossRoyal : DestroyableSingleton<UIGameBossRoyal>
{
    public void UpdatePlayerRoyalSkill() { }
    public void UpdateGem(bool isAnimated) { }
}

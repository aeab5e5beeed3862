/*
 * Plays a fixed 4.2-second show for one weapon through UIShow, with haptic pulses and no action at
 * the end.
 */
namespace Quorvane.Game.UI;

/// <summary>A weapon reaches the rainbow grades.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupEvolutionRainbow : UIShow<UIPopupEvolutionRainbow>
{
    private const float Seconds = 4.2f;

    public void OpenPopup(WeaponTable weapon)
    {
        Play(Seconds, show => new PrismScript(show).Write(weapon));
        PulseHaptics();
    }
}

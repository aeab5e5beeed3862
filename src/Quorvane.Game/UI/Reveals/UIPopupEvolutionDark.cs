/*
 * Plays the dark evolution show for an outcome already settled in its arguments: a result whose
 * grade differs from the first source's is a success, which picks the show's length, the script's
 * branch and the sound played at its end.
 */
namespace Quorvane.Game.UI;

/// <summary>Two weapons of the last rainbow grade try for the dark one.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupEvolutionDark : UIShow<UIPopupEvolutionDark>
{
    private const float SuccessSeconds = 9.5f;
    private const float FailureSeconds = 7.5f;

    public void OpenEvolution(WeaponTable source1, WeaponTable source2, WeaponTable result)
    {
        var isSuccess = result.Grade != source1.Grade;
        Play(
            isSuccess ? SuccessSeconds : FailureSeconds,
            show => new EclipseScript(show).Write(source1, source2, result, isSuccess),
            () => SeedStage.Instance.PlaySound(SeedStage.Space.Smith, isSuccess ? "sfx_weapon16" : "sfx_weapon15"));
        PulseHaptics();
    }
}

namespace Quorvane.Game.UI;

/// <summary>Shows how an attempt to transcend came out. What it gave has been credited already.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupTranscendResult : UIShow<UIPopupTranscendResult>
{
    private const float SuccessSeconds = 10;
    private const float FailureSeconds = 10.5f;

    public void OpenResult(WeaponTable weapon, bool isSuccess, int newTranscend, int soulStone)
    {
        if (isSuccess)
        {
            Play(
                SuccessSeconds,
                show => new StarForgeScript(show, weapon).WriteSuccess(newTranscend),
                () => SeedStage.Instance.PlaySound(SeedStage.Space.Smith, "sfx_weapon16"));
        }
        else
        {
            Play(
                FailureSeconds,
                show => new StarForgeScript(show, weapon).WriteFailure(),
                () => UIPopupReward.Instance.OpenReward(soulStone: soulStone));
        }
    }
}

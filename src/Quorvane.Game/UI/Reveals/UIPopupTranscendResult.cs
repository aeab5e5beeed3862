namespace Quorvane.Game.UI;

/// <summary>Shows how an attempt to transcend came out. What it gave has been credited already.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupTranscendResult : UIShow<UIPopupTranscendResult>
{
    // The server bounds how fast a weapon can transcend past the table by this show: see TranscendPace.
    private const float SuccessSeconds = TranscendPace.SuccessShowSeconds;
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

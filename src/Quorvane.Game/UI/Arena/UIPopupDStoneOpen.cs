/*
 * Opens the portal, draws a destination when the player enters and gathers the players that mode
 * needs before switching to it. A visitor's portal runs a countdown that closes it, while the
 * player's own stays open. OpenDStone sets the flag that UpdateData reads to start or stop that
 * countdown. If gathering fails, an error appears and the popup can be closed.
 */
namespace Quorvane.Game.UI;

/// <summary>
/// The portal to boss royal, the team arena and the treasure vaults. Where it leads is drawn on entering.
/// </summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupDStoneOpen : PopupSingleton<UIPopupDStoneOpen>
{
    private const float VisitorSeconds = 6;
    /// <summary>
    /// Applies only once the treasure scene is drawn: with an even draw among three destinations,
    /// gold comes up 1/3 × 1/2 = 1/6 of the time.
    /// </summary>
    private const float GoldVaultChance = 0.5f;
    private const int VaultPlayerCount = 1;
    private const int BattlePlayerCount = 5;

    private static readonly SceneType[] _destinations =
        [SceneType.GameBossRoyal, SceneType.GameTeamPVP, SceneType.GameTreasure];

    private bool _isVisitorOpen;
    private Routine? _autoClose;

    /// <param name="visitorName">A visitor's portal closes after a while. Empty or null for the player's own.</param>
    public void OpenDStone(string? visitorName)
    {
        _isVisitorOpen = !string.IsNullOrEmpty(visitorName);
        _desc.SetKeyFormat(_isVisitorOpen ? "DStoneEnterVisitorDesc" : "DStoneEnterDesc", visitorName);
        OpenPopup();
        if (_isVisitorOpen)
        {
            HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact);
        }
    }

    public override void UpdateData()
    {
        _time.SceneObject.SetActive(_isVisitorOpen);
        // Stops the earlier countdown first, so that a repeated update cannot leave two running
        // and close the popup early.
        StopRoutine(_autoClose);
        _autoClose = _isVisitorOpen ? StartRoutine(AutoCloseTime()) : null;
    }

    public override void EscapeProcess()
    {
        // Escape works only while the close button is shown, which OnGatheringFailed brings about.
        if (_close.SceneObject.IsActive)
        {
            base.EscapeProcess();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _enter.Clicked += OnClickEnter;
    }

    private static SceneType SelectDStoneGame()
    {
        var scene = _destinations[Utility.Random(0, _destinations.Length)];
        var isGold = scene == SceneType.GameTreasure && Utility.RandomValue < GoldVaultChance;
        return isGold ? SceneType.GameTreasureGold : scene;
    }

    private IEnumerator AutoCloseTime()
    {
        // Counts unscaled time because the portal pauses the game. After 3 of the 6 seconds the
        // bar stands at 0.5.
        for (var elapsed = 0f; elapsed < VisitorSeconds; elapsed += Clock.UnscaledDelta)
        {
            _time.Value = elapsed / VisitorSeconds;
            yield return null;
        }

        ClosePopup(false);
    }

    private void OnClickEnter()
    {
        // The countdown must not close the popup while the request is pending. It is not restarted
        // if gathering fails.
        StopRoutine(_autoClose);
        // Drawn before the request because the player count depends on it: one for either vault,
        // five for the battles. The callback then enters this same scene.
        var scene = SelectDStoneGame();
        var isVault = scene is SceneType.GameTreasure or SceneType.GameTreasureGold;
        var count = isVault ? VaultPlayerCount : BattlePlayerCount;
        AccountManager.Instance.AccountDStone.RequestPlayerDatas(count, isGathered =>
        {
            if (isGathered)
            {
                this.EnterMode(scene);
            }
            else
            {
                OnGatheringFailed();
            }
        });
    }

    private void OnGatheringFailed()
    {
        // The portal pauses the game, so a player who cannot enter it must be able to leave it.
        _close.SceneObject.SetActive(true);
        UIPopupMessage.Instance.OpenErrorPopupKey(
            "UnknownError", null, nameof(UIPopupDStoneOpen), nameof(OnClickEnter), 91);
    }
}

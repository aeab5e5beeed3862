/*
 * Runs the wait between the hero's fall and return. PlayerDeath counts the fall, shows the panel
 * and starts a countdown; the countdown or the paid button then ends in PlayerRevive, which heals
 * the hero and has ClosePlayerDeath hide the panel and stop the routine. Called directly,
 * ClosePlayerDeath ends the wait without a revival.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.UI;

/// <summary>The fallen hero's wait, which grows with every fall. A fall bought off with gems is forgotten.</summary>
public sealed class UIBossRoyalRevive : UIView
{
    private Image _deathVignette = null!;
    private GreyScaleEffect _deathGreyScaler = null!;
    private Image _reviveRoot = null!;
    private UINumberText _reviveTime = null!;
    private Image _reviveRing = null!;
    private UIButton _revive = null!;
    private UINumberText _revivePrice = null!;
    private int _reviveGem;
    private int _deathCount;
    private Routine? _autoRevive;

    public bool IsCountingDown => _autoRevive is not null;

    private static AccountSaveGame Wallet => AccountManager.Instance.AccountSaveGame;

    public void PlayerDeath()
    {
        // A second call during the wait would count the same fall twice and start a rival
        // countdown.
        if (IsCountingDown)
        {
            return;
        }

        _deathCount++;
        _revive.Interactable = Wallet.Gem.Value >= _reviveGem;
        ShowGloom(true);
        _reviveRoot.SceneObject.SetActive(true);
        // With a table value of 5, the first three unpaid falls wait 5, 10 and 15 seconds.
        _autoRevive = StartRoutine(
            ProcessAutoRevive(TableManager.Instance.GetSystemValue(Constant.BossRoyalReviveTime) * _deathCount));
    }

    /// <param name="isStageClear">At the end of the match a fallen hero's world stays grey.</param>
    public void ClosePlayerDeath(bool isStageClear)
    {
        if (!isStageClear)
        {
            ShowGloom(false);
        }

        _reviveRoot.SceneObject.SetActive(false);
        this.StopCoroutine(ref _autoRevive);
    }

    protected override void OnCreated()
    {
        _deathGreyScaler = CameraController.Instance.Camera.SceneObject.Add(new GreyScaleEffect { Enabled = false });
        _reviveGem = TableManager.Instance.GetSystemValueInt(Constant.BossRoyalInstantReviveGem);
        _revivePrice.SetNumber(_reviveGem);
        _revive.Clicked += OnClickRevive;
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        ui.Add(
            _deathVignette = ui.Vignette(Color.Black).FadingIn(seconds: 0.5f).Hidden(),
            _reviveRoot = ui.Panel(
                    ui.Text("RoyalReviveIn", FontSize.Large, Palette.Cream),
                    ui.Group(
                        ui.Disc(150, Palette.Well),
                        _reviveRing = ui.Disc(138, Palette.Green),
                        ui.Disc(110, Palette.Well),
                        _reviveTime = ui.Number(FontSize.Huge, Palette.Gold)),
                    _revive = ui.PriceButton("RoyalReviveNow", "UI_GemIcon", out _revivePrice).Wide())
                .Padding(26).Width(420).At(Anchor.Center, 0, -120).SpringingOpen().Hidden());
        // Of this disc of 138 only a rim of 14 shows around the disc of 110 on top of it, and
        // FillAmount draws that rim as an arc.
        _reviveRing.Mode = ImageMode.FilledAround;
    }

    private void OnClickRevive()
    {
        Wallet.UseGem(_reviveGem, "bossRoyalRevive");
        // Takes back what PlayerDeath counted: after a paid third fall, the next one again waits
        // three times the base.
        _deathCount--;
        PlayerRevive();
    }

    private IEnumerator ProcessAutoRevive(float seconds)
    {
        var remaining = seconds;
        do
        {
            // Rounded up, so 4.2 seconds show as 5 and the last second shows as 1.
            _reviveTime.SetNumber(Scalar.CeilToInt(remaining));
            // Grows from 0 toward 1: with 4 of 10 seconds left it is 0.6.
            _reviveRing.FillAmount = Scalar.InverseLerp(seconds, 0, remaining);
            yield return null;
            // Game time, not the unscaled time that UIMotion counts, so the wait follows the
            // game's speed.
            remaining -= Clock.Delta;
        }
        while (remaining > 0);

        // This stops the very routine it is called from, through ClosePlayerDeath, so it stays the
        // last step.
        PlayerRevive();
    }

    private void PlayerRevive()
    {
        var hero = UnitManager.Instance.Player!;
        hero.Revive(hero.GetMaxHP());
        EffectManager.Instance.PlayEffectBattleObject(EffectId.RoyalRevive, hero);
        ClosePlayerDeath(isStageClear: false);
    }

    private void ShowGloom(bool isShown)
    {
        _deathVignette.SceneObject.SetActive(isShown);
        _deathGreyScaler.Enabled = isShown;
    }
}

/*
 * Fills the result dialog in one call to Show and then opens it. The outcome sets the ribbon and
 * title, the most valuable fighter sets the card, and the sum of the two prizes decides how the
 * player gets out. With gold to collect the payout is offered, otherwise a plain close button;
 * either way ends in the leave callback.
 */
namespace Quorvane.Game.UI;

/// <summary>How a team match ended: its most valuable fighter, and the gold that the player has won.</summary>
public sealed class UIGameTeamPVPResult : UIView
{
    private UIDialog _dialog = null!;
    private Image _teamColor = null!;
    private Image _portrait = null!;
    private Image _mvpFlag = null!;
    private Label _mvpName = null!;
    private UINumberText _winAmount = null!;
    private UINumberText _mvpAmount = null!;
    private UIPayout _payout = null!;
    private UIButton _rewardClose = null!;

    public void Show(bool isVictory, Contestant mvp, int winAmount, int mvpAmount, Action leave)
    {
        _dialog.WithRibbon(isVictory ? RibbonTone.Blue : RibbonTone.Red);
        _dialog.Title.SetKey(isVictory ? "BattleVictory" : "BattleDefeat");
        _teamColor.Color = mvp.FrameColor();
        _portrait.Sprite = ResourceManager.LoadCharacterIconRect(mvp.CharacterId);
        _mvpFlag.Sprite = mvp.Flag();
        _mvpName.ShowInTeamColor(mvp);
        _winAmount.SetNumber(winAmount);
        _mvpAmount.SetNumber(mvpAmount);

        var gold = winAmount + mvpAmount;
        // Show is meant for one call per view, as the handler is added to the button and not
        // replaced.
        _rewardClose.Clicked += leave;
        // Exactly one way out is visible. Prizes of 300 and 200 offer 500 on the payout and hide
        // this button; with none, only this button shows.
        _rewardClose.SceneObject.SetActive(gold <= 0);
        if (gold > 0)
        {
            // The multiplier picked on the payout scales the gold before it is paid, and leave
            // runs after that.
            new PortalPrize("teamPVP") { Gold = gold }.OfferOn(_payout, leave);
        }

        SceneObject.SetActive(true);
        SoundManager.Instance.Play("sfx_popup_open");
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Fill();
        // The title is left empty for Show to set. Dismissing does nothing and there is no close
        // mark, so the player has to use one of the buttons.
        _dialog = ui.InnerDialog(
            "",
            dismiss: static () => { },
            ui.Well(
                ui.Glory(Palette.Gold),
                ui.Amount("UI_IconCrown", ui.Text("TeamMVP", FontSize.Title, Palette.Gold), 60).Spacing(10),
                _teamColor = ui.Card(CardTone.White, _portrait = ui.Icon().Size(168, 210))
                    .Hug().Padding(10, 10, 10, 16).StampingIn(0.25f),
                ui.Row(_mvpFlag = ui.Icon(44), _mvpName = ui.PlayerName(FontSize.Large))).Spacing(8),
            ui.Column(
                Prize(ui, "TeamWinPrize", out _winAmount).PoppingIn(0.4f),
                Prize(ui, "TeamMVPPrize", out _mvpAmount).PoppingIn(0.55f)).Spacing(8),
            _payout = ui.Part<UIPayout>().Hidden(),
            _rewardClose = ui.Button("Close", ButtonTone.Plum)).WithoutClose();
    }

    /// <summary>
    /// Returns the card for the layout and its number through out, so that Show can fill it later.
    /// </summary>
    private static Image Prize(UIKit ui, string key, out UINumberText amount) =>
        ui.Card(ui.Text(key).FromLeft(), ui.Amount("UI_CoinIcon", amount = ui.Number(FontSize.Large, Palette.Gold), 46))
            .AsRow().Padding(22, 10, 22, 16);
}

/*
 * Lays out one ranking row and fills in its weapon icon, while the base class's SetData fills the
 * rest and then calls Show.
 */
namespace Quorvane.Game.UI;

/// <summary>A player of the ranking below the podium.</summary>
public sealed class RankLineItem : UIPopupRankTranscendItem
{
    private Image _weapon = null!;

    /// <summary>
    /// An unknown weapon clears the sprite, so the row does not keep an earlier player's icon.
    /// </summary>
    protected override void Show(int position, WeaponTable? weapon) =>
        _weapon.Sprite = weapon is null ? null : ResourceManager.LoadWeaponSmallIcon(weapon.Group);

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().Height(86).With(
            ui.Card(
                ui.Icon("UI_RankingIcon05", 62).With(Rank = ui.Label().OneLine().Fill(8)),
                Flag = ui.Icon(44),
                DisplayName = ui.PlayerName(28, Palette.Cream).FromLeft(),
                _weapon = ui.Icon(60),
                Transcend = ui.Label("", FontSize.Large, Palette.Gold).OneLine().Width(84))
            .AsRow().Padding(14, 0, 14, 6).Fill());
}

/*
 * Shows one hero stat as a pooled list row, filled anew from its table and the saved level at each
 * SetItem.
 */
namespace Quorvane.Game.UI;

/// <summary>One of the hero's stats in the upgrade popup.</summary>
public sealed class UIPopupUpgradeItem : UpgradeRow
{
    private Label _level = null!;

    public override void SetItem(int index)
    {
        // The smith's row holds index 0, so row 1 shows table 0.
        var row = Popup.GetUpgradeTable(index - 1);
        SetUpgrade(row);
        _level.Text = $"Lv.{Levels.GetUpgradeLevel(row.ID)}";
    }

    /// <summary>
    /// Sets Icon, Title and Progress, which SetUpgrade writes to, and has Offer and IconEffect
    /// create the parts that a purchase uses.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().With(ui.Card(
            ui.Well(Icon = ui.Icon(72), IconEffect(ui, Palette.Green)).Padding(0).Size(88, 88),
            ui.Column(
                Title = ui.Text("", FontSize.Small, Palette.Cream).FromLeft(),
                ui.Row(
                    _level = ui.Label("", FontSize.Small, Palette.Gold).OneLine().Width(84).Aligned(TextAlignment.Left),
                    Progress = ui.Bar(BarTone.Green, 18)).Spacing(4)).Spacing(2),
            Offer(ui)).AsRow().Padding(14, 6, 14, 12).Height(120));
}

/*
 * Shows a single row for the four smith upgrades, which are raised in turn. Each SetItem looks up
 * the current one again, so the refresh after a purchase that fills one upgrade moves the row on
 * to the next, with its own stars, odds and price.
 */
namespace Quorvane.Game.UI;

/// <summary>The head of the upgrade list: the odds of forging better weapons, one star after another.</summary>
public sealed class UIPopupUpgradeItemSmith : UpgradeRow
{
    private const int FewestStars = 2;

    private Label _grade = null!;
    private Label _percent = null!;

    /// <summary>The lowest smith upgrade that can still rise, or else the last.</summary>
    public static UpgradeTable GetCurrentTable()
    {
        var type = UpgradeTable.UpgradeType.Smith1;
        // Smith4 is not tested, so it is the answer once the three before it are full. With only
        // Smith1 at its maximum the loop stops at Smith2. The step relies on the four types having
        // consecutive values.
        while (type < UpgradeTable.UpgradeType.Smith4 && Levels.IsMaxUpgradeLevel(type))
        {
            type++;
        }

        return TableManager.Instance.GetUpgradeTable(type);
    }

    public override void SetItem(int index)
    {
        var row = GetCurrentTable();
        SetUpgrade(row);
        // Smith1 shows 2 stars and Smith4 shows 2 + 3 = 5.
        _grade.Text = new string('★', FewestStars + (row.Type - UpgradeTable.UpgradeType.Smith1));
        _percent.Text = $"{Levels.GetUpgradeValue(row.Type):0.#}%";
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.With(
            ui.Picture("UI_SmithBanner"),
            ui.Group(
                ui.Glow(230, Palette.Ember.WithAlpha(0.7f)).Additive().Blinking(0.5f, 0.9f),
                ui.Sparkles(5, Palette.Gold, 22),
                Icon = ui.Icon(104).At(Anchor.Center).Bobbing(4),
                IconEffect(ui, Palette.Gold)).Box(30, 50, 130, 130),
            _grade = ui.Label("", FontSize.Large, Palette.Gold).Box(196, 14, 190, 46).Aligned(TextAlignment.Left),
            Title = ui.Text("", FontSize.Small, Palette.Cream).Box(196, 56, 336, 60).Aligned(TextAlignment.Left),
            _percent = ui.Label("", 42).OneLine().Box(196, 114, 176, 56).Aligned(TextAlignment.Left),
            Progress = ui.Bar(BarTone.Ember, 20).Box(196, 172, 176, 20),
            Offer(ui).At(Anchor.BottomRight, -14, 18));
}

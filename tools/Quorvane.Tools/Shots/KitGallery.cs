/*
 * Shows the UI kit's parts together in one dialog, as a reference for how they look and are
 * composed. BuildLook lays out the parts and keeps those that need a value in fields; OnStarted
 * then fills them with sample values. The list is filled with Offer rows, each of which builds its
 * own look and takes its content from its index.
 */
namespace Quorvane.Tools.Shots;

/// <summary>One of everything in the UI kit, to look at and to copy from.</summary>
public sealed class KitGallery : UIPopupBase
{
    private RecyclingListViewVertical _list = null!;
    private UINumberText _gems = null!;
    private UINumberText _price = null!;
    private UITrailingBar _health = null!;
    private Slider _experience = null!;
    private UIButton _unavailable = null!;
    private UIToggle _toggle = null!;

    /// <summary>
    /// The fields are assigned while the arguments are evaluated, so layout and references come
    /// from one expression. OnStarted relies on all of them being set.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Dialog("MessageTitle",
            ui.Row(
                ui.Counter("UI_GemIcon", out _gems),
                ui.Tag(BarTone.Red, ui.Label("x2", FontSize.Small)),
                _toggle = ui.Toggle(),
                ui.IconButton("UI_IconGift").With(ui.RedDot())),
            _list = ui.List(height: 300),
            ui.Row(
                _health = ui.TrailingBar(BarTone.Red),
                _experience = ui.Bar(BarTone.Blue).With(ui.Label("7 / 10", FontSize.Tiny).Fill())),
            ui.Row(
                ui.Well(ui.Sunburst(190, Palette.Gold), Prize(ui), ui.Sparkles(5, Palette.Cream).InFront(2)),
                ui.Card(CardTone.Gold, ui.Label("<sprite=0><sprite=2>\n<u>Rich</u> <color=green>text")).Tall(),
                ui.Card(CardTone.Cream, ui.Text("AdCardTip2", 22, Palette.Ink).Outlined(Color.Clear)).Tall()),
            ui.TextField("TitleTagline"),
            ui.Divider(),
            ui.Row(
                _unavailable = ui.Button("Cancel", ButtonTone.Red),
                ui.PriceButton("Claim", "UI_GemIcon", out _price)));

    protected override void OnStarted()
    {
        _gems.SetNumber(48610);
        _price.SetNumber(1250);
        _health.Snap(0.8f);
        // Setting 0.8 at once and then following to 0.6 gives the bar a loss to trail behind; a
        // single value would leave nothing to see.
        _health.Follow(0.6f);
        _experience.Value = 0.7f;
        (_unavailable.Interactable, _toggle.IsOn) = (false, true);
        // The row type is given before the count, and the list scrolls only once it knows both.
        _list.UseRows<Offer>();
        _list.totalCount = 10;
        _list.ScrollToStart();
    }

    /// <summary>
    /// The weapon sprite hangs under a slot turned by -40 degrees, so it tilts with it. The group
    /// around the slot gives the layout a fixed height of 110.
    /// </summary>
    private static UIRect Prize(UIKit ui)
    {
        var slot = ui.WorldSlot(zoom: 0.9f).Turned(-40);
        slot.SceneObject.AddSprite("Weapon", Assets.Sprite("WeaponAtlas", "Weapon1105"), order: 1);
        return ui.Group(slot).Height(110);
    }

    private sealed class Offer : UIView, IListItem
    {
        private Image _icon = null!;
        private UINumberText _level = null!;
        private UIPriceButton _price = null!;

        /// <summary>
        /// Everything that varies is set from the index, so a row can be handed another item
        /// without keeping traces of the last.
        /// </summary>
        public void SetItem(int index)
        {
            // Indexes start at 0 and names at 1, so ten rows ask for UI_Upgrade1 to UI_Upgrade10.
            _icon.Sprite = UIKit.Sprite($"UI_Upgrade{index + 1}");
            _level.SetNumber(index + 1);
            // Each shift doubles the price: index 0 costs 300, index 1 costs 600 and index 9 costs
            // 153,600.
            _price.Show(new Price(300 << index, IsGold: true));
        }

        protected override void BuildLook(UIKit ui)
        {
            ui.Root.Wide();
            ui.Card(
                ui.Well(_icon = ui.Icon(64)).Padding(10).Hug(),
                ui.Column(
                    _level = ui.Number(color: Palette.Gold, format: "Lv.{0}").FromLeft(),
                    ui.Text("TitleTagline", FontSize.Small).FromLeft()).Spacing(0),
                _price = ui.Part<UIPriceButton>()).AsRow();
        }
    }
}

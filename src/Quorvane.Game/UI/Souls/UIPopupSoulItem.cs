/*
 * Draws one soul from its saved level and sells the next one. SetData must come first, because
 * SetItem asks the popup for the upgrade table and the weapon group, and Buy reports back to it.
 * SetSoulUpgrade reads the save anew at each call, so a refresh after a purchase is enough to
 * bring level, bar, text and offer up to date.
 */
namespace Quorvane.Game.UI;

/// <summary>One soul in the soul popup. Its levels are for sale once the box or a cat stone has woken it.</summary>
public sealed class UIPopupSoulItem : LevelRow
{
    private const int PowerPerLevel = 100;

    private static readonly Color _asleep = Color.Hex(0x5a5078);

    private Image _card = null!;
    private Image _portrait = null!;
    private StackLayout _unlock = null!;
    private Image _lock = null!;
    private Label _level = null!;
    private Slider _progress = null!;
    private Image _weaponIcon = null!;
    private Label _title = null!;
    private UIPopupSoul _popupUpgrade = null!;
    private int _weaponGroup;

    private static AccountSaveSoul Souls => AccountManager.Instance.AccountSaveSoul;

    public void SetData(UIPopupSoul popup) => _popupUpgrade = popup;

    /// <summary>
    /// The list's first place belongs to the box item, so index 1 stands for weapon group 0 in the
    /// popup's array.
    /// </summary>
    public override void SetItem(int index) =>
        SetSoulUpgrade(_popupUpgrade.SoulUpgradeTable, _popupUpgrade.GetWeaponGroup(index - 1));

    public void SetSoulUpgrade(UpgradeTable row, int weaponGroup)
    {
        _weaponGroup = weaponGroup;
        var level = Souls.GetSoulLevel(weaponGroup);
        var isAwake = level > 0;
        _portrait.Sprite = ResourceManager.LoadCharacterIconRect(SoulTable.CharacterOf(weaponGroup));
        _portrait.Color = isAwake ? Color.White : _asleep;
        // The card is mixed 45 percent of the way to white, so that it stays lighter than the
        // portrait, which takes the full sleeping colour.
        _card.Color = isAwake ? Color.White : Color.Lerp(_asleep, Color.White, 0.45f);
        _weaponIcon.Sprite = ResourceManager.LoadWeaponSmallIcon(weaponGroup);
        // Level, bar and offer sit in this one row, so hiding it also takes the buy button away
        // from a sleeping soul.
        _unlock.SceneObject.SetActiveEx(isAwake);
        _lock.SceneObject.SetActiveEx(!isAwake);
        _level.Text = $"Lv.{level}";
        // Shows the level as a share of the maximum: level 3 of 10 fills 0.3 of the bar.
        _progress.Value = Scalar.InverseLerp(0, row.MaxLevel.Value, level);
        _title.Text = Describe(level, row.MaxLevel.Value);
        _title.Color = isAwake ? Palette.Cream : Palette.Muted;
        ShowOffer(row, level);
    }

    /// <summary>
    /// The level passed in is the one to be reached, not the present one. It is saved and paid for
    /// before RefreshItems, so the redrawn rows show the new level and what the player can still
    /// afford.
    /// </summary>
    protected override void Buy(int level, Price price)
    {
        Souls.SetSoulLevel(_weaponGroup, level);
        price.Pay("upgradeSoul", _weaponGroup, level);
        _popupUpgrade.AddUpgradeLevelSoul(_weaponGroup);
        _popupUpgrade.RefreshItems();
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().With(_card = ui.Card(
            ui.Group(
                _portrait = ui.Icon().Size(96, 120),
                _lock = ui.Icon("UI_IconLock", 52).At(Anchor.Center),
                _weaponIcon = ui.Icon(50).At(Anchor.BottomRight, 12, -6),
                IconEffect(ui, Palette.Blue)),
            ui.Column(
                _title = ui.Label("", FontSize.Small).FromLeft().Height(60),
                _unlock = ui.Row(
                    _level = ui.Label("", FontSize.Large, Palette.Gold).Width(108).Aligned(TextAlignment.Left),
                    _progress = ui.Bar(BarTone.Blue, 18),
                    Offer(ui)).Spacing(8)).Spacing(0)).AsRow().Spacing(20).Padding(14, 6, 14, 14).Height(164));

    /// <summary>
    /// A sleeping soul gets the lock text and a finished one just its name. In between, a green
    /// line gives the power of the next level: at level 3 it is (3 + 1) * 100 = 400.
    /// </summary>
    private string Describe(int level, int maxLevel)
    {
        var texts = Localization.Instance;
        var name = texts.GetData(level > 0 ? $"SoulUpgrade{_weaponGroup}" : "SoulUpgradeLock");
        return level <= 0 || level >= maxLevel
            ? name
            : $"{name}\n<color=green>{texts.GetDataFormat("SoulUpgradeDesc", (level + 1) * PowerPerLevel)}</color>";
    }
}

namespace Quorvane.Game.UI;

/// <summary>Announces a feature that the player's level has just opened.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupUnlock : UINotice<UIPopupUnlock>
{
    private UILocalize _title = null!;
    private Image _icon = null!;

    public enum UnlockType
    {
        AutoMerge,
        InfinityTower,
        WeaponTower,
        PVP,
        SoulUpgrade,
    }

    protected override float CloseTime => 2.4f;

    /// <summary>The feature's picture, here and on its button.</summary>
    public static string IconOf(UnlockType type) => type switch
    {
        UnlockType.AutoMerge => "UI_AutoMerge",
        UnlockType.InfinityTower => "UI_Dungeons",
        UnlockType.WeaponTower => "UI_WeaponQuest",
        UnlockType.PVP => "UI_VSmode",
        UnlockType.SoulUpgrade => "UI_SoulIcon",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such feature."),
    };

    public void OpenUnlock(UnlockType unlockType)
    {
        _icon.Sprite = UIKit.Sprite(IconOf(unlockType));
        _title.SetKey($"Unlock{unlockType}");
        Announce();
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Sounds("sfx_unlock");

        // Low and narrow, to leave the level-up and the mark on the new button in sight.
        Plaque(ui, RibbonTone.Violet, "UnlockTitle",
            ui.Well(
                ui.Group(
                    ui.Sunburst(210, Palette.Violet).FadingIn(0.5f),
                    _icon = ui.Icon(104).PoppingIn(0.5f, 0.4f),
                    ui.Icon("UI_IconLock", 88).At(Anchor.Center).Swaying(16, 0.16f).FadingOutBy(0.6f, 0.15f)),
                _title = ui.Text("", FontSize.Title, Palette.Gold).Wide().Height(104).StampingIn(0.65f))
                .AsRow().Padding(24, 10, 16, 10).Clipped(new Insets(4, 4)))
            .Nudged(0, -64).Width(456);
    }
}

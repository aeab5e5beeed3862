/*
 * Adds two things to a tower floor: a counter of weapon merges and a button that turns the
 * carousel back to the equipped weapon. ShowLevel decides which of them appear each time the row
 * is given a level. The popup supplies EquipWeaponGroup and handles the button's clicks.
 */
namespace Quorvane.Game.UI;

/// <summary>A floor of the weapon tower. Only the tower of the weapon in hand can be challenged.</summary>
public sealed class UIPopupWeaponTowerItem : TowerFloorRow
{
    private Image _mergeCountRoot = null!;
    private Label _mergeCountText = null!;

    public UIButton MoveEquipWeapon { get; private set; } = null!;

    public int EquipWeaponGroup { get; set; }

    protected override string Style => "Forge";

    protected override string Caption => Level == Track.LastLevel ? "X" : base.Caption;

    /// <summary>
    /// The cast holds because UIPopupWeaponTower shows no other kind of track in this list.
    /// </summary>
    private WeaponTowerTrack Track => (WeaponTowerTrack)List.Track;

    protected override void ShowLevel()
    {
        base.ShowLevel();
        // On the next floor exactly one of these two buttons is shown, and on other floors
        // neither.
        Challenge.SceneObject.SetActive(IsNext && Track.Group == EquipWeaponGroup);
        MoveEquipWeapon.SceneObject.SetActive(IsNext && Track.Group != EquipWeaponGroup);

        var goal = Track.GetFloor(Level).MergeCount.Value;
        // The pass lane counts even for a player without the pass, so a reached floor keeps its
        // counter until both lanes are claimed. A goal of 0 hides it in any case.
        var isPending = !Track.IsClaimed(Lane.Free, Level) || !Track.IsClaimed(Lane.Pass, Level);
        _mergeCountRoot.SceneObject.SetActive(goal > 0 && (IsNext || (Track.IsReached(Level) && isPending)));
        _mergeCountText.Text =
            $"{Localization.Instance.GetData("WeaponCraftCount")} {Track.GetMergeCount(Level)} / {goal}";
    }

    protected override void BuildLook(UIKit ui)
    {
        base.BuildLook(ui);
        ui.Add(
            _mergeCountRoot = ui.Shade(
                    ui.Icon("UI_IconAnvil", 32),
                    _mergeCountText = ui.Label("", FontSize.Small, Palette.Gold).OneLine())
                .AsRow().Spacing(6).Padding(10, 0, 12, 0).At(Anchor.Top, 0, -108).Size(272, 36),
            MoveEquipWeapon = ui.Button(ButtonTone.Blue, ui.Text("MoveEquipWeapon").OneLine())
                .At(Anchor.Top, 0, ButtonDrop).Size(252, 78).Named("MoveEquipWeapon"));
    }
}

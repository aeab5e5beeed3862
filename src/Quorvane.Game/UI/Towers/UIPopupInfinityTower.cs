/*
 * Shows the infinity tower's floors over a sky of drifting clouds. OnCreated ties the floor list
 * to its row type, scene and quest type, and UpdateData puts a new InfinityTowerTrack into it.
 * When the popup is destroyed, the game world is told to refresh its reward notice.
 */
namespace Quorvane.Game.UI;

/// <summary>The entrance of the infinity tower.</summary>
[PrefabPath("UIPopup")]
public sealed class UIPopupInfinityTower : TowerPopup<UIPopupInfinityTower>
{
    protected override TicketKind Tickets => TicketKind.Infinity;

    public override void UpdateData()
    {
        base.UpdateData();
        Floors.Show(new InfinityTowerTrack());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UseFloors<UIPopupInfinityTowerItem>(SceneType.GameINFTower, QuestTable.QuestType.TryInfinityTower);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Claims made here can change what the notice has to say, but UIGameWorld is touched only
        // while IsGameGoingOn holds.
        if (IsGameGoingOn)
        {
            UIGameWorld.Instance.UpdateInfinityTowerRewardNotice();
        }
    }

    protected override void BuildLook(UIKit ui) =>
        BuildScreen(ui,
            backdrop: ui.Group(
                ui.Lobby("SkyBackdrop").At(Anchor.Center),
                ui.Lobby("Cloud").At(Anchor.Left, -70, 270).Bobbing(4, 17, sideways: 44),
                ui.Lobby("Cloud").At(Anchor.Right, 80, 40).Mirrored().Bobbing(5, 21, sideways: -56),
                ui.Lobby("Cloud").At(Anchor.Left, -100, -200).Scaled(1.2f).Bobbing(3, 25, sideways: 60)).Fill(),
            body: BuildList(ui, top: 104),
            header: ui.Lobby("CloudBank").At(Anchor.Top).Blocking(),
            title: ui.Heading(RibbonTone.Blue, "InfinityTower"),
            footer: BuildPass(ui));
}

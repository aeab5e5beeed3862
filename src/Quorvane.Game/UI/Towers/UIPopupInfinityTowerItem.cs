namespace Quorvane.Game.UI;

/// <summary>A floor of the infinity tower.</summary>
public sealed class UIPopupInfinityTowerItem : TowerFloorRow
{
    protected override string Style => "Sky";
}

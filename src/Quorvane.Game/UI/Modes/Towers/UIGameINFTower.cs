namespace Quorvane.Game.UI;

/// <summary>The screen of the infinity tower.</summary>
[PrefabPath("UIGame")]
public sealed class UIGameINFTower : UIGameTower<UIGameINFTower>
{
    protected override (string Icon, RibbonTone Ribbon) Emblem => ("UI_Dungeons", RibbonTone.Violet);
}

namespace Quorvane.Game.UI;

/// <summary>The screen of the weapon tower.</summary>
[PrefabPath("UIGame")]
public sealed class UIGameWPTower : UIGameTower<UIGameWPTower>
{
    protected override (string Icon, RibbonTone Ribbon) Emblem => ("UI_WeaponQuest", RibbonTone.Red);
}

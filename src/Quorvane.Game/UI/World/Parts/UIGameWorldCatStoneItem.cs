/*
 * Shows the icon for a cat stone's type and writes its remaining time once a second, then asks
 * UIGameWorld to refresh its cat stones when the time is used up.
 */
namespace Quorvane.Game.UI;

/// <summary>A cat stone's running bonus and the time that it has left.</summary>
public sealed class UIGameWorldCatStoneItem : UIView
{
    private Image _icon = null!;
    private Label _time = null!;

    /// <summary>Its countdown runs until it is hidden.</summary>
    public void SetCatStoneData(AccountSaveUpgrade.CatStoneData data)
    {
        var type = TableManager.Instance.RequireTable<CatStoneTable>(data.CatStoneID).Type;
        _icon.Sprite = UIKit.Sprite($"UI_CatStone{type}");
        StartRoutine(UpdateTime(data));
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Shade(_icon = ui.Icon(36).At(Anchor.Left, -4), _time = ui.Label("", FontSize.Tiny, Palette.Cream).OneLine())
            .Padding(32, 0, 8, 0).Height(28).Hug();

    private IEnumerator UpdateTime(AccountSaveUpgrade.CatStoneData data)
    {
        var second = Wait.UnscaledSeconds(1);
        // The time is written before it is tested, so a stone that has already run out still gets
        // one reading.
        do
        {
            var left = data.RemainOwnTime;
            // Hours are folded into the minutes: 1:05:09 left is passed on as 65 and 9.
            _time.SetClock((int)left.TotalMinutes, left.Seconds);
            yield return second;
        }
        while (data.HasRemaining);

        UIGameWorld.Instance.UpdateCatStone();
    }
}

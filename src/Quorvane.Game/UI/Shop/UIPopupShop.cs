namespace Quorvane.Game.UI;

/// <summary>The shop: a fixed set of wares, each on the shelf for the levels and as often as its row allows.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupShop : PopupSingleton<UIPopupShop>
{
    private int WareCount => _shopItems.Count(item => item.SceneObject.IsActive);

    public override void UpdateData()
    {
        UpdateWares();

        // Only on opening: a dialog that shrank with each gift would slide from under the pointer.
        FitShelves(WareCount);
        var levelsToCome = _shopItems.Select(item => item.StartLevel).Where(level => level > ExpManager.Instance.Level);
        var nextLevel = levelsToCome.Order().FirstOrDefault();
        _next.SetKeyFormat("ShopNext", nextLevel);
        _next.SceneObject.SetActiveEx(nextLevel > 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Array.ForEach(_shopItems, item => item.Granted += OnGranted);
    }

    private void OnGranted(ShopTable row)
    {
        // Skill stones land on the board, which the shop would hide.
        if (row.SkillStone.Value > 0)
        {
            ClosePopup(false);
        }
        else
        {
            UpdateWares();
        }
    }

    private void UpdateWares()
    {
        Array.ForEach(_shopItems, item => item.UpdateData());
        _empty.SceneObject.SetActiveEx(WareCount == 0);
    }
}

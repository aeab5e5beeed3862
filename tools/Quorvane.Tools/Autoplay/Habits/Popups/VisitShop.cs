namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Looks into the shop after a level-up, and takes the gifts that it has opened.</summary>
public sealed class VisitShop() : Errand<UIPopupShop>("Shop", everySeconds: 200)
{
    private int _levelAtLastVisit;

    protected override bool IsWorthAVisit => Sight.Level > _levelAtLastVisit;

    protected override bool TryActIn(UIPopupShop popup, Hand hand)
    {
        // A gift of skill stones closes the shop, and whatever is left waits for the next level.
        _levelAtLastVisit = Sight.Level;
        return popup.SceneObject.GetInChildren<UIPopupShopItem>()?.SceneObject.GetInChildren<Button>() is { } take
            && hand.Click(popup, take.SceneObject.Name);
    }
}

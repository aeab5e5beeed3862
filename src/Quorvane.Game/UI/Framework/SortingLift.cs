namespace Quorvane.Game.UI;

/// <summary>
/// Raises all the canvases, sprites and particles of a popup together. It always starts from the orders that they were
/// built with, so that stacking popups for hours does not make the orders grow.
/// </summary>
internal sealed class SortingLift
{
    private readonly List<(Sortable Item, int Order, bool OverridesSorting)> _built = [];
    private int _lift;

    public int Highest { get; private set; }

    public void Collect(SceneObject tree)
    {
        var lift = _lift;
        Lift(0);
        _built.Clear();
        foreach (var item in tree.GetAllInChildren<Sortable>(includeInactive: true))
        {
            _built.Add((item, item.SortingOrder, item is Canvas { OverrideSorting: true }));
        }

        Lift(lift);
    }

    public void Lift(int lift)
    {
        (_lift, Highest) = (lift, lift);
        foreach (var (item, order, overridesSorting) in _built)
        {
            item.SortingOrder = order + lift;
            (item as Canvas)?.OverrideSorting = overridesSorting || lift != 0;
            Highest = Math.Max(Highest, item.SortingOrder);
        }
    }
}

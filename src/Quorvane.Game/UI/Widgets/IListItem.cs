namespace Quorvane.Game.UI;

/// <summary>
/// A row of a <see cref="RecyclingListView"/>. Rows are reused, so it must set everything that it shows.
/// </summary>
public interface IListItem
{
    void SetItem(int index);
}

/*
 * Keeps just enough lines of items in the content to cover the view. UpdateContent adds or removes
 * lines at both ends until neither changes, and the jumps and fills elsewhere in the class use the
 * same methods to add lines. ItemTypeStart and ItemTypeEnd must move with each child added or
 * returned, because an item's index is worked out from its place among the children.
 */
namespace Quorvane.Game.UI;

public abstract partial class RecyclingListView
{
    /// <summary>An edge of the content this near to the view's asks for another line of items.</summary>
    private const float AddMargin = 1;

    /// <summary>
    /// A line goes when it is this many of its own lengths out of view, so it cannot flicker at the edge.
    /// </summary>
    private const float RemoveMargin = 1.1f;

    /// <summary>Bounds the work of one frame, should the items have no size.</summary>
    private const int MostLinesAtOnce = 200;

    private float _itemSizeLast;

    private int ItemsPerLine => Content.SceneObject.Get<GridLayout>()?.Columns ?? 1;

    private bool IsBounded => totalCount >= 0;

    /// <summary>How far the content reaches beyond the view's far edge.</summary>
    private float Overhang => ContentLength - Offset - ViewLength;

    protected override void UpdateContent()
    {
        var lines = 0;
        // The single bar runs both ends in each pass; a double one would leave the start waiting
        // until the end had settled.
        while (GetItem is not null && lines++ < MostLinesAtOnce && (UpdateEnd() | UpdateStart()))
        {
        }
    }

    private bool UpdateEnd() => Overhang < AddMargin
        ? NewItemAtEnd()
        : ItemCount > ItemsPerLine && Overhang > RemoveMargin * SizeOf(ItemCount - 1) && DeleteItemAtEnd();

    private bool UpdateStart() => Offset < AddMargin
        ? NewItemAtStart()
        : ItemCount > ItemsPerLine && Offset > RemoveMargin * SizeOf(0) && DeleteItemAtStart();

    private bool NewItemAtStart()
    {
        if (IsBounded && ItemTypeStart < ItemsPerLine)
        {
            return false;
        }

        var lengthBefore = ContentLength;
        for (var i = 0; i < ItemsPerLine; i++)
        {
            // Each item goes in front of the last, so with three to a line and a start of 3, items
            // 2, 1 and 0 end up in rising order.
            Add(--ItemTypeStart).SiblingIndex = 0;
        }

        Measure(0);
        // The new line pushes the later items along by this much, so the shift makes up for it.
        Shift(ContentLength - lengthBefore);
        return true;
    }

    private bool DeleteItemAtStart()
    {
        // With 20 items, the start keeps its lines once ItemTypeEnd reaches 19.
        if (IsBounded && ItemTypeEnd >= totalCount - 1)
        {
            return false;
        }

        var lengthBefore = ContentLength;
        for (var i = 0; i < ItemsPerLine; i++, ItemTypeStart++)
        {
            Return(0);
        }

        Measure(0);
        Shift(ContentLength - lengthBefore);
        return true;
    }

    private bool NewItemAtEnd()
    {
        if (IsBounded && ItemTypeEnd >= totalCount)
        {
            return false;
        }

        // Fills up one line, or stops at the last item: with 10 items, three to a line, the last
        // line holds only item 9.
        do
        {
            Add(ItemTypeEnd++);
        }
        while (ItemCount % ItemsPerLine != 0 && ItemTypeEnd != totalCount);

        Measure(ItemCount - 1);
        return true;
    }

    private bool DeleteItemAtEnd()
    {
        if (IsBounded && ItemTypeStart < ItemsPerLine)
        {
            return false;
        }

        // Takes a partly filled last line first: 10 children, three to a line, become 9, and the
        // next call leaves 6.
        do
        {
            Return(ItemCount - 1);
            ItemTypeEnd--;
        }
        while (ItemCount % ItemsPerLine != 0);

        Measure(ItemCount - 1);
        return true;
    }

    private Transform Add(int index)
    {
        var item = GetItem(index);
        item.Transform.SetParent(Content.Transform, keepWorldPose: false);
        item.SceneObject.SetActive(true);
        item.SceneObject.Get<IListItem>()?.SetItem(index);
        return item.Transform;
    }

    private void Return(int child)
    {
        var item = Content.Transform.GetChild(child);
        ReturnItem(item);
        // Loops such as the one in ClearCells count the children, so an item left in the content
        // would keep them from ending.
        if (item.Parent == Content.Transform && item.IsLive())
        {
            throw new InvalidOperationException($"{nameof(ReturnItem)} must take the item out of the list's content.");
        }
    }

    private void Measure(int child)
    {
        // Sizes and the content's length are read after this, so they must include the line just
        // added or removed.
        Content.LayOut();
        _itemSizeLast = SizeOf(child);
    }

    private float SizeOf(int child) => GetSize(Content.Transform.GetChild(child).SceneObject.Require<UIRect>());
}

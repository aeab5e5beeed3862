namespace Quorvane.Game.UI;

/// <summary>
/// A scroll view for long lists. Only the items in view, and about one beyond each edge, exist: the content's children
/// are always the items from <see cref="ItemTypeStart"/> up to <see cref="ItemTypeEnd"/>.
/// </summary>
public abstract partial class RecyclingListView : ScrollView
{
    /// <summary>Supplies the item for an index, typically from a pool.</summary>
    public Func<int, UIRect> GetItem { get; set; } = null!;

    /// <summary>Takes an item back, and must take it out of the content.</summary>
    public Action<Transform> ReturnItem { get; set; } = null!;

    /// <summary>Told false when the list is pressed and true when it is released.</summary>
    public Action<bool>? PointerUpDownAction { get; set; }

    /// <summary>Negative for an endless list. A change shows at the next refresh or fill.</summary>
    public int totalCount { get; set; }

    /// <summary>Has <see cref="RefillCells"/> count from the last item, at the bottom.</summary>
    public bool reverseDirection { get; set; }

    public int ItemTypeStart { get; private set; }

    /// <summary>One past the last item that exists.</summary>
    public int ItemTypeEnd { get; private set; }

    /// <summary>Counts the items that do not exist as being of the average size of those that do.</summary>
    public override float NormalizedPosition
    {
        get
        {
            var fromStart = Offset + ItemTypeStart * AverageItemLength;
            return !HasItems ? 0.5f
                : TotalLength > ViewLength ? fromStart / (TotalLength - ViewLength)
                : fromStart > 0 ? 1 : 0;
        }

        set
        {
            if (!HasItems)
            {
                return;
            }

            // Walking to a far place would make every row on the way.
            var index = (int)(DistanceTo(value) / AverageItemLength);
            if (index < ItemTypeStart || index >= ItemTypeEnd)
            {
                NewItemSpecificIndex(index);
            }

            StopMovement();
            MoveTo(DistanceTo(value) - ItemTypeStart * AverageItemLength);
        }
    }

    protected override float TotalLength => AverageItemLength * totalCount;

    private int ItemCount => Content.Transform.ChildCount;

    private bool HasItems => totalCount > 0 && ItemCount > 0;

    private float AverageItemLength => ItemCount > 0 ? ContentLength / ItemCount : 0;

    /// <summary>Has the list draw its rows from a pool of its own.</summary>
    /// <param name="firstRow">A row that stands at index 0 and is never pooled.</param>
    public void UseRows<T>(Action<T>? onCreated = null, UIElement? firstRow = null) where T : UIView, IListItem, new()
    {
        var spare = new Stack<UIRect>();
        firstRow?.SceneObject.SetActive(false);
        GetItem = index => index == 0 && firstRow is not null ? firstRow.Rect
            : spare.TryPop(out var row) ? row
            : NewRow();
        ReturnItem = item =>
        {
            item.SceneObject.SetActive(false);
            item.SetParent(Transform, keepWorldPose: false);
            if (item != firstRow?.Transform)
            {
                spare.Push(item.SceneObject.Require<UIRect>());
            }
        };

        UIRect NewRow()
        {
            var row = UIView.Create<T>(this, active: false);
            onCreated?.Invoke(row);
            return row.Rect;
        }
    }

    public void ClearCells()
    {
        ItemTypeStart = ItemTypeEnd = 0;
        while (ItemCount > 0)
        {
            Return(ItemCount - 1);
        }
    }

    /// <summary>
    /// Tells the items their indexes again, after the data has changed, and gives back those beyond the end.
    /// </summary>
    public void RefreshCells()
    {
        while (totalCount >= 0 && ItemCount > Math.Max(totalCount - ItemTypeStart, 0))
        {
            Return(ItemCount - 1);
        }

        ItemTypeStart = totalCount >= 0 ? Math.Min(ItemTypeStart, totalCount) : ItemTypeStart;
        ItemTypeEnd = ItemTypeStart + ItemCount;
        for (var i = 0; i < ItemCount; i++)
        {
            Content.Transform.GetChild(i).SceneObject.Get<IListItem>()?.SetItem(ItemTypeStart + i);
        }
    }

    /// <summary>Numbers the existing items from an index on, and puts that one at the top.</summary>
    public void RefillCells(int offset = 0)
    {
        if (reverseDirection)
        {
            ShowAtEnd(totalCount - 1 - offset);
            return;
        }

        StopMovement();
        ItemTypeStart = offset;
        RefreshCells();
        Offset = 0;
    }

    public void ResetCells()
    {
        ClearCells();
        RefillCells();
    }

    public override void OnPressed(Vector2 point)
    {
        base.OnPressed(point);
        PointerUpDownAction?.Invoke(false);
    }

    public override void OnReleased() => PointerUpDownAction?.Invoke(true);

    /// <summary>The length of an item along the list, with the gap after it.</summary>
    protected abstract float GetSize(UIRect item);

    private float DistanceTo(float normalizedPosition) => normalizedPosition * MathF.Max(TotalLength - ViewLength, 0);
}

namespace Quorvane.Game.UI;

public abstract partial class RecyclingListView
{
    /// <summary>A smooth scroll never moves more than this many items in a frame.</summary>
    private const int MostItemsPerFrame = 2;

    private Routine? _smoothScroll;
    private Action? _smoothCallback;

    public void ScrollToStart() => NewItemSpecificIndex(0);

    /// <summary>Fills the list afresh with its last item at the bottom.</summary>
    public void ScrollToEnd() => ShowAtEnd(totalCount - 1);

    /// <summary>Fills the list afresh with this item at the bottom, or as near as those before it allow.</summary>
    public void ShowAtEnd(int index) => NewItemSpecificIndex(index, alignsToEnd: true);

    /// <summary>
    /// Fills the list afresh with this item at the top, or as near to it as the items after it allow.
    /// </summary>
    public void NewItemSpecificIndex(int startIndex) => NewItemSpecificIndex(startIndex, alignsToEnd: false);

    /// <summary>Steps back: shows the whole of the first item that exists, or else the one before it.</summary>
    public void ScrollUp()
    {
        UpdateContent();
        Offset = MathF.Min(Offset, 0);
    }

    /// <summary>Steps on: shows the whole of the last item that exists, or else the one after it.</summary>
    public void ScrollDown()
    {
        UpdateContent();
        Offset = MathF.Max(Offset, MaxOffset);
    }

    /// <summary>Brings an item into view unless it exists already.</summary>
    public void ScrollToIndex(int index)
    {
        if (totalCount > 0 && (index < 0 || index >= totalCount))
        {
            return;
        }

        if (index < ItemTypeStart || index >= ItemTypeEnd)
        {
            NewItemSpecificIndex(index, alignsToEnd: index >= ItemTypeEnd);
        }
    }

    /// <summary>
    /// Scrolls by so many items, toward the later ones when positive. With 0 the callback is not called.
    /// </summary>
    public void SmoothScrollItemCount(int itemCount, float moveTime, Action? callback = null) =>
        SmoothScroll(_itemSizeLast * itemCount, moveTime, callback);

    /// <param name="callback">Called when the scroll ends, or when the player or another scroll cuts it short.</param>
    public void SmoothScroll(float distance, float moveTime, Action? callback = null)
    {
        StopSmoothScroll();
        if (distance != 0)
        {
            _smoothCallback = callback;
            _smoothScroll = StartRoutine(Glide(distance, moveTime));
        }
    }

    public override void OnDragBegan(Vector2 point)
    {
        base.OnDragBegan(point);
        StopSmoothScroll();
    }

    public override void OnWheel(float notches)
    {
        base.OnWheel(notches);
        StopSmoothScroll();
    }

    private void NewItemSpecificIndex(int index, bool alignsToEnd)
    {
        ClearCells();
        StopMovement();
        Content.LayOut();
        index = IsBounded ? Math.Max(Math.Min(index, totalCount - 1), 0) : index;
        ItemTypeStart = ItemTypeEnd = index - index % ItemsPerLine;

        NewItemAtEnd();
        var isShort = alignsToEnd || !FillView(NewItemAtEnd);
        if (isShort)
        {
            FillView(NewItemAtStart);
        }

        Offset = isShort ? MaxOffset : 0;
    }

    /// <summary>Adds lines until the content is longer than the view; false when they run out first.</summary>
    private bool FillView(Func<bool> addLine)
    {
        for (var lines = 0; ContentLength <= ViewLength; lines++)
        {
            if (lines == MostLinesAtOnce || !addLine())
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerator Glide(float distance, float moveTime)
    {
        var longestStep = MathF.Max(MostItemsPerFrame * _itemSizeLast, 1);
        for (var remaining = MathF.Abs(distance); remaining > 0;)
        {
            yield return null;
            var wanted = moveTime > 0 ? MathF.Abs(distance) * Clock.UnscaledDelta / moveTime : remaining;
            var step = MathF.Min(wanted, MathF.Min(longestStep, remaining));
            remaining -= step;
            MoveTo(Offset + MathF.CopySign(step, distance));
        }

        StopSmoothScroll();
    }

    private void StopSmoothScroll()
    {
        var callback = _smoothCallback;
        StopRoutine(_smoothScroll);
        (_smoothScroll, _smoothCallback) = (null, null);
        callback?.Invoke();
    }
}

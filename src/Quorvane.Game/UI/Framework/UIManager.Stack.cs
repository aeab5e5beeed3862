namespace Quorvane.Game.UI;

public sealed partial class UIManager
{
    private readonly List<UIPopupBase> _popupSort = [];

    /// <summary>
    /// Orders the popups, keeps only the topmost blur, and switches off what a full-screen popup hides.
    /// </summary>
    public void UpdatePopupBlurAndFullScreen()
    {
        SortPopup();
        if (!SceneObject.IsActive)
        {
            return;
        }

        var (isCovered, isBlurred, hasPopup, hasBlurredPopup) = (false, false, false, false);
        foreach (var view in Enumerable.Reverse(GetUIs<IUIMainBase>(includeWorld: true)))
        {
            Rehome(view, isBlurred);
            view.Canvas.Enabled = !isCovered;
            if (view is UIPopupBase popup)
            {
                popup.PostProcessVolume?.Enabled = !isCovered && !isBlurred;
                hasBlurredPopup |= isBlurred && !isCovered;
                isCovered |= popup.IsFullScreen;
                isBlurred |= popup.PostProcessVolume is not null;
                hasPopup = true;
            }
        }

        // Popups that have just come back from under a blur were not there for the first sort.
        SortPopup();
        SetActivePopup(hasPopup);
        ShowBelowPopups(!isCovered);

        // A full-screen popup under a blur has moved to this camera's canvas.
        Camera.Enabled = !isCovered || hasBlurredPopup;
    }

    /// <summary>
    /// Stacks the popups by their order, the newest of equals on top, each drawn above the one below.
    /// </summary>
    public void SortPopup()
    {
        _popupSort.Clear();
        Collect(CanvasPopup, _popupSort, includeInactive: false);
        var highestBelow = 0;
        foreach (var popup in _popupSort.OrderBy(popup => popup.HierarchyOrder))
        {
            popup.Transform.MoveToLastSibling();
            popup.SetSortingOrder(highestBelow == 0 ? 0 : highestBelow + 1);
            highestBelow = popup.HighestCanvasSortingOrder;
        }
    }

    public void SetActivePopup(bool isActive) => CanvasPopup.Enabled = CameraPopup.Enabled = isActive;

    /// <summary>
    /// The blur is applied before the popup camera draws, so what it should cover must leave that canvas.
    /// </summary>
    private void Rehome(IUIMainBase view, bool isBlurred)
    {
        if (isBlurred || view is UIPopupBase)
        {
            var canvas = !isBlurred ? CanvasPopup : view is UIMainBase { IsWorld: true } ? WorldCanvas : Canvas;
            view.Transform.SetParent(canvas.Transform, keepWorldPose: false);
            view.Transform.SiblingIndex = 0;
        }
    }

    private void ShowBelowPopups(bool isShown)
    {
        if (SceneManager.HasInstance && SceneManager.Instance.CurrentScene is { } scene && scene.IsLive())
        {
            scene.Camera.Enabled = isShown;
        }

        if (SeedStage.HasInstance)
        {
            SeedStage.Instance.SeedCamera.Enabled = isShown;
        }

        WorldCamera.Enabled = isShown && GameManager.HasInstance;
    }
}

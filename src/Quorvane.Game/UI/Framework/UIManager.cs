namespace Quorvane.Game.UI;

/// <summary>
/// The one UI root: the world, screen and popup canvases with their cameras, and the stack of popups.
/// </summary>
[PrefabPath("UICommon")]
public sealed partial class UIManager : PrefabSingleton<UIManager>
{
    private static readonly Vector3 _home = new(200, 0, 0);

    public Camera WorldCamera => WorldCanvas.Camera!;

    /// <summary>Covers the battle's view, which on the main stage ends above the board.</summary>
    public Canvas WorldCanvas { get; private set; } = null!;

    public Camera Camera => Canvas.Camera!;

    public Canvas Canvas { get; private set; } = null!;

    public Camera CameraPopup => CanvasPopup.Camera!;

    /// <summary>Enabled exactly while a popup shows.</summary>
    public Canvas CanvasPopup { get; private set; } = null!;

    /// <summary>The material of whatever is locked or unavailable.</summary>
    public Material GrayScale => Materials.GreyScale;

    /// <summary>The components on the canvases' direct children, from the lowest to the topmost.</summary>
    public List<T> GetUIs<T>(bool includeWorld = false, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        if (includeWorld)
        {
            Collect(WorldCanvas, found, includeInactive);
        }

        Collect(Canvas, found, includeInactive);
        Collect(CanvasPopup, found, includeInactive);
        return found;
    }

    /// <summary>Whether a screen or a popup is under the point. The world canvas does not count.</summary>
    public bool IsPointerOverGameObject(Vector2 screenPosition) =>
        (Canvas.GraphicAt(screenPosition) ?? CanvasPopup.GraphicAt(screenPosition)) is not null;

    /// <summary>Gives the back key to the topmost popup that takes it; false when none does.</summary>
    public bool EscapeProcess()
    {
        var receiver = GetUIs<IEscapeProcess>().FindLast(popup => popup.AllowEscape);
        receiver?.EscapeProcess();
        return receiver is not null;
    }

    /// <summary>Closes every popup with a no, also those that a blur has moved under the main canvas.</summary>
    public void ProcessRestart()
    {
        GetUIs<UIPopupBase>(includeInactive: true).ForEach(popup => popup.ClosePopup(false));
        UpdatePopupBlurAndFullScreen();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneObject.IsPersistent = true;
        Transform.Position = _home;
        TextSetup.Apply();
        EventAggregator.Instance.Subscribe<InputState>(OnEventInputState);
        EventAggregator.Instance.Subscribe<ChangeLanguage>(TextSetup.OnEventChangeLanguage);
    }

    protected override void OnStarted()
    {
        // The settings are read only after this has been created.
        TextSetup.Use(ConfigDataManager.Instance.Language);
        PointerRouter.DragThreshold = (int)ApplicationManager.Instance.DragThreshold;
        UpdatePopupBlurAndFullScreen();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EventAggregator.Instance.Unsubscribe<InputState>(OnEventInputState);
        EventAggregator.Instance.Unsubscribe<ChangeLanguage>(TextSetup.OnEventChangeLanguage);
    }

    private static void Collect<T>(Canvas canvas, List<T> found, bool includeInactive) where T : class
    {
        foreach (var child in canvas.Transform.Children)
        {
            if ((includeInactive || child.SceneObject.IsActive) && child.SceneObject.Get<T>() is { } component)
            {
                found.Add(component);
            }
        }
    }

    private void OnEventInputState(InputState state)
    {
        if (state.InputType == InputType.UI)
        {
            PointerRouter.Enabled = state.IsAllow;
        }
    }
}

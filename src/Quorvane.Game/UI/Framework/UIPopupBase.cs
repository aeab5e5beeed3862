namespace Quorvane.Game.UI;

/// <summary>
/// The base of every popup. It pauses the game from its creation to its destruction, blocks game input while it is
/// shown, and closes with a yes or a no.
/// </summary>
public abstract class UIPopupBase : UIView, IEscapeProcess, IUIMainBase
{
    private readonly SortingLift _sorting = new();
    private string _openSound = "";
    private string _closeSound = "";
    private Action<bool>? _resultCallback;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>A popup that has one blurs everything below it.</summary>
    public PostEffectVolume? PostProcessVolume { get; private set; }

    public int HighestCanvasSortingOrder => _sorting.Highest;

    /// <summary>Whether it hides the whole screen, so that nothing below it need be drawn.</summary>
    public virtual bool IsFullScreen => false;

    /// <summary>A popup lies above those with a lower value.</summary>
    public virtual int HierarchyOrder => 0;

    /// <summary>When false, the back key goes to whatever lies below.</summary>
    public virtual bool AllowEscape => true;

    public bool IsOpened => SceneObject.IsActive;

    bool IEscapeProcess.IsActive => IsOpened;

    /// <summary>False during a restart or a quit, when a closing popup has nothing left to refresh.</summary>
    protected static bool IsGameGoingOn =>
        ApplicationManager.HasInstance && !ApplicationManager.Instance.IsRestartOrQuit;

    protected virtual bool _isTimeStop => true;

    protected virtual bool _isDisallowInput => true;

    public void OpenPopup(Action<bool>? resultCallback = null)
    {
        _resultCallback = resultCallback;
        SceneObject.SetActive(true);
        UpdateData();
        Play(_openSound);
    }

    /// <summary>Answers the opener, then destroys the popup at once, unless the answer opened it again.</summary>
    public void ClosePopup(bool isPositive)
    {
        if (IsDestroyed)
        {
            return;
        }

        SceneObject.SetActive(false);
        try
        {
            _resultCallback?.Invoke(isPositive);
            Play(_closeSound);
        }
        finally
        {
            // Also when the callback throws: a hidden popup would hold its pause for good.
            if (!IsOpened)
            {
                SceneObject.DestroyNow();
            }
        }
    }

    public virtual void EscapeProcess() => ClosePopup(false);

    /// <summary>Refreshes what the popup shows.</summary>
    public virtual void UpdateData()
    {
    }

    /// <summary>Draws everything in the popup this much above the order that it was built with.</summary>
    public virtual void SetSortingOrder(int sortingOrder) => _sorting.Lift(sortingOrder);

    /// <summary>Call it again after adding canvases, sprites or particles to an open popup.</summary>
    public void CachingSortingOrderComponents() => _sorting.Collect(SceneObject);

    internal void SetSounds(string open, string close) => (_openSound, _closeSound) = (open, close);

    /// <summary>Answers the opener without closing. The close that follows answers nothing more.</summary>
    protected void AnswerAndStay(bool isPositive)
    {
        var callback = _resultCallback;
        _resultCallback = null;
        callback?.Invoke(isPositive);
    }

    protected override void OnCreated()
    {
        Canvas = Cover(UIManager.Instance.CanvasPopup);
        PostProcessVolume = SceneObject.Get<PostEffectVolume>();
        if (_isTimeStop)
        {
            ApplicationManager.Instance.PauseGame();
        }

        CachingSortingOrderComponents();
    }

    protected override void OnEnabled()
    {
        if (_isDisallowInput)
        {
            ApplicationManager.Instance.DisallowInput(InputType.Game);
        }

        UIManager.Instance.UpdatePopupBlurAndFullScreen();
    }

    protected override void OnDisabled()
    {
        if (!ApplicationManager.HasInstance)
        {
            return;
        }

        if (_isDisallowInput)
        {
            ApplicationManager.Instance.AllowInput(InputType.Game);
        }

        if (!ApplicationManager.Instance.IsRestartOrQuit)
        {
            UIManager.Instance.UpdatePopupBlurAndFullScreen();
        }
    }

    protected override void OnDestroyed()
    {
        if (_isTimeStop && ApplicationManager.HasInstance)
        {
            ApplicationManager.Instance.UnpauseGame();
        }
    }

    private static void Play(string sound)
    {
        if (sound.Length > 0)
        {
            SoundManager.Instance.Play(sound);
        }
    }
}

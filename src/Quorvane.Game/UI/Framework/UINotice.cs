namespace Quorvane.Game.UI;

/// <summary>A popup that only announces something: the game goes on under it, and it closes by itself.</summary>
public abstract class UINotice<T> : PopupSingleton<T> where T : UINotice<T>
{
    public sealed override int HierarchyOrder => 1;

    public sealed override bool AllowEscape => false;

    protected sealed override bool _isTimeStop => false;

    protected sealed override bool _isDisallowInput => false;

    /// <summary>For how many seconds of real time it shows.</summary>
    protected abstract float CloseTime { get; }

    /// <summary>Plays its entrance and starts its time, afresh if it is showing already.</summary>
    protected void Announce()
    {
        SceneObject.SetActive(false);
        OpenPopup();
        this.InvokeRealTime(CloseTime, () => ClosePopup(false));
    }
}

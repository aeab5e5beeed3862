namespace Quorvane.Game.UI;

/// <summary>The base of the main screens, which lie under every popup.</summary>
public abstract class UIMainBase : UIView, IUIMainBase
{
    /// <summary>Whether the screen covers only the battle's view, on the world canvas.</summary>
    public virtual bool IsWorld => false;

    public Canvas Canvas { get; private set; } = null!;

    public bool IsActive => SceneObject.IsActive;

    public void SetActive(bool value)
    {
        SceneObject.SetActive(value);
        if (IsActive)
        {
            UpdateData();
        }
    }

    /// <summary>Refreshes what the screen shows.</summary>
    public virtual void UpdateData()
    {
    }

    protected override void OnCreated() =>
        Canvas = Cover(IsWorld ? UIManager.Instance.WorldCanvas : UIManager.Instance.Canvas);
}

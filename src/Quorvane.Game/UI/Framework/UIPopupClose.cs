namespace Quorvane.Game.UI;

/// <summary>Closes the popup that it is in, with a no, when it is clicked.</summary>
public sealed class UIPopupClose : Component, IClickHandler
{
    public void OnClicked()
    {
        if (UIInput.IsAllowed)
        {
            SceneObject.GetInParents<UIPopupBase>()?.ClosePopup(false);
            UIInput.Tap();
        }
    }
}

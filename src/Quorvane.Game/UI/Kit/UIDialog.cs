namespace Quorvane.Game.UI;

/// <summary>The frame that <see cref="UIKit.Dialog"/> makes, and the ways in which a popup may vary it.</summary>
public sealed class UIDialog(UILocalize title, Image ribbon, UIButton close, Image backdrop) : UIElement
{
    public UILocalize Title => title;

    public UIDialog WithRibbon(RibbonTone tone)
    {
        ribbon.Sprite = UIKit.Sprite($"Kit_Ribbon{tone}");
        return this;
    }

    /// <summary>Leaves closing to the popup's own buttons.</summary>
    public UIDialog WithoutClose()
    {
        WithOwnClose(out _);
        close.Hidden();
        return this;
    }

    /// <summary>Hands the corner button to the popup's code. Neither it nor the backdrop closes by itself.</summary>
    public UIDialog WithOwnClose(out UIButton button)
    {
        close.SceneObject.Get<UIPopupClose>()?.RemoveNow();
        backdrop.SceneObject.Get<UIPopupClose>()?.RemoveNow();
        button = close;
        return this;
    }
}

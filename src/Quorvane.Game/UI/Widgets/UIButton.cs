namespace Quorvane.Game.UI;

/// <summary>A button that acts only while UI input is allowed, and answers with a haptic tap.</summary>
public sealed class UIButton : Button
{
    public override void OnClicked()
    {
        if (!UIInput.IsAllowed)
        {
            return;
        }

        // Read first: a listener may well switch the button off.
        var wasUsable = Interactable && IsRunning;
        base.OnClicked();
        if (wasUsable)
        {
            UIInput.Tap();
        }
    }

    public override void OnSubmitted()
    {
        if (UIInput.IsAllowed)
        {
            base.OnSubmitted();
        }
    }
}

namespace Quorvane.Game.UI;

/// <summary>Shows a sliced image's fill amount as its length, so that both of its ends stay round.</summary>
public sealed class UISlicedFilled(UISlicedFilled.FillOrigin fillOrigin) : UIElement
{
    private Image _image = null!;
    private float? _fillAmount;

    public enum FillOrigin
    {
        Left,
        Right,
    }

    protected override void OnCreated()
    {
        _image = SceneObject.Require<Image>();
        Enabled = _image.Mode == ImageMode.Sliced;
    }

    protected override void OnAfterFrame()
    {
        if (_image.FillAmount is var amount && amount != _fillAmount)
        {
            _fillAmount = amount;
            var start = fillOrigin == FillOrigin.Left ? 0 : 1 - amount;
            Rect.SetAnchorsX(start, start + amount);
        }
    }
}

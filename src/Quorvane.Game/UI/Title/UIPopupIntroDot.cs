/*
 * Holds one cell's image and grid position, and lets the intro replace the sprite later, which is
 * how the star turns from unlit to lit.
 */
namespace Quorvane.Game.UI;

/// <summary>One cell of the maker's logo.</summary>
public sealed class UIPopupIntroDot : UIView
{
    private Image _image = null!;

    public (int X, int Y) Index { get; private set; }

    public void Initialize((int X, int Y) index, Sprite sprite)
    {
        Index = index;
        SetSprite(sprite);
    }

    public void SetSprite(Sprite sprite) => _image.Sprite = sprite;

    protected override void BuildLook(UIKit ui) => _image = ui.Icon().Fill();
}

namespace Quorvane.Game.UI;

/// <summary>A button that shows a price: yellow for gold, green for gems, grey and dead when it is too dear.</summary>
public sealed class UIPriceButton : UIView
{
    private Image _costIcon = null!;
    private UINumberText _cost = null!;

    public UIButton Button { get; private set; } = null!;

    public void Show(Price price)
    {
        _costIcon.Sprite = price.IsGold ? ResourceManager.LoadSpriteGold() : ResourceManager.LoadSpriteGem();
        _cost.SetNumber(price.Amount);
        Button.SetAvailable(price.IsAffordable, price.IsGold ? ButtonTone.Yellow : ButtonTone.Green);
    }

    protected override void BuildLook(UIKit ui) =>
        Button = ui.Button(ButtonTone.Yellow, _costIcon = ui.Icon(38), _cost = ui.Number(FontSize.Body))
            .Spacing(2).Padding(8, 6, 10, 14).MinSize(0, 0).Size(150, 78).Named("Buy");
}

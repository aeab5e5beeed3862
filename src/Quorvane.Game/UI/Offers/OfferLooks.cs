namespace Quorvane.Game.UI;

/// <summary>The pieces that the looks of all offers share.</summary>
public static class OfferLooks
{
    private const float PictureSize = 76;
    private const float ButtonWidth = 210;

    /// <summary>One of the large pictures, which are kept out of the UI atlas.</summary>
    public static Sprite Scene(string name) => Assets.Require<Sprite>($"Sprite/{name}");

    /// <summary>A large picture as wide as the inside of a dialog.</summary>
    public static Image Banner(this UIKit ui, string name) => ui.Picture(Scene(name));

    /// <summary>One of several ways to get a thing: a picture, how long the thing lasts, and what to press.</summary>
    public static Image OfferRow(
        this UIKit ui, CardTone tone, string icon, Component term, params ReadOnlySpan<Component> buttons) =>
        ui.Card(tone, ui.Icon(icon, PictureSize), term.FromLeft()).AsRow().With(buttons);

    /// <summary>The button that takes an offer which costs nothing.</summary>
    public static UIButton TakeButton(this UIKit ui, out UILocalize caption) =>
        ui.Button(ButtonTone.Green, caption = ui.Text("Claim", FontSize.Large).OneLine())
            .MinSize(0, 0).Width(ButtonWidth).WithSound("sfx_purchase");

    public static UIPriceButton GemButton(this UIKit ui, float width, float height)
    {
        var price = ui.Part<UIPriceButton>();
        price.Button.Size(width, height);
        return price;
    }

    public static UIButton PassButton(this UIKit ui) => ui.Button("PassUnlock").MinSize(0, 0).Size(176, 68);

    /// <summary>Takes the place of a pass's button once the pass is owned.</summary>
    public static Image PassOwnedMark(this UIKit ui) =>
        ui.Tag(BarTone.Green, ui.Icon("UI_IconTick", 34), ui.Text("PassActive", FontSize.Small)).Height(48);

    /// <summary>The small print under anything that looks as if it were for sale.</summary>
    public static UILocalize NoPaymentNote(this UIKit ui) => ui.Text("NoPayment", FontSize.Small, Palette.Muted);

    public static UIDuration Duration(this UIKit ui, float size) =>
        ui.Label("", size).OneLine().SceneObject.Add<UIDuration>();
}

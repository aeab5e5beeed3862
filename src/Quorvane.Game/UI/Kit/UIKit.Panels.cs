namespace Quorvane.Game.UI;

public sealed partial class UIKit
{
    private const float DialogWidth = 640;

    /// <summary>A flat plate with an outline. Like all the plates it is a column, as wide as its parent.</summary>
    public Image Panel(params ReadOnlySpan<Component> children) => Plate("Kit_Panel", 18, children);

    /// <summary>A raised plate: a row of a list, an offer.</summary>
    public Image Card(params ReadOnlySpan<Component> children) => Card(CardTone.Raised, children);

    public Image Card(CardTone tone, params ReadOnlySpan<Component> children) =>
        Plate($"Kit_{tone}", new Insets(16, 12, 16, 18), children);

    /// <summary>A dark hollow: behind a list, a prize or a description.</summary>
    public Image Well(params ReadOnlySpan<Component> children) => Plate("Kit_Well", 14, children);

    /// <summary>A see-through dark plate, for text over the battle.</summary>
    public Image Shade(params ReadOnlySpan<Component> children) => Plate("Kit_Shade", new Insets(16, 8), children);

    /// <summary>A strip across the screen that fades at both ends, for announcements.</summary>
    public Image Band(Color color, params ReadOnlySpan<Component> children) =>
        Plate("Kit_Band", new Insets(60, 16), children).Tinted(color);

    /// <summary>A small coloured pill around a word or two: "NEW", "x2".</summary>
    public Image Tag(BarTone tone, params ReadOnlySpan<Component> children) =>
        Plate($"Kit_Fill{tone}", new Insets(12, 1, 12, 4), children).AsRow().Spacing(4).Hug();

    public Image Ribbon(RibbonTone tone, Component title) =>
        Plate($"Kit_Ribbon{tone}", new Insets(58, 6, 58, 22), [title]).Hug().Height(84).MinSize(340, 0);

    /// <summary>Darkens the screen behind a popup, and keeps the pointer from everything below.</summary>
    public Image Backdrop(float darkness = 0.62f, bool blur = true)
    {
        if (blur)
        {
            root.SceneObject.Add(new PostEffectVolume { Effects = [new BlurEffect_Fast(new Blur_Fast())] });
        }

        var backdrop = Solid(Palette.Well.WithAlpha(darkness)).Fill().Blocking().FadingIn().Named(nameof(Backdrop));
        backdrop.Transform.SiblingIndex = 0;
        return backdrop;
    }

    /// <summary>
    /// A whole popup: a framed column under a ribbon that springs open over a backdrop. Its corner button and a click
    /// beside it close it.
    /// </summary>
    /// <param name="title">A text key; empty for one that the code sets.</param>
    public UIDialog Dialog(string title, params ReadOnlySpan<Component> children)
    {
        Sounds("sfx_popup_open", "sfx_popup_close");
        return Framed(title, Backdrop().ClosingPopup(), children);
    }

    /// <summary>A dialog over the rest of its popup. Its corner button and a click beside it dismiss it.</summary>
    public UIDialog InnerDialog(string title, Action dismiss, params ReadOnlySpan<Component> children)
    {
        var backdrop = Backdrop(blur: false);
        backdrop.SceneObject.Add<UIButton>().Clicked += dismiss;
        var dialog = Framed(title, backdrop, children).WithOwnClose(out var close);
        close.WithSound("sfx_popup_close").Clicked += dismiss;
        return dialog;
    }

    /// <summary>The ribbon and the corner button of a popup that fills the screen, and its sounds.</summary>
    public UIRect Heading(RibbonTone tone, string title)
    {
        Sounds("sfx_popup_open", "sfx_popup_close");
        return Group(
            Group(Ribbon(tone, Text(title, FontSize.Title))).At(Anchor.Top, 0, -18).Wide(84),
            CloseButton().At(Anchor.TopRight, -10, -18)).Fill();
    }

    /// <summary>The sounds with which the popup opens and closes; empty for none.</summary>
    public void Sounds(string open, string close = "") => root.SceneObject.Get<UIPopupBase>()?.SetSounds(open, close);

    private UIDialog Framed(string title, Image backdrop, ReadOnlySpan<Component> children)
    {
        var frame = Plate("Kit_Dialog", new Insets(34, 66, 34, 46), children);
        var heading = Text(title, FontSize.Title);
        var ribbon = Ribbon(RibbonTone.Red, heading);
        var close = CloseButton().At(Anchor.TopRight, 12, 14);
        var dialog = new UIDialog(heading, ribbon, close, backdrop);

        // The ribbon's holder ends short of the corner button, so a long title shrinks before it gets there.
        frame.With(Group(ribbon).At(Anchor.Top, 0, 34).Wide(44), close).Spacing(16).Named(nameof(Dialog));
        return frame.Width(DialogWidth).At(Anchor.Center).Blocking().SpringingOpen().SceneObject.Add(dialog);
    }

    private Image Plate(string sprite, Insets padding, ReadOnlySpan<Component> children)
    {
        var plate = New(sprite, new Image { Sprite = Sprite(sprite), Mode = ImageMode.Sliced });
        plate.SceneObject.Add(new StackLayout { Padding = padding, Spacing = Gap });
        return plate.Wide().With(children);
    }
}

namespace Quorvane.Game.UI;

public sealed partial class UIKit
{
    private const float ButtonHeight = 88;
    private const float ButtonWidth = 230;
    private const float ButtonTextSize = 30;
    private const float ReboundSeconds = 0.22f;
    private const float ReboundOvershoot = 5;

    public static Sprite ButtonSprite(ButtonTone tone) => Sprite($"UI_Btn_0{(int)tone}");

    /// <param name="key">The key of its text, and its name.</param>
    public UIButton Button(string key, ButtonTone tone = ButtonTone.Yellow) =>
        Button(tone, Text(key, ButtonTextSize)).Named(key);

    /// <summary>A button around a row of anything.</summary>
    public UIButton Button(ButtonTone tone, params ReadOnlySpan<Component> children) =>
        Pressable(Plate(ButtonSprite(tone).Name, new Insets(18, 6, 18, 14), children).AsRow().Spacing(8))
            .Height(ButtonHeight).MinSize(ButtonWidth, 0);

    /// <summary>A square button with a sprite of the UI atlas on it.</summary>
    public UIButton IconButton(string icon, ButtonTone tone = ButtonTone.Plum, float size = 76) =>
        Button(tone, Icon(icon, size * 0.74f)).Padding(0, 0, 0, 8).Size(size, size + 4).Named(icon);

    /// <summary>A button that shows what it costs, under a caption.</summary>
    public UIButton PriceButton(string key, string icon, out UINumberText price, ButtonTone tone = ButtonTone.Green) =>
        Button(tone, Column(Text(key, FontSize.Small), Amount(icon, price = Number(ButtonTextSize))).Spacing(-2))
            .Height(ButtonHeight + 16).Named(key);

    /// <summary>The round red cross. It closes its popup with a no.</summary>
    public UIButton CloseButton() =>
        Pressable(Picture("Kit_Close")).ClosingPopup().WithSound("").Named("Close");

    /// <summary>Makes any picture or plate a button, which sinks when pressed and greys when unavailable.</summary>
    public UIButton Pressable(Image face)
    {
        var target = HitArea().With(face).Named(nameof(Button)).SceneObject;
        if (!face.Rect.HugsHeight)
        {
            target.Require<UIRect>().Size = face.Rect.Size;
        }

        var button = target.Add(new UIButton { Image = face.Wide().Tall() });
        target.Add(new UIButtonFace(face.Grouped()));
        target.Add(new UIButtonSound { soundName = "sfx_button" });
        target.Add<TweenPlayer>().Add(
            Tweens.Value(target, () => UIButtonFace.PressedScale, scale => face.Scaled(scale), 1, ReboundSeconds)
                .WithEase(Ease.OutBack, ReboundOvershoot).Unscaled());
        target.Add<UIButtonTween>();
        return button;
    }

    /// <summary>An on and off switch.</summary>
    public UIToggle Toggle()
    {
        var lit = Sliced("Kit_FillGreen").Fill(4);
        var knob = Icon("Kit_Knob", 54).At(Anchor.Left);
        var button = Pressable(Sliced("Kit_Round", Palette.Well).Size(104, 46).With(lit, knob));
        return button.WithSound("sfx_toggle").Named(nameof(Toggle))
            .SceneObject.Add(new UIToggle(button, lit, knob.Rect));
    }
}

namespace Quorvane.Game.UI;

public sealed partial class UIKit
{
    /// <summary>A sprite of the UI atlas, fitted into a square.</summary>
    public Image Icon(string sprite, float size = 64) => Picture(sprite).Size(size, size);

    /// <summary>An empty square for a sprite that the code sets.</summary>
    public Image Icon(float size = 64) => New(nameof(Icon), new Image()).Size(size, size);

    /// <summary>A sprite of the UI atlas at its own size.</summary>
    public Image Picture(string sprite) => Picture(Sprite(sprite));

    public Image Picture(Sprite sprite) =>
        New(sprite.Name, new Image { Sprite = sprite }).Size(sprite.GridSize.X, sprite.GridSize.Y);

    /// <summary>
    /// A nine-slice sprite of the UI atlas over the whole of its parent, until it is placed or sized.
    /// </summary>
    public Image Sliced(string sprite, Color? color = null) =>
        New(sprite, new Image { Sprite = Sprite(sprite), Mode = ImageMode.Sliced, Color = color ?? Color.White })
            .Wide().Tall();

    public Image Solid(Color color) => Sliced("Kit_Solid", color);

    public Image Rounded(Color color) => Sliced("Kit_Round", color);

    /// <summary>A rounded outline: the mark of what is selected.</summary>
    public Image Frame(Color color) => Sliced("Kit_Frame", color).Fill(-3);

    /// <summary>A soft light around its parent's rectangle. Put it before what it should lie behind.</summary>
    public Image Halo(Color color) => Sliced("Kit_Halo", color).Fill(-28);

    /// <summary>Colour that deepens toward the edges of its parent.</summary>
    public Image Vignette(Color color) => Sliced("Kit_Vignette", color).Fill();

    /// <summary>From clear at the top to the colour at the bottom.</summary>
    public Image Fade(Color color) => Sliced("Kit_Fade", color);

    public Image Divider() => Sliced("Kit_Divider").Height(6);

    public Image Disc(float size, Color color) => Icon("Kit_Disc", size).Tinted(color);

    public Image Ring(float size, Color color) => Icon("Kit_Ring", size).Tinted(color);

    /// <summary>A round light, floating on the middle of its parent.</summary>
    public Image Glow(float size, Color color) => Icon("Kit_Glow", size).Tinted(color).At(Anchor.Center);

    /// <summary>Slowly turning rays with a glow at their heart, floating on the middle of their parent.</summary>
    public Image Sunburst(float size, Color color) =>
        Icon("Kit_Sunburst", size).Tinted(color).With(Glow(size * 0.7f, color)).At(Anchor.Center).Spinning(-18);

    /// <summary>Stars that twinkle all over their parent.</summary>
    public UIRect Sparkles(int count, Color color, float size = 30) => Group(Many(count, index =>
    {
        // Steps of the golden ratio scatter evenly, and the same way each time.
        var scatter = new Vector2(index * 0.618f % 1, (index + 0.5f) / count);
        return Icon("Kit_Sparkle", size * (1 - index % 3 * 0.2f)).Tinted(color).At(scatter).Twinkling(index * 0.37f);
    })).Fill();

    /// <summary>The mark of something to claim, on its parent's top right corner.</summary>
    public Image RedDot() => Picture("Kit_RedDot").At(Anchor.TopRight, 7, 7).Pulsing(0.12f, 0.9f);

    /// <summary>An unseen area that stops the pointer.</summary>
    public Image HitArea()
    {
        var area = New(nameof(HitArea), new Image { BlocksPointer = true });
        area.SceneObject.Add<UIRaycastTargetMark>();
        return area;
    }
}

namespace Quorvane.Game.UI;

/// <summary>
/// A popup that only announces something: the game goes on under it, and it closes by itself. It keeps to the room
/// above the hero's head, or below the hero's feet, and shrinks to fit there, so that the hero stays in sight.
/// </summary>
public abstract class UINotice<T> : PopupSingleton<T> where T : UINotice<T>
{
    /// <summary>The room between the world screen's two columns of buttons.</summary>
    protected const float FullWidth = 520;

    /// <summary>How far up the screen a notice ends that lies between the hero and the quest banner.</summary>
    protected const float UnderHero = 660;

    private const float HeadroomTop = 132;
    private const float NarrowestWidth = 380;

    // Where the hero stands on the main stage, from the top of the design grid: plume to feet.
    private const float HeroTop = 352;
    private const float HeroBottom = 500;
    private const float WidestWidth = 690;

    // Smaller than this, the text would be too small to read at a glance.
    private const float SmallestFit = 0.62f;

    private Image _plaque = null!;
    private float _fit = 1;

    /// <summary>How far it is shrunk to keep clear of the hero.</summary>
    public float Fit => _fit;

    /// <summary>The plaque's top and bottom edges as it shows now, in the grid's units down from the top.</summary>
    public (float Top, float Bottom) PlaqueEdges()
    {
        var screen = SceneObject.Require<UIRect>().WorldArea;
        var plaque = _plaque.SceneObject.Require<UIRect>().WorldArea;
        var units = SceneObject.Require<UIRect>().Height / screen.Height;
        return ((screen.Top - plaque.Top) * units, (screen.Top - plaque.Y) * units);
    }

    public sealed override int HierarchyOrder => 1;

    public sealed override bool AllowEscape => false;

    protected sealed override bool _isTimeStop => false;

    protected sealed override bool _isDisallowInput => false;

    /// <summary>For how many seconds of real time it shows.</summary>
    protected abstract float CloseTime { get; }

    /// <summary>Plays its entrance and starts its time, afresh if it is showing already.</summary>
    protected void Announce()
    {
        SceneObject.SetActive(false);
        FitBesideHero();
        OpenPopup();
        this.InvokeRealTime(CloseTime, () => ClosePopup(false));
    }

    /// <summary>The rimmed plate of every notice. It hangs over the hero's head and hugs its content.</summary>
    protected Image Plaque(UIKit ui, Color rim, params ReadOnlySpan<Component> children) =>
        _plaque = ui.Panel(children).With(ui.Frame(rim).Fill(3), ui.Sparkles(6, Palette.Cream, 24))
            .Padding(16).Spacing(8).At(Anchor.Top, 0, -HeadroomTop).Hug().MinSize(NarrowestWidth, 0)
            .SpringingOpen(() => _fit).FadingOutBy(CloseTime);

    /// <summary>A plaque under a ribbon.</summary>
    protected Image Plaque(UIKit ui, RibbonTone tone, string title, params ReadOnlySpan<Component> children) =>
        Plaque(ui, Palette.Gold, children).Padding(16, 46, 16, 16).With(
            ui.Group(ui.Ribbon(tone, ui.Text(title, FontSize.Large))).At(Anchor.Top, 0, 38).Wide(-20));

    /// <summary>Shrinks it about the edge it hangs from until it leaves the hero clear, within what stays legible.</summary>
    private void FitBesideHero()
    {
        var rect = _plaque.SceneObject.Require<UIRect>();
        var isBelow = rect.Handle.Y < Anchor.Center.Y;
        rect.Pivot = rect.Handle;
        var width = rect.HugsWidth ? Math.Max(rect.PreferredWidth(), rect.MinSize.X) : rect.Width;
        var height = rect.PreferredHeight(width);

        // Its position is measured up from the edge that it hangs from.
        var screenHeight = rect.Transform.Parent?.SceneObject.Get<UIRect>()?.Height ?? 0;
        var room = isBelow ? screenHeight - rect.Position.Y - HeroBottom : HeroTop + rect.Position.Y;
        _fit = Math.Min(Math.Clamp(room / height, SmallestFit, 1), WidestWidth / width);
    }
}

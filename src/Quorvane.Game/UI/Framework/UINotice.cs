namespace Quorvane.Game.UI;

/// <summary>A popup that only announces something: the game goes on under it, and it closes by itself.</summary>
public abstract class UINotice<T> : PopupSingleton<T> where T : UINotice<T>
{
    /// <summary>The room between the world screen's two columns of buttons.</summary>
    protected const float FullWidth = 520;

    /// <summary>How far up the screen a notice ends that lies between the hero and the quest banner.</summary>
    protected const float UnderHero = 660;

    private const float HeadroomTop = 132;
    private const float NarrowestWidth = 380;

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
        OpenPopup();
        this.InvokeRealTime(CloseTime, () => ClosePopup(false));
    }

    /// <summary>The rimmed plate of every notice. It hangs over the hero's head and hugs its content.</summary>
    protected Image Plaque(UIKit ui, Color rim, params ReadOnlySpan<Component> children) =>
        ui.Panel(children).With(ui.Frame(rim).Fill(3), ui.Sparkles(6, Palette.Cream, 24))
            .Padding(16).Spacing(8).At(Anchor.Top, 0, -HeadroomTop).Hug().MinSize(NarrowestWidth, 0)
            .SpringingOpen().FadingOutBy(CloseTime);

    /// <summary>A plaque under a ribbon.</summary>
    protected Image Plaque(UIKit ui, RibbonTone tone, string title, params ReadOnlySpan<Component> children) =>
        Plaque(ui, Palette.Gold, children).Padding(16, 46, 16, 16).With(
            ui.Group(ui.Ribbon(tone, ui.Text(title, FontSize.Large))).At(Anchor.Top, 0, 38).Wide(-20));
}

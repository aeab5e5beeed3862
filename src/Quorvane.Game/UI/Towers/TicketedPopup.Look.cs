/*
 * Supplies the frame that ticketed screens share: a list, a header, a footer with the ticket
 * counter, and the purchase panel. A subclass makes its list with BuildList and passes its pieces
 * to BuildScreen, which also creates the opening clip. Open plays that clip, and IsScrollOpaque
 * reads the alpha that it drives.
 */
namespace Quorvane.Game.UI;

public abstract partial class TicketedPopup<T>
{
    private const float FooterHeight = 176;
    private const float ScreenHeight = 1280;
    private const float OpeningSeconds = 0.45f;

    private Animator _animator = null!;
    private GraphicGroup _scrollFade = null!;
    private TicketCounter _tickets = null!;
    private TicketBuyPanel _buyPanel = null!;

    protected RecyclingListViewVertical ListView { get; private set; } = null!;

    /// <summary>The list, from so far below the top of the screen down to the footer.</summary>
    protected UIRect BuildList(UIKit ui, float top)
    {
        // With top at 300 the list is 1280 - 176 - 300 = 804 high.
        var height = ScreenHeight - FooterHeight - top;
        ListView = ui.List(height).Tinted(Color.Clear);
        ListView.Content.Padding(0).Spacing(0);
        // The content's parent must exist and carry a ClipMask; clearing the inset lets rows reach
        // the list's edges.
        ListView.Content.Transform.Parent!.SceneObject.Require<ClipMask>().Inset = default;
        return ui.Group(ListView).At(Anchor.Bottom, 0, FooterHeight).Wide();
    }

    /// <param name="body">Fades in between the backdrop and the frame.</param>
    /// <param name="header">Lies at the top, under the title.</param>
    /// <param name="footer">Stands beside the tickets.</param>
    protected void BuildScreen(
        UIKit ui, Component backdrop, Component body, Component header, Component title, Component footer)
    {
        // Header and title share a group so that the clip can slide them as one.
        var top = ui.Group(header, title).Fill();
        var bottom = ui.Group(
            ui.Lobby("Footer").At(Anchor.Bottom).Blocking(),
            ui.Row(_tickets = ui.Part<TicketCounter>(), footer).At(Anchor.Bottom, 0, 10).Wide(12)).Fill();
        // The purchase panel is added last so that it lies over the rest of the screen.
        ui.Add(ui.HitArea().Fill(), backdrop, body, top, bottom, _buyPanel = ui.Part<TicketBuyPanel>());

        _scrollFade = body.Grouped();
        // Unscaled time lets the opening run even while game time is stopped.
        _animator = SceneObject.Add(new Animator { IsUnscaled = true });
        // Over 0.45 seconds the body fades in while the top comes down from 176 above its place
        // and the bottom rises from 176 below.
        _animator.AddClip(OpeningState, OpeningSeconds)
            .Alpha(_scrollFade, (0, 0), (OpeningSeconds, 1))
            .Float(y => top.Position = new Vector2(0, y), (0, FooterHeight), (OpeningSeconds, 0, Ease.OutExpo))
            .Float(y => bottom.Position = new Vector2(0, y), (0, -FooterHeight), (OpeningSeconds, 0, Ease.OutExpo));
    }
}

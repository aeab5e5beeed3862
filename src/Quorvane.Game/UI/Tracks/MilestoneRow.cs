namespace Quorvane.Game.UI;

/// <summary>A stage or a number of arena wins, between its two prizes. It is grey until it is reached.</summary>
public abstract class MilestoneRow : TrackRow
{
    private UIRect _grayScale = null!;
    private Label _stage = null!;

    protected abstract string Caption { get; }

    protected override void ShowLevel()
    {
        _stage.Text = Caption;
        _grayScale.SetGrey(!List.Track.IsReached(Level));
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Root.Wide().Height(132).With(
            _grayScale = ui.Group(ui.Lobby("Milestone").At(Anchor.Center)).Fill(),
            _stage = ui.Label("", FontSize.Body, Palette.Cream).At(Anchor.Center, 0, 4).Size(116, 76),
            BuildLane(ui, Lane.Free).At(Anchor.Left, 4, 2),
            BuildLane(ui, Lane.Pass).At(Anchor.Right, -4, 2));
}

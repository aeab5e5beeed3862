/*
 * Gives milestone dialogs their common frame and wiring. A subclass calls BuildDialog while
 * building its look, which creates the list and pass panel; OnCreated then joins them in a
 * TrackList. The subclass still has to put a track into List and answer OnClaimed.
 */
namespace Quorvane.Game.UI;

/// <summary>A dialog with a reward track that runs down a road of milestones.</summary>
public abstract class TrackPopup<T, TRow> : PopupSingleton<T>
    where T : TrackPopup<T, TRow>
    where TRow : MilestoneRow, new()
{
    private RecyclingListViewVertical _listView = null!;
    private PassPanel _pass = null!;

    protected TrackList List { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        List = new TrackList(_listView, _pass, climbs: false);
        List.Claimed += OnClaimed;
        // Rows need List before they get an index, because SetItem asks it for the level.
        _listView.UseRows<TRow>(row => row.List = List);
    }

    protected abstract void OnClaimed(TrackClaim claim);

    protected UIDialog BuildDialog(UIKit ui, string title, string banner) =>
        ui.Dialog(title,
            ui.Group(
                ui.Lobby(banner),
                ui.Sparkles(5, Palette.Cream),
                Heading(ui, BarTone.Blue, "Free").At(Anchor.Bottom, -168, -8),
                Heading(ui, BarTone.Violet, "Pass").At(Anchor.Bottom, 168, -8)),
            _listView = ui.List(620),
            _pass = ui.Part<PassPanel>());

    private static Image Heading(UIKit ui, BarTone tone, string key) =>
        ui.Tag(tone, ui.Text(key, FontSize.Small)).Size(190, 40);
}

namespace Quorvane.Game.UI;

/// <summary>One level of a reward track in a list: its two lanes, and whatever the track puts between them.</summary>
public abstract class TrackRow : UIView, IListItem
{
    private readonly List<PrizeLane> _lanes = [];

    public TrackList List { get; set; } = null!;

    public int Level { get; private set; }

    public void SetItem(int index)
    {
        Level = List.LevelAt(index);
        _lanes.ForEach(lane => lane.Show(List.Track, Level, List.IsLit));
        ShowLevel();
    }

    protected abstract void ShowLevel();

    protected PrizeLane BuildLane(UIKit ui, Lane lane)
    {
        var view = ui.Part<PrizeLane>().Named($"{lane}Lane");
        view.Lane = lane;
        view.Clicked += () => List.OnClickPrize(lane, Level);
        _lanes.Add(view);
        return view;
    }
}
